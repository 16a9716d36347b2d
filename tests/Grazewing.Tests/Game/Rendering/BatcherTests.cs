/*
 * Checks the geometry that the batchers write, by reading vertices, indices, normals, colours and
 * instance records back from their meshes. A batcher collects shapes through its Create calls, and
 * the mesh changes when SetVertices, SetColors or SetVerticesUV2 uploads them; Initialize starts
 * the next round. Most tests go through Twice, which creates a shape two times and uploads once.
 * That shows a second shape landing beside the first, or a batch of one being overfilled.
 */
namespace Grazewing.Tests;

public class BatcherTests
{
    static readonly Vector3 X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ;

    /// <summary>
    /// Each solid along a direction, with the volume it should hold. A square section of radius 1 has area 2, and a
    /// three-sided one 1.299. The volume is negative for a solid that faces inward.
    /// </summary>
    static readonly Dictionary<string, (float Volume, Func<Vector3, Batcher> Build)> solids = new()
    {
        ["box"] = (24, v => Twice(new CubeBatcher(2), b => b.Create24V(v, new Vector3(2, 3, 4)))),
        ["trail"] = (4, v => Twice(new TrailBatcher(2, 4, 3), b => b.Create([v, default, -v], 1))),
        ["short trail"] = (4, v => Twice(new TrailBatcher(2, 4, 5), b => b.Create([v, -v], 1))),
        ["beam"] = (6, v => Twice(Cylinders(4, CylinderBatcher.TYPE.VERTS_SHARE), b => b.Create_Vshare(v * 3, default, v, 1))),
        ["odd beam"] = (1.299f, v =>
            Twice(Cylinders(3, CylinderBatcher.TYPE.VERTS_SHARE), b => b.Create_Vshare(v, default, v, 1))),
        ["flat beam"] = (6, v =>
            Twice(Cylinders(4, CylinderBatcher.TYPE.VERTS_NO_SHARE), b => b.Create_VertsNoShare(v, v, 1, 3))),
        ["bevelled beam"] = (1.988f, v =>
            Twice(Cylinders(4, CylinderBatcher.TYPE.VERTS_SHARE_SMOOTH), b => b.Create_Vshare_Smooth(v, default, v, 1, 1))),
        ["bending beam"] = (8, v => Twice(new LaserBendBatcher(2, 4), b => b.Create_Bend(v * 4, v, default, 1, isBend: true))),
        ["core"] = (1.299f * 5 / 3, v => Twice(new CoreBatcher(2, 3, 4), b => b.Create(v, v, 40, 3, 1))),
        ["torus"] = (-40, v => Twice(new TorusBatcher(2, 4, 4, null), b => b.Create(v, v, 5, 1))),
        ["bat"] = (1.299f * 17 / 6, v =>
            Twice(new TrailBatcher(2, 3, 3), b => b.Create_Bat_Body_Pos5_Prism3(v, v, MyMath.RightX(v), 1))),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_the_right_way_whichever_way_it_points(string name)
    {
        // Y and -Y matter because a frame built by a cross product with the vertical collapses
        // there, and the slanted direction catches axes swapped or left unnormalised.
        foreach (Vector3 direction in new[] { X, Y, -Y, Z, Vector3.Normalize(new Vector3(1, -2, 3)) })
        {
            // Seen from a far point, a hole or a flipped triangle throws the sum well off.
            Mesh mesh = solids[name].Build(direction).mesh;
            // The index buffer may be longer than what is in use, so the sum takes just the part
            // that would be drawn.
            int[] drawn = mesh.Indices.Items[..mesh.DrawnIndexCount].ToArray();
            Vector3[] corners = [.. drawn.Select(i => mesh.Vertices.Items[i] + new Vector3(9, 7, 5))];
            // Each triangle spans a tetrahedron with the origin, of signed volume a · (b × c) / 6.
            // Over a closed surface these add up to the volume inside wherever the origin lies,
            // with a sign that follows the winding. That is why the shift of the corners changes
            // nothing for a sound solid.
            float volume = corners.Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
            // Twice put two equal solids in the mesh, so a box of 2 by 3 by 4 must give 48 and the
            // inward-facing torus -80.
            Assert.Equal(2 * solids[name].Volume, volume, 0.01f);
        }

        // A zero direction cannot be normalised, and the NaN that this yields must not reach a
        // vertex.
        Assert.All(solids[name].Build(Vector3.Zero).mesh.Vertices.Items.ToArray(), vertex => Assert.True(vertex.IsFinite()));
    }

    [Fact]
    public void Sprites_have_their_corners_where_their_form_says()
    {
        // Forms given no direction turn towards the camera, so its place has to be set before the
        // first of them.
        MyCamera.camPos = -10 * Z;
        Corners([new(1, 1, 0), new(1, -1, 0), new(-1, 1, 0), new(-1, -1, 0)], b => b.Create(default, 2f));
        // The same square as above after a quarter turn: corner 0 goes from (1, 1) to (1, -1). The
        // order of the corners matters, as the texture coordinates go by it.
        Corners([new(1, -1, 0), new(-1, -1, 0), new(1, 1, 0), new(-1, 1, 0)], b => b.Create(default, 90f, 2));
        // The Z part of the direction points along the view and drops out, which leaves the square
        // turned to X at its full size.
        Corners([new(1, -1, 0), new(-1, -1, 0), new(1, 1, 0), new(-1, 1, 0)], b => b.Create_B(default, X + Z, 2));
        // Here the size 2 runs from corner to opposite corner, X to -X, and not along a side.
        Corners([X, Y, -Y, -X], b => b.Create(default, Z, X, 2f));
        Corners([Y, -X, X, -Y], b => b.Create(default, Z, X, 90f, 2f));
        Corners([new(-2, 1, 0), new(2, 1, 0), new(-2, -1, 0), new(2, -1, 0)], b => b.Create_A(default, Y, X, 2, 4));
        // The direction runs along the line of sight, so there is no sideways axis and the quad
        // shrinks to its position. The next case does the same for a sprite placed on the camera
        // itself.
        Corners([Z, Z, Z, Z], b => b.Create(Z, Z, 2, 0.5f));
        Corners([-10 * Z, -10 * Z, -10 * Z, -10 * Z], b => b.Create(MyCamera.camPos, 2f));

        static void Corners(Vector3[] expected, Action<SpriteBatcher> create)
        {
            // The batch has room for one sprite, so the second create must leave four vertices and
            // not eight.
            Vector3[] actual = Twice(new SpriteBatcher(1), create).mesh.Vertices.Items.ToArray();
            Assert.Equal(expected.Length, actual.Length);
            Assert.All(expected.Zip(actual), pair => Near(pair.First, pair.Second));
        }
    }

    [Fact]
    public void Discs_and_blades_lie_in_their_plane_and_bulge_outward()
    {
        CircleBatcher discs = Twice(new CircleBatcher(4, 1, true), b => b.Create(Z, Z, X, 2));
        discs.RecalculateNormals();
        // Vertex 2 lies a quarter turn from X about the centre Z, at radius 1, half of the size 2.
        Near(Z + Y, discs.mesh.Vertices.Items[2]);
        Assert.All(discs.mesh.Normals.Items.ToArray(), normal => Near(Z, normal));

        var blades = new TrailBatcher(1, 4, 3);
        blades.AddColor();
        Twice(blades, b => b.Create_Flat_Prism4([X, Y, -X], default, Z, 2, 0.1f)).ChangeAlpha1to0_4Prism(0.5f, 2);
        blades.SetColors();
        // The blade reaches 2 outward from its path, from 1 to 3 at its first point. This vertex
        // sits halfway, at 2, where the end is drawn together, while the middle at Y opens to the
        // full width and to 0.1 on either side.
        Near(2 * X, blades.mesh.Vertices.Items[4]);
        Vector3[] middle = [new(0, 3, -0.1f), new(0, 3, 0.1f), new(0, 1, 0.1f), new(0, 1, -0.1f)];
        Assert.Equal(middle, blades.mesh.Vertices.Items[8..12].ToArray());
        // Vertices 8 and 9 are the two outer corners of the middle, at height 3, and the sole ones
        // left with any alpha.
        Assert.Equal([8, 9], Enumerable.Range(0, 20).Where(i => blades.mesh.Colors.Items[i].A > 0));
    }

    [Fact]
    public void The_mesh_holds_its_last_upload_and_only_what_is_in_use()
    {
        var sprites = new SpriteBatcher(100);
        Twice(sprites, b => b.Create(X, X, Y));
        sprites.Initialize();
        sprites.Create(Y, X, Y);
        // Still the two quads of the last upload, 8 vertices and 12 indices, although the batch
        // has been restarted and holds one.
        Assert.Equal((8, 12), (sprites.mesh.Vertices.Count, sprites.mesh.DrawnIndexCount));

        sprites.SetVertices();
        Assert.Equal((4, 6), (sprites.mesh.Vertices.Count, sprites.mesh.DrawnIndexCount));

        // A quad written by number shows, and the old one in the gap before it does not.
        sprites.Update(Z, X, Y, 2);
        // Number 100 is one past the end of a batch of 100, so it must be ignored and not stretch
        // the drawn range.
        sprites.Update(Z, X, Y, 100);
        sprites.SetVertices();
        // Quads 0 to 2 make 3 * 6 indices. Quad 1 lies inside that range, so its four vertices
        // have to be zeroed: a quad without area draws nothing.
        Assert.Equal(18, sprites.mesh.DrawnIndexCount);
        Assert.Equal(new Vector3[4], sprites.mesh.Vertices.Items[4..8].ToArray());
        Assert.Equal(Z + X, sprites.mesh.Vertices.Items[9]);
    }

    [Fact]
    public void A_colour_shows_from_its_own_upload_on_however_the_batch_grows_meanwhile()
    {
        var sprites = new SpriteBatcher(4);
        sprites.AddColor();
        for (int built = 1; built <= 4; built++)
        {
            sprites.Initialize();
            for (int i = 0; i < built; i++)
            {
                sprites.Create(X, X, Y);
                sprites.ChangeColor(Color.Black);
            }

            // Uploads places but not colours, so the black set above must stay unseen and the
            // quads added in this round must show the white default.
            sprites.SetVertices();
            Assert.All(sprites.mesh.Colors.Items[..(4 * built)].ToArray(), color => Assert.Equal(Color.White, color));
        }

        sprites.SetColors();
        Assert.All(sprites.mesh.Colors.Items.ToArray(), color => Assert.Equal(Color.Black, color));
    }

    [Fact]
    public void Sprites_drawn_as_instances_have_the_corners_and_uv2_of_quads()
    {
        MyCamera.camPos = new Vector3(3, -10, -10);
        Vector2[] cornerUv = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)];
        Action<SpriteBatcher>[] forms =
        [
            b => b.Create(Z, X + Y, 2, 0.5f), b => b.Create_B(Z, X, 1, 0.3f), b => b.CreateL(Y, Z - X, 3),
            b => b.Create(X, 30f, 2), b => b.Create_A(Z, Y, X, 2, 4), b => b.Create(Y, X, Z), b => b.Create(X, Z, X, 90f, 2f),
            b => b.Update(Y, X, Z, 0),
        ];
        foreach (Action<SpriteBatcher> form in forms)
        {
            SpriteBatcher quads = Build(new SpriteBatcher(1)), instances = Build(new SpriteBatcher(1, asInstances: true));
            // A sprite takes three records: its centre, its half axis up and its half axis to the
            // right. Their W parts carry uv2: the first its X, the second its Y for the left
            // corners, the third its Y for the right ones.
            Vector4[] record = instances.mesh.Instances.Items.ToArray();
            Assert.Equal(3, record.Length);
            for (int corner = 0; corner < 4; corner++)
            {
                // Turns a uv of 0 to 1 into a sign for each half axis: corner 0 with uv (0, 1)
                // gives (-1, 1), so centre - right + up.
                Vector2 along = cornerUv[corner] * 2 - Vector2.One;
                Vector3 place = record[0].AsVector3() + along.X * record[2].AsVector3() + along.Y * record[1].AsVector3();
                Near(quads.mesh.Vertices.Items[corner], place);
                var uv2 = new Vector2(record[0].W, along.X < 0 ? record[1].W : record[2].W);
                Assert.Equal(quads.mesh.Uv2.Items[corner], uv2);
            }

            SpriteBatcher Build(SpriteBatcher batcher)
            {
                batcher.AddUV2_Laser();
                batcher.InitializeWUV();
                form(batcher);
                batcher.SetVerticesUV2();
                return batcher;
            }
        }
    }

    [Fact]
    public void A_box_that_gets_its_size_later_still_has_normals_and_face_sizes()
    {
        var boxes = new CubeBatcher(1);
        boxes.AddFaceSizes();
        // The normals are worked out while the box has no size, and nothing computes them again
        // after Update24V, so they cannot come from the corners.
        Twice(boxes, b => b.Create24V(default, default)).RecalculateNormals();
        boxes.Update24V(default, new Vector3(2, 4, 6), 0);
        boxes.SetVertices();

        // The last four vertices are the bottom face, at half of each size: 1, 2 and 3. Its face
        // size is the width 2 and depth 6.
        Assert.Equal([new(-1, -2, -3), new(1, -2, -3), new(-1, -2, 3), new(1, -2, 3)], boxes.mesh.Vertices.Items[20..].ToArray());
        Assert.Equal((-Y, new Vector2(2, 6)), (boxes.mesh.Normals.Items[20], boxes.mesh.Uv2.Items[20]));
    }

    static CylinderBatcher Cylinders(int sides, CylinderBatcher.TYPE type) => new(2, sides, type);

    static T Twice<T>(T batcher, Action<T> create) where T : Batcher
    {
        create(batcher);
        create(batcher);
        batcher.SetVertices();
        return batcher;
    }
}
