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
        // Where neither covered a pixel, it would keep what was there before: the sky camera clears only the depth.
        Camera camera = CameraIn(stage, isBoss, isFadedIn: true);
        Mesh belt = camera.SkyMesh!;

        foreach (Vector3 look in looks)
        {
            camera.Object.Rotation = Rotations.FromAngles(look.X, look.Y, look.Z);
            camera.SkyMesh = belt;
            Photo drawn = Photographer.Take();
            camera.SkyMesh = everywhere;
            Photo whole = Photographer.Take();
            camera.SkyMesh = belt;

            int unlike = drawn.PixelsUnlike(whole, Level);
            Assert.True(unlike == 0, $"{unlike} pixels differ looking {look}");
        }
    }

    [Theory]
    [InlineData(Stage.S1, true, "SeaDown", 30)]
    [InlineData(Stage.S5, true, "SeaUp", -75)]
    public void The_water_between_the_corners_of_a_sea_lies_where_each_line_of_sight_meets_it(
        Stage stage, bool isBoss, string sea, float pitch)
    {
        Camera camera = CameraIn(stage, isBoss);
        var water = Scenes.Find(sea)!.Get<MeshVisual>();
        Mesh rings = water.Mesh;

        foreach (float yaw in (float[])[10, 130, 250])
        {
            camera.Object.Rotation = Rotations.FromAngles(pitch, yaw, 0);
            Photo drawn = Photographer.Take();
            water.Mesh = Divided(rings, 12);
            Photo fine = Photographer.Take();
            water.Mesh = rings;

            int unlike = drawn.PixelsUnlike(fine, Level);

            // The glitter and the folds of the swell turn the last bit of a place into a few levels here and there.
            Assert.True(unlike < drawn.Width * drawn.Height / 5000, $"{unlike} pixels differ looking {pitch}, {yaw}");
        }
    }

    /// <summary>Each triangle cut into parts^2 within its own plane of directions, so that it covers the same pixels.</summary>
    static Mesh Divided(Mesh mesh, int parts)
    {
        var corners = new List<Vector3>();
        ReadOnlySpan<Vector3> vertices = mesh.Vertices.Items;
        ReadOnlySpan<int> indices = mesh.Indices.Items;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            Vector3 At(int u, int v) => a + (b - a) * u / parts + (c - a) * v / parts;
            for (int u = 0; u < parts; u++)
            {
                for (int v = 0; u + v < parts; v++)
                {
                    corners.AddRange([At(u, v), At(u + 1, v), At(u, v + 1)]);
                    if (u + v + 1 < parts)
                        corners.AddRange([At(u + 1, v), At(u + 1, v + 1), At(u, v + 1)]);
                }
            }
        }

        var divided = new Mesh();
        divided.Vertices.Upload([.. corners]);
        divided.Indices.Upload([.. Enumerable.Range(0, corners.Count)]);
        return divided;
    }

    /// <summary>The stage's camera, at once, or once the picture has come up out of black.</summary>
    static Camera CameraIn(Stage stage, bool isBoss, bool isFadedIn = false)
    {
        var session = Session.In(stage);
        session.KeepUnhurt();
        if (isBoss)
            session.SkipToBoss();
        session.Wait(isFadedIn ? 2 : 0);
        session.Step();
        return Camera.Main!;
    }

    /// <summary>The six faces of a cube of directions, which cover the whole sky.</summary>
    internal static Mesh Everywhere()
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
