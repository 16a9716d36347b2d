namespace Grazewing.Game.FrontEnd;

/// <summary>Fades the visual beside it out, once.</summary>
public sealed class FadeOut : Component
{
    public float fadeOutTime = 1;

    Material rendererMaterial = null!;
    float time;

    protected override void OnStart()
    {
        // A copy of its own, or everything that shares the material would fade with it.
        Visual visual = Object.Get<Visual>();
        visual.Material = rendererMaterial = visual.Material.Copy();
    }

    protected override void OnFrame()
    {
        rendererMaterial.Color = Color.White.WithAlpha(Math.Max((fadeOutTime - time) / fadeOutTime, 0));
        time += Clock.DeltaTime;
    }
}
