using System.Diagnostics;
using Grazewing.Platform;
using static SDL.SDL3;

namespace Grazewing.Playtest;

/// <summary>
/// The pictures a second that the game's own loop shows: it steps as the time on the wall asks, at most five steps a
/// picture, and presents without waiting for the device.
/// </summary>
static class PictureRate
{
    /// <summary>Flies the fight that runs, after a few pictures that make its targets.</summary>
    public static double Measure(Session session, GameWindow window, int steps)
    {
        const int WarmingSteps = 30;
        var renderer = new Renderer(window.Device);
        IPilot pilot = Pilot.Of(PilotKind.Touch);
        var timer = new StepTimer(Clock.TargetFrameRate);
        long last = Stopwatch.GetTimestamp(), lastPicture = last, start = last;
        int stepped = 0, pictures = 0;
        while (stepped < WarmingSteps + steps && GameManager.isBossFight && GameManager.IsGameRunning)
        {
            SDL_PumpEvents();
            long now = Stopwatch.GetTimestamp();
            int due = timer.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (due == 0)
            {
                SDL_DelayNS((ulong)timer.UntilNextStep.TotalNanoseconds);
                continue;
            }

            for (int i = 1; i <= due; i++)
            {
                Clock.PictureTime = i == due ? (float)Stopwatch.GetElapsedTime(lastPicture, now).TotalSeconds : null;
                pilot.Fly();
                Runtime.Step();
                session.AfterStep?.Invoke();
            }

            window.Present(renderer.Draw(window.NextPicture()));
            lastPicture = now;
            if (stepped < WarmingSteps && stepped + due >= WarmingSteps)
                (start, pictures) = (Stopwatch.GetTimestamp(), 0);
            else
                pictures++;
            stepped += due;
        }

        pilot.LetGo();
        return pictures / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
