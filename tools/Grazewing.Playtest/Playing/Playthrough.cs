/*
 * Drives a session through one stage and sums up how it went. Run calls Advance until that names
 * an outcome or the time is up, while Observe, hooked to the session's steps, gathers hits,
 * progress and the digest. Because of that hook, steps taken inside dialogs and while the stage
 * closes are observed too.
 */
using State = Grazewing.Game.World.GameManager.GAME_STATE;

namespace Grazewing.Playtest;

/// <summary>How a stage went. Total and stars are 0 unless a result was shown.</summary>
public sealed record PlayResult(
    string Outcome, float Seconds, float Z, int Score, int Drains, int Total, int Stars,
    int Hits, int Continues, int PeakBullets, string Hash);

/// <summary>One stage flown by a pilot, from its first running step to the screen after it.</summary>
public sealed class Playthrough(Session session, IPilot pilot)
{
    public const string Cleared = "cleared", Died = "died", Timeout = "timeout";
    public const float DefaultLimitSeconds = 1500;

    /// <summary>
    /// The game over that follows the fifth continue is answered with quit.
    /// </summary>
    const int MaxContinues = 5;

    readonly RunDigest digest = new();
    (float Z, int Score, int Drains) reached;
    int hits, continues, peakBullets;
    float life;

    public float LimitSeconds { get; init; } = DefaultLimitSeconds;

    /// <summary>Refills the life gauge after every step, for testing the flow alone.</summary>
    public bool IsUnhurt { get; init; }

    public PlayResult Run()
    {
        float start = Clock.Time;
        // Set before Observe is hooked up, so the first step has a life to be compared with.
        life = Player.playerScript.gaugeLife.GetPreValue();
        session.AfterStep += Observe;
        string? outcome = null;
        while (outcome is null)
            outcome = Clock.Time - start >= LimitSeconds ? Timeout : Advance();
        // Taken before the wait below, so the time the stage needs to close is not counted.
        float seconds = MathF.Round(Clock.Time - start, 2);

        pilot.LetGo();
        // After a timeout the stage is still going and would not end by itself, so there is no
        // result to wait for and total and stars stay 0.
        if (outcome != Timeout)
            session.StepUntil(() => !Session.IsShowing(MSceneManager.STAGE), "the stage to end");
        session.AfterStep -= Observe;

        (int total, int stars) = Session.IsShowing(MSceneManager.RESULT) ? ReadResultScreen() : default;
        return new PlayResult(
            outcome, seconds, reached.Z, reached.Score, reached.Drains, total, stars,
            hits, continues, peakBullets, digest.ToString());
    }

    /// <summary>Plays one step, or one dialog; gives the outcome once it is settled.</summary>
    string? Advance()
    {
        switch (Session.State)
        {
            case State.GAME_CLEAR:
                return Cleared;
            case State.GAME_END:
                return Died;
            case State.GAME_RUNNING when EnemyGenerator.IsTutorial && TutorialManager.IsQuitNumber_B():
                Answer("Button_Pause", "Button_Quit", "Button_Yes");
                return Cleared;
            // Until the continue button runs, a game over falls through to the default case and
            // time simply passes. After an answer, null lets the next call judge the state it led
            // to.
            case State.GAME_OVER when ButtonManager.myButton_Continue.IsRunning:
                bool goesOn = continues < MaxContinues;
                Answer(goesOn ? "Button_Continue" : "Button_Quit", "Button_Yes");
                continues += goesOn ? 1 : 0;
                return null;
            case State.GAME_RUNNING:
                pilot.Fly();
                break;
            default:
                pilot.LetGo();
                break;
        }

        session.Step();
        return null;
    }

    void Answer(params string[] buttons)
    {
        pilot.LetGo();
        session.Step(3);
        session.Tap(buttons);
    }

    void Observe()
    {
        // Skipping these states keeps the last values from play in the result, and a life gauge
        // refilled or reset meanwhile is not taken for a hit.
        if (Session.State is State.GAME_END or State.GAME_START)
            return;

        Gauge gauge = Player.playerScript.gaugeLife;
        // Counts steps in which life fell, so two bullets in one step make one hit. The refill
        // comes after the count and before life is stored: a drop from 100 to 90 counts, life is
        // stored as 100 again, and a later drop to 95 counts too.
        hits += gauge.GetPreValue() < life ? 1 : 0;
        if (IsUnhurt && gauge.GetPreRate() < 1)
            gauge.SetPreRate(1);
        life = gauge.GetPreValue();
        reached = (Player.pPos.Z, Score.score, Score.drainNum);
        peakBullets = Math.Max(peakBullets, Invariants.LiveBullets);
        digest.AddStep();
    }

    static (int Total, int Stars) ReadResultScreen()
    {
        ResultManager screen = Session.ResultScreen;
        string sum = screen.totalValTextGO.Get<UiText>().Text;
        // Takes what follows the last space, so "Total 1200" gives 1200; without a space,
        // LastIndexOf gives -1 and the whole text is parsed.
        return (int.Parse(sum[(sum.LastIndexOf(' ') + 1)..]), screen.starScoreGO.Get<StarScore>().GetStarNum());
    }
}
