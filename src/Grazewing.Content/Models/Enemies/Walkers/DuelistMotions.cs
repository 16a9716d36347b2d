/*
 * Defines fixed poses and builds from them the four named motions that All returns for a skeleton.
 * Idle, fly and shot each hold one pose with the same light sway on top and loop; the blade stroke
 * runs once through keyed poses. No pose turns arm2_R, which keeps the gun in line with the upper
 * arm, and none turns the head, whose bone the rules aim.
 */
namespace Grazewing.Content;

/// <summary>How the humanoid hovers, cruises, shoots and strikes. The rules aim its gun arm, so that stays straight.</summary>
static class DuelistMotions
{
    static readonly Pose hovering = Pose.Rest
        .Turn("arm1_R", roll: 14).Turn("arm1_L", roll: -20).Turn("arm2_L", pitch: -24, roll: -14)
        .Turn("leg1_R", pitch: -26, roll: 5).Turn("leg2_R", pitch: 52).Turn("leg1_L", roll: -4).Turn("leg2_L", pitch: 10);

    /// <summary>
    /// The neck takes back 20 of the body's 24 degrees, so the face still looks ahead.
    /// </summary>
    static readonly Pose cruising = Pose.Rest
        .Turn("Root", pitch: 24).Turn("neck", pitch: -20).Turn("fin_*", yaw: 12)
        .Turn("arm1_R", pitch: 14, roll: 24).Turn("arm1_L", pitch: 16, roll: -34).Turn("arm2_L", roll: -18)
        .Turn("leg1_R", pitch: -12, roll: 7).Turn("leg2_R", pitch: 48)
        .Turn("leg1_L", pitch: 12, roll: -6).Turn("leg2_L", pitch: 16);

    /// <summary>
    /// Neck and gun arm are yawed 24 degrees against the chest's -24, so the body stands side-on
    /// while face and gun stay to the front.
    /// </summary>
    static readonly Pose braced = Pose.Rest
        .Turn("chest", yaw: -24).Turn("neck", yaw: 24).Turn("fin_*", yaw: -16)
        .Turn("arm1_R", pitch: -88, yaw: 24).Turn("arm1_L", pitch: 20, roll: -44).Turn("arm2_L", roll: -12)
        .Turn("leg1_R", pitch: -44, roll: 14).Turn("leg2_R", pitch: 70)
        .Turn("leg1_L", pitch: 16, roll: -16).Turn("leg2_L", pitch: 14);

    /// <summary>
    /// The three stages of the stroke start from this pose, so it must be declared before them.
    /// </summary>
    static readonly Pose lunging = Pose.Rest
        .Turn("Root", pitch: 20).Turn("neck", pitch: -16).Turn("arm1_R", pitch: 24, roll: 36)
        .Turn("leg1_L", pitch: -70).Turn("leg2_L", pitch: 100).Turn("leg1_R", pitch: 20, roll: 8).Turn("leg2_R", pitch: 24);

    static readonly Pose raised = lunging
        .Turn("chest", yaw: -32).Turn("neck", yaw: 30).Turn("arm1_L", pitch: 16, roll: -112).Turn("arm2_L", roll: -44);

    /// <summary>
    /// A waypoint that brings the arm round sideways between the raised and the struck pose.
    /// </summary>
    static readonly Pose midSwing = lunging.Turn("arm1_L", yaw: 70, roll: -96).Turn("arm2_L", roll: -10);

    static readonly Pose struck = lunging
        .Turn("Root", yaw: 20).Turn("chest", yaw: 36).Turn("neck", yaw: -40).Turn("arm1_L", yaw: 104, roll: -58);

    /// <summary>A dash holds "blade" at a tenth of its length, with the blade raised.</summary>
    public static Motion[] All(Skeleton rig)
    {
        // The gun arm has no sway of its own, and the lag keeps the lower legs from moving in step
        // with the thighs.
        Poser adrift = rig.Sway(Pose.Rest.Turn("fin_*", roll: 6).Turn("leg1_R", pitch: 4).Turn("leg1_L", pitch: -4))
            + rig.Sway(Pose.Rest.Turn("leg2_*", pitch: 7).Turn("arm1_L", roll: 4).Turn("chest", pitch: 2), lag: 0.2f);
        // Key times are shares of the length. The raised pose stands still up to 0.12, so a hold
        // at 0.1 shows it unblended. The cut from 0.12 to 0.32 lasts 0.18 seconds, and the end in
        // the cruising pose leads back into flight.
        return
        [
            new Motion("idle", 2.6f, rig.Hold(hovering) + adrift) { Loops = true },
            new Motion("fly", 1.4f, rig.Hold(cruising) + adrift) { Loops = true },
            new Motion("shot", 2, rig.Hold(braced) + adrift) { Loops = true },
            new Motion("blade", 0.9f,
                rig.Keys((0, raised), (0.12f, raised), (0.22f, midSwing), (0.32f, struck), (0.6f, struck), (1, cruising))),
        ];
    }
}
