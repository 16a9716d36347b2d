/*
 * Asks its camera for a depth texture at the start, then copies every rendered image to its
 * destination through the material.
 */
namespace Grazewing.Game.World;

/// <summary>Shows its camera's depth through a material.</summary>
public sealed class DispDepth : ImageEffect
{
    public required Material mat;

    protected override void OnStart() => Object.Get<Camera>().HasDepthTexture = true;

    protected override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
        Drawing.Copy(source, destination, mat);
}
