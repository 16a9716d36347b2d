using static Grazewing.Content.Metals;

namespace Grazewing.Content;

/// <summary>The last boss: the player's own figure in black and red, with a bat's wings and a halo of thorns.</summary>
static class DarkTwinModel
{
    /// <summary>At this size her body fills her collider, and her limbs reach a little beyond it.</summary>
    const float Size = 2.3f;

    /// <summary>The spot on her belt that is put on the core, which she wears there as a jewel.</summary>
    static readonly Vector3 clasp = new(0, 0.07f, 0.034f);

    static readonly Vector3 haloCentre = new(0, 0.33f, -0.13f);

    static readonly Skeleton rig = PlayerFigure.Rig.With(
        new Bone("halo", "spine2", haloCentre, haloCentre + Vector3.UnitY),
        new Bone("pinion.R", "spine2", new(0.05f, 0.2f, -0.07f), new(0.05f, 0.3f, -0.07f)));

    static readonly Model model =
        new(new PlayerFigure(new Paint(new Color(0.1f, 0.07f, 0.11f)), Soot, Ember).Shape() + Halo() + Pinion().Paired(), rig);

    static readonly Poser running = rig.Hold(PlayerMotions.Hovering) + rig.Spin(Pose.Rest.Turn("halo", roll: 360))
        + rig.Sway(Pose.Rest.Turn("pinion.*", yaw: 10, roll: 4), swings: 5);

    static readonly Poser opened = rig.Spin(Pose.Rest
        .Scale("halo", 1.25f, 1.25f).Turn("pinion.*", roll: 14).Turn("arm1.L", roll: -34).Turn("arm2.R", pitch: 24)
        .Turn("skirt1.*", roll: 18).Turn("tail1.*", roll: 16));

    public static SceneObject Dress(SceneObject body, Material metal, Material glow)
    {
        // She is a black shape before her nimbus, with just enough of a hot rim to show her form.
        metal.SetFloat("_Mirror", 0.14f);
        metal.SetColor("_Rim", new Color(1, 0.3f, 0.3f, 0.5f));

        var air = new Airflow();
        Poser adrift = PlayerMotions.Adrift(air, period: 2.6f, flutters: 2);
        new Machine(model, Seconds: 14, running + adrift, opened).Dress(body, metal, glow);
        foreach (SceneObject part in body.Children)
            (part.LocalPosition, part.LocalScale) = (-clasp * Size, new Vector3(Size));
        return body.With(air);
    }

    static Shape Halo()
    {
        Shape ray = Stock.Blade.Sweep(1, new(0, 0.14f, 0, 0), new(0, 0.19f, 0, 0.026f, 0.012f), new(0, 0.32f, 0, 0));
        Shape thorn = Fittings.Thorn(0.016f, 0.08f).Moved(0, 0.17f, 0).Turned(roll: 22.5f);
        return (Stock.Rim.Ring(0.165f, 0.02f, 0.012f, 24) + (ray + thorn).Around(Vector3.UnitZ, 8)).Moved(haloCentre).On("halo");
    }

    static Shape Pinion()
    {
        Shape arm = Stock.Spike.Sweep(1,
            new(0.04f, 0.19f, -0.07f, 0.012f), new(0.2f, 0.22f, -0.09f, 0.022f), new(0.38f, 0.38f, -0.08f, 0.026f),
            new(0.36f, 0.52f, -0.06f, 0));
        return (arm + Finger(0.82f, 0.22f) + Finger(0.7f, -0.06f) + Finger(0.46f, -0.22f)).On("pinion.R");

        static Shape Finger(float x, float y)
        {
            Vector2 wrist = new(0.38f, 0.37f), reach = new Vector2(x, y) - wrist;
            Vector2 bend = wrist + reach * 0.5f + new Vector2(-reach.Y, reach.X) * 0.14f;
            return Stock.Blade.Sweep(2,
                new(wrist.X, wrist.Y, -0.08f, 0.012f), new(bend.X, bend.Y, -0.09f, 0.06f, 0.016f), new(x, y, -0.04f, 0));
        }
    }
}
