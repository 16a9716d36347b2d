/*
 * Registers the bloom and composing materials and the two render targets by path, for the
 * full-screen passes to ask for.
 */
namespace Grazewing.Content;

/// <summary>The materials and targets of the full-screen passes.</summary>
static class ScreenMaterials
{
    public static void Register()
    {
        RenderState replace = RenderState.Replace, overlay = RenderState.Overlay;
        // States go to the shader's passes by position, so the third alone is laid over its
        // target.
        Assets.Register("Mat/Bloom", () =>
            new Material(ShaderLibrary.Load("Screen/bloom.glsl"), replace, replace, overlay, replace, replace, replace, replace));
        Assets.Register("Mat/Synth_BHoming", () =>
            new Material(ShaderLibrary.Load("Screen/compose.glsl"), overlay, overlay, replace, replace));
        Assets.Register("RenderTexture/MainRT", ScreenSizedTarget);
        Assets.Register("RenderTexture/BloomRT", ScreenSizedTarget);
    }

    /// <summary>
    /// The screen's size is read when a target is made.
    /// </summary>
    static RenderTarget ScreenSizedTarget() => new(Screen.Width, Screen.Height, TargetFormat.ColorAndDepth);
}
