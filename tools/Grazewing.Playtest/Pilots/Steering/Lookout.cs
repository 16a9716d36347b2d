namespace Grazewing.Playtest;

/// <summary>Watches the bullets, and tells each kind's shape and motion as hazards.</summary>
sealed class Lookout(Limits limits)
{
    /// <summary>Her body is a short capsule; this is the ball that does for it.</summary>
    const float Body = 0.27f;

    /// <summary>How near to the wire of a hoop she is hurt, her body included.</summary>
    const float WaveWire = 0.85f, RingWire = 0.55f, TriangleWire = 0.62f;

    const float GrazeGap = EnergyDrain.ENERGY_DRAIN_RANGE - Body;

    /// <summary>Each slot at the last look. Whatever a bullet's rules are, its motion shows in the difference.</summary>
    readonly Dictionary<EnemyAttack, (Vector3 Place, Vector3 Heading, float Age)[]> lastSeen = [];

    readonly List<Hazard> hazards = [];

    /// <summary>What a pilot that sees late has noticed, oldest first, with the time it looked.</summary>
    readonly Queue<(float Time, Hazard[] Hazards)> memory = [];

    float lastLook;

    /// <summary>The hazards as the pilot sees them now.</summary>
    public List<Hazard> Look()
    {
        if (limits.SeesEverything)
            return Scan();

        hazards.Clear();
        float seeingTime = limits.SeeingSteps * Clock.DeltaTime;
        while (memory.Count > 1 && memory.ElementAt(1).Time <= Clock.Time - seeingTime + Clock.DeltaTime / 2)
            memory.Dequeue();
        if (memory.TryPeek(out (float Time, Hazard[] Hazards) seen) && seen.Time <= Clock.Time - seeingTime + Clock.DeltaTime / 2)
        {
            // Each is taken to have flown on in a straight line since it was seen.
            float age = Clock.Time - seen.Time;
            foreach (Hazard hazard in seen.Hazards)
                hazards.Add(hazard with { Tail = hazard.Tail + hazard.Velocity * age, SecondsLeft = hazard.SecondsLeft - age });
        }

        return hazards;
    }

    /// <summary>Takes in what is noticed now, for a pilot that sees late to act on it later.</summary>
    public void Remember() => memory.Enqueue((Clock.Time, [.. Scan().Where(limits.Notices)]));

    List<Hazard> Scan()
    {
        hazards.Clear();
        float elapsed = Clock.Time - lastLook;
        lastLook = Clock.Time;
        foreach (EnemyAttack pool in EnemyAttackManager.enemyAttacks)
        {
            if (!lastSeen.TryGetValue(pool, out (Vector3 Place, Vector3 Heading, float Age)[]? seen))
                lastSeen[pool] = seen = new (Vector3, Vector3, float)[pool.maxShotNum];

            for (int slot = 0, left = pool.shotNum; left > 0; slot++)
            {
                if (pool.isDestroyed[slot])
                    continue;

                left--;
                (Vector3 place, Vector3 heading, float age) = seen[slot];
                seen[slot] = (pool.pos[slot], pool.vec[slot], pool.time[slot]);
                bool isSameBullet = age != 0 && MathF.Abs(pool.time[slot] - age - elapsed) < Clock.DeltaTime / 2;
                if (isSameBullet)
                    Add(pool, slot, (pool.pos[slot] - place) / elapsed, (pool.vec[slot] - heading) / elapsed);
                else
                    Add(pool, slot, pool is LaserBeams ? Vector3.Zero : pool.vec[slot] * pool.speeds[slot], Vector3.Zero);
            }
        }

        return hazards;
    }

    /// <param name="swing">How fast its heading changes.</param>
    void Add(EnemyAttack pool, int slot, Vector3 velocity, Vector3 swing)
    {
        (Vector3 place, Vector3 heading, float radius) = (pool.pos[slot], pool.vec[slot], pool.radiuses[slot]);
        // When a bullet will vanish, and where a beam will bend or stop, only the rules know; a person sees it as it is.
        float secondsLeft = limits.SeesEverything ? pool.lifetime[slot] - pool.time[slot] : float.PositiveInfinity;
        var ball = new Hazard(place, Vector3.Zero, velocity, radius + Body, pool.isDrained[slot] ? 0 : GrazeGap, secondsLeft);
        switch (pool)
        {
            case EA_Shot_LaserBend bent
                when bent.bendState[slot] == EA_Shot_LaserBend.BEND_STATE.BEFORE_BEND && !limits.SeesEverything:
                hazards.Add(ball with { Span = bent.firstVec[slot] * Reach(bent, slot), Velocity = Vector3.Zero });
                break;
            case EA_Shot_LaserBend bent when bent.bendState[slot] != EA_Shot_LaserBend.BEND_STATE.AFTER_BEND:
                Vector3 corner = bent.bendPoint[slot];
                Hazard firstLeg = ball with { Span = corner - place, Velocity = Vector3.Zero };
                hazards.Add(firstLeg);

                // On the step that its head reaches the corner, the beam shows no second leg yet.
                if (limits.SeesEverything || bent.preLength[slot] > Vector3.Distance(corner, place))
                    hazards.Add(firstLeg with { Tail = corner, Span = heading * Reach(bent, slot), GrazeGap = 0 });
                break;
            case LaserBeams beams:
                float abreast = Math.Clamp(Vector3.Dot(Player.pPos - place, heading), 0, beams.preLength[slot]);
                Hazard beam = ball with { Span = heading * Reach(beams, slot), Velocity = velocity + swing * abreast };
                hazards.Add(beam with { Berth = BerthOf(pool.types[slot], radius) });
                break;
            case EA_Shot_RingBlade:
                hazards.Add(ball with { Radius = 2 * radius + Body, GrazeGap = ball.GrazeGap / 2 });
                break;
            case EA_Shot_Ring when pool.types[slot] == EnemyAttack.TYPE.SHOT_RING_CIRCLE:
                Vector3 outward = Vector3.Cross(heading, Vector3.Cross(Player.pPos - place, heading)).Unit();
                Hazard wave = ball with { Velocity = outward * pool.speeds[slot], Radius = WaveWire };
                AddArc(wave, outward.Turned(-30, heading) * radius, heading, degrees: 60, pieces: 3);
                break;
            case EA_Shot_Ring:
                AddArc(ball with { Radius = RingWire }, MyMath.RightX(heading) * radius, heading, degrees: 360, pieces: 8);
                break;
            case EA_Shot_Delta triangles:
                AddArc(ball with { Radius = TriangleWire }, triangles.orthVec[slot] * radius, heading, degrees: 360, pieces: 3);
                break;
            case EA_Blade_A crescents:
                (float reach, Vector3 normal) = (crescents.drawRadius[slot], crescents.orthVec[slot]);
                Hazard edge = ball with { Radius = 0.06f * reach };
                AddArc(edge, heading.Turned(-60, normal) * reach, normal, degrees: 120, pieces: 6);
                break;
            default:
                hazards.Add(ball);
                break;
        }
    }

    /// <summary>A thin cannon beam is about to throw off darts, and a rotating one ends with a sudden sweep.</summary>
    static float BerthOf(EnemyAttack.TYPE beam, float radius) => beam switch
    {
        EnemyAttack.TYPE.Laser_PENETRATION_NON when radius < 0.2f => 9,
        EnemyAttack.TYPE.Laser_PENETRATION_ROTATE => 5,
        _ => 0,
    };

    /// <summary>The length that a beam will soon have: as it grows now, for someone who can't know where it stops.</summary>
    float Reach(LaserBeams beams, int slot)
    {
        float grown = beams.preLength[slot] + 1.2f * beams.speeds[slot];
        if (!limits.SeesEverything)
            return grown;

        return beams.speeds[slot] == 0 ? beams.maxLengthes[slot] : Math.Min(grown, beams.maxLengthes[slot]);
    }

    /// <summary>A chain of capsules along a circle around the hazard's place.</summary>
    void AddArc(Hazard centre, Vector3 spoke, Vector3 axis, float degrees, int pieces)
    {
        for (int piece = 0; piece < pieces; piece++)
        {
            Vector3 next = spoke.Turned(degrees / pieces, axis);
            hazards.Add(centre with { Tail = centre.Tail + spoke, Span = next - spoke, GrazeGap = 0 });
            spoke = next;
        }
    }
}
