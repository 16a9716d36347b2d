namespace Grazewing.Game.Rendering;

/// <summary>Batches straight beams with lids. Each create call serves one layout and is ignored by the others.</summary>
public sealed class CylinderBatcher : RingBatcher
{
    public enum TYPE
    {
        /// <summary>Every triangle has vertices of its own, so that it can be shaded flat.</summary>
        VERTS_NO_SHARE,

        /// <summary>A ring at the head and one at the tail.</summary>
        VERTS_SHARE,

        /// <summary>Two rings at each end, which bevel it.</summary>
        VERTS_SHARE_SMOOTH,
    }

    public const int TRIANGLE_VERTS_NUM = 3;
    public const int TRIANGLE_INDEX_NUM = 3;
    public const int CAP_NUM = 2;

    /// <summary>Per side of a flat-shaded prism: two triangles of its wall and one of each lid.</summary>
    const int FLAT_VERTS_PER_SIDE = 4 * TRIANGLE_VERTS_NUM;

    public readonly TYPE type;

    /// <summary>Rings per cylinder.</summary>
    public readonly int pointNum;

    public CylinderBatcher(int setMaxNum, int setPrismNum, TYPE setType)
        : base(setMaxNum, setPrismNum, VertexCount(setPrismNum, setType), Pattern(setPrismNum, setType))
    {
        (type, pointNum) = (setType, RingCount(setType));
        SetUvByRing((ring, corner) => new Vector2(ring / (pointNum - 1f), corner / (prismNum - 1f)));
        if (type == TYPE.VERTS_NO_SHARE)
            mesh.Bounds = new Bounds(Vector3.Zero, new Vector3(100));
    }

    /// <summary>uv.x falls from 1 at every head by <paramref name="strengthRate"/> toward the tail.</summary>
    public void Change_ALL_UV_Laser(float strengthRate) =>
        SetUvByRing((ring, _) => new Vector2(1 - ring / (pointNum - 1f) * strengthRate, 1));

    /// <summary>For four rings: uv.x is 1 on the tail's two and less by <paramref name="strengthRate"/> on the head's.</summary>
    public void Change_ALL_UV_PosNum4_Laser(float strengthRate) =>
        SetUvByRing((ring, _) => new Vector2(1 - strengthRate + ring / 2 * strengthRate, 1));

    public void Change_ALL_UV(float uvx, float uvy) => uvs = Repeated([new Vector2(uvx, uvy)], mesh.Uv);

    /// <param name="vec">The direction from the tail to the head.</param>
    public void Create_Vshare(Vector3 head, Vector3 tail, Vector3 vec, float radius)
    {
        if (IsFull || type != TYPE.VERTS_SHARE)
            return;

        Span<Vector3> cylinder = Append();
        SetSection(vec, radius);
        PlaceRing(cylinder, 0, head);
        PlaceRing(cylinder, 1, tail);
    }

    public void Create_Vshare_Smooth(Vector3 head, Vector3 tail, Vector3 vec, float radius, float length)
    {
        if (IsFull || type != TYPE.VERTS_SHARE_SMOOTH)
            return;

        const float lidScale = 0.87f;
        Vector3 bevel = vec * (0.025f * length);
        Span<Vector3> cylinder = Append();
        SetSection(vec, radius);
        PlaceRing(cylinder, 0, head, lidScale);
        PlaceRing(cylinder, 1, head - bevel);
        PlaceRing(cylinder, 2, tail + bevel);
        PlaceRing(cylinder, 3, tail, lidScale);
    }

    /// <summary>A flat-shaded prism centred on <paramref name="posA"/>.</summary>
    public void Create_VertsNoShare(Vector3 posA, Vector3 vec, float radius, float height)
    {
        if (IsFull || type != TYPE.VERTS_NO_SHARE)
            return;

        Vector3 head = posA + vec * (height / 2), tail = posA - vec * (height / 2);
        Span<Vector3> prism = Append();
        SetSection(vec, radius);
        for (int side = 0; side < prismNum; side++)
        {
            (Vector3 a, Vector3 b) = (verts[side], verts[(side + 1) % prismNum]);
            ReadOnlySpan<Vector3> triangles =
            [
                head, head + a, head + b,
                head + b, head + a, tail + a,
                head + b, tail + a, tail + b,
                tail, tail + b, tail + a,
            ];
            triangles.CopyTo(prism[(side * FLAT_VERTS_PER_SIDE)..]);
        }
    }

    static int RingCount(TYPE type) => type == TYPE.VERTS_SHARE_SMOOTH ? 4 : 2;

    static int VertexCount(int sides, TYPE type) => sides * (type == TYPE.VERTS_NO_SHARE ? FLAT_VERTS_PER_SIDE : RingCount(type));

    static int[] Pattern(int sides, TYPE type) => type == TYPE.VERTS_NO_SHARE
        ? [.. Enumerable.Range(0, VertexCount(sides, type))]
        : IndexPatterns.CappedTube(sides, RingCount(type));

    void SetUvByRing(Func<int, int, Vector2> ofRingAndCorner)
    {
        if (type != TYPE.VERTS_NO_SHARE)
        {
            SetFixedUv(ofRingAndCorner);
            return;
        }

        int[] ringOf = [0, 0, 0, 0, 0, 1, 0, 1, 1, 1, 1, 1];
        uvs = Repeated(
            [.. Enumerable.Range(0, prismNum).SelectMany(side => ringOf.Select(ring => ofRingAndCorner(ring, side)))], mesh.Uv);
    }
}
