namespace Grazewing.Game.World;

/// <summary>The player's feathers: raised while she hovers, swept back in flight, and a little wider in a boost.</summary>
public sealed class Wing_SB : Wings
{
    /// <summary>Of the first feather, in flight.</summary>
    public const float BLENDER_ANGLE_OFFSET = -97.5f;

    /// <summary>The tilt in flight, and in a boost.</summary>
    public const float MOVE_F_ANGLE_A = -24, MOVE_F_ANGLE_B = -18;

    float preAngle = DEFAULT_ANGLE_A;
    float moveF_preAngle = MOVE_F_ANGLE_A;

    protected override ReadOnlySpan<float> FeatherScales => [1.15f, 1, 1.3f, 1, 1.15f];

    protected override Pose NextPose()
    {
        bool isBoosted = Player.GetIsBoosted();
        Approach(ref preAngle, isBoosted ? BOOST_ANGLE : DEFAULT_ANGLE_A);
        if (!Player.IsFlying)
            return Pose.Upright(preAngle, firstAngle: -41.25f);

        Approach(ref moveF_preAngle, isBoosted ? MOVE_F_ANGLE_B : MOVE_F_ANGLE_A);
        return new Pose(preAngle, moveF_preAngle, BLENDER_ANGLE_OFFSET, Size: 0.85f * SPRITE_SIZE, Offset: 0.27f);
    }

    static void Approach(ref float angle, float target) =>
        angle += Math.Clamp(target - angle, -30 * Clock.DeltaTime, 30 * Clock.DeltaTime);
}
