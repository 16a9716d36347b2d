/*
 * Builds the player's mesh from lofts, plates, hoops and balls, paints the pieces and ties them to
 * the bones of Rig. Shape() adds up the part methods. A part is shaped, cut into panels and seams
 * by section number and angle, painted, and bound last. Pieces bound by a bone's name are written
 * in body coordinates; those bound by a bone taken from Rig are in that bone's own space, with Y
 * running along it from its start. PlayerModel joins the mesh to Rig and PlayerMotions poses the
 * same bones by name, so a renamed joint touches all three.
 */
namespace Grazewing.Content;

/// <summary>The player's body, upright and facing +Z: a shell of plates over a suit, with light between them.</summary>
public sealed partial class PlayerFigure(Paint shell, Paint suit, Paint light)
{
    /// <summary>
    /// The game aims the head's +Z and the arm's +Y, with the arm's +Z under it and the hand's +Z over it. Feathers fan out
    /// from a wing bone's +Z, on the side of its +Y. A strike lies along a claw's +Y and spreads along its +Z.
    /// </summary>
    public static Skeleton Rig { get; } = new("Armature",
        new Bone("root", null, new(0, 0.06f, 0), new(0, 0.1f, 0)),
        new Bone("root.lower", "root", new(0, 0.07f, 0), new(0, 0.1f, 0)),
        new Bone("root.upper", "root", new(0, 0.075f, 0), new(0, 0.13f, 0)),
        new Bone("IK.spine", "root.upper", new(0, 0.11f, 0), new(0, 0.15f, 0)),
        new Bone("spine2", "IK.spine", new(0, 0.15f, 0), new(0, 0.24f, 0)),
        new Bone("IK.head", "spine2", new(0, 0.245f, -0.004f), new(0, 0.285f, -0.004f)),
        new Bone("head", "IK.head", new(0, 0.29f, 0), new(0, 0.39f, 0)),
        new Bone("eyes", "head", new(0, 0.316f, 0.04f), new(0, 0.34f, 0.04f)),
        new Bone("plume1", "head", new(0, 0.365f, -0.06f), new(0, 0.365f, -0.15f)) { Front = Vector3.UnitY },
        new Bone("plume2", "plume1", new(0, 0.365f, -0.15f), new(0, 0.365f, -0.24f)) { Front = Vector3.UnitY },
        new Bone("plume3", "plume2", new(0, 0.365f, -0.24f), new(0, 0.365f, -0.36f)) { Front = Vector3.UnitY },
        new Bone("wing.R", "spine2", new(0.07f, 0.225f, -0.06f), new(0.07f, 0.225f, -0.1f)) { Front = Vector3.UnitY },
        new Bone("shoulder.R", "spine2", new(0.02f, 0.226f, -0.004f), new(0.064f, 0.222f, -0.004f)),
        new Bone("arm1.R", "shoulder.R", new(0.064f, 0.222f, -0.004f), new(0.088f, 0.115f, -0.004f)) { Front = -Vector3.UnitZ },
        new Bone("arm2.R", "arm1.R", new(0.088f, 0.115f, -0.004f), new(0.113f, 0.003f, -0.004f)) { Front = -Vector3.UnitZ },
        new Bone("hand.R", "arm2.R", new(0.113f, 0.003f, -0.004f), new(0.12f, -0.028f, -0.004f)),
        new Bone("c.000.R", "hand.R", new(0.12f, -0.028f, -0.004f), new(0.15f, -0.162f, -0.004f)) { Front = Vector3.UnitX },
        new Bone("leg1.R", "root.lower", new(0.033f, 0.015f, 0), new(0.036f, -0.175f, 0)),
        new Bone("leg2.R", "leg1.R", new(0.036f, -0.175f, 0), new(0.036f, -0.345f, 0)),
        new Bone("foot.R", "leg2.R", new(0.036f, -0.345f, 0), new(0.036f, -0.44f, 0)),
        new Bone("skirt1.R", "root.lower", new(0.036f, 0.072f, 0), new(0.088f, -0.025f, -0.004f)) { Front = Vector3.UnitX },
        new Bone("skirt2.R", "skirt1.R", new(0.088f, -0.025f, -0.004f), new(0.115f, -0.14f, -0.01f)) { Front = Vector3.UnitX },
        new Bone("tail1.R", "root.lower", new(0.016f, 0.07f, -0.024f), new(0.038f, -0.04f, -0.07f)) { Front = -Vector3.UnitZ },
        new Bone("tail2.R", "tail1.R", new(0.038f, -0.04f, -0.07f), new(0.052f, -0.15f, -0.088f)) { Front = -Vector3.UnitZ },
        new Bone("tail3.R", "tail2.R", new(0.052f, -0.15f, -0.088f), new(0.066f, -0.28f, -0.1f)) { Front = -Vector3.UnitZ });

    /// <summary>
    /// Paired() covers only the bracket, whose parts are modelled for the right side. The four
    /// parts before it must stay outside, or they would be laid down twice.
    /// </summary>
    public Shape Shape() => Head() + Plume() + Torso() + Train() + (WingRoot() + Arm() + Claws() + Leg() + Skirt()).Paired();

    Shape Torso()
    {
        // A section is a centre followed by a half width and half depth, or by one radius for
        // both. Panels and seams count sections from 0, with fractions between: 3 is the waist at
        // y 0.1, 5 the chest at 0.187, 6 the shoulders at 0.225. Adding or removing a section
        // shifts the numbers used below.
        var trunk = new Loft(
            new(0, -0.012f, 0, 0.012f, 0.016f),
            new(0, 0.025f, -0.003f, 0.052f, 0.035f),
            new(0, 0.062f, 0, 0.04f, 0.028f),
            new(0, 0.1f, 0.003f, 0.026f, 0.021f),
            new(0, 0.145f, 0.004f, 0.036f, 0.028f),
            new(0, 0.187f, 0.006f, 0.047f, 0.04f),
            new(0, 0.225f, -0.002f, 0.05f, 0.028f),
            new(0, 0.247f, -0.004f, 0.017f, 0.016f),
            new(0, 0.295f, 0, 0.012f, 0.013f))
        { Axis = Vector3.UnitY };

        // Each row is a section number and the two angles the plate spans there, with 0 straight
        // ahead. This one begins 8 degrees wide above the waist, opens to 176 at the chest and
        // closes to 96 under the neck.
        Shape breast = trunk.Panel(0.005f, (3.7f, -4, 4), (4.3f, -55, 55), (5, -88, 88), (5.8f, -70, 70), (6.5f, -48, 48));
        Shape belt = trunk.Panel(0.004f, (0.1f, -15, 15), (1, -32, 32), (1.7f, -80, 80), (2.3f, -90, 90));
        // Written for one side and paired below. No row goes past 168 degrees, so the twins leave
        // at least 24 degrees open for the lit spine at 180.
        Shape back = trunk.Panel(0.005f, (3.6f, 160, 168), (4.3f, 115, 168), (5, 96, 168), (5.8f, 108, 168), (6.6f, 120, 166))
            + trunk.Panel(0.004f, (0.7f, 140, 172), (1.3f, 100, 172), (2.3f, 92, 168));
        Shape spine = trunk.Seam(0.0045f, (1.6f, 180), (3, 180), (4, 180), (5, 180), (6, 180), (6.9f, 180));
        Shape ribs = trunk.Seam(0.0022f, (2.4f, 25), (3, 48), (3.9f, 62)).Paired();
        // The front of the chest falls back from z 0.046 at y 0.187 to 0.026 at y 0.225, so the
        // gem is tilted back to lie along it.
        Shape heart = Gem(0.011f, 0.02f).Turned(pitch: -22).Moved(0, 0.207f, 0.043f);
        Shape collar = Shapes.Hoop(0.0165f, 0.003f, 12).Moved(0, 0.254f, -0.004f);

        // The gem is added outside the painted groups because Gem has painted it already. Bending
        // covers the whole sum, so skin, plates and seams follow one chain and stay together when
        // the spine bends.
        return (trunk.Skin(12, 2).Painted(suit) + (breast + belt + back.Paired()).Painted(shell)
                + (spine + ribs + collar).Painted(light) + heart)
            .Bending(0.025f, Rig.Chain("root.lower", "IK.spine", "spine2", "IK.head"));
    }

    /// <summary>The feathers are light alone; this is the porcelain they spring from.</summary>
    Shape WingRoot()
    {
        // Bound to spine2, the parent of wing.R, and not to the wing itself, so the horn keeps
        // still while the wing beats. The last radius of 0 closes it to a point.
        var horn = new Loft(
            new(0.016f, 0.17f, -0.03f, 0.004f),
            new(0.036f, 0.2f, -0.048f, 0.019f, 0.012f),
            new(0.075f, 0.245f, -0.068f, 0.013f, 0.007f),
            new(0.135f, 0.285f, -0.088f, 0));
        Shape vein = horn.Seam(0.004f, (0.7f, 180), (1.5f, 180), (2.6f, 180));
        return (horn.Skin(8, 3).Painted(shell) + vein.Painted(light)).On("spine2");
    }

    Shape Arm()
    {
        // Body coordinates, around the joint at (0.064, 0.222) where arm1.R begins. It rides on
        // shoulder.R, so the arm swings beneath it.
        var pauldron = new Loft(
            new(0.042f, 0.232f, -0.004f, 0.004f),
            new(0.06f, 0.231f, -0.004f, 0.017f, 0.024f),
            new(0.084f, 0.226f, -0.005f, 0.013f, 0.02f),
            new(0.122f, 0.228f, -0.012f, 0));
        var upper = new Loft(new(0, -0.008f, 0, 0.01f), new(0, 0.02f, 0, 0.0135f), new(0, 0.11f, 0, 0.009f));
        // The widest ring, 0.0145, clears the arm's widest, 0.0135, so that the white lies over
        // the dark.
        var sleeve = new Loft(new(0, 0.026f, 0, 0.013f), new(0, 0.045f, 0, 0.0145f), new(0, 0.088f, 0, 0.0115f));
        // The first section, of radius 0 at y -0.03, is a spike reaching back past the elbow,
        // which is at y 0.
        var gauntlet = new Loft(
            new(0, -0.03f, 0.02f, 0),
            new(0, 0.012f, 0.004f, 0.012f, 0.014f),
            new(0, 0.055f, 0, 0.015f, 0.016f),
            new(0, 0.095f, 0, 0.02f, 0.018f),
            new(0, 0.112f, 0, 0.015f, 0.013f))
        { Axis = Vector3.UnitY };
        // The arm bones have their Front at -Z, so angle 0 is the back of the hanging forearm. The
        // hoop marks the wrist, as arm2.R is about 0.115 long.
        Shape seams = gauntlet.Seam(0.003f, (1.2f, 0), (2, 0), (3.2f, 0)) + Shapes.Hoop(0.013f, 0.0035f, 10).Moved(0, 0.113f, 0);

        // The dark ball at 0.11 sits at the far end of arm1.R and fills the elbow when arm2.R
        // bends.
        return pauldron.Skin(8, 3).Painted(shell).On("shoulder.R")
            + (upper.Skin(6).Painted(suit) + Shapes.Ball(0.0115f, 8).Moved(0, 0.11f, 0).Painted(suit)
                + sleeve.Skin(8).Painted(shell)).On(Rig["arm1.R"])
            + (gauntlet.Skin(10, 2).Painted(shell) + seams.Painted(light)).On(Rig["arm2.R"]);
    }

    Shape Claws()
    {
        var palm = new Loft(new(0, -0.004f, 0, 0.008f), new(0, 0.022f, 0, 0.016f, 0.009f), new(0, 0.038f, 0, 0.014f, 0.006f));
        // Paint is chosen by height in the claw's own space, before the copies are scaled, so the
        // light begins at the same share of each: 0.05 of 0.14 on the long claw, 0.043 of 0.12 on
        // the short ones.
        Shape claw = new Loft(
                new(0, -0.004f, 0, 0.004f),
                new(0, 0.03f, 0, 0.0065f),
                new(0, 0.085f, -0.006f, 0.005f),
                new(0, 0.14f, -0.026f, 0))
            .Skin(5, 2).Painted(at => at.Y > 0.05f ? light : shell);
        // Paired() applies to the bracketed copy alone, which makes three claws: a long one
        // between two shorter. They spread along X here, and the yaw below turns that onto the
        // bone's Z, the way a strike spreads.
        Shape fan = claw + (claw.Scaled(1, 0.86f, 1).Turned(roll: -12).Moved(0.01f, 0, 0)).Paired();
        return palm.Skin(6).Painted(suit).On(Rig["hand.R"]) + fan.Turned(yaw: -90).On(Rig["c.000.R"]);
    }

    Shape Leg()
    {
        var thigh = new Loft(
            new(-0.018f, -0.012f, 0.004f, 0.004f),
            new(-0.003f, 0.025f, 0.001f, 0.027f, 0.03f),
            new(0, 0.075f, 0.002f, 0.027f, 0.029f),
            new(0, 0.145f, 0, 0.018f, 0.02f),
            new(0, 0.178f, 0, 0.0145f))
        { Axis = Vector3.UnitY };
        var shin = new Loft(
            new(0, -0.036f, 0.026f, 0),
            new(0, 0.005f, 0.008f, 0.015f, 0.015f),
            new(0, 0.05f, -0.003f, 0.021f, 0.025f),
            new(0, 0.115f, -0.001f, 0.014f, 0.016f),
            new(0, 0.165f, 0, 0.011f, 0.013f))
        { Axis = Vector3.UnitY };
        var foot = new Loft(new(0, 0.002f, 0, 0.008f), new(0, 0.028f, 0.004f, 0.012f, 0.017f), new(0, 0.105f, 0.008f, 0));

        // The ankle is 0.17 along leg2.R, so the fin's point at 0.225 hangs past it, yet keeps to
        // the shin when the foot turns.
        Shape fin = Shapes.Plate(0.008f, 0.6f, (0.006f, 0.15f), (0.01f, 0.085f), (0.046f, 0.225f), (0.018f, 0.178f))
            .Turned(yaw: 165);
        // The leg bones set no Front, unlike the arms, so the light on the calf is at 180 where
        // the forearm's is at 0.
        Shape seams = shin.Seam(0.004f, (1.6f, 180), (2.3f, 180), (3, 180), (3.8f, 180))
            + Shapes.Hoop(0.011f, 0.004f, 10).Moved(0, 0.169f, 0);
        // One ball for the hip and one for the knee, which is 0.19 along leg1.R. The thigh ends at
        // 0.178, and the second ball fills the gap as the knee bends.
        Shape joints = Shapes.Ball(0.024f, 8).Moved(0, 0.004f, 0) + Shapes.Ball(0.0145f, 8).Moved(0, 0.19f, 0);

        // The foot is 0.105 long and glows from 0.07, its last third.
        return (thigh.Skin(10, 2).Painted(shell) + joints.Painted(suit)).On(Rig["leg1.R"])
            + ((shin.Skin(8, 3) + fin).Painted(shell) + seams.Painted(light)).On(Rig["leg2.R"])
            + foot.Skin(6, 3).Painted(at => at.Y > 0.07f ? light : shell).On(Rig["foot.R"]);
    }

    /// <summary>The skirt's middle petal, which carries the spine's light on.</summary>
    Shape Train() => Petal(
        new Loft(
            new(0, 0.07f, -0.026f, 0.008f, 0.003f),
            new(0, 0.02f, -0.052f, 0.024f, 0.005f),
            new(0, -0.04f, -0.058f, 0.021f, 0.005f),
            new(0, -0.13f, -0.056f, 0))
        { Front = -Vector3.UnitZ }, 3).On("root.lower");

    /// <summary>A short petal over the hip and a long one behind.</summary>
    Shape Skirt()
    {
        // Front has to point away from the body, because Petal lays the light around angle 0 and
        // the dark lining from 120 to 240. Here that is outward and about 24 degrees to the rear.
        var hip = new Loft(
            new(0.03f, 0.08f, 0, 0.012f, 0.003f),
            new(0.062f, 0.035f, -0.002f, 0.031f, 0.006f),
            new(0.088f, -0.025f, -0.006f, 0.026f, 0.005f),
            new(0.112f, -0.125f, -0.02f, 0))
        { Front = new Vector3(1, 0, -0.45f) };
        // The fourth section lies on the joint of tail2.R and tail3.R and the last on the end of
        // tail3.R. Move sections and bones together, or the petal will bend away from its joints.
        var tail = new Loft(
            new(0.014f, 0.074f, -0.022f, 0.008f, 0.003f),
            new(0.027f, 0.02f, -0.052f, 0.022f, 0.005f),
            new(0.04f, -0.05f, -0.072f, 0.027f, 0.005f),
            new(0.052f, -0.15f, -0.088f, 0.018f, 0.004f),
            new(0.066f, -0.28f, -0.1f, 0))
        { Front = new Vector3(0.3f, 0, -1) };
        // The number given to Petal is that of the last section, counted from 0: 3 for the hip's
        // four, 4 for the tail's five. Petal places its panels by it, so 3 for the tail would end
        // the light a whole section short of the tip.
        return Petal(hip, 3).Bending(0.04f, Rig.Chain("skirt1.R", "skirt2.R"))
            + Petal(tail, 4).Bending(0.05f, Rig.Chain("tail1.R", "tail2.R", "tail3.R"));
    }

    /// <summary>Porcelain outside, dark inside, with a vein of light that widens to the tip.</summary>
    Shape Petal(Loft blade, float tip) => blade.Skin(8, 3).Painted(shell)
        + blade.Panel(0.002f, (0.3f, 120, 240), (tip / 3, 120, 240), (tip / 1.5f, 120, 240), (tip - 0.2f, 120, 240)).Painted(suit)
        + blade.Panel(0.002f, (tip - 1.9f, -1, 1), (tip - 1, -16, 16), (tip - 0.5f, -45, 45), (tip, -45, 45)).Painted(light);

    /// <summary>
    /// The corners go round the edge in order and make a diamond. The first measure grows with the
    /// width: 0.011 gives 0.0154.
    /// </summary>
    Shape Gem(float halfWidth, float halfHeight) =>
        Shapes.Plate(halfWidth * 1.4f, 1, (0, halfHeight), (halfWidth, 0), (0, -halfHeight), (-halfWidth, 0)).Painted(light);
}
