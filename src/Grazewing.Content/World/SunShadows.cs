namespace Grazewing.Content;

/// <summary>Keeps the sun's two depth cameras over the player, at High quality while there are blocks to shade.</summary>
sealed class SunShadows : Component, IFaceShare
{
    const int MapSize = 1024;
    const float Height = 300;
    const float DepthStep = 20;

    /// <summary>How far from the near map's middle, as a share of its half width, its shadows start to give way.</summary>
    const float NearAlone = 5f / 6;

    // Two shaders rather than a switch in one: a software renderer pays for a branch even when it isn't taken.
    readonly Shader plain = ShaderLibrary.Load("World/blocks.glsl");
    readonly Shader shadowed = ShaderLibrary.Load("World/blocks_shadowed.glsl");

    Camera[] cameras = [];

    public required Light Sun { get; init; }

    /// <summary>The material that takes the shadows. It and the models cast them.</summary>
    public required Material Blocks { get; init; }

    /// <summary>
    /// Towards the sun, as the shaders are told, while the blocks take its shadows: their first pass draws the faces turned
    /// away from it, which no shadow can darken, without looking at the maps.
    /// </summary>
    public Vector3? Light => Blocks.Shader == shadowed ? Drawing.Globals.GetVector("uSun").AsVector3() : null;

    /// <summary>
    /// The second pass, for a box wholly inside the middle of the near map, where the far one has no say, looks at the near
    /// one alone; the third, for a box wholly outside it, at the far one alone; the last at both, which is right for any face.
    /// </summary>
    public int LitPass(Vector3 min, Vector3 max)
    {
        // The faces are looked up a little off themselves; the margins keep rounding from tipping a box over a line.
        const float lift = 0.15f, margin = 0.002f;
        Matrix4x4 toMap = cameras[1].View * cameras[1].Projection;
        Vector3 half = (max - min) / 2 + new Vector3(lift);
        var middle = Vector4.Transform((min + max) / 2, toMap).AsVector2();
        Vector2 reach = new Vector2(
            MathF.Abs(toMap.M11) * half.X + MathF.Abs(toMap.M21) * half.Y + MathF.Abs(toMap.M31) * half.Z,
            MathF.Abs(toMap.M12) * half.X + MathF.Abs(toMap.M22) * half.Y + MathF.Abs(toMap.M32) * half.Z);
        Vector2 nearest = Vector2.Max(Vector2.Abs(middle) - reach, Vector2.Zero), farthest = Vector2.Abs(middle) + reach;
        if (MathF.Max(farthest.X, farthest.Y) <= NearAlone - margin)
            return 1;
        return MathF.Max(nearest.X, nearest.Y) >= 1 + margin ? 2 : 3;
    }

    protected override void OnCreate()
    {
        Shader toon = ShaderLibrary.Load("Models/toon.glsl");
        Material blockCaster = Assets.Require<Material>("Mat/Shadow_Block");
        Material modelCaster = Assets.Require<Material>("Mat/Shadow_Model");
        Func<Material, Material?> blocksAlone = material => material == Blocks ? blockCaster : null;

        // The blocks stand still, so their part of the near map is kept apart, and the models drawn over a copy of it.
        Camera nearBlocks = AddCamera("ShadowCameraBlocks", 34, null, blocksAlone, order: -2);
        cameras =
        [
            nearBlocks,
            AddCamera("ShadowCamera", 34, new ShadowMap { shadowValue = 1, shadowBias = 0.0001f },
                material => material.Shader == toon ? modelCaster : null, beneath: nearBlocks),
            AddCamera("ShadowCameraFar", 120, new ShadowMapFar { shadowValueFar = 1, shadowBiasFar = 0.0006f }, blocksAlone),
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

    Camera AddCamera(string name, float reach, CameraScript? map, Func<Material, Material?> casterOf, int order = -1,
        Camera? beneath = null)
    {
        var camera = new Camera
        {
            Order = order,
            OrthographicSize = reach,
            Far = 2 * Height,
            Target = new RenderTarget(MapSize, MapSize, TargetFormat.ShadowDepth),
            Substitute = casterOf,
            KeepsPicture = beneath is null,
            Beneath = beneath,
        };
        var holder = new SceneObject(name).With(camera);
        Object.Holding(map is null ? holder : holder.With(map));
        return camera;
    }

    /// <summary>
    /// Looks at a point ahead of the player, and moves across by whole texels, or the shadows' edges would crawl. Along the
    /// sun it moves only by long steps, so that the depths of what stands still keep from one picture to the next.
    /// </summary>
    void Follow(Camera camera)
    {
        float reach = camera.OrthographicSize!.Value, texel = 2 * reach / MapSize;
        Quaternion toWorld = Sun.Object.Rotation;
        Vector3 focus = (Player.pPos + Vector3.UnitZ * 0.7f * reach).Turned(Quaternion.Conjugate(toWorld));
        Vector3 held = (Vector3.Round(focus / texel) * texel) with { Z = MathF.Round(focus.Z / DepthStep) * DepthStep };
        camera.Object.Rotation = toWorld;
        // Standing back by half a step more, it sees as far towards the sun as it would from the point itself.
        camera.Object.Position = (held - Vector3.UnitZ * (Height + DepthStep / 2)).Turned(toWorld);
    }
}
