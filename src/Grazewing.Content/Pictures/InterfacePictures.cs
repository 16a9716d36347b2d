/*
 * Draws the interface's pictures from short outlines in code. A property builds its Figure by
 * adding, cutting and transforming simple shapes, wraps it in one or more coats, and has Painter
 * turn those into pixels; the result stays in the property's backing field for later reads. Most
 * go through Icon, which fixes the size and scale, while the ring, disc, finger and logo choose
 * their own.
 */
using static Grazewing.Content.Figure;

namespace Grazewing.Content;

/// <summary>The title and the icons, which are white so that they can be tinted. Each is drawn on first use.</summary>
public static class InterfacePictures
{
    const float Line = 6.5f;

    public static Picture Star_Full => field ??= Icon(Star());

    /// <summary>
    /// Taking away a star shrunk by 3.5 leaves a rim 3.5 units wide. It lies over the faint fill,
    /// so its opacity comes to 0.6 + 0.14 * 0.4 = 0.656.
    /// </summary>
    public static Picture Star_Back => field ??= Icon(
        new Coat(Star(), Color.White.WithAlpha(0.14f)), new Coat(Star() - Star().Grown(-3.5f), Color.White.WithAlpha(0.6f)));

    /// <summary>
    /// Mirrored applies to the small bolt alone, which makes three bolts in all. Scaling comes
    /// before moving, or the offset of 28 would shrink to 19.
    /// </summary>
    public static Picture Shot => field ??= Icon(Bolt().Moved(0, 2) + Bolt().Scaled(0.68f).Moved(28, -11).Mirrored());

    public static Picture Fang => field ??= Icon(
        (Claw(54) + Claw(42).Moved(-21, 0) + Claw(42).Moved(22, 0)).Scaled(0.9f).Turned(-35));

    /// <summary>
    /// The wide strokes cut the ring before the narrow ones go in, leaving a gap of (19 - 6.5) / 2
    /// = 6.25 on either side. Cutting last would erase the ticks.
    /// </summary>
    public static Picture Homing => field ??= Icon(
        Figure.Ring(32, Line) - Stroke(19, "0,20 0,50").Around(4) + Stroke(Line, "0,23 0,43").Around(4)
        + Polygon("0,12 12,0 0,-12 -12,0 z"));

    public static Picture Speed => field ??= Icon(Union(
        Stroke(4, "-39,22 -21,0 -39,-22"), Stroke(7, "-18,26 3,0 -18,-26"), Stroke(10, "10,30 35,0 10,-30")).Moved(2, 0));

    public static Picture Camera => field ??= Icon(
        Stroke(Line, "-39,-27r8 -39,22r8 -20,22r3 -13,33r3 13,33r3 20,22r3 39,22r8 39,-27r8 z") + Figure.Ring(13.5f, Line));

    public static Picture Pause => field ??= Icon(Polygon("8,-31r4 8,31r4 25,31r4 25,-31r4 z").Mirrored());

    public static Picture Play => field ??= Icon(Polygon("-22,-37r5 -22,37r5 42,0r5 z"));

    public static Picture Debug => field ??= Icon(
        Stroke(Line, "-20,-37r20 -20,18r10 20,18r10 20,-37r20 z | 0,2 0,-36 | -11,19 -11,32r11 11,32r11 11,19")
        + Stroke(5.5f, "21,8 34,12r6 36,24 | 21,-7 39,-7 | 20,-21 33,-25r6 35,-36 | 8,31 15,41").Mirrored());

    /// <summary>
    /// The teeth start at 26, inside the disc's 32, so no seam shows.
    /// </summary>
    public static Picture Settings => field ??= Icon(
        Figure.Disc(32) + Polygon("-10.5,26 -6.5,44r3 6.5,44r3 10.5,26 z").Around(8) - Figure.Disc(15));

    public static Picture Arrow => field ??= Icon(Stroke(10, "-15,35 19,0 -15,-35"));

    /// <summary>
    /// The brackets join the keyhole's two parts before the cut; without them the slot would be
    /// added back to the body.
    /// </summary>
    public static Picture Lock => field ??= Icon(
        Polygon("-31,-41r8 -31,9r8 31,9r8 31,-41r8 z") + Stroke(8, "-18,6 -18,38r18 18,38r18 18,6")
        - (Figure.Disc(7, 0, -11) + Stroke(6, "0,-11 0,-26")));

    /// <summary>A pointing hand with a dark rim. The fingertip is at the top centre.</summary>
    public static Picture Finger => field ??= DrawFinger();

    /// <summary>
    /// The outer edge is at 123 + 6 / 2 = 126, the same as Disc's, so the two line up when laid
    /// together.
    /// </summary>
    public static Picture Ring => field ??= Painter.Paint(256, 256, 1, new Coat(Figure.Ring(123, 6), Color.White));

    public static Picture Disc => field ??= Painter.Paint(256, 256, 1, new Coat(Figure.Disc(126), Color.White));

    /// <summary>The title under its wings, 1000 by 300, in its own colours.</summary>
    public static Picture Logo => field ??= Wordmark.Draw();

    /// <summary>The figure lies within 50 of the origin.</summary>
    static Picture Icon(Figure figure) => Icon(new Coat(figure, Color.White));

    /// <summary>
    /// 128 px at 1.28 px a unit shows 100 units, from -50 to 50 each way; whatever lies beyond is
    /// cut off.
    /// </summary>
    static Picture Icon(params Coat[] coats) => Painter.Paint(128, 128, 1.28f, coats);

    static Figure Star() => Polygon(
        "0,48r2.5 14,14.8 49.9,11.7r2.5 22.6,-11.9 30.9,-47r2.5 0,-28.3 -30.9,-47r2.5 -22.6,-11.9 -49.9,11.7r2.5 -14,14.8 z");

    /// <summary>
    /// Two separate contours with a gap of 6 between them, from 2 down to -4.
    /// </summary>
    static Figure Bolt() => Polygon("0,42 10,27r24 10,2 -10,2 -10,27r24 z | -9,-4 9,-4 0,-46 z");

    /// <summary>A crescent that reaches this far above and below the origin.</summary>
    static Figure Claw(float reach) => (Figure.Disc(130, -120) - Figure.Disc(500, -502)).Scaled(reach / 62);

    static Picture DrawFinger()
    {
        Figure hand = Polygon(
            "-6.5,48r6.5 6.5,48r6.5 6.5,4 41,4 41,-23r24 33,-37r6 33,-46r2 -3,-46r2 "
            + "-3,-38r8 -15,-26r20 -31,-3r6 -21,4.5r6 -6.5,-11r2 z")
            + Stroke(12, "12,16 12,0 | 23.6,12 23.6,0 | 35,6.5 35,-4");
        Figure creases = Stroke(1.5f, "6.7,18 6.7,4 | 18,16 18,2 | 29.5,12 29.5,0 | -3,-38.5 33,-38.5");
        Color rim = new(0.04f, 0.08f, 0.14f, 0.85f);
        // The creases are cut out of the white coat, so the dark one beneath shows through. Grown
        // by 1.6, the fingertip reaches 49.6 of the 50 units available.
        return Painter.Paint(256, 256, 2.56f, new Coat(hand.Grown(1.6f), rim), new Coat(hand - creases, Color.White));
    }
}
