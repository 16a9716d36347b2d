/*
 * Replaces the usual answer to the buttons while the tutorial runs: once per frame Practise
 * handles the input that the current step allows, then tests whether the step is passed, and
 * Update_Tutorial advances the counter if so. In most steps before LOOK_DRAG the late frame skips
 * Set_PlayerState_Anim, so the cases here change the state and pose themselves.
 */
namespace Grazewing.Game.World;

// Her side of the tutorial: each lesson lets her do only what it teaches, and moves on once she has done it.
public sealed partial class Player
{
    void Update_Tutorial()
    {
        if (Practise(TutorialManager.tutorialCounter))
            TutorialManager.AddTutorialCounter();
    }

    /// <summary>Does what the step allows, and tells whether it is passed.</summary>
    bool Practise(int step)
    {
        // The look and centre lessons work the camera in the switch below, so they get the speed
        // button without the SetCamButton call that AnswerButtons would add.
        if (step is Lesson.SPEED_RELEASE or Lesson.LOOK_DRAG or Lesson.LOOK_RELEASE or Lesson.CENTRE_TAP)
            Set_Speed_Boost_Avoid(Clock.DeltaTime);
        else if (step is Lesson.SHOT_PRACTICE or Lesson.FANG_PRACTICE or Lesson.DRAIN_PRACTICE or Lesson.HOMING_PRACTICE
            or (>= TutorialManager.QUIT_NUMBER_B and <= TutorialManager.QUIT_NUMBER_A2))
            AnswerButtons();

        bool isSteered = SteeringDrag != Vector2.Zero;
        bool isSpeedDragged = IsSpeedHeld && ButtonDragSign != 0;
        MyButton cameraButton = ButtonManager.myButton_Camera;
        switch (step)
        {
            case Lesson.FLY_TAP when IsControlAreaTapped:
                TakeOff();
                return true;
            case Lesson.STEER_DRAG:
                return isSteered;
            case Lesson.STEER_RELEASE:
                return !isSteered;
            case Lesson.SPEED_DRAG:
                return isSpeedDragged;
            case Lesson.SPEED_RELEASE:
                // The speed button was answered above, so on the frame of release the gauges are
                // already hidden when the step passes.
                return !IsSpeedHeld;
            case Lesson.HOVER_TAP when IsControlAreaTapped:
                Halt();
                return true;
            case Lesson.SIDLE_DRAG when isSteered:
                (playerState, speed) = (PLAYER_STATE.MOVE_S, SPEED_MIN);
                return true;
            case Lesson.SIDLE_RELEASE when !isSteered:
                playerState = PLAYER_STATE.IDLE;
                return true;
            case Lesson.STRIDE_DRAG when isSpeedDragged:
                // STRIDE_RELEASE does run the state machine, and MOVE_S lets WhileSidling turn the
                // drag that is still held into a step.
                playerState = PLAYER_STATE.MOVE_S;
                return true;
            case Lesson.STRIDE_RELEASE when !IsSpeedHeld:
                Hover();
                return true;
            case Lesson.LOOK_DRAG when cameraButton.GetPointerDown():
                SetCameraRotate(360, 1);
                return true;
            case Lesson.LOOK_RELEASE:
                SetCameraRotate(360, 1);
                return !cameraButton.GetPointerDown();
            case Lesson.CENTRE_TAP when cameraButton.GetTap():
                CubeFollowPlayer.InitPosition();
                return true;
            case Lesson.SHOT_PRACTICE or Lesson.FANG_PRACTICE or Lesson.HOMING_PRACTICE:
                // Enemies must already be alive when the step begins, or it passes at once.
                return EnemyManager.GetEnemyAliveNum() <= 0;
            case Lesson.DRAIN_START:
                // The grazing lesson starts from an empty gauge, so that she sees it fill.
                Halt();
                gaugeEnergy.Sub(1000);
                // This case does not pass by itself: until the counter is moved elsewhere, each
                // frame halts her and drains the gauge again.
                return false;
            case Lesson.DRAIN_PRACTICE:
                return Score.drainNum >= TutorialManager.DRAIN_NUM;
            default:
                // A guarded case whose condition fails ends here too, and is tried again next
                // frame.
                return false;
        }
    }
}
