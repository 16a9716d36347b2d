/*
 * Checks that a Spectator watching a Session throws BrokenInvariantException when the game's state
 * goes wrong, and stays silent when a change is legitimate. The tests alter the game's static
 * state between or after steps, and the exception comes out of the very call that steps the
 * session. The spectator is therefore attached before anything is broken.
 */
namespace Grazewing.Tests;

public class SpectatorTests
{
    /// <summary>
    /// The actions run only inside the test, once a session has created the player and the scene
    /// they reach for.
    /// </summary>
    public static TheoryData<string, Action> Faults => new()
    {
        { "the score falls", () => Score.score-- },
        { "the clock runs back", () => Score.time -= 1 },
        { "life beyond its gauge", () => Player.playerScript.gaugeLife.preValue = Player.playerScript.gaugeLife.maxValue + 1 },
        { "energy shown wrongly", () => Player.playerScript.gaugeEnergy.targetRate = 1 },
        { "a counter wider than its panel", () => Scenes.Find("ScoreText")!.Get<UiText>().Text = new string('9', 40) },
        { "a line in the log", () => Log.Write("There is no Material at \"Mat/Nowhere\".") },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void It_sees_what_a_player_would_see_go_wrong(string fault, Action cause)
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        using var spectator = Spectator.Watch(session);
        session.Wait(2);

        cause();

        // Record.Exception gives null when nothing is thrown, so silence fails here just as a
        // different exception does.
        Assert.True(Record.Exception(() => session.Step()) is BrokenInvariantException, $"Nothing was seen of {fault}.");
    }

    [Fact]
    public void A_restarted_boss_fight_may_take_the_counters_back_to_its_start()
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        using var spectator = Spectator.Watch(session);
        session.KeepUnhurt();
        session.SkipToBoss();
        session.Wait(20);
        float fought = Score.time;

        session.Tap("Button_Pause", "Button_ReStart", "Button_Yes");
        session.StepUntil(() => Session.IsInPlay, "the fight to start again", limitSeconds: 30);

        // About 20 seconds were fought, so a clock more than 15 lower must have gone back to near
        // the start of the fight.
        Assert.True(Score.time < fought - 15);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cleared_stage_must_keep_the_total_that_its_result_shows(bool isKept)
    {
        (Session session, Enemy_Z1 boss) = Arena.AtBoss(EnemyGenerator.Stage.S1);
        bool wasShown = false;
        session.AfterStep += () =>
        {
            bool isShown = Session.IsShowing(MSceneManager.RESULT);
            // Preferences are wiped only in the first step that shows the result, when the total
            // can still be compared with it.
            if (isShown && !wasShown && !isKept)
                session.Host.Preferences.Write(new PreferenceSnapshot(new Dictionary<string, double>()));
            wasShown = isShown;
        };
        using var spectator = Spectator.Watch(session);
        while (boss.IsAlive)
            boss.Hit(1000);

        void Clear() => session.WaitForScreen(MSceneManager.RESULT);

        if (isKept)
        {
            Clear();
            // The count proves that the spectator did look at the result, so its silence means
            // something.
            Assert.Equal(1, spectator.ResultsSeen);
        }
        else
        {
            Assert.Throws<BrokenInvariantException>(Clear);
        }
    }
}
