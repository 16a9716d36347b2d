namespace Grazewing.Content;

/// <summary>A chord as it is played: a bass note and four close voices around middle C.</summary>
/// <param name="Start">In sixteenths from the start of its passage, like <paramref name="Length"/>.</param>
sealed record Chord(int Start, int Length, int Bass, int Third, int Fifth, int[] Voices)
{
    const int LowestBass = 31, LowestVoice = 52, Middle = 62;

    /// <summary>Semitones above the root, the third and the fifth first. Ninth chords leave their root to the bass.</summary>
    static readonly Dictionary<string, int[]> kinds = new()
    {
        [""] = [4, 7, 0],
        ["m"] = [3, 7, 0],
        ["sus4"] = [5, 7, 0],
        ["add9"] = [4, 7, 0, 2],
        ["m6"] = [3, 7, 0, 9],
        ["7"] = [4, 7, 0, 10],
        ["m7"] = [3, 7, 0, 10],
        ["maj7"] = [4, 7, 0, 11],
        ["m7b5"] = [3, 6, 0, 10],
        ["dim7"] = [3, 6, 0, 9],
        ["m9"] = [3, 7, 10, 2],
        ["maj9"] = [4, 7, 11, 2],
    };

    /// <summary>Reads a symbol such as F#m7 or D/A, and voices it as near as it can to the chord before.</summary>
    public static Chord Parse(string symbol, int start, int length, Chord? before)
    {
        string[] halves = symbol.Split('/');
        int rootLetters = halves[0] is [_, '#' or 'b', ..] ? 2 : 1;
        int root = Pitch.ParseClass(symbol[..rootLetters]);
        int[] tones = [.. kinds[halves[0][rootLetters..]].Select(interval => root + interval)];
        int bass = Pitch.AtOrAbove(halves is [_, string under] ? Pitch.ParseClass(under) : root, LowestBass);
        int[] voices = Enumerable.Range(LowestVoice, 12).Select(lowest => Stack(tones, lowest))
            .MinBy(voicing => Awkwardness(voicing, before?.Voices))!;
        return new Chord(start, length, bass, Pitch.AtOrAbove(tones[0], bass + 1), Pitch.AtOrAbove(tones[1], bass + 1), voices);
    }

    static int[] Stack(int[] tones, int lowest)
    {
        int[] close = [.. tones.Select(tone => Pitch.AtOrAbove(tone, lowest)).Order()];
        return close.Length == 4 ? close : [.. close, close[0] + 12];
    }

    /// <summary>Voices should move little, stay near the middle and not rub against each other.</summary>
    static double Awkwardness(int[] voices, int[]? before)
    {
        int movement = before?.Zip(voices, (from, to) => Math.Abs(to - from)).Sum() ?? 0;
        int rubs = voices.Zip(voices.Skip(1)).Count(pair => pair.Second - pair.First == 1);
        return movement + 2.5 * Math.Abs(voices.Average() - Middle) + 16 * rubs;
    }
}
