/*
 * Draws up to three fading wall patches beside the player, one for each axis. While the game runs,
 * Judge measures her distance to the walls each frame and records a patch for each one in range,
 * then Rebuild turns those records into a single mesh. Outside play nothing is measured, and the
 * last mesh is still drawn. The rear wall does not answer to distance: Boundary calls
 * SetMinusZ_Border when that wall pushes her, and this sets the static timer that Judge counts
 * down.
 */
namespace Grazewing.Game.World;

/// <summary>Shows a patch of any wall that the player nears, and flashes the rear wall when it pushes her.</summary>
public sealed class Border : Component
{
    const int MAX_NUM = 6;
    const float SIZE = 2.4f;
    const float HALF_SIZE = SIZE / 2;
    const float DISPLAY_DISTANCE = 2.4f;
    const float SPACE = 0.72f;
    public const float FACE_Z_RATE = 0.15f;

    /// <summary>Seconds left of the rear wall's flash.</summary>
    static float mzTime;

    public required Material material;

    readonly Vector3[] pos = new Vector3[MAX_NUM];
    readonly Type[] types = new Type[MAX_NUM];
    readonly float[] alphas = new float[MAX_NUM];
    SpriteBatcher spriteBatcher = null!;
    /// <summary>
    /// One pair for each axis, written by Judge and read by Rebuild, so an axis can hold only one
    /// patch at a time.
    /// </summary>
    Vector3 faceVX1, faceVX2, faceVY1, faceVY2, faceVZ1, faceVZ2;
    int num;

    public enum Type
    {
        FACE_X,
        FACE_Y,
        FACE_Z,
    }

    /// <summary>Starts the rear wall's flash, or holds it at full strength if it has begun to fade.</summary>
    public static void SetMinusZ_Border()
    {
        // A flash that starts at 1.5 fades in, because the sine in Judge is near zero there. From
        // 0.75 down the timer goes back to 1; the curve is at full strength at both values, so
        // repeated pushes hold the flash without a jump.
        if (mzTime < 0)
            mzTime = 1.5f;
        else if (mzTime <= 0.75f)
            mzTime = 1;
    }

    protected override void OnCreate()
    {
        mzTime = 0;
        spriteBatcher = new SpriteBatcher(MAX_NUM) { material = material };
        spriteBatcher.AddColor();
    }

    protected override void OnFrame()
    {
        if (GameManager.IsGameRunning)
        {
            Judge(Player.pPos);
            Rebuild();
        }

        if (num > 0)
            spriteBatcher.DrawMesh();
    }

    /// <summary>
    /// Full strength up to half the display distance, then a straight fall: 1.2 gives 1, 1.8 gives
    /// 0.5 and 2.4 gives 0.
    /// </summary>
    static float Fade(float distance) => Math.Clamp(2 * (DISPLAY_DISTANCE - distance) / DISPLAY_DISTANCE, 0, 1);

    /// <summary>How far the span from posV + fvm to posV + fvp sticks out of the limits; negative below them.</summary>
    static float AddOver(float posV, float fvm, float fvp, float borderMin, float borderMax)
    {
        // Subtracting the result slides the span back inside. With limits of -30.72 and 30.72, a
        // centre at 30 and a half width of 1.2 reach 31.2, so the result is 0.48 and the centre
        // moves to 29.52.
        float below = posV + fvm - borderMin;
        return below < 0 ? below : MathF.Max(posV + fvp - borderMax, 0);
    }

    static bool IsNearWall(float value, float low, float high, out float wall, out float alpha)
    {
        wall = MathF.Abs(low - value) < DISPLAY_DISTANCE ? low : high;
        float distance = MathF.Abs(wall - value);
        alpha = Fade(distance);
        return distance < DISPLAY_DISTANCE;
    }

    void Judge(Vector3 player)
    {
        // The walls stand a little outside the limits, so that the player never pokes through one.
        Vector3 min = new Vector3(Boundary.X_MIN, Boundary.Y_MIN, Boundary.Z_MIN) - new Vector3(SPACE);
        Vector3 max = new Vector3(Boundary.X_MAX, Boundary.Y_MAX, Boundary.Z_MAX) + new Vector3(SPACE);
        num = 0;

        if (IsNearWall(player.X, min.X, max.X, out float wall, out float alpha))
        {
            // Alpha scales the height as well as the colour, so the patch opens up as she comes
            // closer.
            faceVX1 = new Vector3(0, HALF_SIZE * alpha, HALF_SIZE);
            faceVX2 = faceVX1 with { Y = -faceVX1.Y };
            Create(Type.FACE_X, SlidInside(faceVX1) with { X = wall }, alpha);
        }

        if (IsNearWall(player.Y, min.Y, max.Y, out wall, out alpha))
        {
            faceVY1 = new Vector3(HALF_SIZE * alpha, 0, HALF_SIZE);
            faceVY2 = faceVY1 with { X = -faceVY1.X };
            Create(Type.FACE_Y, SlidInside(faceVY1) with { Y = wall }, alpha);
        }

        // A running flash takes the one Z patch, so the front wall is not measured until it ends.
        if (mzTime > 0)
        {
            // Doubled and clamped, the sine stays at full strength from about 1.26 to 0.25 seconds
            // left. The clamp also covers the last step, which can take the timer below zero.
            mzTime -= Clock.DeltaTime;
            (wall, alpha) = (min.Z, Math.Clamp(2 * MathF.Sin(mzTime * MathF.PI * 0.66f), 0, 1));
        }
        else if (!IsNearWall(player.Z, max.Z, max.Z, out wall, out alpha))
        {
            return;
        }

        faceVZ1 = new Vector3(HALF_SIZE, HALF_SIZE * alpha, 0);
        faceVZ2 = faceVZ1 with { Y = -faceVZ1.Y };
        Create(Type.FACE_Z, SlidInside(faceVZ1) with { Z = wall }, alpha);

        Vector3 SlidInside(Vector3 half) => player - new Vector3(
            AddOver(player.X, -half.X, half.X, min.X, max.X),
            AddOver(player.Y, -half.Y, half.Y, min.Y, max.Y),
            AddOver(player.Z, -half.Z, half.Z, min.Z, max.Z));
    }

    void Create(Type setType, Vector3 setPosition, float alpha)
    {
        if (num >= MAX_NUM)
            return;
        (pos[num], types[num], alphas[num]) = (setPosition, setType, alpha);
        num++;
    }

    void Rebuild()
    {
        spriteBatcher.Initialize();
        for (int i = 0; i < num; i++)
        {
            (Vector3 v1, Vector3 v2) = types[i] switch
            {
                Type.FACE_X => (faceVX1, faceVX2),
                Type.FACE_Y => (faceVY1, faceVY2),
                _ => (faceVZ1, faceVZ2),
            };
            spriteBatcher.Create(pos[i], v1, v2);
            spriteBatcher.ChangeColorAlpha(alphas[i]);
        }

        spriteBatcher.SetVerticesColors();
    }
}
