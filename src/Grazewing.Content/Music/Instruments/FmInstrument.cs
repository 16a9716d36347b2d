using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>A sum of sines, each bent by another: keys, bells and pipes.</summary>
sealed record FmInstrument(params FmInstrument.Partial[] Partials) : Instrument
{
    /// <param name="Ratio">Its frequency against the note's; <paramref name="BendRatio"/> is that of its bender.</param>
    /// <param name="Seconds">How slowly it dies. Its overtones die twice as fast.</param>
    /// <param name="Bend">In turns: 0 leaves it pure, a half is brassy.</param>
    public sealed record Partial(
        float Ratio, float Level, float Seconds = 100, float Bend = 0, float BendRatio = 1, float Pan = 0);

    protected override void Synthesise(Span<Vector2> sound, float hertz, float seconds)
    {
        foreach (Partial partial in Partials.Where(partial => partial.Ratio * hertz < 14000))
        {
            Oscillator carrier = new(), bender = new();
            Vector2 gain = Pan(partial.Pan) * partial.Level;
            float fall = Decay(SampleTime, partial.Seconds);
            float level = 1;
            for (int start = 0; start < sound.Length && level > 1e-4f; start += ControlFrames)
            {
                float pitch = hertz * Waver(start * SampleTime);
                foreach (ref Vector2 frame in sound.Slice(start, ControlFrames))
                {
                    level *= fall;
                    float bend = partial.Bend * level * level * bender.Sine(pitch * partial.BendRatio);
                    frame += gain * (level * carrier.Sine(pitch * partial.Ratio, bend));
                }
            }
        }
    }
}
