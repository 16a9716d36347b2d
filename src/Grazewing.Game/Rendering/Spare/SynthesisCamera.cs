/*
 * Loads two render targets and a material once, then builds each picture from those targets and
 * leaves the source unused.
 */
namespace Grazewing.Game.Rendering;

/// <summary>Composes a main and a bloom target on a camera of its own.</summary>
public sealed class SynthesisCamera : ImageEffect
{
    RenderTarget mainRT = null!;
    RenderTarget bloomRT = null!;
    Material _material = null!;

    protected override void OnCreate()
    {
        mainRT = Assets.Require<RenderTarget>("RenderTexture/MainRT");
        bloomRT = Assets.Require<RenderTarget>("RenderTexture/BloomRT");
        _material = Assets.Require<Material>("Mat/Synth_BHoming");
    }

    protected override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        // The plain copy comes first, because it would otherwise overwrite what the material pass
        // draws from the bloom target.
        Drawing.Copy(mainRT, destination);
        Drawing.Copy(bloomRT, destination, _material, pass: 0);
    }
}
