/*
 * Lets pilots play whole stages through a session and judges them by outcome and run digest. One
 * test carries a single save from the tutorial to the ending, checking result and best score on
 * the way; the others start directly in a stage through Play, with a seed and a time limit.
 */
using System.Globalization;
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class PilotTests
{
    [Fact]
    public void From_a_fresh_save_the_tutorial_and_five_stages_lead_to_the_ending()
    {
        var session = new Session(new Host { Kind = HostKind.TouchScreen });
        Invariants.Watch(session);
        session.LeaveTitle();

        // Relies on the enum listing the tutorial first and the stages in order.
        for (Stage stage = Stage.TUTORIAL; stage <= Stage.S5; stage++)
        {
            // The ending must not show before the last stage is cleared.
            Assert.Null(Scenes.Find("EndingFrame"));
            session.StartStage(stage);
            PlayResult result = new Playthrough(session, Pilot.Of(PilotKind.Touch)) { IsUnhurt = true }.Run();

            Assert.Equal((stage, Playthrough.Cleared), (EnemyGenerator.GetPreStageNumber(), result.Outcome));
            // The tutorial leads back to the selection without a result to check or a button to
            // tap.
            if (stage != Stage.TUTORIAL)
            {
                ShowsAndKeepsItsResult(stage);
                session.Tap("Button_Start");
            }

            session.WaitForScreen(MSceneManager.SELECT);
        }

        session.Wait(3);
        Assert.NotNull(Scenes.Find("EndingFrame"));
    }

    /// <summary>The stars are the whole bases of 410, 470, 480, 410 or 560 points in the total; it becomes the best.</summary>
    static void ShowsAndKeepsItsResult(Stage stage)
    {
        // Indexed by stage number; the first entry is the tutorial's, which is not checked here.
        int[] normalBases = [410, 410, 470, 480, 410, 560];
        int total = int.Parse(ResultTests.TextOf("TOTAL value").Split("= ")[1], CultureInfo.InvariantCulture);
        // Whole division, capped at five: on a base of 470, a total of 1000 gives 2 stars, and
        // 2350 or more gives 5.
        Assert.Equal(Math.Min(total / normalBases[(int)stage], 5), ResultTests.StarsShown());
        // The save began fresh and each stage is played once, so this total is also the best.
        Assert.Equal(total, SaveLoadManager.GetScore((int)stage, SelectManager.Level.Normal));
    }

    [Theory]
    [InlineData(Stage.TUTORIAL, PilotKind.Mouse, Playthrough.Cleared)]
    [InlineData(Stage.S1, PilotKind.Mouse, Playthrough.Cleared)]
    [InlineData(Stage.S5, PilotKind.Idle, Playthrough.Died)]
    public void A_mouse_is_enough_to_win_and_doing_nothing_is_not(Stage stage, PilotKind kind, string outcome) =>
        Assert.Equal(outcome, Play(stage, kind, seed: 1, seconds: 900).Outcome);

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        // The run with another seed comes between the equal ones, so state left over from it would
        // show as a difference.
        string first = Hash(seed: 5), other = Hash(seed: 6), again = Hash(seed: 5);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        static string Hash(int seed) => Play(Stage.S1, PilotKind.Touch, seed, seconds: 40).Hash;
    }

    static PlayResult Play(Stage stage, PilotKind kind, int seed, float seconds)
    {
        // The session's input must match the pilot's: touch for the touch pilot, otherwise none.
        var session = Session.In(stage, touch: kind == PilotKind.Touch, seed: seed);
        return new Playthrough(session, Pilot.Of(kind)) { LimitSeconds = seconds }.Run();
    }
}
