/*
 * After its camera renders, publishes the depth target, shadow value and bias under the global
 * names without a suffix.
 */
namespace Grazewing.Game.Rendering;

/// <summary>The sharp shadows around the player.</summary>
public sealed class ShadowMap() : ShadowCamera(suffix: "")
{
    public float shadowValue = 0.5f;
    public float shadowBias = 0.001f;

    RenderTarget? lightDepthTexture => Depth;

    protected override void OnAfterRender() => Publish(lightDepthTexture, shadowValue, shadowBias);
}
