using System.Runtime.CompilerServices;
using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>A rich wave through a closing filter. Two detuned copies, one on each side, make it a chorus.</summary>
sealed record FilteredInstrument : Instrument
{
    /// <summary>0 for a sawtooth.</summary>
    public float PulseWidth { get; init; }

    /// <summary>The side copies' level against the middle one; <see cref="Detune"/> is in hundredths of a semitone.</summary>
    public float Chorus { get; init; }

    public float Detune { get; init; } = 9;

    /// <summary>A sine that strengthens the fundamental.</summary>
    public float Body { get; init; }

    /// <summary>The filter's cutoff in hertz as the note begins, and where it settles.</summary>
    public required (float From, float To, float Seconds) Cutoff { get; init; }

    public float Resonance { get; init; } = 0.8f;

    /// <summary>The level at which a held note settles, and how quickly.</summary>
    public (float Level, float Seconds) Sustain { get; init; } = (1, 1);

    protected override void Synthesise(Span<Vector2> sound, float hertz, float seconds)
    {
        // Each pitch starts its copies at other phases, or the notes of a chord would all swell together.
        Oscillator middle = new(), flat = new(hertz * 0.37f % 1), sharp = new(hertz * 0.61f % 1), body = new(0.5f);
        Filter left = new(Resonance), right = new(Resonance);
        (float down, float up) = (Cents(-Detune), Cents(Detune * 1.17f));
        for (int start = 0; start < sound.Length; start += ControlFrames)
        {
            float t = start * SampleTime;
            (float pitch, float cutoff) = (hertz * Waver(t), Glide(t, Cutoff.From, Cutoff.To, Cutoff.Seconds));
            float level = Glide(t, 1, Sustain.Level, Sustain.Seconds);
            float slope = (Glide(t + ControlFrames * SampleTime, 1, Sustain.Level, Sustain.Seconds) - level) / ControlFrames;
            foreach (ref Vector2 frame in sound.Slice(start, ControlFrames))
            {
                float centre = Wave(middle, pitch) + Body * body.Sine(pitch);
                frame = (level += slope) * new Vector2(
                    left.LowPass(centre + Chorus * Wave(flat, pitch * down), cutoff),
                    right.LowPass(centre + Chorus * Wave(sharp, pitch * up), cutoff));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Wave(Oscillator oscillator, float hertz) =>
        PulseWidth > 0 ? oscillator.Pulse(hertz, PulseWidth) : oscillator.Saw(hertz);
}
