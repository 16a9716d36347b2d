using System.Diagnostics;
using System.Reflection;
using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>
/// Times the steps and the pictures of a running stage, flown by the touch pilot, in a window that shows them. Each moment
/// measured is drawn at the three qualities on three steps in a row, so that all three see the same moments of the flight,
/// and each picture is followed by the plain frame of its size, so that all meet the same machine.
/// </summary>
sealed class FlightBench(Session session, GameWindow window, EmptyFrame empty, int stepsPerMoment)
{
    public const int Qualities = 3, Low = 2;

    /// <summary>The touch pilot rarely beats a hard boss, whose deck has come round well before then.</summary>
    const int MostStageSteps = 300 * 60, MostBossSteps = 120 * 60;

    /// <summary>The plain frame costs the same every time, so a few of them do.</summary>
    const int PicturesPerPlainFrame = 4;

    /// <summary>Only a reshuffle draws identifiers, so a change of their state gives one away.</summary>
    static readonly FieldInfo identifiers = typeof(Rng).GetField("identifiers", BindingFlags.Static | BindingFlags.NonPublic)!;

    // Each quality keeps a renderer of its own, whose targets keep their size.
    readonly Renderer[] renderers = [new(window.Device), new(window.Device), new(window.Device)];
    readonly PlainFrame plainFrame = new(window);
    readonly RenderTarget[] plainPictures = Array.ConvertAll(
        [ScreenResolution.QUALITY_HIGH_HEIGHT, ScreenResolution.QUALITY_NORMAL_HEIGHT, ScreenResolution.QUALITY_LOW_HEIGHT],
        lines => new RenderTarget(lines * 16 / 9, lines));

    long steadyBytes, steadySteps;
    int pictures;

    /// <summary>The mean over every steady step flown so far.</summary>
    public double SteadyBytesPerStep => (double)steadyBytes / steadySteps;

    /// <summary>Makes the qualities' pictures from now on, High, Normal and Low.</summary>
    public static void SetQuality(int quality)
    {
        while (ScreenResolution.GetQualityNumber() != quality)
            ScreenResolution.ChangeScreenResolution();
    }

    /// <summary>Readies the shaders, as the game does while its title is up.</summary>
    public void Rehearse()
    {
        do
            window.Present(renderers[0].Draw(window.NextPicture()));
        while (renderers[0].RehearseNextShader());
    }

    /// <summary>Flies up to the boss or, once that has come, the fight with it.</summary>
    public Flight Fly()
    {
        IPilot pilot = Pilot.Of(PilotKind.Touch);
        UiText[] texts = Array.ConvertAll(["ScoreText", "DrainText", "TimeText"], name => Scenes.Find(name)!.Get<UiText>());
        var flight = new Flight();
        bool isBossFight = GameManager.isBossFight;
        int mostSteps = isBossFight ? MostBossSteps : MostStageSteps;
        for (int i = 1; i <= mostSteps && GameManager.isBossFight == isBossFight && GameManager.IsGameRunning; i++)
        {
            // A step works out some of its picture by the quality, so the quality is set before it. Where moments come
            // closer than three steps, every step is drawn and the qualities simply take turns.
            bool isShown = i % stepsPerMoment < Math.Min(stepsPerMoment, Qualities);
            int quality = pictures % Qualities;
            if (isShown)
                SetQuality(quality);

            pilot.Fly();
            object before = WhatMayAllocate(texts);
            long bytes = flight.Steps.Time(Runtime.Step);
            if (before.Equals(WhatMayAllocate(texts)))
                (steadyBytes, steadySteps) = (steadyBytes + bytes, steadySteps + 1);

            session.AfterStep?.Invoke();
            if (isShown)
                Show(flight, quality);
        }

        pilot.LetGo();
        return flight;
    }

    void Show(Flight flight, int quality)
    {
        long start = Stopwatch.GetTimestamp();
        flight.Frames[quality].Add(WorkClock.Time(() => Show(renderers[quality].Draw(window.NextPicture()))));
        if (quality == Low)
            flight.LowOnTheWall.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        if (pictures / Qualities % PicturesPerPlainFrame == 0)
            flight.PlainFrames[quality].Add(WorkClock.Time(() => plainFrame.Draw(plainPictures[quality])));
        if (quality == Low)
            flight.EmptyFrames.Time(() => Show(empty.Draw()));
        pictures++;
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

/// <summary>
/// A flight's steps, and the drawing work of its pictures at each quality with the plain frames drawn in turns with them.
/// The Low pictures on the wall's clock and the empty frames beside them give the older ratios.
/// </summary>
sealed class Flight
{
    public Timings Steps { get; } = new();
    public Timings[] Frames { get; } = [new(), new(), new()];
    public Timings[] PlainFrames { get; } = [new(), new(), new()];
    public Timings LowOnTheWall { get; } = new();
    public Timings EmptyFrames { get; } = new();

    /// <summary>The 95th percentile of the pictures' drawing work over the median plain frame's, at one quality.</summary>
    public double OverPlain(int quality) => Frames[quality].Percentile(95) / PlainFrames[quality].Median;
}
