/*
 * Writes out a fast song as a six-bar opening and a loop of five passages, 32 bars in all.
 * Musicians are combined with note strings into phrases, phrases with chord symbols into passages,
 * and passages into the song. Static fields are set in the order they are written, so each group
 * has to stay below the one it uses. A phrase holds no fixed notes: it is worked out against the
 * chords of whichever passage it is put in, which is why the shared ones can serve several
 * harmonies.
 */
using static Grazewing.Content.Instruments;

namespace Grazewing.Content;

/// <summary>The last boss is her shadow, and so is its music: her theme turned to D minor, over a sinking bass.</summary>
static class DarkTwin
{
    /// <summary>
    /// The dips set by Pump fall on every beat of the bar, whether or not the kick strikes there.
    /// The two organs differ mainly in level: one carries melodies, the other holds four-voice
    /// chords 11.5 dB lower.
    /// </summary>
    static readonly Musician
        lead = new(FierceLead, -20, Hall: 0.25f, Echo: 0.18f),
        soloOrgan = new(Organ, -22, Hall: 0.45f),
        organ = new(Organ, -33.5f, Pan: -0.2f, Hall: 0.45f),
        glass = new(Glass, -25, Pan: 0.3f, Hall: 0.5f, Echo: 0.3f),
        horns = new(Brass, -25, Pan: -0.35f, Hall: 0.35f),
        pad = new(WidePad, -32, Hall: 0.4f, Pump: 0.3f),
        pluck = new(Pluck, -27, Pan: 0.5f, Hall: 0.15f, Echo: 0.25f),
        bass = new(GrowlingBass, -18, Pump: 0.25f),
        kick = new(Drum.Kick, -14),
        snare = new(Drum.Snare, -17, Hall: 0.25f),
        hat = new(Drum.Hat, -30, Pan: 0.3f),
        openHat = new(Drum.OpenHat, -31, Pan: -0.3f),
        toms = new(Drum.Tom, -18, Pan: -0.2f, Hall: 0.3f),
        crash = new(Drum.Crash, -26, Pan: 0.25f, Hall: 0.4f),
        swell = new(Drum.Swell, -28, Hall: 0.5f);

    /// <summary>
    /// A digit picks a voice of the current chord: 2 is the second from the bottom and 6 the same
    /// voice an octave up. The :1 on the first note carries through all sixteen in sparks.
    /// </summary>
    static readonly Phrase
        chase = bass.Plays("b:1 b o b b b o b b b o b f:2 o"),
        sparks = pluck.Plays("2:1 3 4 6 7 6 4 3 2 3 4 6 8 7 6 4"),
        breakBeat = kick.Beats("X.x.....X.x..... | X.x....xX.x...x."),
        eighths = hat.Beats("X.xoX.x.X.xoX.x.");

    /// <summary>
    /// The toms go through Plays because Beats would strike them all at one pitch. The snare roll
    /// goes from four eighths to eight sixteenths; Softly scales its accents too, so 1, 0.9 and
    /// 0.78 become 0.6, 0.54 and 0.468.
    /// </summary>
    static readonly Passage mirror = new("Dm | A/C# | Bb | Gm | Dm/A | Bb",
        soloOrgan.Plays("""
            A4:2 D5 E5 F5:4 A5:6 | E5:16 | Bb4:2 D5 E5 F5:4 Bb5:6 | G5:16 |
            A5:2 F5 D5 F5 A5 D6 A5 F5 | Bb5 F5 D5 F5 Bb5 D6 Bb5 F5
            """),
        glass.Plays("D5:16 | -:4 A5 E5 C#5 | D5:16 | -:4 D6 Bb5 G5 | D6:16 | F6"),
        organ.Holds(), pad.Holds(), bass.Plays("b:16 | b | b | b | b:2 b b b b b b b | b b b b o b o b"), crash.Opens(),
        toms.Plays("D2:12 D2:2 D2 | A2:16 | F2:12 F2:2 F2 | G2:16 | A2:4 A2 A2 A2 | Bb2 Bb2 Bb2 Bb2"),
        snare.Closes("C4:2 C4 C4 C4 C4:1 C4 C4 C4 C4 C4 C4 C4").Softly(), swell.Closes("C4:16"));

    /// <summary>
    /// The slash chords make the bass sink by semitones, 38, 37, 36, 35 and 34, before it drops to
    /// 31 for Gm. Without the notes after the slashes it would leap from root to root.
    /// </summary>
    static readonly Passage theme = new("Dm | A/C# | F/C | G/B | Bb | Gm | Em7b5 | A7",
        lead.Plays("""
            A4:2 D5 E5 F5:4 A5:6   | E5:6 A5 E5:4       | F5:6 E5:2 C5:4 F5 | D5:12 -:4 |
            Bb4:2 D5 E5 F5:4 Bb5:6 | Bb5:6 A5:2 G5:4 D5 | G5:6 F5:2 E5:4 D5 | C#5:4 E5 A5:6 -:2
            """),
        organ.Holds(), sparks, chase, breakBeat, eighths, crash.Opens(),
        snare.Beats("....X.......X... | ....X.......X..o", fill: "....X..x.xX.XxXx"));

    /// <summary>
    /// The snare's fill is a single stroke at step 4, which leaves the rest of the bar to the toms
    /// that enter at step 6.
    /// </summary>
    static readonly Passage answer = new("Dm | A/C# | F/C | G/B | Bb | Eb | A7 | Dm",
        lead.Plays("""
            A4:2 D5 E5 F5:4 A5:6 | E5:6 A5 C#6:4           | C6:6 A5:2 F5:4 A5 | B5:8 D6 |
            D6:6 C6:2 Bb5:4 F5   | G5:2 Bb5 C6 Eb6:4 Bb5:6 | C#6:4 A5 G5 E5    | D5:12 -:4
            """),
        horns.Plays("F4:16 | A4:2 C#5 D5 E5:10 | A4:8 C5 | D5:4 B4 G4 B4 | F4:8 D5 | Eb5 G4 | A4 C#5 | A4:4 F4 G4 A4"),
        organ.Holds(), pad.Holds(), sparks, chase, breakBeat, eighths, openHat.Beats("..X...X...X...X."), crash.Opens(),
        snare.Beats("....X.......X... | ....X..o....X..o", fill: "....X..........."),
        toms.Closes("-:6 A3:1 A3 F3 F3 D3 D3 A2:2 F2"));

    /// <summary>
    /// The :2 on the first organ note carries through all eight bars, so a length added to any note
    /// would change those after it. The snare's fill climbs from 0.3 through 0.62 to 1, and D7
    /// leads into the Gm7 that begins the next passage.
    /// </summary>
    static readonly Passage toccata = new("Gm | C | F | Bb | Em7b5 | A7 | Dm | D7",
        soloOrgan.Plays("""
            Bb5:2 D5 A5 D5 G5 D5 Bb5 G5 | E5 C5 F5 C5 G5 C5 Bb5 G5    | A5 C5 G5 C5 F5 C5 A5 F5 | D5 Bb4 E5 Bb4 F5 Bb4 A5 F5 |
            G5 Bb4 F5 Bb4 E5 Bb4 G5 E5  | C#5 A4 D5 A4 E5 A4 G5 E5    | F5 D5 A5 F5 D6 A5 F5 A5 | F#5 D5 A5 F#5 C6 A5 F#5 A5
            """),
        horns.Plays("Bb4:16 | G4 | A4 | F4 | G4 | E4 | F4 | F#4"), pad.Holds(), bass.Plays("b:6 b:2 o:4 f | b:6 b:2 t:4 f"),
        kick.Beats("X.....x.......x."), snare.Beats("........X.......", fill: "o.o.x.x.xxxxXXXX"), crash.Opens(),
        openHat.Beats("X...x...X...x..."), swell.Closes("C4:16"));

    /// <summary>
    /// The A5 at step 3 falls off the beat but keeps full strength, as it is longer than two
    /// sixteenths; the G5 at step 6 gets 0.9.
    /// </summary>
    static readonly Passage defiance = new("Gm7 | Am7 | Bb | C | Dm | Bb",
        lead.Plays("""
            Bb5:3 A5 G5:2 D5:4 G5 | C6:3 A5 G5:2 E5:4 A5 | D6:3 C6 Bb5:2 F5:4 Bb5 |
            C6:6 D6:2 E6:8        | F6:6 E6:2 D6:4 A5    | D6:8 Bb5
            """),
        horns.Plays("D5:8 Bb4 | E5 C5 | F5 D5 | E5 G5 | A5 F5 | F5 D5"),
        organ.Holds(), pad.Holds(), sparks, bass.Plays("b:2 o b o b o b o"), crash.Opens(),
        kick.Beats("X...X...X...X..."), snare.Beats("....X.......X..."), openHat.Beats("..X...X...X...X."),
        hat.Beats("xo.oxo.oxo.oxo.o"));

    /// <summary>
    /// Lead, bass and kick share the accents at 0, 3 and 6 in the first bar. The snare stops at
    /// step 12 of the second to let the toms finish, and A7 leads back to the D minor of the theme.
    /// </summary>
    static readonly Passage fall = new("Eb | A7",
        lead.Plays("Eb6:3 Bb5 G5:2 Eb5 G5 Bb5 Eb6 | C#6:3 A5 G5:2 E5 C#5:4 -:2"), horns.Plays("G4:8 Bb4 | A4 G4"),
        organ.Holds(), pad.Holds(), bass.Plays("b:3 b b:2 b o b o"), crash.Opens(), swell.Closes("C4:16"), eighths,
        kick.Beats("X..X..X.X...X..."), snare.Beats("....X.......X... | ....X.xxXxXx...."), toms.Closes("-:12 A3:1 E3 C#3 A2"));

    /// <summary>
    /// The loop's 32 bars last about 44 seconds at this tempo.
    /// </summary>
    public static readonly Song Song = new()
    {
        BeatsPerMinute = 174,
        HallSeconds = 2.2f,
        Opening = [mirror],
        Loop = [theme, answer, toccata, defiance, fall],
    };
}
