namespace Grazewing.Game.Rendering;

/// <summary>Batches boxes along the axes, with four vertices to a face. It is the one batcher that skips an empty draw.</summary>
public sealed class CubeBatcher(int setMaxNum) : Batcher(setMaxNum, Corners.Length, IndexPatterns.Quads(Faces.Length))
{
    /// <summary>Each face's normal, and the way up of its texture.</summary>
    static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
    ];

    static readonly Vector3[] Corners = CubeBatcher24V();

    public int maxCubeNum => maxNum;
    public int cubeNum => num;

    /// <summary>Lays the whole texture on every face.</summary>
    public void SetUvsA() => uvs = Repeated(IndexPatterns.QuadUv, mesh.Uv);

    /// <summary>Cuts the texture into as many columns as there are boxes, and gives each box one at random.</summary>
    public void SetUvsB()
    {
        SetUvsA();
        for (int box = 0; box < maxNum; box++)
        {
            int column = Rng.Integer(0, maxNum);
            foreach (ref Vector2 uv in Instance(uvs, box))
                uv.X = (column + uv.X) / maxNum;
        }

        mesh.Uv.Upload(uvs);
    }

    /// <summary>Makes uv2 the width and height of each face of the boxes built from now on.</summary>
    public void AddFaceSizes() => uvs2 = Repeated([Vector2.Zero], mesh.Uv2);

    public void SetColorsIns() => colors = new Color[vertices.Length];

    public void SetColors(Color setColor) => PaintAll(setColor);

    public void SetColor(Color setColor, int index) => Instance(colors, index).Fill(setColor);

    public void SetColorsRamdom(float min, float max) => PaintAllRandomly(min, max);

    public void SetColorsMulti(float multiValue) => Brighten(multiValue, 0);

    public void SetColorsAdd(float add) => Brighten(1, add);

    /// <summary>Gives box <paramref name="indexB"/>, if it is built, the colours of a box of another batcher.</summary>
    public void CopyColors(CubeBatcher cubeBatcherA, int indexA, int indexB)
    {
        if (indexB < num)
            cubeBatcherA.Instance(cubeBatcherA.colors, indexA).TryCopyTo(Instance(colors, indexB));
    }

    /// <summary>Sets the opacity of every box built, and uploads the colours.</summary>
    public void UpdateAlpha(float alpha)
    {
        for (int box = 0; box < num; box++)
            FillAlpha(Instance(colors, box), alpha);
        SetColors();
    }

    public void SetMeshColors() => SetColors();

    public void SetMeshColor() => SetColors();

    /// <summary>A box from its centre and its full size.</summary>
    public void Create24V(Vector3 posA, Vector3 scale)
    {
        if (!IsFull)
            Write(Claim(), posA, scale);
    }

    /// <summary>Moves or resizes a box that is already built.</summary>
    public void Update24V(Vector3 posA, Vector3 scale, int index)
    {
        if ((uint)index < num)
            Write(index, posA, scale);
    }

    /// <summary>The face sizes are part of a box's shape, so they go with its vertices.</summary>
    public override void SetVertices()
    {
        SetUV2();
        base.SetVertices();
    }

    public override void DrawMesh(Material? setMaterial, int layer = 0)
    {
        if (num > 0)
            base.DrawMesh(setMaterial, layer);
    }

    /// <summary>Boxes never turn, so these hold for good, even for a slot that is empty now and gets its size later.</summary>
    protected override void ComputeNormals() =>
        normals = Repeated([.. Faces.SelectMany(face => Enumerable.Repeat(face.Normal, 4))], mesh.Normals);

    /// <summary>The 24 vertices of a box of size 1 around the origin.</summary>
    static Vector3[] CubeBatcher24V() =>
    [
        .. from face in Faces
           from uv in IndexPatterns.QuadUv
           select face.Normal / 2 + Vector3.Cross(face.Normal, face.Up) * (uv.X - 0.5f) + face.Up * (uv.Y - 0.5f),
    ];

    void SetVert(ref int vIndex, Vector3 pos, Vector3 vert) => vertices[vIndex++] = pos + vert;

    void Write(int index, Vector3 center, Vector3 size)
    {
        int vIndex = index * vertsNum;
        foreach (Vector3 corner in Corners)
            SetVert(ref vIndex, center, corner * size);

        Span<Vector3> box = Instance(vertices, index);
        Span<Vector2> faceSizes = Instance(uvs2, index);
        for (int i = 0; i < faceSizes.Length; i += 4)
            faceSizes.Slice(i, 4).Fill(new Vector2(Vector3.Distance(box[i], box[i + 1]), Vector3.Distance(box[i], box[i + 2])));
    }

    void Brighten(float times, float plus)
    {
        foreach (ref Color color in colors.AsSpan())
            color = new Color(color.R * times + plus, color.G * times + plus, color.B * times + plus, color.A);
        mesh.Colors.Upload(colors);
    }
}
