using System.Runtime.CompilerServices;

namespace Grazewing.Game.Foundation;

// Planes, lines, segments and curves.
public static partial class MyMath
{
    /// <summary>Whether the segment touches or crosses the plane.</summary>
    public static bool IsColllided_Plain_LineSegment(
        Vector3 plainPoint, Vector3 plainNormal, Vector3 lineHead, Vector3 lineTail) =>
        Vector3.Dot(lineHead - plainPoint, plainNormal) * Vector3.Dot(lineTail - plainPoint, plainNormal) <= 0;

    /// <summary>The unsigned distance; the normal may have any length.</summary>
    public static float GetDistPointToPlane(Vector3 point, Vector3 planePoint, Vector3 planeNormal) =>
        MathF.Abs(Vector3.Dot(point - planePoint, planeNormal)) / planeNormal.Length();

    public static float GetDistPointToLine(Vector3 point, Vector3 linePoint, Vector3 lineVec) =>
        Vector3.Cross(lineVec.Unit(), point - linePoint).Length();

    /// <summary>The point of a segment nearest to another point; its tail when it has no length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 NearPoint(Vector3 point, Vector3 lineHead, Vector3 lineTail)
    {
        Vector3 line = lineHead - lineTail;
        float t = Vector3.Dot(line.Unit(), point - lineTail) / (line.Length() + NUDGE);
        return t < 0 ? lineTail : t > 1 ? lineHead : lineTail + line * t;
    }

    public static void GetNearPoint_PointToLineSegment(Vector3 point, Vector3 lineHead, Vector3 lineTail, ref Vector3 result) =>
        result = NearPoint(point, lineHead, lineTail);

    /// <summary>The way from the point to the nearest point of the segment.</summary>
    public static void GetNearVec_PointToLineSegment(Vector3 point, Vector3 lineHead, Vector3 lineTail, ref Vector3 result)
    {
        Vector3 line = lineHead - lineTail;
        float length = line.Length();
        float t = length == 0 ? 0 : Vector3.Dot(line.Unit(), point - lineTail) / length;
        result = (t < 0 ? lineTail : t > 1 ? lineHead : lineTail + line * t) - point;
    }

    /// <summary>
    /// The distance between two segments, with a point on the first and one on the second. It starts from the end that lies
    /// nearest to the other segment and projects once more, so two segments that cross in their middles read a little far.
    /// </summary>
    public static float GetDist_LineSegmentToLineSegment(
        Vector3 p11, Vector3 p12, Vector3 p21, Vector3 p22, ref Vector3 playerNearPos, ref Vector3 bulletNearPos)
    {
        ReadOnlySpan<Vector3> feet =
            [NearPoint(p11, p21, p22), NearPoint(p12, p21, p22), NearPoint(p21, p11, p12), NearPoint(p22, p11, p12)];
        int nearest = GetMinIndex(4,
            [(p11 - feet[0]).Length(), (p12 - feet[1]).Length(), (p21 - feet[2]).Length(), (p22 - feet[3]).Length()]);

        Vector3 foot = feet[nearest];
        (playerNearPos, bulletNearPos) = nearest < 2 ? (NearPoint(foot, p11, p12), foot) : (foot, NearPoint(foot, p21, p22));
        return Vector3.Distance(playerNearPos, bulletNearPos);
    }

    /// <summary>The distance between two endless lines, 0 for parallel ones. <paramref name="result"/> is left alone.</summary>
    public static float GetDist_LineToLine(Vector3 p1, Vector3 p2, Vector3 v1, Vector3 v2, ref Vector3 result) =>
        MathF.Abs(Vector3.Dot(Vector3.Cross(v1, v2).Unit(), p2 - p1));

    /// <summary>The vector without its part along a unit normal.</summary>
    public static void GetVectorProjection(Vector3 planeNormal, Vector3 vec, ref Vector3 result) =>
        result = vec - planeNormal * Vector3.Dot(vec, planeNormal);

    /// <summary>Where the point falls on the plane, measured from <paramref name="planePoint"/>.</summary>
    public static void GetVectorProjection(Vector3 planeNormal, Vector3 planePoint, Vector3 point, ref Vector3 result) =>
        GetVectorProjection(planeNormal, point - planePoint, ref result);

    /// <summary><paramref name="t"/> is not clamped.</summary>
    public static float GetFloatLerp(float v1, float v2, float t) => v2 * t + (1 - t) * v1;

    /// <summary>Closes a share of the gap, or all of it within the margin. True on arrival.</summary>
    public static bool SetVal_A_To_B(ref float valA, float valB, float speed, float marginOfError)
    {
        bool isFar = MathF.Abs(valB - valA) > marginOfError;
        valA = isFar ? valA + (valB - valA) * speed : valB;
        return !isFar;
    }

    public static void SetVal_A_To_B(ref float valA, float valB, float speed) => valA += (valB - valA) * speed;

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static void Lerp(Vector3 p0, Vector3 p1, ref Vector3 result, float t)
    {
        t = Math.Clamp(t, 0, 1);
        result = p0 * (1 - t) + p1 * t;
    }

    /// <summary>Closes a share of the gap, or all of it within the margin.</summary>
    public static void SetVec_A_To_B(ref Vector3 vecA, Vector3 vecB, float diffMul, float marginOfError)
    {
        Vector3 gap = vecB - vecA;
        vecA = gap.Length() > marginOfError ? vecA + gap * diffMul : vecB;
    }

    /// <summary>A point of a cubic curve, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vector3 GetBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        GetBezierCurve_Optimize(p0, p1, p2, p3, Math.Clamp(t, 0, 1));

    /// <summary>A point of a cubic curve, which goes on beyond its ends.</summary>
    public static Vector3 GetBezierCurve_Optimize(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1 - t;
        return p0 * (u * u * u) + p1 * (3 * u * u * t) + p2 * (3 * u * t * t) + p3 * (t * t * t);
    }

    /// <summary>A point of a quadratic curve, which goes on beyond its ends.</summary>
    public static void SetBezierCurveP3(Vector3 p0, Vector3 p1, Vector3 p2, ref Vector3 result, float t)
    {
        float u = 1 - t;
        result = p0 * (u * u) + p1 * (2 * u * t) + p2 * (t * t);
    }
}
