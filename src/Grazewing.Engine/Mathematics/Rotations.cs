namespace Grazewing.Engine;

/// <summary>Rotations in degrees, in a world where X is right, Y up and Z forward.</summary>
public static class Rotations
{
    /// <summary>About +Y a positive angle turns +Z toward +X. The axis may have any length; a zero axis turns nothing.</summary>
    public static Quaternion About(Vector3 axis, float degrees)
    {
        float length = axis.Length();
        return length > 1e-12f
            ? Quaternion.CreateFromAxisAngle(axis / length, float.DegreesToRadians(degrees))
            : Quaternion.Identity;
    }

    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>Pitch, yaw and roll, each from 0 up to 360: the inverse of <see cref="FromAngles"/>.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis.
        return level < 1e-5f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + (radians < 0 ? 360 : 0)) % 360;
    }

    /// <summary>
    /// Forward along the direction, up as near to the given one as that allows. A zero direction turns nothing.
    /// </summary>
    public static Quaternion Looking(Vector3 direction, Vector3 up)
    {
        Vector3 z = direction.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up.Unit(), z).Unit();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>Normalised linear interpolation, the fraction clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Math.Clamp(fraction, 0, 1));
}
