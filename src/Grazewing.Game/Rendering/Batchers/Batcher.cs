using System.Runtime.CompilerServices;

namespace Grazewing.Game.Rendering;

/// <summary>
/// One mesh with room for a fixed number of instances of one shape, in world space. Each frame its owner calls
/// <see cref="Initialize"/>, creates and changes instances, uploads, and draws. A create call on a full batcher is ignored.
/// Only the instances in use are uploaded and drawn.
/// </summary>
public abstract partial class Batcher
{
    public readonly Mesh mesh;

    /// <summary>The capacity in instances.</summary>
    public readonly int maxNum;

    /// <summary>Vertices and indices per instance.</summary>
    public readonly int vertsNum, indexNum;

    /// <summary>What a draw call uses when it names no material.</summary>
    public Material? material;

    protected readonly Vector3[] vertices;

    readonly int[] pattern;

    /// <summary>The end of the instances that were written by number beyond <see cref="num"/>; 0 while there are none.</summary>
    int reach;

    /// <param name="pattern">The indices of one instance.</param>
    /// <param name="recordWidth">
    /// For a batch drawn as instances of one shape, the four-float parts of an instance's record; it has no vertices then.
    /// </param>
    protected Batcher(int setMaxNum, int setVertsNum, int[] pattern, int recordWidth = 0)
    {
        (maxNum, vertsNum, indexNum) = (setMaxNum, setVertsNum, pattern.Length);
        this.pattern = pattern;
        mesh = new Mesh
        {
            WideIndices = maxNum >= ushort.MaxValue / vertsNum,
            Bounds = Boundary.bounds,
            IndexLimit = 0,
            InstanceWidth = recordWidth,
        };
        if (recordWidth > 0)
        {
            vertices = [];
            return;
        }

        // The mesh takes its full room now, so that no later upload allocates, and fills it only as the batch grows.
        vertices = new Vector3[maxNum * vertsNum];
        mesh.Vertices.Reserve(vertices.Length);
        mesh.Indices.Reserve(maxNum * indexNum);
    }

    /// <summary>Instances built since <see cref="Initialize"/>.</summary>
    public int num { get; private set; }

    protected bool IsFull => num >= maxNum;

    /// <summary>The instances that an upload sends: those built, and any written by number beyond them.</summary>
    protected int InUse => Math.Max(num, reach);

    /// <summary>Starts a new batch. The mesh shows the old one until the next upload.</summary>
    public void Initialize()
    {
        // Old vertices can only show again in a gap before an instance written by number.
        if (reach > 0)
            Clear(0, num);
        num = 0;
    }

    /// <summary>Spares each camera the instances that are out of its view.</summary>
    public virtual void SkipUnseen() => mesh.Picker = new InstancePicker(vertsNum, (float.MaxValue, pattern));

    public void SetMaterial(Material setMaterial) => material = setMaterial;

    public virtual void SetVertices()
    {
        mesh.Vertices.Upload(vertices.AsSpan(0, InUse * vertsNum));
        mesh.IndexLimit = InUse * indexNum;
        ExtendIndices(InUse);
    }

    /// <summary>Draws a full batch from this instance round to the one before it, so that a ring goes near to far.</summary>
    public void StartDrawingAt(int first)
    {
        ExtendIndices(maxNum);
        int shift = first * vertsNum - mesh.Indices.Items[0] / vertsNum * vertsNum + vertices.Length;
        foreach (ref int index in mesh.Indices.Rewrite(maxNum * indexNum))
            index = (index + shift) % vertices.Length;
    }

    public void RecalculateNormals() => ComputeNormals();

    public void SetMeshRecalculateNormals() => ComputeNormals();

    public void DrawMesh(int layer = 0) => DrawMesh(material, layer);

    public virtual void DrawMesh(Material? setMaterial, int layer = 0) => Drawing.Submit(mesh, setMaterial, layer);

    protected virtual void ComputeNormals() => mesh.RecalculateNormals();

    /// <summary>The vertices of a new instance, all of which the caller writes. It has checked <see cref="IsFull"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected Span<Vector3> Append() => vertices.AsSpan(Claim() * vertsNum, vertsNum);

    /// <summary>The number of a new instance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected int Claim() => num++;

    /// <summary>The vertices of any instance. One beyond those built counts as in use from now on.</summary>
    protected Span<Vector3> Rewrite(int index)
    {
        Reach(index);
        return Instance(vertices, index);
    }

    /// <summary>Counts an instance about to be written by number as in use.</summary>
    protected void Reach(int index)
    {
        if (index < num)
            return;
        if (reach == 0)
            Clear(num, maxNum - num);
        reach = Math.Max(reach, index + 1);
    }

    /// <summary>Leaves instances with nothing to draw.</summary>
    protected virtual void Clear(int first, int count) => vertices.AsSpan(first * vertsNum, count * vertsNum).Clear();

    void ExtendIndices(int instances)
    {
        for (int instance = mesh.Indices.Count / indexNum; instance < instances; instance++)
            mesh.Indices.AppendShape(pattern, instance * vertsNum);
    }
}
