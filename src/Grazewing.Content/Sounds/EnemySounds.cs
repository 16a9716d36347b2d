/*
 * Builds the waveforms that SoundLibrary turns into the enemies' clips. A method that needs
 * Oscillators, Filters or noise makes its own and returns a function that draws on them, so each
 * call starts afresh and the function must be asked for its samples once, in order. A moving pitch
 * runs through an Oscillator, which keeps its phase as the frequency changes; a fixed one can be a
 * plain Sine of frequency times t. The three lasers become two-second loops, so their rates are
 * multiples of half a hertz.
 */
using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>Enemies sound lower and rougher than she does: metal, buzz and pressure.</summary>
static class EnemySounds
{
    /// <summary>The everyday volley: a hollow pop.</summary>
    public static Waveform Shot()
    {
        (Oscillator body, Filter tone) = (new(), new(1.5f));
        // The filter closes while the pitch falls, so the bright start lasts only an instant.
        return t => Strike(t, 0.002f, 0.04f) * tone.LowPass(body.Pulse(Glide(t, 620, 170, 0.03f)), Glide(t, 3200, 500, 0.035f));
    }

    /// <summary>A wobbling hoop.</summary>
    public static Waveform WobblingShot()
    {
        Oscillator body = new(), growl = new();
        return t =>
        {
            // The wobble swings the pitch 12 percent either way, 22 times a second, on top of the
            // fall. The growl follows at 1.5 times the result, so the roughness keeps its
            // character.
            float hertz = Glide(t, 520, 240, 0.12f) * (1 + 0.12f * Sine(22 * t));
            return Strike(t, 0.008f, 0.1f) * body.Sine(hertz, 0.3f * Decay(t, 0.15f) * growl.Sine(1.5f * hertz));
        };
    }

    /// <summary>A dry tick, for patterns that fire in streams.</summary>
    public static Waveform RapidShot()
    {
        (Oscillator body, WhiteNoise noise, Filter snap) = (new(), new(), new(3));
        return t => Strike(t, 0.001f, 0.018f) * body.Sine(Glide(t, 900, 330, 0.008f))
            + 2 * Strike(t, 0.001f, 0.014f) * snap.BandPass(noise.Next(), 2400);
    }

    /// <summary>A twang of taut wire.</summary>
    public static Waveform TwangingShot()
    {
        (Oscillator one, Oscillator other, Filter tone) = (new(), new(), new(4));
        return t =>
        {
            float hertz = Glide(t, 330, 196, 0.05f);
            // The second saw runs at 1.42 times the first, 469 against 330 at the start. That is
            // no simple ratio, so the two grate instead of blending.
            return Strike(t, 0.002f, 0.07f) * tone.LowPass(one.Saw(hertz) + other.Saw(1.42f * hertz), Glide(t, 4200, 450, 0.06f));
        };
    }

    /// <summary>A firework: a deep report and a glittering spread.</summary>
    public static Waveform SphereShot()
    {
        (Oscillator boom, WhiteNoise noise, Filter spread) = (new(), new(), new(3));
        // Tanh flattens the doubled sine towards a square, which adds overtones and holds the boom
        // within 1 either way. The noise swells more slowly and flickers between 0.2 and 1 of its
        // level, 34 times a second.
        return t => Strike(t, 0.003f, 0.09f) * MathF.Tanh(2 * boom.Sine(Glide(t, 280, 72, 0.035f)))
            + 2.2f * Strike(t, 0.02f, 0.15f) * (0.6f + 0.4f * Sine(34 * t))
                * spread.BandPass(noise.Next(), Glide(t, 4500, 1300, 0.2f));
    }

    /// <summary>Steel drawn over steel.</summary>
    public static Waveform BladeShot()
    {
        (WhiteNoise noise, Filter scrape) = (new(), new(5));
        // The tones at 1245 and 1257 beat 12 times a second. The higher two are no whole multiples
        // of them, which makes the ring metallic.
        return t => 2.5f * Strike(t, 0.02f, 0.05f) * scrape.BandPass(noise.Next(), Sweep(t, 2200, 7000, 0.1f))
            + 0.3f * Strike(t - 0.02f, 0.01f, 0.11f)
                * (Sine(1245 * t) + Sine(1257 * t) + 0.7f * Sine(3021 * t) + 0.4f * Sine(4433 * t));
    }

    /// <summary>A squeak over beating wings.</summary>
    public static Waveform BatShot()
    {
        (Oscillator squeak, WhiteNoise noise, Filter wings) = (new(), new(), new(1.5f));
        return t =>
        {
            // The quarter-cycle offset starts the wings at zero, so the noise does not open with a
            // click. Squaring narrows each of the 21 beats a second.
            float flap = 0.5f - 0.5f * Sine(21 * t + 0.25f);
            return 5 * flap * flap * Decay(t, 0.12f) * wings.BandPass(noise.Next(), 650)
                + 0.35f * Strike(t, 0.008f, 0.05f) * squeak.Sine(Glide(t, 3100, 1700, 0.06f) * (1 + 0.07f * Sine(63 * t)));
        };
    }

    /// <summary>The great beam: a slow, deep throb.</summary>
    public static Waveform HeavyLaser()
    {
        (Oscillator low, Oscillator one, Oscillator other, Filter tone) = (new(), new(), new(0.3f), new(2.5f));
        // The saws beat 1.5 times a second, three times in the loop. At 111.5 Hz the upper one
        // fits 223 cycles into two seconds; 111.3 would not close.
        return t => 0.5f * low.Sine(55) + tone.LowPass(one.Saw(110) + other.Saw(111.5f), 1000 + 450 * Sine(4 * t));
    }

    /// <summary>The thin beam: a quivering whine.</summary>
    public static Waveform ThinLaser() => t => (0.8f + 0.2f * Sine(13 * t))
        * (Sine(587 * t + (0.2f + 0.08f * Sine(1.5f * t)) * Sine(293.5f * t)) + 0.3f * Sine(884 * t));

    /// <summary>The barrier beam: mains buzz and sizzle.</summary>
    public static Waveform BarrierLaser()
    {
        (Oscillator buzz, WhiteNoise noise, Filter tone, Filter sizzle) = (new(), new(), new(1.2f), new(2));
        // The pulse width drifts between 0.10 and 0.22 once per loop. The sizzle swells at the
        // buzz's own 73.5 Hz, so the two sound like one source.
        return t => tone.LowPass(buzz.Pulse(73.5f, 0.16f + 0.06f * Sine(0.5f * t)), 1500)
            + 0.6f * (0.5f + 0.5f * Sine(73.5f * t)) * sizzle.BandPass(noise.Next(), 3600 + 900 * Sine(2.5f * t));
    }

    /// <summary>A warning that climbs and flutters ever faster.</summary>
    public static Waveform Charge()
    {
        const float climb = 1.25f;
        (Oscillator one, Oscillator fifth, Oscillator flutter, Filter tone) = (new(), new(), new(), new(3));
        return t =>
        {
            float hertz = Sweep(t, 110, 660, climb);
            // The level jumps to about a third, then grows to full at 1.25 s. The last factor ends
            // it 0.12 s later, inside the clip's 1.7 s, which leaves time for the reverberation.
            float level = (0.35f * Rise(t, 0.06f) + 0.65f * Rise(t, climb)) * (1 - Rise(t - climb, 0.12f));
            // The cutoff follows the pitch, from 385 Hz at 110 to 2310 at 660, so the tone stays
            // equally bright as it climbs.
            return level * (0.7f + 0.3f * flutter.Sine(Sweep(t, 7, 32, climb)))
                * tone.LowPass(one.Saw(hertz) + 0.6f * fifth.Saw(1.5f * hertz), 3.5f * hertz);
        };
    }

    /// <summary>A steel foot on stone, and the servo behind it.</summary>
    public static Waveform Footstep()
    {
        (Oscillator thud, Oscillator servo, WhiteNoise noise, Filter grit) = (new(), new(), new(), new(2));
        return t => Strike(t, 0.002f, 0.035f) * thud.Sine(Glide(t, 190, 80, 0.015f))
            + 0.3f * Strike(t, 0.001f, 0.025f) * (Sine(640 * t) + Sine(1013 * t) + 3 * grit.BandPass(noise.Next(), 1800))
            + 0.05f * Strike(t - 0.05f, 0.03f, 0.04f) * servo.Saw(Sweep(t, 260, 420, 0.2f));
    }
}
