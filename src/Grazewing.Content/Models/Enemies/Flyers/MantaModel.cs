/*
 * Puts together a rigid hull, a mirrored pair of wings and a ring of six petals, each on bones of
 * its own. The prow lies towards +Z and the guns towards -Z. At rest the wings and hull sway in a
 * 3-second loop; the second poser opens the petals and sweeps the wings.
 */
namespace Grazewing.Content;

/// <summary>
/// The heavy flyer: a beaked prow and swept wings in front, and behind a flower of guns that opens around the core.
/// </summary>
static class MantaModel
{
    /// <summary>
    /// The hinge lies on the hull's rear ring, which has the same radius of 0.78 and the same z of
    /// -0.35, so an opening petal stays joined to it.
    /// </summary>
    static readonly Rosette petals = new("petal", "hull", 6, Vector3.UnitZ, hinge: new(0, 0.78f, -0.35f));

    /// <summary>
    /// Just the right wing's bone is listed; the poses reach both sides through "wing.*".
    /// </summary>
    static readonly Skeleton rig = new("Armature",
        [Machine.Pivot("hull"), new Bone("wing.R", "hull", new(0.7f, 0, 0.2f), new(2, 0, 0.2f)), .. petals.Bones]);

    /// <summary>
    /// The hull rolls by less than the wings and lags behind them, so it seems to be carried by
    /// their beat.
    /// </summary>
    public static Machine Machine { get; } = new(new Model(Hull() + Wing().Paired() + petals.Of(Petal()), rig), Seconds: 3,
        rig.Sway(Pose.Rest.Turn("wing.*", roll: 7)) + rig.Sway(Pose.Rest.Turn("hull", roll: 2), lag: 0.3f),
        petals.Flex(rig, pitch: 48) + rig.Spin(Pose.Rest.Turn("wing.*", yaw: -14)));

    static Shape Hull()
    {
        Shape back = Stock.Vented.Rib(1,
            new(0, 0.02f, 1.95f, 0), new(0, 0.36f, 1.25f, 0.34f, 0.2f), new(0, 0.7f, 0.5f, 0.5f, 0.22f),
            new(0, 0.84f, -0.2f, 0.24f, 0.12f), new(0, 0.9f, -0.5f, 0));
        Shape jaw = Stock.Armour.Rib(1,
            new(0, -0.8f, -0.35f, 0.1f), new(0, -0.68f, 0.4f, 0.36f, 0.2f), new(0, -0.36f, 1.05f, 0.24f, 0.14f),
            new(0, -0.2f, 1.6f, 0));
        Shape fin = Stock.Sickle.Sweep(1, new(0.7f, 0.7f, 0, 0), new(0.1f, 1.02f, 0, 0.2f, 0.07f), new(-0.7f, 1.5f, 0, 0));
        Shape cheek = Stock.Armour.Rib(1,
            new(0, 0.2f, 1.55f, 0), new(0, 0.52f, 0.95f, 0.2f, 0.14f), new(0, 0.76f, 0.3f, 0.24f, 0.16f),
            new(0, 0.78f, -0.35f, 0.12f));
        Shape eye = Fittings.Gem(0.09f, 0.6f).Turned(pitch: 108, yaw: -26).Moved(0.38f, 0.25f, 1.15f);
        return back + jaw + fin.Turned(yaw: -90) + (cheek.Turned(roll: -90) + eye).Paired()
            + Stock.Rim.Ring(0.78f, 0.11f, 0.13f, 12).Moved(0, 0, -0.35f);
    }

    /// <summary>Three swept blades, one above the other, so that it is as broad from behind as from above.</summary>
    static Shape Wing()
    {
        Shape blade = Stock.Blade.Sweep(1,
            new(-0.1f, 0.15f, 0, 0.34f, 0.14f), new(0.55f, 0.05f, 0, 0.5f, 0.15f), new(1.1f, -0.22f, 0, 0.32f, 0.1f),
            new(1.65f, -0.8f, 0, 0)).Turned(pitch: 122);
        // The copies are scaled and rolled about the origin, where the wing's root is, and the
        // whole fan is moved out to its bone afterwards.
        Shape fan = blade.Turned(roll: 8) + blade.Scaled(0.8f).Turned(roll: -12).Moved(0, -0.14f, -0.1f)
            + blade.Scaled(0.58f).Turned(roll: -36).Moved(0, -0.26f, -0.2f);
        return fan.Moved(0.8f, 0, 0.2f).On("wing.R");
    }

    /// <summary>
    /// The muzzle at -112 leans 22 degrees in towards the axis. The opening pitch of 48 brings it
    /// to -64, which is 26 degrees outwards.
    /// </summary>
    static Shape Petal() =>
        Stock.Armour.Rib(1, new(0, 0.8f, -0.35f, 0.14f, 0.06f), new(0, 0.84f, -0.75f, 0.28f, 0.1f), new(0, 0.58f, -1.35f, 0))
        + Fittings.Muzzle(0.13f, 0.5f).Turned(pitch: -112).Moved(0, 0.76f, -0.5f);
}
