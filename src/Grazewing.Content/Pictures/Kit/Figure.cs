using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>A flat shape, known by each point's distance from its rim (negative inside) and a box around it. Y is up.</summary>
sealed class Figure(Func<Vector2, float> distance, Vector2 min, Vector2 max)
{
    public Func<Vector2, float> Distance => distance;
    public Vector2 Min => min;
    public Vector2 Max => max;

    public static Figure Disc(float radius, float x = 0, float y = 0) =>
        new(point => Vector2.Distance(point, new(x, y)) - radius, new(x - radius, y - radius), new(x + radius, y + radius));

    public static Figure Ring(float radius, float width) => Disc(radius).Outline(width);

    /// <summary>Lines with round ends. Each is a <see cref="Contour"/>, and "|" lifts the pen.</summary>
    public static Figure Stroke(float width, string contours) => Trace(contours, filled: false, width / 2);

    /// <summary>The inside of closed contours; one within another is a hole.</summary>
    public static Figure Polygon(string contours) => Trace(contours, filled: true, 0);

    public static Figure Union(params Figure[] parts) => parts.Aggregate((a, b) => a + b);

    public static Figure operator +(Figure a, Figure b) =>
        new(point => Nearest(a, b, point), Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static Figure operator -(Figure a, Figure b) =>
        new(point => MathF.Max(a.Distance(point), -b.Distance(point)), a.Min, a.Max);

    public Figure Grown(float by) => new(point => distance(point) - by, min - new Vector2(by), max + new Vector2(by));

    public Figure Outline(float width) => new Figure(point => MathF.Abs(distance(point)), min, max).Grown(width / 2);

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Figure Scaled(float factor) => Transformed(Matrix3x2.CreateScale(factor));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Figure Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Leaning to the right, as italics do.</summary>
    public Figure Slanted(float degrees) => Transformed(Matrix3x2.CreateSkew(float.DegreesToRadians(degrees), 0));

    /// <summary>Together with its mirror image across the Y axis.</summary>
    public Figure Mirrored() => this + Transformed(Matrix3x2.CreateScale(-1, 1));

    /// <summary>Copies at even angles around the origin.</summary>
    public Figure Around(int count) => Union([.. Enumerable.Range(0, count).Select(i => Turned(360f * i / count))]);

    Figure Transformed(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out Matrix3x2 inverse);
        float scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        Vector2 centre = Vector2.Transform((min + max) / 2, matrix), half = (max - min) / 2;
        Vector2 reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        return new(point => distance(Vector2.Transform(point, inverse)) * scale, centre - reach, centre + reach);
    }

    static Figure Trace(string contours, bool filled, float thickness)
    {
        var pieces = new List<ContourEdge>();
        foreach (string contour in contours.Split('|'))
            pieces.AddRange(Contour.Parse(contour));
        ContourEdge[] edges = pieces.ToArray();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ContourEdge edge in edges)
            edge.Include(ref min, ref max);
        return new(Measure, min - new Vector2(thickness), max + new Vector2(thickness));

        // Pictures are drawn once, at start-up: there is no time to wait for the runtime to find the hot code.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        float Measure(Vector2 point)
        {
            float nearest = float.MaxValue;
            bool inside = false;
            foreach (ref readonly ContourEdge edge in edges.AsSpan())
            {
                nearest = float.MinNative(nearest, edge.DistanceSquared(point));
                inside ^= filled && edge.Crosses(point);
            }
            return (inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest)) - thickness;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Nearest(Figure a, Figure b, Vector2 point)
    {
        float gapA = a.GapToBox(point), gapB = b.GapToBox(point);
        var (near, far, farGap) = gapA <= gapB ? (a, b, gapB) : (b, a, gapA);
        float found = near.Distance(point);
        return farGap > 0 && found < farGap ? found : MathF.Min(found, far.Distance(point));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float GapToBox(Vector2 point) => Vector2.Distance(point, Vector2.ClampNative(point, min, max));
}
