namespace Grazewing.Content;

/// <summary>One note of a phrase.</summary>
/// <param name="Start">In sixteenths from the start of its passage, like <paramref name="Length"/>.</param>
readonly record struct Note(int Start, int Length, int Pitch, float Strength = 1);

/// <summary>What one musician plays in a passage.</summary>
/// <param name="Write">Gives the notes for the passage's chords and its length in sixteenths.</param>
sealed record Phrase(Musician Musician, Func<Chord[], int, IEnumerable<Note>> Write)
{
    /// <summary>The same phrase some semitones higher.</summary>
    public Phrase Up(int semitones) => Changed(note => note with { Pitch = note.Pitch + semitones });

    public Phrase Softly() => Changed(note => note with { Strength = note.Strength * 0.6f });

    Phrase Changed(Func<Note, Note> change) => this with { Write = (chords, steps) => Write(chords, steps).Select(change) };
}
