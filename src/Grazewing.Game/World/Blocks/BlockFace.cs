namespace Grazewing.Game.World;

/// <summary>The numbers of a block's six faces: axis by axis, the low side first.</summary>
public static class BlockFace
{
    public const int MINUS_X = 0, PLUS_X = 1, UNDER = 2, TOP = 3, MINUS_Z = 4, PLUS_Z = 5;
}
