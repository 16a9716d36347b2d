namespace Grazewing.Engine;

/// <summary>Poses bones after the frame steps, so that late steps can bend them further.</summary>
public sealed class Animator : Component
{
    BonePose[] rest = [];
    BonePose[] shown = [];
    BonePose[] fadingFrom = [];
    Motion? current;
    float fadeTime;
    float fadeLength;

    /// <summary>Their placement when the object is created is the resting pose.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    /// <summary>The first one plays until another is asked for.</summary>
    public required IReadOnlyList<Motion> Motions { get; init; }

    /// <summary>At 0 the bones are left as they are.</summary>
    public float Speed { get; set; } = 1;

    public string State => Current.Name;

    /// <summary>How many of its lengths the state has played; it counts on past 1.</summary>
    public float NormalizedTime { get; private set; }

    Motion Current => current ??= Motions[0];

    /// <summary>Cuts to a state. If it already plays, and no time is given, it just goes on.</summary>
    public void Play(string state, float? normalizedTime = null)
    {
        CrossFade(state, 0);
        NormalizedTime = normalizedTime ?? NormalizedTime;
    }

    /// <summary>Blends from the pose on show into a state. Asking again for the state that plays changes nothing.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (state == State)
            return;

        for (int i = 0; i < Motions.Count; i++)
        {
            if (Motions[i].Name != state)
                continue;
            (current, NormalizedTime, fadeTime, fadeLength) = (Motions[i], 0, 0, seconds);
            shown.CopyTo(fadingFrom, 0);
            return;
        }

        Log.Write($"\"{Object.Name}\" has no motion \"{state}\".");
    }

    /// <summary>A raised flag plays the motion that names it; lowering it returns to the first motion.</summary>
    public void SetFlag(string flag, bool isRaised)
    {
        for (int i = 0; i < Motions.Count; i++)
        {
            if (Motions[i].While == flag && isRaised != (Motions[i].Name == State))
                CrossFade(Motions[isRaised ? i : 0].Name, Motions[i].NextFade);
        }
    }

    protected override void OnCreate()
    {
        rest = [.. Bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        shown = [.. rest];
        fadingFrom = [.. rest];
    }

    internal static void PoseAll()
    {
        foreach (Component component in Schedule.All<Animator>())
        {
            if (component is Animator { IsRunning: true, Speed: not 0 } animator)
                animator.Advance(Clock.DeltaTime * animator.Speed);
        }
    }

    void Advance(float seconds)
    {
        NormalizedTime += seconds / Current.Seconds;
        if (NormalizedTime >= 1 && Current.Next is { } next)
            CrossFade(next, Current.NextFade);
        fadeTime += seconds;

        rest.CopyTo(shown, 0);
        Current.Pose(shown, Current.Loops ? NormalizedTime - MathF.Floor(NormalizedTime) : Math.Min(NormalizedTime, 1));
        for (int i = 0; i < shown.Length; i++)
        {
            if (fadeTime < fadeLength)
                shown[i] = Mix(fadingFrom[i], shown[i], fadeTime / fadeLength);
            SceneObject bone = Bones[i];
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = shown[i];
        }
    }

    static BonePose Mix(BonePose from, BonePose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Rotations.Blend(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
