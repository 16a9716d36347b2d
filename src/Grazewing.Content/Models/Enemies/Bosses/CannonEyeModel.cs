using static Grazewing.Content.Metals;

namespace Grazewing.Content;

/// <summary>
/// The third boss: an eye that follows the player, with the core for its slit pupil and a cannon's rails around the iris.
/// It all stays within the shield's sphere, 3 from the core.
/// </summary>
static class CannonEyeModel
{
    static readonly Rosette rails = new("rail", "iris", 6, Vector3.UnitZ, hinge: new(0, 1.15f, 0.5f));

    static readonly Skeleton rig = new("Armature",
    [
        Machine.Pivot("eye"), Machine.Pivot("iris", "eye"), Machine.Pivot("shell", "eye"),
        Machine.Pivot("upperLid", "eye"), Machine.Pivot("lowerLid", "eye"), .. rails.Bones,
    ]);

    static readonly Pose shut = Pose.Rest.Turn("upperLid", pitch: 34).Turn("lowerLid", pitch: -34);

    static readonly Machine machine = new(
        new Model(Ball() + Iris() + rails.Of(Rail()) + Corners() + Lid().On("upperLid") + Lid().Turned(roll: 180).On("lowerLid"), rig),
        Seconds: 12,
        rig.Spin(Pose.Rest.Turn("iris", roll: 720).Turn("shell", roll: -360)) + rig.Sway(shut * 0.1f, swings: 3),
        rails.Flex(rig, pitch: -14, slide: new Vector3(0, 0, 0.55f)) + rig.Spin(shut * -0.45f));

    public static SceneObject Dress(SceneObject body, Material metal, Material glow)
    {
        machine.Dress(body, metal, glow);
        return body.With(new Gaze { Eye = body.Child(rig.Name) });
    }

    static Shape Ball()
    {
        Shape plate = Stock.Armour.Rib(1,
            new(0, 1.3f, 0.72f, 0.3f, 0.08f), new(0, 1.55f, 0.1f, 0.46f, 0.16f), new(0, 1.35f, -0.7f, 0.4f, 0.16f),
            new(0, 0.7f, -1.35f, 0.2f, 0.1f), new(0, 0.35f, -2.3f, 0));
        Shape retina = Stock.Revolve(10, (0, -0.7f, Soot), (0.8f, -0.45f, Soot), (1.3f, 0.3f, Cinder), (1.25f, -0.5f, Ember), (0, -1.5f, Soot));
        return (plate.Around(Vector3.UnitZ, 10) + retina.Turned(pitch: 90)).On("shell");
    }

    static Shape Iris()
    {
        Shape leaf = Stock.Sickle.Sweep(1, new(0.3f, 1.05f, 0.62f, 0.1f, 0.04f), new(0, 0.92f, 0.72f, 0.12f, 0.04f), new(-0.34f, 0.64f, 0.7f, 0));
        return (Stock.Rim.Ring(1.2f, 0.16f, 0.16f, 24).Moved(0, 0, 0.72f) + leaf.Around(Vector3.UnitZ, 12)).On("iris");
    }

    static Shape Rail() => Stock.Blade.Rib(1,
        new(0, 1.2f, 0.4f, 0.1f), new(0, 1.22f, 1.05f, 0.15f, 0.12f), new(0, 1.02f, 1.6f, 0.09f, 0.07f), new(0, 0.86f, 2.1f, 0));

    /// <summary>Half of the almond, hinged on the line between the corners.</summary>
    static Shape Lid()
    {
        Vector3[] edge = [new(0, 1.5f, 0.9f), new(1, 1.25f, 0.75f), new(1.9f, 0.62f, 0.38f), new(2.7f, 0, 0)];
        Shape lid = Stock.Rim.Sweep(2, [.. edge.Reverse().Select((at, i) => new Section(at.X, at.Y, at.Z, 0.08f + 0.075f * i, 0.08f + 0.05f * i))]);
        Shape lashes = Shape.Join(Enumerable.Range(0, 3).Select(i =>
            Stock.Blade.Sweep(1, new(0, 0, 0, 0.1f), new(0, 0.35f, -0.1f, 0.19f, 0.09f), new(0, 1.15f - 0.17f * i, -0.35f, 0))
                .Turned(roll: -12 - 16 * i).Moved(Curves.Through(edge, 0.35f + 0.7f * i))));
        return (lid + lashes).Paired();
    }

    static Shape Corners() => (Fittings.Orb(0.27f).Moved(0, 2.45f, 0) + Fittings.Finial(0.24f, 0.9f).Moved(0, 1.5f, 0) + Fittings.Thorn(0.14f, 0.35f).Moved(0, 2.62f, 0))
        .Turned(roll: 90).Paired().On("eye");
}
