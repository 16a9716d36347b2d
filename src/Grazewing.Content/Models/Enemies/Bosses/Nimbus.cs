namespace Grazewing.Content;

/// <summary>The light behind a boss for as long as it lives, by which the player finds it among its bullets.</summary>
sealed class Nimbus(float radius) : Component
{
    readonly Material material = new(ShaderLibrary.Load("Enemies/nimbus.glsl"), RenderState.Translucent)
    {
        Order = DrawOrder.Translucent - 1,
        ["_Radius"] = radius,
    };

    Enemy boss = null!;

    protected override void OnCreate() => boss = Object.Get<Enemy>();

    protected override void OnLateFrame()
    {
        if (boss.state is Enemy.ENEMY_STATE.ACTIVE or Enemy.ENEMY_STATE.NON_ACTIVE)
            Drawing.Submit(Drawing.UnitQuad, material, origin: Object.Position);
    }
}
