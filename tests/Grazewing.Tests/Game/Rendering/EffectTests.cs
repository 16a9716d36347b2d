/*
 * Checks how long pooled effects show, how they fade and what a pause does to them. The
 * constructor sets up a scene, a camera place and a running game, since effects stand still in
 * other states such as a pause. A test makes a pool, fills it, steps it with Run and reads the
 * mesh.
 */
using VecRotType = Grazewing.Game.Rendering.Effect.VecRotType;

namespace Grazewing.Tests;

public class EffectTests
{
    public EffectTests()
    {
        _ = new Studio(Studio.Night);
        MyCamera.camPos = new Vector3(0, 0, -10);
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_RUNNING);
    }

    /// <summary>
    /// WAVE with lifetime 3 fades in over its first second and out over its last: 0.5 at 0.5 and
    /// 0.25 at 2.75. WAVE_ONE waits 1.5 and lasts 1, so it is gone after 2.5. Some types end before
    /// their lifetime: Damage, given 0.5, is gone by 0.3.
    /// </summary>
    [Theory]
    [InlineData(Effect.Type.WAVE_ONE, 1.5f, 1, 1.4f, null)]
    [InlineData(Effect.Type.WAVE_ONE, 1.5f, 1, 2.4f, 1f)]
    [InlineData(Effect.Type.WAVE_ONE, 1.5f, 1, 2.6f, null)]
    [InlineData(Effect.Type.WAVE, 0, 3, 0.5f, 0.5f)]
    [InlineData(Effect.Type.WAVE, 0, 3, 2.75f, 0.25f)]
    [InlineData(Effect.Type.EXPLOSION_SPHERE, 0, 1, 0.4f, 0.5f)]
    [InlineData(Effect.Type.EXPLOSION_SPHERE, 0, 1, 0.9f, null)]
    [InlineData(Effect.Type.EXPLOSION_TORUS, 0, 1, 0.5f, 0.25f)]
    [InlineData(Effect.Type.EXPLOSION_TORUS, 0, 1, 0.8f, null)]
    [InlineData(Effect.Type.Damage, 0, 0.5f, 0.1f, 0.75f)]
    [InlineData(Effect.Type.Damage, 0, 0.5f, 0.3f, null)]
    public void An_effect_waits_shows_and_fades(Effect.Type type, float wait, float lifetime, float seconds, float? alpha)
    {
        Effect pool = Pool(type);
        Create(pool, lifetime, wait);
        Run(pool, seconds);

        Assert.Equal(alpha is null, pool.Mesh.DrawnIndexCount == 0);
        if (alpha is not null)
            Assert.Equal(alpha.Value, pool.Mesh.Colors.Items[0].A, 0.001f);
    }

    [Fact]
    public void A_pause_keeps_the_picture_and_a_cleared_pool_forgets_it()
    {
        Effect pool = Pool(Effect.Type.LineY);
        Create(pool, lifetime: 1);
        Run(pool, 0.5f);
        Vector3[] picture = pool.Mesh.Vertices.Items.ToArray();

        GameManager.SetGameState(GameManager.GAME_STATE.GAME_PAUSE);
        // Two seconds would outlast the lifetime of 1 if time ran on during the pause.
        Run(pool, 2);
        Assert.Equal(picture, pool.Mesh.Vertices.Items.ToArray());

        pool.DestroyAll();
        Create(pool, lifetime: 1);
        Run(pool, 0.1f);
        // The game is still paused, so the new effect has not come to show, and an empty mesh
        // means the old picture is gone.
        Assert.Equal(0, pool.Mesh.DrawnIndexCount);
    }

    [Fact]
    public void Charge_particles_follow_their_object_without_allocating_even_in_an_overfull_pool()
    {
        Effect pool = Pool(Effect.Type.Charge);
        var weapon = new SceneObject("Weapon");
        pool.Create_Charge(VecRotType.Vec, weapon, default, 3, 1.8f, 0, 9, 0, spNum: 50, 1);
        weapon.Position = new Vector3(30, 0, 0);
        // Runs before the measuring starts, so that buffers and code made on first use do not
        // count.
        Run(pool, 3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        pool.Update();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((16, 16 * 4), (pool.num, pool.Mesh.Vertices.Count));
        // The weapon moved 30 away after the charge began, so a particle left at the old place
        // would be far out of range.
        Assert.All(pool.pos, at => Assert.InRange(Vector3.Distance(at, weapon.Position), 0, 3.61f));
    }

    static Effect Pool(Effect.Type type) => new(type, Assets.Require<Material>(EffectMaterials.PathOf(type)), 16);

    static void Create(Effect pool, float lifetime, float wait = 0) =>
        pool.Create(VecRotType.Rotate, default, Vector3.UnitZ, 1, 2, 0, 0, 90, lifetime, wait, 0, 0, 1);

    static void Run(Effect pool, float seconds)
    {
        // Sixty updates make a second. Rounding keeps a product such as 24.000001 from adding a
        // step.
        for (int step = 0; step < MathF.Round(seconds * 60); step++)
            pool.Update();
    }
}
