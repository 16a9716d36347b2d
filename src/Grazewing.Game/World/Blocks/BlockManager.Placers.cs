namespace Grazewing.Game.World;

// The shapes that the stages' patterns are built from. Each stops as soon as the batch is full.
public sealed partial class BlockManager
{
    const float GROUND_SCALE_X = 32;
    const float GROUND_SCALE_Y = 8;
    const float GROUND_SCALE_Z = 24;
    const float GROUND_NEXT_ADD_Z = 19.2f;

    static readonly Color groundColor = new(0.45f, 0.45f, 0.52f);

    float groundNextCreatePosZ;

    /// <summary>A size that falls short on each axis by a random share of at most <paramref name="shrink"/>.</summary>
    static Vector3 Jittered(Vector3 size, Vector3 shrink) =>
        size * (Vector3.One - new Vector3(Rng.Value, Rng.Value, Rng.Value) * shrink);

    static float Across(float length) => Rng.Range(-length / 2, length / 2);

    /// <summary>Files the block that stands in the slot and moves on to the next slot. True when the batch is full.</summary>
    bool Set_Face_Index_GetBreak(ref int index, float addZ, Type setType)
    {
        if (!IsBatchFull)
        {
            Vector3 min = blockPos[index] - blockScale[index] / 2, max = blockPos[index] + blockScale[index] / 2;
            (blockFaceMinusX[index], blockFaceMinusY[index], blockFaceMinusZ[index]) = (min.X, min.Y, min.Z);
            (blockFacePlusX[index], blockFacePlusY[index], blockFacePlusZ[index]) = (max.X, max.Y, max.Z);
            fieldEndZ = MathF.Max(fieldEndZ, max.Z);
            type[index] = setType;
            spaceDiv.Add(blockPos[index], index, ref spaceDivId[index]);
            index = (index + 1) % maxNum;
            updateNum++;
        }

        if (IsBatchFull)
            nextCreatePosZ += addZ;
        return IsBatchFull;
    }

    /// <summary>Writes one block, unless the batch is full. Without a colour it keeps its slot's random tint.</summary>
    bool Place(ref int index, Type setType, Vector3 center, Vector3 size, float addZ = 0, Color? color = null)
    {
        if (IsBatchFull)
            return true;

        (blockPos[index], blockScale[index]) = (center, size);
        if (color is { } setColor)
        {
            cubeBatcher.SetColor(setColor, index);
            isChangedColor = true;
        }

        return Set_Face_Index_GetBreak(ref index, addZ, setType);
    }

    bool Stand(ref int index, Type setType, float x, Vector3 size, float addZ = 0, Color? color = null) =>
        Place(ref index, setType, new Vector3(x, GROUND_FACE_PLUS_Y + size.Y / 2, nextCreatePosZ), size, addZ, color);

    /// <summary>Moves on along the run, laying the ground that it passes. True when the batch is full.</summary>
    bool SetNextZ(ref int index, float addZ)
    {
        for (int row = 0; isGround && row < maxNum && nextCreatePosZ + addZ > groundNextCreatePosZ; row++)
        {
            bool isFull = SetBlock_Ground(ref index, groundXNum, blockRangeX, yRange: 2, offsetX: 0,
                offsetY: GROUND_FACE_PLUS_Y - 3.2f, new Vector3(GROUND_SCALE_X, GROUND_SCALE_Y, GROUND_SCALE_Z));
            groundNextCreatePosZ += GROUND_NEXT_ADD_Z;
            if (isFull)
                break;
        }

        nextCreatePosZ += addZ;
        return IsBatchFull;
    }

    /// <summary>One row of overlapping slabs.</summary>
    bool SetBlock_Ground(ref int index, int num, float xRange, float yRange, float offsetX, float offsetY, Vector3 size)
    {
        float width = Rng.Range(0.85f, 1) * xRange;
        for (int i = 0; i < num && !IsBatchFull; i++)
        {
            var center = new Vector3(
                offsetX - width / 2 + i * width / (num - 1),
                offsetY + Across(yRange),
                groundNextCreatePosZ + Rng.Range(0, 0.2f) * size.Z);
            Place(ref index, Type.Ground, center, Jittered(size, new(0.1f)), color: groundColor);
        }

        return IsBatchFull;
    }

    /// <summary>Boxes adrift.</summary>
    void SetBlock_Space_Random(ref int index, int num, float addZ, float xLength, float yLength, Vector3 size, Vector3 shrink)
    {
        for (int i = 0; i < num && !IsBatchFull; i++)
        {
            var center = new Vector3(Across(xLength), Across(yLength), nextCreatePosZ);
            if (!Place(ref index, Type.SpaceRandom, center, Jittered(size, shrink), addZ))
                SetNextZ(ref index, addZ);
        }
    }

    /// <summary>Boxes adrift, each split in eight. No stage uses it.</summary>
    void SetBlock_Space_Random_8(ref int index, int num, float addZ, float xLength, float yLength, Vector3 size)
    {
        for (int i = 0; i < num && !IsBatchFull; i++)
        {
            var center = new Vector3(Across(xLength), Across(yLength), nextCreatePosZ);
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
                if (Place(ref index, Type.SpaceRandom8, center + side * 0.52f * size / 2, size / 2, addZ))
                    return;
            }

            SetNextZ(ref index, addZ);
        }
    }

    /// <summary>Scattered pillars.</summary>
    void SetBlock_Ground_One(ref int index, int num, float addZ, float xLength, Vector3 size, Vector3 shrink)
    {
        for (int i = 0; i < num && !IsBatchFull; i++)
        {
            if (!Stand(ref index, Type.GroundOne, Across(xLength), Jittered(size, shrink), addZ))
                SetNextZ(ref index, addZ);
        }
    }

    /// <summary>One even row of pillars across the run.</summary>
    void SetBlock_Ground_Line(ref int index, int xNum, float addZ, float xLength, Vector3 size)
    {
        int count = Math.Clamp(xNum, 2, 8);
        for (int i = 0; i < count; i++)
        {
            if (Stand(ref index, Type.Line, -xLength / 2 + i * xLength / (count - 1), size, addZ))
                return;
        }

        SetNextZ(ref index, addZ);
    }

    /// <summary>Two rows of pillars, those of one facing the gaps of the other.</summary>
    void SetBlock_Ground_Zigzag(ref int index, int xNum, float addZ, Vector3 size)
    {
        int widest = Math.Clamp(xNum, 2, 8);
        for (int count = widest - 1; count <= widest; count++)
        {
            // Outwards, in pillar widths: 0, −2, 2, −4 … for an odd count, 1, −1, 3, −3 … for an even one.
            for (int i = 0; i < count; i++)
            {
                int distance = count % 2 == 1 ? (i + 1) / 2 * 2 : i / 2 * 2 + 1;
                if (Stand(ref index, Type.Zigzag, (i % 2 == 0 ? distance : -distance) * size.X, size, addZ))
                    return;
            }

            if (SetNextZ(ref index, addZ))
                return;
        }
    }

    /// <summary>A low white passage, 48 wide, with clear ground before and after it.</summary>
    void SetBlock_Ground_Tunnel(ref int index, float addZ, float offsetX)
    {
        float lead = 0.2f * addZ, length = 0.7f * addZ;
        int slices = (int)(length / 18) + 1;
        float depth = length / slices;
        if (IsBatchFull || SetNextZ(ref index, lead))
            return;

        for (int slice = 0; slice < slices; slice++)
        {
            for (int x = -16; x <= 16; x += 16)
            {
                float sag = Rng.Value;
                var center = new Vector3(offsetX + x, GROUND_FACE_PLUS_Y + 22 - 0.5f * sag, nextCreatePosZ);
                Place(ref index, Type.TunnelTop, center, new Vector3(16, 24 + sag, depth), color: Color.White);
            }

            foreach (float x in (ReadOnlySpan<float>)[-42, -30, 30, 42])
                Stand(ref index, Type.TunnelSide, offsetX + x, new Vector3(12, 34, depth), color: Color.White);
            if (IsBatchFull || SetNextZ(ref index, depth))
                return;
        }

        SetNextZ(ref index, lead);
    }

    /// <summary>Rings of four boxes: above, below, right and left of the run.</summary>
    void SetBlock_Round(ref int index, int num, float addZ, float xLength, float yLength, Vector3 size, Vector3 shrink)
    {
        var reach = new Vector2(0.6f * xLength, 0.6f * yLength);
        for (int ring = 0; ring < num && !IsBatchFull; ring++)
        {
            Vector3 ringSize = Jittered(size, shrink);
            for (int side = 0; side < 4; side++)
            {
                float along = Rng.Range(-1, 1), outwards = Rng.Range(0.9f, 1.1f) * (side % 2 == 0 ? 1 : -1);
                Vector2 place = reach * (side < 2 ? new Vector2(along, outwards) : new Vector2(outwards, along));
                if (Place(ref index, Type.Round, new Vector3(place, nextCreatePosZ + 0.1f * Rng.Value), ringSize, addZ))
                    return;
            }

            SetNextZ(ref index, 0.5f * addZ);
        }
    }

    /// <summary>One bend of the canyon: up to four pairs of walls that drift to the same side.</summary>
    void SetBlock_Ground_Narrow(ref int index, float xSpace, Vector3 size)
    {
        float drift = Rng.Range(0.1f * xSpace, 0.12f * xSpace) * (Rng.Value < 0.5f ? -1 : 1);
        float limit = Boundary.X_MAX / 2;
        for (int row = 0; row < 4 && !IsFieldComplete; row++)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                Vector3 wall = size with { Y = size.Y + 2 * Rng.Value };
                Stand(ref index, Type.Narrow, narrowPosX + side * (xSpace + size.X) / 2, wall);
            }

            if (IsBatchFull || SetNextZ(ref index, size.Z))
                return;
            narrowPosX = Math.Clamp(narrowPosX + drift, -limit, limit);
        }
    }
}
