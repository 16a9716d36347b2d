/*
 * Counts frames until just over a second has built up and logs that count on every frame, while
 * fps holds the rate of the latest frame alone.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>Logs how many frames the last whole second had.</summary>
public sealed class FPSCounter : Component
{
    float preTime, fpsAve;
    int counter;

    public float fps { get; private set; }

    protected override void OnFrame()
    {
        preTime += Clock.DeltaTime;
        counter++;
        if (preTime > 1)
            (fpsAve, preTime, counter) = (counter, 0, 0);

        fps = 1 / Clock.DeltaTime;
        TextManager.PushLog($"FPS : {fpsAve}");
    }
}
