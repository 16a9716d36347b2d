using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>A piece of a <see cref="Contour"/>: a straight line, or with a radius an arc of less than half a turn.</summary>
readonly struct ContourEdge(Vector2 from, Vector2 to, Vector2 centre = default, float radius = 0)
{
    /// <summary>Widens a box until it holds the edge.</summary>
    public void Include(ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, Vector2.Min(from, to));
        max = Vector2.Max(max, Vector2.Max(from, to));
        foreach (Vector2 axis in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            if (!Spans(axis))
                continue;
            min = Vector2.Min(min, centre + axis * radius);
            max = Vector2.Max(max, centre + axis * radius);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceSquared(Vector2 point)
    {
        if (radius == 0)
        {
            Vector2 along = to - from;
            float share = Vector2.Dot(point - from, along) / (along.LengthSquared() + 1e-9f);
            return Vector2.DistanceSquared(point, from + along * (share < 0 ? 0 : share > 1 ? 1 : share));
        }
        if (!Spans(point - centre))
            return float.MinNative(Vector2.DistanceSquared(point, from), Vector2.DistanceSquared(point, to));
        float gap = Vector2.Distance(point, centre) - radius;
        return gap * gap;
    }

    /// <summary>Whether a ray from the point towards +X crosses the edge an odd number of times.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Crosses(Vector2 point)
    {
        Vector2 chord = to - from;
        bool onLeft = Cross(chord, point - from) > 0;
        bool crossesChord = (from.Y > point.Y) != (to.Y > point.Y) && onLeft == (chord.Y > 0);
        bool inBulge = Vector2.DistanceSquared(point, centre) < radius * radius && onLeft != (Cross(chord, centre - from) > 0);
        return crossesChord != inBulge;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Spans(Vector2 direction)
    {
        Vector2 first = from - centre, last = to - centre;
        float turn = Cross(first, last);
        return radius > 0 && Cross(first, direction) * turn >= 0 && Cross(direction, last) * turn >= 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
