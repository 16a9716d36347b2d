namespace Grazewing.Game.Rendering;

/// <summary>Keeps its camera's picture off the screen and hands it to the bloom chain, which composes it.</summary>
public sealed class MainCamera : ImageEffect
{
    static RenderTarget? _renderTexture;

    public static void SetRenderTexture(RenderTarget setRenderTexture) => _renderTexture = setRenderTexture;

    protected override void OnStart() => Object.Get<Camera>().HasDepthTexture = true;

    protected override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        if (_renderTexture is not null)
            Drawing.Copy(source, _renderTexture);
    }
}
