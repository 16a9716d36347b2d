using static Grazewing.Game.Enemies.EnemyGenerator;

namespace Grazewing.Tests;

/// <summary>Running stages with the player held in place and unhurt, for watching enemies.</summary>
static class Arena
{
    /// <summary>A stage with its script stopped and nobody in it.</summary>
    public static Session Empty(Stage stage = Stage.S1)
    {
        Session session = Session.In(stage);
        session.KeepUnhurt();
        Spawner.Enabled = false;
        EnemyManager.DeleteEnemy();
        Player.playerScript.Enabled = false;
        session.Step(3);
        return session;
    }

    public static (Session Session, Enemy_Z1 Boss) AtBoss(Stage stage, SelectManager.Level level = SelectManager.Level.Normal)
    {
        Session session = Session.In(stage, level);
        session.KeepUnhurt();
        session.SkipTo(GetBossGenerateDist() + 20);
        session.Step();
        var boss = (Enemy_Z1)Assert.Single(EnemyManager.enemies);
        Player.playerScript.Enabled = false;
        Player.pPos = boss.pos - Vector3.UnitZ * 25;
        session.Step();
        return (session, boss);
    }

    public static EnemyGenerator Spawner => Scenes.Find("Enemies")!.Get<EnemyGenerator>();

    public static Enemy Place(Enemy.TYPE type, float ahead, bool moves = false)
    {
        point = Player.pPos + Vector3.UnitZ * ahead;
        return Generate(type, moves);
    }

    public static void Hit(this Enemy enemy, int damage, PlayerAttack.TYPE by = PlayerAttack.TYPE.SHOTA) =>
        enemy.Damage(by, enemy.pos, Vector3.Zero, 0, damage);

    /// <summary>The enemy's next attacks, each cut short as soon as it is chosen.</summary>
    public static List<EnemyAttack.TYPE> NextAttacks(this Session session, Enemy enemy, int count)
    {
        List<EnemyAttack.TYPE> attacks = [];
        enemy.SetATK_WaitTimeBase(0, 0);
        while (attacks.Count < count)
        {
            session.StepUntil(() => enemy.eap.state == Enemy.ATTACK_STATE.RUNNING, "an attack");
            attacks.Add(enemy.eap.type);
            enemy.SetAttackStateFinished();
        }

        return attacks;
    }
}
