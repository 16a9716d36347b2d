/*
 * After its camera renders, publishes its depth target, value and bias under names ending in _Far,
 * leaving the unsuffixed ones untouched.
 */
namespace Grazewing.Game.Rendering;

/// <summary>The coarser shadows that cover the distance.</summary>
public sealed class ShadowMapFar() : ShadowCamera(suffix: "_Far")
{
    public float shadowValueFar = 0.5f;
    public float shadowBiasFar = 0.001f;

    RenderTarget? lightDepthTextureFar => Depth;

    protected override void OnAfterRender() => Publish(lightDepthTextureFar, shadowValueFar, shadowBiasFar);
}
