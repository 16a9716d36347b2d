namespace Grazewing.Content;

/// <summary>An oval cut through a <see cref="Loft"/>: its centre, and half its width and depth. Zero makes a tip.</summary>
public readonly record struct Section(float X, float Y, float Z, float Width, float Depth)
{
    public Section(float x, float y, float z, float radius) : this(x, y, z, radius, radius) { }
}

/// <summary>
/// A skin stretched over a row of sections. A spot on it is a place, which is i at section i, and an angle in degrees:
/// 0 is towards <see cref="Front"/>, and on a loft that runs up and faces +Z, 90 is towards +X.
/// </summary>
public sealed class Loft(params Section[] sections)
{
    readonly Vector3[] centres = [.. sections.Select(section => new Vector3(section.X, section.Y, section.Z))];
    readonly Vector3[] sizes = [.. sections.Select(section => new Vector3(section.Width, section.Depth, 0))];

    /// <summary>The way the sections' depth is measured. The loft must never run along it.</summary>
    public Vector3 Front { get; init; } = Vector3.UnitZ;

    /// <summary>If set, every section lies square to this direction, like sliced bread, instead of following the bends.</summary>
    public Vector3? Axis { get; init; }

    /// <summary>The closed skin. With one step per section it is straight between them; with more it curves.</summary>
    public Shape Skin(int sides, int steps = 1)
    {
        int last = (sections.Length - 1) * steps;
        return Shape.Sheet(last + 2, sides, (row, column) =>
            row == 0 ? centres[0] : row > last + 1 ? centres[^1] : At((row - 1f) / steps, 360f * (column % sides) / sides));
    }

    /// <summary>A raised plate that hugs the skin. Each row gives a place, and the angles of its two edges there.</summary>
    public Shape Panel(float height, params (float Place, float From, float To)[] rows)
    {
        const int steps = 3;
        int columns = Math.Clamp((int)rows.Max(row => row.To - row.From) / 20, 3, 10);
        Vector3[] edges = [.. rows.Select(row => new Vector3(row.Place, row.From, row.To))];
        int last = (rows.Length - 1) * steps;
        return Shape.Sheet(last + 2, columns + 2, (row, column) =>
        {
            Vector3 edge = Curves.Through(edges, Math.Clamp(row - 1f, 0, last) / steps);
            bool isRim = row == 0 || row == last + 2 || column == 0 || column == columns + 2;
            float angle = float.Lerp(edge.Y, edge.Z, Math.Clamp(column - 1f, 0, columns) / columns);
            return At(edge.X, angle, isRim ? -height : height);
        });
    }

    /// <summary>A cord that lies on the skin and curves through some spots.</summary>
    public Shape Seam(float radius, params (float Place, float Angle)[] spots)
    {
        const int steps = 3;
        Vector3[] course = [.. spots.Select(spot => new Vector3(spot.Place, spot.Angle, 0))];
        IEnumerable<Vector3> path = Enumerable.Range(0, (spots.Length - 1) * steps + 1)
            .Select(i => Curves.Through(course, (float)i / steps))
            .Select(spot => At(spot.X, spot.Y));
        return Shapes.Tube(4, radius, [.. path]);
    }

    /// <summary>A spot on the skin, or some way above it.</summary>
    public Vector3 At(float place, float angle, float lift = 0)
    {
        Vector3 along = Axis ?? (Curves.Through(centres, place + 0.01f) - Curves.Through(centres, place - 0.01f)).Unit();
        Vector3 side = Vector3.Cross(along, Front).Unit();
        Vector3 size = Vector3.Max(Curves.Through(sizes, place) + new Vector3(lift), Vector3.Zero);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return Curves.Through(centres, place) + side * (size.X * sin) + Vector3.Cross(side, along) * (size.Y * cos);
    }
}
