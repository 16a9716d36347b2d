/*
 * Plays through the screens as a player would, by tapping buttons by name and waiting on simulated
 * time: title, select, stage, boss, result, ending and tutorial. Much of it hangs on the fade
 * panel, which must hide the change from one screen or try to the next; IsCovered reads it.
 * Confirm and AtTheBoss hold the steps that several tests share. Score, player and game state are
 * static, so they are read directly after the session has been stepped far enough.
 */
using static Grazewing.Game.Enemies.EnemyGenerator;
using static Grazewing.Game.FrontEnd.TutorialManager;
using static Grazewing.Game.World.GameManager;

namespace Grazewing.Tests;

public class FlowTests
{
    /// <summary>
    /// Covered means fully opaque: a panel that is partly faded, or not running, does not count.
    /// </summary>
    static bool IsCovered => fadePanel.Get<UiImage>() is { IsRunning: true, Color.A: 1 };

    [Fact]
    public void The_bright_title_gives_way_to_the_select_screen_without_a_dark_flash()
    {
        new Session().LeaveTitle();

        Assert.True(Photographer.Take().Mean(0, 0, 1280, 100).Z > 0.4f);
    }

    [Fact]
    public void A_locked_stage_cannot_be_chosen_and_a_choice_can_be_called_off()
    {
        var session = new Session();
        session.LeaveTitle();
        session.Tap("Button_Left");
        session.Tap("Button_Hard");
        // Picking a stage and a level does not open the start button yet; that takes a tap on the
        // thumbnail.
        Assert.Null(Scenes.Find("Button_Start"));

        session.Tap("Button_Thumbnail");
        Assert.NotNull(Scenes.Find("Button_Start"));
        // A tap at (40, 40), away from the buttons, calls the choice off.
        session.Tap(new Vector2(40));

        session.Tap("Button_Right");
        session.Tap("Button_Right");
        session.Tap("Button_Normal");
        session.Tap("Button_Thumbnail");
        Assert.Equal(2, SelectManager.preStageNum);
        // The same thumbnail tap opens nothing here, because this stage is still locked.
        Assert.Null(Scenes.Find("Button_Start"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Quitting_keeps_the_stage_covered_until_the_select_screen(float secondsPlayed)
    {
        var session = Session.In(Stage.S1);
        session.Wait(secondsPlayed);

        Confirm(session, "Button_Quit");
        // Gives the cover time to close. Otherwise the wait below would end at once, before the
        // fade has begun.
        session.Wait(1);
        session.StepUntil(() => !IsCovered, "the cover to go");

        Assert.True(Session.IsShowing(MSceneManager.SELECT));
    }

    [Fact]
    public void Restarting_begins_the_stage_anew_under_cover()
    {
        var session = Session.In(Stage.S1);
        session.SkipTo(60);
        Score.AddScore(70);

        Confirm(session, "Button_ReStart");
        session.Wait(1);
        session.StepUntil(() => !IsCovered, "the cover to lift");

        Assert.Equal((GAME_STATE.GAME_RUNNING, 0), (Session.State, Score.score));
        Assert.InRange(Player.pPos.Z, -5, 5);
        Assert.Same(InterfacePictures.Pause, ButtonManager.myButton_Pause.Object.Get<UiImage>().Picture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_continue_or_a_restart_at_the_boss_brings_back_the_checkpoint_and_a_whole_boss(bool hasDied)
    {
        Session session = AtTheBoss();
        (int checkpoint, int drains) = (Score.score, Score.drainNum);
        Enemy wounded = EnemyManager.enemies.Single();
        Score.AddScore(300);
        Score.drainNum += 9;
        Scenes.Find("Gauge_BossLife")!.Get<Gauge>().Sub(200);

        if (hasDied)
        {
            session.DieAtBoss();
            // Turning down the quit question must lead back to the dialog, where continuing is
            // still possible.
            session.Tap("Button_Quit");
            session.Tap("Button_No");
            session.Tap("Button_Continue");
            session.Tap("Button_Yes");
        }
        else
        {
            Confirm(session, "Button_ReStart");
        }

        // The cover has to be seen closing before its lifting is awaited, or the second wait would
        // end on the uncovered screen of the old try.
        session.StepUntil(() => IsCovered, "the cover");
        session.StepUntil(() => !IsCovered, "the cover to lift");
        Assert.True(fadePanel.Get<Fade>().GetFadeIn());
        // Taken while the fade-in still runs; the player must already stand where the next try
        // begins, so that nobody sees a jump when play starts.
        Vector3 shown = Player.playerT.Position;
        Assert.Equal((checkpoint, 1), (Score.score, Player.playerScript.gaugeLife.GetPreRate()));
        session.StepUntil(() => Session.State == GAME_STATE.GAME_RUNNING, "the next try");
        Assert.Equal(shown, Player.playerT.Position);

        Assert.Equal((true, checkpoint, drains), (isBossFight, Score.score, Score.drainNum));
        // The boss must be a new object, not the old one healed, and the count of one shows that
        // the old one did not stay beside it.
        Assert.False(wounded.Exists());
        Assert.Equal((1, 1), (EnemyManager.enemies.Count, EnemyManager.aliveCount));
        Assert.Equal(1, Scenes.Find("Gauge_BossLife")!.Get<Gauge>().GetPreRate());
        Assert.Equal(1, Player.playerScript.gaugeLife.GetPreRate());
    }

    [Fact]
    public void Giving_up_at_the_boss_runs_the_whole_end_however_long_the_dialog_stood()
    {
        Session session = AtTheBoss();
        session.DieAtBoss();
        session.Wait(5);

        session.Tap("Button_Quit", "Button_Yes");
        // The end is timed from the answer, not from the death five seconds earlier: still covered
        // after 2.3 seconds, on the select screen by 2.6.
        session.Wait(2.3f);
        Assert.True(IsCovered);
        session.Wait(0.3f);
        Assert.True(Session.IsShowing(MSceneManager.SELECT));
    }

    [Fact]
    public void The_counters_show_what_the_stage_has_earned_and_the_next_stage_starts_from_nothing()
    {
        var session = Session.In(Stage.S1);
        (Score.score, Score.drainNum, Score.time) = (1234, 56, 125.9f);
        session.Step();
        // 125.9 seconds is two minutes and 5.9 seconds, and the fraction is cut off, not rounded
        // up.
        Assert.Equal(["Score : 1234", "Drain : 56", "Time : 2:05"], Counters());

        SetGameState(GAME_STATE.GAME_CLEAR);
        session.WaitForScreen(MSceneManager.RESULT);
        session.Tap("Button_Start");
        session.WaitForScreen(MSceneManager.SELECT);
        session.StartStage(Stage.S2);

        Assert.Equal(["Score : 0", "Drain : 0", "Time : 0:00"], Counters());

        static string[] Counters() =>
            [.. new[] { "ScoreText", "DrainText", "TimeText" }.Select(name => Scenes.Find(name)!.Get<UiText>().Text)];
    }

    [Fact]
    public void The_ending_follows_the_last_stage_and_closes_only_once_it_is_fully_shown()
    {
        var session = Session.In(Stage.S5);
        SetGameState(GAME_STATE.GAME_CLEAR);
        session.WaitForScreen(MSceneManager.RESULT);
        session.Tap("Button_Start");

        // This tap comes straight after the ending is opened, too early to close it; the one four
        // seconds later does, and 1.1 seconds are left for the frame to go.
        session.Tap("EndingFrame");
        session.Wait(4);
        session.Tap("EndingFrame");
        session.Wait(1.1f);

        Assert.Null(Scenes.Find("EndingFrame"));
    }

    [Fact]
    public void The_tutorial_gets_past_both_text_fades_and_out_through_the_pause_menu()
    {
        var session = Session.In(Stage.TUTORIAL);
        session.StepUntil(() => Scenes.Find("Finger") is not null, "the first hint");
        session.Tap("Button_PlayerControlArea");
        Assert.Equal("1 / 12", Scenes.Find("ClearText")!.Get<UiText>().Text);

        // Jumps over the lessons in between by setting the shared counter, so the test goes
        // straight on to the pause lesson.
        tutorialCounter = Lesson.HOMING_END;
        session.StepUntil(IsQuitNumber_B, "the pause lesson");
        // The taps run one after another while the array is filled, and each entry is the tutorial
        // step right after its tap. Refusing the restart leads back to QUIT_NUMBER, and pausing
        // again with the quit question open ends at QUIT_NUMBER_B.
        int[] steps = [.. new[] { "Pause", "ReStart", "No", "Quit", "Pause" }.Select(StepAfterTap)];
        Assert.Equal([QUIT_NUMBER, QUIT_NUMBER_A2, QUIT_NUMBER, QUIT_NUMBER_A, QUIT_NUMBER_B], steps);

        Confirm(session, "Button_Quit");
        session.WaitForScreen(MSceneManager.SELECT);
        Assert.Equal((100, 1), (SaveLoadManager.GetScore(0, SelectManager.Level.Normal), SelectManager.preStageNum));

        int StepAfterTap(string button)
        {
            session.Wait(0.4f);
            session.Tap("Button_" + button);
            return tutorialCounter;
        }
    }

    static void Confirm(Session session, string pauseMenuButton) => session.Tap("Button_Pause", pauseMenuButton, "Button_Yes");

    static Session AtTheBoss()
    {
        var session = Session.In(Stage.S1);
        session.SkipToBoss();
        session.Wait(1);
        return session;
    }
}
