using System.Globalization;

namespace Grazewing.Content;

/// <summary>
/// How the music is written. Lengths are in sixteenths, <c>|</c> is a bar line, and a line shorter than its passage repeats.
/// <list type="bullet">
/// <item><c>F#5:6</c> is a note six sixteenths long. Without a length, a note is as long as the one before.</item>
/// <item><c>-</c> is a rest.</item>
/// <item><c>*</c> is the chord of the moment; <c>1</c> to <c>4</c> are its voices, <c>5</c> to <c>8</c> an octave up.</item>
/// <item><c>b</c> is its bass note; <c>t</c>, <c>f</c> and <c>o</c> are its third, its fifth and the octave above that.</item>
/// <item>A drum has a character for each sixteenth: <c>X</c> hard, <c>x</c> medium, <c>o</c> barely, <c>.</c> not at all.</item>
/// </list>
/// </summary>
static class Notation
{
    const int Bar = Passage.StepsPerBar, DrumPitch = 60;

    public static Phrase Plays(this Musician musician, string line) =>
        new(musician, (chords, steps) => Read(line, chords, from: 0, steps));

    /// <summary>Plays one bar, at the end of the passage.</summary>
    public static Phrase Closes(this Musician musician, string bar) =>
        new(musician, (chords, steps) => Read(bar, chords, from: steps - Bar, steps));

    /// <summary>Strikes once, on the passage's first beat.</summary>
    public static Phrase Opens(this Musician musician) => new(musician, (_, _) => [new Note(0, 1, DrumPitch)]);

    /// <summary>Sustains each chord for as long as it lasts.</summary>
    public static Phrase Holds(this Musician musician) => new(musician, (chords, _) =>
        chords.SelectMany(chord => chord.Voices.Select(pitch => new Note(chord.Start, chord.Length, pitch))));

    /// <param name="fill">Takes the place of the passage's last bar.</param>
    public static Phrase Beats(this Musician musician, string groove, string? fill = null) =>
        new(musician, (_, steps) => ReadDrum(groove, fill, steps));

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<Note> Read(string line, Chord[] chords, int from, int steps)
    {
        string[] bars = line.Split('|');
        if ((steps - from) % (bars.Length * Bar) != 0)
            throw new FormatException($"\"{line}\" doesn't fit its passage.");

        int length = 4;
        for (int barStart = from; barStart < steps; barStart += Bar)
        {
            string bar = bars[barStart / Bar % bars.Length];
            int step = barStart;
            foreach (string word in Words(bar))
            {
                string[] halves = word.Split(':');
                if (halves is [_, string written])
                    length = int.Parse(written, CultureInfo.InvariantCulture);

                // A player leans on the beat and lightens what falls between.
                float strength = step % 4 == 0 || length > 2 ? 1 : step % 2 == 0 ? 0.9f : 0.78f;
                foreach (int pitch in Pitches(halves[0], chords.Last(chord => chord.Start <= step)))
                    yield return new Note(step, length, pitch, strength);
                step += length;
            }

            if (step != barStart + Bar)
                throw new FormatException($"The bar \"{bar}\" has {step - barStart} sixteenths.");
        }
    }

    static int[] Pitches(string name, Chord chord) => name switch
    {
        "-" => [],
        "*" => chord.Voices,
        "b" => [chord.Bass],
        "t" => [chord.Third],
        "f" => [chord.Fifth],
        "o" => [chord.Bass + 12],
        [>= '1' and <= '4'] => [chord.Voices[name[0] - '1']],
        [>= '5' and <= '8'] => [chord.Voices[name[0] - '5'] + 12],
        _ => [Pitch.Parse(name)],
    };

    static IEnumerable<Note> ReadDrum(string groove, string? fill, int steps)
    {
        string[] bars = groove.Split('|', StringSplitOptions.TrimEntries);
        for (int step = 0; step < steps; step++)
        {
            string bar = fill is not null && step >= steps - Bar ? fill : bars[step / Bar % bars.Length];
            if (bar.Length != Bar)
                throw new FormatException($"The bar \"{bar}\" has {bar.Length} sixteenths.");
            if (bar[step % Bar] is not '.' and char stroke)
                yield return new Note(step, 1, DrumPitch, stroke switch { 'X' => 1, 'x' => 0.62f, _ => 0.3f });
        }
    }
}
