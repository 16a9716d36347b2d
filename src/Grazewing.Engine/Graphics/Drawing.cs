namespace Grazewing.Engine;

/// <summary>Where a step leaves meshes to be drawn, and the full-screen operations of image effects.</summary>
public static class Drawing
{
    static readonly List<RenderTarget> spareTargets = [];
    static long heldSteps;
    static readonly HashSet<Shader> announced = [];

    /// <summary>Values that every shader sees, unless its material has its own.</summary>
    public static ShaderValues Globals { get; } = new();

    /// <summary>From (0, 0) to (1, 1) in position and uv, facing −Z.</summary>
    public static Mesh UnitQuad { get; } = MakeUnitQuad();

    internal static List<DrawItem> Submitted { get; } = [];

    /// <summary>The first material made of each shader, until a renderer has rehearsed it.</summary>
    internal static Queue<Material> Unrehearsed { get; } = [];

    /// <summary>The renderer at work, while cameras draw.</summary>
    internal static Renderer Renderer { get; set; } = null!;

    /// <summary>The shaders' clock, in seconds: <c>uTime</c>.</summary>
    public static float Time => (Clock.Steps - heldSteps) * Clock.DeltaTime;

    /// <summary>How many pictures the renderers have made.</summary>
    internal static long Pictures { get; set; }

    /// <summary>Keeps the shaders' clock from moving on in this step.</summary>
    public static void HoldTime() => heldSteps++;

    /// <summary>Draws a mesh, unturned, in this step's picture, for the cameras that see the layer.</summary>
    public static void Submit(Mesh mesh, Material? material, int layer = 0, Vector3 origin = default)
    {
        if (material is not null)
            Submitted.Add(new DrawItem(mesh, material, layer, Origin: origin));
    }

    /// <summary>A plain full-screen copy. Like all below, only for a camera's scripts.</summary>
    public static void Copy(RenderTarget source, RenderTarget destination) => Renderer.Device.Copy(source, destination);

    /// <summary>Covers the destination through one pass of a material, or all of them. The source is <c>uSource</c>.</summary>
    public static void Copy(RenderTarget source, RenderTarget destination, Material material, int? pass = null)
    {
        Begin(source, destination, material);
        for (int i = pass ?? 0; i <= (pass ?? material.Passes.Count - 1); i++)
            Renderer.Device.Draw(UnitQuad, material, i, Globals);
    }

    /// <summary>
    /// Covers the destination as <see cref="Copy(RenderTarget, RenderTarget, Material, int?)"/> does with one pass, then
    /// lays the display over it with another, only where the display may show something.
    /// </summary>
    public static void CopyUnderDisplay(
        RenderTarget source, RenderTarget destination, Material material, int pass, int displayPass)
    {
        Copy(source, destination, material, pass);
        if (Renderer.DisplayCover is { Shown.DrawnIndexCount: > 0 } cover)
            Renderer.Device.Draw(cover.Shown, material, displayPass, Globals);
    }

    static void Begin(RenderTarget source, RenderTarget destination, Material material)
    {
        Globals.SetTexture("uSource", source);
        Globals.SetVector("uSourceTexel", new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        Renderer.Prepare(material);
        Renderer.Device.SetTarget(destination);
    }

    /// <summary>Clears the colour, but not the depth, of what the camera is about to draw into.</summary>
    public static void ClearColor(Color color) => Renderer.Device.Clear(color, depth: false);

    /// <summary>Lends a target with undefined contents, until <see cref="ReleaseTarget"/>.</summary>
    public static RenderTarget TakeTarget(int width, int height, TargetFormat format = TargetFormat.Color)
    {
        for (int i = 0; i < spareTargets.Count; i++)
        {
            RenderTarget spare = spareTargets[i];
            if ((spare.Width, spare.Height, spare.Format) == (width, height, format))
            {
                spareTargets.RemoveAt(i);
                return spare;
            }
        }

        return new RenderTarget(width, height, format);
    }

    public static void ReleaseTarget(RenderTarget target) => spareTargets.Add(target);

    internal static void Announce(Material material)
    {
        if (announced.Add(material.Shader))
            Unrehearsed.Enqueue(material);
    }

    internal static void Restart()
    {
        announced.Clear();
        Unrehearsed.Clear();
        Submitted.Clear();
        Globals.Clear();
        heldSteps = 0;
    }

    internal static void BeginStep() => Submitted.Clear();

    static Mesh MakeUnitQuad()
    {
        var quad = new Mesh();
        quad.Vertices.Upload([new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0)]);
        quad.Uv.Upload([new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);
        quad.Indices.Upload([0, 2, 1, 1, 2, 3]);
        return quad;
    }
}

/// <summary>One draw call. Without a visual to place it, the mesh lies at the origin given.</summary>
readonly record struct DrawItem(Mesh Mesh, Material Material, int Layer, Visual? Visual = null, Vector3 Origin = default);
