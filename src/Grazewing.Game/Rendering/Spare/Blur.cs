namespace Grazewing.Game.Rendering;

/// <summary>Blurs a camera's picture through a material whose pass 0 halves and whose pass 1 doubles.</summary>
public sealed class Blur : ImageEffect
{
    public required Material _material;
    public int _iteration = 1;

    /// <summary>Takes the result in place of the camera's own destination.</summary>
    public RenderTarget? _renderTexture;

    readonly RenderTarget?[] _renderTextures = new RenderTarget?[30];

    protected override void OnRenderImage(RenderTarget source, RenderTarget destination) => BlurChain.Run(
        source, _renderTexture ?? destination, _material, new BlurChain.Passes(First: 0, Down: 0, Up: 1, Final: 1),
        _renderTextures.AsSpan(0, Math.Clamp(_iteration, 0, _renderTextures.Length)));
}
