namespace Grazewing.Content;

/// <summary>The first boss, which fills the sky with spheres and spirals: five rings and their planets around the core.</summary>
static class OrreryModel
{
    /// <summary>Each ring leans, and in one loop swings round and turns in itself a whole number of times.</summary>
    static readonly (string Bone, float Lean, int Swings, int Turns)[] orbits =
        [("first", 70, 5, 4), ("second", -52, -4, 3), ("third", 84, 2, -2), ("fourth", -56, -5, 2), ("zodiac", 27, -2, -1)];

    static readonly Rosette rays = new("ray", "zodiac", 12, Vector3.UnitY, hinge: new(0, 0, 2.6f));

    static readonly Skeleton rig =
        new("Armature", [Machine.Pivot("axis"), .. orbits.Select(orbit => Machine.Pivot(orbit.Bone)), .. rays.Bones]);

    public static Machine Machine { get; } = new(new Model(Poles() + Rings() + rays.Of(Ray()), rig), Seconds: 24,
        orbits.Select(Orbit).Aggregate((all, next) => all + next), rays.Flex(rig, slide: new Vector3(0, 0, 0.35f)));

    static Poser Orbit((string Bone, float Lean, int Swings, int Turns) orbit) =>
        rig.Spin(Pose.Rest.Turn(orbit.Bone, yaw: 360 * orbit.Swings))
        + rig.Hold(Pose.Rest.Turn(orbit.Bone, pitch: orbit.Lean))
        + rig.Spin(Pose.Rest.Turn(orbit.Bone, yaw: 360 * orbit.Turns));

    static Shape Rings() =>
        (Stock.Spike.Band(0.9f, 0.1f, 0.06f, 14) + Planets(0.9f, 0.15f, 2)).On("first")
        + (Stock.Vented.Band(1.22f, 0.16f, 0.08f, 18) + Planets(1.24f, 0.22f, 1)).On("second")
        + (Flat(Stock.Rim.Ring(1.58f, 0.13f, 0.1f, 20) + Cogs(1.66f, 0.2f, 20)) + Planets(1.6f, 0.25f, 2)).On("third")
        + (Stock.Blade.Band(2.02f, 0.24f, 0.1f, 24) + Planets(2.06f, 0.36f, 3)).On("fourth")
        + Flat(Stock.Rim.Ring(2.6f, 0.22f, 0.17f, 24) + Cogs(2.76f, 0.36f, 12).Turned(roll: 15)).On("zodiac");

    static Shape Flat(Shape ring) => ring.Turned(pitch: 90);

    static Shape Planets(float orbit, float radius, int count) =>
        Fittings.Orb(radius, 8).Moved(0, 0, orbit).Around(Vector3.UnitY, count);

    static Shape Cogs(float radius, float length, int count) =>
        Fittings.Thorn(length * 0.45f, length).Moved(0, radius, 0).Around(Vector3.UnitZ, count);

    static Shape Ray() => Stock.Blade.Rib(1, new(0, 0, 2.45f, 0.06f), new(0, 0, 2.8f, 0.24f, 0.22f), new(0, 0, 3.6f, 0));

    /// <summary>They float clear of the rings, which pass between them and the core.</summary>
    static Shape Poles()
    {
        Shape claw = Stock.Blade.Rib(1, new(0, 1.85f, 1.5f, 0), new(0, 2.25f, 0.85f, 0.27f, 0.12f), new(0, 2.45f, 0.15f, 0.1f));
        Shape pole = Fittings.Finial(0.45f, 1.3f).Moved(0, 2.25f, 0) + claw.Around(Vector3.UnitY, 6);
        return pole.Around(Vector3.UnitZ, 2);
    }
}
