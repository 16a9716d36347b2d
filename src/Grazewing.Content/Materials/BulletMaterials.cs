namespace Grazewing.Content;

/// <summary>The ten materials of the enemy bullets. They lie over every effect, and the small kinds over the large.</summary>
static class BulletMaterials
{
    const int OverEffects = DrawOrder.Translucent + 500;

    public const int OverBullets = OverEffects + 100;

    /// <summary>
    /// A beam is shaded as a volume on its far wall alone, which holds even with the camera inside it. What has passed the
    /// player is cut away, as it would fade to nothing.
    /// </summary>
    static RenderState FarWall => RenderState.Translucent with { Cull = Cull.Front, Clips = true };

    /// <summary>For bullets that hide those behind them, whatever the order in which they were fired.</summary>
    static RenderState Hiding => RenderState.Translucent with { DepthWrite = true };

    /// <summary>The same for bullets that cut away what they would leave undrawn as all but invisible.</summary>
    static RenderState HidingCut => Hiding with { Clips = true };

    public static void Register()
    {
        RenderState[] sprite = [Hiding, RenderState.Translucent];
        Add("EA_Blade_A", "crescent", [RenderState.Translucent with { Cull = Cull.Back }], rank: 0);
        Add("EA_Shot_Laser_Black", "laser_core", [FarWall], rank: 1);
        Add("EA_Shot_Laser", "laser_skin", [FarWall], rank: 2);
        Add("EA_Shot_Ring", "ring", [RenderState.Translucent with { Clips = true }], rank: 3);
        // A triangle is drawn by its near walls alone, whose faces point into the tube.
        Add("EA_Shot_Delta", "ring", [RenderState.Translucent with { Cull = Cull.Front, Clips = true }], rank: 3);
        Add("EA_Shot_RingBlade", "saw", [HidingCut], rank: 4);
        Add("EA_Shot_Bat", "bat", [Hiding], rank: 5);
        Add("EA_Shot_S", "orb", sprite, rank: 6, ("_LxPow", 2), ("_R", 4), ("_G", 1), ("_B", 1.2f));
        Add("EA_Shot_Laser_SB", "bolt", sprite, rank: 7);
        Add("EA_Shot_A", "plain", sprite, rank: 8);
    }

    /// <summary>Plain bullets for a menu, where no attack sets their look.</summary>
    public static Material Ornament() => new(ShaderLibrary.Load("Bullets/plain.glsl"), Hiding, RenderState.Translucent)
    {
        Order = OverEffects,
        ["uCrowding"] = 1f,
        ["_CamDistMax"] = 8f,
        ["_CamAlphaMin"] = 0.6f,
        ["_CamAlphaMul"] = 1f,
        ["_LxPow"] = 2f,
        ["_R"] = 6f,
        ["_G"] = 1f,
        ["_B"] = 1.3f,
        ["_A"] = 1f,
    };

    static void Add(string name, string shader, RenderState[] passes, int rank, params (string Name, float Value)[] values) =>
        Assets.Register($"Mat/{name}", () =>
        {
            var material = new Material(ShaderLibrary.Load($"Bullets/{shader}.glsl"), passes) { Order = OverEffects + rank };
            foreach ((string uniform, float value) in values)
                material.SetFloat(uniform, value);
            return material;
        });
}
