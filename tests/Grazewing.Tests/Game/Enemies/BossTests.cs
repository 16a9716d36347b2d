/*
 * Puts a boss in the arena, damages it directly and steps the session to check its phases, attack
 * choice, memory use and shield. Arena.AtBoss supplies both the session and the boss, and game
 * state and score are read from statics. Timed rules are mostly bracketed by one wait that ends
 * just short of the limit and another that passes it. The shield tests switch off the boss's
 * attacks, and some its movement too, so that nothing else disturbs what they measure.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;
using static Grazewing.Game.Enemies.EnemyGenerator;
using Level = Grazewing.Game.FrontEnd.SelectManager.Level;

namespace Grazewing.Tests;

public class BossTests
{
    [Fact]
    public void On_hard_the_second_gauge_goes_first_and_the_stage_clears_three_running_seconds_after_the_kill()
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(Stage.S1, Level.Hard);
        int score = Score.score;
        // Far more damage than the boss has, yet it stops at half life: a hit cannot carry over
        // into the next gauge. That gauge holds 600, since 599 leaves the boss alive and one more
        // kills it.
        boss.Hit(5000);
        session.Step();
        Assert.Equal((0.5f, Enemy_Z1.Phase.Middle), (boss.lifeRate, boss.CurrentPhase));

        boss.Hit(599);
        Assert.True(boss.IsAlive);
        boss.Hit(1);
        Assert.Equal(score + 100, Score.score);
        // 2.9 seconds fall short of the three and the further 0.2 pass them.
        session.Wait(2.9f);
        Assert.Equal(GameManager.GAME_STATE.GAME_RUNNING, Session.State);
        session.Wait(0.2f);
        Assert.Equal(GameManager.GAME_STATE.GAME_CLEAR, Session.State);
    }

    [Fact]
    public void The_first_boss_opens_its_middle_phase_in_a_set_order_between_nets()
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(Stage.S1);
        boss.Hit(400);
        List<EnemyAttack.TYPE> attacks = session.NextAttacks(boss, 7);

        Assert.Equal((SHOT_MULTI_WAVE, SHOT_VORTEX2, SHOT_SPHERE), (attacks[0], attacks[2], attacks[6]));
        // The three nets fill the odd places in any order. Sorting by enum value makes the
        // comparison ignore which came first.
        Assert.Equal([SHOT_NET_FB, SHOT_NET_RL, SHOT_NET_UD], new[] { attacks[1], attacks[3], attacks[5] }.Order());
    }

    [Theory]
    [InlineData(Stage.S3, 800, Laser_PENETRATION_NON, Laser_SB_AFTER_Laser_PENE)]
    [InlineData(Stage.S4, 900, SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON, Blade_SHOT)]
    [InlineData(Stage.S5, 1000, SHOT_Bat_LINE_1SIDE, SHOT_Bat_LINE_1SIDE)]
    public void A_follow_up_comes_without_a_wait_and_only_once(
        Stage stage, int damage, EnemyAttack.TYPE lead, EnemyAttack.TYPE followUp)
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(stage);
        boss.Hit(damage);
        // The condition draws before the body checks, so a fifth draw is allowed and only a fifth
        // miss fails.
        for (int drawn = 0; session.NextAttacks(boss, 1)[0] != lead; drawn++)
            Assert.True(drawn < 4, "a deck of five must hold it");

        // With waits of five seconds, an attack that is running three steps later cannot have
        // waited its turn.
        boss.SetATK_WaitTimeBase(5, 5);
        session.Step(3);
        Assert.Equal((Enemy.ATTACK_STATE.RUNNING, followUp), (boss.eap.state, boss.eap.type));
        // Ends the follow-up by hand. If it could trigger itself again, a second later the state
        // would not be NON; this matters most for S5, where lead and follow-up are the same type.
        boss.SetAttackStateFinished();
        session.Wait(1);
        Assert.Equal(Enemy.ATTACK_STATE.NON, boss.eap.state);
    }

    [Fact]
    public void A_boss_and_its_shield_allocate_only_when_an_attack_is_drawn()
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(Stage.S3);
        session.Wait(45);
        for (int step = 0; step < 2400; step++)
        {
            (long bytes, int attacks) = (GC.GetAllocatedBytesForCurrentThread(), boss.atkGeneCounter);
            // This update comes on top of the one in the session's step, so that the boss's own
            // allocations are counted alone. Bytes may rise only in a call that also raises the
            // attack counter.
            boss.ManagedUpdate();
            Assert.True(GC.GetAllocatedBytesForCurrentThread() == bytes || boss.atkGeneCounter > attacks);
            session.Step();
        }
    }

    [Fact]
    public void A_disc_stops_ten_shots_or_one_fang_and_the_sphere_keeps_the_player_out()
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(Stage.S3, Level.Hard);
        SpriteWall shield = boss.spWall!;
        boss.atkON = boss.moveON = false;
        Assert.False(Strikes(0, PlayerAttack.TYPE.SHOTA), "it is still fading in");
        session.Wait(3);

        // Disc 0 takes ten shots and lets the other ten through. The fangs go to disc 5, which is
        // still whole, and only the first is stopped.
        Assert.Equal(10, Enumerable.Range(0, 20).Count(_ => Strikes(0, PlayerAttack.TYPE.SHOTA)));
        Assert.Equal(1, Enumerable.Range(0, 20).Count(_ => Strikes(5, PlayerAttack.TYPE.FANG)));

        Vector3 intruder = boss.pos + Vector3.UnitY * 2;
        shield.ColCheckPlayer(intruder, intruder, out Vector3 push, 0);
        // The player was put 2 from the centre, and the push must bring her out to 3.3.
        Assert.Equal(3.3f, Vector3.Distance(intruder + push, boss.pos), 0.001f);

        bool Strikes(int disc, PlayerAttack.TYPE attack)
        {
            // A point on the line from the boss through the disc's centre, an eighth farther out
            // than that centre.
            Vector3 justOutside = boss.pos + (shield.posA[disc] - boss.pos) * 1.125f;
            return shield.ColCheckPlayerAttack(attack, justOutside, justOutside, 0.01f);
        }
    }

    [Fact]
    public void The_shield_fades_away_with_its_boss_and_stops_nothing_on_the_way()
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(Stage.S3, Level.Hard);
        SpriteWall shield = boss.spWall!;
        boss.atkON = boss.moveON = false;
        session.Wait(3);
        Assert.Equal(1, ShieldOpacity());

        // One hit cannot empty both gauges, so it takes several.
        while (boss.IsAlive)
            boss.Hit(1000);
        session.Step();
        Vector3 justOutside = boss.pos + (shield.posA[0] - boss.pos) * 1.125f;
        Assert.False(shield.ColCheckPlayerAttack(PlayerAttack.TYPE.FANG, justOutside, justOutside, 0.01f));
        session.Wait(1.5f);
        // The fade lasts the three seconds before the stage clears: 1.5 seconds in, opacity is
        // about a half, and at 2.95 it is 0.02 at most while the game still runs.
        Assert.Equal(0.5f, ShieldOpacity(), 0.02f);
        session.Wait(1.45f);
        Assert.Equal(GameManager.GAME_STATE.GAME_RUNNING, Session.State);
        Assert.InRange(ShieldOpacity(), 0, 0.02f);
        session.Step(3);
        Assert.Equal(0, ShieldOpacity());

        // Reads the alpha of the first vertex drawn with the shield's material; nothing drawn
        // counts as 0.
        float ShieldOpacity() => Drawn.With(shield.material) is { DrawnIndexCount: > 0 } mesh ? mesh.Colors.Items[0].A : 0;
    }

    [Fact]
    public void On_normal_the_ring_gives_way_to_a_whole_sphere_at_half_life_but_only_once()
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(Stage.S3);
        SpriteWall shield = boss.spWall!;
        boss.atkON = false;
        shield.DestroyWall(0);
        // 450 damage leaves the ring in place even after five seconds, and a single point more
        // brings the sphere.
        boss.Hit(450);
        session.Wait(5);
        Assert.Equal(SpriteWall.Type.RING, shield.type);

        boss.Hit(1);
        session.Wait(2.1f);
        // The change of shape also restores disc 0, destroyed above.
        Assert.Equal((SpriteWall.Type.SPHERE, false), (shield.type, shield.isDestroyed[0]));
        // Long afterwards the ring is back at full opacity although the boss is still below half
        // life, so the sphere does not return.
        session.Wait(130);
        Assert.Equal((SpriteWall.Type.RING, 1f), (shield.type, shield.alphaRate));
    }
}
