/*
 * Holds the knight's skeleton, the shapes hung on its bones and the motions made for them, which
 * Dress gives to a body. Parts put on a bone by name are drawn where they stand in the whole
 * figure. Parts put on a Rig[...] bone are drawn along the bone itself, with the joint at the
 * origin and +Y running down the limb. The static members are set from top to bottom, so Rig has
 * to stay above the model and the motions that use it.
 */
namespace Grazewing.Content;

/// <summary>The humanoid: a horned knight with the core in its ribs. Its right arm is a gun, its left a blade.</summary>
static class DuelistModel
{
    /// <summary>The rules aim the head's bone 30 degrees below the player, so it leans that far ahead of the face.</summary>
    public static Skeleton Rig { get; } = new("Y1_Armature",
        Machine.Pivot("Root"),
        new Bone("spine", "Root", new(0, -0.02f, 0), new(0, 0.1f, 0)),
        new Bone("chest", "spine", new(0, 0.02f, 0), new(0, 0.3f, 0)),
        new Bone("neck", "chest", new(0, 0.27f, -0.02f), new(0, 0.33f, -0.02f)),
        new Bone("head", "neck", new(0, 0.34f, 0), new Vector3(0, 0.34f, 0) + Vector3.UnitY.Turned(30, Vector3.UnitX) * 0.15f),
        new Bone("fin_R", "chest", new(0.07f, 0.2f, -0.14f), new(0.07f, 0.4f, -0.14f)),
        new Bone("shoulder_R", "chest", new(0.08f, 0.24f, 0), new(0.24f, 0.22f, 0)),
        new Bone("arm1_R", "shoulder_R", new(0.24f, 0.22f, 0), new(0.26f, 0, 0)) { Front = -Vector3.UnitZ },
        new Bone("arm2_R", "arm1_R", new(0.26f, 0, 0), new(0.28f, -0.22f, 0)) { Front = -Vector3.UnitZ },
        new Bone("leg1_R", "Root", new(0.085f, -0.24f, 0), new(0.095f, -0.56f, 0)),
        new Bone("leg2_R", "leg1_R", new(0.095f, -0.56f, 0), new(0.1f, -1, 0)));

    /// <summary>
    /// Arm, leg and fin are drawn for the right side and mirrored together. Gun and sword differ
    /// from side to side, so they stay out of the pairing and name their own arm. The left bones
    /// they rely on come from the skeleton, since Rig lists just the right ones.
    /// </summary>
    static readonly Model model =
        new(Torso() + Head() + Gun().On(Rig["arm2_R"]) + Sword().On(Rig["arm2_L"]) + (Arm() + Leg() + Fin()).Paired(), Rig);

    static readonly Motion[] motions = DuelistMotions.All(Rig);

    /// <summary>
    /// Bodies share the model and the motions, but each gets a Temper of its own.
    /// </summary>
    public static SceneObject Dress(SceneObject body, Material metal, Material glow) =>
        model.Dress(body, metal, glow, motions).With(new Temper());

    static Shape Torso()
    {
        Shape breast = Stock.Armour.Sweep(1,
            new(0.01f, 0.14f, 0.12f, 0), new(0.1f, 0.21f, 0.08f, 0.06f, 0.05f), new(0.2f, 0.26f, 0.01f, 0.04f, 0.04f));
        Shape yoke = Stock.Strut.Sweep(1, new(0, 0.24f, -0.03f, 0.06f, 0.11f), new(0.24f, 0.22f, 0, 0.035f));
        Shape rib = Stock.Spike.Sweep(1,
            new(0.15f, 0.22f, -0.02f, 0.04f), new(0.18f, 0.06f, 0, 0.035f, 0.07f), new(0.11f, -0.13f, 0.03f, 0));
        Shape spine = Stock.Strut.Rib(1,
            new(0, -0.24f, -0.04f, 0.04f), new(0, -0.06f, -0.15f, 0.025f), new(0, 0.16f, -0.15f, 0.05f),
            new(0, 0.34f, -0.02f, 0.025f));
        Shape hips = Stock.Blade.Sweep(1,
            new(0, -0.42f, 0.03f, 0), new(0, -0.24f, 0, 0.11f, 0.085f), new(0, -0.18f, 0, 0.06f, 0.05f));
        Shape tasset = Stock.Vented.Rib(1,
            new(0, -0.52f, 0.27f, 0), new(0, -0.3f, 0.18f, 0.075f, 0.035f), new(0, -0.18f, 0.08f, 0.03f));
        // Parts on the middle line, the spine and hips, are added after the pairing, as mirroring
        // would only double them. The tasset is drawn to the front and turned to 85 and 150
        // degrees; with the mirrored pair that makes four plates at the sides and back, and leaves
        // the front open for the legs.
        return ((breast + yoke + rib).Paired() + spine).On("chest")
            + (hips + (tasset.Turned(yaw: 85) + tasset.Turned(yaw: 150)).Paired()).On("Root");
    }

    static Shape Head()
    {
        Shape skull = Stock.Strut.Sweep(1,
            new(0, 0.3f, 0.07f, 0), new(0, 0.4f, 0.01f, 0.075f, 0.1f), new(0, 0.5f, -0.04f, 0.03f, 0.05f));
        Shape helm = Stock.Armour.Rib(1, new(0, 0.4f, 0.14f, 0), new(0, 0.46f, 0.04f, 0.085f, 0.05f), new(0, 0.52f, -0.2f, 0));
        // The eye begins at x = 0, so it and its mirror image meet in one slit across the face.
        Shape eye = Stock.Light.Sweep(1,
            new(0, 0.385f, 0.1f, 0.012f), new(0.045f, 0.405f, 0.06f, 0.018f), new(0.085f, 0.43f, 0.01f, 0));
        Shape horn = Stock.Spike.Sweep(1,
            new(0.05f, 0.43f, 0, 0.02f), new(0.13f, 0.51f, -0.02f, 0.028f), new(0.14f, 0.7f, -0.08f, 0));
        return (skull + helm + (eye + horn).Paired()).On("head");
    }

    static Shape Arm()
    {
        Shape pauldron = Stock.Blade.Sweep(1,
            new(0.15f, 0.27f, 0, 0), new(0.25f, 0.27f, 0, 0.07f, 0.09f), new(0.46f, 0.38f, -0.02f, 0));
        // The arm's bone is about 0.22 long, so this piece ends just past the elbow and hides the
        // joint.
        Shape upper = Stock.Strut.Sweep(1, new(0, 0, 0, 0.03f), new(0, 0.08f, 0, 0.05f), new(0, 0.23f, 0, 0.028f));
        // The pauldron sits on the shoulder, not on the arm, so it stays in place when the arm is
        // raised or aimed.
        return pauldron.On("shoulder_R") + upper.On(Rig["arm1_R"]);
    }

    static Shape Gun()
    {
        Shape rail = Stock.Armour.Rib(1, new(0, -0.08f, 0.07f, 0), new(0, 0.08f, 0.045f, 0.06f, 0.04f), new(0, 0.52f, 0.05f, 0));
        // Two rails, one on either side of the barrel, run along the forearm's bone, so the gun
        // points wherever that bone is aimed.
        return Fittings.Muzzle(0.06f, 0.4f) + rail.Around(Vector3.UnitY, 2);
    }

    /// <summary>
    /// Drawn from the left elbow: the spike is the forearm, and the blade reaches 1.05 along a bone
    /// about 0.22 long. Its reach therefore comes from the shape, and a small turn of the arm moves
    /// the tip far.
    /// </summary>
    static Shape Sword() =>
        Stock.Spike.Sweep(1, new(0, -0.1f, 0.04f, 0), new(0, 0.08f, 0, 0.065f), new(0, 0.24f, 0, 0.035f))
        + Stock.Sickle.Sweep(2,
            new(0.02f, 0.06f, 0, 0.02f), new(0.06f, 0.3f, 0, 0.085f, 0.028f), new(0.05f, 0.66f, 0, 0.07f, 0.02f),
            new(-0.1f, 1.05f, 0, 0));

    static Shape Leg()
    {
        Shape thigh = Stock.Spike.Sweep(1, new(0, -0.02f, 0, 0.035f), new(0, 0.09f, 0, 0.07f, 0.08f), new(0, 0.33f, 0, 0.035f));
        // It starts above the knee as a spike and ends in a point at 0.5, past the end of a bone
        // 0.44 long, so the leg has no separate foot.
        Shape shin = Stock.Blade.Sweep(1, new(0, -0.1f, 0.08f, 0), new(0, 0.06f, 0, 0.065f, 0.07f), new(0, 0.5f, 0, 0));
        return thigh.On(Rig["leg1_R"]) + shin.On(Rig["leg2_R"]);
    }

    static Shape Fin()
    {
        Shape upper = Stock.Sickle.Sweep(1,
            new(0.05f, 0.18f, -0.14f, 0.02f), new(0.26f, 0.36f, -0.24f, 0.06f, 0.025f), new(0.5f, 0.72f, -0.36f, 0));
        Shape lower = Stock.Sickle.Sweep(1,
            new(0.05f, 0.16f, -0.14f, 0.02f), new(0.24f, 0.02f, -0.27f, 0.05f, 0.025f), new(0.48f, -0.2f, -0.42f, 0));
        // Both blades spring from near the bone's root and share it, so a turn of the fin swings
        // them as one.
        return (upper + lower).On("fin_R");
    }
}
