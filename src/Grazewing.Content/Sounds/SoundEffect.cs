using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>A sound as a function of time. It is asked for each sample in order, so it may keep state.</summary>
delegate float Waveform(float t);

/// <summary>Turns a waveform into a clip.</summary>
static class SoundEffect
{
    /// <param name="decibels">The level of its loudest moment.</param>
    /// <param name="hall">How much reverberation surrounds it; the tail dies within the clip.</param>
    public static SoundClip OneShot(string name, Func<Waveform> design, float seconds, float decibels, float hall = 0) =>
        new(name, Frames(seconds), channels: 2, () =>
        {
            Vector2[] sound = Sample(design(), Frames(seconds));
            var reverb = new Reverb(seconds);
            foreach (ref Vector2 frame in sound.AsSpan())
                frame += hall * reverb.Next(frame.X);
            FadeEnds(sound, sound.Length / 5);
            return Finish(sound, decibels);
        });

    /// <summary>A two-second loop. Its tones must fit it a whole number of times; its noise is blended across the seam.</summary>
    public static SoundClip Hum(string name, Func<Waveform> design, float decibels)
    {
        const int frames = 2 * Rate, overlap = Rate / 10;
        return new SoundClip(name, frames, channels: 2, () =>
        {
            Vector2[] sound = Sample(design(), frames + overlap);
            for (int i = 0; i < overlap; i++)
                sound[i] = Vector2.Lerp(sound[frames + i], sound[i], Rise(i, overlap));
            return Finish(sound.AsSpan(0, frames), decibels);
        });
    }

    static Vector2[] Sample(Waveform wave, int frames)
    {
        var rumbleCut = new Filter();
        var sound = new Vector2[frames];
        for (int i = 0; i < frames; i++)
            sound[i] = new Vector2(rumbleCut.HighPass(wave(i * SampleTime), 28));
        return sound;
    }

    static short[] Finish(Span<Vector2> sound, float decibels)
    {
        SetLoudness(sound, decibels);
        short[] samples = new short[2 * sound.Length];
        for (int i = 0; i < sound.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = (Quantise(sound[i].X), Quantise(sound[i].Y));
        return samples;
    }
}
