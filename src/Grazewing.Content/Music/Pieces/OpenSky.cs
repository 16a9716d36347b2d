/*
 * Writes out a bright, quick song as a four-bar opening and a loop of five passages, 32 bars in
 * all. Each passage pairs a line of chords with phrases, and every phrase is turned into notes
 * against those chords only when the passage is played. Building the fields therefore doesn't
 * check the notation: a bar of the wrong length throws a FormatException later, when its notes are
 * read. Musicians, shared phrases, passages and song must keep this order, because static fields
 * are set from top to bottom.
 */
using static Grazewing.Content.Instruments;

namespace Grazewing.Content;

/// <summary>The day stages, in D major. The theme takes off up the chord and glides down again; it is her theme.</summary>
static class OpenSky
{
    /// <summary>
    /// Pad and bass are the two that dip on the beat, which lines up with the kick wherever it
    /// plays fourOnTheFloor.
    /// </summary>
    static readonly Musician
        lead = new(BrightLead, -20, Hall: 0.25f, Echo: 0.22f),
        flute = new(Flute, -20, Pan: 0.1f, Hall: 0.35f, Echo: 0.25f),
        glass = new(Glass, -26, Pan: 0.3f, Hall: 0.4f, Echo: 0.3f),
        strings = new(Strings, -26, Pan: -0.35f, Hall: 0.4f),
        pad = new(WidePad, -30, Hall: 0.35f, Pump: 0.4f),
        pluck = new(Pluck, -26.5f, Pan: 0.45f, Hall: 0.2f, Echo: 0.35f),
        bass = new(DrivingBass, -18, Pump: 0.3f),
        kick = new(Drum.Kick, -13),
        snare = new(Drum.Snare, -18, Hall: 0.25f),
        hat = new(Drum.Hat, -28, Pan: -0.3f),
        openHat = new(Drum.OpenHat, -31, Pan: 0.25f),
        toms = new(Drum.Tom, -19, Pan: -0.2f, Hall: 0.25f),
        crash = new(Drum.Crash, -27, Pan: -0.25f, Hall: 0.4f),
        swell = new(Drum.Swell, -29, Hall: 0.5f);

    /// <summary>
    /// The stride is two bars long, so it fits only passages with an even number of bars. The kick
    /// falls on steps 0, 4, 8 and 12, and offBeats halfway between, on 2, 6, 10 and 14.
    /// </summary>
    static readonly Phrase
        ripple = pluck.Plays("1:1 3 4 6 2 3 4 6 1 3 4 7 6 4 3 2"),
        stride = bass.Plays("b:2 b o b b o b:1 b f:2 | b:2 b o b b f o f"),
        fourOnTheFloor = kick.Beats("X...X...X...X..."),
        offBeats = openHat.Beats("..X...X...X...X.");

    /// <summary>
    /// The glass plays the theme's first two bars ahead of the lead. Meanwhile the bass goes from
    /// one note a bar to eight, and the kick from one stroke to four. Softly brings the crash down
    /// from 1 to 0.6.
    /// </summary>
    static readonly Passage takeOff = new("Dadd9 | A/C# | Gadd9 | Asus4 A",
        glass.Plays("A4:2 D5 E5 F#5:4 A5:6 | E5:6 A5 E5:4 | B4:2 D5 E5 G5:4 B5:6 | A5:8 E5"),
        flute.Plays("-:16 | - | D5:8 B4 | D5 C#5"),
        pad.Holds(), ripple, bass.Plays("b:16 | b | b:6 b b:4 | b:2 b b b b b o b"),
        kick.Beats("X............... | X............... | X.......X....... | X...X...X...X..."),
        hat.Beats("..x...x...x...x.", fill: "x.X.x.X.x.XoxoXo"), crash.Opens().Softly(), swell.Closes("C4:16"));

    /// <summary>
    /// The glass answers in bars four and eight, where the lead holds a long note and then rests.
    /// Its fifth bar has to say -:16 again: a bare rest would take the 4 from D6:4 and leave the
    /// bar twelve sixteenths short. The C#6 in bar eight comes in at step 8, just as Asus4 resolves
    /// to A.
    /// </summary>
    static readonly Passage theme = new("D | A/C# | Bm7 | Gadd9 | D/F# | G | Em7 | Asus4 A",
        lead.Plays("""
            A4:2 D5 E5 F#5:4 A5:6 | E5:6 A5 E5:4 | F#5:6 E5:2 D5:4 F#5 | B4:12 -:4 |
            A4:2 D5 E5 F#5:4 A5:6 | B5:6 A5 G5:4 | G5:6 F#5:2 E5:4 D5  | E5:12 -:4
            """),
        glass.Plays("-:16 | - | - | -:6 G5:2 A5 B5 D6:4 | -:16 | - | - | -:8 C#6:2 B5 A5 E5"),
        pad.Holds(), ripple, stride, fourOnTheFloor, crash.Opens(),
        snare.Beats("....X.......X...", fill: "....X..o..x.X.xx"), hat.Beats("x.X.x.X.x.X.x.Xo"));

    /// <summary>
    /// It starts like the theme but reaches C#6 in the second bar and comes home to D. In the
    /// seventh bar the stride moves from E to A at step 8, where the second chord begins. The snare
    /// falls silent after step 4 of the last bar to make room for the toms.
    /// </summary>
    static readonly Passage answer = new("D | A/C# | Bm7 | Gadd9 | D/F# | G | Em7 A | D",
        lead.Plays("""
            A4:2 D5 E5 F#5:4 A5:6 | E5:6 A5 C#6:4        | D6:6 C#6:2 B5:4 F#5         | B5:12 A5:2 G5 |
            A5:6 F#5 D5:4         | B4:2 D5 E5 G5:4 B5:6 | G5:4 F#5:2 E5:4 C#5:2 D5 E5 | D5:12 -:4
            """),
        strings.Plays("F#4:8 A4 | C#5 A4 | B4 D5 | D5:4 B4 A4 B4 | D5:8 A4 | G4 D5 | B4 A4 | F#4:6 G4:2 A4:4 C#5"),
        pad.Holds(), ripple, stride, fourOnTheFloor, offBeats, crash.Opens(),
        snare.Beats("....X.......X... | ....X..o....X..o", fill: "....X..........."), hat.Beats("xo.oxo.oxo.oxo.o"),
        toms.Closes("-:8 A3:1 A3 F#3 F#3 D3 D3 A2:2"));

    /// <summary>
    /// The flute takes the tune from the lead, and the snare drops to one stroke a bar. Both fills
    /// undo this in the last bar: the kick returns to every beat while the snare swells from 0.3 to
    /// 1. Cmaj9 has no root among its voices, so its C comes from the bass alone.
    /// </summary>
    static readonly Passage aboveTheClouds = new("Bm7 | F#m7 | Gmaj7 | D/F# | Em7 | Bm7 | Cmaj9 | Asus4 A",
        flute.Plays("""
            -:4 F#5 B5 C#6:2 D6 | C#6:8 A5      | -:4 D5 G5:2 A5 B5:4 | A5:8 F#5 |
            -:4 B4 E5 F#5:2 G5  | F#5:6 D5 B4:4 | E5:6 G5 B5:4        | A5:16
            """),
        glass.Plays("1:2 3 4 6 3 4 6 4").Softly(), pad.Holds(), bass.Plays("b:6 b:4 f:2 o f | b:6 b:4 b:2 f:4"),
        kick.Beats("X.....x...x.....", fill: "X...X...X...X..."), snare.Beats("........X.......", fill: "o.o.o.o.xoxoxxXX"),
        hat.Beats("x.o.x.o.x.o.x.oo"), crash.Opens().Softly(), swell.Closes("C4:16"));

    /// <summary>
    /// With six bars, this passage can take only lines of one, two, three or six bars. The bass
    /// repeats a single bar, leaping an octave on every other eighth.
    /// </summary>
    static readonly Passage climb = new("G | A | F#m7 | Bm7 | Gadd9 | A",
        lead.Plays("""
            B5:3 A5 G5:2 D5:4 G5 | C#6:3 B5 A5:2 E5:4 A5 | C#6:6 A5 E5:4 | F#5:4 B5 C#6:2 D6:6 | D6:6 B5 G5:4 | A5:6 B5:2 C#6:8
            """),
        strings.Plays("D5:8 B4 | E5 C#5 | A4 C#5 | D5 F#5 | G5 D5 | C#5 E5"),
        pad.Holds(), ripple, bass.Plays("b:2 o b o b o b o"), fourOnTheFloor, offBeats, crash.Opens(),
        snare.Beats("....X.......X..."), hat.Beats("xo.oxo.oxo.oxo.o"));

    /// <summary>
    /// Bb and C lie outside D major and step up to it: the bass goes 34, 36 and then 38 as the
    /// theme returns. Snare strokes end before step 12 of the last bar, where the toms run down the
    /// notes of the C chord.
    /// </summary>
    static readonly Passage overTheTop = new("Bb | C",
        lead.Plays("D6:6 Bb5 F5:4 | G5:3 C6 D6:2 E6:6 -:2"), strings.Plays("F5:8 D5 | E5 G5"),
        pad.Holds(), ripple, bass.Plays("b:3 b b:2 o b f o | b:3 b b:2 o b o f"), crash.Opens(), swell.Closes("C4:16"),
        kick.Beats("X..X..X.X...X..."), snare.Beats("....X.......X... | ....X.x.xxXX...."), hat.Beats("x.X.x.X.x.X.x.X."),
        toms.Closes("-:12 G3:1 E3 C3 G2"));

    /// <summary>
    /// The loop's 32 bars last about 55 seconds at this tempo.
    /// </summary>
    public static readonly Song Song = new()
    {
        BeatsPerMinute = 140,
        HallSeconds = 2.2f,
        Opening = [takeOff],
        Loop = [theme, answer, aboveTheClouds, climb, overTheTop],
    };
}
