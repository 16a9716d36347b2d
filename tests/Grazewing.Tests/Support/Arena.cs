using static Grazewing.Game.Enemies.EnemyGenerator;

namespace Grazewing.Tests;

/// <summary>Running stages with the player held in place and unhurt, for watching enemies.</summary>
static class Arena
{
    /// <summary>A stage with its script stopped and nobody in it.</summary>
    public static Session Empty(Stage stage = Stage.S1)
    {
        var session = Session.In(stage);
        session.KeepUnhurt();
        Session.StopSpawning();
        Player.playerScript.Enabled = false;
        session.Step(3);
        return session;
    }

    public static (Session Session, Enemy_Z1 Boss) AtBoss(Stage stage, SelectManager.Level level = SelectManager.Level.Normal)
    {
        var session = Session.In(stage, level);
        session.KeepUnhurt();
        Enemy_Z1 boss = session.SkipToBoss();
        session.Step();
        Player.playerScript.Enabled = false;
        Player.pPos = boss.pos - Vector3.UnitZ * 25;
        session.Step();
        return (session, boss);
    }

    public static Enemy Place(Enemy.TYPE type, float ahead, bool moves = false) =>
        Session.Spawn(type, Vector3.UnitZ * ahead, moves);

    public static void Hit(this Enemy enemy, int damage, PlayerAttack.TYPE by = PlayerAttack.TYPE.SHOTA) =>
        enemy.Damage(by, enemy.pos, Vector3.Zero, 0, damage);

    /// <summary>Hits the player until she dies, and waits for the offer to continue. It ends her being kept unhurt.</summary>
    public static void DieAtBoss(this Session session)
    {
        Player.playerScript.Enabled = true;
        Player.playerScript.gaugeLife.SetPreRate(0.01f);
        session.AfterStep = PracticeRange.HitPlayer;
        session.StepUntil(() => Session.State == GameManager.GAME_STATE.GAME_OVER, "her death");
        session.AfterStep = null;
        session.StepUntil(() => Scenes.Find("Button_Continue") is not null, "the offer to continue");
    }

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
