using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>Plays passages into samples, a beat at a time, so that only the finished clip is ever held whole.</summary>
static class Mixdown
{
    /// <summary>A loop is played from this long before its start, which wraps its last notes and their tails round.</summary>
    const int RunUpBeats = 16;

    public static short[] Render(Song song, Passage[] passages, bool loops)
    {
        (int frames, int beat) = (song.Frames(passages), 4 * song.FramesPerStep);
        int start = loops ? -RunUpBeats * beat : 0;
        MixerStrip[] strips =
        [
            .. Notes(passages, loops).Where(played => played.Note.Start * song.FramesPerStep >= start)
                .GroupBy(played => played.Musician, played => played.Note)
                .Select(notes => new MixerStrip(notes.Key, notes, song.FramesPerStep)),
        ];

        var echo = new Echo(3 * song.FramesPerStep);
        var hall = new Reverb(song.HallSeconds);
        (Vector2[] mix, float[] toEcho, float[] toHall) = (new Vector2[beat], new float[beat], new float[beat]);
        short[] samples = new short[frames * 2];
        for (int at = start; at < frames; at += beat)
        {
            Array.Clear(mix);
            Array.Clear(toEcho);
            Array.Clear(toHall);
            foreach (MixerStrip strip in strips)
                strip.AddBeat(at, mix, toEcho, toHall);
            echo.Add(toEcho, mix);
            hall.Add(toHall, mix);
            if (at >= 0)
                Quantise(mix, samples.AsSpan(at * 2));
        }

        return samples;
    }

    /// <summary>Every note, timed from the start of the clip; a loop's come twice, the first time before that start.</summary>
    static IEnumerable<(Musician Musician, Note Note)> Notes(Passage[] passages, bool loops)
    {
        int step = loops ? -passages.Sum(passage => passage.Steps) : 0;
        foreach (Passage passage in loops ? [.. passages, .. passages] : passages)
        {
            foreach ((Musician musician, Note note) in passage.Notes())
                yield return (musician, note with { Start = step + note.Start });
            step += passage.Steps;
        }
    }
}
