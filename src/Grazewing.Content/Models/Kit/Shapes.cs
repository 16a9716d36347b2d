namespace Grazewing.Content;

/// <summary>The shapes that models start from, besides the <see cref="Loft"/>. All are closed, smooth and white.</summary>
public static class Shapes
{
    /// <summary>A profile spun about Y. It should start and end on the axis, or end where it started.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Shape.Sheet(profile.Length - 1, sides, (row, column) =>
            new Vector3(0, profile[row].Y, profile[row].Radius).Turned(360f * (column % sides) / sides, Vector3.UnitY)).Outward();

    public static Shape Ball(float radius, int sides = 10) =>
        Lathe(sides, [.. Enumerable.Range(0, sides / 2 + 1).Select(i => OnCircle(0, radius, 180f * i / (sides / 2)))]);

    /// <summary>A hoop around Y, of a four-sided wire with some radius.</summary>
    public static Shape Hoop(float radius, float wire, int sides = 24) =>
        Lathe(sides, [.. Enumerable.Range(0, 5).Select(corner => OnCircle(radius, wire, 90 * (corner % 4)))]);

    /// <summary>A wire of even thickness through some points, straight between them.</summary>
    public static Shape Tube(int sides, float radius, params Vector3[] path)
    {
        var spokes = new (Vector3 Along, Vector3 Out)[path.Length];
        (Vector3 Along, Vector3 Out) spoke = (Vector3.UnitY, Vector3.UnitZ);
        for (int i = 0; i < path.Length; i++)
        {
            // Carrying the last spoke round each bend keeps the wire from twisting.
            Vector3 along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit();
            spokes[i] = spoke = (along, spoke.Out.Turned(Rotations.Between(spoke.Along, along)));
        }

        return Shape.Sheet(path.Length + 1, sides, (row, column) =>
        {
            int i = Math.Clamp(row - 1, 0, path.Length - 1);
            return path[i] + spokes[i].Out.Turned(360f * (column % sides) / sides, spokes[i].Along) * (i == row - 1 ? radius : 0);
        });
    }

    /// <summary>An outline in the XY plane with a sharp edge all round. All of it must be in sight of its middle.</summary>
    /// <param name="bevel">The share of the way from the edge to the middle over which it thickens: 1 gives a cut gem.</param>
    public static Shape Plate(float thickness, float bevel, params (float X, float Y)[] outline)
    {
        var middle = new Vector3(outline.Average(point => point.X), outline.Average(point => point.Y), 0);
        (float Inward, float Z)[] rings = [(1, -0.5f), (bevel, -0.5f), (0, 0), (bevel, 0.5f), (1, 0.5f)];
        return Shape.Sheet(rings.Length - 1, outline.Length, (row, column) =>
        {
            (float x, float y) = outline[column % outline.Length];
            return Vector3.Lerp(new Vector3(x, y, 0), middle, rings[row].Inward) + Vector3.UnitZ * (rings[row].Z * thickness);
        }).Outward();
    }

    static (float Radius, float Y) OnCircle(float centre, float radius, float degrees) =>
        (centre + radius * float.SinPi(degrees / 180), -radius * float.CosPi(degrees / 180));
}
