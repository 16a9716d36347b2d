using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>Envelopes, simple tones and levels. Times are seconds from the start of the sound.</summary>
static class Signals
{
    public const int Rate = SoundClip.SampleRate;
    public const float SampleTime = 1f / Rate;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Falls from 1, to about a third in each stretch of <paramref name="seconds"/>.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-Math.Min(t / seconds, 30));

    /// <summary>Rises smoothly from 0 to 1 and stays there.</summary>
    public static float Rise(float t, float seconds)
    {
        float part = Math.Clamp(t / seconds, 0, 1);
        return part * part * (3 - 2 * part);
    }

    /// <summary>Silent before its time, then a rise and a decay.</summary>
    public static float Strike(float t, float attack, float decay) => t <= 0 ? 0 : Rise(t, attack) * Decay(t, decay);

    /// <summary>A frequency that starts at one value and settles on another.</summary>
    public static float Glide(float t, float from, float to, float seconds) => to + (from - to) * Decay(t, seconds);

    /// <summary>A frequency that moves evenly through the octaves between two values.</summary>
    public static float Sweep(float t, float from, float to, float seconds) =>
        from * MathF.Pow(to / from, Math.Min(t / seconds, 1));

    /// <summary>The sine of whole turns, to within a hundred-thousandth; the library's is several times slower.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float turns)
    {
        float half = turns - MathF.Round(turns);
        float x = MathF.Tau * MathF.CopySign(0.25f - Math.Abs(0.25f - Math.Abs(half)), half);
        float xx = x * x;
        return x * (0.9999966f + xx * (-0.1666483f + xx * (0.00830632f - xx * 0.00018364f)));
    }

    /// <summary>A small struck glass: bright at first, then pure.</summary>
    public static float Chime(float t, float hertz, float decay) =>
        t <= 0 ? 0 : Strike(t, 0.002f, decay) * Sine(hertz * t + 0.16f * Decay(t, decay / 2) * Sine(2 * hertz * t));

    /// <summary>Left and right gains of equal power, from -1 (left) to 1 (right).</summary>
    public static Vector2 Pan(float side) => Vector2.SquareRoot(new Vector2(1 - side, 1 + side));

    /// <summary>Scales a sound so that its loudest twentieth of a second has this mean level against full scale.</summary>
    public static void SetLoudness(Span<Vector2> sound, float decibels)
    {
        const int window = Rate / 20;
        double sum = 0, loudest = 1e-12;
        for (int i = 0; i < sound.Length; i++)
        {
            sum += sound[i].LengthSquared() - (i >= window ? sound[i - window].LengthSquared() : 0);
            if (sum > loudest)
                loudest = sum;
        }

        float gain = FromDecibels(decibels) / (float)Math.Sqrt(loudest / (2 * window));
        foreach (ref Vector2 frame in sound)
            frame *= gain;
    }

    /// <summary>Brings both ends to silence, so that neither clicks.</summary>
    public static void FadeEnds(Span<Vector2> sound, int fadeOutFrames)
    {
        const int fadeInFrames = 32;
        for (int i = 0; i < fadeInFrames; i++)
            sound[i] *= Rise(i, fadeInFrames);
        for (int i = 0; i < fadeOutFrames; i++)
            sound[^(i + 1)] *= Rise(i, fadeOutFrames);
    }

    /// <summary>Gives a 16-bit sample. The rare peak above the knee is rounded off, and so never reaches full scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static short Quantise(float value)
    {
        const float knee = 0.7f, room = 0.24f;
        float excess = Math.Abs(value) - knee;
        if (excess > 0)
            value = MathF.CopySign(knee + room * MathF.Tanh(excess / room), value);
        return (short)MathF.Round(value * short.MaxValue);
    }
}
