/*
 * Drives whole sessions through their buttons and photographs each screen on the way. Take runs
 * the tours, the dialogs, the tutorial and the debug screen in turn, and each part asks the album
 * whether it is wanted before it starts a session, so a narrow request stays quick. Inside a part,
 * every picture depends on the taps before it, so steps cannot be reordered or dropped freely.
 * Where playing on would take too long, the code sets the game's static state directly: the score,
 * the game state, the count of kills or the tutorial's counter.
 */
using static Grazewing.Game.Enemies.EnemyGenerator;

namespace Grazewing.Playtest;

/// <summary>Every screen, dialog and tutorial hint; the main ones also at 4:3, at 21:9 and at Low quality.</summary>
static class ScreenGallery
{
    /// <summary>
    /// The widths all belong to a height of 720: 960 is 4:3, 1680 is 21:9 and 1280 is 16:9.
    /// </summary>
    static readonly (string Name, int Width, int Quality)[] otherScreens =
        [("4x3", 960, Session.HighQuality), ("21x9", 1680, Session.HighQuality), ("low", 1280, Session.LowQuality)];

    /// <summary>The step at which each lesson waits for the player, the step that ends it, and the enemies it asks for.</summary>
    static readonly (string Name, int Hint, int End, int Kills)[] lessons =
    [
        ("fly", Lesson.FLY_TAP, Lesson.FLY_END, 0),
        ("steer", Lesson.STEER_DRAG, Lesson.STEER_END, 0),
        ("speed", Lesson.SPEED_DRAG, Lesson.SPEED_END, 0),
        ("hover", Lesson.HOVER_TAP, Lesson.HOVER_END, 0),
        ("slide", Lesson.SIDLE_DRAG, Lesson.SIDLE_END, 0),
        ("edge", Lesson.STRIDE_DRAG, Lesson.STRIDE_END, 0),
        ("look", Lesson.LOOK_DRAG, Lesson.LOOK_END, 0),
        ("look-ahead", Lesson.CENTRE_TAP, Lesson.CENTRE_END, 0),
        ("shot", Lesson.SHOT_PRACTICE, Lesson.SHOT_END, 1),
        ("fang", Lesson.FANG_PRACTICE, Lesson.FANG_END, 3),
        ("drain", Lesson.DRAIN_PRACTICE, Lesson.DRAIN_END, 0),
        ("homing", Lesson.HOMING_PRACTICE, Lesson.HOMING_END, 6),
    ];

    public static void Take(Album album)
    {
        Tour(album, "screen-16x9", 1280, Session.HighQuality);
        foreach ((string name, int width, int quality) in otherScreens)
            Tour(album, "screen-" + name, width, quality);
        Dialogs(album);
        Tutorial(album);

        if (album.Wants("screen-debug"))
        {
            var session = new Session(debug: true);
            session.LeaveTitle();
            session.StartStage(Stage.S1);
            session.Wait(2);
            album.Take("screen-debug");
        }
    }

    /// <summary>From the title through a stage to its result.</summary>
    static void Tour(Album album, string prefix, int width, int quality)
    {
        // The album is asked about the prefix as a whole, so a tour is either run from its title
        // to its result or skipped.
        if (!album.Wants(prefix))
            return;

        var session = new Session(new Host { WindowWidth = width, Seed = 3, Preferences = Session.AllOpen(quality) });
        // One score for each level is saved before the select screen opens, so that it has results
        // to show.
        SaveLoadManager.SaveScore(1, 2184, 5, isHard: false);
        SaveLoadManager.SaveScore(1, 1931, 3, isHard: true);
        Take("title");
        session.LeaveTitle();
        session.Tap("Button_Right");
        Take("select");
        session.Tap("Button_Setting");
        Take("settings");
        session.Tap("Button_Close");

        session.StartStage(Stage.S1);
        session.Wait(3);
        // The finger stays down while the picture is taken, which shows the button pressed. It
        // must be lifted before the tap on pause.
        Pointers.Send(session.Pointer, PointerAction.Press, Session.PlaceOf("Button_Shot"));
        Take("stage");
        Pointers.ReleaseAll();
        session.Tap("Button_Pause");
        Take("pause");
        // The same button resumes the stage, which is then cleared.
        session.Tap("Button_Pause");

        Clear(session);
        Take("result");

        void Take(string name) => TakeSettled(session, album, $"{prefix}-{name}");
    }

    static void Dialogs(Album album)
    {
        if (!album.Wants("screen-dialog"))
            return;

        var session = new Session(new Host { Seed = 3 });
        session.LeaveTitle();
        Take("first-select");
        session.Tap("Button_Normal");
        Take("start-normal");
        // A tap at (40, 40), away from the dialog's buttons, closes it without starting the stage.
        session.Tap(new Vector2(40));
        session.Tap("Button_Right");
        session.Tap("Button_Right");
        Take("locked");

        // The first session had no preferences, which the first-select and locked pictures need;
        // Hard and the fifth stage need everything open.
        session = new Session(new Host { Seed = 3, Preferences = Session.AllOpen() });
        session.LeaveTitle();
        session.Tap("Button_Right");
        session.Tap("Button_Hard");
        Take("start-hard");
        session.Tap(new Vector2(40));
        session.StartStage(Stage.S5, SelectManager.Level.Hard);
        session.Wait(2);
        Pointers.Send(session.Pointer, PointerAction.Press, Session.PlaceOf("Button_Speed"));
        session.Step(3);
        // The press is given three steps before the finger moves 200 along Y, so that the game
        // sees a drag and not a press at the far point.
        Pointers.Send(session.Pointer, PointerAction.Move, Session.PlaceOf("Button_Speed") + new Vector2(0, 200));
        Take("speed");
        Pointers.ReleaseAll();

        session.Tap("Button_Pause");
        // Both questions are answered with No, so the stage is still there, paused, for the next
        // lines.
        Ask("Button_Quit", "quit");
        Ask("Button_ReStart", "restart");
        session.Tap("Button_Pause");

        session.SkipTo(1000);
        session.Wait(6);
        Take("boss");
        // Game over is set directly instead of waiting for the player to lose. Declining to
        // continue leaves the session usable, and Clear then turns the same fight into a win.
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_OVER);
        session.Wait(1);
        Take("game-over");
        Ask("Button_Continue", "continue");

        Clear(session);
        // Leaving the result of the last stage leads on to the ending.
        session.Tap("Button_Start");
        session.Wait(2);
        Take("ending");

        void Take(string name) => TakeSettled(session, album, "screen-dialog-" + name);

        void Ask(string button, string name)
        {
            session.Tap(button);
            Take(name);
            session.Tap("Button_No");
        }
    }

    static void Tutorial(Album album)
    {
        if (!album.Wants("screen-tutorial"))
            return;

        var session = Session.In(Stage.TUTORIAL);
        // The lessons must stand in the tutorial's own order, since the counter runs on from one
        // lesson's end to the next one's hint.
        foreach ((string name, int hint, int end, int kills) in lessons)
        {
            TakeHint(hint, name);
            // The enemies are removed and their deaths counted by hand: homing adds six, while a
            // lesson with no kills leaves both alone.
            if (kills > 0)
                EnemyManager.DeleteEnemy();
            for (int i = 0; i < kills; i++)
                EnemyManager.AddDeadCount();
            // Moving the counter to the end step passes the lesson without the gesture it teaches.
            TutorialManager.tutorialCounter = end;
        }

        // The closing hints wait for real taps: pause brings up the quit hint, and quit the one
        // for yes.
        TakeHint(TutorialManager.QUIT_NUMBER_B, "pause");
        session.Tap("Button_Pause");
        TakeHint(TutorialManager.QUIT_NUMBER, "quit");
        session.Tap("Button_Quit");
        TakeHint(TutorialManager.QUIT_NUMBER_A, "yes");

        void TakeHint(int step, string name)
        {
            // The counter must equal the step exactly, so a hint that it has already passed would
            // not be found.
            session.StepUntil(() => TutorialManager.tutorialCounter == step, $"the lesson \"{name}\"");
            session.Wait(1.52f);
            album.Take("screen-tutorial-" + name);
        }
    }

    /// <summary>Ends the stage as if it had been played well.</summary>
    static void Clear(Session session)
    {
        (Score.score, Score.drainNum, Score.time) = (1430, 214, 391);
        // The score is filled in before the state changes, so that the result screen finds it.
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_CLEAR, MSceneManager.RESULT);
        session.WaitForScreen(MSceneManager.RESULT);
    }

    static void TakeSettled(Session session, Album album, string name)
    {
        // Screens and dialogs get 0.6 seconds to finish moving, so that none is caught half open.
        session.Wait(0.6f);
        album.Take(name);
    }
}
