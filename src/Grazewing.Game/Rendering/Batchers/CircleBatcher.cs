namespace Grazewing.Game.Rendering;

/// <summary>
/// Batches flat regular polygons. The uv is (1, 1) on a disc's first vertex, its centre if it has one, and 0 elsewhere.
/// </summary>
public sealed class CircleBatcher : Batcher
{
    public const int TRIANGLE_VERTS_NUM = 3;

    public readonly bool isCenterVerts;

    readonly Polygon rim;

    /// <param name="setVertsNum">Corners per disc.</param>
    public CircleBatcher(int setVertsNum, int setMaxSpriteNum, bool setIsCenterVerts)
        : base(setMaxSpriteNum, setVertsNum + (setIsCenterVerts ? 1 : 0), IndexPatterns.Fan(setVertsNum, setIsCenterVerts))
    {
        (isCenterVerts, rim) = (setIsCenterVerts, new Polygon(setVertsNum));
        uvs = Repeated([Vector2.One, .. new Vector2[vertsNum - 1]], mesh.Uv);
    }

    public void AddColors() => AddColor();

    /// <summary>
    /// A disc that faces along <paramref name="vec"/>, its first corner half the size along <paramref name="orthVec"/>.
    /// </summary>
    public void Create(Vector3 pos, Vector3 vec, Vector3 orthVec, float size)
    {
        if (IsFull)
            return;

        Span<Vector3> disc = Append();
        disc[0] = pos;
        rim.Place(isCenterVerts ? disc[1..] : disc, pos, orthVec * (size / 2), vec);
    }

    public void ChangeColor(Color setColor, int index) => Instance(colors, index).Fill(setColor);
}
