using Silk.NET.OpenGL;
using Shader = Grazewing.Engine.Shader;

namespace Grazewing.Platform;

/// <summary>The engine's graphics device on OpenGL 3.3.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "Software"];

    /// <summary>Stretches a picture over the target: a software renderer filters so faster than it blits.</summary>
    static readonly Shader stretching = new("stretch", _ => """
        #ifdef VERTEX
        layout(location = 2) in vec2 aUv;
        out vec2 vUv;

        void main()
        {
            vUv = aUv;
            gl_Position = vec4(aUv * 2.0 - 1.0, 0.0, 1.0);
        }
        #else
        uniform sampler2D uSource;
        in vec2 vUv;
        out vec4 fragColor;

        void main()
        {
            fragColor = texture(uSource, vUv);
        }
        #endif
        """);

    readonly Material stretch = new(stretching, RenderState.Replace);
    readonly ShaderValues noGlobals = new();

    readonly GL gl;
    readonly Dictionary<(Shader, int Pass), GlProgram> programs = [];
    readonly GlCache<Mesh, GlMesh> meshes;
    readonly GlTextures textures;
    readonly GlUniformBlocks blocks;
    RenderTarget window = new(1, 1);
    PixelArea windowArea;

    internal GlDevice(GL gl)
    {
        this.gl = gl;
        meshes = new GlCache<Mesh, GlMesh>(_ => new GlMesh(gl));
        blocks = new GlUniformBlocks(gl);
        textures = new GlTextures(gl, Math.Min(gl.GetInteger(GLEnum.MaxSamples), 4));
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);

        string name = gl.GetStringS(StringName.Renderer);
        bool isSoftware = softwareRenderers.Any(software => name.Contains(software, StringComparison.Ordinal));
        SmoothsEdges = !isSoftware;
        textures.StoresBlueFirst = isSoftware;
        if (isSoftware)
            NativeHeap.KeepFreedMemory();
    }

    /// <summary>
    /// On unless the driver draws in software, where it costs too much, or can't multisample. It applies to targets made
    /// afterwards.
    /// </summary>
    public bool SmoothsEdges
    {
        get => textures.SmoothsEdges;
        set => textures.SmoothsEdges = value;
    }

    /// <summary>None below OpenGL 4.3.</summary>
    public IComputeDevice? Compute => GlCompute.IfOffered(gl);

    public void SetTarget(RenderTarget target)
    {
        PixelArea area = target == window ? windowArea : new PixelArea(0, 0, target.Width, target.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(target));
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    public void Clear(Color? color, bool depth)
    {
        if (color is { } c)
            gl.ClearColor(c.R, c.G, c.B, c.A);
        gl.DepthMask(true);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit)
            | (depth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0));
    }

    public void Draw(Mesh mesh, Material material, int pass, ShaderValues globals)
    {
        ProgramOf(material.Shader, pass).Use(material, globals, textures);
        Apply(material.Passes[pass]);
        meshes[mesh].Draw(mesh);
    }

    public void Copy(RenderTarget source, RenderTarget destination) => Blit(
        source, FramebufferOf(destination),
        destination == window ? windowArea : new PixelArea(0, 0, destination.Width, destination.Height),
        destination.Format switch
        {
            TargetFormat.Depth => ClearBufferMask.DepthBufferBit,
            TargetFormat.ShadowDepth => WholeDepth,
            _ => ClearBufferMask.ColorBufferBit,
        });

    /// <summary>Depth with the stencil beside it, which a driver copies as they lie; depth alone it has to pick out.</summary>
    const ClearBufferMask WholeDepth = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    public void Shift(RenderTarget source, RenderTarget destination, System.Drawing.Point by)
    {
        (int width, int height) = (source.Width - Math.Abs(by.X), source.Height - Math.Abs(by.Y));
        (int fromX, int fromY) = (Math.Max(-by.X, 0), Math.Max(-by.Y, 0));
        (int toX, int toY) = (Math.Max(by.X, 0), Math.Max(by.Y, 0));
        // Either target may be made on the way, which binds framebuffers of its own.
        (uint from, uint to) = (textures.FramebufferOf(source), textures.FramebufferOf(destination));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(fromX, fromY, fromX + width, fromY + height, toX, toY, toX + width, toY + height,
            WholeDepth, BlitFramebufferFilter.Nearest);
    }

    public void Flush() => gl.Flush();

    public void Clip(System.Drawing.Rectangle? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } inside)
            gl.Scissor(inside.X, inside.Y, (uint)inside.Width, (uint)inside.Height);
    }

    /// <summary>Compiles a shader ahead of its first use.</summary>
    /// <exception cref="PlatformException">It is faulty; the message names the file and line.</exception>
    public void Compile(Shader shader, int pass = 0) => ProgramOf(shader, pass);

    /// <summary>What one pass of a shader takes of the room that drivers limit. It needs OpenGL 4.3.</summary>
    /// <exception cref="PlatformException">It is faulty.</exception>
    public ShaderUse Measure(Shader shader, int pass = 0) => ShaderUse.Measure(gl, ProgramOf(shader, pass).Handle, shader, pass);

    /// <summary>RGBA bytes, the bottom row first.</summary>
    public byte[] ReadPixels(RenderTarget target)
    {
        byte[] pixels = new byte[target.Width * target.Height * 4];
        SetTarget(target);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Lets go of what has long been unused.</summary>
    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>
    /// Stands for the window's drawing area between its bars, which are cleared, so that a picture can be drawn straight
    /// into it. It can't be read.
    /// </summary>
    internal RenderTarget Window(PixelArea area, bool hasBars)
    {
        if ((window.Width, window.Height) != (area.Width, area.Height))
            window = new RenderTarget(area.Width, area.Height);
        windowArea = area;
        if (hasBars)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Clear(Color.Black, depth: false);
        }

        return window;
    }

    internal bool IsWindow(RenderTarget target) => target == window;

    internal void CopyToWindow(RenderTarget picture, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Color.Black, depth: false);
        Blit(picture, 0, area, ClearBufferMask.ColorBufferBit);
    }

    void Blit(RenderTarget source, uint destination, PixelArea area, ClearBufferMask what)
    {
        bool isStretched = (source.Width, source.Height) != (area.Width, area.Height);
        if (isStretched && what == ClearBufferMask.ColorBufferBit)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
            gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            stretch.SetTexture("uSource", source);
            Draw(Drawing.UnitQuad, stretch, 0, noGlobals);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, textures.FramebufferOf(source));
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, source.Width, source.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            what, isStretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
    }

    uint FramebufferOf(RenderTarget target) => target == window ? 0 : textures.FramebufferOf(target);

    GlProgram ProgramOf(Shader shader, int pass)
    {
        if (!programs.TryGetValue((shader, pass), out GlProgram? program))
            programs[(shader, pass)] = program = new GlProgram(gl, shader, pass, blocks);
        return program;
    }

    void Apply(RenderState state)
    {
        Switch(EnableCap.Blend, state.Blend != Blend.Opaque);
        if (state.Blend == Blend.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Switch(EnableCap.DepthTest, state.DepthTest);
        gl.DepthMask(state.DepthWrite);
        Switch(EnableCap.CullFace, state.Cull != Cull.None);
        gl.CullFace(state.Cull == Cull.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.ClipDistance0, state.Clips);
    }

    void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
