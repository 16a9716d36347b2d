namespace Grazewing.Game.World;

/// <summary>Two fans of feather sprites on a figure's wing bones. A figure without those bones has none.</summary>
public abstract class Wings : Component
{
    public const int SPRITE_NUM = 10, SPRITE_NUM_HALF = 5, SPRITE_NUM_QUARTER = 2, ROT_NUM = 4, BONE_NUM = 2;
    public const float SPRITE_SIZE = 0.6f;
    public const float DEFAULT_ANGLE_A = 45, BOOST_ANGLE = 49;

    /// <summary>Between neighbouring feathers.</summary>
    public const float ROT_ANG = 18.75f;

    /// <summary>From the bone to the middle of a feather, on an upright figure.</summary>
    public const float SPRITE_OFFSET = 0.234f;

    public required Material material;

    readonly SpriteBatcher spriteBatcher = new(SPRITE_NUM);
    readonly SceneObject?[] wingLR_T = new SceneObject?[BONE_NUM];

    /// <summary>The size of each feather of a fan, from the first to the last.</summary>
    protected abstract ReadOnlySpan<float> FeatherScales { get; }

    public void Draw() => spriteBatcher.DrawMesh();

    protected abstract Pose NextPose();

    protected override void OnCreate()
    {
        spriteBatcher.material = material;
        spriteBatcher.AddUV2();
        wingLR_T[0] = Object.Find(Player.CHEST_BONE + "/wing.L");
        wingLR_T[1] = Object.Find(Player.CHEST_BONE + "/wing.R");
    }

    protected override void OnLateFrame()
    {
        if (wingLR_T is not [{ } left, { } right])
            return;

        Pose pose = NextPose();
        Vector3 wingL_cross = FanAxis(left, -pose.Spread), wingR_cross = FanAxis(right, pose.Spread);
        float share = Breadth(material.GetFloat("_PowDist_Add"));
        spriteBatcher.InitializeWUV();
        for (int row = 0; row < SPRITE_NUM_HALF; row++)
        {
            AddFeather(left, wingL_cross, row);
            AddFeather(right, wingR_cross, row);
        }

        spriteBatcher.SetUV();
        spriteBatcher.SetVerticesUV2();
        Draw();

        Vector3 FanAxis(SceneObject bone, float spread) =>
            Vector3.Cross(bone.Forward.Turned(spread, bone.Up).Turned(pose.Tilt, left.Right), bone.Forward);

        void AddFeather(SceneObject bone, Vector3 axis, int row)
        {
            Vector3 direction = bone.Forward.Turned(pose.FirstAngle - ROT_ANG * row, axis);
            float scale = FeatherScales[row];
            spriteBatcher.Create(bone.Position + direction * (pose.Offset * scale), direction, pose.Size * scale, row, share);
        }
    }

    /// <summary>
    /// The share of a feather's square, across its length, that the feather shader can show anything on, with the flame flared
    /// so far (its <c>_PowDist_Add</c>): out to the farthest that the vane and the flame beside it reach together, and a margin
    /// for the vane's smoothed edge. The rest of the square is clear, and costs as much to shade as the feather itself.
    /// </summary>
    public static float Breadth(float flare)
    {
        const int Steps = 64;
        float widest = 0;
        for (int step = 0; step <= Steps; step++)
        {
            float t = (float)step / Steps;
            float vane = 0.5f * t * MathF.Pow(1 - t, 0.95f) * (0.75f + 0.5f * t);
            widest = Math.Max(widest, vane + flare * 1.55f * (0.15f + t));
        }

        return Math.Min(widest + 0.06f, 1);
    }

    /// <summary>How the fans stand. Spread and tilt set their planes, in degrees from the bones' forward.</summary>
    protected readonly record struct Pose(float Spread, float Tilt, float FirstAngle, float Size, float Offset)
    {
        public static Pose Upright(float spread, float firstAngle) =>
            new(spread, Tilt: -30, firstAngle, SPRITE_SIZE, SPRITE_OFFSET);
    }
}
