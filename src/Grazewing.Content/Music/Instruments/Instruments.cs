/*
 * Defines the tuned instruments as settings for two synthesisers: FilteredInstrument shapes a saw
 * or pulse with a moving filter, and FmInstrument adds up bent sines. Both make their oscillators
 * anew for each note, so one shared instance can serve any number of notes. Settings left out take
 * the defaults of the record or of Instrument. Play evens the loudness afterwards, so levels here
 * change the timbre and the course of a note, not its place in the mix.
 */
namespace Grazewing.Content;

/// <summary>The band's tuned instruments.</summary>
static class Instruments
{
    /// <summary>
    /// No PulseWidth, so a sawtooth. The vibrato begins after 0.15 seconds and is full at 0.5, so
    /// short notes stay steady.
    /// </summary>
    public static readonly Instrument BrightLead = new FilteredInstrument
    {
        Cutoff = (7000, 3800, 0.2f),
        Chorus = 0.45f,
        Detune = 8,
        Body = 0.3f,
        Attack = 0.008f,
        Sustain = (0.75f, 0.25f),
        Release = 0.11f,
        Vibrato = 18,
    };

    /// <summary>
    /// A width near one half weakens the even harmonics, which makes the tone hollow.
    /// </summary>
    public static readonly Instrument HollowLead = new FilteredInstrument
    {
        PulseWidth = 0.44f,
        Cutoff = (3800, 1900, 0.25f),
        Resonance = 1.1f,
        Chorus = 0.25f,
        Detune = 6,
        Attack = 0.02f,
        Sustain = (0.7f, 0.4f),
        Release = 0.16f,
        Vibrato = 22,
    };

    /// <summary>
    /// The side copies lie 12 hundredths of a semitone below and about 14 above, as the upper one
    /// is stretched by 1.17.
    /// </summary>
    public static readonly Instrument FierceLead = new FilteredInstrument
    {
        PulseWidth = 0.27f,
        Cutoff = (8000, 4200, 0.12f),
        Resonance = 1.1f,
        Chorus = 0.5f,
        Detune = 12,
        Attack = 0.005f,
        Sustain = (0.7f, 0.15f),
        Release = 0.07f,
        Vibrato = 28,
    };

    public static readonly Instrument Brass = new FilteredInstrument
    {
        Cutoff = (4200, 1700, 0.22f),
        Resonance = 1,
        Chorus = 0.7f,
        Detune = 7,
        Attack = 0.025f,
        Sustain = (0.75f, 0.3f),
        Release = 0.12f,
        Vibrato = 8,
    };

    /// <summary>
    /// The cutoff rises here, so a note opens up where the leads close. With Sustain left at (1, 1)
    /// it holds its level.
    /// </summary>
    public static readonly Instrument Strings = new FilteredInstrument
    {
        Cutoff = (1400, 3000, 0.3f),
        Chorus = 0.7f,
        Attack = 0.09f,
        Release = 0.3f,
        Vibrato = 12,
    };

    /// <summary>
    /// Chorus above 1 makes the side copies louder than the middle. Each is heard in one channel
    /// only, hence the width.
    /// </summary>
    public static readonly Instrument WidePad = new FilteredInstrument
    {
        Cutoff = (1500, 3200, 0.6f),
        Chorus = 1.8f,
        Detune = 11,
        Attack = 0.12f,
        Release = 0.45f,
    };

    /// <summary>
    /// A note written shorter than the 0.4 second attack is let go before it reaches its full
    /// level.
    /// </summary>
    public static readonly Instrument WarmPad = new FilteredInstrument
    {
        Cutoff = (550, 1200, 0.9f),
        Chorus = 1.8f,
        Detune = 7,
        Attack = 0.4f,
        Release = 0.8f,
    };

    /// <summary>
    /// A Sustain level of 0 lets the note die even while it is held.
    /// </summary>
    public static readonly Instrument Pluck = new FilteredInstrument
    {
        PulseWidth = 0.35f,
        Cutoff = (6500, 800, 0.06f),
        Resonance = 1.3f,
        Chorus = 0.5f,
        Sustain = (0, 0.13f),
        Release = 0.14f,
    };

    public static readonly Instrument Stab = new FilteredInstrument
    {
        Cutoff = (6500, 1300, 0.09f),
        Chorus = 1.3f,
        Detune = 14,
        Sustain = (0.25f, 0.1f),
        Release = 0.07f,
    };

    /// <summary>
    /// Without Chorus both channels are the same, which keeps the bass in the middle. The short
    /// Release keeps quick notes apart.
    /// </summary>
    public static readonly Instrument DrivingBass = new FilteredInstrument
    {
        Cutoff = (2400, 480, 0.07f),
        Resonance = 1.3f,
        Body = 0.4f,
        Sustain = (0.55f, 0.14f),
        Release = 0.025f,
    };

    public static readonly Instrument GrowlingBass = new FilteredInstrument
    {
        Cutoff = (3200, 750, 0.06f),
        Resonance = 1.9f,
        Body = 0.3f,
        Chorus = 0.2f,
        Sustain = (0.5f, 0.1f),
        Release = 0.02f,
    };

    /// <summary>
    /// The bend follows the square of the level: at half level 0.2 has sunk to 0.05, so the tone
    /// grows purer as it dies.
    /// </summary>
    public static readonly Instrument RoundBass = new FmInstrument(
        new(Ratio: 1, Level: 1, Seconds: 1.3f, Bend: 0.2f),
        new(Ratio: 2, Level: 0.3f, Seconds: 0.5f, Bend: 0.2f))
    { Attack = 0.008f, Release = 0.06f };

    /// <summary>
    /// The first two partials are slightly apart and panned to opposite sides: at 440 Hz they drift
    /// against each other about once a second. 3.0036 is 3 * 1.0012, which keeps that bender in
    /// tune with its carrier. The partial at 7 colours only the strike.
    /// </summary>
    public static readonly Instrument ElectricPiano = new FmInstrument(
        new(Ratio: 0.9988f, Level: 1, Seconds: 1.1f, Bend: 0.24f, BendRatio: 0.9988f, Pan: -0.5f),
        new(Ratio: 1.0012f, Level: 0.6f, Seconds: 0.9f, Bend: 0.12f, BendRatio: 3.0036f, Pan: 0.8f),
        new(Ratio: 7, Level: 0.12f, Seconds: 0.05f))
    { Release = 0.25f };

    /// <summary>
    /// Partials at 14000 Hz or more are skipped, so the one at 9.2 drops out for notes above about
    /// 1520 Hz.
    /// </summary>
    public static readonly Instrument Glass = new FmInstrument(
        new(Ratio: 1, Level: 1, Seconds: 0.8f, Bend: 0.1f, BendRatio: 3),
        new(Ratio: 2.003f, Level: 0.25f, Seconds: 0.5f, Pan: 0.6f),
        new(Ratio: 4, Level: 0.2f, Seconds: 0.14f, Pan: -0.6f),
        new(Ratio: 9.2f, Level: 0.06f, Seconds: 0.03f))
    { Attack = 0.002f, Release = 0.7f };

    public static readonly Instrument Harp = new FmInstrument(
        new(Ratio: 1, Level: 1, Seconds: 0.45f, Bend: 0.16f),
        new(Ratio: 3, Level: 0.25f, Seconds: 0.1f, Bend: 0.2f))
    { Release = 0.6f };

    /// <summary>
    /// The partial at 4 dies within moments and leaves a breath at the start of the note.
    /// </summary>
    public static readonly Instrument Flute = new FmInstrument(
        new(Ratio: 1, Level: 1, Seconds: 4, Bend: 0.11f),
        new(Ratio: 3, Level: 0.12f, Seconds: 1.5f),
        new(Ratio: 4, Level: 0.08f, Seconds: 0.08f))
    { Attack = 0.05f, Release = 0.16f, Vibrato = 16 };

    /// <summary>
    /// Seconds stays at 100, so held notes hardly fade. The ratios just off whole numbers beat
    /// slowly: at 220 Hz, 2.002 gives 440.44 against an overtone at 440.
    /// </summary>
    public static readonly Instrument Organ = new FmInstrument(
        new(Ratio: 1, Level: 1, Bend: 0.12f),
        new(Ratio: 2.002f, Level: 0.7f, Pan: -0.6f),
        new(Ratio: 3, Level: 0.4f, Pan: 0.6f),
        new(Ratio: 3.996f, Level: 0.4f, Pan: 0.4f),
        new(Ratio: 6, Level: 0.18f, Pan: -0.5f),
        new(Ratio: 8.01f, Level: 0.16f))
    { Attack = 0.008f, Release = 0.07f };
}
