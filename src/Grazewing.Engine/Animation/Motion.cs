namespace Grazewing.Engine;

/// <summary>A bone's placement relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>Changes the resting pose, one entry per bone, into that of a moment; the phase runs from 0 to 1.</summary>
public delegate void Poser(Span<BonePose> pose, float phase);

/// <summary>
/// A named state of an <see cref="Animator"/>. One that doesn't loop holds its last pose, or goes on to the next.
/// </summary>
public sealed record Motion(string Name, float Seconds, Poser Pose)
{
    public bool Loops { get; init; }
    public string? Next { get; init; }

    /// <summary>The name of a flag; see <see cref="Animator.SetFlag"/>.</summary>
    public string? While { get; init; }

    /// <summary>The seconds of the cross-fade into <see cref="Next"/>, and of those that its flag starts.</summary>
    public float NextFade { get; init; } = 0.1f;
}
