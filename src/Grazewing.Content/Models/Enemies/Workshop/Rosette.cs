namespace Grazewing.Content;

/// <summary>Like pieces at even angles around an axis, each on a hinge of its own. All is given for the first of them.</summary>
sealed class Rosette(string name, string parent, int count, Vector3 axis, Vector3 hinge)
{
    public IEnumerable<Bone> Bones => Enumerable.Range(0, count).Select(i =>
        new Bone(name + i, parent, hinge.Turned(Turn(i)), (hinge + Vector3.UnitY).Turned(Turn(i)))
        {
            Front = Vector3.UnitZ.Turned(Turn(i)),
        });

    public Shape Of(Shape first) => Shape.Join(Enumerable.Range(0, count).Select(i => first.Turned(Turn(i)).On(name + i)));

    /// <summary>Tips and slides all alike, the further the higher the phase.</summary>
    public Poser Flex(Skeleton rig, float pitch = 0, Vector3 slide = default) => Move(rig, pitch, slide, (phase, _) => phase);

    /// <summary>Tips and slides each to and fro in turn, so that a wave runs round some times in a loop.</summary>
    public Poser Ripple(Skeleton rig, int laps, float pitch = 0, Vector3 slide = default) =>
        Move(rig, pitch, slide, (phase, i) => float.SinPi(2 * (phase * laps + (float)i / count)));

    Poser Move(Skeleton rig, float pitch, Vector3 slide, Func<float, int, float> shareOf)
    {
        int first = rig.IndexOf(name + 0);
        return (bones, phase) =>
        {
            for (int i = 0; i < count; i++)
            {
                float share = shareOf(phase, i);
                ref BonePose bone = ref bones[first + i];
                bone.Position += (slide * share).Turned(bone.Rotation);
                bone.Rotation *= Rotations.About(Vector3.UnitX, pitch * share);
            }
        };
    }

    Quaternion Turn(int i) => Rotations.About(axis, 360f * i / count);
}
