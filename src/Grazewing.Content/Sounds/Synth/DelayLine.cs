using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>Gives back what was written a fixed number of frames ago, dulled as by a soft wall.</summary>
/// <param name="brightness">1 keeps all the treble.</param>
sealed class DelayLine(int frames, float brightness = 1)
{
    readonly float[] past = new float[frames];
    int at;
    float dulled;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Read() => dulled += (past[at] - dulled) * brightness;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Write(float value)
    {
        // The offset keeps a dying tail out of the denormal numbers, which are very slow.
        past[at] = value + 1e-18f;
        if (++at == past.Length)
            at = 0;
    }

    /// <summary>Smears a sound in time without colouring it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Diffuse(float input)
    {
        const float feedback = 0.62f;
        float delayed = Read();
        float fed = input + feedback * delayed;
        Write(fed);
        return delayed - feedback * fed;
    }
}
