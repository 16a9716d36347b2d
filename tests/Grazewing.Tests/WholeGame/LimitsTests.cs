using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class LimitsTests
{
    [Fact]
    public void A_careful_hand_errs_by_a_hundredth_of_the_screen_from_a_generator_of_its_own()
    {
        Rng.Seed(3);
        float gameDraw = Rng.Value;
        Rng.Seed(3);

        Limits careful = Limits.Of(LimitsKind.Careful, seed: 1), again = Limits.Of(LimitsKind.Careful, seed: 1);
        Vector2[] errors = [.. Enumerable.Range(0, 4000).Select(_ => careful.AimingError())];
        float spread = MathF.Sqrt(errors.Average(error => error.LengthSquared()) / 2);

        Assert.InRange(spread, 0.0095f, 0.0105f);
        Assert.InRange(errors.Average(error => error.X), -0.001f, 0.001f);
        Assert.Equal(errors[0], again.AimingError());
        Assert.Equal(Vector2.Zero, Limits.None.AimingError());
        Assert.Equal(gameDraw, Rng.Value);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(3, 2, 10, true)]
    [InlineData(9, 0, 10, false)]    // more than 40° aside, although on a wide screen
    [InlineData(0, 7, 10, false)]    // within 40°, but above the top of the screen
    [InlineData(0, 0, -10, false)]
    public void Careful_eyes_notice_only_what_is_on_screen_near_the_middle(float right, float up, float ahead, bool isNoticed)
    {
        (MyCamera.camPos, MyCamera.camForward, MyCamera.camUp, MyCamera.camRight) =
            (new Vector3(1, 2, 3), Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        Vector3 place = MyCamera.camPos + new Vector3(right, up, ahead);

        Assert.Equal(isNoticed, Limits.Of(LimitsKind.Careful, seed: 1).Notices(place));
        Assert.True(Limits.None.Notices(place));
    }

    [Fact]
    public void A_careful_mouse_clears_the_first_stage_and_a_careless_idler_dies_in_it()
    {
        var session = Session.In(Stage.S1, touch: false, seed: 5);
        var careful = new Playthrough(session, Pilot.Of(PilotKind.Mouse, Limits.Of(LimitsKind.Careful, seed: 5)));
        Assert.Equal(Playthrough.Cleared, careful.Run().Outcome);

        // On this seed a block used to hold her up unharmed until the time ran out.
        session = Session.In(Stage.S1, touch: false, seed: 5);
        Assert.Equal(Playthrough.Died, new Playthrough(session, Pilot.Of(PilotKind.Idle)) { LimitSeconds = 600 }.Run().Outcome);
    }

    [Theory]
    [InlineData(LimitsKind.Careful, true)]
    [InlineData(LimitsKind.None, false)]
    public void At_a_boss_a_careful_thumb_keeps_her_circling_and_an_exact_one_holds_her_still(LimitsKind kind, bool circles)
    {
        var session = Session.In(Stage.S1, touch: true, seed: 2);
        session.KeepUnhurt();
        Enemy_Z1 boss = session.SkipToBoss();
        boss.SetIsAtk(false);
        IPilot pilot = Pilot.Of(PilotKind.Touch, Limits.Of(kind, seed: 2));
        session.StepUntil(() => { pilot.Fly(); return !Player.IsFlying; }, "her halt");
        Fly(3);

        // Across the view, over about two turns of the circle.
        Vector2 start = Player.pPos.AsVector2();
        List<Vector2> path = [];
        for (int second = 0; second < 8; second++)
        {
            Fly(0.5f);
            path.Add(Player.pPos.AsVector2());
        }

        float widest = path.Max(place => Vector2.Distance(place, start));

        // A circle of under a unit's radius, against the little that an exact thumb moves her to face the boss.
        Assert.True(circles ? widest is > 0.8f and < 3 : widest < 0.5f, $"she strayed {widest}");

        void Fly(float seconds)
        {
            for (int step = 0; step < seconds * 60; step++)
            {
                pilot.Fly();
                session.Step();
            }
        }
    }

    [Theory]
    [InlineData(LimitsKind.Careful, true)]
    [InlineData(LimitsKind.None, false)]
    public void At_a_boss_a_careful_mouse_flees_from_a_hit_and_an_exact_one_fights_on(LimitsKind kind, bool flees)
    {
        var session = Session.In(Stage.S1, touch: false, seed: 2);
        Enemy_Z1 boss = session.SkipToBoss();
        boss.SetIsAtk(false);
        IPilot pilot = Pilot.Of(PilotKind.Mouse, Limits.Of(kind, seed: 2));
        session.StepUntil(() => { pilot.Fly(); return !Player.IsFlying; }, "her halt");
        Fly(4);

        Vector3 hitAt = Player.pPos;
        Player.playerScript.Damage(hitAt, Vector3.Zero, 0);
        var path = new List<Vector3>();
        for (int step = 0; step < 3 * 60; step++)
        {
            Fly(1 / 60f);
            path.Add(Player.pPos);
        }

        // Across the view towards the middle, rising and then sinking, or the other way round.
        float towardsMiddle = (path[^1].X - hitAt.X) * (hitAt.X > 0 ? -1 : 1);
        (float highest, float lowest) = (path.Max(place => place.Y) - hitAt.Y, path.Min(place => place.Y) - hitAt.Y);
        string went = $"she went {towardsMiddle} towards the middle, between {lowest} and {highest} up";
        Assert.True(flees ? towardsMiddle > 3 && highest > 0.3f && lowest < -0.3f : MathF.Abs(towardsMiddle) < 0.5f, went);

        void Fly(float seconds)
        {
            for (int step = 0; step < seconds * 60; step++)
            {
                pilot.Fly();
                session.Step();
            }
        }
    }

    [Theory]
    [InlineData(LimitsKind.Careful, false)]
    [InlineData(LimitsKind.None, true)]
    public void Short_of_a_boss_a_careful_mouse_fires_a_homing_volley_sooner_than_an_exact_one(LimitsKind kind, bool waits)
    {
        (Session session, IPilot pilot) = MouseAlone(kind);

        // A large, harmless flyer ahead, with energy enough for a full volley at it.
        Enemy target = Session.Spawn(Enemy.TYPE.ENEMY_B1, new Vector3(0, 0, 14));
        target.SetIsAtk(false);
        Player.playerScript.gaugeEnergy.SetPreRate(1);
        var charges = new List<float>();
        for (int step = 0; step < 12 * 60 && target.IsAlive; step++)
        {
            pilot.Fly();
            session.Step();
            if (Player.playerScript.pap.type == PlayerAttack.TYPE.HOMING)
                charges.Add(Player.playerScript.pap.time);
        }

        // The exact one waits for as many locks as will kill it; the careful one lets go after two seconds.
        float held = charges.DefaultIfEmpty().Max();
        Assert.True(waits ? held > 2.2f : held is > 1.5f and < 2.1f, $"the longest charge lasted {held} s");
    }

    [Theory]
    [InlineData(LimitsKind.Careful, true)]
    [InlineData(LimitsKind.None, false)]
    public void Short_of_a_boss_a_careful_mouse_shuns_spiders_and_an_exact_one_flies_among_them(LimitsKind kind, bool shies)
    {
        (Session session, IPilot pilot) = MouseAlone(kind);

        // Harmless spiders on her way, that no volley kills while she passes them.
        Enemy[] spiders = [.. new Vector3[] { new(-4, -3, 25), new(4, -3, 30), new(-8, -3, 40), new(8, -3, 45), new(0, -3, 55) }
            .Select(place => Session.Spawn(Enemy.TYPE.ENEMY_S2, place))];
        foreach (Enemy spider in spiders)
        {
            spider.SetIsAtk(false);
            GaugeB life = spider.Object.Get<GaugeB>();
            (life.maxValue, life.preValue) = (100_000, 100_000);
        }

        // Within its notice a spider fires at her, from behind too once she has passed it, where she can't see its bolts.
        float exposure = 0;
        for (int step = 0; step < 30 * 60; step++)
        {
            pilot.Fly();
            session.Step();
            int near = spiders.Count(spider => Vector3.Distance(spider.pos, Player.pPos) < spider.noticeLength);
            exposure += near * Clock.DeltaTime;
        }

        Assert.True(shies ? exposure < 45 : exposure > 55, $"she spent {exposure} spider seconds within their notice");
    }

    [Theory]
    [InlineData(LimitsKind.Careful, 40, true)]
    [InlineData(LimitsKind.Careful, 0, false)]
    [InlineData(LimitsKind.Careful, -40, false)]
    [InlineData(LimitsKind.None, 40, false)]
    public void At_the_last_boss_a_careful_mouse_keeps_moving_while_a_stream_of_bats_pours_out(
        LimitsKind kind, float streamAhead, bool moves)
    {
        bool isStreaming = streamAhead != 0;
        var session = Session.In(Stage.S5, touch: false, seed: 2);
        Enemy_Z1 boss = session.SkipToBoss();
        boss.SetIsAtk(false);
        IPilot pilot = Pilot.Of(PilotKind.Mouse, Limits.Of(kind, seed: 2));
        session.StepUntil(() => { pilot.Fly(); return !Player.IsFlying; }, "her halt");
        // Long enough to have settled at her place.
        for (int step = 0; step < 8 * 60; step++)
            FlyStep();

        // A line of the stream's bats, held too far off to reach her, in the middle of her view or behind the camera: she
        // sees it or not, and no hit sets her off. The boss itself is not streaming.
        EA_Shot_Bat bats = EnemyAttackManager.enemyAttacks.OfType<EA_Shot_Bat>().Single();
        if (isStreaming)
        {
            EnemyAttack.TYPE attack = boss.eap.type;
            boss.eap.type = EnemyAttack.TYPE.SHOT_Bat_LINE_1SIDE;
            for (int bat = 0; bat < 5; bat++)
                bats.Create(boss.eap);
            boss.eap.type = attack;
        }

        int[] line = [.. Enumerable.Range(0, bats.maxShotNum).Where(slot => !bats.isDestroyed[slot])];
        Assert.Equal(isStreaming ? 5 : 0, line.Length);
        float life = Player.playerScript.gaugeLife.GetPreValue();
        var path = new List<Vector3>();
        for (int step = 0; step < 6 * 60; step++)
        {
            foreach ((int index, int slot) in line.Index())
            {
                bats.pos[slot] = MyCamera.camPos + MyCamera.camForward * streamAhead + MyCamera.camRight * (index - 2);
                bats.time[slot] = 0;
            }

            FlyStep();
            path.Add(Player.pPos);
        }

        // On the move in each flee, not just the first: the second half of the time has her going as far.
        float Span(IEnumerable<Vector3> places) => places.Max(place => place.X) - places.Min(place => place.X);
        (float early, float late) = (Span(path.Take(path.Count / 2)), Span(path.Skip(path.Count / 2)));
        Assert.Equal(life, Player.playerScript.gaugeLife.GetPreValue());
        Assert.True(moves ? early > 2 && late > 2 : early < 0.5f && late < 0.5f, $"she went {early} across, then {late}");

        void FlyStep()
        {
            pilot.Fly();
            session.Step();
        }
    }

    /// <summary>A mouse pilot in stage 1 with no enemy coming and her life kept full, for what a test puts in her way.</summary>
    static (Session, IPilot) MouseAlone(LimitsKind kind)
    {
        var session = Session.In(Stage.S1, touch: false, seed: 2);
        session.KeepUnhurt();
        Session.StopSpawning();
        return (session, Pilot.Of(PilotKind.Mouse, Limits.Of(kind, seed: 2)));
    }
}
