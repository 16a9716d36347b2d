using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Game.FrontEnd;

/// <summary>
/// Guides the tutorial through twelve lessons and out by the pause menu. It sets each lesson up and shows its hint;
/// the player, or the pause menu, moves the step on when the thing asked for is done.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public const int MAX_TUTORIAL_NUM = 12;
    public const int DRAIN_NUM = 15;

    public const int MOVE_SFB_1 = 61, MOVE_SFB_2 = 62, CAM_START_NUMBER = 70, PA_NUMBER = 81;
    public const int DRAIN_NUMBER_START = 100, DRAIN_NUMBER_1 = 101, DRAIN_NUMBER_END = 102;

    /// <summary>The pause lesson: before the pause, in its menu, at the quit question and at the restart question.</summary>
    public const int QUIT_NUMBER_B = 131, QUIT_NUMBER = 132, QUIT_NUMBER_A = 133, QUIT_NUMBER_A2 = 134;

    /// <summary>The value of the control area's material that says how it looks.</summary>
    public const string btnStateStr = "_State_Non_Disabled_Selected";

    public const int AREA_NORMAL = 1, AREA_HIGHLIGHTED = 2;

    /// <summary>The current step. A number with no step of its own is passed in one frame.</summary>
    public static int tutorialCounter;

    public required SceneObject clearTextOb, drainCountTextOb, destroyCountTextOb;
    public required Material pcMat;

    CounterText lessonCount = null!, drainCount = null!, shotKills = null!, fangKills = null!, homingKills = null!;

    /// <summary>Where the last practice enemy was put.</summary>
    Vector3 point;

    /// <summary>Lessons finished.</summary>
    int tutorialCounterB;

    float tutorialWaitTime;

    public static void AddTutorialCounter() => tutorialCounter++;

    public static void SubTutorialCounter() => tutorialCounter--;

    public static int GetTutorialCounter() => tutorialCounter;

    public static bool IsQuitNumber_B() => tutorialCounter == QUIT_NUMBER_B;

    public static bool IsQuitNumber() => tutorialCounter == QUIT_NUMBER;

    public static bool IsQuitNumber_A() => tutorialCounter == QUIT_NUMBER_A;

    public static bool IsQuitNumber_A2() => tutorialCounter == QUIT_NUMBER_A2;

    public static bool IsQuitNumber_A_OR_A2() => IsQuitNumber_A() || IsQuitNumber_A2();

    public static void SetQuitNumberB() => tutorialCounter = QUIT_NUMBER_B;

    public static void SetQuitNumber() => tutorialCounter = QUIT_NUMBER;

    public static void SetQuitNumber_A() => tutorialCounter = QUIT_NUMBER_A;

    public static void SetQuitNumber_A2() => tutorialCounter = QUIT_NUMBER_A2;

    protected override void OnEnable()
    {
        pcMat.SetInt(btnStateStr, AREA_NORMAL);
        DisableTouchImage();
        clearTextOb.IsActive = drainCountTextOb.IsActive = destroyCountTextOb.IsActive = false;
        (tutorialCounter, tutorialCounterB, tutorialWaitTime) = (0, 0, 0);
        isFadeIn = isFadeWait = false;

        lessonCount = OutOf(MAX_TUTORIAL_NUM, clearTextOb);
        drainCount = OutOf(DRAIN_NUM, drainCountTextOb);
        shotKills = OutOf(1, destroyCountTextOb);
        fangKills = OutOf(3, destroyCountTextOb);
        homingKills = OutOf(6, destroyCountTextOb);
        lessonCount.Show(0);
        drainCount.Show(0);

        static CounterText OutOf(int goal, SceneObject text) => new(text.Get<UiText>(), count => $"{count} / {goal}");
    }

    protected override void OnFrame()
    {
        if (EnemyGenerator.GetPreStageNumber() != EnemyGenerator.Stage.TUTORIAL)
            return;

        if (tutorialWaitTime > 0)
            tutorialWaitTime -= Clock.DeltaTime;
        else if (GameManager.GetGameState() == GameManager.GAME_STATE.GAME_PAUSE && tutorialCounter < QUIT_NUMBER_B)
            DisableTouchImage();
        else if (!TeachFlying() && !TeachFighting() && !TeachLeaving())
            tutorialCounter++;
    }

    /// <summary>Keeps the player from going more than this far on.</summary>
    static void Fence(float distance) => Boundary.SetBorderZ(-20, Player.pPos.Z + distance);

    /// <summary>Enables the control area and these buttons.</summary>
    static void Offer(params ReadOnlySpan<MyButton> buttons)
    {
        myButton_PlayerControlArea.Enabled();
        foreach (MyButton button in buttons)
            button.Enabled();
    }

    bool TeachFlying()
    {
        switch (tutorialCounter)
        {
            case 0:
                Next(wait: 0.6f);
                break;
            case 1:
                NextAfterFade(FadeInText(TEXT_FADE_SPEED));
                break;
            case 10 or 20 or 40 or 50:
                Fence(30);
                pcMat.SetInt(btnStateStr, AREA_HIGHLIGHTED);
                Next(wait: 0.3f);
                break;
            case 11 or 41:
                Offer();
                EnableTapImage(myButton_PlayerControlArea);
                break;
            case 21 or 22 or 51 or 52:
                Offer();
                EnableDragImage(myButton_PlayerControlArea, dragLength: 120);
                break;
            case 12 or 23 or 42 or 53:
                pcMat.SetInt(btnStateStr, AREA_NORMAL);
                EndLesson(wait: 0.6f, myButton_PlayerControlArea);
                break;
            case 30 or 60:
                Fence(tutorialCounter == 30 ? 60 : 30);
                Next(wait: 0.3f);
                break;
            case 31 or 32 or MOVE_SFB_1 or MOVE_SFB_2:
                Offer(myButton_Speed);
                EnableDragImage(myButton_Speed, dragLength: 60, isUpDown: true);
                break;
            case 33:
                EndLesson(wait: 0.6f, myButton_PlayerControlArea, myButton_Speed);
                break;
            case 63:
                EndLesson(wait: 0.6f, myButton_Speed);
                break;
            case CAM_START_NUMBER or 71:
                Offer(myButton_Camera);
                EnableDragImage(myButton_Camera, dragLength: 60);
                break;
            case 73:
                Offer(myButton_Camera);
                EnableTapImage(myButton_Camera);
                break;
            case 72 or 74:
                EndLesson(wait: 0.6f, myButton_Camera);
                break;
            default:
                return false;
        }

        return true;
    }

    bool TeachFighting()
    {
        switch (tutorialCounter)
        {
            case 80:
                Fence(20);
                BeginPractice(destroyCountTextOb, Player.pPos + new Vector3(-2, 1, 10), enemies: 1, areArmed: false);
                shotKills.Show(0);
                break;
            case PA_NUMBER:
                shotKills.Show(EnemyManager.GetDeadCount());
                Offer(myButton_Speed, myButton_Camera, myButton_Shot);
                EnableDragImage(myButton_Shot, dragLength: 60);
                break;
            case 82:
                EndPractice(myButton_Shot);
                break;
            case 90:
                Fence(30);
                BeginPractice(destroyCountTextOb, Player.pPos + new Vector3(-2, 1, 15), enemies: 3, areArmed: false);
                fangKills.Show(0);
                break;
            case 91:
                fangKills.Show(EnemyManager.GetDeadCount() - 1);
                Offer(myButton_Speed, myButton_Camera, myButton_Fang);
                EnableTapImage(myButton_Fang);
                break;
            case 92:
                EndPractice(myButton_Fang);
                break;
            case DRAIN_NUMBER_START:
                Fence(30);
                BeginPractice(drainCountTextOb, Player.pPos + new Vector3(-2, 1, 16), enemies: 3, areArmed: true);
                break;
            case DRAIN_NUMBER_1:
                drainCount.Show(Score.drainNum);
                Offer(myButton_Speed, myButton_Camera);
                EnableDragImage(myButton_PlayerControlArea, dragLength: 60);
                break;
            case DRAIN_NUMBER_END:
                drainCountTextOb.IsActive = false;
                EndLesson(wait: 0.3f);
                break;
            case 110:
                // The drain lesson's three are still there, and count towards the six.
                BeginPractice(destroyCountTextOb, point + new Vector3(-2, 1, 3), enemies: 3, areArmed: true);
                homingKills.Show(0);
                break;
            case 111:
                homingKills.Show(EnemyManager.GetDeadCount() - 4);
                Offer(myButton_Speed, myButton_Camera, myButton_Homing);
                EnableDragImage(myButton_Homing, dragLength: 60);
                break;
            case 112:
                EndPractice(myButton_Homing);
                break;
            default:
                return false;
        }

        return true;
    }

    bool TeachLeaving()
    {
        switch (tutorialCounter)
        {
            case 120:
                NextAfterFade(FadeOutText(TEXT_FADE_SPEED));
                break;
            case 130:
                Next(wait: 0.3f);
                break;
            case QUIT_NUMBER_B:
                Offer(myButton_Speed, myButton_Camera);
                EnableTapImage(myButton_Pause);
                break;
            case QUIT_NUMBER:
                EnableTapImage(myButton_Quit);
                break;
            case QUIT_NUMBER_A:
                EnableTapImage(myButton_Yes);
                break;
            case QUIT_NUMBER_A2:
                DisableTouchImage();
                break;
            default:
                return false;
        }

        return true;
    }

    void Next(float wait)
    {
        tutorialWaitTime = wait;
        tutorialCounter++;
    }

    void NextAfterFade(bool isFaded)
    {
        if (!isFaded)
            return;
        time = 0;
        Next(wait: 0.6f);
    }

    void EndLesson(float wait, params ReadOnlySpan<MyButton> withdrawn)
    {
        foreach (MyButton button in withdrawn)
            button.Disabled();
        DisableTouchImage();
        lessonCount.Show(++tutorialCounterB);
        Next(wait);
    }

    void BeginPractice(SceneObject counter, Vector3 rowStart, int enemies, bool areArmed)
    {
        counter.IsActive = true;
        point = rowStart;
        for (int i = 0; i < enemies; i++)
        {
            if (i > 0)
                point.X += 2;
            Boundary.SetPosInBorder_XYZ(ref point);
            EnemyGenerator.Generate_Tutorial(Enemy.TYPE.ENEMY_A1, point, isMoved: false, isAtkON: areArmed);
        }

        Next(wait: 0.3f);
    }

    void EndPractice(MyButton weapon)
    {
        destroyCountTextOb.IsActive = false;
        EndLesson(wait: 2, weapon);
    }
}
