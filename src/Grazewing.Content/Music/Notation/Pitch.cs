namespace Grazewing.Content;

/// <summary>Pitches are counted in semitones; middle C, written C4, is 60.</summary>
static class Pitch
{
    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>Reads a name with its octave, such as F#4.</summary>
    public static int Parse(string name) => ParseClass(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>Reads a name such as Bb, as semitones above C.</summary>
    public static int ParseClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name[1..] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw new FormatException($"\"{name}\" is no note."),
        };

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
