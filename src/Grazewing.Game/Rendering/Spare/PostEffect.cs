namespace Grazewing.Game.Rendering;

/// <summary>Passes a camera's picture through one material.</summary>
public sealed class PostEffect : ImageEffect
{
    public required Material material;

    protected override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
        Drawing.Copy(source, destination, material);
}
