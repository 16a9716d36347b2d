namespace Grazewing.Tests;

/// <summary>A graphics device that only notes what the last step would draw.</summary>
sealed class Drawn : IGraphicsDevice
{
    readonly Dictionary<Material, Mesh> meshes = [];

    /// <summary>How many times each material has been drawn with.</summary>
    public Dictionary<Material, int> Draws { get; } = [];

    public bool SmoothsEdges => false;

    public static Mesh? With(Material material)
    {
        var device = new Drawn();
        new Renderer(device).Draw();
        return device.meshes.GetValueOrDefault(material);
    }

    /// <summary>How many sprites the last step would draw with the material.</summary>
    public static int Sprites(Material material) => With(material)?.DrawnIndexCount / 6 ?? 0;

    /// <summary>The middle of each quad drawn with the material at that path.</summary>
    public static Vector3[] Quads(string path) => With(Assets.Require<Material>(path)) is { } mesh
        ? [.. mesh.Vertices.Items.ToArray().Chunk(4).Take(mesh.DrawnIndexCount / 6).Select(quad => (quad[0] + quad[3]) / 2)]
        : [];

    public void Draw(Mesh mesh, Material material, int pass, ShaderValues globals)
    {
        meshes[material] = mesh;
        Draws[material] = Draws.GetValueOrDefault(material) + 1;
    }

    public void SetTarget(RenderTarget target) { }

    public void Clear(Color? color, bool depth) { }

    public void Copy(RenderTarget source, RenderTarget destination) { }

    public void Shift(RenderTarget source, RenderTarget destination, System.Drawing.Point by) { }

    public void Flush() { }
}
