using Silk.NET.OpenGL;
using Texture = Grazewing.Engine.Texture;

namespace Grazewing.Platform;

/// <summary>The device's pictures and render targets.</summary>
sealed class GlTextures
{
    static readonly Picture white = new(1, 1, [255, 255, 255, 255]);
    static readonly RenderTarget noShadow = new(1, 1, TargetFormat.ShadowDepth);

    readonly GL gl;
    readonly GlCache<Texture, GlTexture> cache;

    int samples;
    bool isSmoothingWanted;

    /// <param name="samples">Those that each pixel of a smooth target should have, within the driver's limit.</param>
    public GlTextures(GL gl, int samples)
    {
        (this.gl, this.samples) = (gl, samples);
        cache = new(Make);
    }

    /// <summary>Whether smooth targets are multisampled: not once the driver has refused one.</summary>
    public bool SmoothsEdges
    {
        get => isSmoothingWanted && samples > 1;
        set => isSmoothingWanted = value;
    }

    /// <summary>
    /// Whether targets keep their colour blue first, as a software renderer's window does: such a driver then draws simple
    /// passes into them, and stretches them, by a path several times faster. Set before the first target is made.
    /// </summary>
    public bool StoresBlueFirst { get; set; }

    public uint FramebufferOf(RenderTarget target) => cache[target].Framebuffer;

    public void Bind(int unit, Texture? texture, bool isShadow)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, cache[texture ?? (isShadow ? noShadow : white)].Handle);
    }

    public void EndFrame() => cache.EndFrame();

    GlTexture Make(Texture texture)
    {
        var made = new GlTexture(gl, texture, SmoothsEdges ? samples : 1, StoresBlueFirst);
        if (made.IsMultisamplingRefused)
            samples = 1;
        return made;
    }
}
