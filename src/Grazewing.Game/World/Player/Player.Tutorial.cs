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
        if (step is 32 or 70 or 71 or 73)
            Set_Speed_Boost_Avoid(Clock.DeltaTime);
        else if (step is 81 or 91 or 101 or 111 or (>= 131 and <= 134))
            AnswerButtons();

        bool isSteered = SteeringDrag != Vector2.Zero;
        bool isSpeedDragged = IsSpeedHeld && ButtonDragSign != 0;
        MyButton cameraButton = ButtonManager.myButton_Camera;
        switch (step)
        {
            case 11 when IsControlAreaTapped:
                TakeOff();
                return true;
            case 21:
                return isSteered;
            case 22:
                return !isSteered;
            case 31:
                return isSpeedDragged;
            case 32:
                return !IsSpeedHeld;
            case 41 when IsControlAreaTapped:
                Halt();
                return true;
            case 51 when isSteered:
                (playerState, speed) = (PLAYER_STATE.MOVE_S, SPEED_MIN);
                return true;
            case 52 when !isSteered:
                playerState = PLAYER_STATE.IDLE;
                return true;
            case 61 when isSpeedDragged:
                playerState = PLAYER_STATE.MOVE_S;
                return true;
            case 62 when !IsSpeedHeld:
                Hover();
                return true;
            case 70 when cameraButton.GetPointerDown():
                SetCameraRotate(360, 1);
                return true;
            case 71:
                SetCameraRotate(360, 1);
                return !cameraButton.GetPointerDown();
            case 73 when cameraButton.GetTap():
                CubeFollowPlayer.InitPosition();
                return true;
            case 81 or 91 or 111:
                return EnemyManager.GetEnemyAliveNum() <= 0;
            case 100:
                // The grazing lesson starts from an empty gauge, so that she sees it fill.
                Halt();
                gaugeEnergy.Sub(1000);
                return false;
            case 101:
                return Score.drainNum > 14;
            default:
                return false;
        }
    }
}
