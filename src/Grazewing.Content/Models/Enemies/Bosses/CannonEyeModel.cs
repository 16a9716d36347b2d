/*
 * Models the eye from a ball of plates, an iris, cannon rails and two lids, and binds each to a
 * bone of one rig. The machine holds the mesh with two motions: an idle one that turns iris and
 * shell against each other and blinks, and one that flexes the rails and widens the lids. Dress
 * puts it on a body and adds the Gaze that steers it.
 */
using static Grazewing.Content.Metals;

namespace Grazewing.Content;

/// <summary>
/// The third boss: an eye that follows the player, with the core for its slit pupil and a cannon's rails around the iris.
/// It all stays within the shield's sphere, 3 from the core.
/// </summary>
static class CannonEyeModel
{
    static readonly Rosette rails = new("rail", "iris", 6, Vector3.UnitZ, hinge: new(0, 1.15f, 0.5f));

    /// <summary>
    /// Iris, shell and lids hang from the eye and the rails from the iris, so the rails roll with
    /// the iris while the lids do not.
    /// </summary>
    static readonly Skeleton rig = new("Armature",
    [
        Machine.Pivot("eye"), Machine.Pivot("iris", "eye"), Machine.Pivot("shell", "eye"),
        Machine.Pivot("upperLid", "eye"), Machine.Pivot("lowerLid", "eye"), .. rails.Bones,
    ]);

    static readonly Pose shut = Pose.Rest.Turn("upperLid", pitch: 48).Turn("lowerLid", pitch: -48);

    /// <summary>
    /// The blink shuts in 0.02 of the cycle and opens in 0.05. In the second motion the factor -0.3
    /// turns the lids' 48 degrees into 14.4 the other way, so they open wider.
    /// </summary>
    static readonly Machine machine = new(new Model(Ball() + Iris() + rails.Of(Rail()) + Lids(), rig), Seconds: 12,
        rig.Spin(Pose.Rest.Turn("iris", roll: 720).Turn("shell", roll: -360))
            + rig.Keys((0, Pose.Rest), (0.45f, Pose.Rest), (0.47f, shut), (0.52f, Pose.Rest), (1, Pose.Rest)),
        rails.Flex(rig, pitch: -12, slide: new Vector3(0, 0, 0.5f)) + rig.Spin(shut * -0.3f));

    /// <summary>
    /// Dress runs before its result is given the Gaze, so the body is already dressed when the rig
    /// is looked up by name.
    /// </summary>
    public static SceneObject Dress(SceneObject body, Material metal, Material glow) =>
        machine.Dress(body, metal, glow).With(new Gaze { Eye = body.Child(rig.Name) });

    static Shape Ball()
    {
        Shape plate = Stock.Vented.Rib(1,
            new(0, 1.25f, 0.66f, 0.3f, 0.08f), new(0, 1.45f, 0.1f, 0.42f, 0.14f), new(0, 1.3f, -0.7f, 0.38f, 0.16f),
            new(0, 0.7f, -1.35f, 0.2f, 0.1f), new(0, 0.35f, -2.3f, 0));
        // The profile is revolved about the upright axis, then pitched to lie along Z, the axis
        // that the plates surround.
        Shape socket = Stock.Revolve(10,
            (0, -0.8f, Cinder), (0.5f, -0.6f, Soot), (1.2f, 0.4f, Soot), (1.2f, -0.5f, Soot), (0, -1.5f, Soot));
        return (plate.Around(Vector3.UnitZ, 10) + socket.Turned(pitch: 90)).On("shell");
    }

    static Shape Iris()
    {
        Shape leaf = Stock.Spike.Sweep(1,
            new(0.3f, 1.05f, 0.62f, 0.1f, 0.04f), new(0, 0.94f, 0.72f, 0.13f, 0.06f), new(-0.34f, 0.64f, 0.7f, 0));
        // Each leaf runs inward from about 1.1 to 0.7 from the axis, which leaves the middle open
        // for the core.
        return (Stock.Rim.Ring(1.2f, 0.16f, 0.16f, 24).Moved(0, 0, 0.72f) + leaf.Around(Vector3.UnitZ, 12)).On("iris");
    }

    static Shape Rail() => Stock.Armour.Rib(1,
        new(0, 0.88f, 2.25f, 0), new(0, 1.04f, 1.7f, 0.13f, 0.1f), new(0, 1.2f, 1.05f, 0.2f, 0.16f), new(0, 1.2f, 0.4f, 0.1f));

    /// <summary>The almond, whose halves are hinged at its corners.</summary>
    static Shape Lids()
    {
        Vector3[] edge = [new(2.7f, 0, 0), new(1.9f, 0.66f, 0.38f), new(1, 1.3f, 0.75f), new(0, 1.55f, 0.9f)];
        // The rim thickens from 0.1 at the corner to 0.28 at the middle, and Paired then adds the
        // other half.
        Shape rim = Stock.Rim.Sweep(2, [.. edge.Select((at, i) => new Section(at.X, at.Y, at.Z, 0.1f + 0.06f * i))]);
        Shape lid = (rim + Shape.Join(Enumerable.Range(0, 3).Select(Lash))).Paired();

        // Pale vanes stand for the white of the eye.
        Shape vane = Stock.Spike.Sweep(1, new(1.25f, 0, 0.3f, 0.1f), new(1.6f, 0, 0.25f, 0.24f, 0.12f), new(2.5f, 0, 0, 0));
        // Scaling brings the vane's tip to 2.125 and the first move to 0.025, so the roll pivots
        // about the tip before the vane is set in its place.
        Shape slanted = vane.Scaled(0.85f).Moved(-2.1f, 0, 0).Turned(roll: -27).Moved(2.3f, 0.06f, 0);
        Shape corner = vane + slanted.Around(Vector3.UnitX, 2) + Fittings.Orb(0.27f).Turned(roll: 90).Moved(2.6f, 0, 0);
        // The corners go on the eye and not on a lid, so they stay still in a blink.
        return lid.On("upperLid") + lid.Turned(roll: 180).On("lowerLid") + corner.Paired().On("eye");

        // From the middle outward the lashes shorten, 1.3, 1.1, 0.9, and lean further, 12, 28, 44
        // degrees.
        Shape Lash(int i) =>
            Stock.Blade.Sweep(1, new(0, 0, 0, 0.1f), new(0, 0.4f, -0.1f, 0.25f, 0.1f), new(0, 1.3f - 0.2f * i, -0.4f, 0))
                .Turned(roll: -12 - 16 * i).Moved(Curves.Through(edge, 2.65f - 0.7f * i));
    }
}
