using Silk.NET.OpenGL;
using Texture = Grazewing.Engine.Texture;

namespace Grazewing.Platform;

/// <summary>The device's pictures and render targets.</summary>
sealed class GlTextures(GL gl, Func<int> samples)
{
    static readonly Picture white = new(1, 1, [255, 255, 255, 255]);
    static readonly RenderTarget noShadow = new(1, 1, TargetFormat.ShadowDepth);

    readonly GlCache<Texture, GlTexture> cache = new(texture => new GlTexture(gl, texture, samples()));

    public uint FramebufferOf(RenderTarget target) => cache[target].Framebuffer;

    public void Bind(int unit, Texture? texture, bool isShadow)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, cache[texture ?? (isShadow ? noShadow : white)].Handle);
    }

    public void EndFrame() => cache.EndFrame();
}
