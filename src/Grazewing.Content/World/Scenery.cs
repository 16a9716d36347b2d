namespace Grazewing.Content;

/// <summary>
/// The sky's furniture and the blocks' stone, with materials of their own, all set to daylight. The seas are solid and leave
/// the sky only the belt between them, so that most pixels are shaded only once.
/// </summary>
sealed class Scenery
{
    /// <summary>Where the sky shows between the two seas, with a margin that the seas' depth hides.</summary>
    public static Mesh Horizon { get; } = SkyMeshes.Band([-1, 10.5f]);

    static readonly RenderState opaque = RenderState.Solid with { Cull = Cull.None };
    static readonly Mesh upperSea = SkyMeshes.Band([10, 30, 60, 90]);
    static readonly Mesh lowerSea = SkyMeshes.Band([-90, -50, -20, -0.5f]);
    static readonly Mesh cloudBank = SkyMeshes.Band([-1.5f, 13.5f]);
    static readonly Mesh curtains = SkyMeshes.Band([6, 20, 34]);
    static readonly Mesh stars = SkyMeshes.Stars(2000);

    public Material Sky { get; } = new(ShaderLibrary.Load("World/sky.glsl"), opaque with { DepthWrite = false })
    {
        Order = DrawOrder.Backdrop,
        ["_LightStrength"] = Atmosphere.DayLight,
        ["_MiddleColor"] = Atmosphere.DayMiddle,
    };

    public Material SeaUp { get; } = Sea("World/sea_above.glsl", 1.2f);
    public Material SeaDown { get; } = Sea("World/sea_below.glsl", 0.7f);
    public Material Stars { get; } = new(ShaderLibrary.Load("World/stars.glsl"), RenderState.Glow) { Order = DrawOrder.Sky + 1 };
    public Material Sun { get; } = Orb("World/sun.glsl");
    public Material Moon { get; } = Orb("World/moon.glsl");

    public Material Streets { get; } = new(ShaderLibrary.Load("World/streets.glsl"), opaque)
    {
        Order = DrawOrder.Backdrop - 1,
        ["_Streets"] = WorldPictures.Streets,
    };

    public Material Aurora { get; } = new(ShaderLibrary.Load("World/aurora.glsl"), RenderState.Glow)
    {
        Order = DrawOrder.Sky + 1,
        ["_Curtains"] = WorldPictures.Curtains,
    };

    public Material Clouds { get; } = new(ShaderLibrary.Load("World/clouds.glsl"), RenderState.Translucent)
    {
        Order = DrawOrder.Sky + 3,
        ["_LightStrength"] = 5f,
        ["_Pow"] = 2.2f,
        ["_Clouds"] = WorldPictures.Clouds,
    };

    public Material Blocks { get; } = new(ShaderLibrary.Load("World/blocks.glsl"),
        RenderState.Solid, RenderState.Solid, RenderState.Solid, RenderState.Solid)
    {
        Order = DrawOrder.Terrain,
        ["_LightStrength"] = 1f,
        ["_TintColor"] = Color.White,
        ["_LambertValue"] = 0.4f,
        ["_FogStrength"] = 0.5f,
    };

    /// <summary>The children "Sun", "Moon" (switched off), and those that <see cref="Atmosphere"/> shows in their time.</summary>
    public SceneObject[] Furnish(int layer)
    {
        SceneObject moon = Show("Moon", Drawing.UnitQuad, Moon);
        moon.IsActive = false;
        return
        [
            Show("Sun", Drawing.UnitQuad, Sun), moon, Show("Stars", stars, Stars), Show("Clouds", cloudBank, Clouds),
            Show("SeaUp", upperSea, SeaUp), Show("SeaDown", lowerSea, SeaDown),
            Show("Streets", lowerSea, Streets), Show("Aurora", curtains, Aurora),
        ];

        SceneObject Show(string name, Mesh mesh, Material material) =>
            new SceneObject(name).With(new MeshVisual { Mesh = mesh, Material = material, Layer = layer });
    }

    static Material Sea(string shader, float light) => new(ShaderLibrary.Load(shader), opaque)
    {
        Order = DrawOrder.Backdrop - 1,
        ["_LightStrength"] = light,
        ["_Ripples"] = WorldPictures.Ripples,
    };

    static Material Orb(string shader) => new(ShaderLibrary.Load(shader), RenderState.Translucent)
    {
        Order = DrawOrder.Sky + 2,
        ["_LightStrength"] = 1f,
        ["_Moon"] = WorldPictures.Moon,
    };
}
