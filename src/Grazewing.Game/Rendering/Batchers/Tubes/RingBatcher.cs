using System.Runtime.CompilerServices;

namespace Grazewing.Game.Rendering;

/// <summary>A batcher whose shape is a row of rings with a skin between them.</summary>
public abstract class RingBatcher(int setMaxNum, int setPrismNum, int setVertsNum, int[] pattern)
    : Batcher(setMaxNum, setVertsNum, pattern)
{
    public const int QUAD_VERTS_NUM = 4;
    public const int QUAD_INDEX_NUM = 6;

    /// <summary>Corners per ring.</summary>
    public readonly int prismNum = setPrismNum;

    protected readonly Polygon section = new(setPrismNum);

    /// <summary>A ring's corners as seen from its centre, for shapes that repeat one section.</summary>
    protected readonly Vector3[] verts = new Vector3[setPrismNum];

    public int quadNum => indexNum / QUAD_INDEX_NUM;

    /// <summary>The turn from one corner to the next, in degrees.</summary>
    public float rotAngle => 360f / prismNum;

    public void ChangeUV(float uvx, float uvy) => Last(uvs).Fill(new Vector2(uvx, uvy));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected Span<T> Ring<T>(Span<T> instance, int ring) => instance.Slice(ring * prismNum, prismNum);

    /// <summary>Makes <see cref="verts"/> a round section across the axis, with its first corner level to the right.</summary>
    protected void SetSection(Vector3 axis, float radius)
    {
        Vector3 right = default;
        MyMath.SetRightX(ref axis, ref right);
        section.Place(verts, Vector3.Zero, right * radius, axis);
    }

    /// <summary>Writes <see cref="verts"/> around a centre.</summary>
    protected void PlaceRing(Span<Vector3> instance, int ring, Vector3 center, float scale = 1)
    {
        Span<Vector3> corners = Ring(instance, ring);
        for (int k = 0; k < corners.Length; k++)
            corners[k] = center + verts[k] * scale;
    }

    /// <summary>Gives every instance the same uv, found from each vertex's ring and corner, and uploads it.</summary>
    protected void SetFixedUv(Func<int, int, Vector2> ofRingAndCorner) =>
        uvs = Repeated([.. Enumerable.Range(0, vertsNum).Select(i => ofRingAndCorner(i / prismNum, i % prismNum))], mesh.Uv);
}
