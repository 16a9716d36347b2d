namespace Grazewing.Game.World;

/// <summary>Logs how many frames the last second had.</summary>
public sealed class FPSCounter : Component
{
    public float fps, fpsAve;

    float preTime;
    int counter;

    protected override void OnFrame()
    {
        // Every step is as long as any other, so only the pictures really shown say how fast the game runs.
        if (Clock.PictureTime is { } frameTime)
        {
            preTime += frameTime;
            counter++;
            if (preTime > 1)
                (fpsAve, preTime, counter) = (counter, 0, 0);
            fps = 1 / frameTime;
        }

        TextManager.PushLog($"FPS : {fpsAve}");
    }
}
