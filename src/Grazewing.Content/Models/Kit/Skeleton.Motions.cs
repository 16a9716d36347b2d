namespace Grazewing.Content;

// Each of these is one layer of a motion. Layers are joined with +, and each bends what the ones before it left.
public sealed partial class Skeleton
{
    public Poser Hold(Pose pose) => Weigh(pose, _ => 1);

    /// <summary>Swings between a pose and its opposite, a whole number of times if the motion loops.</summary>
    /// <param name="lag">The share of a swing by which it comes late.</param>
    public Poser Sway(Pose pose, float swings = 1, float lag = 0) =>
        Weigh(pose, phase => float.SinPi(2 * (phase * swings - lag)));

    /// <summary>Goes from rest to the pose at an even pace: 360 degrees make a wheel that never stops.</summary>
    public Poser Spin(Pose pose) => Weigh(pose, phase => phase);

    /// <summary>Takes as much of a pose as a function of the phase says.</summary>
    public Poser Weigh(Pose pose, Func<float, float> share)
    {
        Track[] tracks = Tracks([pose]);
        return (bonePoses, phase) =>
        {
            float taken = share(phase);
            foreach (Track track in tracks)
                track.Apply(bonePoses, track.Keys[0] * taken);
        };
    }

    /// <summary>Eases from pose to pose, reaching each at its phase. It takes two keys or more.</summary>
    public Poser Keys(params (float Phase, Pose Pose)[] keys)
    {
        Track[] tracks = Tracks([.. keys.Select(key => key.Pose)]);
        return (bonePoses, phase) =>
        {
            int next = 1;
            while (next < keys.Length - 1 && keys[next].Phase < phase)
                next++;
            float t = Curves.Ease((phase - keys[next - 1].Phase) / (keys[next].Phase - keys[next - 1].Phase));
            foreach (Track track in tracks)
                track.Apply(bonePoses, track.Keys[next - 1] * (1 - t) + track.Keys[next] * t);
        };
    }

    Track[] Tracks(Pose[] poses) =>
    [
        .. poses.SelectMany(pose => pose.Departures).Select(entry => entry.Bone).Distinct().Select(name =>
            new Track(IndexOf(name), this[name].Rotation, ToParent(this[name]), [.. poses.Select(pose => Total(pose, name))])),
    ];

    static Departure Total(Pose pose, string bone) =>
        pose.Departures.Where(entry => entry.Bone == bone).Aggregate(default(Departure), (sum, entry) => sum + entry.By);

    /// <summary>What one bone does in each of some poses.</summary>
    sealed record Track(int Index, Quaternion Resting, Quaternion ToParent, Departure[] Keys)
    {
        public void Apply(Span<BonePose> bonePoses, Departure by)
        {
            ref BonePose pose = ref bonePoses[Index];
            Quaternion turn = Rotations.FromAngles(by.Angles.X, by.Angles.Y, by.Angles.Z);
            pose.Rotation *= Quaternion.Conjugate(Resting) * turn * Resting;
            pose.Position += by.Offset.Turned(ToParent);
            pose.Scale *= Vector3.One + by.Growth;
        }
    }
}
