/*
 * Builds one neck and head along a curve of four points and lets a rosette repeat them three times
 * about a central knot. The coil makes one whole turn backwards in 8 seconds while a ripple runs
 * through the necks.
 */
namespace Grazewing.Content;

/// <summary>The flyer that fires three winding streams: three serpents coil out from the core and face the player.</summary>
static class HydraModel
{
    const int Scales = 6;

    static readonly Rosette necks = new("neck", "coil", 3, Vector3.UnitZ, hinge: new(0, 0.3f, 0.2f));
    static readonly Skeleton rig = new("Armature", [Machine.Pivot("coil"), .. necks.Bones]);

    static readonly Vector3[] spine =
        [new(-0.3f, 0.1f, 0.42f), new(-0.2f, 0.46f, 0.26f), new(0.1f, 0.76f, 0.1f), new(0.48f, 0.76f, -0.1f)];

    public static Machine Machine { get; } = new(new Model(Knot() + necks.Of(Neck() + Head()), rig), Seconds: 8,
        rig.Spin(Pose.Rest.Turn("coil", roll: -360)) + necks.Ripple(rig, laps: 5, pitch: 9), necks.Flex(rig, pitch: -22));

    static Shape Knot() => Stock.Rim.Ring(0.3f, 0.08f, 0.08f, 6).Moved(0, 0, 0.4f)
        + Fittings.Finial(0.26f, 0.6f).Turned(pitch: 90).Moved(0, 0, 0.4f);

    /// <summary>Each scale is an arrowhead that runs into the next.</summary>
    static Shape Neck() => Shape.Join(Enumerable.Range(0, Scales).Select(i =>
    {
        // The girth grows towards the head, from 0.12 at the first scale to 0.18 at the sixth.
        float girth = 0.12f + 0.012f * i;
        // A scale ends at i + 1.2 and the next begins at i + 0.85, so they overlap and leave no
        // gap when seen from the side. The 3 for the gem is spine.Length - 1, as in At, and must
        // change with the number of points.
        return Stock.Spike.Sweep(1, At(i - 0.15f, 0), At(i + 0.1f, girth), At(i + 1.2f, girth * 0.45f))
            + Fittings.Gem(0.04f, 0.16f).Moved(Curves.Through(spine, (i + 0.8f) * 3 / Scales) - Vector3.UnitZ * girth * 0.5f);

        static Section At(float scale, float girth)
        {
            // Scales are mapped to places along the spine: scale 4 gives 4 * 3 / 6 = 2, the third
            // point. The first scale starts at -0.075 and the last ends at 3.1, a little outside
            // the points.
            Vector3 at = Curves.Through(spine, scale * (spine.Length - 1) / Scales);
            return new Section(at.X, at.Y, at.Z, girth);
        }
    }));

    static Shape Head()
    {
        Shape jaw = Stock.Armour.Rib(1,
            new(0, -0.26f, 0.22f, 0), new(0, 0.02f, 0.07f, 0.18f, 0.12f), new(0, 0.22f, 0.15f, 0.11f, 0.07f),
            new(0, 0.44f, 0.1f, 0));
        // The head is drawn about the origin and must be turned before it is moved, or the turn
        // would swing it away from the end of the neck.
        return (jaw.Around(Vector3.UnitY, 2) + Fittings.Gem(0.09f, 0.34f).Moved(0, 0.14f, 0))
            .Turned(Rotations.Looking(new Vector3(0.5f, 1, 0.1f), new Vector3(0.75f, -0.4f, -0.7f)))
            .Moved(spine[^1]);
    }
}
