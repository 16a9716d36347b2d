namespace Grazewing.Game.World;

// Steers enemies around the blocks.
public sealed partial class BlockManager
{
    /// <summary>Blocks further ahead than this are not yet avoided.</summary>
    const float AVOID_Z_OFFSET = 9;

    /// <summary>The ways around a block, in the order that settles a tie.</summary>
    enum Side
    {
        Left,
        Right,
        Down,
        Up,
    }

    /// <summary>Bends the target of a mover at <paramref name="pos"/> so that it keeps that far from the blocks' faces.</summary>
    public static void SetTargetPos_OutOfBlock(Vector3 pos, ref Vector3 targetPos, float faceOffset)
    {
        var navigator = new Navigator(pos, faceOffset);
        Span<Box?> beside = [null, null, null, null];
        Box? ahead = null;
        foreach (int slot in Around(pos))
        {
            Box block = BoxOf(slot);
            (Vector3 min, Vector3 max) = block.Widened(faceOffset);
            if (pos.Z < min.Z - AVOID_Z_OFFSET)
                continue;

            switch (min.X < pos.X && pos.X < max.X, min.Y < pos.Y && pos.Y < max.Y, min.Z < pos.Z && pos.Z < max.Z)
            {
                case (true, true, true):
                    navigator.Leave(block, ref targetPos);
                    return;
                case (true, true, false) when pos.Z < min.Z:
                    ahead = block.Joined(ahead);
                    break;
                case (true, false, true):
                    Join(ref beside[(int)(pos.Y <= min.Y ? Side.Up : Side.Down)], block);
                    break;
                case (false, true, true):
                    Join(ref beside[(int)(pos.X <= min.X ? Side.Right : Side.Left)], block);
                    break;
            }
        }

        if (ahead is { } wall)
            navigator.GoAround(wall, beside, ref targetPos);
        else
            navigator.KeepOff(beside, ref targetPos);

        static void Join(ref Box? group, Box block) => group = block.Joined(group);
    }

    /// <summary>Finds the way for one mover. All four sides share one rule, told along a side's axis and sign.</summary>
    readonly struct Navigator(Vector3 pos, float faceOffset)
    {
        float Clearance => faceOffset + 0.2f;

        float NarrowestGap => 2 * faceOffset + 0.2f;

        /// <summary>Heads out through the nearest side, unless that would be into the ground.</summary>
        public void Leave(Box block, ref Vector3 target)
        {
            Span<Side> sides = stackalloc Side[4];
            SortSides(block, sides);
            if (sides[0] != Side.Down || !isGround || block.Min.Y - GROUND_FACE_PLUS_Y > NarrowestGap)
                target = Past(block, sides[0], target.Z);
        }

        /// <summary>Takes the nearest way past the wall that is free; with none, the target stays.</summary>
        public void GoAround(Box wall, ReadOnlySpan<Box?> beside, ref Vector3 target)
        {
            Span<Side> sides = stackalloc Side[4];
            SortSides(wall, sides);
            foreach (Side side in sides)
            {
                Box? neighbour = beside[(int)side];
                float limit = neighbour is null ? EdgeOfPlay(side) : Face(neighbour.Value, Opposite(side));
                if ((limit - Face(wall, side)) * Sign(side) > NarrowestGap)
                {
                    target = Past(wall, side, wall.Min.Z);
                    return;
                }

                // Too tight beside the neighbour, but it ends before the wall begins: get past its end first.
                if (neighbour is { } block && wall.Min.Z - block.Max.Z > faceOffset)
                {
                    target = Past(block, Opposite(side), block.Max.Z + faceOffset);
                    return;
                }
            }
        }

        /// <summary>With the way ahead open, only stops the path from cutting into what lies beside it.</summary>
        public void KeepOff(ReadOnlySpan<Box?> beside, ref Vector3 target)
        {
            for (Side side = Side.Left; side <= Side.Up; side++)
            {
                if (side == Side.Down && isGround && target.Y < GROUND_FACE_PLUS_Y + faceOffset)
                {
                    target.Y = GROUND_FACE_PLUS_Y + Clearance;
                }
                else if (beside[(int)side] is { } block)
                {
                    int axis = Axis(side);
                    float face = Face(block, Opposite(side));
                    float plane = face - Sign(side) * faceOffset;
                    if ((pos[axis] - plane) * (target[axis] - plane) <= 0)
                        target[axis] = face - Sign(side) * Clearance;
                }
            }
        }

        static int Axis(Side side) => (int)side / 2;

        static int Sign(Side side) => side is Side.Left or Side.Down ? -1 : 1;

        static Side Opposite(Side side) => (Side)((int)side ^ 1);

        static float Face(Box box, Side side) => (Sign(side) < 0 ? box.Min : box.Max)[Axis(side)];

        static float EdgeOfPlay(Side side) => side switch
        {
            Side.Left => Boundary.X_MIN,
            Side.Right => Boundary.X_MAX,
            Side.Down => isGround ? GROUND_FACE_PLUS_Y : Boundary.Y_MIN,
            _ => Boundary.Y_MAX,
        };

        /// <summary>The point at that depth which is level with the mover and just clear of one side of the box.</summary>
        Vector3 Past(Box box, Side side, float z)
        {
            Vector3 point = pos with { Z = z };
            point[Axis(side)] = Face(box, side) + Sign(side) * Clearance;
            return point;
        }

        /// <summary>Nearest first. An insertion sort, because equals must keep their order.</summary>
        void SortSides(Box box, Span<Side> sides)
        {
            Box widened = box.Widened(faceOffset);
            for (Side side = Side.Left; side <= Side.Up; side++)
            {
                int place = (int)side;
                for (; place > 0 && DistanceTo(widened, sides[place - 1]) > DistanceTo(widened, side); place--)
                    sides[place] = sides[place - 1];
                sides[place] = side;
            }
        }

        float DistanceTo(Box box, Side side) => (Face(box, side) - pos[Axis(side)]) * Sign(side);
    }
}
