using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class SceneryTests
{
    /// <summary>Pitch, yaw and roll of the camera: along the horizon, up into the upper sea, down at the water, rolled.</summary>
    const float Level = 1.5f / 255;

    static readonly Mesh everywhere = Everywhere();

    static readonly Vector3[] looks = [new(0, 0, 0), new(-85, 40, 0), new(80, 200, 0), new(5, 100, 70), new(-8, 300, -110)];

    [Theory]
    [InlineData(Stage.S1, false)]
    [InlineData(Stage.S5, false)] // over the streets
    [InlineData(Stage.S5, true)]
    public void The_sky_drawn_between_the_seas_alone_shows_as_a_sky_over_the_whole_screen_would(Stage stage, bool isBoss)
    {
        var session = Session.In(stage);
        session.KeepUnhurt();
        if (isBoss)
            session.SkipToBoss();
        session.Step();
        Camera camera = Camera.Main!;
        Mesh belt = camera.SkyMesh!;

        foreach (Vector3 look in looks)
        {
            camera.Object.Rotation = Rotations.FromAngles(look.X, look.Y, look.Z);
            camera.SkyMesh = belt;
            Photo drawn = Photographer.Take();
            camera.SkyMesh = everywhere;
            Photo whole = Photographer.Take();
            camera.SkyMesh = belt;

            int unlike = 0;
            for (int y = 0; y < drawn.Height; y++)
            {
                for (int x = 0; x < drawn.Width; x++)
                    unlike += Differ(drawn[x, y], whole[x, y]) ? 1 : 0;
            }

            Assert.True(unlike == 0, $"{unlike} pixels differ looking {look}");
        }

        static bool Differ(Vector3 a, Vector3 b) => Vector3.Abs(a - b) is { X: > Level } or { Y: > Level } or { Z: > Level };
    }

    /// <summary>The six faces of a cube of directions, which cover the whole sky.</summary>
    static Mesh Everywhere()
    {
        var mesh = new Mesh();
        mesh.Vertices.Upload([.. Enumerable.Range(0, 8).Select(Corner)]);
        int[] faces = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3], halves = [0, 1, 2, 0, 2, 3];
        Span<int> indices = mesh.Indices.Rewrite(36);
        for (int i = 0; i < 36; i++)
            indices[i] = faces[i / 6 * 4 + halves[i % 6]];
        return mesh;

        static Vector3 Corner(int i) => new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) * 2 - Vector3.One;
    }
}
