/*
 * Holds two mutable floats whose arithmetic all ends in the two-float Set, which writes both
 * fields and returns the same object. A chain therefore changes its first vector, so code that
 * must keep a source copies it first, as MTouch does with vec.Set(touchVec).Mul(...).
 */
namespace Grazewing.Game.Foundation;

/// <summary>
/// A point or a step on the screen that is changed in place, so that calls chain. Angles run clockwise from up.
/// </summary>
public sealed class MVector2(float x = 0, float y = 0)
{
    public const float TO_RADIANS = MyMath.TO_RADIANS;
    public const float TO_DEGREES = MyMath.TO_DEGREES;

    public float x = x, y = y;

    public static float Distance(MVector2 a, MVector2 b) => new Vector2(a.x - b.x, a.y - b.y).Length();

    public static float Angle(MVector2 from, MVector2 to) => MathF.Atan2(to.x - from.x, to.y - from.y) * TO_DEGREES;

    public MVector2 Set(float x, float y)
    {
        (this.x, this.y) = (x, y);
        return this;
    }

    public MVector2 Set(MVector2 other) => Set(other.x, other.y);

    public MVector2 Add(float x, float y) => Set(this.x + x, this.y + y);

    public MVector2 Add(MVector2 other) => Add(other.x, other.y);

    public MVector2 Sub(float x, float y) => Set(this.x - x, this.y - y);

    public MVector2 Sub(MVector2 other) => Sub(other.x, other.y);

    public MVector2 Mul(float scalar) => Set(x * scalar, y * scalar);

    public MVector2 Nor()
    {
        // A zero vector has no direction and stays zero, since dividing by its length would give
        // NaN.
        float length = Len();
        return length == 0 ? this : Set(x / length, y / length);
    }

    public float Len() => MathF.Sqrt(x * x + y * y);

    /// <summary>
    /// Passing x before y measures from +Y: (1, 0) gives 90 and (-1, 0) gives -90.
    /// </summary>
    public float Angle() => MathF.Atan2(x, y) * TO_DEGREES;
}
