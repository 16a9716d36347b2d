namespace Grazewing.Playtest;

/// <summary>Something that hurts, as a capsule from Tail to Tail + Span that keeps its velocity. A ball has no span.</summary>
/// <param name="Radius">How near to its axis it hurts.</param>
/// <param name="GrazeGap">How far outside that it still gives energy; 0 if it has none to give.</param>
readonly record struct Hazard(Vector3 Tail, Vector3 Span, Vector3 Velocity, float Radius, float GrazeGap, float SecondsLeft)
{
    /// <summary>The room to give it beyond its radius, for what it may yet do.</summary>
    public float Berth { get; init; }

    /// <summary>The least room that it leaves her on a straight flight between two moments. Negative means a hit.</summary>
    public float Gap(Vector3 from, Vector3 to, float start, float end)
    {
        // Seen from the hazard it stands still, and she flies along a segment.
        Vector3 offset = from - Tail - Velocity * start, way = to - from - Velocity * (end - start);
        float wayWay = way.LengthSquared() + 1e-6f, wayOffset = Vector3.Dot(way, offset);
        if (Span == Vector3.Zero)
            return (offset + way * Share(-wayOffset / wayWay)).Length() - Radius;

        // The nearest points of two segments, each as a share of its length.
        float spanSpan = Span.LengthSquared(), waySpan = Vector3.Dot(way, Span), spanOffset = Vector3.Dot(Span, offset);
        float skew = float.MaxNative(wayWay * spanSpan - waySpan * waySpan, 1e-6f);
        float flown = Share((waySpan * spanOffset - wayOffset * spanSpan) / skew);
        float along = Share((waySpan * flown + spanOffset) / spanSpan);
        flown = Share((waySpan * along - wayOffset) / wayWay);
        return (offset + way * flown - Span * along).Length() - Radius;
    }

    static float Share(float value) => float.ClampNative(value, 0, 1);
}
