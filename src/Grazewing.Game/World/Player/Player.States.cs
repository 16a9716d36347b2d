/*
 * Runs flying and hovering as a state machine, stepped once per call of Set_PlayerState_Anim from
 * the late frame, after the speed button has been answered. Each While method reads the input for
 * its state and may start a pose, change the state, or both. Fly and Hover set the state together
 * with a resting pose, whereas SetHoverState sets it together with the camera's box and starts no
 * pose. The speed set here is shared with the speed button's code, and GetSpeed reports it as 0
 * outside the flying states.
 */
namespace Grazewing.Game.World;

// The changes between flying and hovering, and the poses that go with them.
public sealed partial class Player
{
    /// <summary>The least drag of the speed button, in screen widths, that starts or keeps a step out of the hover.</summary>
    public const float MOVE_S_FB_LEN = 0.09f;

    public const float ANIM_DURATION_IDLE = 0.09f;
    public const float ANIM_DURATION_FLY = 0.09f;

    static readonly Poses flyingPoses = new("flyA", "flyA_blink", "flyA_homing", "flyA_fangL", "flyA_fangR");
    static readonly Poses hoverPoses =
        new("idle_flyA", "idle_flyA_blink", "idle_flyA_homing", "idle_flyA_fangL", "idle_flyA_fangR");

    float waitTime_Blink;

    static bool IsControlAreaTapped => ButtonManager.myButton_PlayerControlArea.GetTap();

    /// <summary>1 or −1 while the speed button is dragged far enough for a step forward or back, otherwise 0.</summary>
    int StepAsked => IsSpeedHeld && mTouchRight.GetScreenLength() > MOVE_S_FB_LEN ? ButtonDragSign : 0;

    public void SetPlayerStateIdle() => playerState = PLAYER_STATE.IDLE;

    void Set_PlayerState_Anim()
    {
        // DEAD matches no case, so death ends the changes made here.
        switch (playerState)
        {
            case PLAYER_STATE.IDLE: WhileIdle(); break;
            case PLAYER_STATE.MOVE_S: WhileSidling(); break;
            case PLAYER_STATE.MOVE_F: WhileFlying(); break;
            case PLAYER_STATE.MOVE_SF: WhileStepping(1); break;
            case PLAYER_STATE.MOVE_SB: WhileStepping(-1); break;
        }
    }

    void WhileIdle()
    {
        speed = SPEED_MIN;
        // A drag of the speed button leaves IDLE whatever its length, but a step needs more than
        // MOVE_S_FB_LEN. With a drag sign of 1, a length of 0.05 stops at MOVE_S, while 0.1 goes
        // on to MOVE_SF at the next call.
        if (IsControlAreaTapped)
            TakeOff();
        else if (SteeringDrag.Length() > IDLE_FLY_CHANGE_LEN_RATE || (IsSpeedHeld && ButtonDragSign != 0))
            SetHoverState(PLAYER_STATE.MOVE_S);
        else if (!IsSpeedHeld)
            SetPlayerState_Anim_IDLE_MOVES_ATK_BLINK();
    }

    void WhileSidling()
    {
        SetPlayerState_Anim_IDLE_MOVES_ATK_BLINK();
        if (StepAsked != 0)
        {
            Fly(StepAsked > 0 ? PLAYER_STATE.MOVE_SF : PLAYER_STATE.MOVE_SB);
            speed = 2.16f;
            Object.LocalAngles = Object.LocalAngles with { Y = StepAsked > 0 ? 0 : 180 };
            // Entering MOVE_S through SetHoverState narrowed the box and Fly leaves it alone, so
            // it is widened here.
            CubeFollowPlayer.SetSize(2, 1, 1);
        }
        else if (!IsSpeedHeld && SteeringDrag == Vector2.Zero)
        {
            SetHoverState(PLAYER_STATE.IDLE);
        }
    }

    void WhileFlying()
    {
        if (IsControlAreaTapped)
            Halt();
        else
            Blink(flyingPoses);

        if (IsHomingReleased && HasLocks)
            animator.CrossFade(flyingPoses.Homing, 0.1f);
        else
            PoseFang(flyingPoses);

        if (ButtonManager.myButton_Debug is { } debug && debug.GetFirstPointerUp())
        {
            pPos.Z = EnemyGenerator.GetBossGenerateDist();
            Object.Position = pPos;
        }
    }

    void WhileStepping(int direction)
    {
        Blink(flyingPoses);
        if (StepAsked == direction)
            return;

        // Hover starts the pose but sets IDLE, so SetHoverState has to follow it to put MOVE_S
        // back while the button is held. A drag reversed from forward to back thus passes through
        // MOVE_S before the other step starts.
        Hover();
        SetHoverState(IsSpeedHeld ? PLAYER_STATE.MOVE_S : PLAYER_STATE.IDLE);
    }

    void SetPlayerState_Anim_IDLE_MOVES_ATK_BLINK()
    {
        if (IsShotHeld)
            return;

        if (IsHomingReleased)
        {
            if (HasLocks)
                animator.CrossFade(hoverPoses.Homing, 0.1f);
        }
        else if (!PoseFang(hoverPoses))
        {
            Blink(hoverPoses);
        }
    }

    /// <summary>
    /// Returns true when it has started a pose, which keeps the hover from blinking over it. The
    /// left pose needs a time strictly between a quarter of nextTime and nextTime: if nextTime is
    /// 0.4, between 0.1 and 0.4.
    /// </summary>
    bool PoseFang(Poses poses)
    {
        if (!IsFangReleased || pap.dB1)
            return false;

        bool isFollowUp = pap.time > pap.nextTime * 0.25f && pap.time < pap.nextTime;
        animator.CrossFade(isFollowUp ? poses.FangL : poses.FangR, 0.1f);
        return true;
    }

    void Blink(Poses poses)
    {
        // The wait is measured in the animator's normalized time, not in seconds, and is drawn
        // anew after each blink.
        if (animator.NormalizedTime <= waitTime_Blink)
            return;
        animator.CrossFade(poses.Blink, 0);
        waitTime_Blink = Rng.Range(4, 8);
    }

    void TakeOff()
    {
        // WhileIdle has just lowered the speed to SPEED_MIN, so without this she would set off at
        // 1 instead of 2.7.
        speed = SPEED_DEFAULT_MAX;
        Fly(PLAYER_STATE.MOVE_F);
    }

    void Halt()
    {
        speed = SPEED_DEFAULT_MAX;
        Hover();
    }

    void Fly(PLAYER_STATE state)
    {
        playerState = state;
        animator.CrossFade(flyingPoses.Rest, ANIM_DURATION_FLY);
    }

    void Hover()
    {
        playerState = PLAYER_STATE.IDLE;
        animator.CrossFade(hoverPoses.Rest, ANIM_DURATION_IDLE);
    }

    // While she sidles, the camera's box is narrow so that the view keeps up with her.
    static void SetHoverState(PLAYER_STATE state)
    {
        playerState = state;
        CubeFollowPlayer.SetSize(state == PLAYER_STATE.MOVE_S ? 1 : 2, 1, 1);
    }

    /// <summary>The names of the animation states of one posture.</summary>
    sealed record Poses(string Rest, string Blink, string Homing, string FangL, string FangR);
}
