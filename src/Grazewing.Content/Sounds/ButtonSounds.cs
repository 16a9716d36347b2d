using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>Chimes in the key of the select screen's music: up for yes, down for no.</summary>
static class ButtonSounds
{
    public static Waveform Yes() => t => 0.8f * Chime(t, 1047, 0.04f) + Chime(t - 0.065f, 1397, 0.08f);

    public static Waveform No() => t => Chime(t, 587, 0.04f) + Chime(t - 0.075f, 392, 0.07f);

    public static Waveform Arrow() => t => Chime(t, 880, 0.022f) + 0.3f * Chime(t, 2637, 0.006f);

    /// <summary>A chord thrown open over a rush of air.</summary>
    public static Waveform Start()
    {
        (WhiteNoise noise, Filter air) = (new(), new(2));
        return t => 0.7f * Chime(t, 175, 0.22f) + Chime(t, 698, 0.16f) + Chime(t - 0.05f, 1047, 0.16f)
            + Chime(t - 0.1f, 1568, 0.18f) + 0.7f * Chime(t - 0.15f, 2093, 0.2f)
            + 1.2f * Strike(t, 0.2f, 0.18f) * air.BandPass(noise.Next(), Sweep(t, 1200, 8000, 0.6f));
    }
}
