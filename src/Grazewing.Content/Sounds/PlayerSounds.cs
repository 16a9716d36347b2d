using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>What is hers sounds of glass and air.</summary>
static class PlayerSounds
{
    /// <summary>A round little drop with no edge, since it never stops.</summary>
    public static Waveform Shot()
    {
        Oscillator body = new(), shine = new();
        return t =>
        {
            float hertz = Glide(t, 1700, 560, 0.022f);
            return Strike(t, 0.003f, 0.028f) * body.Sine(hertz, 0.1f * Decay(t, 0.02f) * shine.Sine(2 * hertz));
        };
    }

    /// <summary>A flight of whistles leaving one after another.</summary>
    public static Waveform Homing()
    {
        Oscillator[] whistles = [new(), new(), new(), new(), new()];
        (Oscillator kick, WhiteNoise noise, Filter air) = (new(), new(), new(2));
        return t =>
        {
            float sum = 0;
            for (int i = 0; i < whistles.Length; i++)
            {
                float own = Math.Max(t - 0.04f * i, 0);
                sum += 0.4f * Strike(own, 0.01f, 0.12f) * whistles[i].Sine(Glide(own, 420, 1320 + 330 * i, 0.11f));
            }

            return sum + 0.7f * Strike(t, 0.004f, 0.06f) * kick.Sine(Glide(t, 260, 90, 0.04f))
                + 1.2f * Strike(t, 0.05f, 0.16f) * air.BandPass(noise.Next(), Sweep(t, 900, 6000, 0.5f));
        };
    }

    public static Waveform LockOn() => t => 0.7f * Chime(t, 1760, 0.012f) + Chime(t - 0.04f, 2349, 0.022f);

    public static Waveform RightClaw() => Claw(from: 5200, to: 900, ring: 2093);

    public static Waveform LeftClaw() => Claw(from: 800, to: 4800, ring: 2637);

    /// <summary>A thump, then wind and a turbine winding up.</summary>
    public static Waveform Boost()
    {
        Oscillator thump = new(), turbine = new();
        (WhiteNoise noise, Filter wind, Filter whine) = (new(), new(1.4f), new());
        return t => 0.6f * Strike(t, 0.005f, 0.09f) * thump.Sine(Glide(t, 150, 55, 0.06f))
            + 2.4f * Strike(t, 0.09f, 0.24f) * wind.BandPass(noise.Next(), Glide(t, 250, 2600, 0.25f))
            + 0.3f * Strike(t, 0.1f, 0.25f) * whine.LowPass(turbine.Saw(Glide(t, 110, 440, 0.22f)), 1600);
    }

    /// <summary>A small sip upwards, with no attack to tire the ear.</summary>
    public static Waveform Drain()
    {
        Oscillator low = new(), high = new();
        return t =>
        {
            float hertz = Glide(t, 780, 1175, 0.025f);
            return Strike(t, 0.02f, 0.045f) * low.Sine(hertz) + 0.3f * Strike(t - 0.03f, 0.015f, 0.04f) * high.Sine(2 * hertz);
        };
    }

    /// <summary>A run up a bright chord.</summary>
    public static Waveform Gate() => t =>
        Chime(t, 880, 0.12f) + Chime(t - 0.05f, 1175, 0.12f) + Chime(t - 0.1f, 1319, 0.14f) + Chime(t - 0.15f, 1760, 0.2f)
        + 0.5f * Chime(t - 0.2f, 2349, 0.22f);

    /// <summary>A cut through the air that leaves the claw ringing.</summary>
    static Waveform Claw(float from, float to, float ring)
    {
        (WhiteNoise noise, Filter air) = (new(), new(2.5f));
        return t => 3.5f * Strike(t, 0.05f, 0.05f) * air.BandPass(noise.Next(), Sweep(t, from, to, 0.16f))
            + 0.1f * Strike(t - 0.04f, 0.004f, 0.07f) * (Sine(ring * t) + 0.6f * Sine(1.47f * ring * t));
    }
}
