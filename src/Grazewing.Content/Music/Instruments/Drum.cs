/*
 * Synthesises percussion by sampling a function of time into both channels. Synthesise runs Design
 * for each note, so the oscillators, noise and filters made in a design's outer lambda belong to
 * that note alone. They carry state from sample to sample, so the returned function must be called
 * once per sample, in order. Instrument.Play then fades the sound and evens its loudness, which
 * leaves a design's amplitudes to set only the balance and shape within it.
 */
using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>An instrument that is struck and rings out, and the kit made of them.</summary>
/// <param name="Design">Gives the waveform for a pitch in hertz and a written length in seconds.</param>
sealed record Drum(Func<float, float, Waveform> Design) : Instrument
{
    public static readonly Drum Kick = Struck(0.3f, (_, _) =>
    {
        (Oscillator skin, WhiteNoise noise, Filter beater) = (new(), new(), new());
        // Tanh flattens the loud start: a peak of 1.6 becomes 0.92, while 0.8 still gives 0.66.
        // The click is added outside it and stays sharp.
        return t => MathF.Tanh(1.6f * Decay(t, 0.1f) * skin.Sine(Glide(t, 200, 50, 0.022f)))
            + 0.5f * Decay(t, 0.006f) * beater.BandPass(noise.Next(), 3000);
    });

    public static readonly Drum SoftKick = Struck(0.3f, (_, _) =>
    {
        // A gliding pitch needs an Oscillator to add up its phase; a fixed one can use Sine(hertz
        // * t), as Rim does.
        var skin = new Oscillator();
        return t => Decay(t, 0.11f) * skin.Sine(Glide(t, 130, 50, 0.022f));
    });

    public static readonly Drum Snare = Struck(0.28f, (_, _) =>
    {
        (Oscillator skin, WhiteNoise noise, Filter wires) = (new(), new(), new(0.45f));
        // Skin and wires share one Tanh, so each is squeezed while the other is loud. The wires
        // decay more slowly and are left to ring alone.
        return t => MathF.Tanh(Decay(t, 0.045f) * (skin.Sine(Glide(t, 280, 185, 0.012f)) + 0.4f * Sine(331 * t))
            + 2.2f * Decay(t, 0.08f) * wires.BandPass(noise.Next(), 3200));
    });

    public static readonly Drum Clap = Struck(0.3f, (_, _) =>
    {
        (WhiteNoise noise, Filter palms) = (new(), new(1.2f));
        // Three bursts, at 0, 0.011 and 0.022 seconds, the last with the long tail. At t = 0.015
        // the remainder is 0.004, early in the second.
        return t => (t < 0.022f ? Decay(t % 0.011f, 0.005f) : Decay(t - 0.022f, 0.06f)) * palms.BandPass(noise.Next(), 1500);
    });

    public static readonly Drum Rim = Struck(0.06f, (_, _) =>
        t => Decay(t, 0.016f) * Sine(480 * t) + 0.8f * Decay(t, 0.009f) * Sine(1730 * t + 0.3f * Sine(1130 * t)));

    public static readonly Drum Shaker = Struck(0.08f, (_, _) =>
    {
        (WhiteNoise noise, Filter seeds) = (new(), new(1.6f));
        return t => Strike(t, 0.014f, 0.028f) * seeds.BandPass(noise.Next(), 7000);
    });

    public static readonly Drum Tom = Struck(0.4f, (hertz, _) =>
    {
        (Oscillator skin, WhiteNoise noise, Filter stick) = (new(), new(), new());
        // The pitch drops onto the written note: 100 Hz starts at 170.
        return t => MathF.Tanh(1.5f * Decay(t, 0.13f) * skin.Sine(Glide(t, 1.7f * hertz, hertz, 0.035f)))
            + 0.6f * Decay(t, 0.015f) * stick.BandPass(noise.Next(), 2000);
    });

    public static readonly Drum Hat = Struck(0.06f, (_, _) => Cymbal(0.022f, 8500));
    public static readonly Drum OpenHat = Struck(0.22f, (_, _) => Cymbal(0.1f, 8000));
    public static readonly Drum Crash = Struck(2.4f, (_, _) => Cymbal(0.8f, 5500));

    /// <summary>Wind that rises for as long as it is written, into the next passage.</summary>
    public static readonly Drum Swell = Struck(0.08f, (_, seconds) =>
    {
        (WhiteNoise noise, Filter wind) = (new(), new(1.5f));
        // Only the curve survives the levelling: halfway through, the swell has a quarter of its
        // final amplitude.
        return t => t * t * wind.BandPass(noise.Next(), Sweep(t, 700, 8000, seconds));
    });

    protected override void Synthesise(Span<Vector2> sound, float hertz, float seconds)
    {
        Waveform wave = Design(hertz, seconds);
        for (int i = 0; i < sound.Length; i++)
            sound[i] = new Vector2(wave(i * SampleTime));
    }

    /// <summary>
    /// The ring is the Release, so a hit lasts its written length plus the ring and fades to
    /// nothing over the latter.
    /// </summary>
    static Drum Struck(float ring, Func<float, float, Waveform> design) => new(design) { Attack = 0.0006f, Release = ring };

    /// <summary>Hiss, and square waves at unrelated pitches for the metal in it.</summary>
    static Waveform Cymbal(float decay, float hertz)
    {
        Oscillator a = new(), b = new(), c = new();
        (WhiteNoise noise, Filter low, Filter band) = (new(), new(), new());
        return t =>
        {
            // 613 and 811 are no whole multiples of 417, so the three do not fuse into one note.
            float metal = 0.5f * (a.Pulse(417) + b.Pulse(613) + c.Pulse(811));
            return Decay(t, decay) * band.BandPass(low.HighPass(noise.Next() + metal, 0.7f * hertz), hertz);
        };
    }
}
