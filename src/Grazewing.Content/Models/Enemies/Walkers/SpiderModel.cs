namespace Grazewing.Content;

/// <summary>A six-legged spider that carries its core in an open thorax. It is drawn with its feet 1 below the core.</summary>
sealed class SpiderModel
{
    readonly float size, walkSeconds;
    readonly Skeleton rig;
    readonly Model model;
    readonly Motion[] motions;
    readonly Poser reared;

    SpiderModel(float size, float walkSeconds, Shape body, Shape abdomen)
    {
        (this.size, this.walkSeconds) = (size, walkSeconds);
        Bone[][] legs = [Leg(0, hipAngle: 52, footAngle: 40), Leg(1, 90, 92), Leg(2, 128, 140)];
        rig = new Skeleton("S2_Armature",
        [
            Machine.Pivot("thorax"),
            new Bone("abdomen", "thorax", new Vector3(0, 0, -0.42f) * size, new Vector3(0, 1, -0.42f) * size),
            .. legs.SelectMany(leg => leg),
        ]);
        model = new Model(body.Scaled(size) + abdomen.Scaled(size).On("abdomen") + Shape.Join(legs.Select(Limb)).Paired(), rig);
        reared = rig.Spin(Pose.Rest.Turn("abdomen", pitch: 42));
        motions =
        [
            new Motion("idle", 2.4f, rig.Sway(Pose.Rest.Turn("abdomen", pitch: 4))) { Loops = true },
            new Motion("walk", walkSeconds, rig.Sway(Pose.Rest.Turn("abdomen", yaw: 5).Turn("thorax", roll: 2))) { Loops = true },
        ];
    }

    public static SpiderModel Small() => new(size: 1, walkSeconds: 0.6f, Thorax() + Head(), Abdomen(plates: 3));

    /// <summary>At this size a claw is as long as the rules take it to be, and the ripples spread from its tip.</summary>
    public static SpiderModel Queen() =>
        new(size: 2.4f, walkSeconds: 1.2f, Thorax() + Head() + Horns(), Abdomen(plates: 5) + Spinnerets());

    public SceneObject Dress(SceneObject body, Material metal, Material glow)
    {
        var temper = new Temper();
        Poser rearing = temper.WhileAttacking(reared);
        return model.Dress(body, metal, glow, [.. motions.Select(motion => motion with { Pose = motion.Pose + rearing })])
            .With(temper, new Gait { Rig = rig, Size = size, Seconds = walkSeconds });
    }

    static Shape Thorax()
    {
        Shape arch = Stock.Armour.Rib(1, new(0, -0.14f, 0.44f, 0.06f), new(0, 0.2f, 0.42f, 0.09f, 0.06f), new(0, 0.5f, 0.12f, 0));
        Shape keel = Stock.Strut.Rib(1, new(0, -0.46f, 0, 0.03f), new(0, -0.36f, 0.28f, 0.05f), new(0, -0.14f, 0.42f, 0.04f));
        return Stock.Rim.Ring(0.42f, 0.08f, 0.07f, 10).Turned(pitch: 90).Moved(0, -0.16f, 0)
            + (arch + keel).Turned(yaw: 45).Around(Vector3.UnitY, 4);
    }

    static Shape Head()
    {
        Shape brow = Stock.Armour.Rib(1, new(0, -0.24f, 0.92f, 0), new(0, -0.14f, 0.7f, 0.21f, 0.13f), new(0, -0.08f, 0.44f, 0.13f, 0.09f));
        Shape eyes = Fittings.Gem(0.045f, 0.2f).Turned(roll: -62).Moved(0.1f, -0.1f, 0.79f)
            + Fittings.Gem(0.035f, 0.13f).Turned(roll: -40).Moved(0.17f, -0.04f, 0.66f);
        Shape fang = Stock.Sickle.Sweep(1, new(0.14f, 0.5f, 0.2f, 0.04f), new(0.25f, 0.82f, 0.3f, 0.07f, 0.05f), new(0.1f, 1.12f, 0.44f, 0));
        return brow + (eyes + fang.Turned(pitch: 90)).Paired() + Fittings.Muzzle(0.08f, 0.42f).Turned(pitch: 90).Moved(0, -0.28f, 0.48f);
    }

    /// <summary>Plates that overlap like tiles, over a glowing gut.</summary>
    static Shape Abdomen(int plates)
    {
        float length = 0.35f + 0.18f * plates;
        Shape shell = Shape.Join(Enumerable.Range(0, plates).Select(i =>
        {
            float y = length * i / (plates + 0.5f), next = length * (i + 1.5f) / (plates + 0.5f);
            float girth = (0.2f + 0.03f * plates) * float.SinPi((i + 1.1f) / (plates + 1.3f));
            return Stock.Armour.Rib(1, new(0, y, girth * 0.45f, girth * 0.4f, 0.03f), new(0, (y + next) / 2, girth * 0.85f, girth * 0.8f, girth * 0.4f),
                new(0, next, girth * 1.15f, 0)).Around(Vector3.UnitY, 3);
        }));
        return (shell + Fittings.Gem(0.07f + 0.025f * plates, length).Moved(0, length / 2, 0) + Fittings.Thorn(0.09f, 0.45f).Moved(0, length * 0.8f, 0))
            .Turned(pitch: -66).Moved(0, -0.1f, -0.42f);
    }

    static Shape Horns() => Stock.Sickle.Sweep(2,
        new(0.12f, -0.08f, 0.56f, 0.04f), new(0.42f, 0.16f, 0.62f, 0.07f, 0.04f), new(0.5f, 0.48f, 0.5f, 0.05f, 0.03f),
        new(0.36f, 0.85f, 0.3f, 0)).Paired();

    /// <summary>The guns from which her threads rain.</summary>
    static Shape Spinnerets() => Fittings.Muzzle(0.06f, 0.62f).Turned(pitch: 24).Moved(0, 0.62f, 0.14f).Turned(yaw: 60)
        .Around(Vector3.UnitY, 3).Turned(pitch: -66).Moved(0, -0.1f, -0.42f);

    Bone[] Leg(int pair, float hipAngle, float footAngle)
    {
        Vector3 hip = new Vector3(0, -0.16f, 0.46f).Turned(hipAngle, Vector3.UnitY);
        Vector3 outward = Vector3.UnitZ.Turned(footAngle, Vector3.UnitY), side = Vector3.Cross(outward, Vector3.UnitY);
        Vector3[] joints = [hip, Out(0.42f, 0.4f), Out(0.86f, -0.52f), Out(1, -1)];
        return
        [
            .. Enumerable.Range(0, 3).Select(i => new Bone(Name(i), i > 0 ? Name(i - 1) : null, joints[i] * size, joints[i + 1] * size)
            {
                Front = Vector3.Cross(side, joints[i + 1] - joints[i]),
            }),
        ];

        string Name(int link) => $"{Gait.Pairs[pair]}_{link}.R";

        Vector3 Out(float distance, float y) => (hip + outward * distance) with { Y = y };
    }

    Shape Limb(Bone[] leg)
    {
        (float thigh, float shin, float claw) = (leg[0].Length / size, leg[1].Length / size, leg[2].Length / size);
        Shape upper = Stock.Strut.Sweep(1, new(0, -0.04f, 0, 0.05f), new(0, 0.2f, 0, 0.075f, 0.085f), new(0, thigh, 0, 0.04f))
            + Fittings.Gem(0.06f, 0.16f).Moved(0, thigh - 0.02f, 0);
        Shape lower = Stock.Vented.Sweep(1, new(0, -0.24f, 0.1f, 0), new(0, 0.14f, 0.03f, 0.12f, 0.1f), new(0, shin, 0, 0.045f));
        Shape tip = Stock.Spike.Sweep(1, new(0, -0.1f, 0.05f, 0), new(0, 0.06f, 0, 0.07f), new(0, claw, 0, 0));
        return upper.Scaled(size).On(leg[0]) + lower.Scaled(size).On(leg[1]) + tip.Scaled(size).On(leg[2]);
    }
}
