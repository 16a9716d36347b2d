namespace Grazewing.Game.World;

/// <summary>Grows its object from nothing, by <see cref="scale"/> a second.</summary>
public sealed class Scaler : Component
{
    public float scale = 5;
    public float timeMax = 1;

    float time;

    protected override void OnFrame()
    {
        if (time >= timeMax)
            return;
        time += Clock.DeltaTime;
        Object.LocalScale = new Vector3(scale * time);
        time = Math.Min(time, timeMax);
    }
}
