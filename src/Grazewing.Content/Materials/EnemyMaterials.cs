namespace Grazewing.Content;

/// <summary>The red core that every enemy carries, and the third boss's shield.</summary>
static class EnemyMaterials
{
    public static void Register()
    {
        Assets.Register("Mat/Core", () => new Material(Load("core"), RenderState.Solid) { ["_Glow"] = 0f });
        Assets.Register("Mat/Core_Glow", () =>
            new Material(Load("core"), RenderState.Glow with { Cull = Cull.Back }) { ["_Glow"] = 1f });

        // Each disc comes with a face for either side, in its own colour.
        Assets.Register("Mat/Shield", () => new Material(Load("shield"), RenderState.Translucent with { Cull = Cull.Back }));
    }

    static Shader Load(string name) => ShaderLibrary.Load($"Enemies/{name}.glsl");
}
