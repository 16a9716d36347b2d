using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>A wave whose frequency may change at any sample. Each call gives the next sample.</summary>
sealed class Oscillator(float phase = 0)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Sine(float hertz, float phaseShift = 0)
    {
        Advance(hertz);
        return Signals.Sine(phase + phaseShift);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Saw(float hertz)
    {
        float step = Advance(hertz);
        return Ramp(phase, step);
    }

    /// <param name="width">The part of each period spent high: a half is hollow, less is reedy.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Pulse(float hertz, float width = 0.5f)
    {
        float step = Advance(hertz);
        float shifted = phase + width;
        return Ramp(phase, step) - Ramp(shifted - MathF.Floor(shifted), step);
    }

    float Advance(float hertz)
    {
        float step = hertz * Signals.SampleTime;
        phase += step;
        if (phase >= 1)
            phase -= 1;
        return step;
    }

    /// <summary>The jump is rounded over a sample on either side, or its overtones would fold back as false notes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ramp(float at, float step)
    {
        float ramp = 2 * at - 1;
        if (at < step)
            return ramp + (1 - at / step) * (1 - at / step);
        if (at > 1 - step)
            return ramp - (1 - (1 - at) / step) * (1 - (1 - at) / step);
        return ramp;
    }
}
