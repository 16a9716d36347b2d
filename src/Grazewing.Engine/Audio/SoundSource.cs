namespace Grazewing.Engine;

/// <summary>Plays one clip of its own and any number of one-shots. Switching it off stops them all.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>The source's own clip follows changes of volume and pitch; a one-shot keeps those it began with.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>From 0, flat, to 1: panned, and fading linearly to silence at <see cref="MaxDistance"/>.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether its own clip plays, or waits for a delayed start.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Starts the clip from its beginning. Sounds started in one step are timed from the same sample.</summary>
    public void Play(float delay = 0)
    {
        Mixer.Stop(this, withOneShots: false);
        if (Clip is not null && IsAudible)
            Mixer.Start(this, Clip, isOneShot: false, delay);
    }

    public void PlayOneShot(SoundClip? clip)
    {
        if (clip is not null && IsAudible)
            Mixer.Start(this, clip, isOneShot: true, delay: 0);
    }

    public void Stop() => Mixer.Stop(this, withOneShots: true);

    protected override void OnDisable() => Stop();

    // Not IsRunning: a component before this one on the object may play from its own enable step.
    bool IsAudible => Enabled && !IsGone && Object.IsActiveInScene;
}

/// <summary>The ears. Without one running, sounds are heard from the origin.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Mixer.Ears = this;
}
