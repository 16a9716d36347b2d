namespace Grazewing.Content;

/// <summary>What models are made of. Each serves rigid and skinned meshes alike, in the colours of their paint.</summary>
public static class ModelMaterials
{
    /// <summary>Soft blue shadows and a dark contour, which holds a white figure together against a pale sky.</summary>
    public static Material Porcelain() => new(Toon, RenderState.Solid, RenderState.Solid with { Cull = Cull.Front })
    {
        ["_Color"] = Color.White,
        ["_Shade"] = new Color(0.7f, 0.8f, 0.93f),
        ["_Rim"] = new Color(0.45f, 0.9f, 1, 0.4f),
        ["_Gloss"] = 0.5f,
        ["_Mirror"] = 0.06f,
        ["_BulletLight"] = 0.25f,
        ["_Pallor"] = 0f,
        ["_Contour"] = new Color(0.02f, 0.08f, 0.22f, 0.013f),
    };

    /// <summary>Facets that mirror the sky, and a rim that holds a dark shape together against the night.</summary>
    public static Material DarkMetal() => new(Toon, RenderState.Solid)
    {
        ["_Color"] = Color.White,
        ["_Shade"] = new Color(0.42f, 0.44f, 0.55f),
        ["_Rim"] = new Color(0.62f, 0.62f, 0.75f, 0.4f),
        ["_Gloss"] = 0.45f,
        ["_Mirror"] = 0.2f,
        ["_BulletLight"] = 0.35f,
        ["_Pallor"] = 0f,
    };

    /// <summary>Dark metal for the night city: it takes more of the moon, and less of the bullets.</summary>
    public static Material MoonlitMetal() => new(Toon, RenderState.Solid)
    {
        ["_Color"] = Color.White,
        ["_Shade"] = new Color(0.8f, 0.8f, 0.88f),
        ["_Rim"] = new Color(0.84f, 0.84f, 0.96f, 0.6f),
        ["_Gloss"] = 0.6f,
        ["_Mirror"] = 0.34f,
        ["_BulletLight"] = 0.2f,
        ["_Pallor"] = 0.7f,
    };

    /// <summary>For a model's seams on <see cref="GameManager.LAYER_BLOOM"/>.</summary>
    public static Material Glow(float strength = 1) =>
        new(ShaderLibrary.Load("Models/glow.glsl"), RenderState.Glow with { Cull = Cull.Back }) { ["_Strength"] = strength };

    static Shader Toon => ShaderLibrary.Load("Models/toon.glsl");
}
