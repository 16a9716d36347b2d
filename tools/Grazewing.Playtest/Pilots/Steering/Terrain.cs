namespace Grazewing.Playtest;

/// <summary>The blocks, as a pilot sees them.</summary>
static class Terrain
{
    /// <summary>How far from a block's faces she is stopped.</summary>
    public static float Clearance => 4 * Player.playerRadius;

    /// <summary>The corners of every block that reaches into a stretch of the run.</summary>
    public static IEnumerable<(Vector3 Min, Vector3 Max)> Between(float nearZ, float farZ)
    {
        Vector3 centre = default, size = default;
        for (int slot = 0; slot < BlockManager.serchIndex_intVals.Length; slot++)
        {
            BlockManager.GetBlockPos(slot, ref centre);
            BlockManager.GetBlockScale(slot, ref size);
            if (size != Vector3.Zero && centre.Z + size.Z / 2 > nearZ && centre.Z - size.Z / 2 < farZ)
                yield return (centre - size / 2, centre + size / 2);
        }
    }

    /// <summary>Whether a shot could fly this way without meeting a block.</summary>
    public static bool IsClear(Vector3 from, Vector3 way)
    {
        for (float flown = 1; flown < way.Length(); flown++)
        {
            Vector3 point = from + way.Unit() * flown, pushed = point;
            BlockManager.Collision(ref pushed, 0.05f);
            if (pushed != point)
                return false;
        }

        return true;
    }
}
