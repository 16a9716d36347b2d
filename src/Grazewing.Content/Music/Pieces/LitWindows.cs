/*
 * Writes out a mid-tempo song as a four-bar opening and a loop of four passages, 24 bars in all.
 * Two melody fragments and a set of accompaniment phrases are shared, so the theme and its answer
 * differ mostly in how they end and in what is laid on top. The fields build on each other from
 * the top down and have to keep that order, as static fields are set in the order they are
 * written.
 */
using static Grazewing.Content.Instruments;

namespace Grazewing.Content;

/// <summary>The night city, in F minor: a lone voice over a syncopated bass, with lights flickering past.</summary>
static class LitWindows
{
    /// <summary>
    /// Four bars, with no bar line at either end, as the passages that splice it in add their own.
    /// It begins with an explicit length, so it doesn't depend on the note before it.
    /// </summary>
    const string Question = "-:2 C5 F5 G5 Ab5:3 G5 F5:2 | C5:10 -:2 Ab4 C5 | Db5:3 C5 Db5:2 F5:4 Ab5 | G5:6 Eb5:2 C5:6 -:2";
    /// <summary>
    /// Two bars, which with the four of Question leave two for each passage to end in its own way.
    /// </summary>
    const string Reach = "-:2 C5 F5 G5 Ab5:3 Bb5 C6:2 | C6:6 Ab5:2 F5:6 Ab5:2";

    /// <summary>
    /// The pad dips on all four beats, though the kick mostly strikes on only two of them.
    /// </summary>
    static readonly Musician
        lead = new(HollowLead, -20, Hall: 0.35f, Echo: 0.32f),
        glass = new(Glass, -20, Pan: 0.15f, Hall: 0.5f, Echo: 0.35f),
        strings = new(Strings, -27, Pan: 0.35f, Hall: 0.5f),
        keys = new(ElectricPiano, -29, Pan: -0.25f, Hall: 0.3f, Echo: 0.15f),
        pad = new(WarmPad, -32, Hall: 0.4f, Pump: 0.3f),
        lights = new(Pluck, -29, Pan: 0.5f, Hall: 0.3f, Echo: 0.55f),
        bass = new(DrivingBass, -18),
        kick = new(Drum.Kick, -13),
        clap = new(Drum.Clap, -21, Hall: 0.55f),
        rim = new(Drum.Rim, -26, Pan: -0.4f, Hall: 0.3f, Echo: 0.4f),
        hat = new(Drum.Hat, -28.5f, Pan: 0.3f),
        openHat = new(Drum.OpenHat, -33, Pan: -0.25f),
        toms = new(Drum.Tom, -20, Pan: 0.2f, Hall: 0.45f),
        crash = new(Drum.Crash, -30, Pan: -0.3f, Hall: 0.5f),
        swell = new(Drum.Swell, -31, Hall: 0.6f);

    /// <summary>
    /// A rest takes the length before it too, so comping strikes at 0, 6 and 10. The prowl line is
    /// two bars long and is refused by a passage with an odd number of bars. Ticking stops at step
    /// 14, just where breath opens the hat.
    /// </summary>
    static readonly Phrase
        flicker = lights.Plays("5:1 - 3 6 - 4 7 - 5 - 3 6 - 8 4 6"),
        comping = keys.Plays("*:3 - *:2 - *:4 -:2"),
        prowl = bass.Plays("b:3 b:1 - o b:2 - b:1 b f:2 o | b:3 b:1 - o b:2 b o:1 - f:2 t"),
        pulse = kick.Beats("X.....x.X....... | X.....x.X.x....."),
        ticking = hat.Beats("xoXoxoXoxoXoxo.."),
        breath = openHat.Beats("..............X.");

    /// <summary>
    /// The glass gives away the first bar of Question before the lead has played it. The kick
    /// thickens from one medium stroke a bar to three hard ones.
    /// </summary>
    static readonly Passage dusk = new("Fm9 | Dbmaj9 | Bbm7 | Abmaj7",
        glass.Plays("-:2 C5 F5 G5 Ab5:3 G5 F5:2 | C5:16 | -:4 Db5 F5 Ab5 | G5:6 Eb5 C5:4"),
        pad.Holds(), keys.Holds(), flicker, bass.Plays("b:14 o:2"), rim.Beats("....x.......x..o"),
        kick.Beats("x............... | x............... | X.......x....... | X.....x.X......."),
        hat.Beats("..x...x...x...x."), swell.Closes("C4:16"));

    /// <summary>
    /// In the seventh bar comping takes Bbm7 for its strikes at 0 and 6, and Eb for the one at 10.
    /// </summary>
    static readonly Passage theme = new("Fm9 | Dbmaj9 | Bbm7 | Cm7 | Fm9 | Dbmaj9 | Bbm7 Eb | Csus4 C7",
        lead.Plays($"{Question} | {Reach} | Bb5:3 Ab5 F5:2 G5:3 Eb5 Bb4:2 | F5:8 E5:6 -:2"),
        pad.Holds(), comping, flicker, prowl, pulse, ticking, breath, crash.Opens(),
        clap.Beats("....X.......X...", fill: "....X.......X.ox"));

    /// <summary>
    /// The harmony leaves the theme's only in the last two bars, where C7 brings an E natural into
    /// the melody and Fm7 closes it. The glass sounds in every second bar, and the clap's short
    /// fill clears the way for the toms at step 8.
    /// </summary>
    static readonly Passage answer = new("Fm9 | Dbmaj9 | Bbm7 | Cm7 | Fm9 | Dbmaj9 | Bbm7 C7 | Fm7",
        lead.Plays($"{Question} | {Reach} | Bb5:3 Ab5 F5:2 G5:3 E5 C5:2 | F5:12 -:4"),
        strings.Plays("C5:16 | F4:4 Ab4 F4:8 | F4 Db5 | Eb5:4 Bb4 G4:8 | C5 Eb5 | F5 Ab4 | Db5 Bb4 | Ab4:4 Bb4 C5 Eb5"),
        glass.Plays("-:16 | -:4 F6:2 Eb6 C6:8 | -:16 | -:8 Eb6:2 C6 Bb5 G5").Softly(),
        pad.Holds(), comping, flicker, prowl, pulse, ticking, breath, rim.Beats("...x......x....o"),
        clap.Beats("....X.......X...", fill: "....X..........."), toms.Closes("-:8 Ab3:2 F3:1 F3 C3:2 Ab2"));

    /// <summary>
    /// The lead rests and the beat halves: one clap a bar, at step 8, with the second kick and the
    /// second bass note together at step 10.
    /// </summary>
    static readonly Passage rooftops = new("Dbmaj9 | Eb | Cm7 | Fm7 | Bbm7 | Abmaj7",
        glass.Plays("F5:6 Ab5 C6:4 | Bb5:12 G5:4 | Eb5:6 G5 Bb5:4 | Ab5:12 F5:4 | Db5:6 F5 Ab5:4 | G5:6 Eb5 C5:4"),
        strings.Plays("Ab4:16 | G4:4 Bb4 Eb5:8 | C5:16 | C5:4 Eb5 C5:8 | Bb4:8 Db5 | C5 G4"),
        pad.Holds(), keys.Plays("1:2 2 3 4 6 4 3 2"), bass.Plays("b:10 b:2 f o"), crash.Opens(),
        kick.Beats("X.........x....."), clap.Beats("........x......."), rim.Beats("...x..x.......x."),
        hat.Beats("x.o.x.o.x.o.x.oo"));

    /// <summary>
    /// The C7 arrives at step 8 of the last bar, along with its third, E5, in the lead, and pulls
    /// back to the theme's Fm9.
    /// </summary>
    static readonly Passage dive = new("Gbmaj7 | Csus4 C7",
        lead.Plays("Db5:6 F5 Bb5:4 | G5:8 E5:6 -:2"), strings.Plays("Bb4:8 Db5 | C5 Bb4"),
        pad.Holds(), keys.Holds(), flicker, bass.Plays("b:2 b o b b o b o"), ticking, swell.Closes("C4:16"),
        kick.Beats("X...X...X...X..."), clap.Beats("....X.......X... | ....X...x.x....."), toms.Closes("-:12 G3:1 E3 C3 G2"));

    /// <summary>
    /// The loop's 24 bars last about 50 seconds at this tempo.
    /// </summary>
    public static readonly Song Song = new()
    {
        BeatsPerMinute = 116,
        HallSeconds = 3,
        Opening = [dusk],
        Loop = [theme, answer, rooftops, dive],
    };
}
