/*
 * Draws the logo as one picture: Draw joins the letters into a name and the feathers into a wing,
 * mirrors the wing, and paints both as a single figure, so that one white coat and one glow cover
 * them. The constants hold the letters' outlines on a height of 64, with y upwards.
 */
using static Grazewing.Content.Figure;

namespace Grazewing.Content;

/// <summary>The game's name in sharp italic capitals of its own, under a pair of five-feathered wings.</summary>
static class Wordmark
{
    const string G = "82,64 0,64r27 0,0r27 78,0 78,38 34,38 43,26 64,26 64,12 14,12r15 14,52r15 73,52 z";
    const string R = "0,0 0,36 64,36r8 64,52r8 9,52 0,64 78,64r20 78,24r20 57,24 79,0 61,0 39,24 14,24 14,0 z";
    const string A = "0,0 37,64 53,64 90,0 74,0 45,50 16,0 z | 45,23 58,0 32,0 z";
    const string Z = "2,64 78,64 78,53 23,12 78,12 69,0 0,0 0,11 55,52 11,52 z";
    const string E = "0,0 0,64 74,64 65,52 14,52 14,38 64,38 55,26 14,26 14,12 74,12 65,0 z";
    const string W = "0,64 15,64 34,18 52,64 66,64 84,18 103,64 118,64 91,0 77,0 59,46 41,0 27,0 z";
    const string I = "0,0 0,64 14,64 14,0 z";
    const string N = "0,0 0,64 15,64 64,19 64,64 78,64 78,0 64,0 14,45 14,0 z";

    public static Picture Draw()
    {
        Color glow = new(0.1f, 0.8f, 1, 0.8f);
        Figure name = Union(
            Letter(G, 0) + Letter(R, 95), Letter(A, 183) + Letter(Z, 283) + Letter(E, 378),
            Letter(W, 461) + Letter(I, 592), Letter(N, 625) + Letter(G, 718));
        Figure wing = Union(
            Feather(250, 17, 46), Feather(205, 10, 31), Feather(160, 2, 16), Feather(116, -8, 2), Feather(72, -22, -11));
        // The wing steps 20 aside before it is mirrored, which leaves room for the diamond, 12 to
        // each side of the middle.
        Figure emblem = wing.Moved(20, 0).Mirrored() + Polygon("0,66 12,30 0,-42 -12,30 z");
        // The letters run from 0 to 718 + 82 = 800 and are centred before they are scaled; 800 *
        // 1.14 = 912 still fits the width of 1000.
        Figure whole = name.Moved(-407, 0).Slanted(12).Scaled(1.14f).Moved(0, -118) + emblem.Scaled(0.86f).Moved(0, 15);
        return Painter.Paint(1000, 300, 1, new Coat(whole, Color.White, glow, GlowReach: 26));
    }

    static Figure Letter(string contours, float x) => Polygon(contours).Moved(x, 0);

    /// <summary>
    /// Invariant text is needed because commas part the coordinates: 205 * 0.72 must read 147.6,
    /// not 147,6.
    /// </summary>
    static Figure Feather(float length, float degrees, float rootHeight) =>
        Polygon(FormattableString.Invariant($"0,0 3,5 {length},9 {length * 0.72f},-10r{length * 0.6f} z"))
            .Turned(degrees).Moved(0, rootHeight);
}
