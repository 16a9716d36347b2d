using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>A sound as a function of time. It is asked for each sample in order, so it may keep oscillators and filters.</summary>
delegate float Waveform(float t);

/// <summary>Turns a waveform into a clip.</summary>
static class SoundEffect
{
    /// <param name="decibels">The level of its loudest moment.</param>
    /// <param name="hall">How much reverberation surrounds it; the tail dies within the clip.</param>
    public static SoundClip OneShot(string name, Func<Waveform> design, float seconds, float decibels, float hall = 0) =>
        Clip(name, seconds, decibels, () =>
        {
            float[] dry = Sample(design(), Frames(seconds));
            Vector2[] sound = [.. dry.Select(value => new Vector2(value))];
            if (hall > 0)
                new Reverb(seconds).Add([.. dry.Select(value => value * hall)], sound);
            FadeEnds(sound, sound.Length / 5);
            return sound;
        });

    /// <summary>A two-second loop. Its tones must fit it a whole number of times; its noise is blended across the seam.</summary>
    public static SoundClip Hum(string name, Func<Waveform> design, float decibels)
    {
        const int seconds = 2, frames = seconds * Rate, overlap = Rate / 10;
        return Clip(name, seconds, decibels, () =>
        {
            float[] dry = Sample(design(), frames + overlap);
            for (int i = 0; i < overlap; i++)
                dry[i] = float.Lerp(dry[frames + i], dry[i], Rise(i, overlap));
            return [.. dry.Take(frames).Select(value => new Vector2(value))];
        });
    }

    static SoundClip Clip(string name, float seconds, float decibels, Func<Vector2[]> render) =>
        new(name, Frames(seconds), channels: 2, () =>
        {
            Vector2[] sound = render();
            SetLoudness(sound, decibels);
            short[] samples = new short[sound.Length * 2];
            Quantise(sound, samples);
            return samples;
        });

    static float[] Sample(Waveform wave, int frames)
    {
        var rumbleCut = new Filter();
        float[] samples = new float[frames];
        for (int i = 0; i < frames; i++)
            samples[i] = rumbleCut.HighPass(wave(i * SampleTime), 28);
        return samples;
    }
}
