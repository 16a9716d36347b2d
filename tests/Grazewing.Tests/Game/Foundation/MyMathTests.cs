/*
 * Checks the vector, rounding and segment helpers on inputs where a simple formula goes wrong:
 * components that cancel, zero or parallel vectors, a vertical heading and a segment with no
 * length.
 */
using System.Globalization;

namespace Grazewing.Tests;

public class MyMathTests
{
    [Fact]
    public void Components_that_cancel_out_are_neither_equal_nor_zero()
    {
        // These components sum to zero, so a check on their sum would wrongly pass.
        Assert.False(MyMath.Equal(new Vector3(1, -1, 0), Vector3.Zero));
        Assert.False(MyMath.IsZero(new Vector3(2, -1, -1)));
        Assert.True(MyMath.IsZero(-Vector3.Zero));
    }

    [Fact]
    public void The_angle_between_two_vectors_is_always_a_number()
    {
        Assert.Equal(0, MyMath.GetAngleOf2Vector(Vector3.Zero, Vector3.UnitX));
        // Rounding can push the cosine of parallel vectors just past 1 or -1, where an arc cosine
        // gives NaN; many lengths are tried to hit such a case.
        for (float x = 0.1f; x < 3; x += 0.1f)
        {
            Assert.Equal(0, MyMath.GetAngleOf2Vector(new Vector3(x), new Vector3(x)), 0.1f);
            Assert.Equal(180, MyMath.GetAngleOf2Vector(new Vector3(x), new Vector3(-x)), 0.1f);
        }
    }

    [Fact]
    public void Rounding_is_the_same_where_a_comma_is_the_decimal_mark()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        float rounded = MyMath.RoundFVal(1.23456f, 2);
        // Restored before the assertion, so a failing one does not leave the comma culture behind.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(1.23f, rounded);
    }

    [Fact]
    public void Every_heading_has_a_right_hand_side_even_straight_up()
    {
        (Vector3 heading, Vector3 side) = (Vector3.UnitY, default);
        MyMath.SetRightX(ref heading, ref side);
        Near(-Vector3.UnitZ, side);
        // A vertical heading has no sideways direction of its own, so the method writes a tiny X
        // into the caller's vector.
        Assert.Equal(0.000001f, heading.X);

        Near(Vector3.UnitX, MyMath.RightX(Vector3.UnitZ));
        MyMath.RotateY(ref side, 90);
        Near(-Vector3.UnitX, side);
    }

    /// <summary>
    /// The first segment runs from (0, 0) to (2, 0). At x = 5 its end is nearest, 3 away; in the
    /// last row the second segment is the point (-3, 4), 5 away from the origin.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 1, 1)]
    [InlineData(1, 3, 1, 1, 1)]
    [InlineData(5, -4, 4, 2, 0)]
    [InlineData(-3, 4, 4, 0, 4)]
    public void Two_segments_each_give_their_nearest_point(float x, float headY, float tailY, float nearX, float nearY)
    {
        Vector3 onFirst = default, onSecond = default;
        float distance = MyMath.GetDist_LineSegmentToLineSegment(
            Vector3.Zero, new Vector3(2, 0, 0), new Vector3(x, headY, 0), new Vector3(x, tailY, 0), ref onFirst, ref onSecond);

        Near(new Vector3(nearX, 0, 0), onFirst);
        Near(new Vector3(x, nearY, 0), onSecond);
        Assert.Equal(float.Hypot(x - nearX, nearY), distance, 1e-4f);
    }

    [Fact]
    public void A_chained_vector_pitches_in_its_own_plane_and_finds_a_perpendicular()
    {
        MVector3 raised = new MVector3(0, 0, 2).RotateUD(30);
        // Length 2 raised by 30 degrees gives Y = 2 sin 30 = 1 and Z = 2 cos 30 = √3.
        Near(new Vector3(0, 1, MathF.Sqrt(3)), (Vector3)raised);
        Assert.Equal(270, raised.angleY, 1e-3f);

        var across = (Vector3)new MVector3(1, 2, -7).ConvertOrthogonalVector();
        Assert.Equal(1, across.Length(), 1e-5f);
        Assert.Equal(0, Vector3.Dot(across, new Vector3(1, 2, -7)), 1e-5f);
    }
}
