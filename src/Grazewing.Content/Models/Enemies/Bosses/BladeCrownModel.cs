/*
 * Builds the boss's mesh, its skeleton and its two motions once, as static values shared through
 * Machine. Circlet, Sword, Scythes and Halo each return a shape, and On ties the last two to the
 * bones that whirl them. The rosette repeats the sword around the crown and supplies the bones by
 * which the swords ripple and flex.
 */
namespace Grazewing.Content;

/// <summary>The fourth boss: a crown of swords, which fall open as it attacks, over a whirling collar of scythes.</summary>
static class BladeCrownModel
{
    const int Points = 8;

    static readonly Rosette swords = new("sword", "crown", Points, Vector3.UnitY, hinge: new(0, -0.95f, 1.5f));

    /// <summary>
    /// Static fields are set in the order they are written: the rig needs the bones of swords, and
    /// Machine needs both, so keep these three in this order.
    /// </summary>
    static readonly Skeleton rig =
        new("Armature", [Machine.Pivot("crown"), Machine.Pivot("scythes"), Machine.Pivot("halo"), .. swords.Bones]);

    /// <summary>
    /// The yaws are whole turns, five one way for the scythes and two the other way for the halo,
    /// so a spin ends facing as it began.
    /// </summary>
    public static Machine Machine { get; } = new(new Model(Circlet() + swords.Of(Sword()) + Scythes() + Halo(), rig), Seconds: 12,
        rig.Sway(Pose.Rest.Turn("scythes", pitch: 7), swings: 2)
            + rig.Spin(Pose.Rest.Turn("scythes", yaw: -1800).Turn("halo", yaw: 720))
            + swords.Ripple(rig, laps: 4, pitch: 3, slide: new Vector3(0, 0.08f, 0)),
        swords.Flex(rig, pitch: 22) + rig.Spin(Pose.Rest.Scale("scythes", 1.2f, 1, 1.2f).Move("halo", y: 0.4f)));

    static Shape Circlet()
    {
        Shape point = Stock.Spike.Rib(1, new(0, -1.75f, 1.3f, 0), new(0, -0.95f, 1.55f, 0.24f, 0.12f), new(0, 0.05f, 1.72f, 0))
            + Fittings.Gem(0.13f, 0.42f).Moved(0, -0.95f, 1.64f);
        // The turn is 22.5 degrees, half the 45 between neighbouring copies, which sets the points
        // off from the line on which Sword is modelled.
        return Stock.Blade.Band(1.46f, 0.36f, 0.14f, 2 * Points).Moved(0, -0.95f, 0)
            + point.Turned(yaw: 180f / Points).Around(Vector3.UnitY, Points);
    }

    /// <summary>Narrow at the core's height, so that the core shows between them.</summary>
    static Shape Sword()
    {
        // The foot at -1.3 lies below the hinge at -0.95, so when the tip falls outward the foot
        // swings in.
        Shape blade = Stock.Blade.Rib(1,
            new(0, -1.3f, 1.52f, 0), new(0, -0.7f, 1.6f, 0.13f, 0.1f), new(0, 0.3f, 1.7f, 0.2f, 0.1f),
            new(0, 1.15f, 2.02f, 0.46f, 0.16f), new(0, 2.6f, 2.6f, 0));
        Shape guard = Stock.Spike.Sweep(1,
            new(0, -0.62f, 1.62f, 0.1f), new(0.26f, -0.52f, 1.6f, 0.08f), new(0.38f, -0.2f, 1.58f, 0));
        return blade + guard.Paired();
    }

    static Shape Scythes()
    {
        Shape scythe = Stock.Sickle.Sweep(2,
            new(0.4f, -0.3f, 0.3f, 0.12f), new(1.6f, -0.4f, 0.15f, 0.3f, 0.2f), new(2.5f, 0.3f, 0.2f, 0.38f, 0.2f),
            new(2.7f, 1.6f, 0.75f, 0));
        // The scythes are spread in the upright plane first, and the pitch then lays the whole
        // wheel flat. The finial is raised by 1.45 before it is rolled over, which brings it to
        // -1.45, upside down under the wheel.
        return (scythe.Around(Vector3.UnitZ, 5).Turned(pitch: 90).Moved(0, -1.45f, 0)
            + Fittings.Finial(0.75f, 1.5f, 5).Moved(0, 1.45f, 0).Turned(roll: 180)).On("scythes");
    }

    static Shape Halo()
    {
        Shape dagger = Stock.Spike.Rib(1, new(0, 0.75f, 0.62f, 0), new(0, 1.25f, 0.5f, 0.13f, 0.08f), new(0, 1.7f, 0.15f, 0.05f));
        return (Fittings.Finial(0.3f, 1.5f, 4).Moved(0, 1.55f, 0) + dagger.Around(Vector3.UnitY, 4)).On("halo");
    }
}
