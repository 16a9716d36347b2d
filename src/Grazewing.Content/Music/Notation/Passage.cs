namespace Grazewing.Content;

/// <summary>Some bars of four beats: their chords, and what each musician plays over them.</summary>
/// <param name="chords">Symbols between bar lines; the chords of one bar share it equally.</param>
sealed class Passage(string chords, params Phrase[] phrases)
{
    public const int StepsPerBar = 16;

    public int Steps { get; } = chords.Split('|').Length * StepsPerBar;

    public IEnumerable<Chord> Chords()
    {
        Chord? chord = null;
        int step = 0;
        foreach (string bar in chords.Split('|'))
        {
            string[] symbols = Notation.Words(bar);
            foreach (string symbol in symbols)
            {
                yield return chord = Chord.Parse(symbol, step, StepsPerBar / symbols.Length, chord);
                step += chord.Length;
            }
        }
    }

    public IEnumerable<(Musician Musician, Note Note)> Notes()
    {
        Chord[] harmony = [.. Chords()];
        return phrases.SelectMany(phrase => phrase.Write(harmony, Steps).Select(note => (phrase.Musician, note)));
    }
}
