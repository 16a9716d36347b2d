namespace Grazewing.Engine;

/// <summary>Adds the playing clips up into stereo. The speakers' thread renders; all else is the main thread's.</summary>
public static class Mixer
{
    const int VoiceCount = 96;

    /// <summary>The loudest sample that the limiter lets through.</summary>
    const float Ceiling = 0.95f;

    /// <summary>The share of its way back to full level that the limiter makes per sample: about a third of a second.</summary>
    const float Recovery = 7e-5f;

    /// <summary>Speakers that ask for nothing in this many steps count as gone.</summary>
    const int PatienceSteps = 30;

    static readonly Lock guard = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static float limiterGain = 1;
    static int stepsUnheard = int.MaxValue;

    internal static SoundListener? Ears { get; set; }

    /// <summary>Fills a stretch of left and right samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public static void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (guard)
        {
            stepsUnheard = 0;
            foreach (Voice voice in voices)
            {
                if (voice is { Source: not null, IsPending: false })
                    voice.AddTo(output);
            }
        }

        // A crowd of sounds turns the whole mix down at once, and it comes back slowly.
        foreach (ref Vector2 frame in output)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }

    internal static void Restart()
    {
        lock (guard)
        {
            (Ears, stepsUnheard, limiterGain) = (null, int.MaxValue, 1);
            foreach (Voice voice in voices)
                voice.End();
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, bool isOneShot, float delay)
    {
        lock (guard)
        {
            // With every voice taken, one more one-shot is not missed. Music would be, so it takes a one-shot's voice.
            Voice? chosen = Array.Find(voices, static voice => voice.Source is null)
                ?? (isOneShot ? null : Array.Find(voices, static voice => voice.IsOneShot));
            chosen?.Begin(source, clip, isOneShot, delay);
        }
    }

    internal static void Stop(SoundSource source, bool withOneShots)
    {
        lock (guard)
        {
            foreach (Voice voice in voices)
                voice.IsStopping |= voice.Source == source && (withOneShots || !voice.IsOneShot);
        }
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (guard)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source && voice is { IsOneShot: false, IsStopping: false })
                    return true;
            }

            return false;
        }
    }

    internal static void Step()
    {
        lock (guard)
        {
            // With no speakers, or with speakers that have stopped asking, the steps keep the sounds' time.
            bool isUnheard = stepsUnheard > PatienceSteps;
            if (!isUnheard)
                stepsUnheard++;

            foreach (Voice voice in voices)
            {
                if (voice.Source is not { } source)
                    continue;
                voice.Follow(source, Ears is { IsRunning: true } ? Ears.Object : null);
                if (isUnheard)
                    voice.Skip(SoundClip.SampleRate / 60);
            }
        }
    }
}
