namespace Grazewing.Content;

/// <summary>
/// The second boss: a wheel whose six spokes are forked lances around beams of light. The player is on its -Z side, where
/// the guns are. Its two inner works turn against the rim.
/// </summary>
static class LaserWheelModel
{
    const int Spokes = 6;

    static readonly Rosette lances = new("lance", "rim", Spokes, Vector3.UnitZ, hinge: new(0, 1, 0));

    static readonly Skeleton rig =
        new("Armature", [Machine.Pivot("rim"), Machine.Pivot("hub"), Machine.Pivot("delta"), .. lances.Bones]);

    public static Machine Machine { get; } = new(new Model(Rim() + Hub() + Delta() + lances.Of(Lance()), rig), Seconds: 12,
        rig.Spin(Pose.Rest.Turn("hub", roll: -1440).Turn("delta", roll: -720))
            + lances.Ripple(rig, laps: 4, slide: new Vector3(0, 0.05f, 0)),
        lances.Flex(rig, pitch: -14, slide: new Vector3(0, 0.35f, 0)) + rig.Spin(Pose.Rest.Move("hub", z: -0.4f)));

    static Shape Rim()
    {
        Shape felloe = Stock.Rim.Arc(2.02f, 0.27f, 0.3f, degrees: 23, sides: 4)
            + Stock.Spike.Arc(2.48f, 0.09f, 0.12f, degrees: 15, sides: 3)
            + Fittings.Muzzle(0.22f, 0.62f).Turned(pitch: -90).Moved(0, 2.04f, -0.1f)
            + Fittings.Thorn(0.18f, 0.75f).Moved(0, 2.2f, 0);
        Shape tie = Stock.Strut.Ring(2.02f, 0.1f, 0.1f, 24).Moved(0, 0, 0.2f);
        return felloe.Turned(roll: 180f / Spokes).Around(Vector3.UnitZ, Spokes) + tie;
    }

    /// <summary>Drawn facing +Z, and turned round to the player.</summary>
    static Shape Lance()
    {
        Shape tine = Stock.Armour.Sweep(1,
            new(0.1f, 0.95f, 0.1f, 0.05f), new(0.17f, 1.5f, 0.2f, 0.1f, 0.14f), new(0.29f, 2.3f, 0.3f, 0.21f, 0.22f),
            new(0.13f, 3.4f, 0.15f, 0));
        Shape beam = Stock.Light.Sweep(1, new(0, 1, 0.1f, 0.04f), new(0, 2.3f, 0.25f, 0.08f), new(0, 3, 0.15f, 0));
        return (tine.Paired() + beam + Fittings.Orb(0.2f).Moved(0, 1.08f, 0.14f)).Turned(yaw: 180);
    }

    static Shape Hub()
    {
        Shape tooth = Stock.Spike.Sweep(1, new(0, 0.86f, 0, 0.1f, 0.08f), new(0, 0.68f, -0.4f, 0));
        return (Stock.Rim.Ring(0.86f, 0.13f, 0.16f, 12) + tooth.Around(Vector3.UnitZ, 6)).Moved(0, 0, -0.3f).On("hub");
    }

    /// <summary>It fires triangles too.</summary>
    static Shape Delta() => (Stock.Blade.Ring(1.62f, 0.26f, 0.1f, 3).Moved(0, 0, 0.35f)
        + Fittings.Finial(0.62f, 1.5f).Turned(pitch: 90).Moved(0, 0, 0.6f)).On("delta");
}
