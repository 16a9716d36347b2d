/*
 * Puts together a slow loop of two passages from strings of notes and beats. The musicians are
 * made first, then theme and reply, which call on them, then the Song that holds both. Static
 * fields are set from top to bottom, so that order has to stay.
 */
using static Grazewing.Content.Instruments;

namespace Grazewing.Content;

/// <summary>The select screen, in F major: glass over a harp, hinting at her theme, and a flute that answers.</summary>
static class StillAir
{
    static readonly Musician
        glass = new(Glass, -17.5f, Pan: 0.1f, Hall: 0.45f, Echo: 0.25f),
        flute = new(Flute, -20, Pan: -0.1f, Hall: 0.45f, Echo: 0.2f),
        harp = new(Harp, -27, Pan: -0.45f, Hall: 0.4f, Echo: 0.2f),
        pad = new(WarmPad, -31.5f, Hall: 0.4f),
        bass = new(RoundBass, -19),
        kick = new(Drum.SoftKick, -16),
        rim = new(Drum.Rim, -24, Pan: 0.2f, Hall: 0.5f),
        shaker = new(Drum.Shaker, -31, Pan: 0.45f, Hall: 0.2f),
        swell = new(Drum.Swell, -37, Hall: 0.7f);

    /// <summary>
    /// In the last bar the glass falls from F5 to E5 after 8 steps, just as Csus4 gives way to C,
    /// so change tune and chords together.
    /// </summary>
    static readonly Passage theme = new("Fadd9 | Am7 | Bbmaj7 | Csus4 C | Dm7 | Am7 | Gm7 | Csus4 C",
        glass.Plays("""
            C5:4 F5:2 G5 A5:6 C6:2 | G5:6 E5:2 C5:8 | D5:4 F5:2 G5 A5:6 F5:2 | G5:12 -:4 |
            A5:4 D6:2 C6 A5:6 F5:2 | E5:6 G5:2 C5:8 | D5:4 F5:2 A5 Bb5:4 A5  | F5:8 E5:4 -
            """),
        harp.Plays("1:2 2 3 4 6 4 3 2"), pad.Holds(), bass.Plays("b:10 b:2 f:4 | b:10 f:2 o f"),
        kick.Beats("X.........x....."), rim.Beats("........x.......", fill: "........x....o.x"),
        shaker.Beats("o.x.o.x.o.x.o.xo"), swell.Closes("C4:16"));

    /// <summary>
    /// The glass rests in bars 1, 3 and 5 while the flute runs, and moves in bars 2, 4 and 6
    /// against its longer notes.
    /// </summary>
    static readonly Passage reply = new("Bbmaj9 | C/Bb | Am7 | Dm7 | Gm7 | Bbm6 | F/C | Csus4 C7",
        flute.Plays("""
            -:2 F5 D5 F5 C6:4 Bb5:2 A5 | G5:8 E5:4 G5    | -:2 E5 C5 E5 A5:4 G5:2 E5 | F5:8 D5 |
            -:2 D5 Bb4 D5 A5:4 G5:2 F5 | G5:6 F5:2 Db5:8 | C5:6 F5:2 A5:8            | G5:12 -:4
            """),
        glass.Plays("-:16 | -:4 C6 G6 E6 | -:16 | -:4 A5 C6 F6 | -:16 | -:4 Bb5 Db6 F6 | C6:16 | -:8 E5:4 Bb4").Softly(),
        harp.Plays("1:2 3 2 4 3 6 4 3"), pad.Holds(), bass.Plays("b:6 b:2 - b f:4 | b:6 b:2 - o f t"),
        kick.Beats("X.....o...x....."), rim.Beats("....x.......x...", fill: "....x.....o.x.oo"),
        shaker.Beats("xoXoxoXoxoXoxoXo"));

    /// <summary>
    /// Opening is left empty, so the intro clip is reply alone.
    /// </summary>
    public static readonly Song Song = new() { BeatsPerMinute = 92, HallSeconds = 3.2f, Loop = [theme, reply] };
}
