namespace Grazewing.Content;

/// <summary>The colours and materials of everything on a canvas. Each call makes a material of its own.</summary>
static class InterfaceMaterials
{
    /// <summary>In place of a corner's cut: makes glass a disc.</summary>
    public const float Round = -1;

    public static readonly Color Cyan = new(0.42f, 0.92f, 1);
    public static readonly Color Red = new(1, 0.45f, 0.45f);
    public static readonly Color Mist = new(0.72f, 0.83f, 0.92f);
    public static readonly Color Night = new(0.004f, 0.028f, 0.08f);

    public static void Register()
    {
        Assets.Register("Texture/Star_Full", () => InterfacePictures.Star_Full);
        Assets.Register("Texture/Star_Back", () => InterfacePictures.Star_Back);
    }

    public static Material Overlay(string shader, params ReadOnlySpan<(string Name, Vector4 Value)> values)
    {
        var material = new Material(ShaderLibrary.Load($"Interface/{shader}.glsl"), RenderState.Overlay);
        foreach ((string name, Vector4 value) in values)
            material.SetVector(name, value);
        return material;
    }

    public static Material Letters(float weight = 0, float softness = 0) =>
        Overlay("text", Number("_Weight", weight), Number("_Softness", softness));

    /// <param name="icon">The width and height of the element's picture on the glass, and how far it is raised.</param>
    public static Material Glass(Color frame, float opacity, float cut, Vector3 icon = default) => Overlay(
        "glass", ("_FrameColor", frame), ("_AllColor", Color.White), ("_Icon", new Vector4(icon, 0)), ("_Look", default),
        Number("_Opacity", opacity), Number("_Cut", cut), Number("_IsDisabled", 0));

    public static Material Bar(Color front, int segments, float flashRate = 0) =>
        Overlay("gauge", ("_FrontColor", front), Number("_Segments", segments), Number("_FlashRate", flashRate),
            Number("_Flash", 0));

    public static (string, Vector4) Number(string name, float value) => (name, new Vector4(value, 0, 0, 0));
}
