/*
 * Registers a wall prefab, two screen materials and a compute shader, each behind a delegate that
 * does the loading or building when it is run.
 */
namespace Grazewing.Content;

/// <summary>What the spare scripts need. Nothing in play loads it.</summary>
static class SpareAssets
{
    static readonly Lazy<Model> cube = new(() =>
    {
        // Half the diagonal of a unit square. Four lathe steps at this radius give sides of 0.7071
        // * 1.4142 = 1, and the turn by 45 degrees squares them to the axes.
        const float corner = 0.70710678f;
        Shape prism = Shapes.Lathe(4, (0, -0.5f), (corner, -0.5f), (corner, 0.5f), (0, 0.5f));
        return new Model(prism.Turned(yaw: 45).Faceted().Painted(new Paint(new Color(0.85f, 0.86f, 0.9f))));
    });

    public static void Register()
    {
        // Each wall is a new object, but all share the one lazily built mesh.
        Assets.Register("Prefabs/Wall", () => new Template(() =>
            new SceneObject("Wall").With(new MeshVisual { Mesh = cube.Value.Surface, Material = ModelMaterials.Porcelain() })));
        Assets.Register("Mat/Blur", () =>
            new Material(ShaderLibrary.Load("Screen/blur.glsl"), RenderState.Replace, RenderState.Replace));
        Assets.Register("Mat/Depth", () =>
            new Material(ShaderLibrary.Load("Screen/depth.glsl"), RenderState.Replace) { ["_WhiteDistance"] = 50 });
        Assets.Register("Compute/Squares", () => ShaderLibrary.Load("Compute/squares.glsl"));
    }
}
