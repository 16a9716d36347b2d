namespace Grazewing.Engine;

/// <summary>One clip as it sounds. The mixer's lock guards it.</summary>
sealed class Voice
{
    /// <summary>
    /// Gains close this much of their gap per sample, so that a change or a stop takes a few milliseconds and never clicks.
    /// </summary>
    const float Glide = 0.005f;

    double position;
    Vector2 gain;

    public SoundSource? Source { get; private set; }
    public SoundClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public bool IsStopping { get; set; }

    /// <summary>Started in the step that still runs, and so not yet heard.</summary>
    public bool IsPending { get; private set; }

    float Volume { get; set; }
    float Pitch { get; set; }
    bool Loops { get; set; }
    Vector2 TargetGain { get; set; }

    public void Begin(SoundSource source, SoundClip clip, bool isOneShot, float delay)
    {
        (Source, Clip, IsOneShot, IsStopping, IsPending) = (source, clip, isOneShot, false, true);
        (Volume, Pitch, Loops) = (source.Volume, source.Pitch, source.Loops && !isOneShot);
        position = -Math.Round((double)delay * SoundClip.SampleRate) * Pitch;
    }

    public void End() => Source = null;

    /// <summary>Takes over what the step did to the source.</summary>
    public void Follow(SoundSource source, SceneObject? ears)
    {
        if (!IsOneShot)
            (Volume, Pitch) = (source.Volume, source.Pitch);

        Vector3 offset = source.Object.Position - (ears?.Position ?? Vector3.Zero);
        float nearness = Math.Clamp(1 - offset.Length() / source.MaxDistance, 0, 1);
        float pan = 0.7f * Vector3.Dot(offset.Unit(), ears?.Right ?? Vector3.UnitX);
        Vector2 placed = nearness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        TargetGain = IsStopping ? Vector2.Zero : Volume * Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);

        // A loop may begin in mid-wave, so it glides in; but one that waits for its intro is at full level by its time.
        if (IsPending)
            (gain, IsPending) = (Loops && position == 0 ? Vector2.Zero : TargetGain, false);
    }

    /// <summary>Moves on without being heard.</summary>
    public void Skip(int frames)
    {
        position += (double)frames * Pitch;
        if (IsStopping || (position >= Clip.Frames && !Loops))
            End();
        else if (position >= Clip.Frames)
            position %= Clip.Frames;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (Clip.ReadySamples is not { } samples)
        {
            gain = Vector2.Zero;
            Skip(output.Length);
            return;
        }

        (int length, int channels) = (Clip.Frames, Clip.Channels);
        foreach (ref Vector2 frame in output)
        {
            if (position >= length && !Loops)
                break;
            if (position >= length)
                position -= length;

            gain += (TargetGain - gain) * Glide;
            if (position >= 0)
            {
                int at = (int)position;
                int next = at + 1 < length ? at + 1 : Loops ? 0 : at;
                frame += Vector2.Lerp(Read(at), Read(next), (float)(position - at)) * gain;
            }

            position += Pitch;
        }

        if ((position >= length && !Loops) || (IsStopping && gain.X + gain.Y < 1e-4f))
            End();

        Vector2 Read(int at) => new Vector2(samples[at * channels], samples[at * channels + channels - 1]) / 32768;
    }
}
