namespace Grazewing.Content;

/// <summary>The two curves that models and their motions are drawn with.</summary>
public static class Curves
{
    /// <summary>From 0 to 1, starting and ending at rest.</summary>
    public static float Ease(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A Catmull-Rom spline that passes point i at place i.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float place)
    {
        int i = Math.Clamp((int)place, 0, points.Length - 2);
        float t = place - i;
        (Vector3 from, Vector3 to) = (points[i], points[i + 1]);
        Vector3 leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        Vector3 arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }
}
