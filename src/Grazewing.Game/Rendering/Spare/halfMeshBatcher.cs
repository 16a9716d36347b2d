/*
 * Builds each arch as a grid of ringPosNum sections with prismNum points each, written section by
 * section. The constructor fixes the triangles and texture coordinates for that grid, and Create
 * fills in only positions. The vertex order in Create must therefore match the order that Sheet
 * indexes.
 */
namespace Grazewing.Game.Rendering;

/// <summary>Batches half arches of half tube, pinched in the middle.</summary>
public sealed class halfMeshBatcher : RingBatcher
{
    /// <summary>Sections along the arch.</summary>
    public readonly int ringPosNum;

    public halfMeshBatcher(int maxNum, int prismNum, int ringVertsNum, Material? setMaterial)
        : this(maxNum, Math.Max(prismNum, 3), Math.Max(ringVertsNum, 3)) => material = setMaterial;

    /// <summary>
    /// Receives counts already raised to at least 3, so the base and Sheet agree on them and the
    /// divisions by count minus one never meet zero.
    /// </summary>
    halfMeshBatcher(int maxNum, int points, int sections) : base(maxNum, points, points * sections, Sheet(points, sections))
    {
        ringPosNum = sections;
        SetFixedUv((j, k) => new Vector2((float)j / (sections - 1), 1 - (float)k / (points - 1)));
    }

    public float faceRotAngle => 180f / (prismNum - 1);
    public float ringRotAngle => 180f / (ringPosNum - 1);

    /// <summary>An arch that bulges along <paramref name="vec"/>.</summary>
    public void Create(Vector3 pos, Vector3 vec, float prismRadius, float ringRadius)
    {
        if (IsFull)
            return;

        Span<Vector3> arch = Append();
        Vector3 axis = Vector3.Cross(vec, MyMath.RightX(vec));
        // Both loops sweep from -90 to 90 degrees: with 5 sections the spokes stand at -90, -45,
        // 0, 45 and 90, and section 2 is pulled in to a tenth of the radius.
        for (int j = 0; j < ringPosNum; j++)
        {
            Vector3 spoke = vec.Turned(j * ringRotAngle - 90, axis);
            Vector3 center = pos + spoke * (j == ringPosNum / 2 ? 0.1f * ringRadius : ringRadius);
            Vector3 side = MyMath.RightX(spoke);
            for (int k = 0; k < prismNum; k++)
                arch[j * prismNum + k] = center + spoke.Turned(k * faceRotAngle - 90, side) * prismRadius;
        }
    }

    /// <summary>
    /// Joins each section to the next but not its last point to its first, so the tube stays open.
    /// With 3 points and 3 sections that makes 4 quads, or 24 indices.
    /// </summary>
    static int[] Sheet(int points, int sections) =>
    [
        .. from j in Enumerable.Range(0, sections - 1)
           from d in Enumerable.Range(j * points, points - 1)
           from index in new[] { d, d + 1, d + points + 1, d + points + 1, d + points, d }
           select index,
    ];
}
