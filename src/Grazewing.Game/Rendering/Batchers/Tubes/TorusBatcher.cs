namespace Grazewing.Game.Rendering;

/// <summary>
/// Batches closed rings of tube. Corner 0 of every section is its outermost point.
/// The triangles face into the tube, so a torus's material must not cull back faces.
/// </summary>
public sealed class TorusBatcher : RingBatcher
{
    /// <summary>Sections around the torus.</summary>
    public readonly int ringPosNum;

    readonly Polygon round;
    readonly Vector3[] spokes;

    /// <param name="isFlatFromFirst">Whether each triangle's flat values come from the first section of its wall.</param>
    public TorusBatcher(int setMaxNum, int setPrismNum, int setRingVertsNum, Material? setMaterial, bool isFlatFromFirst = false)
        : base(setMaxNum, setPrismNum, setPrismNum * setRingVertsNum, isFlatFromFirst
            ? IndexPatterns.LoopFromFirst(setPrismNum, setRingVertsNum)
            : IndexPatterns.Loop(setPrismNum, setRingVertsNum))
    {
        (ringPosNum, material) = (setRingVertsNum, setMaterial);
        (round, spokes) = (new Polygon(ringPosNum), new Vector3[ringPosNum]);
    }

    public float faceRotAngle => rotAngle;
    public float ringRotAngle => 360f / ringPosNum;

    public void AddUv(float uvx, float uvy) => uvs = Repeated([new Vector2(uvx, uvy)], mesh.Uv);

    /// <summary>Unwraps only the skin between the first two sections.</summary>
    public void AddUv_old() =>
        SetFixedUv((ring, corner) => ring < 2 ? new Vector2(ring, (float)corner / prismNum) : Vector2.Zero);

    /// <summary>A torus about <paramref name="vec"/>; <paramref name="ringRadius"/> is the radius of its tube.</summary>
    public void Create(Vector3 pos, Vector3 vec, float radius, float ringRadius) =>
        CreateAround(pos, [], vec, MyMath.RightZ(vec), radius, ringRadius);

    /// <summary>A torus whose first section lies toward <paramref name="setOrthVec"/> turned by the angle.</summary>
    public void Create(Vector3 pos, Vector3 vec, Vector3 setOrthVec, float angle, float radius, float ringRadius) =>
        CreateAround(pos, [], vec, setOrthVec.Turned(angle, vec), radius, ringRadius);

    /// <summary>
    /// A closed tube through one given centre per section; the first lies toward <paramref name="setOrthVec"/>.
    /// </summary>
    public void Create(ReadOnlySpan<Vector3> positions, Vector3 vec, Vector3 setOrthVec, float ringRadius)
    {
        if (positions.Length >= ringPosNum)
            CreateAround(Vector3.Zero, positions, vec, setOrthVec, radius: 0, ringRadius);
    }

    void CreateAround(
        Vector3 pos, ReadOnlySpan<Vector3> centers, Vector3 axis, Vector3 firstSpoke, float radius, float ringRadius)
    {
        if (IsFull)
            return;

        Span<Vector3> torus = Append();
        round.Place(spokes, Vector3.Zero, firstSpoke, axis);
        for (int i = 0; i < ringPosNum; i++)
        {
            Vector3 center = centers.IsEmpty ? pos + spokes[i] * radius : centers[i];
            section.Place(Ring(torus, i), center, spokes[i] * ringRadius, Vector3.Cross(axis, spokes[i]));
        }
    }
}
