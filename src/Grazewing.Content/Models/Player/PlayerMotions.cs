namespace Grazewing.Content;

/// <summary>How the player holds herself and moves: two stances, each with a blink, two strikes and a volley.</summary>
public static class PlayerMotions
{
    static readonly Skeleton rig = PlayerFigure.Rig;

    // The wings are lifted clear of her arms; the right one more, to look level over her leaning back.
    public static Pose Hovering { get; } = Pose.Rest
        .Turn("root", pitch: 6).Turn("root.lower", pitch: 6, roll: 4)
        .Turn("IK.spine", pitch: -6, roll: -2).Turn("spine2", pitch: -5).Turn("wing.R", roll: 17).Turn("wing.L", roll: -10)
        .Turn("arm1.*", pitch: 12, roll: 15).Turn("arm2.*", pitch: -28, roll: 6).Turn("hand.*", yaw: 35, roll: 14)
        .Turn("leg1.R", pitch: -4, roll: -5).Turn("leg2.R", pitch: 10).Turn("foot.R", pitch: 4)
        .Turn("leg1.L", pitch: -40, roll: -2).Turn("leg2.L", pitch: 78).Turn("foot.L", pitch: 12)
        .Turn("skirt1.*", roll: 8).Turn("tail1.*", pitch: 4, roll: 10).Turn("tail3.*", roll: 8)
        .Turn("plume1", pitch: -28).Turn("plume2", pitch: -30).Turn("plume3", pitch: -8);

    // Short of level, and spread like a swallow, so that the camera behind sees her back and not just her soles.
    // The wings are lifted and opened, or their inner feathers would lie over her.
    public static Pose Flying { get; } = Pose.Rest
        .Turn("root", pitch: 67).Turn("IK.spine", pitch: -6).Turn("spine2", pitch: -8)
        .Turn("IK.head", pitch: -24).Turn("wing.*", pitch: 34, roll: 16).Move("wing.*", x: 0.02f)
        .Turn("arm1.*", roll: 30).Turn("arm2.*", pitch: -14, roll: 4).Turn("hand.*", yaw: 20, roll: 14)
        .Turn("leg1.R", pitch: -10, roll: -5).Turn("leg2.R", pitch: 4).Turn("foot.R", pitch: 4)
        .Turn("leg1.L", pitch: -22, roll: 2).Turn("leg2.L", pitch: 26).Turn("foot.L", pitch: 4)
        .Turn("skirt1.*", roll: 4)
        .Turn("tail1.*", pitch: -20, roll: 8).Turn("tail2.*", roll: 6).Turn("tail3.*", pitch: 6, roll: 14)
        .Turn("plume1", pitch: -8).Turn("plume2", pitch: -24).Turn("plume3", pitch: 8);

    static readonly Pose streamlined = Pose.Rest
        .Turn("root", pitch: 8).Turn("IK.head", pitch: -10).Turn("wing.*", pitch: -8)
        .Turn("arm1.*", roll: -20).Turn("hand.*", roll: -10)
        .Turn("leg1.L", pitch: 12).Turn("leg2.L", pitch: -20).Turn("skirt1.*", roll: -14).Turn("tail3.*", roll: -14);

    static readonly Pose trailingLeft = Pose.Rest
        .Turn("root.lower", roll: -14).Turn("leg1.R", roll: -8).Turn("leg1.L", roll: -8)
        .Turn("arm1.R", roll: -12).Turn("arm1.L", roll: -16)
        .Turn("tail2.R", roll: -18).Turn("tail2.L", roll: -18)
        .Turn("plume1", yaw: 22).Turn("plume2", yaw: 18).Turn("plume3", yaw: 18);

    static readonly Pose trailingDown = Pose.Rest
        .Turn("root.lower", pitch: -8).Turn("arm1.*", roll: -14).Turn("skirt1.*", roll: -14).Turn("tail2.*", pitch: -14)
        .Turn("plume1", pitch: -18).Turn("plume2", pitch: -12).Turn("wing.*", pitch: -10);

    static readonly Poser blink = rig.Keys(
        (0, Pose.Rest), (0.35f, Pose.Rest.Scale("eyes", y: 0.08f)), (0.5f, Pose.Rest.Scale("eyes", y: 0.08f)), (1, Pose.Rest));

    /// <summary>Flying comes first, as most stages start with it.</summary>
    public static Motion[] All(Airflow air) =>
    [
        .. Stance("flyA", Flying, Adrift(air, period: 1.6f, flutters: 3) + rig.Weigh(streamlined, _ => air.Rush),
            raised: Pose.Rest.Turn("spine2", yaw: 22, roll: -10).Turn("arm1.R", pitch: 20, roll: 30).Turn("arm2.R", roll: 20),
            struck: Pose.Rest.Turn("root", yaw: -6).Turn("spine2", yaw: -16, roll: 6).Turn("arm1.R", pitch: 34, roll: 78)
                .Turn("hand.R", roll: -6).Turn("arm1.L", pitch: 20, roll: -16)),
        .. Stance("idle_flyA", Hovering, Adrift(air, period: 2.6f, flutters: 2),
            raised: Pose.Rest.Turn("root", yaw: 16).Turn("spine2", yaw: 22).Turn("arm1.R", pitch: -10, yaw: 20, roll: 85),
            struck: Pose.Rest.Turn("root", pitch: 12, yaw: -10).Turn("spine2", yaw: -12)
                .Turn("arm1.R", pitch: -14, yaw: -32, roll: 40).Turn("arm2.R", pitch: 18).Turn("arm1.L", pitch: 25, roll: -18)),
    ];

    /// <summary>
    /// What never stops: a slow swell through the body and a quicker ripple down all that trails. It goes by the air's time,
    /// since a blink cuts in at any moment and must not jolt her.
    /// </summary>
    public static Poser Adrift(Airflow air, float period, int flutters)
    {
        Poser waves = rig.Sway(Pose.Rest.Move("root", y: 0.012f).Turn("spine2", pitch: -2))
            + rig.Sway(Pose.Rest.Turn("wing.*", pitch: 7).Turn("arm1.*", roll: -4).Turn("root.lower", pitch: 3), lag: 0.12f)
            + rig.Sway(Pose.Rest.Turn("leg1.R", pitch: 4).Turn("leg1.L", pitch: -4).Turn("hand.*", roll: -8), lag: 0.25f)
            + rig.Sway(Pose.Rest.Turn("leg2.R", pitch: 6).Turn("leg2.L", pitch: -8).Turn("foot.*", pitch: 6), lag: 0.4f)
            + rig.Sway(Pose.Rest.Turn("skirt1.*", roll: 4), flutters)
            + rig.Sway(Pose.Rest.Turn("skirt2.*", roll: 8), flutters, 0.2f);
        for (int link = 1; link <= 3; link++)
        {
            float swing = 3.5f * link, lag = 0.2f * link;
            waves += rig.Sway(Pose.Rest.Turn($"tail{link}.R", pitch: swing, roll: swing / 2), flutters, lag)
                + rig.Sway(Pose.Rest.Turn($"tail{link}.L", pitch: swing, roll: -swing / 2), flutters, lag + 0.3f)
                + rig.Sway(Pose.Rest.Turn($"plume{link}", pitch: swing), flutters, lag)
                + rig.Sway(Pose.Rest.Turn($"plume{link}", yaw: 4 + swing), 1, lag);
        }

        Poser timed = (pose, _) => waves(pose, air.Time / period % 1);
        return timed + rig.Weigh(trailingLeft, _ => air.Drift.X) + rig.Weigh(trailingDown, _ => air.Drift.Y);
    }

    /// <param name="raised">What the right claw's wind-up adds to the stance.</param>
    /// <param name="struck">What the end of its swing adds.</param>
    static Motion[] Stance(string name, Pose stance, Poser adrift, Pose raised, Pose struck)
    {
        Pose gathered = Pose.Rest.Turn("spine2", pitch: 14).Turn("arm1.*", pitch: -30, roll: -14).Turn("arm2.*", pitch: -50)
            .Turn("leg1.*", pitch: -22).Turn("leg2.*", pitch: 30).Turn("wing.*", pitch: -14);
        Pose flung = Pose.Rest.Turn("root", pitch: -14).Turn("spine2", pitch: -12).Turn("arm1.*", pitch: 8, roll: 58)
            .Turn("arm2.*", pitch: 12).Turn("leg1.*", pitch: 14, roll: 8).Turn("skirt1.*", roll: 26).Turn("tail1.*", roll: 20)
            .Turn("wing.*", pitch: 22);

        Poser held = rig.Hold(stance) + adrift;
        return
        [
            new Motion(name, 1, held) { Loops = true },
            new Motion(name + "_blink", 0.2f, held + blink) { Next = name, NextFade = 0 },
            Gesture("_fangR", 0.9f, raised, struck),
            Gesture("_fangL", 0.9f, raised.Mirrored(), struck.Mirrored()),
            Gesture("_homing", 0.8f, gathered, flung),
        ];

        Motion Gesture(string suffix, float seconds, Pose windUp, Pose release)
        {
            Poser keys = rig.Keys(
                (0, stance + windUp), (0.1f, stance + windUp),
                (0.28f, stance + release), (0.58f, stance + release * 1.06f), (1, stance));
            return new Motion(name + suffix, seconds, keys + adrift) { Next = name };
        }
    }
}
