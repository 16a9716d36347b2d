using static Grazewing.Content.Signals;

namespace Grazewing.Content;

/// <summary>Makes single notes, all equally loud, so that a mix can be written down in decibels.</summary>
abstract record Instrument
{
    /// <summary>Envelopes and vibrato are worked out once in this many frames.</summary>
    protected const int ControlFrames = 32;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to die once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>The depth, in hundredths of a semitone, of a vibrato that sets in on long notes.</summary>
    public float Vibrato { get; init; }

    /// <summary>Gives the stretch of <paramref name="space"/> that the note fills.</summary>
    public Span<Vector2> Play(float hertz, float seconds, Span<Vector2> space)
    {
        Span<Vector2> sound = space[..(Frames(seconds + Release) / ControlFrames * ControlFrames)];
        sound.Clear();
        Synthesise(sound, hertz, seconds);

        (int attack, int release) = (Math.Min(Frames(Attack), sound.Length), Frames(Release));
        for (int i = 0; i < attack; i++)
            sound[i] *= Rise(i, attack);
        for (int i = 0; i < release; i++)
            sound[^(i + 1)] *= (float)i * i / ((float)release * release);
        SetLoudness(sound, 0);
        return sound;
    }

    protected abstract void Synthesise(Span<Vector2> sound, float hertz, float seconds);

    protected static float Cents(float cents) => MathF.Pow(2, cents / 1200);

    protected float Waver(float t) => Cents(Vibrato * Rise(t - 0.15f, 0.35f) * Sine(5.4f * t));
}
