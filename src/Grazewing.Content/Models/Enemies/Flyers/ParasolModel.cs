/*
 * Sets six hinged plates around a fixed hub of dome, stays and weight. A ripple of 4 degrees runs
 * round the plates once in each 2-second loop, and the second poser lifts them by 20 degrees.
 */
using static Grazewing.Content.Metals;

namespace Grazewing.Content;

/// <summary>The flyer that fires circles: a wide parasol with a gun under each of its six plates, which lift to fire.</summary>
static class ParasolModel
{
    static readonly Rosette plates = new("plate", "hub", 6, Vector3.UnitY, hinge: new(0, 0.46f, 0.14f));
    static readonly Skeleton rig = new("Armature", [Machine.Pivot("hub"), .. plates.Bones]);

    public static Machine Machine { get; } = new(new Model(Hub() + plates.Of(Plate()), rig), Seconds: 2,
        plates.Ripple(rig, laps: 1, pitch: 4), plates.Flex(rig, pitch: -20));

    /// <summary>
    /// The plate is drawn on the +Z side, beside its hinge. A pitch of 148 points the muzzle down
    /// and 32 degrees outwards.
    /// </summary>
    static Shape Plate() => Stock.Vented.Rib(1,
            new(0, 0.2f, 0.95f, 0), new(0, 0.36f, 0.68f, 0.22f, 0.08f), new(0, 0.47f, 0.36f, 0.13f, 0.08f),
            new(0, 0.48f, 0.1f, 0.05f))
        + Fittings.Muzzle(0.1f, 0.46f, 5).Turned(pitch: 148).Moved(0, 0.38f, 0.5f);

    static Shape Hub()
    {
        Shape stay = Stock.Strut.Rib(1,
            new(0, -0.42f, 0.08f, 0.03f), new(0, -0.18f, 0.32f, 0.045f), new(0, 0.44f, 0.26f, 0.025f));
        // The profile starts and ends at radius 0, which closes the dome below and above.
        Shape dome = Stock.Revolve(6,
            (0, 0.42f, Cinder), (0.3f, 0.52f, Steel), (0.25f, 0.6f, Iron), (0.08f, 0.66f, Iron), (0, 0.82f, Soot));
        Shape weight = Fittings.Finial(0.16f, 0.32f).Moved(0, 0.38f, 0).Turned(roll: 180);
        // The yaw of 30 sets the three stays between the plates, which stand 60 degrees apart.
        return dome + stay.Turned(yaw: 30).Around(Vector3.UnitY, 3) + weight;
    }
}
