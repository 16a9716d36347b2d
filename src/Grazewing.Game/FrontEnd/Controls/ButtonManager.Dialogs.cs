/*
 * Runs the pause menu and the game-over dialog over one shared set of buttons. Each step polls
 * MyButton.IsChosen and hands the next set of pieces to SetPausedButton, mostly through Accept or
 * Decline, which add the sound. The pause menu is driven by OnFrame and keeps its place in
 * isPaused, isQuitButton and isReStartButton, while the game-over dialog keeps its place in the
 * ContinueStep that the caller passes back in. FindDialogs must run first, since SetPausedButton
 * writes to the objects it finds.
 */
using static Grazewing.Game.World.GameManager;

namespace Grazewing.Game.FrontEnd;

// The pause menu and the game-over dialog.
public sealed partial class ButtonManager
{
    /// <summary>The pieces that dialogs are made of, and the dialogs made of them.</summary>
    [Flags]
    public enum Dialog
    {
        None = 0,
        Quit = 1 << 0,
        ReStart = 1 << 1,
        Continue = 1 << 2,
        Yes = 1 << 3,
        No = 1 << 4,
        Frame = 1 << 5,
        QuitQuestion = 1 << 6,
        ReStartQuestion = 1 << 7,
        ContinueQuestion = 1 << 8,
        Pause = 1 << 9,

        YesOrNo = Frame | Yes | No,
        PausedMenu = Frame | Pause | Quit | ReStart,
        GameOverMenu = Frame | Quit | Continue,
    }

    static SceneObject frame_Yes_No_go = null!, pause_go = null!;
    static SceneObject quitQuestion_go = null!, continueQuestion_go = null!, reStartQuestion_go = null!;
    /// <summary>
    /// Follows Dialog.Pause in the last set shown. OnFrame runs RunPauseMenu only while this is
    /// true, so the questions asked from the pause menu must include Dialog.Pause too, or their
    /// answers would go unread.
    /// </summary>
    static bool isPaused;

    /// <summary>Which question is open. The restart question and the continue question count as one.</summary>
    static bool isQuitButton, isReStartButton;

    public static bool GetIsQuitButton() => isQuitButton;

    /// <summary>Shows these pieces and hides all others.</summary>
    public static void SetPausedButton(Dialog shown)
    {
        // Hiding a button also clears its press, while showing one leaves its press as it was. So
        // a dialog that leaves out the button just chosen uses up that choice, and it can't be
        // read again in the next step.
        myButton_Quit.MySetActive(Has(Dialog.Quit));
        myButton_ReStart.MySetActive(Has(Dialog.ReStart));
        myButton_Continue.MySetActive(Has(Dialog.Continue));
        myButton_Yes.MySetActive(Has(Dialog.Yes));
        myButton_No.MySetActive(Has(Dialog.No));
        frame_Yes_No_go.IsActive = Has(Dialog.Frame);
        quitQuestion_go.IsActive = isQuitButton = Has(Dialog.QuitQuestion);
        reStartQuestion_go.IsActive = Has(Dialog.ReStartQuestion);
        continueQuestion_go.IsActive = Has(Dialog.ContinueQuestion);
        // Has is true if any of the given bits is shown. For YesOrNo | ContinueQuestion, which is
        // 56 + 256 = 312, the mask 128 + 256 = 384 leaves 256, so this becomes true.
        isReStartButton = Has(Dialog.ReStartQuestion | Dialog.ContinueQuestion);
        pause_go.IsActive = isPaused = Has(Dialog.Pause);

        bool Has(Dialog piece) => (shown & piece) != 0;
    }

    /// <summary>Closes the pause menu.</summary>
    public static void Initialized()
    {
        // Steps to the button's next picture. Opening and closing the menu must each do this once,
        // or the picture falls out of step with the state.
        myButton_Pause.ChangeImage();
        SetPausedButton(Dialog.None);
    }

    /// <summary>One step of the game-over dialog: takes a <see cref="ContinueStep"/> and gives the next.</summary>
    public static int QuitReStartSelect(int continueType)
    {
        // A step moves on only when its button is chosen; otherwise the default case returns it
        // unchanged and the dialog goes on waiting.
        switch (continueType)
        {
            case ContinueStep.OPEN_MENU:
                SetPausedButton(Dialog.GameOverMenu);
                return ContinueStep.CHOOSE;
            case ContinueStep.CHOOSE when myButton_Quit.IsChosen:
                Accept(Dialog.YesOrNo | Dialog.QuitQuestion);
                return ContinueStep.QUIT_ASKED;
            case ContinueStep.CHOOSE when myButton_Continue.IsChosen:
                Accept(Dialog.YesOrNo | Dialog.ContinueQuestion);
                return ContinueStep.CONTINUE_ASKED;
            case ContinueStep.QUIT_ASKED when myButton_Yes.IsChosen:
                Accept(Dialog.None);
                SetGameState(GAME_STATE.GAME_END, MSceneManager.SELECT);
                // The step stays the same because the scene is ending. Yes is hidden by now, so
                // another call finds no choice and only waits.
                return continueType;
            case ContinueStep.CONTINUE_ASKED when myButton_Yes.IsChosen:
                Accept(Dialog.None);
                return ContinueStep.COVER;
            // The condition covers both questions: No leads back from either one to the menu.
            case ContinueStep.QUIT_ASKED or ContinueStep.CONTINUE_ASKED when myButton_No.IsChosen:
                Decline(Dialog.GameOverMenu);
                return ContinueStep.CHOOSE;
            default:
                return continueType;
        }
    }

    /// <summary>One step of a bare continue question: gives the <see cref="ContinueStep"/> that its answer leads to.</summary>
    public static int Continue()
    {
        // Repeating this on each call is harmless to the answer, because showing a button that is
        // already shown keeps its press.
        SetPausedButton(Dialog.YesOrNo | Dialog.ContinueQuestion);
        if (myButton_Yes.IsChosen)
        {
            Accept(Dialog.None);
            return ContinueStep.COVER;
        }

        // Without an answer the result is OPEN_MENU, and the question stays on the screen.
        if (!myButton_No.IsChosen)
            return ContinueStep.OPEN_MENU;
        Decline(Dialog.None);
        return ContinueStep.GIVE_UP;
    }

    static void FindDialogs(SceneObject canvas)
    {
        frame_Yes_No_go = canvas.Child("Frame_YesNo");
        quitQuestion_go = canvas.Child("QuitQuestion");
        continueQuestion_go = canvas.Child("ContinueQuestion");
        reStartQuestion_go = canvas.Child("ReStartQuestion");
        pause_go = canvas.Child("Pause");
        // Needs myButtons as well, so OnCreate must have filled it before this runs.
        SetPausedButton(Dialog.None);
    }

    static void TogglePause()
    {
        // In a state that is neither paused nor running, the pause button does nothing.
        if (IsGamePaused)
        {
            myButton_Pause.ChangeImage();
            SetGameState(GAME_STATE.GAME_RUNNING);
            // Clears isPaused too, so OnFrame skips the menu in this same frame, even if a
            // question was open.
            Decline(Dialog.None);
            if (EnemyGenerator.IsTutorial && (TutorialManager.IsQuitNumber() || TutorialManager.IsQuitNumber_A_OR_A2()))
                TutorialManager.SetQuitNumberB();
        }
        else if (IsGameRunning)
        {
            myButton_Pause.ChangeImage();
            SetGameState(GAME_STATE.GAME_PAUSE);
            Accept(Dialog.PausedMenu);
            if (EnemyGenerator.IsTutorial && TutorialManager.IsQuitNumber_B())
                TutorialManager.SetQuitNumber();
        }
    }

    static void RunPauseMenu()
    {
        if (myButton_Quit.IsChosen)
        {
            Accept(Dialog.Pause | Dialog.YesOrNo | Dialog.QuitQuestion);
            if (EnemyGenerator.IsTutorial && TutorialManager.IsQuitNumber())
                TutorialManager.SetQuitNumber_A();
        }
        else if (myButton_ReStart.IsChosen)
        {
            Accept(Dialog.Pause | Dialog.YesOrNo | Dialog.ReStartQuestion);
            if (EnemyGenerator.IsTutorial && TutorialManager.IsQuitNumber())
                TutorialManager.SetQuitNumber_A2();
        }
        else if (myButton_Yes.IsChosen)
        {
            SoundManager.PlayButton(SoundManager.Type.Button_Yes);
            // Which action Yes stands for is read here, before Initialized clears both flags.
            // Initialized also swaps the dialog without a sound, which is why the sound is played
            // separately above.
            if (isQuitButton)
                Quit();
            else if (isReStartButton)
                ReStart();
            Initialized();
        }
        else if (myButton_No.IsChosen)
        {
            Decline(Dialog.PausedMenu);
            if (EnemyGenerator.IsTutorial && TutorialManager.IsQuitNumber_A_OR_A2())
                TutorialManager.SetQuitNumber();
        }
    }

    static void Quit()
    {
        // The tutorial has no boss: quitting is how it is finished.
        if (EnemyGenerator.IsTutorial)
            SaveLoadManager.SaveScore((int)EnemyGenerator.Stage.TUTORIAL, score: 100, starNum: 1, isHard: false);
        SetGameState(GAME_STATE.GAME_END, MSceneManager.SELECT);
    }

    /// <summary>
    /// Outside a boss fight the stage scene is loaded again. In one, the continue step is set to
    /// COVER, the same step that an accepted continue gives, and the state becomes GAME_OVER.
    /// </summary>
    static void ReStart()
    {
        if (!isBossFight)
        {
            SetGameState(GAME_STATE.GAME_END, MSceneManager.STAGE);
            return;
        }

        // A boss fight starts over from its checkpoint, as after a continue.
        SetContinueType(ContinueStep.COVER);
        SetGameState(GAME_STATE.GAME_OVER);
        SoundManager.PlaySoundLoop_Stop_All();
    }

    static void Accept(Dialog next)
    {
        SetPausedButton(next);
        SoundManager.PlayButton(SoundManager.Type.Button_Yes);
    }

    static void Decline(Dialog next)
    {
        SetPausedButton(next);
        SoundManager.PlayButton(SoundManager.Type.Button_No);
    }
}
