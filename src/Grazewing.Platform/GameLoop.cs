/*
 * Drives the engine from real time until the event pump reports the end. Each pass turns the time
 * since the last one into a number of steps, runs them, and then draws a single picture. When no
 * step is due it sleeps until the next one instead.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Grazewing.Platform;

/// <summary>Steps and shows a started engine until its window is closed.</summary>
public static class GameLoop
{
    public static void Run(GameWindow window, Speakers speakers)
    {
        var backlog = new PointerBacklog();
        var events = new WindowEvents(window, backlog, useTouch: Runtime.HostKind == HostKind.TouchScreen);
        var renderer = new Renderer(window.Device);
        var timer = new StepTimer(Clock.TargetFrameRate);
        long last = Stopwatch.GetTimestamp(), lastPicture = last;
        while (events.Pump())
        {
            speakers.SetPaused(window.IsMinimized);
            if (window.IsMinimized)
            {
                SDL_Delay(50);
                // Both marks move along while minimized, so the hidden time is neither caught up
                // in steps nor counted as one long picture.
                last = lastPicture = Stopwatch.GetTimestamp();
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            int steps = timer.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (steps == 0)
            {
                SDL_DelayNS((ulong)timer.UntilNextStep.TotalNanoseconds);
                continue;
            }

            // The first scene should be seen while the others load.
            if (Scenes.IsLoading)
                steps = 1;

            for (int i = 1; i <= steps; i++)
            {
                // Only the last step before a picture gets a picture time. With three steps the
                // first two get null, and the backlog is told 3, 2 and 1 steps are left.
                Clock.PictureTime = i == steps ? (float)Stopwatch.GetElapsedTime(lastPicture, now).TotalSeconds : null;
                backlog.Deliver(stepsLeft: steps - i + 1);
                Runtime.Step();
            }

            window.Present(renderer.Draw(window.NextPicture()));
            renderer.RehearseNextShader();
            lastPicture = now;
        }
    }
}
