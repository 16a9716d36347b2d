/*
 * Writes out a slow song as two passages of eight bars that make up its loop, with no opening. The
 * musicians come first, then the passages that use them, then the song: static fields are set in
 * the order they are written, so a passage moved above its musicians would get nulls. The note
 * strings are read only when a passage is asked for its notes, so a bar that doesn't add up to 16
 * throws then and not here.
 */
using static Grazewing.Content.Instruments;

namespace Grazewing.Content;

/// <summary>The result screen, in E flat major: a piano coming down to land, then strings that look up once more.</summary>
static class Afterglow
{
    /// <summary>
    /// Levels are per note. Four equal voices struck together can add up to 12 dB, which matters
    /// for leftHand and pad, as they play whole chords.
    /// </summary>
    static readonly Musician
        piano = new(ElectricPiano, -18.5f, Pan: 0.15f, Hall: 0.4f, Echo: 0.18f),
        leftHand = new(ElectricPiano, -31.5f, Pan: -0.2f, Hall: 0.35f),
        strings = new(Strings, -21, Hall: 0.5f),
        flute = new(Flute, -27, Pan: -0.4f, Hall: 0.5f),
        harp = new(Harp, -27, Pan: 0.5f, Hall: 0.45f, Echo: 0.2f),
        pad = new(WarmPad, -32, Hall: 0.45f),
        bass = new(RoundBass, -19),
        kick = new(Drum.SoftKick, -16),
        rim = new(Drum.Rim, -25, Pan: -0.2f, Hall: 0.5f),
        brush = new(Drum.Snare, -26, Hall: 0.5f),
        shaker = new(Drum.Shaker, -33, Pan: -0.45f, Hall: 0.2f),
        cymbal = new(Drum.Crash, -35, Pan: 0.3f, Hall: 0.6f);

    /// <summary>
    /// The last bar has two chords of eight sixteenths. The left hand strikes at 0, 6 and 10, so
    /// its first two chords there are Bbsus4 and its last is Bb.
    /// </summary>
    static readonly Passage landing = new("Ebadd9 | Bb/D | Cm7 | Gm7 | Abadd9 | Eb/G | Fm7 | Bbsus4 Bb",
        piano.Plays("""
            G5:6 F5:2 Eb5:4 Bb5 | F5:6 Eb5:2 D5:4 Bb4 | Eb5:6 D5:2 C5:4 G5           | D5:12 -:2 Bb4 |
            C5:4 Eb5 Ab5 G5     | G5:6 F5:2 Eb5:4 Bb4 | C5:4 Eb5:2 F5 Ab5:4 G5:2 Eb5 | F5:12 -:4
            """),
        flute.Plays("-:16 | - | - | -:4 F4 G4 Bb4 | Ab4:8 C5 | Bb4 G4 | Ab4 C5 | Eb5 D5"),
        leftHand.Plays("*:6 *:2 - *:6"), pad.Holds(), bass.Plays("b:6 b:2 f:6 o:2"), cymbal.Opens(),
        kick.Beats("X......o..x....."), rim.Beats("....x.......x...", fill: "....x.......x.ox"),
        shaker.Beats("x.o.x.oox.o.x.oo"));

    /// <summary>
    /// Voicing starts afresh here, since a passage's first chord has none before it to stay close
    /// to. The closing Bb7 leads back to the E flat that begins the loop.
    /// </summary>
    static readonly Passage lookingUp = new("Abadd9 | Bb/Ab | Gm7 | Cm7 | Fm7 | Gm7 | Dbmaj9 | Bbsus4 Bb7",
        strings.Plays("""
            -:2 Eb5 Ab5 Bb5 C6:8 | D6:4 C6:2 Bb5 F5:8  | -:2 D5 G5 Ab5 Bb5:8 | C6:4 Bb5:2 G5 Eb5:8 |
            Ab5:6 G5:2 F5:4 C5   | Bb5:6 Ab5:2 G5:4 D5 | F5:4 Ab5 C6:8       | Bb5:8 Ab5:4 F5
            """),
        flute.Plays("C5:16 | Bb4:8 D5 | Bb4:8 D5 | Eb5 G4 | C5 Ab4 | D5 Bb4 | Ab4 F5 | Eb5 D5"),
        harp.Plays("1:2 2 3 4 6 7 6 4"), leftHand.Holds(), pad.Holds(), bass.Plays("b:6 b:2 - b f o"), cymbal.Opens(),
        kick.Beats("X......xX.x....."), brush.Beats("....X.......X...", fill: "....X..o.ox.x.oo"),
        shaker.Beats("xoXoxoXoxoXoxoXo"));

    /// <summary>
    /// The loop is 16 bars, or 64 beats: about 46 seconds at this tempo.
    /// </summary>
    public static readonly Song Song = new() { BeatsPerMinute = 84, HallSeconds = 2.8f, Loop = [landing, lookingUp] };
}
