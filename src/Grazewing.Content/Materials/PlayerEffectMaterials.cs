/*
 * Ties each of the player's lights to a path and a factory, so that its shader is loaded and its
 * values are set when the path is asked for. Feathers, Trail and Light build the translucent
 * materials, while the two lock-on marks are overlays built in place. Ranked puts the layers in
 * order within one band of the translucent draw order, where a higher rank draws over a lower one.
 * SightRadius projects the lock-on radius at one fixed distance to size the sight in canvas units.
 */
namespace Grazewing.Content;

/// <summary>The light around the player: her feathers, particles, attacks and lock-on. Enemy bullets draw over it.</summary>
static class PlayerEffectMaterials
{
    /// <summary>On screen the lock-on capsule narrows with distance; the sight shows its width at this one.</summary>
    const float SightDistance = 16;

    /// <summary>In canvas units.</summary>
    public static float SightRadius =>
        Tuning.LockOnRadius / SightDistance / MathF.Tan(float.DegreesToRadians(Tuning.FieldOfView / 2)) * Canvas.Height / 2;

    public static void Register()
    {
        Assets.Register("Mat/Wing", () => Feathers(cover: 0.38f,
            edge: new(0, 0.52f, 0.92f), vane: new(0.2f, 0.86f, 1), shaft: Color.White, flame: new(0.1f, 0.8f, 1, 0.6f)));
        Assets.Register("Mat/Wing_E", () => Feathers(cover: 0.9f,
            edge: new(1, 0.1f, 0.1f), vane: new(0.4f, 0, 0.05f), shaft: new(0.07f, 0, 0), flame: new(0.8f, 0, 0.05f, 0.5f)));
        Assets.Register("Mat/PlayerParticle", () => Light("spark", rank: 4));
        Assets.Register("Mat/EnergyDrain", () => Light("drain", rank: 5));

        Assets.Register("Mat/PA_Shot_A", () => Light("shot", rank: 1));
        Assets.Register("Mat/PA_Fang", () => Light("fang", rank: 2));
        Assets.Register("Mat/PA_Shot_A_Blade", () => Trail(tailHeat: 0.2f, headHeat: 0.95f, cover: 1, droop: 0.24f, keen: 0.75f));
        Assets.Register("Mat/PA_HomingLaser", () => Trail(tailHeat: 0.3f, headHeat: 0.9f, cover: 1.8f, widen: 0.0015f));
        Assets.Register("Mat/PA_HomingLaser_Black", () => Trail(tailHeat: 0, headHeat: 0, cover: 1.2f, widen: 0.005f));

        // A lock shows even through the enemy it marks.
        Assets.Register("Mat/HomingTargetPoint", () => new Material(Load("marker"), RenderState.Overlay) { Order = Ranked(0) });
        // The radius is worked out when this factory runs, not at registration, and the number of
        // pips follows HomingTarget.MAX_NUM.
        Assets.Register("Mat/HomingSight", () => new Material(Load("sight"), RenderState.Overlay)
        {
            ["_ShotNum"] = 0f,
            ["_PipNum"] = (float)HomingTarget.MAX_NUM,
            ["_Radius"] = SightRadius,
        });
    }

    static Material Feathers(float cover, Color edge, Color vane, Color shaft, Color flame) =>
        new(Load("feather"), RenderState.Translucent)
        {
            Order = Ranked(3),
            ["_FBM_SpeedX"] = 0.4f,
            ["_PowDist_Add"] = 0.15f,
            ["_VaneCover"] = cover,
            ["_EdgeColor"] = edge,
            ["_VaneColor"] = vane,
            ["_ShaftColor"] = shaft,
            ["_FlameColor"] = flame,
        };

    /// <summary>
    /// Four settings share the vector _Heat in the order tail, head, cover, keen, which is not the
    /// order of the parameters. Trails all take rank 0, so shots, wings and particles draw over
    /// them.
    /// </summary>
    static Material Trail(float tailHeat, float headHeat, float cover, float droop = 0, float widen = 0, float keen = 0) =>
        new(Load("trail"), RenderState.Translucent)
        {
            Order = Ranked(0),
            ["_Heat"] = new Vector4(tailHeat, headHeat, cover, keen),
            ["_Droop"] = droop,
            ["_Widen"] = widen,
        };

    static Material Light(string shader, int rank) => new(Load(shader), RenderState.Translucent) { Order = Ranked(rank) };

    static Shader Load(string name) => ShaderLibrary.Load($"Player/{name}.glsl");

    /// <summary>
    /// Ranks 0 to 5 give 400 to 405 above Translucent: over the effect pools, which end at 206, and
    /// under the bullets, which begin at 500. A rank of 100 would reach the bullets.
    /// </summary>
    static int Ranked(int rank) => DrawOrder.Translucent + 400 + rank;
}
