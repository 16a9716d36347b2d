namespace Grazewing.Engine;

/// <summary>Indexed triangles. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    public MeshChannel<Vector3> Vertices { get; } = new();
    public MeshChannel<Vector3> Normals { get; } = new();
    public MeshChannel<Vector2> Uv { get; } = new();
    public MeshChannel<Vector2> Uv2 { get; } = new();
    public MeshChannel<Color> Colors { get; } = new();
    public MeshChannel<BoneWeight> Skin { get; } = new();
    public MeshChannel<int> Indices { get; } = new();

    /// <summary>
    /// Records of <see cref="InstanceWidth"/> four-float parts each, the mesh drawn once for every one: a shader reads them
    /// from input 6 on. A mesh without it is drawn once.
    /// </summary>
    public MeshChannel<Vector4> Instances { get; } = new();

    public int InstanceWidth { get; init; }

    public IInstancePicker? InstancePicker { get; set; }

    /// <summary>What the <see cref="InstancePicker"/> chose for the camera that is drawing.</summary>
    public MeshChannel<Vector4> PickedInstances { get; } = new();

    /// <summary>Whether the device stores indices in 32 bits. Without it they must stay below 65,536.</summary>
    public bool WideIndices { get; init; } = true;

    /// <summary>Only this many indices are drawn, so that a batch costs by what is in use.</summary>
    public int IndexLimit { get; set; } = int.MaxValue;

    /// <summary>What a camera tests before it draws the mesh. None means always drawn.</summary>
    public Bounds? Bounds { get; set; }

    /// <summary>A copy with fewer triangles for when it is seen small, and how far that strays from the finest one.</summary>
    public (Mesh Mesh, float Error)? Coarser { get; set; }

    public ITrianglePicker? Picker { get; set; }

    /// <summary>What the <see cref="Picker"/> chose for the camera that is drawing.</summary>
    public MeshChannel<int> Picked { get; } = new();

    /// <summary>How the <see cref="Picker"/> shared that out among the passes of a material that has more than one.</summary>
    public MeshChannel<PickedRun> PickedRuns { get; } = new();

    /// <summary>The run that the device is to draw now; with none, all that is picked.</summary>
    public PickedRun? DrawnRun { get; internal set; }

    public int DrawnIndexCount => Math.Min(IndexLimit, Indices.Count);

    /// <summary>The coarsest copy that strays no further than this.</summary>
    public Mesh Within(float error) => Coarser is { } coarser && coarser.Error <= error ? coarser.Mesh.Within(error) : this;

    internal void PickFor(Viewpoint viewpoint)
    {
        Picked.Upload([]);
        PickedRuns.Upload([]);
        Picker?.Pick(viewpoint, Vertices.Items, Picked, PickedRuns);
        if (InstancePicker is not null)
        {
            PickedInstances.Upload([]);
            InstancePicker.Pick(viewpoint, Instances.Items, PickedInstances);
        }
    }

    public void RecalculateBounds()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 vertex in Vertices.Items)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        Bounds = Vertices.Count == 0 ? null : new Bounds((min + max) / 2, max - min);
    }

    /// <summary>Gives each vertex the mean facing of the drawn triangles around it.</summary>
    public void RecalculateNormals()
    {
        ReadOnlySpan<Vector3> vertices = Vertices.Items;
        ReadOnlySpan<int> indices = Indices.Items[..DrawnIndexCount];
        Span<Vector3> normals = Normals.Rewrite(vertices.Length);
        normals.Clear();
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }

        foreach (ref Vector3 normal in normals)
            normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.Zero;
    }
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size);

/// <summary>The two bones that carry a vertex, and the second one's share. All floats, as the vertex shader reads them.</summary>
public readonly record struct BoneWeight(float First, float Second = 0, float SecondShare = 0);
