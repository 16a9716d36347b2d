/*
 * Checks her shot, fang and homing lasers on a PracticeRange, where targets stand at offsets from
 * her and two fingers, Left and Right, work the buttons. The test framework makes a new instance
 * for each case, so each begins on a fresh range with her hovering. A test places targets, plays
 * the input, lets the session run on, and then reads the damage from the targets' gauges, the
 * shots still flying from GetShotNum, and the locks from her homingTarget.
 */
using static Grazewing.Playtest.PracticeRange;

namespace Grazewing.Tests;

public class PlayerAttackTests
{
    readonly PracticeRange range = new PracticeRange().Hovering();

    static Player Her => Player.playerScript;
    /// <summary>
    /// There is one entry for each lock, so an enemy locked four times is listed four times.
    /// </summary>
    static List<Enemy> Locks => Her.homingTarget.GetTargetEnemyAscriptList();

    /// <summary>
    /// At 2.3 to the side a target is missed after one power-up and hit after two, but two
    /// power-ups still miss one that is only 1.8 above.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3)]
    [InlineData(0, 1.8f, 0, 0)]
    [InlineData(1, 1.5f, 0, 3)]
    [InlineData(1, 2.3f, 0, 0)]
    [InlineData(2, 2.3f, 0, 3)]
    [InlineData(2, 0, 1.8f, 0)]
    public void Each_power_up_widens_the_shot_but_a_blade_stays_flat(int powerUps, float x, float y, int damage)
    {
        for (int i = 0; i < powerUps; i++)
            Her.Gate_PowerUp();
        Enemy target = range.Target(x, y, 6);
        range.Right.Tap("Button_Shot");
        range.Session.Wait(1);

        Assert.Equal(damage, DamageOf(target));
        // A hit uses the shot up, while one that missed is still flying after this second.
        Assert.Equal(damage > 0 ? 0 : 1, Her.pA_Shot_A_SB_script.GetShotNum());
    }

    [Fact]
    public void A_held_shot_repeats_and_follows_the_drag()
    {
        Enemy ahead = range.Target(0, 0, 7), aside = range.Target(-4, 0, 4);
        range.Right.Press("Button_Shot").Drag(-0.2f, 0).Hold(1).Release();
        range.Session.Wait(1);
        // Three hits of 3 make the 9. The target straight ahead gets none, so no shot leaves
        // before the drag has turned the aim.
        Assert.Equal((0, 9), (DamageOf(ahead), DamageOf(aside)));
    }

    [Fact]
    public void The_fang_strikes_everything_close_once_and_allows_one_follow_up()
    {
        Enemy left = range.Target(-1, 0, 2), right = range.Target(1, 0, 2), far = range.Target(0, 0, 6);
        for (int i = 0; i < 3; i++)
        {
            range.Right.Tap("Button_Fang");
            range.Session.Wait(i == 0 ? 0.55f : 0.3f);
            // The first tap does 9 and the second follows up with 9 more. The third adds nothing,
            // so the total stays at 18.
            Assert.Equal(i == 0 ? 9 : 18, DamageOf(left));
        }

        range.Session.Wait(1);
        Assert.Equal((18, 18, 0), (DamageOf(left), DamageOf(right), DamageOf(far)));
        Assert.Equal(PlayerAttack.TYPE.NON, Her.pap.type);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(14, 4)]
    [InlineData(36, 12)]
    public void Every_lock_that_she_can_pay_for_lands_one_laser(int energy, int lasers)
    {
        Enemy target = range.Target(1, 1, 14, "EnemySZ"), outside = range.Target(-6, 0, 14);
        // The gauge starts at 45, so this leaves her exactly the energy of the case.
        Her.gaugeEnergy.Sub(45 - energy);
        range.Right.Press("Button_Homing").Hold(3.5f);
        Assert.Equal(lasers, Locks.Count);

        range.Right.Release();
        // A lock costs 3: with 14 she can pay for four, which leaves 14 − 12 = 2, and with 2 she
        // gets none. Each laser then does 5 damage.
        Assert.Equal(energy - 3 * lasers, Her.gaugeEnergy.GetPreValue());
        range.Session.StepUntil(() => Her.pA_HomingLaser_script.GetShotNum() == 0, "the lasers to land", 7);
        Assert.Equal((5 * lasers, 0), (DamageOf(target), DamageOf(outside)));
    }

    [Fact]
    public void Her_feathers_settle_after_a_volley_even_when_an_empty_one_follows()
    {
        Enemy target = range.Target(0, 0, 10, "EnemySZ");
        range.Right.Press("Button_Homing").Hold(3).Release();
        target.SetStateDelete();
        Assert.InRange(FlareAfter(0.1f), 0.2f, 0.45f);

        // The only target is deleted, so this charge finds nothing to lock and its release is the
        // empty volley.
        range.Right.Press("Button_Homing").Hold(0.3f).Release();
        // At rest the value is 0.15, below the range it had just after the first volley.
        Assert.Equal(0.15f, FlareAfter(3));

        float FlareAfter(float seconds)
        {
            range.Session.Wait(seconds);
            return Her.material_wing.GetFloat("_PowDist_Add");
        }
    }

    [Fact]
    public void Locks_on_the_dead_go_with_their_markers()
    {
        Enemy[] targets = [range.Target(-1, 0, 10), range.Target(0, 1, 10), range.Target(1, 0, 10)];
        range.Right.Press("Button_Homing").Hold(1.3f);
        foreach (Enemy doomed in targets[..2])
            doomed.Damage(PlayerAttack.TYPE.SHOTA, doomed.pos, Vector3.Zero, 0, 100);
        range.Session.Step();

        // The survivor may hold several locks, so the list is reduced to distinct enemies. The
        // markers are compared with the full count, since each lock has its own.
        Assert.Equal([targets[2]], Locks.Distinct());
        Assert.Equal(Locks.Count, Her.homingTarget.homingTargetPoint_SB.num);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 9)]
    public void The_death_of_a_boss_ends_only_the_lasers_then_in_flight(bool isInFlight, float seconds)
    {
        range.Target(0, 0, 14);
        range.Right.Press("Button_Homing").Hold(1);
        // With the target gone the lasers have nothing to hit, so only their time can end them.
        EnemyManager.DeleteEnemy();
        // The order is what is tested: called before the release, this finds no laser in flight,
        // and the later ones live their full 9 seconds; called after it, it cuts them to 3.
        if (!isInFlight)
            PA_HomingLaser.SetAllDestroyByTime();
        range.Right.Release();
        if (isInFlight)
            PA_HomingLaser.SetAllDestroyByTime();

        float start = Clock.Time;
        range.Session.StepUntil(() => Her.pA_HomingLaser_script.GetShotNum() == 0, "the lasers to end");
        Assert.Equal(seconds, Clock.Time - start, 0.1f);
    }

    [Fact]
    public void A_charge_let_go_in_a_pause_is_cancelled_and_gathers_nothing_meanwhile()
    {
        range.Target(0, 0, 10);
        range.Right.Press("Button_Homing").Hold(0.8f);
        range.Left.Tap("Button_Pause");
        // Counted once the pause has begun, so that any lock gained in the two seconds of holding
        // below would show.
        int held = Locks.Count;
        range.Right.Hold(2).Release();
        Assert.Equal(held, Locks.Count);

        range.Left.Tap("Button_Pause");
        AssertChargeIsGoneAndSheCanShoot();
    }

    [Fact]
    public void A_charge_whose_button_is_disabled_is_cancelled()
    {
        range.Right.Press("Button_Homing").Hold(0.8f);
        // The button goes dead under the finger that holds it, so the release that follows must
        // not fire the charge.
        ButtonManager.myButton_Homing.Disabled();
        range.Right.Release();
        AssertChargeIsGoneAndSheCanShoot();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_start_forgets_a_fang_and_its_follow_up(bool isContinue)
    {
        range.Right.Tap("Button_Fang");
        range.Session.Wait(0.4f);
        range.Right.Tap("Button_Fang");
        // Makes sure that the second tap has set dB1; otherwise the reset below would have nothing
        // to clear and would prove little.
        Assert.True(Her.pap.dB1);

        (isContinue ? Her.SetContinue : (Action)Her.Initialize)();
        Assert.Equal((PlayerAttack.TYPE.NON, 0f, false), (Her.pap.type, Her.pap.time, Her.pap.dB1));
    }

    [Fact]
    public void Flying_and_fighting_allocate_nothing()
    {
        // The clock on the display makes a new text every second, so it is held still.
        range.Session.AfterStep = () => Score.time = 0;

        // Buffers grow when they are first used: by the round shot in one round, by the blade in the next.
        Round();
        Round();
        // The first two rounds only warm up; the third must do without a single byte from the
        // heap.
        Assert.Equal(0, Round());

        long Round()
        {
            EnemyManager.DeleteEnemy();
            Enemy target = range.Target(0, 2, 12, "EnemySZ");
            // Read after the target is made, since making it may allocate and is no part of flying
            // or fighting.
            long before = GC.GetAllocatedBytesForCurrentThread();

            range.Right.Press("Button_Homing").Hold(1).Release();
            range.Session.Wait(2);
            range.Left.Tap(ControlArea);
            range.Right.Press("Button_Speed").Drag(0, 0.1f).Hold(0.5f).Release();
            range.Session.Step(2);
            range.Right.Press("Button_Shot").Hold(0.5f).Release();
            range.Session.Wait(0.5f);
            range.Right.Tap("Button_Fang");
            range.Session.Wait(1.1f);
            range.Left.Flick(ControlArea, 0, 0.1f);
            Her.Gate_PowerUp();
            HitPlayer();
            range.Session.Wait(0.7f);
            range.Hovering();

            // Taken before the assertion, so that the test's own work is not counted.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(DamageOf(target) > 0);
            return allocated;
        }
    }

    /// <summary>
    /// Counts what the gauge lacks of its maximum, so a test need not know how much life its target
    /// has.
    /// </summary>
    static int DamageOf(Enemy enemy) => enemy.Object.Get<GaugeB>().maxValue - enemy.Object.Get<GaugeB>().GetPreValue();

    /// <summary>
    /// Two steps let the cancelling take effect. Then the sight must be gone and no laser flying,
    /// and a tapped shot must leave at once, which it could not if the charge still held her.
    /// </summary>
    void AssertChargeIsGoneAndSheCanShoot()
    {
        range.Session.Step(2);
        Assert.Null(Scenes.Find("HomingSight"));
        Assert.Equal(0, Her.pA_HomingLaser_script.GetShotNum());
        range.Right.Tap("Button_Shot");
        Assert.Equal(1, Her.pA_Shot_A_SB_script.GetShotNum());
    }
}
