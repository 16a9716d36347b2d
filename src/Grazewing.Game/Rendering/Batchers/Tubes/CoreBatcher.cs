namespace Grazewing.Game.Rendering;

/// <summary>Batches the enemies' cores: spindles with flat sides and pointed ends.</summary>
public sealed class CoreBatcher(int setMaxNum, int setPrismNum, int setRingVertsNum)
    : RingBatcher(setMaxNum, setPrismNum, setPrismNum * setRingVertsNum, IndexPatterns.Tube(setPrismNum, setRingVertsNum))
{
    /// <summary>Rings along a core, its two tips included.</summary>
    public readonly int pointNum = setRingVertsNum;

    /// <summary>A core <paramref name="size"/> long along <paramref name="vec"/>, spun about it by the angle.</summary>
    public void Create(Vector3 pos, Vector3 vec, float angle, float size, float ringRadius)
    {
        if (IsFull)
            return;

        Span<Vector3> core = Append();
        Vector3 firstTip = pos - vec * (size / 2), step = vec * (size / (pointNum - 1));
        section.Place(verts, Vector3.Zero, MyMath.RightX(vec).Turned(-angle, vec) * ringRadius, -vec);
        for (int ring = 0; ring < pointNum; ring++)
            PlaceRing(core, ring, firstTip + step * ring, scale: ring == 0 || ring == pointNum - 1 ? 0 : 1);
    }
}
