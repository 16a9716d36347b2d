namespace Grazewing.Game.Enemies;

/// <summary>Open rings to fly through: the hole gives energy, the rim hurts.</summary>
public sealed class EA_Shot_Ring : HoopBullets
{
    /// <summary>The radius of the tube.</summary>
    public const float RING_RADIUS = 0.08f;
    public const float COL_RATE = 6;
    public const float PRE_RADIUS_INCREASE_RATE = 6;

    const float RIM_REACH = RING_RADIUS * COL_RATE;
    const float GLIDE_SECONDS = 0.9f;

    /// <summary>The radius that is drawn and tested, which opens from nothing to the full one.</summary>
    public readonly float[] preRadiuses;

    // A ring first glides from its enemy to a point in the player's way, and flies straight from there.
    readonly Vector3[] firstPoints;
    readonly bool[] isFirstPos;

    public EA_Shot_Ring(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (preRadiuses, firstPoints, isFirstPos) = (new float[setMaxNum], new Vector3[setMaxNum], new bool[setMaxNum]);
        torusBatcher = PerLevel((i, capacity) =>
        {
            var batcher = new TorusBatcher(capacity, 3, 32 - 4 * i, mat1);
            batcher.AddUv(1, 1);
            return batcher.WithSections();
        });
    }

    public override void Create(EAParam eap)
    {
        int slot = Claim(eap);
        (preRadiuses[slot], isFirstPos[slot], firstPoints[slot]) = (0, false, eap.dVecs[0]);
    }

    protected override bool Move(int slot, float remain)
    {
        if (remain < 1)
            radiuses[slot] *= 0.97f;

        return types[slot] == TYPE.SHOT_RING_CIRCLE ? Spread(slot) : Fly(slot);
    }

    protected override void AddTube(TorusBatcher batcher, int slot, float remain)
    {
        batcher.Create(pos[slot], vec[slot], preRadiuses[slot], RING_RADIUS);

        // Past 1, the gap between the middles of two neighbouring sections.
        float gap = 2 * preRadiuses[slot] * MathF.Sin(MathF.PI / batcher.ringPosNum);
        batcher.ChangeUV(MathF.Min(remain, 1) * 0.6f, 1 + gap);
    }

    /// <summary>A shock wave that stays where it is and widens. True when it hit the player.</summary>
    bool Spread(int slot)
    {
        preRadiuses[slot] = radiuses[slot] += speeds[slot] * Clock.DeltaTime;
        float offRim = MathF.Abs(DistanceToPlayer(pos[slot]) - radiuses[slot]);
        if (offRim >= PlayerLight.lightLength)
            return false;

        float gap = MathF.Max(offRim, MyMath.GetDistPointToPlane(Player.pPos, pos[slot], vec[slot]));
        if (gap < RIM_REACH + GRAZE_REACH)
            Graze(slot, pos[slot]);
        if (gap < RIM_REACH + Player.playerRadius)
        {
            Player.playerScript.Damage(Player.pPos, vec[slot], 0.01f);
            return true;
        }

        PlayerLight.SetLight3(pos[slot], offRim);
        return false;
    }

    /// <summary>Opens and moves a ring that comes at the player face on. True when its rim hit her.</summary>
    bool Fly(int slot)
    {
        if (preRadiuses[slot] < radiuses[slot])
            preRadiuses[slot] = MathF.Min(preRadiuses[slot] + PRE_RADIUS_INCREASE_RATE * Clock.DeltaTime, radiuses[slot]);

        Vector3 oldPos = pos[slot];
        if (isFirstPos[slot])
            pos[slot] += vec[slot] * (speeds[slot] * Clock.DeltaTime);
        else if (time[slot] >= GLIDE_SECONDS)
            (pos[slot], isFirstPos[slot]) = (firstPoints[slot], true);
        else
            pos[slot] = Vector3.Lerp(oldPos, firstPoints[slot], time[slot] / GLIDE_SECONDS);

        float distance = DistanceToPlayer(pos[slot]);
        if (distance >= PlayerLight.lightLength)
            return false;

        if (distance < HIT_TEST_RANGE)
        {
            Vector3 near = NearestToPlayer(pos[slot], oldPos);
            distance = DistanceToPlayer(near);
            if (MyMath.GetDistPointToPlane(Player.pPos, near, vec[slot]) < 0.1f && HitsInPassing(slot))
                return true;
        }

        PlayerLight.SetLight3(pos[slot], distance);
        return false;
    }

    bool HitsInPassing(int slot)
    {
        float offAxis = MyMath.GetDistPointToLine(Player.pPos, pos[slot], vec[slot]);
        if (offAxis < preRadiuses[slot] - RIM_REACH)
        {
            Graze(slot, pos[slot]);
            return false;
        }

        bool hits = offAxis < preRadiuses[slot] + RIM_REACH;
        if (hits)
            Player.playerScript.Damage(Player.pPos, vec[slot], 0.02f);
        return hits;
    }
}
