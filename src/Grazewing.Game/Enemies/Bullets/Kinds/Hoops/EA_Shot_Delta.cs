/*
 * Each step, the base's UpdateA calls Move, which advances a triangle, rebuilds its corners and
 * tests the player, and then AddTube, which builds the tube from those same corners. One corner
 * buffer serves all slots, so AddTube must follow Move for its slot before another slot is
 * stepped. When Move returns true, the slot is freed and gets no tube.
 */
namespace Grazewing.Game.Enemies;

/// <summary>Open triangles to fly through: the middle gives energy, an edge hurts.</summary>
public sealed class EA_Shot_Delta : HoopBullets
{
    /// <summary>The radius of an edge's tube.</summary>
    public const float RING_RADIUS = 0.12f;
    public const float COL_RATE = 5;
    public const int POS_NUM = 3;
    public const float ROT_ANGLE = 120;

    const float EDGE_REACH = RING_RADIUS * COL_RATE;

    /// <summary>From the centre towards the first corner.</summary>
    public readonly Vector3[] orthVec;

    /// <summary>The corners of the triangle being stepped.</summary>
    readonly Vector3[] positions = new Vector3[POS_NUM];

    public EA_Shot_Delta(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        orthVec = new Vector3[setMaxNum];
        torusBatcher = PerLevel((_, capacity) =>
        {
            var batcher = new TorusBatcher(capacity, 3, POS_NUM, mat1, isFlatFromFirst: true);
            batcher.AddUv(0.7f, 1);
            return batcher.WithSections();
        });
    }

    public override void Create(EAParam eap) => orthVec[Claim(eap)] = eap.dVecs[0];

    protected override bool Move(int slot, float remain)
    {
        Vector3 oldPos = pos[slot];
        pos[slot] += vec[slot] * (speeds[slot] * Clock.DeltaTime);
        // The corners sit 0, 120 and 240 degrees around the flight direction, so the triangle
        // faces its path squarely only if orthVec is perpendicular to vec.
        for (int j = 0; j < POS_NUM; j++)
            positions[j] = pos[slot] + orthVec[slot].Turned(ROT_ANGLE * j, vec[slot]) * radiuses[slot];

        return DistanceToPlayer(pos[slot]) < PlayerLight.lightLength && HitsPlayer(slot, oldPos);
    }

    protected override void AddTube(TorusBatcher batcher, int slot, float remain)
    {
        batcher.Create(positions, vec[slot], orthVec[slot], RING_RADIUS);
        // Below 0, the distance from the middle to a corner.
        batcher.ChangeUV(remain < 1 ? remain : MathF.Min(1.5f * time[slot], 1), -Vector3.Distance(positions[0], pos[slot]));
    }

    bool HitsPlayer(int slot, Vector3 oldPos)
    {
        Vector3 near = NearestToPlayer(pos[slot], oldPos);
        float distance = DistanceToPlayer(near);
        if (MyMath.GetDistPointToPlane(Player.pPos, near, vec[slot]) < EDGE_REACH)
        {
            // Half the corner radius is the circle that just fits inside an equilateral triangle:
            // at radius 2, passing within 1 of the centre grazes.
            if (distance < radiuses[slot] * 0.5f)
                Graze(slot, pos[slot]);

            // From here distance is the gap to the nearest edge, which the light below also uses;
            // the modulo closes the loop from corner 2 to corner 0.
            distance = float.MaxValue;
            for (int j = 0; j < POS_NUM; j++)
                distance = MathF.Min(distance, DistanceToPlayer(NearestToPlayer(positions[j], positions[(j + 1) % POS_NUM])));
            if (distance < EDGE_REACH)
            {
                Player.playerScript.Damage(Player.pPos, vec[slot], 0.02f);
                return true;
            }
        }

        PlayerLight.SetLight3(pos[slot], distance);
        return false;
    }
}
