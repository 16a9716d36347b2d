using System.CommandLine;
using System.Diagnostics;
using Grazewing.Platform;
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Playtest;

/// <summary>Measures the game's speed, as ratios within one run so that they mean the same on any machine.</summary>
static class BenchVerb
{
    public static Command Command()
    {
        var command = new Command("bench", "Measures steps, frames, allocation and memory");
        command.SetAction(_ => Measure());
        return command;
    }

    /// <summary>One run of the game goes through every stage, as a player's would.</summary>
    static int Measure()
    {
        // The real program holds every clip, so they count towards the peak.
        Task content = GameContent.PrepareInBackground();
        using var window = GameWindow.OpenHidden(1280, 720);
        var empty = new EmptyFrame(window.Device);
        var session = new Session(Session.OpenHost(seed: 1, touch: true, Session.LowQuality));
        var bench = new FlightBench(session, window, empty);
        bench.Rehearse();
        content.Wait();
        session.LeaveTitle();
        session.KeepUnhurt();

        session.StartStage(Stage.S1);
        session.SkipToBoss();
        (double floor, double bullets) = BulletBench.Measure();
        Leave(session);

        List<Flight> stages = [], bosses = [];
        for (Stage stage = Stage.S1; stage <= Stage.S5; stage++)
        {
            session.StartStage(stage, SelectManager.Level.Hard);
            stages.Add(bench.Fly());
            session.SkipToBoss();
            bosses.Add(bench.Fly());
            Leave(session);
            Console.WriteLine($"{stage}: {Describe(stages[^1])}; boss: {Describe(bosses[^1])}");
        }

        return Report.Print(new
        {
            bulletStepOverFloor = Math.Round(bullets / floor, 2),
            worstStepOverFloor = Math.Round(bosses.Append(stages[^1]).Max(flight => flight.Steps.Percentile(99)) / floor, 2),
            stageFrameOverEmpty = Math.Round(stages.Max(flight => flight.Frames.Median / flight.EmptyFrames.Median), 2),
            bossFrameOverEmpty = Math.Round(bosses.Max(flight => flight.Frames.Percentile(95) / flight.EmptyFrames.Median), 2),
            steadyBytesPerStep = bench.SteadyBytesPerStep,
            peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            floorMilliseconds = Math.Round(floor, 3),
            emptyFrameMilliseconds = Math.Round(stages.Concat(bosses).Average(flight => flight.EmptyFrames.Median), 2),
        });
    }

    /// <summary>Back to the select screen, through the pause or through the result.</summary>
    static void Leave(Session session)
    {
        session.Step(3);
        if (GameManager.IsGameRunning)
            session.Tap("Button_Pause", "Button_Quit", "Button_Yes");

        session.StepUntil(() => !Session.IsShowing(MSceneManager.STAGE), "the stage to end");
        if (Session.IsShowing(MSceneManager.RESULT))
            session.Tap("Button_Start");
        session.WaitForScreen(MSceneManager.SELECT);
    }

    static string Describe(Flight flight) =>
        $"step p99 {flight.Steps.Percentile(99):F2} ms, frame median {flight.Frames.Median:F1} ms, " +
        $"p95 {flight.Frames.Percentile(95):F1} ms, empty {flight.EmptyFrames.Median:F1} ms";
}
