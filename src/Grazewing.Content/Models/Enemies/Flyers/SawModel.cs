/*
 * Draws one saw and uses it twice, on two bones that lean 38 degrees opposite ways. The lean is
 * held first and the spin added after it, so each saw whirls in its own tilted plane; in the other
 * order the tilt itself would go round.
 */
namespace Grazewing.Content;

/// <summary>The flyer that throws saws: two of them, crossed around the core, whirling against each other.</summary>
static class SawModel
{
    static readonly Skeleton rig = new("Armature", Machine.Pivot("axle"), Machine.Pivot("outer"), Machine.Pivot("inner"));

    /// <summary>
    /// The negative x scale mirrors the inner saw, so that its teeth lead the way it turns, and
    /// makes it slightly smaller than the outer one.
    /// </summary>
    public static Machine Machine { get; } = new(
        new Model(Axle() + Saw().On("outer") + Saw().Scaled(-0.92f, 0.92f, 1).On("inner"), rig), Seconds: 2,
        rig.Hold(Pose.Rest.Turn("outer", pitch: 38).Turn("inner", pitch: -38))
            + rig.Spin(Pose.Rest.Turn("outer", roll: 360).Turn("inner", roll: -360)),
        rig.Spin(Pose.Rest.Scale("outer", 1.18f, 1.18f).Scale("inner", 1.18f, 1.18f)));

    static Shape Saw()
    {
        Shape tooth = Stock.Sickle.Sweep(1,
            new(0.56f, -0.14f, 0, 0.05f, 0.03f), new(0.7f, 0.04f, 0, 0.11f, 0.04f), new(0.84f, 0.38f, 0, 0));
        return Stock.Spike.Ring(0.55f, 0.08f, 0.06f, 14) + tooth.Around(Vector3.UnitZ, 7);
    }

    static Shape Axle() => Fittings.Finial(0.15f, 0.36f, 4).Moved(0, 0.3f, 0).Turned(roll: 90).Paired();
}
