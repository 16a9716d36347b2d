using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;
using State = Grazewing.Game.World.GameManager.GAME_STATE;

namespace Grazewing.Playtest;

/// <summary>
/// Taps its way through the screens and dialogs towards the next stage of a round of them all, tutorial first. In a
/// running stage it leaves the flying to a pilot.
/// </summary>
sealed class Guide(int pointer, Random random)
{
    /// <summary>A press long enough to count as a tap, and a pause after it in which the screen answers.</summary>
    const int PressSteps = 3, RestSteps = 10;

    /// <summary>Tries at a stage before the round moves on without its clear.</summary>
    const int MostTries = 3;

    /// <summary>On average, one stage in so many is played at its Hard level.</summary>
    const int HardRarity = 3;

    /// <summary>Seconds on one lesson after which a person would give up on the tutorial.</summary>
    const float LessonPatience = 120;

    Vector2? pressedAt;
    int wait, tries;
    (int Lesson, float Since) lesson;

    public Stage Target { get; private set; } = Stage.TUTORIAL;
    public SelectManager.Level Level { get; private set; }

    public bool IsTapping => pressedAt is not null;

    /// <summary>Whether the tutorial has taught everything, or is stuck, and is to be quit from the pause menu.</summary>
    public bool IsLeavingTutorial => EnemyGenerator.IsTutorial
        && (TutorialManager.tutorialCounter >= TutorialManager.QUIT_NUMBER_B || Clock.Time - lesson.Since > LessonPatience);

    /// <summary>Keeps track of the tutorial's lessons, whoever has the controls.</summary>
    public void Watch()
    {
        bool isLearning = EnemyGenerator.IsTutorial && Session.IsShowing(MSceneManager.STAGE);
        if (!isLearning || lesson.Lesson != TutorialManager.tutorialCounter)
            lesson = (TutorialManager.tutorialCounter, Clock.Time);
    }

    /// <summary>Takes one step of a tap, or chooses the next one.</summary>
    public void Step()
    {
        if (pressedAt is { } place)
        {
            if (--wait > 0)
                return;
            Pointers.Send(pointer, PointerAction.Release, place);
            (pressedAt, wait) = (null, RestSteps);
            return;
        }

        if (--wait > 0 || NextTap() is not { } next)
            return;
        Pointers.Send(pointer, PointerAction.Press, next);
        (pressedAt, wait) = (next, PressSteps);
    }

    /// <summary>Lets go of a tap half made.</summary>
    public void Lift()
    {
        if (pressedAt is { } place)
            Pointers.Send(pointer, PointerAction.Release, place);
        pressedAt = null;
    }

    /// <summary>A stage has ended. A clear, or too many tries, moves the round on.</summary>
    public void Ended(Stage stage, bool isCleared)
    {
        if (stage != Target)
            return;
        if (!isCleared && ++tries < MostTries)
            return;

        tries = 0;
        Target = Target == Stage.S5 ? Stage.TUTORIAL : Target + 1;
        bool isHard = Target != Stage.TUTORIAL && random.Next(HardRarity) == 0;
        Level = isHard ? SelectManager.Level.Hard : SelectManager.Level.Normal;
    }

    Vector2? NextTap() =>
        Session.IsShowing(MSceneManager.STAGE) ? InStage()
        : Session.IsShowing(MSceneManager.SELECT) ? OnSelect()
        : Session.IsShowing(MSceneManager.RESULT) || Session.IsShowing(MSceneManager.TITLE) ? At("Button_Start")
        : null;

    Vector2? InStage() => Session.State switch
    {
        State.GAME_RUNNING when IsLeavingTutorial => At("Button_Pause"),
        State.GAME_PAUSE when Shows("QuitQuestion") => At(IsLeavingTutorial ? "Button_Yes" : "Button_No"),
        State.GAME_PAUSE when Shows("ReStartQuestion") => At("Button_No"),
        State.GAME_PAUSE => At(IsLeavingTutorial ? "Button_Quit" : "Button_Pause"),
        State.GAME_OVER when Shows("ContinueQuestion") => At("Button_Yes"),
        State.GAME_OVER when Shows("QuitQuestion") => At("Button_No"),
        State.GAME_OVER => At("Button_Continue"),
        _ => null,
    };

    Vector2? OnSelect()
    {
        if (Shows("EndingFrame"))
            return At("EndingFrame");
        if (Shows("Button_Quality"))
            return At("Button_Close");

        bool isChosen = SelectManager.preStageNum == (int)Target && SelectManager.level == Level;
        if (Shows("Button_Start"))
            return isChosen ? At("Button_Start") : new Vector2(Canvas.Width, Canvas.Height) * 0.03f;
        if (SelectManager.preStageNum != (int)Target)
            return At(SelectManager.preStageNum < (int)Target ? "Button_Right" : "Button_Left");
        return At(Level == SelectManager.Level.Hard ? "Button_Hard" : "Button_Normal");
    }

    static bool Shows(string name) => Scenes.Find(name) is not null;

    static Vector2? At(string control) => Scenes.Find(control)?.TryGet<UiElement>()?.Center;
}
