/*
 * Fires whole attack patterns and checks the bullets they lay down: how many, how fast, in which
 * directions, when they set off and at what cost in memory. Fire runs the volleys of a hand-made
 * request at once with no step between, so the pool shows the bullets just as they were created.
 * Other tests use FiringRange.Begin or a real stage and let the session do the firing. Pools are
 * static, so each test builds a range or session before it looks at one.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Tests;

public class PatternTests
{
    [Fact]
    public void Every_attack_type_makes_bullets_that_stay_finite_and_expire()
    {
        (Dictionary<string, int> bullets, List<string> faults) = PatternsVerb.Run();

        Assert.Empty(faults);
        Assert.Equal(99, bullets.Count);
        // Exact totals, 11,700 and 4,950, catch a pattern that runs without faults but fires too
        // few or too many.
        Assert.Equal(3 * 3900, bullets[nameof(SHOT_SPHERE)]);
        Assert.Equal(5 * 3 * 2 * 15 * 11, bullets[nameof(SHOT_NET_FB_RL_UD)]);
    }

    /// <summary>
    /// Three bullets fall evenly from 10 to 7 in steps of 1.5, and the ring adds one more at the
    /// plain speed. With a single bullet or volley there is no span to divide the fall over, so the
    /// speed has to stay 10 rather than become an invalid number.
    /// </summary>
    [Theory]
    [InlineData(SHOT_RING, 3, 1, new[] { 10, 8.5f, 7, 10 })]
    [InlineData(SHOT_RING, 1, 1, new[] { 10f, 10 })]
    [InlineData(SHOT_RING_RANDOM_FRONT_B, 1, 1, new[] { 10f })]
    [InlineData(SHOT_VORTEX2, 1, 3, new[] { 10, 8.5f, 7 })]
    [InlineData(SHOT_VORTEX2, 1, 1, new[] { 10f })]
    public void A_speed_ramp_of_one_step_keeps_the_plain_speed(EnemyAttack.TYPE type, int bullets, int volleys, float[] speeds)
    {
        // Built only for its effect: it sets up the game and pools that Fire uses.
        _ = new FiringRange();
        EnemyAttack pool = Fire(new EAParam { type = type, num = bullets, countMax = volleys, speed = 10, size = 0.182f });
        // Only the first shotNum slots hold bullets, so the rest of the array is cut off.
        Assert.Equal(speeds, pool.speeds[..pool.shotNum], (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    /// <summary>
    /// An arc of five at 10 degrees has one bullet on the aim and pairs at 10 and 20. A circle
    /// takes its count from the angle instead: 360 / 60 gives six, although five are asked for, and
    /// an angle of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(SHOT_ARC, 10, new[] { 0, 10, 10, 20, 20 })]
    [InlineData(SHOT_CIRCLE, 60, new[] { 60, 120, 180, 120, 60, 0 })]
    [InlineData(SHOT_CIRCLE, 0, new int[0])]
    public void Fans_and_circles_lie_evenly_about_the_aim(EnemyAttack.TYPE type, float step, int[] degreesOffAim)
    {
        _ = new FiringRange();
        EnemyAttack pool = Fire(new EAParam { type = type, num = 5, countMax = 1, angle = step });

        Vector3[] headings = pool.vec[..pool.shotNum];
        // The aim is -Z, so the cosine of the angle off it is -v.Z. Rounding can push that
        // slightly past 1, where the arc cosine has no value, hence the clamp.
        IEnumerable<float> offAim = headings.Select(v => float.RadiansToDegrees(MathF.Acos(Math.Clamp(-v.Z, -1, 1))));
        Assert.Equal(degreesOffAim, offAim.Select(degrees => (int)MathF.Round(degrees)));
        // The angles above have no sign. A sum without sideways part shows that the pairs lie on
        // opposite sides.
        Assert.InRange((headings.Aggregate(Vector3.Zero, Vector3.Add) with { Z = 0 }).Length(), 0, 1e-4f);
    }

    [Theory]
    [InlineData(Blade_SHOT_WAIT, 6)]
    [InlineData(SHOT_S1_BREAK_THE_LINE, 39)]
    public void What_is_laid_volley_by_volley_sets_off_together(EnemyAttack.TYPE type, int laid)
    {
        var range = new FiringRange();
        range.Begin(type);
        EnemyAttack pool = FiringRange.PoolOf(type);

        // The resting shots of one line lie a whole volley of 88 lines apart in their pool.
        int stride = type == Blade_SHOT_WAIT ? 1 : 88;
        // The first bullet and the last but one: slots 0 and 4 for the blades, 0 and 37 * 88 =
        // 3256 for the lines.
        int[] slots = [0, (laid - 2) * stride];
        // An unused slot counts as destroyed, so this waits until the later bullet has been laid.
        range.Session.StepUntil(() => !pool.isDestroyed[slots[1]], "the later bullet");
        Vector3[] laidAt = [.. slots.Select(slot => pool.pos[slot])];
        // Stops as soon as either of the two moves.
        range.Session.StepUntil(() => slots.Index().Any(s => pool.pos[s.Item] != laidAt[s.Index]), "one to set off");
        range.Session.Step(3);

        // Three steps later both must have moved. One that set off by itself would leave the other
        // at distance 0.
        Assert.All(slots.Index(), s => Assert.InRange(Vector3.Distance(pool.pos[s.Item], laidAt[s.Index]), 0.01f, 2.1f));
    }

    [Fact]
    public void The_canyon_raises_twenty_one_walls_of_fifteen_lasers()
    {
        var session = Session.In(EnemyGenerator.Stage.S4);
        session.KeepUnhurt();
        session.SkipTo(780);
        session.Wait(1.6f);

        EnemyAttack pool = FiringRange.PoolOf(Laser_PENETRATION_OBSTACLE);
        // The pool is searched slot by slot, and each slot's own type is compared so that other
        // beams in it are not counted.
        int[] obstacles = [.. Enumerable.Range(0, pool.maxShotNum).Where(slot => pool.types[slot] == Laser_PENETRATION_OBSTACLE)];
        Assert.Equal(21 * 15, obstacles.Length);
        // Seven of the 21 walls stand before Z = 400.
        Assert.Equal(7 * 15, obstacles.Count(slot => pool.pos[slot].Z < 400));
    }

    [Fact]
    public void Volleys_and_flying_bullets_allocate_nothing()
    {
        var range = new FiringRange();
        foreach (EnemyAttack.TYPE type in (EnemyAttack.TYPE[])
            [SHOT_VORTEX2, SHOT_NET_FB_RL_UD, SHOT_RINGBLADE_FRONT_LINE, SHOT_Bat_FACE, Laser_BEND, SHOT_Delta_RANDOM_FRONT])
        {
            // The measured update comes on top of a whole step, so its meshes join that step's list of draws, which may
            // have to grow. The first round grows it, and all else that grows once; the second must allocate nothing.
            Round(type);
            // The type is part of the comparison only so that a failure names the attack.
            Assert.Equal((type, 0), (type, Round(type)));
        }

        long Round(EnemyAttack.TYPE type)
        {
            range.Begin(type);
            range.Session.Wait(1.2f);
            long allocated = 0;
            for (int step = 0; step < 60; step++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                // These three calls are what is measured: the volley, the queue of delayed shots
                // and the pool's update. The session's step stays outside the count and keeps the
                // fight going.
                EnemyAttackGenerator.Attack(EnemyManager.enemies[0].eap);
                GameManager.eaTime.Update();
                FiringRange.PoolOf(type).ManagedUpdate();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                range.Session.Step();
            }

            return allocated;
        }
    }

    /// <summary>Fires all of a request's volleys at once, down the run from well ahead of the player.</summary>
    static EnemyAttack Fire(EAParam request)
    {
        // The request's own count serves as the loop variable, so each call to Attack sees which
        // volley it is firing. Position and aim are set afresh before each one.
        for (; request.count < request.countMax; request.count++)
        {
            (request.pos, request.vec) = (Player.pPos + new Vector3(0, 0, 20), -Vector3.UnitZ);
            EnemyAttackGenerator.Attack(request);
        }

        return FiringRange.PoolOf(request.type);
    }
}
