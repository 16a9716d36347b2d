/*
 * Builds one looping Song from strings of notes and drum hits. Musicians turn strings into parts,
 * some kept as phrases that several passages share, and the passages go in order into the loop.
 * Static fields are set from top to bottom, so a passage moved above its musicians would meet
 * null. The last passage has a second job: Song also uses it as the loop's run-up and as the end
 * of the intro.
 */
using static Grazewing.Content.Instruments;

namespace Grazewing.Content;

/// <summary>The first four bosses, in E minor: a hammering riff, and a theme that leaps a fifth and then a sixth.</summary>
static class RedOrbit
{
    /// <summary>
    /// Both theme and answer open with these four bars, so an edit changes both. A length holds
    /// until the next one is given: the first bar is 3 + 3 + 6 + 2 + 2 = 16 steps.
    /// </summary>
    const string Challenge = "E5:3 E5 B5:6 A5:2 G5 | F#5:2 G5 F#5 D5 E5:6 -:2 | E5:3 E5 C6:6 B5:2 A5 | A5:2 B5 A5 G5 F#5:4 D5";

    const string Riff = """
        E2:2 E2:1 E2 G2:2 E2 A2 E2:1 E2 Bb2:2 B2 | E2:2 E2:1 E2 G2:2 E2 D3 B2 A2 G2 |
        C2:2 C2:1 C2 E2:2 C2 G2 C2:1 C2 A2:2 G2  | B1:2 B1:1 B1 D#2:2 B1 F#2 A2 B2 D#2
        """;

    static readonly Musician
        lead = new(FierceLead, -20, Hall: 0.2f, Echo: 0.18f),
        brass = new(Brass, -20, Hall: 0.35f),
        horns = new(Brass, -26, Pan: -0.4f, Hall: 0.3f),
        stabs = new(Stab, -28, Hall: 0.25f),
        pad = new(WidePad, -32, Hall: 0.3f, Pump: 0.35f),
        pluck = new(Pluck, -28, Pan: 0.5f, Hall: 0.15f, Echo: 0.25f),
        bass = new(GrowlingBass, -18, Pump: 0.2f),
        kick = new(Drum.Kick, -13.5f),
        snare = new(Drum.Snare, -17, Hall: 0.2f),
        hat = new(Drum.Hat, -30, Pan: -0.3f),
        openHat = new(Drum.OpenHat, -31, Pan: 0.3f),
        toms = new(Drum.Tom, -18, Pan: 0.2f, Hall: 0.2f),
        crash = new(Drum.Crash, -26, Pan: -0.25f, Hall: 0.3f),
        swell = new(Drum.Swell, -28, Hall: 0.4f);

    /// <summary>
    /// The bars here come to 16 steps each; punches strikes at steps 0, 3, 6, 10 and 14, mostly off
    /// the beat.
    /// </summary>
    static readonly Phrase
        gallop = bass.Plays("b:2 b:1 b o:2 b:1 b b:2 b:1 b f:2 o"),
        punches = stabs.Plays("*:2 -:1 *:2 -:1 *:2 - * - *"),
        whirl = pluck.Plays("6:1 4 3 4 7 4 3 4 6 4 3 4 2 3 4 6"),
        drive = kick.Beats("X.....X.X.x..... | X.....X.X.....x."),
        eighths = hat.Beats("X.x.X.x.X.x.X.xo");

    /// <summary>
    /// The snare's fill stops at step 11 and the toms rest for 12 steps, so the two take turns
    /// instead of colliding.
    /// </summary>
    static readonly Passage riff = new("Em | Em | C | B7",
        bass.Plays(Riff), brass.Plays(Riff).Up(24), stabs.Plays("*:3 -:13 | -:16 | *:3 -:13 | *:3 * *:2 -:8"),
        pad.Holds(), eighths, crash.Opens(), kick.Beats("X...X...X...X..."),
        snare.Beats("....X.......X...", fill: "....X...xxXx...."), toms.Closes("-:12 B3:1 F#3 D#3 B2"));

    static readonly Passage theme = new("Em | Em | C | D | Em | G | Am | B",
        lead.Plays($"{Challenge} | E5:3 E5 B5:6 A5:2 G5 | B5:3 D6 B5:2 G5:4 B5 | C6:3 B5 A5:2 E5:4 A5 | F#5:6 D#5:2 B4:6 -:2"),
        pad.Holds(), punches, gallop, drive, eighths, crash.Opens(),
        snare.Beats("....X.......X... | ....X..o....X...", fill: "....X..x..X.XxXx"));

    /// <summary>
    /// A length carries over a bar line too: the horns' second bar, B4 G4:4 B4, makes 8 + 4 + 4
    /// only because the first bar set 8.
    /// </summary>
    static readonly Passage answer = new("Em | Em | C | D | Am | F | B7 | Em",
        lead.Plays($"{Challenge} | C6:3 C6 E6:6 D6:2 C6 | A5:3 C6 A5:2 F5:4 A5 | B5:3 A5 F#5:2 D#5:4 F#5 | E5:12 -:4"),
        horns.Plays("G4:8 B4 | B4 G4:4 B4 | C5:8 E5 | D5 A4 | A4 C5 | C5 A4 | F#4 A4 | G4:4 B4:2 A4 G4:4 E4"),
        pad.Holds(), punches, whirl, gallop, drive, eighths, openHat.Beats("..X...X...X...X."), crash.Opens(),
        snare.Beats("....X.......X... | ....X..o....X..o", fill: "....X..........."),
        toms.Closes("-:6 B3:1 B3 G3 G3 E3 E3 B2:2 G2"));

    static readonly Passage standOff = new("Cmaj7 | D | Bm7 | Em | Am7 | Bm7 | C | D",
        brass.Plays("G4:8 B4 | D5 A4 | F#4:8 A4:4 B4 | G4:8 E4 | C5:8 B4:4 A4 | D5:8 B4 | E5:8 D5:4 C5 | F#5:8 D5:4 F#5"),
        pad.Holds(), whirl.Up(12), bass.Plays("b:3 b b:2 b:3 b f:2 | b:3 b b:2 o f t f"), crash.Opens(),
        kick.Beats("X..x..X......... | X..x..X....x..x."), snare.Beats("........X.......", fill: "........X..xX.xx"),
        openHat.Beats("X...x...X...x..."));

    /// <summary>
    /// The roots climb C, C#, D, D#, a semitone short of the E that opens the loop, so the turn
    /// depends on this passage staying last. The snare thickens from 2 hits a bar to 8, then 16.
    /// </summary>
    static readonly Passage closingIn = new("C | C#dim7 | D | D#dim7",
        lead.Plays("E5:3 E5 G5:6 E5:2 G5 | E5:3 G5 Bb5:6 G5:2 Bb5 | F#5:3 A5 D6:6 A5:2 D6 | D#6:3 C6 A5:2 F#5 A5 C6 D#6"),
        horns.Plays("C5:16 | C#5 | D5 | D#5"), pad.Holds(), punches, bass.Plays("b:2 o b o b o b o"), eighths, crash.Opens(),
        kick.Beats("X...X...X...X..."), swell.Closes("C4:16"),
        snare.Beats("....X.......X... | ....X.......X... | x.o.x.o.x.x.x.x. | xoxoxoxxxxxxXXXX"));

    public static readonly Song Song = new()
    {
        BeatsPerMinute = 168,
        HallSeconds = 1.6f,
        Loop = [riff, theme, answer, standOff, closingIn],
    };
}
