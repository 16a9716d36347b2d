namespace Grazewing.Content;

/// <summary>
/// How some bones depart from rest. Angles and offsets are in the axes of the resting model, whichever way a bone lies:
/// pitch tips its top forward, yaw turns its front to the right, roll tips its top to the left. A name ending in "*"
/// ("arm.*") means the right bone as written and the left one mirrored.
/// </summary>
public sealed class Pose
{
    readonly (string Bone, Departure By)[] departures;

    Pose(IEnumerable<(string, Departure)> departures) => this.departures = [.. departures];

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<(string Bone, Departure By)> Departures => departures;

    /// <summary>Both at once: their angles add up.</summary>
    public static Pose operator +(Pose a, Pose b) => new(a.departures.Concat(b.departures));

    public static Pose operator *(Pose pose, float share) => new(pose.departures.Select(entry => (entry.Bone, entry.By * share)));

    public Pose Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        With(bone, new Departure { Angles = new Vector3(pitch, yaw, roll) });

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, new Departure { Offset = new Vector3(x, y, z) });

    /// <summary>Scales along the bone's own axes.</summary>
    public Pose Scale(string bone, float x = 1, float y = 1, float z = 1) =>
        With(bone, new Departure { Growth = new Vector3(x, y, z) - Vector3.One });

    /// <summary>Left for right.</summary>
    public Pose Mirrored() => new(departures.Select(entry => (Skeleton.Opposite(entry.Bone), entry.By.Mirrored())));

    Pose With(string bone, Departure by)
    {
        if (!bone.EndsWith('*'))
            return new Pose(departures.Append((bone, by)));
        Pose right = Rest.With(bone[..^1] + 'R', by);
        return this + right + right.Mirrored();
    }
}

/// <summary>One bone's share of a <see cref="Pose"/>; all zero at rest.</summary>
readonly record struct Departure(Vector3 Angles, Vector3 Offset, Vector3 Growth)
{
    public static Departure operator +(Departure a, Departure b) =>
        new(a.Angles + b.Angles, a.Offset + b.Offset, a.Growth + b.Growth);

    public static Departure operator *(Departure a, float share) => new(a.Angles * share, a.Offset * share, a.Growth * share);

    public Departure Mirrored() => new(Angles * new Vector3(1, -1, -1), Offset * new Vector3(-1, 1, 1), Growth);
}
