namespace Grazewing.Content;

/// <summary>Keeps the sun's two depth cameras over the player, at High quality while there are blocks to shade.</summary>
sealed class SunShadows : Component
{
    const int MapSize = 1024;
    const float Height = 300;

    // Two shaders rather than a switch in one: a software renderer pays for a branch even when it isn't taken.
    readonly Shader plain = ShaderLibrary.Load("World/blocks.glsl");
    readonly Shader shadowed = ShaderLibrary.Load("World/blocks_shadowed.glsl");

    Camera[] cameras = [];

    public required Light Sun { get; init; }

    /// <summary>The material that takes the shadows. It and the models cast them.</summary>
    public required Material Blocks { get; init; }

    protected override void OnCreate()
    {
        Shader toon = ShaderLibrary.Load("Models/toon.glsl");
        Material blockCaster = Assets.Require<Material>("Mat/Shadow_Block");
        Material modelCaster = Assets.Require<Material>("Mat/Shadow_Model");
        cameras =
        [
            AddCamera("ShadowCamera", 34, new ShadowMap { shadowValue = 1, shadowBias = 0.0001f },
                material => material == Blocks ? blockCaster : material.Shader == toon ? modelCaster : null),
            AddCamera("ShadowCameraFar", 120, new ShadowMapFar { shadowValueFar = 1, shadowBiasFar = 0.0006f },
                material => material == Blocks ? blockCaster : null),
        ];
    }

    protected override void OnLateFrame()
    {
        bool isOn = ScreenResolution.GetTargetScreenHeight() == ScreenResolution.QUALITY_HIGH_HEIGHT && !GameManager.isBossFight;
        Blocks.Shader = isOn ? shadowed : plain;
        foreach (Camera camera in cameras)
        {
            camera.Enabled = isOn;
            Follow(camera);
        }
    }

    Camera AddCamera(string name, float reach, CameraScript map, Func<Material, Material?> casterOf)
    {
        var camera = new Camera
        {
            Order = -1,
            OrthographicSize = reach,
            Far = 2 * Height,
            Target = new RenderTarget(MapSize, MapSize, TargetFormat.ShadowDepth),
            Substitute = casterOf,
        };
        Object.Holding(new SceneObject(name).With(camera, map));
        return camera;
    }

    /// <summary>Looks at a point ahead of the player, and moves by whole texels, or the shadows' edges would crawl.</summary>
    void Follow(Camera camera)
    {
        float reach = camera.OrthographicSize!.Value, texel = 2 * reach / MapSize;
        Quaternion toWorld = Sun.Object.Rotation;
        Vector3 focus = (Player.pPos + Vector3.UnitZ * 0.7f * reach).Turned(Quaternion.Conjugate(toWorld));
        camera.Object.Rotation = toWorld;
        camera.Object.Position = (Vector3.Round(focus / texel) * texel - Vector3.UnitZ * Height).Turned(toWorld);
    }
}
