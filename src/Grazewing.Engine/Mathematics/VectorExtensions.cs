using System.Runtime.CompilerServices;

namespace Grazewing.Engine;

/// <summary>What <see cref="Vector3"/> lacks.</summary>
public static class VectorExtensions
{
    /// <summary>The direction of the vector, or zero when it is no longer than 0.00001.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Unit(this Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>The vector turned about an axis; see <see cref="Rotations.About"/>.</summary>
    public static Vector3 Turned(this Vector3 v, float degrees, Vector3 axis) =>
        Vector3.Transform(v, Rotations.About(axis, degrees));

    public static Vector3 Turned(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
