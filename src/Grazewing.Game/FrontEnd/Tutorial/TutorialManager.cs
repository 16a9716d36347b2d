/*
 * Runs the tutorial as a step machine on the static tutorialCounter. Each frame OnFrame lets a
 * pending wait run down, or else offers the step to TeachFlying, TeachFighting and TeachLeaving in
 * turn, and the one that knows it acts on it. Setup and end steps move themselves on through Next,
 * while tap, drag and practice steps repeat until the counter is changed through its public static
 * members. Hints and fades share the time field, so it has to be zero when a new one begins.
 */
using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Game.FrontEnd;

/// <summary>
/// Guides the tutorial through twelve lessons and out by the pause menu. It sets each lesson up and shows its hint;
/// the player, or the pause menu, moves the step on when the thing asked for is done.
/// </summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>
    /// Has to match the number of end steps that call EndLesson, eight in TeachFlying and four in
    /// TeachFighting, or the count on screen won't finish at 12 / 12.
    /// </summary>
    public const int MAX_TUTORIAL_NUM = 12;
    public const int DRAIN_NUM = 15;


    public const int MOVE_SFB_1 = Lesson.STRIDE_DRAG, MOVE_SFB_2 = Lesson.STRIDE_RELEASE;
    public const int CAM_START_NUMBER = Lesson.LOOK_DRAG, PA_NUMBER = Lesson.SHOT_PRACTICE;
    public const int DRAIN_NUMBER_START = Lesson.DRAIN_START, DRAIN_NUMBER_1 = Lesson.DRAIN_PRACTICE;
    public const int DRAIN_NUMBER_END = Lesson.DRAIN_END;

    /// <summary>The pause lesson: before the pause, in its menu, at the quit question and at the restart question.</summary>
    public const int QUIT_NUMBER_B = 131, QUIT_NUMBER = 132, QUIT_NUMBER_A = 133, QUIT_NUMBER_A2 = 134;

    /// <summary>The value of the control area's material that says how it looks.</summary>
    public const string btnStateStr = "_State_Non_Disabled_Selected";

    public const int AREA_NORMAL = 1, AREA_HIGHLIGHTED = 2;

    /// <summary>The enemies that each weapon's lesson asks for.</summary>
    const int SHOT_KILLS = 1, FANG_KILLS = 3, HOMING_KILLS = 6;

    /// <summary>The current <see cref="Lesson"/> step. A number with no step of its own is passed in one frame.</summary>
    public static int tutorialCounter;

    public required SceneObject clearTextOb, drainCountTextOb, destroyCountTextOb;
    public required Material pcMat;

    CounterText lessonCount = null!, drainCount = null!, shotKills = null!, fangKills = null!, homingKills = null!;

    /// <summary>Where the last practice enemy was put.</summary>
    Vector3 point;

    /// <summary>Lessons finished.</summary>
    int tutorialCounterB;

    /// <summary>
    /// Seconds left before the next step may run. Next sets it, and no step is looked at while it
    /// is above zero.
    /// </summary>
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

    /// <summary>
    /// The counter is static and would otherwise keep the step of an earlier run, so enabling
    /// starts the whole tutorial again.
    /// </summary>
    protected override void OnEnable()
    {
        pcMat.SetInt(btnStateStr, AREA_NORMAL);
        DisableTouchImage();
        clearTextOb.IsActive = drainCountTextOb.IsActive = destroyCountTextOb.IsActive = false;
        (tutorialCounter, tutorialCounterB, tutorialWaitTime) = (0, 0, 0);
        isFadeIn = isFadeWait = false;

        lessonCount = OutOf(MAX_TUTORIAL_NUM, clearTextOb);
        drainCount = OutOf(DRAIN_NUM, drainCountTextOb);
        shotKills = OutOf(SHOT_KILLS, destroyCountTextOb);
        fangKills = OutOf(FANG_KILLS, destroyCountTextOb);
        homingKills = OutOf(HOMING_KILLS, destroyCountTextOb);
        // The three kill counters write to one shared text, so each shows its zero when its own
        // lesson starts, not here.
        lessonCount.Show(0);
        drainCount.Show(0);

        static CounterText OutOf(int goal, SceneObject text) => new(text.Get<UiText>(), count => $"{count} / {goal}");
    }

    protected override void OnFrame()
    {
        if (!EnemyGenerator.IsTutorial)
            return;

        // Done before the wait is checked, so a highlighted area goes on pulsing, between 0.6 and
        // 1, while a step is held back.
        if (pcMat.GetFloat(btnStateStr) >= AREA_HIGHLIGHTED)
            pcMat.SetFloat("_Pulse", 0.8f + 0.2f * MathF.Sin(Drawing.Time * 5));
        // A wait comes first, then a pause, which hides the hint and holds the lesson; from
        // QUIT_NUMBER_B on the steps run in a pause too, as their hints point at the menu's
        // buttons. A number that no Teach method knows is skipped: FLY_END moves 12 to 13, and
        // after its wait 13 to 19 pass one a frame until STEER_START at 20.
        if (tutorialWaitTime > 0)
            tutorialWaitTime -= Clock.DeltaTime;
        else if (GameManager.IsGamePaused && tutorialCounter < QUIT_NUMBER_B)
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

    /// <summary>
    /// Returns false for a step it doesn't handle, gaps included, so that OnFrame can ask the next
    /// method or skip the number.
    /// </summary>
    bool TeachFlying()
    {
        switch (tutorialCounter)
        {
            case Lesson.BEGIN:
                Next(wait: 0.6f);
                break;
            // FadeInText is called each frame and gives alpha as time * 3, so the fade is done
            // after about a third of a second.
            case Lesson.COUNT_IN:
                NextAfterFade(FadeInText(TEXT_FADE_SPEED));
                break;
            case Lesson.FLY_START or Lesson.STEER_START or Lesson.HOVER_START or Lesson.SIDLE_START:
                // Measured once, from where the player stands as the lesson starts: at Z 12 the
                // border goes to 42 and stays there.
                Fence(30);
                pcMat.SetInt(btnStateStr, AREA_HIGHLIGHTED);
                Next(wait: 0.3f);
                break;
            case Lesson.FLY_TAP or Lesson.HOVER_TAP:
                Offer();
                EnableTapImage(myButton_PlayerControlArea);
                break;
            case Lesson.STEER_DRAG or Lesson.STEER_RELEASE or Lesson.SIDLE_DRAG or Lesson.SIDLE_RELEASE:
                Offer();
                EnableDragImage(myButton_PlayerControlArea, dragLength: 120);
                break;
            case Lesson.FLY_END or Lesson.STEER_END or Lesson.HOVER_END or Lesson.SIDLE_END:
                pcMat.SetInt(btnStateStr, AREA_NORMAL);
                EndLesson(wait: 0.6f, myButton_PlayerControlArea);
                break;
            case Lesson.SPEED_START or Lesson.STRIDE_START:
                Fence(tutorialCounter == Lesson.SPEED_START ? 60 : 30);
                Next(wait: 0.3f);
                break;
            case Lesson.SPEED_DRAG or Lesson.SPEED_RELEASE or Lesson.STRIDE_DRAG or Lesson.STRIDE_RELEASE:
                Offer(myButton_Speed);
                EnableDragImage(myButton_Speed, dragLength: 60, isUpDown: true);
                break;
            case Lesson.SPEED_END:
                EndLesson(wait: 0.6f, myButton_PlayerControlArea, myButton_Speed);
                break;
            // Only the speed button is withdrawn, unlike at SPEED_END, so the control area stays
            // enabled into the look lesson.
            case Lesson.STRIDE_END:
                EndLesson(wait: 0.6f, myButton_Speed);
                break;
            case Lesson.LOOK_DRAG or Lesson.LOOK_RELEASE:
                Offer(myButton_Camera);
                EnableDragImage(myButton_Camera, dragLength: 60);
                break;
            case Lesson.CENTRE_TAP:
                Offer(myButton_Camera);
                EnableTapImage(myButton_Camera);
                break;
            case Lesson.LOOK_END or Lesson.CENTRE_END:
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
            case Lesson.SHOT_START:
                // The border has to be set before BeginPractice, which fits each enemy into it.
                Fence(20);
                BeginPractice(destroyCountTextOb, Player.pPos + new Vector3(-2, 1, 10), SHOT_KILLS, areArmed: false);
                shotKills.Show(0);
                break;
            case Lesson.SHOT_PRACTICE:
                shotKills.Show(EnemyManager.GetDeadCount());
                Offer(myButton_Speed, myButton_Camera, myButton_Shot);
                EnableDragImage(myButton_Shot, dragLength: 60);
                break;
            case Lesson.SHOT_END:
                EndPractice(myButton_Shot);
                break;
            case Lesson.FANG_START:
                Fence(30);
                BeginPractice(destroyCountTextOb, Player.pPos + new Vector3(-2, 1, 15), FANG_KILLS, areArmed: false);
                fangKills.Show(0);
                break;
            case Lesson.FANG_PRACTICE:
                // The dead count runs on from lesson to lesson, so the earlier goals are taken
                // off: 4 dead reads 3 / 3 here, and 10 dead reads 6 / 6 in the homing lesson.
                fangKills.Show(EnemyManager.GetDeadCount() - SHOT_KILLS);
                Offer(myButton_Speed, myButton_Camera, myButton_Fang);
                EnableTapImage(myButton_Fang);
                break;
            case Lesson.FANG_END:
                EndPractice(myButton_Fang);
                break;
            case Lesson.DRAIN_START:
                Fence(30);
                BeginPractice(drainCountTextOb, Player.pPos + new Vector3(-2, 1, 16), enemies: 3, areArmed: true);
                break;
            case Lesson.DRAIN_PRACTICE:
                drainCount.Show(Score.drainNum);
                Offer(myButton_Speed, myButton_Camera);
                EnableDragImage(myButton_PlayerControlArea, dragLength: 60);
                break;
            case Lesson.DRAIN_END:
                // EndPractice hides the kill count, not this text, so the step hides its own; it
                // has no weapon button to withdraw.
                drainCountTextOb.IsActive = false;
                EndLesson(wait: 0.3f);
                break;
            // The row starts from the last drain enemy. If the border moved none, that one stood 2
            // to the right of the player's old place, so these stand at 0, 2 and 4, one higher and
            // 3 farther on.
            case Lesson.HOMING_START:
                // The drain lesson's three are still there, and count towards the six.
                BeginPractice(destroyCountTextOb, point + new Vector3(-2, 1, 3), enemies: 3, areArmed: true);
                homingKills.Show(0);
                break;
            case Lesson.HOMING_PRACTICE:
                homingKills.Show(EnemyManager.GetDeadCount() - SHOT_KILLS - FANG_KILLS);
                Offer(myButton_Speed, myButton_Camera, myButton_Homing);
                EnableDragImage(myButton_Homing, dragLength: 60);
                break;
            case Lesson.HOMING_END:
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
            // The fade runs from 1 - time * 3, so it relies on the last EndLesson having zeroed
            // time; a leftover third of a second would end it at once.
            case Lesson.COUNT_OUT:
                NextAfterFade(FadeOutText(TEXT_FADE_SPEED));
                break;
            // Next leads from 130 straight to QUIT_NUMBER_B at 131, so the two numbers have to
            // stay adjacent.
            case Lesson.PAUSE_START:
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
            // The last step only hides the hint, but it has to be handled: returning false would
            // let OnFrame count on past 134.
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
        // The next hint reads the same clock and would start partway through its movement.
        time = 0;
        Next(wait: 0.6f);
    }

    void EndLesson(float wait, params ReadOnlySpan<MyButton> withdrawn)
    {
        foreach (MyButton button in withdrawn)
            button.Disabled();
        // Also zeroes time, so the next lesson's hint starts from its beginning.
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
            // Passed by ref, so a corrected position is kept: the next enemy is placed 2 to the
            // right of it, and the last one is where the homing row is measured from.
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
