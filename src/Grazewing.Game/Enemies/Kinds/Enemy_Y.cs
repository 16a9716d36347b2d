/*
 * Runs an enemy on two linked states: moveState says how it travels, eap which attack it holds and
 * how far that has got. ManagedUpdate turns the body, moves it and steps the attack cycle.
 * ChooseAttack sets a request and its moveState together, and AttackStateFinished goes back to
 * cruising. OnLateFrame then poses the model from what those steps left behind. A dash hinges on
 * isBladeFinishMove, which AttackStateRunning sets, Dash reads and AttackStateFinished clears.
 */
namespace Grazewing.Game.Enemies;

/// <summary>The humanoid. It cruises beside the player, and either shoots from its arm or dashes at her with a blade.</summary>
public sealed class Enemy_Y : Enemy
{
    const float BLADE_DISTANCE = 2.4f;
    const float BLADE_MAX_TIME = 6.6f;
    const float DASH_SPEED = 5;
    const float SECONDS_PER_PACE = 6;

    /// <summary>Farther than this along the stage it stands to shoot; nearer, it shoots on the wing.</summary>
    const float STANDING_DISTANCE = 16;

    /// <summary>Its body stays upright.</summary>
    static readonly Vector3 maskForward = new(1, 0, 1);

    Animator animator = null!;
    SceneObject head = null!, arm = null!;
    Vector3 targetForward = MOVE_Z;
    float boneLerpVal;
    /// <summary>
    /// Runs down only in MOVE_Z, so an attack pauses it.
    /// </summary>
    float speedChangeTime = SECONDS_PER_PACE;
    float bladeTime = BLADE_MAX_TIME;
    /// <summary>
    /// Distance to the player along Z. Move refreshes it only in ATTACK_1, and TakeAim reads it to
    /// match the pose to the movement.
    /// </summary>
    float diffZ;

    /// <summary>The dash has come within reach and no longer steers.</summary>
    bool isBladeFinishMove;

    bool HasBladeDrawn => eap.type == EnemyAttack.TYPE.Blade_A;

    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        if (state == ENEMY_STATE.NON_ACTIVE)
            animator.CrossFade("idle", 0.5f);
        if (state != ENEMY_STATE.ACTIVE)
            return;

        Set_Rotate(targetForward, maskForward, MyMath.up);
        if (moveON)
            Move();
        RunAttackCycle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Object.Get<Animator>();
        head = Object.Child("Y1_Armature/Root/spine/chest/neck/head");
        arm = Object.Child("Y1_Armature/Root/spine/chest/shoulder_R/arm1_R");
    }

    protected override void OnLateFrame()
    {
        switch (eap.state)
        {
            case ATTACK_STATE.NON:
                animator.Play("fly");
                break;
            case ATTACK_STATE.PREPARE:
                // Starting from zero lets the aim ease in from the animated pose instead of
                // snapping.
                boneLerpVal = 0;
                break;
            case ATTACK_STATE.RUNNING when HasBladeDrawn:
                // The swing is held at its wind-up until the player is in reach.
                if (peDistance > BLADE_DISTANCE)
                    animator.Play("blade", 0.1f);
                break;
            case ATTACK_STATE.RUNNING:
                TakeAim();
                break;
        }
    }

    protected override void ChooseAttack()
    {
        bool isVeteran = type == TYPE.ENEMY_Y2;
        // The request and moveState must agree: Move goes by moveState, while OnLateFrame and
        // AttackStateRunning go by the type in eap.
        if (Rng.Integer(0, 10) < 6)
        {
            Request(EnemyAttack.TYPE.Laser_SB, volleys: isVeteran ? ByLevel(3, 4) : ByLevel(2, 3), every: 0.5f,
                speed: ByLevel(21, 24), size: 0.21f, life: 4, rest: 2);
            moveState = MOVE_STATE.ATTACK_1;
        }
        else
        {
            Request(EnemyAttack.TYPE.Blade_A, volleys: isVeteran ? ByLevel(2, 3) : ByLevel(1, 2), every: 0.6f,
                speed: 1, size: 1, life: 2, rest: 1, reAim: false, float0: 3);
            (moveState, bladeTime) = (MOVE_STATE.ATTACK_2, BLADE_MAX_TIME);
        }
    }

    protected override void AttackStateRunning()
    {
        if (HasBladeDrawn)
        {
            // The limit covers the whole attack, not just the approach: reach gained after 6
            // seconds leaves 0.6 for the swings. Without it, a player who keeps her distance could
            // hold the attack open.
            bladeTime -= deltaTime;
            if (bladeTime < 0)
            {
                SetAttackStateFinished();
                return;
            }

            // Once within 2.4 the dash stays committed, even if she slips away again. Until then
            // the return below holds back the base step, and the volleys with it.
            isBladeFinishMove |= peDistance <= BLADE_DISTANCE;
            if (!isBladeFinishMove)
                return;
        }

        base.AttackStateRunning();
    }

    protected override void AttackStateFinished()
    {
        // Must be tested before the next statement overwrites moveState. Clearing the flag lets
        // the next dash steer again.
        if (moveState == MOVE_STATE.ATTACK_2)
            EndLegHere();
        (isBladeFinishMove, moveState) = (false, MOVE_STATE.MOVE_Z);
        base.AttackStateFinished();
    }

    void Move()
    {
        switch (moveState)
        {
            case MOVE_STATE.NON or > MOVE_STATE.ATTACK_3:
                (moveState, targetForward) = (MOVE_STATE.MOVE_Z, peVec);
                break;
            case MOVE_STATE.MOVE_Z:
                speedChangeTime -= deltaTime;
                bool changesPace = speedChangeTime < 0;
                if (changesPace)
                    speedChangeTime = SECONDS_PER_PACE;
                Cruise(changesPace);
                break;
            case MOVE_STATE.ATTACK_1:
                diffZ = MathF.Abs(pos.Z - Player.pPos.Z);
                if (diffZ > STANDING_DISTANCE)
                    targetForward = peVec;
                else
                    Cruise(changesPace: true);
                break;
            case MOVE_STATE.ATTACK_2:
                Dash();
                break;
        }
    }

    void Cruise(bool changesPace)
    {
        if (changesPace)
            SetSpeed_FollowPlayer(minRate: 0.8f, maxRate: 1.5f, minSpeed: 2.5f, maxSpeed: 6);
        targetForward = MOVE_Z;
        Set_Move();
    }

    void Dash()
    {
        // Once committed, moveVec keeps its last value, so the enemy flies on in a straight line
        // while still turning to face her.
        if (!isBladeFinishMove)
            (targetPos, moveVec) = (Player.pPos, (Player.pPos - pos).Unit());

        speed = DASH_SPEED;
        pos += moveVec * (deltaTime * speed);
        BlockManager.Collision(ref pos, colRadius);
        Object.Position = pos;
        targetForward = peVec;
    }

    void TakeAim()
    {
        if (diffZ > STANDING_DISTANCE)
            animator.CrossFade("shot", 0.5f);
        else
            animator.Play("fly");

        // Reaches 1 in a quarter of a second, about 15 frames at 60 a second.
        boneLerpVal = MathF.Min(boneLerpVal + deltaTime * 4, 1);
        SetHeadRotate();
        SetArmRotate();
    }

    void SetHeadRotate() => AimBone(head, pitch: 30);

    // A bone runs along its up, so a quarter turn lays the arm on the line to the player.
    void SetArmRotate() => AimBone(arm, pitch: 90);

    void AimBone(SceneObject bone, float pitch)
    {
        Vector3 side = MyMath.RightX(peVec);
        // The second direction is turned 90 degrees less than the first: for the arm that is peVec
        // itself, for the head it lies 60 degrees off.
        Quaternion aimed = Rotations.Looking(peVec.Turned(pitch, side), peVec.Turned(pitch - 90, side));
        bone.Rotation = Rotations.Blend(bone.Rotation, aimed, boneLerpVal);
    }
}
