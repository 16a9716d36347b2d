/*
 * Holds a colour as four floats and blends by way of Vector4, with no channel clamped.
 */
namespace Grazewing.Engine;

/// <summary>Red, green, blue and opacity, each normally 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// A t outside 0 to 1 overshoots: Black to White at 2 gives a red of 2.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => (Color)Vector4.Lerp(from, to, t);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static explicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
