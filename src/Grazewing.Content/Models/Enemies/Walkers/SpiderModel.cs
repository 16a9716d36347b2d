/*
 * Turns size, walk length and two shapes into one skeleton, one skinned mesh and two looping
 * motions, which Dress then puts on a scene object. The factories choose the proportions, the
 * constructor builds what is shared, and Dress adds the state one enemy needs. Parts are drawn at
 * the small spider's scale and enlarged afterwards, while bones are stored at full size. The
 * motions move only the thorax and abdomen; Gait bends the legs.
 */
namespace Grazewing.Content;

/// <summary>A six-legged spider that carries its core in an open thorax. It is drawn with its feet 1 below the core.</summary>
sealed class SpiderModel
{
    readonly float size, walkSeconds;
    readonly Skeleton rig;
    readonly Model model;
    readonly Motion[] motions;
    readonly Poser reared;

    /// <summary>
    /// The fields come first because Leg and Limb read size: were it still 0, the bones would have
    /// no length and Limb would divide by it.
    /// </summary>
    SpiderModel(float size, float walkSeconds, Shape body, Shape abdomen)
    {
        (this.size, this.walkSeconds) = (size, walkSeconds);
        Bone[][] legs = [Leg(0, hipAngle: 52, footAngle: 44), Leg(1, 90, 90), Leg(2, 128, 134)];
        // The thorax must stay first, since body corners name no bone and Model gives those to
        // bone 0.
        rig = new Skeleton("S2_Armature",
        [
            Machine.Pivot("thorax"),
            new Bone("abdomen", "thorax", new Vector3(0, 0, -0.42f) * size, new Vector3(0, 1, -0.42f) * size),
            .. legs.SelectMany(leg => leg),
        ]);
        // The bud is drawn along +Y, so a pitch of -68 lays it back towards -Z, 22 degrees above
        // level.
        Shape trunk = body + abdomen.Turned(pitch: -68).Moved(0, -0.12f, -0.42f).On("abdomen");
        // Limbs are left out of Scaled(size) because Limb has already enlarged them to fit
        // full-size bones.
        model = new Model(trunk.Scaled(size) + Shape.Join(legs.Select(Limb)).Paired(), rig);
        reared = rig.Spin(Pose.Rest.Turn("abdomen", pitch: 34));
        // Gait steps only while the animator's state is "walk", and its Seconds must equal this
        // motion's length.
        motions =
        [
            new Motion("idle", 2.4f, rig.Sway(Pose.Rest.Turn("abdomen", pitch: 4))) { Loops = true },
            new Motion("walk", walkSeconds, rig.Sway(Pose.Rest.Turn("abdomen", yaw: 5).Turn("thorax", roll: 2))) { Loops = true },
        ];
    }

    public static SpiderModel Small() => new(size: 1, walkSeconds: 0.6f, Thorax() + Head(), Abdomen(plates: 5));

    /// <summary>She hangs from the empty air. At this size her claws end where the ripples of her steps spread.</summary>
    public static SpiderModel Queen() =>
        new(size: 2.4f, walkSeconds: 1.2f, Thorax() + Head() + Horns(), (Abdomen(plates: 6) + Spinnerets()).Scaled(1.45f));

    public SceneObject Dress(SceneObject body, Material metal, Material glow)
    {
        var temper = new Temper();
        // The phase is now Temper's eased opening: 0.125 s into an attack, opening is 0.25 and the
        // phase about 0.16.
        Poser rearing = temper.WhileAttacking(reared);
        // The copies made by "with" keep one enemy's Temper out of the shared motions.
        return model.Dress(body, metal, glow, [.. motions.Select(motion => motion with { Pose = motion.Pose + rearing })])
            .With(temper, new Gait { Rig = rig, Size = size, Seconds = walkSeconds });
    }

    static Shape Thorax()
    {
        Shape arch = Stock.Armour.Rib(1, new(0, -0.14f, 0.44f, 0.06f), new(0, 0.2f, 0.42f, 0.09f, 0.06f), new(0, 0.5f, 0.12f, 0));
        Shape keel = Stock.Strut.Rib(1, new(0, -0.46f, 0, 0.03f), new(0, -0.36f, 0.28f, 0.05f), new(0, -0.14f, 0.42f, 0.04f));
        // Four ribs at 45, 135, 225 and 315 degrees leave the front free for the head and the back
        // for the abdomen.
        return Stock.Rim.Ring(0.42f, 0.08f, 0.07f, 10).Turned(pitch: 90).Moved(0, -0.16f, 0)
            + (arch + keel).Turned(yaw: 45).Around(Vector3.UnitY, 4);
    }

    static Shape Head()
    {
        Shape brow = Stock.Armour.Rib(1,
            new(0, -0.24f, 0.92f, 0), new(0, -0.14f, 0.7f, 0.21f, 0.13f), new(0, -0.08f, 0.44f, 0.13f, 0.09f));
        Shape eyes = Fittings.Gem(0.045f, 0.2f).Turned(roll: -62).Moved(0.1f, -0.1f, 0.79f)
            + Fittings.Gem(0.035f, 0.13f).Turned(roll: -40).Moved(0.17f, -0.04f, 0.66f);
        // The pitch of 90 below turns Y into Z and Z into -Y, so the tip ends at (0.1, -0.44,
        // 1.12).
        Shape fang = Stock.Sickle.Sweep(1,
            new(0.14f, 0.5f, 0.2f, 0.04f), new(0.25f, 0.82f, 0.3f, 0.07f, 0.05f), new(0.1f, 1.12f, 0.44f, 0));
        Shape gun = Fittings.Muzzle(0.08f, 0.42f).Turned(pitch: 90).Moved(0, -0.28f, 0.48f);
        return brow + (eyes + fang.Turned(pitch: 90)).Paired() + gun;
    }

    /// <summary>A bud of plates around a glowing gut, drawn along +Y from the waist.</summary>
    static Shape Abdomen(int plates)
    {
        // Dividing by the count keeps the total width the same: at the second section, 5 plates or
        // 6 cover 1.2 of a circle 1.7 round, and the gut shows between.
        Shape plate = Stock.Armour.Rib(1,
            new(0, 0, 0.07f, 0.03f), new(0, 0.22f, 0.27f, 0.6f / plates, 0.06f), new(0, 0.55f, 0.33f, 0.76f / plates, 0.08f),
            new(0, 0.85f, 0.2f, 0.4f / plates, 0.05f), new(0, 1.2f, 0.04f, 0));
        Shape gut = Stock.Revolve(plates,
            (0, 0.02f, Metals.Cinder), (0.24f, 0.26f, Metals.Ember), (0.28f, 0.58f, Metals.Ember), (0, 1, Metals.Ember));
        // Half a plate's turn, 36 degrees for 5, puts the gut's corners in the gaps.
        return plate.Around(Vector3.UnitY, plates) + gut.Turned(yaw: 180f / plates);
    }

    static Shape Horns() => Stock.Sickle.Sweep(2,
        new(0.12f, -0.08f, 0.56f, 0.04f), new(0.36f, 0.12f, 0.78f, 0.07f, 0.04f), new(0.42f, 0.4f, 0.9f, 0.05f, 0.03f),
        new(0.24f, 0.72f, 1, 0)).Paired();

    /// <summary>Thorns, and the guns from which her threads rain.</summary>
    static Shape Spinnerets() => (
        Fittings.Muzzle(0.06f, 0.42f).Turned(pitch: 20).Moved(0, 0.8f, 0.14f).Turned(yaw: 30)
        + Fittings.Thorn(0.07f, 0.42f).Turned(pitch: 52).Moved(0, 0.48f, 0.33f)).Around(Vector3.UnitY, 6);

    Bone[] Leg(int pair, float hipAngle, float footAngle)
    {
        Vector3 hip = new Vector3(0, -0.16f, 0.46f).Turned(hipAngle, Vector3.UnitY);
        Vector3 outward = Vector3.UnitZ.Turned(footAngle, Vector3.UnitY), side = Vector3.Cross(outward, Vector3.UnitY);
        // At rest the claw goes 0.12 out for 0.48 down, the same 1 to 4 slope that Gait.StandOn
        // works out for this stance. Other joints here would make the legs shift when Gait takes
        // over.
        Vector3[] joints = [hip, Out(0.55f, 0.32f), Out(1.08f, -0.52f), Out(1.2f, -1)];
        // The thigh has no parent, so the thorax's roll leaves the hips where Gait expects them.
        // Front uses the same cross product as StandOn, or the limbs would twist about their
        // length.
        return
        [
            .. Enumerable.Range(0, 3).Select(i =>
                new Bone(Name(i), i > 0 ? Name(i - 1) : null, joints[i] * size, joints[i + 1] * size)
                {
                    Front = Vector3.Cross(side, joints[i + 1] - joints[i]),
                }),
        ];

        string Name(int link) => $"{Gait.Pairs[pair]}_{link}.R";

        // Y replaces the hip's height instead of adding to it, so the foot ends at -1 and not
        // -1.16.
        Vector3 Out(float distance, float y) => (hip + outward * distance) with { Y = y };
    }

    /// <summary>
    /// Dividing by size gives lengths in drawing units, so a thigh is about 0.73 for both spiders
    /// before it is scaled up again.
    /// </summary>
    Shape Limb(Bone[] leg)
    {
        (float thigh, float shin, float claw) = (leg[0].Length / size, leg[1].Length / size, leg[2].Length / size);
        Shape upper = Stock.Spike.Sweep(1, new(0, -0.04f, 0, 0.05f), new(0, 0.2f, 0, 0.075f, 0.085f), new(0, thigh, 0, 0.04f))
            + Fittings.Gem(0.06f, 0.16f).Moved(0, thigh - 0.02f, 0);
        Shape lower = Stock.Blade.Sweep(1, new(0, -0.24f, 0.1f, 0), new(0, 0.14f, 0.03f, 0.13f, 0.09f), new(0, shin, 0, 0.045f));
        Shape tip = Stock.Spike.Sweep(1, new(0, -0.1f, 0.05f, 0), new(0, 0.06f, 0, 0.07f), new(0, claw, 0, 0));
        return upper.Scaled(size).On(leg[0]) + lower.Scaled(size).On(leg[1]) + tip.Scaled(size).On(leg[2]);
    }
}
