namespace Grazewing.Playtest;

/// <summary>Tries out a fan of short manoeuvres against the bullets, the blocks and the route, and picks the cheapest.</summary>
/// <param name="grazeWorth">What a graze is worth, where a hit costs 100.</param>
/// <param name="isCircling">Whether she circles at a boss when nothing better offers: a thumb that steers all along can.</param>
sealed class Navigator(float grazeWorth, Limits limits, bool isCircling = false)
{
    const int StepsPerPlan = 5, PlansPerSurvey = 8;
    const int Directions = 12;
    const float HitCost = 100, SafeGap = 0.35f;

    /// <summary>The costs of each unit by which a block pushes her, and by which she enters a hazard's berth.</summary>
    const float BumpCost = 10, CrowdingCost = 2;

    /// <summary>The cost of each unit by which she is within a spider's notice.</summary>
    const float ExposureCost = 2;

    const float FlyingSpeed = 5, HoverSpeed = Player.SPEED_DEFAULT_MAX;

    /// <summary>Radians a second by which a circling course turns: at full speed, a circle of under a unit.</summary>
    const float CircleTurn = 3;

    /// <summary>Each direction is tried at full speed and at this share of it.</summary>
    const float GentleShare = 0.4f;

    /// <summary>More grazes than this in one leg add nothing to its worth.</summary>
    const int MostGrazes = 3;

    /// <summary>The moments that bound a manoeuvre's legs. The first lasts as long as a hand takes to the control area.</summary>
    static readonly float[] moments = [0, 0.25f, 0.5f, 0.9f, 1.5f];

    static readonly int legs = moments.Length - 1;

    readonly Lookout lookout = new(limits);
    readonly RouteMap route = new();

    /// <summary>For each leg, the hazards that she could meet in it.</summary>
    readonly List<Hazard>[] inReach = [.. moments.Skip(1).Select(_ => new List<Hazard>())];

    Vector3 focus;
    int steps;

    /// <summary>The cost of the hits alone in the manoeuvre costed last.</summary>
    float hurting;

    /// <summary>The spiders awake or about to wake, which someone who sees late keeps away from.</summary>
    readonly List<Enemy> lookouts = [];
    readonly HashSet<Enemy> seenSpiders = [];

    /// <summary>To the right and up, in units per second.</summary>
    public Vector2 Steering { get; private set; }

    /// <summary>How much cheaper the best manoeuvre is than holding her course.</summary>
    public float Gain { get; private set; }

    /// <summary>What the hits that she sees coming would cost her if she held her course.</summary>
    public float Threat { get; private set; }

    static float TopSpeed => Player.IsFlying ? FlyingSpeed : HoverSpeed;

    static Vector3 Drift =>
        Vector3.UnitZ * (Player.playerState == Player.PLAYER_STATE.MOVE_SB ? -Player.GetSpeed() : Player.GetSpeed());

    /// <summary>Call it in every step; it plans anew in every few.</summary>
    public void Update(Enemy? target, bool canSteerAtOnce)
    {
        if (steps % (StepsPerPlan * PlansPerSurvey) == 0 && !GameManager.isBossFight)
            route.Survey();

        // A pilot that sees late takes in the bullets as long before each plan as it lags.
        if (!limits.SeesEverything && (steps + limits.SeeingSteps) % StepsPerPlan == 0)
            lookout.Remember();
        if (steps++ % StepsPerPlan != 0)
            return;

        focus = (target ?? NextEnemy())?.pos ?? Vector3.Zero;
        GatherLookouts();
        GatherHazards();
        Choose(firstLeg: canSteerAtOnce ? 0 : 1);
    }

    static Enemy? NextEnemy() =>
        EnemyManager.enemies.Where(enemy => enemy.IsAlive && enemy.pos.Z > Player.pPos.Z + 5).MinBy(enemy => enemy.pos.Z);

    /// <summary>In flight she steers across the run; in a hover, across the camera's view.</summary>
    static Vector3 InWorld(Vector2 steering) =>
        Player.IsFlying ? new Vector3(steering, 0) : MyCamera.camRight * steering.X + MyCamera.camUp * steering.Y;

    void GatherHazards()
    {
        Array.ForEach(inReach, hazards => hazards.Clear());
        (Vector3 here, Vector3 drift, float topSpeed) = (Player.pPos, Drift, TopSpeed);
        foreach (Hazard hazard in lookout.Look())
        {
            if (hazard.Gap(here, here + drift * moments[^1], 0, moments[^1]) > topSpeed * moments[^1] + 1 + hazard.Berth)
                continue;

            for (int leg = 0; leg < legs && moments[leg] < hazard.SecondsLeft; leg++)
            {
                (float start, float end) = (moments[leg], moments[leg + 1]);
                if (hazard.Gap(here + drift * start, here + drift * end, start, end) < topSpeed * end + 1 + hazard.Berth)
                    inReach[leg].Add(hazard);
            }
        }
    }

    /// <summary>
    /// At a boss, someone who sees bullets late keeps circling rather than holding still: the bats aim at where she is
    /// going, and a turning course is never where they expect it.
    /// </summary>
    Vector2 Circling => isCircling && !limits.SeesEverything && GameManager.isBossFight && !Player.IsFlying
        ? new Vector2(MathF.Cos(CircleTurn * Clock.Time), MathF.Sin(CircleTurn * Clock.Time)) * HoverSpeed
        : Vector2.Zero;

    void Choose(int firstLeg)
    {
        // Keeping on her usual course is free: only a change is paid for.
        Vector2 usual = Circling;
        float holding = Cost(usual, firstLeg, legs - 1) - 0.1f * usual.Length();
        (Vector2 best, float least, Threat) = (usual, holding, hurting);
        for (int direction = 0; direction < Directions; direction++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * direction / Directions);
            Vector2 full = new Vector2(cos, sin) * TopSpeed;
            for (int lastLeg = firstLeg; lastLeg < legs; lastLeg++)
            {
                Try(full, lastLeg);
                Try(full * GentleShare, lastLeg);
            }
        }

        (Steering, Gain) = (best, holding - least);

        void Try(Vector2 steering, int lastLeg)
        {
            float cost = Cost(steering, firstLeg, lastLeg);
            if (cost < least)
                (best, least) = (steering, cost);
        }
    }

    /// <summary>The cost of steering through some legs and drifting through the others.</summary>
    float Cost(Vector2 steering, int firstLeg, int lastLeg)
    {
        (Vector3 from, Vector3 drift, Vector3 aside) = (Player.pPos, Drift, InWorld(steering));
        float cost = 0.1f * steering.Length();
        hurting = 0;
        for (int leg = 0; leg < legs; leg++)
        {
            float seconds = moments[leg + 1] - moments[leg];
            Vector3 meant = from + (leg >= firstLeg && leg <= lastLeg ? drift + aside : drift) * seconds, to = meant;
            if (!GameManager.isBossFight)
            {
                BlockManager.Collision(ref to, Terrain.Clearance);

                // Read at the unhindered distance, or being held up by a block could look cheap.
                Vector3 onRoute = to with { Z = Player.pPos.Z + drift.Z * moments[leg + 1] };
                cost += BumpCost * Vector3.Distance(to, meant) + seconds * route.CostAt(onRoute);
            }

            Boundary.SetPosInBorder_XYZ(ref to);
            cost += Danger(leg, from, to);
            from = to;
        }

        return cost + Misplacement(from);
    }

    float Danger(int leg, Vector3 from, Vector3 to)
    {
        (float start, float end) = (moments[leg], moments[leg + 1]);
        (float worst, float sum, float crowding, int grazes) = (0, 0, 0, 0);
        foreach (Hazard hazard in inReach[leg])
        {
            float gap = hazard.Gap(from, to, start, end);
            grazes += gap < hazard.GrazeGap - 0.1f && hazard.GrazeGap > 0 ? 1 : 0;
            crowding += hazard.Berth > 0 ? Math.Max(hazard.Berth - gap, 0) : 0;
            if (gap >= SafeGap)
                continue;

            // A deeper hit counts for more, so that the way out of a thick beam shows.
            float risk = gap < 0 ? 1 - gap : 0.5f * (1 - gap / SafeGap) * (1 - gap / SafeGap);
            (worst, sum) = (Math.Max(worst, risk), sum + risk);
        }

        // One hit shields her from the next for a while, and the far legs will be planned again before they come.
        float hurt = HitCost * (worst + 0.1f * sum) / (1 + 3 * start);
        hurting += hurt;
        return hurt + CrowdingCost * crowding - grazeWorth * MathF.Sqrt(Math.Min(grazes, MostGrazes));
    }

    /// <summary>She wants the enemy more or less straight ahead of her, and out of reach of the spiders.</summary>
    float Misplacement(Vector3 place) =>
        Math.Max((place - focus).AsVector2().Length() - 3, 0) + 0.3f * MathF.Abs(BossStation.Overshoot(place, limits))
        + lookouts.Sum(spider => ExposureCost * Math.Max(spider.noticeLength + 2 - Vector3.Distance(place, spider.pos), 0));

    /// <summary>
    /// A spider fires at her for as long as she is within its notice, from behind too once she has passed it, where someone
    /// who sees only what is ahead never sees its bolts coming. Short of a boss, such a player gives the spiders a wide berth.
    /// </summary>
    void GatherLookouts()
    {
        lookouts.Clear();
        if (limits.SeesEverything || GameManager.isBossFight)
            return;

        // Only those that she has seen on the screen, which she then keeps in mind while they live.
        seenSpiders.RemoveWhere(spider => !spider.IsAlive);
        foreach (Enemy enemy in EnemyManager.enemies)
        {
            if (enemy is Enemy_S1 { IsAlive: true, type: not Enemy.TYPE.ENEMY_SZ } && Limits.IsOnScreen(enemy.pos))
                seenSpiders.Add(enemy);
        }

        lookouts.AddRange(seenSpiders.Where(spider => Vector3.Distance(spider.pos, Player.pPos) < spider.noticeLength + 10));
    }
}
