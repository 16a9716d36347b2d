namespace Grazewing.Game.Enemies;

/// <summary>One leg of a bullet's flight: a quadratic Bezier curve, which carries on past its end.</summary>
record struct Curve(Vector3 Start, Vector3 Control, Vector3 End)
{
    /// <summary>A length that sets how long the leg after this one lasts.</summary>
    public readonly float NextLength => Math.Clamp(Vector3.Distance(Control, End), 8, 15);

    public readonly Vector3 At(float t)
    {
        Vector3 point = default;
        MyMath.SetBezierCurveP3(Start, Control, End, ref point, t);
        return point;
    }

    /// <summary>A straight leg of twice <see cref="NextLength"/>, in the direction in which this one ends.</summary>
    public readonly Curve StraightOn(Vector3 from)
    {
        Vector3 half = (End - Control).Unit() * NextLength;
        return new Curve(from, from + half, from + half * 2);
    }
}
