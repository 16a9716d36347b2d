using System.Reflection;
using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>Times the steps and the drawn frames of a running stage, flown by the touch pilot.</summary>
sealed class FlightBench(Session session, GameWindow window, EmptyFrame empty)
{
    // A high percentile needs more frames than a median. No step draws both kinds of frame.
    const int StepsPerStageFrame = 80, StepsPerBossFrame = 40, StepsPerEmptyFrame = 80, EmptyFrameStep = 20;
    const int MostSteps = 300 * 60;

    /// <summary>Only a reshuffle draws identifiers, so a change of their state gives one away.</summary>
    static readonly FieldInfo identifiers = typeof(Rng).GetField("identifiers", BindingFlags.Static | BindingFlags.NonPublic)!;

    readonly Renderer renderer = new(window.Device);
    long steadyBytes, steadySteps;

    /// <summary>The mean over every steady step flown so far.</summary>
    public double SteadyBytesPerStep => (double)steadyBytes / steadySteps;

    /// <summary>Readies the shaders, as the game does while its title is up.</summary>
    public void Rehearse()
    {
        do
            window.Present(renderer.Draw());
        while (renderer.RehearseNextShader());
    }

    /// <summary>Flies up to the boss or, once that has come, the fight with it.</summary>
    public Flight Fly()
    {
        IPilot pilot = Pilot.Of(PilotKind.Touch);
        UiText[] texts = Array.ConvertAll(["ScoreText", "DrainText", "TimeText"], name => Scenes.Find(name)!.Get<UiText>());
        var flight = new Flight(new(), new(), new());
        bool isBossFight = GameManager.isBossFight;
        for (int i = 1; i <= MostSteps && GameManager.isBossFight == isBossFight && GameManager.IsGameRunning; i++)
        {
            pilot.Fly();
            object before = WhatMayAllocate(texts);
            long bytes = flight.Steps.Time(Runtime.Step);
            if (before.Equals(WhatMayAllocate(texts)))
                (steadyBytes, steadySteps) = (steadyBytes + bytes, steadySteps + 1);

            session.AfterStep?.Invoke();
            if (i % (isBossFight ? StepsPerBossFrame : StepsPerStageFrame) == 0)
                flight.Frames.Time(() => Show(renderer.Draw()));
            else if (i % StepsPerEmptyFrame == EmptyFrameStep)
                flight.EmptyFrames.Time(() => Show(empty.Draw()));
        }

        pilot.LetGo();
        return flight;
    }

    /// <summary>Changes in a step that spawns an enemy, reshuffles a deck, changes a text or stops running.</summary>
    static object WhatMayAllocate(UiText[] texts) =>
        (EnemyManager.GetGenerateCount(), identifiers.GetValue(null), texts[0].Text, texts[1].Text, texts[2].Text, Session.State);

    void Show(RenderTarget picture)
    {
        window.Present(picture);
        window.Device.Finish();
    }
}

/// <summary>A flight's steps and frames, and the empty frames that were drawn in turns with them.</summary>
sealed record Flight(Timings Steps, Timings Frames, Timings EmptyFrames);
