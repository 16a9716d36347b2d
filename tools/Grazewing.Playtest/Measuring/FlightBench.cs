using System.Reflection;
using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>Times the steps and the drawn frames of stages and boss fights, flown by a pilot at Low quality.</summary>
sealed class FlightBench(GameWindow window)
{
    const int LowQuality = 2;
    const int StepsPerFrame = 60;

    /// <summary>Only a reshuffle draws identifiers, so a change of their state gives one away.</summary>
    static readonly FieldInfo identifiers = typeof(Rng).GetField("identifiers", BindingFlags.Static | BindingFlags.NonPublic)!;

    readonly Renderer renderer = new(window.Device);
    long steadyBytes, steadySteps;

    /// <summary>The mean over every steady step flown so far.</summary>
    public double SteadyBytesPerStep => (double)steadyBytes / steadySteps;

    /// <summary>The whole camera and bloom chain with nothing in the scene.</summary>
    public Timings DrawEmpty()
    {
        _ = new Studio(Color.Black, lines: ScreenResolution.QUALITY_LOW_HEIGHT);
        var frames = new Timings();
        for (int i = 0; i < 200; i++)
            frames.Time(Draw);
        return frames;
    }

    /// <summary>Flies a Hard stage up to its boss, or the fight with that boss.</summary>
    public (Timings Steps, Timings Frames) Fly(EnemyGenerator.Stage stage, bool boss, bool isWarmUp = false)
    {
        var session = Session.In(stage, SelectManager.Level.Hard, touch: true, quality: LowQuality);
        session.KeepUnhurt();
        if (boss)
            session.SkipTo(EnemyGenerator.GetBossGenerateDist() + 1);
        session.Step(10);

        IPilot pilot = Pilot.Of(PilotKind.Idle);
        Timings steps = new(), frames = new();
        for (int i = 0; i < 300 * 60 && GameManager.isBossFight == boss && Session.State == GameManager.GAME_STATE.GAME_RUNNING; i++)
        {
            pilot.Fly();
            object before = WhatMayAllocate();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            steps.Time(Runtime.Step);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!isWarmUp && before.Equals(WhatMayAllocate()))
                (steadyBytes, steadySteps) = (steadyBytes + bytes, steadySteps + 1);

            session.AfterStep?.Invoke();
            if (i % StepsPerFrame == 0)
                frames.Time(Draw);
        }

        return (steps, frames);
    }

    /// <summary>Changes in a step that spawns an enemy, reshuffles a deck, changes a text or stops running.</summary>
    static object WhatMayAllocate() =>
        (EnemyManager.GetGenerateCount(), identifiers.GetValue(null), Scenes.Find("ScoreText")!.Get<UiText>().Text,
            Scenes.Find("DrainText")!.Get<UiText>().Text, Scenes.Find("TimeText")!.Get<UiText>().Text, Session.State);

    void Draw()
    {
        window.Present(renderer.Draw());
        window.Device.Finish();
    }
}
