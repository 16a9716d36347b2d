namespace Grazewing.Game.Foundation;

// Random directions, perpendiculars, turns and angles.
public static partial class MyMath
{
    /// <summary>Keeps a heading just off an axis, so that its side is always defined.</summary>
    const float NUDGE = 0.000001f;

    public static void SetRandomSeed() => Rng.Seed(Clock.Millisecond);

    public static void SetRandomSeed_B() => Rng.Seed(Clock.Millisecond + Rng.Integer(0, 10000));

    public static void SetRandomVector2(ref Vector2 result)
    {
        result = new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1));
        Normalize(ref result);
    }

    /// <summary>A random direction. It samples a cube, so the diagonals come up a little more often.</summary>
    public static Vector3 GetRandomVector3() => RandomInCube().Unit();

    /// <inheritdoc cref="GetRandomVector3"/>
    public static void SetRandomVector3(ref Vector3 result) => result = Normalized(RandomInCube());

    /// <summary>A random unit vector across the given one.</summary>
    public static Vector3 GetOrthogonalVector3(Vector3 normalizedVec) => Vector3.Cross(normalizedVec, GetRandomVector3()).Unit();

    public static Vector3 GetOrthogonalVector3_A(Vector3 normalizedVec) => Vector3.Cross(normalizedVec, forward).Unit();

    /// <inheritdoc cref="GetOrthogonalVector3"/>
    public static void SetOrthogonalVector3(Vector3 normalizedVec, ref Vector3 result) => result = RandomAcross(normalizedVec);

    public static void SetOrthogonalVector3(Vector3 v1, Vector3 v2, ref Vector3 result) =>
        result = Normalized(Vector3.Cross(v1, v2));

    /// <summary>Tilts a direction toward a random side, by a tangent of at most <paramref name="setRange"/>.</summary>
    public static void OrthoAddNor(ref Vector3 normalizedVec, float setRange) =>
        normalizedVec = Normalized(normalizedVec + RandomAcross(normalizedVec) * Rng.Range(0, setRange));

    /// <summary>The level right-hand side of a heading. An X of exactly 0 is nudged in <paramref name="vec"/> itself.</summary>
    public static void SetRightX(ref Vector3 vec, ref Vector3 result)
    {
        vec.X = Nudged(vec.X);
        result = RightX(vec);
    }

    /// <summary>The heading's XY part turned a quarter about +Z. A Y of exactly 0 is nudged in the input.</summary>
    public static void SetRightY(ref Vector3 vec, ref Vector3 result)
    {
        vec.Y = Nudged(vec.Y);
        result = Normalized(new Vector3(-vec.Y, vec.X, 0));
    }

    /// <summary>The heading's YZ part turned a quarter about +X. A Z of exactly 0 is nudged in the input.</summary>
    public static void SetRightZ(ref Vector3 vec, ref Vector3 result)
    {
        vec.Z = Nudged(vec.Z);
        result = RightZ(vec);
    }

    /// <summary>What <see cref="SetRightX"/> gives, with the input left alone.</summary>
    public static Vector3 RightX(Vector3 vec) => Normalized(new Vector3(vec.Z, 0, -Nudged(vec.X)));

    /// <summary>What <see cref="SetRightZ"/> gives, with the input left alone.</summary>
    public static Vector3 RightZ(Vector3 vec) => Normalized(new Vector3(0, -Nudged(vec.Z), vec.Y));

    /// <summary>The level side of a heading, left or right by chance.</summary>
    public static void SetRightOrLeft(Vector3 vec, ref Vector3 result)
    {
        result = Normalized(vec with { Y = 0 });
        RotateY(ref result, Rng.Value < 0.5f ? 90 : -90);
    }

    /// <summary>A positive angle turns +Z toward +X.</summary>
    public static void RotateY(ref Vector3 vec, float angle) => RotateY(vec, ref vec, angle);

    /// <summary>Writes only X and Z: the result keeps its own height.</summary>
    public static void RotateY(Vector3 vec, ref Vector3 result, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle * TO_RADIANS);
        result.X = vec.X * cos + vec.Z * sin;
        result.Z = vec.Z * cos - vec.X * sin;
    }

    /// <summary>The heading: 0 along +Z, 90 along +X.</summary>
    public static float GetAngleY(Vector3 vec) => MathF.Atan2(vec.X, vec.Z) * TO_DEGREES;

    /// <summary>The angle from straight up: 90 is level, 180 straight down.</summary>
    public static float GetAngleY0X(Vector3 vec) => 90 - MathF.Atan2(vec.Y, float.Hypot(vec.X, vec.Z)) * TO_DEGREES;

    /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
    public static float GetAngleOf2Vector(Vector3 v1, Vector3 v2)
    {
        float lengths = v1.Length() * v2.Length();
        return lengths == 0 ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(v1, v2) / lengths, -1, 1)) * TO_DEGREES;
    }

    static float Nudged(float component) => component == 0 ? NUDGE : component;

    static Vector3 RandomInCube() => new(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(-1, 1));

    static Vector3 RandomAcross(Vector3 direction) => Normalized(Vector3.Cross(direction, Normalized(RandomInCube())));
}
