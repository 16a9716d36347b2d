namespace Grazewing.Playtest;

/// <summary>Keeps her hovering at a boss: near enough for her shots to carry, far enough for its patterns to open out.</summary>
sealed class BossStation(Limits limits)
{
    /// <summary>A shaking hand misses by an angle, so nearer in more of its shots and locks find the boss.</summary>
    const float BestGap = 15, ShakyGap = 11, Leeway = 3;

    int stride;

    /// <summary>She arrives in full flight, and would sail past the boss.</summary>
    public static bool MustHalt => GameManager.isBossFight && Player.playerState == Player.PLAYER_STATE.MOVE_F;

    /// <summary>Short of a boss a hover only holds her up: one that a slip of the hand began is ended.</summary>
    public static bool MustFlyOn => !GameManager.isBossFight && !Player.IsFlying;

    /// <summary>The tap that halts her at a boss or sets her flying again elsewhere, if one is due.</summary>
    public static Grip? StopOrGo => MustHalt || MustFlyOn ? Grip.StopOrGo : null;

    /// <summary>How far she is ahead of her place; negative when she is behind it.</summary>
    public static float Overshoot(Vector3 place, Limits limits) =>
        EnemyManager.enemies is [.., { IsBoss: true } boss] ? place.Z - (boss.pos.Z - GapFor(limits)) : 0;

    static float GapFor(Limits limits) => limits.AimsExactly ? BestGap : ShakyGap;

    /// <summary>The stride back to her place, once she has strayed from it.</summary>
    public Grip? Correction()
    {
        float overshoot = Overshoot(Player.pPos, limits);
        if (MathF.Abs(overshoot) > Leeway)
            stride = -Math.Sign(overshoot);
        else if (overshoot * stride >= 0)
            stride = 0;
        return stride == 0 ? null : Grip.Stride(stride);
    }
}
