using System.Runtime.InteropServices;

namespace Grazewing.Game.World;

// Pushes bodies out of the blocks. Only blocks whose centres lie in the grid cells around a point are ever tested.
public sealed partial class BlockManager
{
    /// <summary>Pushes a cube of that half-size out of each block it overlaps, by the shortest way.</summary>
    public static void Collision(ref Vector3 pos, float radius)
    {
        Vector3 entry = pos;
        foreach (int slot in Around(entry))
        {
            if (!Overlaps(entry, radius, slot, out Vector3 fromMin, out Vector3 fromMax))
                continue;

            Vector3 depth = Vector3.Min(fromMin, fromMax);
            int axis = depth.X < depth.Y ? (depth.X < depth.Z ? 0 : 2) : (depth.Y < depth.Z ? 1 : 2);
            Vector3 pushVec = Vector3.Zero;
            pushVec[axis] = fromMin[axis] < fromMax[axis] ? -fromMin[axis] : fromMax[axis];
            pos += pushVec;
        }
    }

    /// <summary>Pushes the cube forward past each block it overlaps. True if there was one.</summary>
    public static bool Collision_Push_Z(ref Vector3 pos, float radius)
    {
        Vector3 entry = pos;
        bool isPushed = false;
        foreach (int slot in Around(entry))
        {
            if (!Overlaps(entry, radius, slot, out _, out Vector3 fromMax))
                continue;
            pos.Z += fromMax.Z;
            isPushed = true;
        }

        return isPushed;
    }

    /// <summary>The slot of the highest block under a point, or −1. Only tops above the play area's floor count.</summary>
    public static int GetDownBlockInd(Vector3 pos, float faceOffset, float offsetY, float offsetZ)
    {
        Vector3 probe = pos + new Vector3(0, offsetY, offsetZ);
        (int best, float bestTop) = (-1, Boundary.Y_MIN);
        foreach (int slot in Around(pos))
        {
            (Vector3 min, Vector3 max) = BoxOf(slot).Widened(faceOffset);
            bool isUnder = min.X < probe.X && probe.X < max.X && min.Z < probe.Z && probe.Z < max.Z && max.Y < probe.Y;
            if (isUnder && blockFacePlusY[slot] > bestTop)
                (best, bestTop) = (slot, blockFacePlusY[slot]);
        }

        return best;
    }

    /// <summary>A random spot just off a <see cref="BlockFace"/>. An unknown face counts as the first.</summary>
    public static void SetTargetPos_Spider(
        ref Vector3 targetPos, float faceOffset, float minRate, float maxRate, int blockInd, int faceInd)
    {
        var rates = new Vector3(Rng.Range(minRate, maxRate), Rng.Range(minRate, maxRate), Rng.Range(minRate, maxRate));
        (Vector3 min, Vector3 max) = BoxOf(blockInd);
        (int axis, int side) = Math.DivRem(faceInd is >= 0 and < 6 ? faceInd : 0, 2);
        targetPos = min + rates * (max - min);
        targetPos[axis] = side == 0 ? min[axis] - faceOffset : max[axis] + faceOffset;
    }

    static ReadOnlySpan<int> Around(Vector3 pos) => CollectionsMarshal.AsSpan(spaceDiv.Get(pos, spaceDivSize));

    /// <summary>Gives how deep the cube reaches into the block from its three low faces and from its three high ones.</summary>
    static bool Overlaps(Vector3 pos, float radius, int slot, out Vector3 fromMin, out Vector3 fromMax)
    {
        (Vector3 min, Vector3 max) = BoxOf(slot);
        fromMin = pos + new Vector3(radius) - min;
        fromMax = max - (pos - new Vector3(radius));
        return Vector3.GreaterThanOrEqualAll(Vector3.Min(fromMin, fromMax), Vector3.Zero);
    }
}
