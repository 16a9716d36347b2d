namespace Grazewing.Game.Rendering;

/// <summary>Batches beams with lids that are straight or bent once. uv.x falls from 1 at the head to 0.5 at the tail.</summary>
public sealed class LaserBendBatcher : RingBatcher
{
    /// <summary>Rings per beam; the middle one sits on the bend.</summary>
    public const int pointNum = 5;

    public LaserBendBatcher(int setMaxNum, int setPrismNum)
        : base(setMaxNum, setPrismNum, setPrismNum * pointNum, IndexPatterns.CappedTube(setPrismNum, pointNum)) =>
        SetFixedUv((ring, corner) => new Vector2(1 - ring * 0.125f, corner / (prismNum - 1f)));

    public void Create_Bend(Vector3 head, Vector3 bendPos, Vector3 tail, float radius, bool isBend)
    {
        if (IsFull)
            return;

        Vector3 midPoint = isBend ? bendPos : (head + tail) / 2;
        Vector3 vecHead = MyMath.Normalized(head - (isBend ? bendPos : tail));
        Vector3 vecTail = isBend ? MyMath.Normalized(bendPos - tail) : vecHead;
        Span<Vector3> beam = Append();

        SetSection(vecHead, radius);
        PlaceRing(beam, 0, head);
        PlaceRing(beam, 1, (head + midPoint) / 2);

        if (isBend)
            SetSection(MyMath.Normalized(vecHead + vecTail), radius);
        PlaceRing(beam, 2, midPoint);

        if (isBend)
            SetSection(vecTail, radius);
        PlaceRing(beam, 3, (midPoint + tail) / 2);
        PlaceRing(beam, 4, tail);
    }
}
