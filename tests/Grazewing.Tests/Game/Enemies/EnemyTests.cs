/*
 * Places single enemies in an empty arena and checks how they take damage, score, expire, move and
 * choose attacks. Arena.Empty gives the session and Arena.Place the enemy, which tests hit
 * directly or watch while the session steps. Alive and dead counts live in the static EnemyManager
 * and the score in Score, so several tests check those beside the enemy itself.
 */
using static Grazewing.Game.Enemies.Enemy.TYPE;

namespace Grazewing.Tests;

public class EnemyTests
{
    [Theory]
    [InlineData(ENEMY_A1, 3, 10)]
    [InlineData(ENEMY_A2, 15, 30)]
    [InlineData(ENEMY_Y1, 35, 50)]
    public void A_kill_scores_once_and_is_counted_out_once(Enemy.TYPE type, int life, int points)
    {
        Session session = Arena.Empty();
        Enemy enemy = Arena.Place(type, ahead: 40);
        session.Step();

        enemy.Hit(life - 1);
        Assert.Equal(0, Score.score);
        enemy.Hit(1);
        // Hits a dead enemy, which must neither score nor be counted again.
        enemy.Hit(1);
        Assert.Equal((points, 1), (Score.score, EnemyManager.GetDeadCount()));

        session.Wait(2.9f);
        // The wreck is no longer shown, but it is counted among the living until its object goes,
        // about three seconds after the kill.
        Assert.False(enemy.Object.TryGetBelow<Visual>()!.IsRunning);
        Assert.Equal(1, EnemyManager.aliveCount);
        session.StepUntil(() => !enemy.Exists(), "the wreck to go", limitSeconds: 0.3f);
        EnemyManager.DeleteEnemy();
        session.Step();
        Assert.Equal((0, 0), (EnemyManager.aliveCount, EnemyManager.GetEnemyAliveNum()));
    }

    [Theory]
    [InlineData(PlayerAttack.TYPE.SHOTA, 15, 0.1f)]
    [InlineData(PlayerAttack.TYPE.FANG, 1, 0.5f)]
    public void Enough_hits_earn_a_flashing_respite(PlayerAttack.TYPE attack, int hits, float seconds)
    {
        Session session = Arena.Empty();
        Enemy enemy = Arena.Place(ENEMY_B1, ahead: 40);
        session.Step();
        Material skin = enemy.Object.TryGetBelow<Visual>()!.Material;

        for (int i = 0; i < hits; i++)
        {
            // Checked before every hit, so the respite can come only from the last: the fifteenth
            // shot or the first fang.
            Assert.False(enemy.isNoDamage);
            enemy.Hit(1, attack);
        }

        session.Wait(seconds);
        Assert.True(enemy.isNoDamage && skin.Color != Color.White);
        // The respite still holds after the stated time and is over three steps, or 0.05 seconds,
        // later, when the tint has gone back to white.
        session.Step(3);
        Assert.True(!enemy.isNoDamage && skin.Color == Color.White);
    }

    [Fact]
    public void Enemies_left_fifty_behind_go_without_score()
    {
        Session session = Arena.Empty();
        Enemy near = Arena.Place(ENEMY_A1, ahead: -49.9f);
        // The two stand either side of the limit of 50 behind the player, and only the nearer one
        // may remain.
        Arena.Place(ENEMY_A1, ahead: -50.1f);
        session.Step(2);
        Assert.Equal([near], EnemyManager.enemies);
        Assert.Equal(0, Score.score);
    }

    [Fact]
    public void A_heavy_flyer_turns_its_back_before_it_fires()
    {
        Session session = Arena.Empty();
        Enemy heavy = Arena.Place(ENEMY_B1, ahead: -15);
        session.StepUntil(() => heavy.eap.count > 0, "a volley");
        // A dot product of -0.98 or less means facing away from the player to within about 11
        // degrees.
        Assert.True(Vector3.Dot(heavy.Object.Forward, (Player.pPos - heavy.pos).Unit()) <= -0.98f);
    }

    [Fact]
    public void A_humanoid_flies_on_from_where_its_dash_ended()
    {
        Session session = Arena.Empty();
        Enemy humanoid = Arena.Place(ENEMY_Y1, ahead: 15, moves: true);
        // Far more than the 15 between them, so distance cannot keep it from attacking.
        humanoid.noticeLength = 1000;
        session.StepUntil(() => humanoid.moveState == Enemy.MOVE_STATE.ATTACK_2, "a dash", limitSeconds: 120);
        Vector3 start = humanoid.pos;
        session.StepUntil(() => humanoid.moveState == Enemy.MOVE_STATE.MOVE_Z, "the dash to end");
        Assert.True(Vector3.Distance(start, humanoid.pos) > 5);

        for (int i = 0; i < 120; i++)
        {
            Vector3 before = humanoid.Object.Position;
            session.Step();
            // At most 0.25 a step. Since the dash covered more than 5, snapping back to where it
            // began would show at once.
            Near(before, humanoid.Object.Position, within: 0.25f);
        }
    }

    [Fact]
    public void The_large_spider_goes_round_its_four_attacks()
    {
        Session session = Arena.Empty();
        Enemy spider = Arena.Place(ENEMY_SZ, ahead: 10, moves: true);
        EnemyAttack.TYPE[] round =
        [
            EnemyAttack.TYPE.Laser_BEND_SPIDER_RAIN, EnemyAttack.TYPE.Laser_SB_SPARSE,
            EnemyAttack.TYPE.Laser_PENETRATION_SPIDER_SPARSE, EnemyAttack.TYPE.Laser_SB_SPARSE,
        ];
        // Eight draws make two full rounds, so the return from the fourth attack to the first is
        // checked too.
        Assert.Equal([.. round, .. round], session.NextAttacks(spider, 8));
    }

    [Fact]
    public void Moving_firing_and_dying_allocate_nothing()
    {
        Session session = Arena.Empty();
        Enemy.TYPE[] types = [ENEMY_A5, ENEMY_B1, ENEMY_Y1, ENEMY_SZ];
        Enemy[] enemies = [.. types.Select(type => Arena.Place(type, 10, moves: true))];
        EnemyGenerator.Generate_TrailLine(ENEMY_A1, spaceSize: 30, num: 5);
        // Lets the enemies and the trail run for a while before measuring, so that what they
        // allocate only at the beginning is not counted.
        session.Wait(10);
        foreach (Enemy enemy in enemies)
            enemy.noticeLength = 1000;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 900; step++)
        {
            // Updates are called directly, without the session's step, so that only the trail and
            // the enemies are measured.
            TrailManager.trails[0].ManagedUpdate();
            foreach (Enemy enemy in enemies)
                enemy.ManagedUpdate();
            // Brings a death into the measurement, with the last hundred steps left for what
            // follows it.
            if (step == 800)
                enemies[0].Hit(100);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
