/*
 * Routes its arithmetic through Value: a step computes a Vector3 from the current fields, then Set
 * writes it back and returns the same object. Operands are read before the write, so a vector may
 * be passed to its own methods. The + and - operators build a new object and leave both operands
 * alone. Here the saved measures change only in LenSave, RotateUD and Angley0XSave.
 */
namespace Grazewing.Game.Foundation;

/// <summary>A vector that is changed in place, so that calls chain. Angles are in degrees.</summary>
public sealed class MVector3(float x = 0, float y = 0, float z = 0)
{
    public const float TO_RADIANS = MyMath.TO_RADIANS;
    public const float TO_DEGREES = MyMath.TO_DEGREES;

    public float x = x, y = y, z = z;

    /// <summary>Measures kept by the operations that say so; they don't follow later changes.</summary>
    public float len, angleX, angleY, angleZ, angley0X;

    Vector3 Value => new(x, y, z);

    public static explicit operator Vector3(MVector3 v) => v.Value;

    public static MVector3 operator +(MVector3 a, MVector3 b) => new MVector3().Set(a).Add(b);

    public static MVector3 operator -(MVector3 a, MVector3 b) => new MVector3().Set(a).Sub(b);

    /// <summary>
    /// Measured from +Y toward +Z, so (0, 0, 1) gives 90.
    /// </summary>
    public static float GetAngleX(Vector3 v) => MathF.Atan2(v.Z, v.Y) * TO_DEGREES;

    public static float GetAngleY(Vector3 v) => MyMath.GetAngleY(v);

    /// <summary>
    /// Measured from +Y toward -X, so (-1, 0, 0) gives 90.
    /// </summary>
    public static float GetAngleZ(Vector3 v) => MathF.Atan2(-v.X, v.Y) * TO_DEGREES;

    public MVector3 Set(float x, float y, float z)
    {
        (this.x, this.y, this.z) = (x, y, z);
        return this;
    }

    public MVector3 Set(Vector3 v) => Set(v.X, v.Y, v.Z);

    public MVector3 Set(MVector3 other) => Set(other.Value);

    public MVector3 Add(float x, float y, float z) => Set(Value + new Vector3(x, y, z));

    public MVector3 Add(MVector3 other) => Set(Value + other.Value);

    public MVector3 Addmul(MVector3 other, float scalar) => Set(Value + other.Value * scalar);

    public MVector3 Sub(float x, float y, float z) => Add(-x, -y, -z);

    public MVector3 Sub(MVector3 other) => Set(Value - other.Value);

    public MVector3 Mul(float scalar) => Set(Value * scalar);

    public MVector3 Nor() => Set(MyMath.Normalized(Value));

    public MVector3 RotateX(float angle) => RotateN(angle, 1, 0, 0);

    public MVector3 RotateY(float angle) => RotateN(angle, 0, 1, 0);

    public MVector3 RotateZ(float angle) => RotateN(angle, 0, 0, 1);

    public MVector3 RotateN(float angle, float axisX, float axisY, float axisZ) =>
        Set(Value.Turned(angle, new Vector3(axisX, axisY, axisZ)));

    /// <summary>
    /// Raises the vector toward +Y in its own upright plane, and keeps that plane's bearing in <see cref="angleY"/>.
    /// </summary>
    public MVector3 RotateUD(float angle)
    {
        // The bearing runs from +X toward -Z and is taken before the turns change x and z; (0, 0,
        // 1) gives -90, kept as 270.
        angleY = MathF.Atan2(-z, x) * TO_DEGREES;
        if (angleY < 0)
            angleY += 360;
        // The order matters: swing onto the XY plane, raise about Z, then swing back to the old
        // bearing.
        return RotateY(-angleY).RotateZ(angle).RotateY(angleY);
    }

    public float Len() => Value.Length();

    public float LenSave() => len = Len();

    public float Dist(MVector3 other) => Dist(other.x, other.y, other.z);

    public float Dist(float x, float y, float z) => MathF.Sqrt(DistSquared(x, y, z));

    public float DistSquared(MVector3 other) => DistSquared(other.x, other.y, other.z);

    public float DistSquared(float x, float y, float z) => Vector3.DistanceSquared(Value, new Vector3(x, y, z));

    public bool MVector0() => MyMath.IsZero(Value);

    public float GetAngleX() => GetAngleX(Value);

    public float GetAngleY() => GetAngleY(Value);

    public float GetAngleZ() => GetAngleZ(Value);

    public float GetAngley0X() => MyMath.GetAngleY0X(Value);

    /// <summary>
    /// Overwrites the angleY that RotateUD also writes, but measured from +Z toward +X and not
    /// wrapped to 0..360.
    /// </summary>
    public void Angley0XSave() => (angleY, angley0X) = (GetAngleY(), GetAngley0X());

    /// <summary>Becomes a random unit vector across what it was.</summary>
    public MVector3 ConvertOrthogonalVector()
    {
        var offZero = new Vector3(0.01f);
        var across = new Vector3(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(-1, 1));
        // When X is solved for, only Y and Z stay random; if both were 0, the answer would
        // collapse to zero.
        if (across.Y == 0 || across.Z == 0)
            across += offZero;
        // Shifts all three components so that a zero one doesn't become the divisor; the answer is
        // square to this shifted copy.
        Vector3 old = x == 0 || y == 0 || z == 0 ? Value + offZero : Value;

        // Solving for the dominant axis keeps the division tame.
        var size = Vector3.Abs(old);
        // X is taken whenever neither Y nor Z outweighs the other two together.
        int axis = size.Y > size.X + size.Z ? 1 : size.Z > size.X + size.Y ? 2 : 0;
        // Cleared first so that the dot product covers only the other two axes. With old (1, 3, 1)
        // and across (0.5, 0, 0.25), Y becomes -0.75 / 3 = -0.25, which makes the full dot product
        // 0.
        across[axis] = 0;
        across[axis] = -Vector3.Dot(old, across) / old[axis];
        return Set(across).Nor();
    }

    /// <summary>Becomes the cross product; parallel vectors are pushed slightly apart first.</summary>
    public MVector3 MakeOrthogonalVector(MVector3 vecA, MVector3 vecB)
    {
        var cross = Vector3.Cross(vecA.Value, vecB.Value);
        // The length isn't normalized. For (1, 0, 0) and (2, 0, 0) the push along Z gives (0,
        // 0.002, 0).
        return Set(cross != Vector3.Zero ? cross : Vector3.Cross(vecA.Value + new Vector3(0, 0, 0.001f), vecB.Value));
    }
}
