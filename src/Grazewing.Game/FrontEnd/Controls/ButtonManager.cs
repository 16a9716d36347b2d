/*
 * Holds the stage's buttons in one static array that the input code and the dialogs read by index.
 * OnCreate fills the array and hides the dialog buttons, OnEnable decides which controls respond,
 * and OnStart finds the dialogs and fits everything to the screen's shape. After that, OnFrame
 * polls the pause button and, while paused, the menu. The static members need OnCreate to have
 * run, since the array is empty before it.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>Publishes the stage's buttons, fits them to the screen, and runs the pause menu and the game-over dialog.</summary>
public sealed partial class ButtonManager : Component
{
    /// <summary>
    /// The order matters beyond lookup: the spans below cut the array at BUTTON_SHOT, BUTTON_PAUSE
    /// and BUTTON_QUIT, so a new button must be numbered inside the groups it belongs to.
    /// </summary>
    public const int BUTTON_PLAYER_CONTROL = 0, BUTTON_SHOT = 1, BUTTON_STARDUST = 2, BUTTON_HOMING = 3, BUTTON_SPEED = 4;
    public const int BUTTON_CAMERA = 5, BUTTON_PAUSE = 6, BUTTON_QUIT = 7, BUTTON_RESTART = 8, BUTTON_CONTINUE = 9;
    public const int BUTTON_YES = 10, BUTTON_NO = 11, BUTTON_NUM = 12;

    /// <summary>In the order of the constants above.</summary>
    public static MyButton[] myButtons = [];

    public static MyButton? myButton_Debug;

    /// <summary>How far a wide screen moves the buttons on the right, in canvas units.</summary>
    public static Vector2 pauseButtonAspectDiff;

    public required SceneObject button_PlayerControlArea, button_Shot, button_Fang, button_Homing, button_Speed, button_Camera;
    public required SceneObject button_Pause, button_Quit, button_ReStart, button_Continue, button_Yes, button_No;
    public SceneObject? button_Debug;

    public static MyButton myButton_PlayerControlArea => myButtons[BUTTON_PLAYER_CONTROL];
    public static MyButton myButton_Shot => myButtons[BUTTON_SHOT];
    public static MyButton myButton_Fang => myButtons[BUTTON_STARDUST];
    public static MyButton myButton_Homing => myButtons[BUTTON_HOMING];
    public static MyButton myButton_Speed => myButtons[BUTTON_SPEED];
    public static MyButton myButton_Camera => myButtons[BUTTON_CAMERA];
    public static MyButton myButton_Pause => myButtons[BUTTON_PAUSE];
    public static MyButton myButton_Quit => myButtons[BUTTON_QUIT];
    public static MyButton myButton_ReStart => myButtons[BUTTON_RESTART];
    public static MyButton myButton_Continue => myButtons[BUTTON_CONTINUE];
    public static MyButton myButton_Yes => myButtons[BUTTON_YES];
    public static MyButton myButton_No => myButtons[BUTTON_NO];

    /// <summary>
    /// These groups overlap: flight controls are 0 to 5, right-hand buttons 1 to 6 and dialog
    /// buttons 7 to 11. Slicing throws while the array is still empty.
    /// </summary>
    static ReadOnlySpan<MyButton> AllButControlArea => myButtons.AsSpan(BUTTON_SHOT);
    static ReadOnlySpan<MyButton> FlightControls => myButtons.AsSpan(..BUTTON_PAUSE);
    static ReadOnlySpan<MyButton> RightHandButtons => myButtons.AsSpan(BUTTON_SHOT..BUTTON_QUIT);
    static ReadOnlySpan<MyButton> DialogButtons => myButtons.AsSpan(BUTTON_QUIT);


    public static bool IsDown(int index, Vector2 position) => myButtons[index].IsDown(position);

    public static void SetTapPlayerMove(float touchLength) => myButton_PlayerControlArea.SetTap(touchLength);

    public static void SetTap(float touchLength)
    {
        // Each button gets the length, but only one that was just released after a short press
        // counts it as a tap.
        foreach (MyButton button in AllButControlArea)
            button.SetTap(touchLength);
    }

    /// <summary>The pointer slot that the mouse drives in this step.</summary>
    public static int PcTouch()
    {
        foreach (MyButton button in AllButControlArea)
        {
            if (button.isFirstPressFrame)
                return TouchManager.TOUCH_BUTTON;
        }

        // Also the answer once a button's first press step is over, or when nothing is pressed.
        return TouchManager.TOUCH_PLAYER_MOVE;
    }

    /// <summary>
    /// Stores the shift as well as returning it. With a rate of 1.25 and a default x of 1000, it is
    /// 250. The default place doesn't include the shift, so a second call gives the same result.
    /// </summary>
    public static Vector2 GetPauseButtonAspectDiff_Calc() =>
        pauseButtonAspectDiff = new Vector2((AspectLayout.Rate - 1) * myButton_Pause.GetDefaultPos().X, 0);

    public static Vector2 GetPauseButtonAspectDiff() => pauseButtonAspectDiff;

    protected override void OnCreate()
    {
        SceneObject[] buttons =
        [
            button_PlayerControlArea, button_Shot, button_Fang, button_Homing, button_Speed, button_Camera,
            button_Pause, button_Quit, button_ReStart, button_Continue, button_Yes, button_No,
        ];
        // Must list the objects in the order of the BUTTON_ constants, because only the position
        // ties a button to its index.
        myButtons = Array.ConvertAll(buttons, button => button.Get<MyButton>());
        myButton_Debug = button_Debug is { IsActive: true } ? button_Debug.Get<MyButton>() : null;
        button_PlayerControlArea.Get<UiImage>().Material?.SetInt(TutorialManager.btnStateStr, TutorialManager.AREA_NORMAL);

        // SetPausedButton can't be used yet: the frame and the questions are found only in
        // OnStart.
        foreach (MyButton button in DialogButtons)
            button.MySetActive(false);
        // Static fields outlive the component, so a menu left open in the last stage would
        // otherwise still count as open.
        isPaused = isQuitButton = isReStartButton = false;
    }

    protected override void OnEnable()
    {
        // The tutorial hands the controls over lesson by lesson.
        foreach (MyButton button in FlightControls)
        {
            if (EnemyGenerator.IsTutorial)
                button.Disabled();
            else
                button.Enabled();
        }

        // The pause button lies outside FlightControls, so it works in the tutorial too.
        myButton_Pause.Enabled();
    }

    protected override void OnStart()
    {
        FindDialogs(Object.Scene!.FindRoot("Canvas")!);

        myButton_PlayerControlArea.ChangeSize(AspectLayout.Rate, 1);
        Vector2 shift = GetPauseButtonAspectDiff_Calc();
        // On a narrow screen the flight buttons have already placed themselves in MyButton, so
        // only the dialog buttons are scaled and the shift isn't applied.
        if (AspectLayout.IsNarrow)
        {
            foreach (MyButton button in DialogButtons)
                AspectLayout.Shrink(button.Object);
            return;
        }

        frame_Yes_No_go.LocalScale *= AspectLayout.Rate;
        // One shift for the whole group keeps the gaps between the buttons. It is added to the
        // default place, not the current one, so repeating it moves nothing further.
        foreach (MyButton button in RightHandButtons)
            button.SetRTPos(shift);
        myButton_Debug?.SetRTPos(shift);
    }

    protected override void OnFrame()
    {
        // Comes before the isPaused check, so a menu closed here is not polled again in this
        // frame.
        if (myButton_Pause.IsChosen)
            TogglePause();
        if (isPaused)
            RunPauseMenu();
    }
}
