using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>Hits and deaths, hers and theirs alike.</summary>
static class ImpactSounds
{
    /// <summary>A knock with a crack of porcelain. Every shot that lands makes it, so it is over at once.</summary>
    public static Waveform Hit()
    {
        (Oscillator knock, WhiteNoise noise, Filter crack) = (new(), new(), new(1.3f));
        return t => Strike(t, 0.001f, 0.035f) * MathF.Tanh(2.5f * knock.Sine(Glide(t, 360, 105, 0.018f)))
            + 2.2f * Strike(t, 0.001f, 0.028f) * crack.BandPass(noise.Next(), Glide(t, 3400, 1100, 0.03f))
            + 0.14f * Strike(t, 0.001f, 0.04f) * (Sine(1870 * t) + Sine(2790 * t));
    }

    /// <summary>A blow on thick armour.</summary>
    public static Waveform Clang()
    {
        (WhiteNoise noise, Filter dent) = (new(), new());
        return t => Strike(t, 0.001f, 0.08f) * Sine(233 * t + 0.5f * Decay(t, 0.07f) * Sine(641 * t))
            + 1.5f * Strike(t, 0.001f, 0.02f) * dent.LowPass(noise.Next(), 2500);
    }

    /// <summary>A crack, a falling boom and a roar that darkens, with debris behind it.</summary>
    public static Waveform Explosion()
    {
        (Oscillator boom, WhiteNoise noise, Filter roar, Filter debris) = (new(), new(), new(0.9f), new(6));
        return t =>
        {
            float blast = 0.9f * Strike(t, 0.003f, 0.18f) * boom.Sine(Glide(t, 170, 44, 0.06f))
                + 3.5f * Strike(t, 0.002f, 0.26f) * roar.LowPass(noise.Next(), Glide(t, 5000, 320, 0.09f));
            float splinter = noise.Next() > 0.997f ? 9 : 0;
            return MathF.Tanh(1.3f * blast)
                + Strike(t - 0.08f, 0.1f, 0.25f) * debris.BandPass(splinter, 2600 + 900 * Sine(17 * t));
        };
    }
}
