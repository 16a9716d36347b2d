namespace Grazewing.Game.Rendering;

/// <summary>
/// Batches tubes and blades along a short line of points. Ring 0 is the head cap, then comes one ring per point, then the
/// tail cap. A line shorter than the batcher's ends in a cap at its last point; a longer one is ignored.
/// </summary>
public sealed partial class TrailBatcher(int setMaxNum, int setPrismNum, int setTrailNum) : RingBatcher(
    setMaxNum, setPrismNum, setPrismNum * (setTrailNum + CAP_NUM), IndexPatterns.Tube(setPrismNum, setTrailNum + CAP_NUM))
{
    public const int CAP_NUM = 2;

    /// <summary>Rings along the line, without the caps.</summary>
    public readonly int trailNum = setTrailNum;

    readonly float[] swells = [.. Enumerable.Range(0, setTrailNum).Select(point => Swell(point, setTrailNum))];

    int RingCount => trailNum + CAP_NUM;

    /// <summary>A round tube.</summary>
    public void Create(ReadOnlySpan<Vector3> positions, float radius)
    {
        if (!HasRoomFor(positions))
            return;

        Span<Vector3> tube = AppendCapped(positions);
        Vector3 before = Vector3.Zero;
        for (int i = 0; i < positions.Length - 1; i++)
        {
            // A ring halves the bend at its point, so the tube keeps its width around corners.
            Vector3 direction = MyMath.Normalized(positions[i] - positions[i + 1]);
            SetSection(MyMath.Normalized(direction + before), radius);
            PlaceRing(tube, i + 1, positions[i]);
            before = direction;
        }

        PlaceRing(tube, positions.Length, positions[^1]);
    }

    /// <summary>
    /// A three-sided blade, thin along <paramref name="setorth"/>, its edge bulging away from <paramref name="pos"/>.
    /// </summary>
    public void Create_Flat_Prism3(ReadOnlySpan<Vector3> positions, Vector3 pos, Vector3 setorth, float sizeA, float flatSize)
    {
        if (prismNum != 3 || !HasRoomFor(positions))
            return;

        Span<Vector3> blade = AppendCapped(positions);
        Vector3 flat = setorth * flatSize;
        int middle = positions.Length / 2;
        for (int i = 0; i < positions.Length; i++)
        {
            float offMiddle = (float)(middle - i) / middle;
            Span<Vector3> ring = Ring(blade, i + 1);
            ring[0] = positions[i] + MyMath.Normalized(positions[i] - pos) * (sizeA * (1 - offMiddle * offMiddle));
            ring[1] = positions[i] + flat;
            ring[2] = positions[i] - flat;
        }
    }

    /// <summary>A four-sided crescent, pointed at both ends: corners 0 and 1 are its outer edge, 2 and 3 its inner one.</summary>
    public void Create_Flat_Prism4(ReadOnlySpan<Vector3> positions, Vector3 pos, Vector3 setorth, float sizeA, float flatSize)
    {
        if (prismNum != 4 || !HasRoomFor(positions))
            return;

        Span<Vector3> blade = AppendCapped(positions);
        for (int i = 0; i < positions.Length; i++)
        {
            float swell = positions.Length == trailNum ? swells[i] : Swell(i, positions.Length);
            Vector3 outward = MyMath.Normalized(positions[i] - pos) * (sizeA / 2);
            Vector3 outer = positions[i] + outward * (1 + swell), inner = positions[i] + outward * (1 - swell);
            Vector3 flat = setorth * (flatSize * swell);

            Span<Vector3> ring = Ring(blade, i + 1);
            (ring[0], ring[1], ring[2], ring[3]) = (outer - flat, outer + flat, inner + flat, inner - flat);
        }

        Ring(blade, positions.Length).CopyTo(Ring(blade, positions.Length + 1));
    }

    /// <summary>
    /// A bat's waisted body, trailing behind its nose at <paramref name="pos"/>. Needs three sides and three rings.
    /// </summary>
    public void Create_Bat_Body_Pos5_Prism3(Vector3 pos, Vector3 vec, Vector3 orthVec, float radius)
    {
        if (!HasRoomForBat)
            return;

        Vector3 step = vec * radius;
        Span<Vector3> body = AppendCapped(pos, pos - step * 7);
        section.Place(verts, Vector3.Zero, orthVec * radius, vec);
        PlaceRing(body, 1, pos - step);
        PlaceRing(body, 2, pos - step * 2, scale: 0.5f);
        PlaceRing(body, 3, pos - step * 3);
    }

    /// <summary>One wing of that bat, reaching out along <paramref name="orthVec"/>.</summary>
    public void Create_Bat_Wing_Pos5_Prism3(Vector3 pos, Vector3 vec, Vector3 orthVec, float radius)
    {
        if (!HasRoomForBat)
            return;

        Vector3 ahead = vec * radius, outward = orthVec * radius, thick = Vector3.Cross(vec, orthVec) * (0.3f * radius);
        Vector3 root = pos - ahead * 3;
        Span<Vector3> wing = Append();
        Rib(Ring(wing, 0), root + outward * 0.5f, ahead * 0.5f, -ahead * 0.5f, thick * 0.5f);
        Rib(Ring(wing, 1), root + outward * 1.5f, ahead, -ahead, thick);
        Rib(Ring(wing, 2), root + outward * 2.5f, ahead * 2, -ahead * 2, thick);
        Rib(Ring(wing, 3), root + outward * 3.5f, ahead * 3, Vector3.Zero, thick);
        Ring(wing, 4).Fill(root + outward * 6.5f);

        static void Rib(Span<Vector3> ring, Vector3 center, Vector3 leading, Vector3 trailing, Vector3 thick) =>
            (ring[0], ring[1], ring[2]) = (center + leading, center + trailing + thick, center + trailing - thick);
    }

    public void Create_Bird_Body(Vector3 pos, Vector3 vec, Vector3 orthVec, float radius) =>
        CreateStraight(pos, vec * (-4 * radius), vec * (-6 * radius), orthVec * radius, vec);

    public void Create_Bird_Wing(Vector3 pos, Vector3 vec, Vector3 orthVec, float radius) =>
        CreateStraight(pos - vec * (4 * radius), orthVec * (2 * radius), (orthVec * 2 - vec * 4) * radius, vec * radius, orthVec);

    /// <summary>How full a crescent is at one of its points: 0 at both ends, 1 in the middle.</summary>
    static float Swell(int point, int pointCount)
    {
        float middle = (pointCount - 1) / 2f;
        return MathF.Pow(1 - MathF.Abs(middle - point) / middle, 0.7f);
    }

    bool HasRoomForBat => !IsFull && prismNum == 3 && trailNum == 3;

    bool HasRoomFor(ReadOnlySpan<Vector3> positions) => !IsFull && positions.Length >= 2 && positions.Length <= trailNum;

    Span<Vector3> AppendCapped(ReadOnlySpan<Vector3> positions) =>
        AppendCapped(positions[0], positions[^1], unusedRings: trailNum - positions.Length);

    Span<Vector3> AppendCapped(Vector3 head, Vector3 tail, int unusedRings = 0)
    {
        Span<Vector3> tube = Append();
        Ring(tube, 0).Fill(head);
        tube[^((unusedRings + 1) * prismNum)..].Fill(tail);
        return tube;
    }

    void CreateStraight(Vector3 head, Vector3 step, Vector3 lastStep, Vector3 firstCorner, Vector3 axis)
    {
        if (IsFull)
            return;

        Span<Vector3> tube = AppendCapped(head, head + step * trailNum + lastStep);
        section.Place(verts, Vector3.Zero, firstCorner, axis);
        for (int ring = 1; ring <= trailNum; ring++)
            PlaceRing(tube, ring, head + step * ring);
    }
}
