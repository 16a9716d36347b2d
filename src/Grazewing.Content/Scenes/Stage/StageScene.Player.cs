/*
 * Assembles the "Player" object: the figure with her gauges, the lock-on with its sight, and the
 * box that the camera trails. BuildPlayer looks up the gauges and the sight by name, so the canvas
 * must be built first.
 */
namespace Grazewing.Content;

// The player, her lock-on, and the box that the camera follows.
static partial class StageScene
{
    static SceneObject BuildPlayer(SceneObject canvas)
    {
        SceneObject figure = PlayerModel.Build().With(new Player
        {
            material = Assets.Require<Material>("Mat/Player"),
            material_bloom = Assets.Require<Material>("Mat/Player_Glow"),
            material_wing = Assets.Require<Material>("Mat/Wing"),
            particleMat = Assets.Require<Material>("Mat/PlayerParticle"),
            gaugeLife = canvas.Child("Gauge_PlayerLife").Get<Gauge>(),
            gaugeEnergy = canvas.Child("Gauge_PlayerEnergy").Get<Gauge>(),
            gaugeSpeed = canvas.Child("Gauge_PlayerSpeed").Get<Gauge>(),
            gaugeSpeedBoost = canvas.Child("Gauge_PlayerSpeedBoost").Get<Gauge>(),
        });

        SceneObject sight = canvas.Child("HomingSight");
        // A square reaching 20 beyond the sight's radius on each side, since the size is the
        // doubled sum.
        sight.Get<UiImage>().Size = new Vector2(2 * (PlayerEffectMaterials.SightRadius + 20));
        SceneObject lockOn = new SceneObject("HomingTarget").With(
            new CapsuleTrigger { Radius = Tuning.LockOnRadius },
            new HomingTarget { homingTargetUiObject = sight, targetUiMaterial = Assets.Require<Material>("Mat/HomingSight") });

        // Build finds this box by the name "TrailingBox" and hands it to the camera as its target,
        // so the two names must stay alike.
        SceneObject box = new SceneObject("TrailingBox") { LocalScale = Tuning.CameraBoxSize }
            .With(new CubeFollowPlayer { speed = Tuning.CameraBoxFollowRate });

        return new SceneObject("Player").With(new PlayerAttackManager()).Holding(figure, lockOn, box);
    }
}
