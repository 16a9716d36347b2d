/*
 * Keeps each ring as a slot in parallel arrays, which Create fills and UpdateA steps. UpdateA
 * moves a ring, tests it against the player and blocks, and only then lays its outline afresh and
 * batches it, so the hit test reads the outline of the step before. Move puts a ring on its orbit,
 * on its current leg by that leg's clock, or back along the leg late in its life. When the clock
 * runs out, SetTypeBezier swaps in a new leg and uses up one re-aim, or sends the ring straight on
 * if none is left; row-side and front-line rings keep their first leg.
 */
namespace Grazewing.Game.Enemies;

/// <summary>Spinning saw rings that fly on curved legs and re-aim at the player, or orbit a centre.</summary>
public sealed class EA_Shot_RingBlade : EnemyAttack
{
    public const int PRISM_NUM = 4;
    public const int TRAIL_NUM = 16;
    /// <summary>
    /// Steps from a point to the one nearly opposite it: 8 steps of 22 degrees make 176.
    /// </summary>
    public const int TRAIL_HALF_NUM = TRAIL_NUM / 2;
    public const float MAX_ROT = 330;
    /// <summary>
    /// Sixteen points make fifteen steps of 330 / 15 = 22 degrees, which leaves a gap of 30 degrees
    /// in the ring.
    /// </summary>
    public const float ROT_ANGLE = MAX_ROT / (TRAIL_NUM - 1);

    /// <summary>
    /// In degrees, so five turns a second.
    /// </summary>
    const float SPIN_RATE = 1800;
    const float RETURN_SECONDS = 2.1f;

    /// <summary>Each ring's outline, and the normal of its plane.</summary>
    readonly Vector3[][] positions;
    readonly Vector3[] orthVec;

    // The current leg, the seconds it lasts and the seconds flown on it. An orbit keeps its centre as the leg's start.
    readonly Curve[] bezierPoints;
    readonly float[] colTime, time2;

    /// <summary>Re-aimed legs still to come.</summary>
    readonly int[] reTargetTimes;

    /// <summary>The radius of each orbit.</summary>
    readonly float[] dists;
    readonly TrailBatcher[] trailBatcher;

    public EA_Shot_RingBlade(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (positions, orthVec, bezierPoints) = (PointsPerSlot(TRAIL_NUM), new Vector3[setMaxNum], new Curve[setMaxNum]);
        (colTime, time2, dists) = (new float[setMaxNum], new float[setMaxNum], new float[setMaxNum]);
        reTargetTimes = new int[setMaxNum];
        trailBatcher = PerLevel((_, capacity) =>
        {
            var batcher = new TrailBatcher(capacity, PRISM_NUM, TRAIL_NUM);
            batcher.AddUV();

            // Seen small, a ring needs only its cutting edge and one flat.
            int[] everyRing = [.. Enumerable.Range(1, TRAIL_NUM)];
            // The shorter lists are written out for 16 points and keep the first and the last, so
            // the arc has the same ends at each level of detail. They must change with TRAIL_NUM.
            batcher.mesh.Picker = new InstancePicker(batcher.vertsNum,
                (12, IndexPatterns.PartOfTube(PRISM_NUM, 2, 1, 4, 7, 10, 13, 16)),
                (32, IndexPatterns.PartOfTube(PRISM_NUM, 2, 1, 3, 5, 7, 9, 11, 13, 15, 16)),
                (70, IndexPatterns.PartOfTube(PRISM_NUM, 2, everyRing)),
                (float.MaxValue, IndexPatterns.PartOfTube(PRISM_NUM, PRISM_NUM, everyRing)));
            return batcher;
        });
    }

    public override void Create(EAParam eap)
    {
        int slot = Claim(eap);
        (reTargetTimes[slot], orthVec[slot], time2[slot]) = ((int)eap.dFloats[0], eap.dVecs[0], 0);
        // The first hit test comes before the first Spin. With all points at the start it tests a
        // chord of no length there, not the outline left by the slot's last ring.
        Array.Fill(positions[slot], eap.pos);

        (Vector3 start, Vector3 aim, float length) = (eap.pos, eap.vec, eap.dFloats[1]);
        ref Curve leg = ref bezierPoints[slot];
        switch (eap.type)
        {
            case TYPE.SHOT_RINGBLADE_ROW_SIDE:
                // Ending where it starts, the leg turns back at t = 0.5, only half of length out.
                // Move lets it run on past t = 1, so the ring then flies off behind its start.
                leg = new Curve(start, start + aim * length, start);
                break;
            case TYPE.SHOT_RINGBLADE_2Side_B:
                vec[slot] = aim.Turned(-60, orthVec[slot]);
                leg = new Curve(start, start + vec[slot] * length, start + aim * length);
                break;
            case TYPE.SHOT_RINGBLADE_STRAIGHT:
                length = Math.Clamp(DistanceToPlayer(start), 6, 30);
                // Along the aim this is (4t - 3.7t²) times length: it peaks near t = 0.54 at about
                // 1.08 lengths, just beyond the player's distance if that was within the clamp,
                // then falls back to 0.3.
                leg = new Curve(start, start + aim * (2 * length), start + aim * (0.3f * length));
                break;
            case TYPE.SHOT_RINGBLADE_FRONT_LINE:
                leg = new Curve(start, start + aim * (0.5f * length), start + aim * length);
                break;
            case >= TYPE.SHOT_RINGBLADE_CIRCLE and <= TYPE.SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON:
                (leg.Start, dists[slot]) = (start, length);
                break;
            default:
                vec[slot] = aim.Turned(-60, orthVec[slot]);
                // The inner Max keeps the upper bound from falling below 6, at which Math.Clamp
                // would throw.
                length = Math.Clamp(DistanceToPlayer(start), 6, MathF.Max(length, 6));
                leg = new Curve(start, start + vec[slot] * length, Predicted(length / eap.speed));
                break;
        }

        // Uses length as the switch left it, so a clamped leg is timed by its clamped length.
        colTime[slot] = length / eap.speed;
    }

    public override void UpdateA()
    {
        TrailBatcher batcher = trailBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float remain) in Survivors())
        {
            Move(slot, remain);
            // A ring spent on the player is already freed, and the short circuit keeps the block
            // test off its slot.
            if (EndsOnPlayer(slot) || StoppedByBlock(slot))
                continue;

            Spin(slot);
            batcher.Create_Flat_Prism4(positions[slot], pos[slot], orthVec[slot], radiuses[slot], radiuses[slot] * 0.1f);
            batcher.ChangeUVX_1to0(MathF.Min(2 * remain, 1));
        }

        batcher.SetVerticesUV();
        Draw();
    }

    public override void Draw()
    {
        if (HasMesh)
            trailBatcher[level].DrawMesh(mat1, GameManager.LAYER_BLOOM);
    }

    /// <summary>Starts the next leg of a ring whose leg is over, and puts the ring one step along it.</summary>
    public void SetTypeBezier(int index, float deltaTime, ref float t)
    {
        // This has to be a copy: the dash below reads NextLength again after the new leg has
        // overwritten the element.
        Curve old = bezierPoints[index];
        Vector3 here = pos[index];
        (time2[index], colTime[index]) = (deltaTime, old.NextLength / speeds[index]);
        t = time2[index] / colTime[index];

        ref Curve leg = ref bezierPoints[index];
        if (reTargetTimes[index] < 1)
        {
            // The straight leg is twice NextLength long but lasts NextLength / speed, so the ring
            // covers it at double its speed: with 10 and a speed of 5, 20 units in 2 seconds.
            leg = old.StraightOn(here);
        }
        else if (types[index] == TYPE.SHOT_RINGBLADE_STRAIGHT)
        {
            // A short dash back out, faster each time.
            Vector3 goal = Vector3.Lerp(here, old.Control, Rng.Range(0, 0.8f));
            // With control and end the same, the dash starts fast and slows to rest at the goal.
            leg = new Curve(here, goal, goal);
            speeds[index] *= 1.5f;
            colTime[index] = old.NextLength / speeds[index];
        }
        else
        {
            // It swings round the other side of the play area: half-way back, or on its last re-aim at the player.
            bool isLast = reTargetTimes[index] == 1;
            Vector3 end = isLast ? Predicted(colTime[index]) : here - 0.5f * (old.End - old.Start);
            // Negating mirrors the point through the world's origin, so this relies on the play
            // area lying around it. Z is then replaced: a control of (10, 4, 20) gives X and Y of
            // -10 and -4, or -15 and -6 on the last re-aim.
            Vector3 mirrored = old.Control * (isLast ? -1.5f : -1);
            leg = new Curve(here, mirrored with { Z = isLast ? (here.Z + end.Z) / 2 : end.Z }, end);
        }

        pos[index] = leg.At(t);
        if (reTargetTimes[index] >= 1)
            reTargetTimes[index]--;
    }

    void Move(int slot, float remain)
    {
        TYPE type = types[slot];
        Curve leg = bezierPoints[slot];
        // This range must match the one in Create, and both hang on the order of the enum's
        // members. An orbiting ring has only its leg's start set, so flying it as a leg would use
        // stale points.
        if (type is >= TYPE.SHOT_RINGBLADE_CIRCLE and <= TYPE.SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON)
        {
            pos[slot] = leg.Start + OrbitOffset(slot);
        }
        else if (type == TYPE.SHOT_RINGBLADE_FRONT_LINE && remain < RETURN_SECONDS)
        {
            // The remaining life itself serves as t, running from 1 down to 0, so the ring is back
            // at its start as its life ends.
            pos[slot] = leg.At(remain / RETURN_SECONDS);
        }
        else
        {
            time2[slot] += Clock.DeltaTime;
            float t = time2[slot] / colTime[slot];
            if (t <= 1 || type == TYPE.SHOT_RINGBLADE_ROW_SIDE)
                pos[slot] = leg.At(t);
            else if (type != TYPE.SHOT_RINGBLADE_FRONT_LINE)
                SetTypeBezier(slot, Clock.DeltaTime, ref t);
        }
    }

    /// <summary>Out to the orbit in half a second, a rest for another half, then round at 60 degrees a second.</summary>
    Vector3 OrbitOffset(int slot)
    {
        float age = time[slot];
        Vector3 spoke = vec[slot] * dists[slot];
        if (age < 1)
            return spoke * MathF.Min(2 * age, 1);

        float lag = types[slot] == TYPE.SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON ? 1 : 2;
        return spoke.Turned((age - lag) * 60, orthVec[slot]);
    }

    /// <summary>Tests the chord between two opposite points of the last step's outline.</summary>
    bool EndsOnPlayer(int slot)
    {
        (Vector3 tip, Vector3 opposite) = (positions[slot][0], positions[slot][TRAIL_HALF_NUM]);
        float distance = DistanceToPlayer(tip);
        if (distance >= PlayerLight.lightLength)
            return false;

        // Firework circle rings can't hit during their first second, while they fly out and rest.
        bool isArmed = types[slot] != TYPE.SHOT_RINGBLADE_FIREWORK_CIRCLE || time[slot] > 1;
        if (distance < HIT_TEST_RANGE && isArmed && PlayerCollisionThin(tip, opposite, orthVec[slot], out distance, 0.1f, slot))
        {
            Free(slot);
            return true;
        }

        PlayerLight.SetLight3(pos[slot], distance);
        return false;
    }

    void Spin(int slot)
    {
        // Neighbouring slots start 75 degrees apart, so rings made together don't spin in step;
        // slot 5 gets 375 % 360 = 15.
        float phase = slot * 75 % 360;
        Vector3 spoke = vec[slot].Turned(MAX_ROT / 2 + phase + SPIN_RATE * time[slot], orthVec[slot]) * radiuses[slot];
        Quaternion toNext = Rotations.About(orthVec[slot], -ROT_ANGLE);
        foreach (ref Vector3 point in positions[slot].AsSpan())
        {
            point = pos[slot] + spoke;
            spoke = spoke.Turned(toNext);
        }
    }
}
