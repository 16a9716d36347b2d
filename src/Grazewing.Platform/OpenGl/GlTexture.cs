/*
 * Creates the OpenGL objects behind a picture or a render target and deletes them on disposal. The
 * constructor makes and binds the texture, sets wrapping and filtering, then either uploads pixels
 * or builds a framebuffer through Furnish. Furnish attaches storage, falls back to a single sample
 * if the driver rejects the multisampled form, and clears the result. Its helpers work on whatever
 * is bound, so texture and framebuffer must be bound before they run.
 */
using Silk.NET.OpenGL;
using Texture = Grazewing.Engine.Texture;

namespace Grazewing.Platform;

/// <summary>One picture on the device, or one render target with its framebuffer.</summary>
sealed unsafe class GlTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    /// <summary>
    /// Holds multisampled colour and the depth that goes with colour. It stays empty for pictures
    /// and for depth-only targets.
    /// </summary>
    readonly List<uint> renderbuffers = [];

    /// <param name="isBlueFirst">Whether a target that is not multisampled keeps its colour blue first.</param>
    public GlTexture(GL gl, Texture texture, int samples, bool isBlueFirst)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Flat, Handle);
        GLEnum wrap = texture is Picture { Repeats: true } ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        // A render target is no Picture, so it falls to plain linear filtering. It has only level
        // 0, and a mipmap filter would make its texture incomplete.
        Set(TextureParameterName.TextureMinFilter, (texture as Picture)?.Mipmaps switch
        {
            Mipmaps.Blended => GLEnum.LinearMipmapLinear,
            Mipmaps.Nearest => GLEnum.LinearMipmapNearest,
            _ => GLEnum.Linear,
        });

        if (texture is Picture picture)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
            gl.GenerateMipmap(Flat);
        }
        else
        {
            // A target may first be met as a texture, in the middle of drawing into another.
            int bound = gl.GetInteger(GetPName.DrawFramebufferBinding);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            Furnish((RenderTarget)texture, samples, isBlueFirst);
            // Gives the interrupted drawing its framebuffer back.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
        }
    }

    public uint Handle { get; }
    public uint Framebuffer { get; }

    /// <summary>The target was to be multisampled, and is not, since the driver would not draw into it so.</summary>
    public bool IsMultisamplingRefused { get; private set; }

    /// <summary>
    /// A picture has framebuffer 0, which OpenGL ignores when asked to delete it.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        gl.DeleteFramebuffer(Framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Furnish(RenderTarget target, int samples, bool isBlueFirst)
    {
        (uint width, uint height) = ((uint)target.Width, (uint)target.Height);
        // Zero means ordinary storage. A smooth target with samples at 4 gets 4; one that is not
        // smooth, or has samples at 1, gets 0.
        uint extraSamples = target.Smooth && samples > 1 ? (uint)samples : 0;
        Attach();

        // A driver may offer multisampling and still not draw into every multisampled target.
        if (extraSamples > 0 && gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
        {
            // The rejected buffers go first because Attach adds new ones to the same list. With
            // extraSamples at 0, the second attempt puts colour into the texture, and GlTextures
            // reads the flag to stop asking for more samples.
            renderbuffers.ForEach(gl.DeleteRenderbuffer);
            renderbuffers.Clear();
            (extraSamples, IsMultisamplingRefused) = (0, true);
            Attach();
        }

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new PlatformException($"The graphics driver can't draw a picture of {width} by {height} pixels.");

        // New storage has undefined contents. Clearing depth obeys the depth mask, so writing must
        // be switched on first, and it stays on afterwards.
        gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        void Attach()
        {
            if (target.Format is TargetFormat.Depth or TargetFormat.ShadowDepth)
            {
                AttachTexture(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8,
                    GLEnum.DepthStencil, GLEnum.UnsignedInt248);
                // Makes a shadow sampler return the result of a depth comparison instead of the
                // stored depth.
                if (target.Format == TargetFormat.ShadowDepth)
                    Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
                // There is no colour image, so drawing and reading colour are turned off;
                // otherwise the framebuffer could count as incomplete.
                gl.DrawBuffer(DrawBufferMode.None);
                gl.ReadBuffer(ReadBufferMode.None);
            }
            else if (extraSamples > 0)
            {
                // Colour lives only in the renderbuffer here, and the texture under Handle is
                // given no storage.
                AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            }
            else
            {
                // Asked for without a size, the layout given picks the driver's own: eight bits a channel either way.
                if (isBlueFirst)
                    AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba, GLEnum.Bgra, GLEnum.UnsignedByte);
                else
                    AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte);
            }

            // Depth uses the same extraSamples as colour, since the attachments of a framebuffer
            // must agree on their sample count.
            if (target.Format == TargetFormat.ColorAndDepth)
                AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        }

        void AttachTexture(FramebufferAttachment place, InternalFormat format, GLEnum layout, GLEnum type)
        {
            // The null pointer reserves storage without sending pixels.
            gl.TexImage2D(Flat, 0, format, width, height, 0, layout, type, null);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, Flat, Handle, 0);
        }

        void AttachBuffer(FramebufferAttachment place, InternalFormat format)
        {
            renderbuffers.Add(gl.GenRenderbuffer());
            // Storage goes to the bound renderbuffer, so the one just added is bound before it is
            // sized.
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, extraSamples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        }
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
