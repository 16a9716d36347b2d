/*
 * Renders one musician's notes a beat at a time, adding them to a shared mix and its two effect
 * sends. The constructor sorts the notes into a queue of cues; AddBeat lets each in when its beat
 * comes and drops it once it has rung out. Calls must move forward one beat at a time from frame
 * 0, for a dropped cue doesn't return and the gains are laid out from the start of a beat.
 */
using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>One musician's way into the mix. A note that recurs is synthesised once, and let go after its last use.</summary>
sealed class MixerStrip
{
    readonly Musician musician;
    readonly Queue<Cue> waiting = [];
    readonly List<Cue> sounding = [];
    readonly Vector2[] beat, gains;

    public MixerStrip(Musician musician, IEnumerable<Note> notes, int framesPerStep)
    {
        this.musician = musician;
        Dictionary<(int, int), Lazy<Vector2[]>> sounds = [];
        // AddBeat looks only at the head of the queue, so an early note behind a later one would
        // come in late.
        foreach (Note note in notes.OrderBy(note => note.Start))
        {
            float seconds = note.Length * framesPerStep * SampleTime;
            // Synthesis waits for the first beat that needs the sound. The dictionary ends with
            // the constructor, so after that only the cues keep a sound alive.
            sounds.TryAdd((note.Pitch, note.Length), new(() => musician.Instrument.Play(Pitch.Hertz(note.Pitch), seconds)));
            waiting.Enqueue(new Cue(note.Start * framesPerStep, note.Strength, sounds[(note.Pitch, note.Length)]));
        }

        beat = new Vector2[4 * framesPerStep];
        gains = new Vector2[beat.Length];
        Vector2 level = Pan(musician.Pan) * FromDecibels(musician.Decibels);
        for (int i = 0; i < gains.Length; i++)
        {
            float part = (float)i / gains.Length;
            gains[i] = level * (1 - musician.Pump * Rise(part, 0.03f) * (1 - Rise(part, 0.65f)));
        }
    }

    public void AddBeat(int at, Span<Vector2> mix, Span<float> toEcho, Span<float> toHall)
    {
        while (waiting.TryPeek(out Cue? next) && next.Start < at + beat.Length)
            sounding.Add(waiting.Dequeue());
        // This also keeps the slice below within the sound: for a cue that stays, at - Start is
        // less than its length.
        sounding.RemoveAll(cue => cue.Start + cue.Sound.Value.Length <= at);
        if (sounding.Count == 0)
            return;

        Array.Clear(beat);
        // With at = 1000, a cue from 900 skips 100 frames of its sound, and one from 1200 lands
        // 200 frames into the beat.
        foreach (Cue cue in sounding)
            Add(cue.Sound.Value.AsSpan(Math.Max(at - cue.Start, 0)), cue.Strength, beat.AsSpan(Math.Max(cue.Start - at, 0)));

        (float echo, float hall) = (musician.Echo / 2, musician.Hall / 2);
        for (int i = 0; i < beat.Length; i++)
        {
            Vector2 frame = beat[i] * gains[i];
            mix[i] += frame;
            toEcho[i] += (frame.X + frame.Y) * echo;
            toHall[i] += (frame.X + frame.Y) * hall;
        }
    }

    static void Add(ReadOnlySpan<Vector2> sound, float strength, Span<Vector2> sum)
    {
        int frames = Math.Min(sound.Length, sum.Length);
        for (int i = 0; i < frames; i++)
            sum[i] += sound[i] * strength;
    }

    sealed record Cue(int Start, float Strength, Lazy<Vector2[]> Sound);
}
