using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>Plays a song a passage at a time, carrying what still sounds over into the next.</summary>
sealed class Mixdown(Song song)
{
    const int LongestPassage = 23 * Rate, LongestRing = 3 * Rate, LongestNote = 5 * Rate;

    // A thread keeps its working space from song to song: left to the collector, the spent ones pile up to over 100 MB.
    [ThreadStatic] static Vector4[]? threadBuses;
    [ThreadStatic] static Vector2[]? threadNoteSpace;

    /// <summary>For each frame: left, right, the share for the echo and the share for the hall.</summary>
    readonly Vector4[] buses = threadBuses ??= new Vector4[LongestPassage + LongestRing];

    readonly Vector2[] noteSpace = threadNoteSpace ??= new Vector2[LongestNote];
    readonly float[] beatDip = BeatDip(4 * song.FramesPerStep);
    readonly Echo echo = new(3 * song.FramesPerStep);
    readonly Reverb hall = new(song.HallSeconds);

    /// <param name="runUp">Played first and thrown away, all but what rings on after it.</param>
    public short[] Render(Passage[] passages, Passage? runUp)
    {
        Array.Clear(buses);
        short[] samples = new short[2 * song.Frames(passages)];
        if (runUp is not null)
            Play(runUp, samples);

        int written = 0;
        foreach (Passage passage in passages)
            written += Play(passage, samples.AsSpan(written));
        return samples;
    }

    static float[] BeatDip(int frames) =>
        [.. Enumerable.Range(0, frames).Select(i => Rise(i, 0.03f * frames) * (1 - Rise(i, 0.65f * frames)))];

    /// <summary>Gives the number of samples that it wrote.</summary>
    int Play(Passage passage, Span<short> samples)
    {
        // A note that recurs is synthesised only once.
        foreach (var alike in passage.Notes().GroupBy(played => (played.Musician, played.Note.Pitch, played.Note.Length)))
        {
            (Musician musician, int pitch, int length) = alike.Key;
            float seconds = length * song.FramesPerStep * SampleTime;
            Span<Vector2> sound = musician.Instrument.Play(Pitch.Hertz(pitch), seconds, noteSpace);
            foreach ((_, Note note) in alike)
                Add(sound, musician, note);
        }

        int frames = song.Frames([passage]);
        for (int i = 0; i < frames; i++)
        {
            Vector2 frame = buses[i].AsVector2() + echo.Next(buses[i].Z) + hall.Next(buses[i].W);
            (samples[2 * i], samples[2 * i + 1]) = (Quantise(frame.X), Quantise(frame.Y));
        }

        Array.Copy(buses, frames, buses, 0, LongestRing);
        Array.Clear(buses, LongestRing, frames);
        return 2 * frames;
    }

    void Add(ReadOnlySpan<Vector2> sound, Musician musician, Note note)
    {
        int start = note.Start * song.FramesPerStep, inBeat = start % beatDip.Length;
        Span<Vector4> target = buses.AsSpan(start, sound.Length);
        Vector2 level = Pan(musician.Pan) * FromDecibels(musician.Decibels) * note.Strength;
        Vector4 fromLeft = level.X * new Vector4(1, 0, musician.Echo / 2, musician.Hall / 2);
        Vector4 fromRight = level.Y * new Vector4(0, 1, musician.Echo / 2, musician.Hall / 2);
        for (int i = 0; i < sound.Length; i++)
        {
            target[i] += (fromLeft * sound[i].X + fromRight * sound[i].Y) * (1 - musician.Pump * beatDip[inBeat]);
            if (++inBeat == beatDip.Length)
                inBeat = 0;
        }
    }
}
