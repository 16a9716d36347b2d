namespace Grazewing.Game.World;

/// <summary>The box that play is kept inside. It shrinks to an arena for a boss, and the tutorial fences it.</summary>
public static class Boundary
{
    public const float COL_MAX_SIZE = 4;
    public const float X_PLUS_RANGE = 30;

    const int BOUNDS_SIZE = 20000;
    const float OPEN_X = 30;
    const float OPEN_Y = 15;
    const float OPEN_Z = 10000;

    /// <summary>Given to every batched mesh, so that no camera ever culls one.</summary>
    public static readonly Bounds bounds = new(Vector3.Zero, new Vector3(BOUNDS_SIZE));

    public static float X_MIN = -OPEN_X, X_MAX = OPEN_X;
    public static float Y_MIN = -OPEN_Y, Y_MAX = OPEN_Y;
    public static float Z_MIN = -OPEN_Z, Z_MAX = OPEN_Z;
    public static float BOSS_Z_MIN, BOSS_Z_MAX = OPEN_Z;

    public static void Initialize()
    {
        (Y_MIN, Y_MAX) = (-OPEN_Y, OPEN_Y);
        SetBorderX(-OPEN_X, OPEN_X);
        SetBorderZ(-OPEN_Z, OPEN_Z);
        SetBossZ(0, OPEN_Z);
    }

    public static void SetBorderX(float setMX, float setPX) => (X_MIN, X_MAX) = (setMX, setPX);

    public static void SetBorderZ(float setMZ, float setPZ) => (Z_MIN, Z_MAX) = (setMZ, setPZ);

    public static void SetBossZ(float setMZ, float setPZ) => (BOSS_Z_MIN, BOSS_Z_MAX) = (setMZ, setPZ);

    /// <summary>Clamps across and up, but not along the run.</summary>
    public static void SetPosInBorder(ref Vector3 pos) =>
        (pos.X, pos.Y) = (Clamp(pos.X, X_MIN, X_MAX), Clamp(pos.Y, Y_MIN, Y_MAX));

    public static void SetPosInBorder_XYZ(ref Vector3 pos)
    {
        SetPosInBorder(ref pos);
        pos.Z = Clamp(pos.Z, Z_MIN, Z_MAX);
    }

    /// <summary>Also flashes the rear wall when it pushes the player on.</summary>
    public static void SetPlayerPosInBorder_XYZ(ref Vector3 pos)
    {
        if (pos.Z < Z_MIN)
            Border.SetMinusZ_Border();
        SetPosInBorder_XYZ(ref pos);
    }

    /// <param name="mul">The share of the area's width and height that the boss may use.</param>
    public static void SetBossPosInBorder_XYZ(ref Vector3 pos, float mul = 1) => pos = new Vector3(
        Clamp(pos.X, X_MIN * mul, X_MAX * mul), Clamp(pos.Y, Y_MIN * mul, Y_MAX * mul), Clamp(pos.Z, BOSS_Z_MIN, BOSS_Z_MAX));

    // Unlike the library's clamp, this one accepts fences that have crossed.
    static float Clamp(float value, float low, float high) => value < low ? low : value > high ? high : value;
}
