/*
 * Checks the shape-building kit in three ways: surfaces face outward, a coarser mesh keeps its
 * outline, and a mirrored rig poses evenly on both sides. The shapes of the first test are held in
 * a table by name, so a new entry becomes a test case through Names without further code.
 */
namespace Grazewing.Tests;

public class ModelKitTests
{
    /// <summary>
    /// Every shape here must enclose the origin, since the test takes the direction from the origin
    /// to a corner as outward.
    /// </summary>
    static readonly Dictionary<string, Shape> aroundTheOrigin = new()
    {
        ["loft"] = new Loft(new(0, -1, 0, 0.5f), new(0, 0, 0, 1), new(0, 1, 0, 0)).Skin(8, 3),
        ["lathe drawn downwards"] = Shapes.Lathe(6, (0, 1), (1, 0), (0, -1)),
        ["tube"] = Shapes.Tube(5, 0.5f, new(-1, 0, 0), new(0, 0.1f, 0), new(1, 0, 0)),
        ["clockwise plate"] = Shapes.Plate(0.2f, 0.5f, (0, 1), (1, -1), (-1, -1)).Faceted(),
        ["anticlockwise plate"] = Shapes.Plate(0.2f, 1, (0, 1), (-1, -1), (1, -1)),
        ["mirrored ball"] = Shapes.Ball(1).Scaled(1, 2, 3).Paired(),
    };

    public static TheoryData<string> Names => [.. aroundTheOrigin.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Triangles_and_normals_face_outward(string name)
    {
        Shape shape = aroundTheOrigin[name];

        Assert.All(shape.Corners, corner => Assert.True(Vector3.Dot(corner.Normal + corner.Swell, corner.Position) > 0));
        // The cross product follows the winding. Corners (1,0,0), (0,1,0), (0,0,1) give (1,1,1),
        // whose dot with the first is 1, so they face out; swapping two of them makes it negative.
        Assert.All(shape.Indices.Select(index => shape.Corners[index].Position).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0));
    }

    [Fact]
    public void A_model_seen_small_has_fewer_triangles_and_keeps_its_outline()
    {
        Shape spike = Shapes.Lathe(12, (0, 0), (0.1f, 0.1f), (0.05f, 1), (0, 2));
        Mesh fine = new Model(Shapes.Ball(1, sides: 64) + spike).Surface, coarse = fine.Within(0.04f);

        Assert.Same(fine, fine.Within(0.0001f));
        Assert.InRange(coarse.Indices.Count, 1, fine.Indices.Count / 3);
        Assert.Equal(2, coarse.Vertices.Items.ToArray().Max(vertex => vertex.Y), 0.04f);
        // A flat triangle sinks below the ball it spans. Its middle must stay beyond 0.96, which
        // is the radius 1 less the 0.04 allowed, unless it touches the part of the spike inside
        // the ball.
        Assert.All(coarse.Indices.Items.ToArray().Select(index => coarse.Vertices.Items[index]).Chunk(3), corners =>
            Assert.True(corners.Any(OnSpike) || (corners[0] + corners[1] + corners[2]).Length() / 3 > 0.96f));

        static bool OnSpike(Vector3 corner) => corner.Length() < 0.99f;
    }

    [Fact]
    public void A_pose_turns_both_sides_in_the_models_axes_however_the_bones_lie()
    {
        var rig = new Skeleton("Rig", new Bone("arm.R", null, new(1, 0, 0), new(2, 0, 0)) { Front = Vector3.UnitY });
        var model = new Model(Shapes.Ball(0.01f).Moved(0, 1, 0).On(rig["arm.R"]).Paired(), rig);
        var studio = new Studio(Studio.Day);
        // The ball sits 1 along the arm, at (2,0,0). Yaw -90 about the joint at (1,0,0) swings it
        // to (1,0,1), and the move along the model's X takes it to (2,0,1). The left side mirrors
        // this, so its move goes towards -X.
        SceneObject made = Scenes.Spawn(model.Dress(new SceneObject("Model"), ModelMaterials.DarkMetal(), ModelMaterials.Glow(),
            new Motion("reach", 1, rig.Hold(Pose.Rest.Turn("arm.*", yaw: -90).Move("arm.*", x: 1)))));
        studio.Step();

        var posed = new Mesh();
        made.Child("Body").Get<SkinnedVisual>().Bake(posed);

        Near(new Vector3(2, 0, 1), posed.Vertices.Items[0], within: 0.02f);
        Near(new Vector3(-2, 0, 1), posed.Vertices.Items[^1], within: 0.02f);
    }
}
