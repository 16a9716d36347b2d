/*
 * Splits a signal around a cutoff. Each public method pushes one sample through Step, which moves
 * two stored states on and retunes only when the frequency changes, so an instance serves one
 * signal and takes one call a sample.
 */
using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
/// <param name="resonance">0.7 is flat; more makes it sing at the cutoff.</param>
sealed class Filter(float resonance = 0.7f)
{
    readonly float damping = 1 / resonance;
    float cutoff, gain, scale, bandState, lowState;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float input, float hertz) => Step(input, hertz).Low;

    /// <summary>
    /// At the cutoff the raw band is 1 / damping times the input; the factor brings that peak back
    /// to 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float BandPass(float input, float hertz) => Step(input, hertz).Band * damping;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HighPass(float input, float hertz)
    {
        (float low, float band) = Step(input, hertz);
        return input - damping * band - low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (float Low, float Band) Step(float input, float hertz)
    {
        if (hertz != cutoff)
            Tune(hertz);

        // Both states are solved together for this sample, with scale as the divisor of that
        // solution, so no feedback arrives a sample late.
        float band = scale * (bandState + gain * (input - lowState));
        float low = lowState + gain * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }

    void Tune(float hertz)
    {
        cutoff = hertz;
        // The tangent runs to infinity at half the sample rate. The cap at 0.42 of it holds gain
        // to about 3.9.
        gain = MathF.Tan(MathF.PI * Math.Min(hertz * Signals.SampleTime, 0.42f));
        scale = 1 / (1 + gain * (gain + damping));
    }
}
