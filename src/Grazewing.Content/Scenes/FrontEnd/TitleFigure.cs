namespace Grazewing.Content;

/// <summary>The player on the title screen: she hovers before the camera while two streams of bullets wind past her.</summary>
sealed class TitleFigure(int layer) : Component
{
    const int FeathersEach = 7;
    const int Streams = 2, BulletsEach = 30;
    const float BulletRadius = 0.02f;

    /// <summary>The side of the quad that the bullets' shader expects, in radii.</summary>
    const float BulletQuad = 20;

    /// <summary>From the camera, on a 16:9 screen.</summary>
    static readonly Vector3 place = new(0.72f, -0.1f, 1.65f);

    readonly SpriteBatcher feathers = new(2 * FeathersEach), bullets = new(Streams * BulletsEach, asInstances: true);
    readonly SceneObject figure = PlayerModel.Likeness(layer);

    SceneObject eye = null!, chest = null!;

    /// <summary>To be held by the camera.</summary>
    public static SceneObject Build(int layer)
    {
        var show = new TitleFigure(layer);
        show.figure.LocalAngles = new Vector3(8, 232, -6);
        return new SceneObject("Title Figure").With(show).Holding(show.figure);
    }

    protected override void OnCreate()
    {
        (eye, chest) = (Object.Parent!, figure.Child(Player.CHEST_BONE));
        feathers.material = Assets.Require<Material>("Mat/Wing").Copy();

        // She may have left the stage in a boost.
        feathers.material.SetFloat("_PowDist_Add", 0.15f);
        feathers.AddUV2();
        bullets.material = BulletMaterials.Ornament();
        bullets.AddUV2();
    }

    protected override void OnStart() => figure.Get<Animator>().Play("idle_flyA");

    protected override void OnLateFrame()
    {
        // On a narrow screen she draws back, as the letters shrink.
        float narrowing = Math.Min(ScreenResolution.aspectPerFullHDRate, 1);
        Object.LocalPosition = new Vector3(place.X, place.Y + 0.015f * MathF.Sin(1.1f * Clock.Time), place.Z / narrowing);
        SpreadWings();
        WindBullets();
    }

    void SpreadWings()
    {
        float beat = MathF.Sin(2.4f * Clock.Time);
        Vector3 root = chest.Position + figure.Up * 0.04f - figure.Forward * 0.1f;
        feathers.InitializeWUV();
        for (int row = FeathersEach - 1; row >= 0; row--)
        {
            float length = 0.62f - 0.012f * (row - 1) * (row - 1) - 0.05f * (row % 2);
            for (int side = -1; side <= 1; side += 2)
            {
                Vector3 direction = (figure.Right * side).Turned(side * (62 - (15 + 0.7f * beat) * row), figure.Forward);
                direction = (direction - figure.Forward * (0.2f + 0.08f * beat)).Unit();
                Lay(feathers, root + direction * (length * 0.47f), direction, length);
                feathers.ChangeUV2(0, row);
            }
        }

        feathers.SetVerticesUV2();
        feathers.DrawMesh(layer);
    }

    void WindBullets()
    {
        bullets.InitializeWUV();
        for (int i = 0; i < Streams * BulletsEach; i++)
        {
            float along = (i / Streams + 1.3f * Clock.Time) / BulletsEach % 1;
            Vector3 point = OnStream(i % Streams, along);
            Lay(bullets, point, OnStream(i % Streams, along + 0.001f) - point, BulletRadius * BulletQuad);
            bullets.ChangeUV2(0, Math.Min(6 * Math.Min(along, 1 - along), 1));
        }

        bullets.SetVerticesUV2();
        bullets.material!.SetVector("uPlayer", new Vector4(Object.Position, 0));
        bullets.DrawMesh(layer);
    }

    /// <summary>A stream rises from far over the sea, and swings round her on its way out of the picture.</summary>
    Vector3 OnStream(int stream, float along)
    {
        float left = 1 - along, turn = 5.2f * along + 0.5f * stream - 0.4f;
        var offset = new Vector3(
            -0.5f * MathF.Cos(turn) * (0.6f + left), -0.62f + 1.3f * along * along - 0.12f * stream, -0.45f * MathF.Sin(turn));
        return Object.Position + (offset + Vector3.UnitZ * (3 * left * left * left)).Turned(eye.Rotation);
    }

    /// <summary>The batcher's own sprites face the stage's camera, not this one.</summary>
    void Lay(SpriteBatcher sprites, Vector3 middle, Vector3 direction, float size)
    {
        Vector3 view = (eye.Position - middle).Unit(), across = Vector3.Cross(view, direction).Unit();
        sprites.Create_A(middle, across, Vector3.Cross(view, across), size, size);
    }
}
