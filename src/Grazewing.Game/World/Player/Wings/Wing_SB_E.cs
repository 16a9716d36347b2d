namespace Grazewing.Game.World;

/// <summary>The feathers of the player's dark twin, in one fixed pose.</summary>
public sealed class Wing_SB_E : Wings
{
    public float angleOffset = -78.75f;

    protected override ReadOnlySpan<float> FeatherScales => [1, 1.3f, 1, 1.3f, 1];

    protected override Pose NextPose() => Pose.Upright(DEFAULT_ANGLE_A, angleOffset + SPRITE_NUM_QUARTER * ROT_ANG);
}
