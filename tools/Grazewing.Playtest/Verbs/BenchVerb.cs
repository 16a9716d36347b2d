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

    static int Measure()
    {
        // The real program holds every clip, so they count towards the peak.
        foreach (SoundClip clip in SoundLibrary.Effects.Concat(SoundLibrary.Music))
            clip.Prepare();

        using var window = GameWindow.OpenHidden(1280, 720);
        var flights = new FlightBench(window);
        (double floor, double bullets) = BulletBench.Measure();
        flights.Fly(Stage.S5, boss: false, isWarmUp: true);
        flights.Fly(Stage.S5, boss: true, isWarmUp: true);
        double empty = flights.DrawEmpty().Median;

        double worstStep = 0, stageFrame = 0, bossFrame = 0;
        for (Stage stage = Stage.S1; stage <= Stage.S5; stage++)
        {
            (Timings stageSteps, Timings stageFrames) = flights.Fly(stage, boss: false);
            (Timings bossSteps, Timings bossFrames) = flights.Fly(stage, boss: true);
            worstStep = Math.Max(worstStep, Math.Max(bossSteps.Percentile(99), stage == Stage.S5 ? stageSteps.Percentile(99) : 0));
            stageFrame = Math.Max(stageFrame, stageFrames.Median);
            bossFrame = Math.Max(bossFrame, bossFrames.Percentile(95));
            Console.WriteLine(
                $"{stage}: step p99 {stageSteps.Percentile(99):F2} ms, frame median {stageFrames.Median:F1} ms; " +
                $"boss: step p99 {bossSteps.Percentile(99):F2} ms, frame p95 {bossFrames.Percentile(95):F1} ms");
        }

        return Report.Print(new
        {
            bulletStepOverFloor = Math.Round(bullets / floor, 2),
            worstStepOverFloor = Math.Round(worstStep / floor, 2),
            stageFrameOverEmpty = Math.Round(stageFrame / empty, 2),
            bossFrameOverEmpty = Math.Round(bossFrame / empty, 2),
            steadyBytesPerStep = flights.SteadyBytesPerStep,
            peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            floorMilliseconds = Math.Round(floor, 3),
            emptyFrameMilliseconds = Math.Round(empty, 2),
        });
    }
}
