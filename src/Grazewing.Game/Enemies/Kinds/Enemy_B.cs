namespace Grazewing.Game.Enemies;

/// <summary>The heavy flyer. It keeps pace with the player, turns its back on her and fires a sphere of lasers.</summary>
public sealed class Enemy_B : Enemy
{
    /// <summary>The limits of its kind. When pacing the player it never gets as slow as the lower one.</summary>
    public const float MIN_SPEED = 1, MAX_SPEED = 6;

    bool isAttackRotated;

    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        if (state != ENEMY_STATE.ACTIVE)
            return;

        Set_Rotate(ref isAttackRotated, isTargetVecInverse: true, maskForward: Vector3.One, objUp: MyMath.up);
        if (GetUnderWay())
        {
            if (moveState == MOVE_STATE.MOVE_Z)
                SetSpeed_FollowPlayer(minRate: 0.75f, maxRate: 1.5f, minSpeed: 2.1f, MAX_SPEED);
            Set_Move();
        }

        RunAttackCycle();
    }

    protected override void AttackStatePrepare()
    {
        if (isAttackRotated)
            base.AttackStatePrepare();
    }

    protected override void ChooseAttack() =>
        Request(EnemyAttack.TYPE.Laser_SB_SPHERE, volleys: type == TYPE.ENEMY_B2 ? ByLevel(2, 3) : ByLevel(1, 2), every: 0.9f,
            speed: 8, size: 0.21f, life: 5, rest: 4, angle: 6, bullets: ByLevel(180, 210));

    protected override void AttackStateFinished()
    {
        isAttackRotated = false;
        base.AttackStateFinished();
    }
}
