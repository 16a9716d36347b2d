namespace Grazewing.Game.World;

// Finds blocks by kind and place. A list query fills the caller's array with slots and returns how many it found.
public sealed partial class BlockManager
{
    public static bool GetIsGround() => isGround;

    public static bool GetGroundNear(Vector3 pos) => isGround && pos.Y < GROUND_FACE_PLUS_Y + 4;

    public static float GetNarrowPos() => narrowPosX;

    public static float GetBlockFacePlusY(int index) => blockFacePlusY[IsSlot(index) ? index : 0];

    public static float GetBlockPosX(int setIndex) => blockPos[IsSlot(setIndex) ? setIndex : 0].X;

    public static float GetBlockPosZ(int setIndex) => blockPos[IsSlot(setIndex) ? setIndex : 0].Z;

    /// <summary>Where the newest slot's block stands.</summary>
    public static float GetBlockEndPosZ() => blockPos[endZ_Index].Z;

    public static void GetBlockPos(int setIndex, ref Vector3 setPos)
    {
        if (IsSlot(setIndex))
            setPos = blockPos[setIndex];
    }

    public static void GetBlockScale(int setIndex, ref Vector3 setScale)
    {
        if (IsSlot(setIndex))
            setScale = blockScale[setIndex];
    }

    public static int GetBlockTypeIndex(Type setType, int[] setIndex)
    {
        int count = 0;
        for (int slot = 0; slot < maxNum; slot++)
        {
            if (type[slot] == setType)
                setIndex[count++] = slot;
        }

        return count;
    }

    /// <summary>Searches the grid cells that the rectangle touches.</summary>
    public static int GetBlockTypeIndexSD(
        Type setType, float spaceMinX, float spaceMaxX, float spaceMinZ, float spaceMaxZ, int[] setIndex) =>
        Keep(setType, spaceDiv.Get(spaceMinX, spaceMaxX, spaceMinZ, spaceMaxZ), setIndex);

    /// <summary>Searches the grid rows that the band touches.</summary>
    public static int GetBlockTypeIndexSD(Type setType, float spaceMinZ, float spaceMaxZ, int[] setIndex) =>
        Keep(setType, spaceDiv.Get(spaceMinZ, spaceMaxZ), setIndex);

    /// <summary>The furthest block of a kind in the last stretch of the field.</summary>
    public static int GetIndex_BlockEndPosZ(Type setType, float rangeZ, int[] serchIndex_intVals)
    {
        float endZ = GetBlockEndPosZ();
        int count = GetBlockTypeIndexSD(setType, Boundary.X_MIN, Boundary.X_MAX, endZ - rangeZ, endZ, serchIndex_intVals);
        return Least(serchIndex_intVals, count, static center => -center.Z);
    }

    /// <summary>The block of a kind in the rectangle that is nearest to the middle of the run.</summary>
    public static int GetIndex_BlockCenterX(
        Type setType, float spaceMinX, float spaceMaxX, float spaceMinZ, float spaceMaxZ, int[] serchIndex_intVals)
    {
        int count = GetBlockTypeIndexSD(setType, spaceMinX, spaceMaxX, spaceMinZ, spaceMaxZ, serchIndex_intVals);
        return Least(serchIndex_intVals, count, static center => MathF.Abs(center.X));
    }

    /// <summary>The middle of the canyon, between the walls that stand at that distance; 0 where there are none.</summary>
    public static float CanyonMiddle(float z)
    {
        const float reach = 0.3f * STAGE4_SCALE_XZ;

        int count = GetBlockTypeIndexSD(Type.Narrow, z - reach, z + reach, serchIndex_intVals);
        float sum = 0;
        for (int i = 0; i < count; i++)
            sum += GetBlockPosX(serchIndex_intVals[i]);
        return count == 0 ? 0 : sum / count;
    }

    static bool IsSlot(int index) => index >= 0 && index < maxNum;

    static int Keep(Type setType, List<int> slots, int[] kept)
    {
        int count = 0;
        foreach (int slot in slots)
        {
            if (type[slot] == setType)
                kept[count++] = slot;
        }

        return count;
    }

    /// <summary>The first of the least. With none found it is what an earlier query left, so it is always a slot.</summary>
    static int Least(int[] slots, int count, Func<Vector3, float> measure)
    {
        int best = slots[0];
        for (int i = 1; i < count; i++)
        {
            if (measure(blockPos[slots[i]]) < measure(blockPos[best]))
                best = slots[i];
        }

        return best;
    }
}
