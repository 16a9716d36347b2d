/*
 * Plays the player's animations on a freshly built figure and checks what her bones, her eyes and
 * her baked mesh do. Each test sets a state on the Animator, steps the studio so that the pose
 * advances, and reads the scene objects afterwards. The tests find bones by their full path under
 * the figure, so renaming or moving one in the rig breaks them.
 */
namespace Grazewing.Tests;

public class PlayerModelTests
{
    const string Chest = "Armature/root/root.upper/IK.spine/spine2/";

    /// <summary>
    /// Field initialisers run in order, so the studio is set up before the figure is spawned; keep
    /// it first.
    /// </summary>
    readonly Studio studio = new(Studio.Day);
    readonly SceneObject figure = Scenes.Spawn(PlayerModel.Build());

    Animator Animator => figure.Get<Animator>();

    [Theory]
    [InlineData("flyA")]
    [InlineData("idle_flyA")]
    public void Every_gesture_plays_and_returns_to_its_stance(string stance)
    {
        foreach (string gesture in new[] { "_blink", "_fangL", "_fangR", "_homing" })
        {
            Animator.CrossFade(stance + gesture, 0.1f);
            // The state names the gesture as soon as the fade begins. After 60 steps it must have
            // fallen back to the stance by itself, since nothing here asks for it.
            Assert.Equal(stance + gesture, Animator.State);
            studio.Step(60);
            Assert.Equal(stance, Animator.State);
        }
    }

    [Fact]
    public void A_blink_shuts_her_eyes_without_jolting_her()
    {
        SceneObject claw = Claw("L"), eyes = figure.Child(Chest + "IK.head/head/eyes");
        studio.Step(25);

        Animator.CrossFade("flyA_blink", 0);
        float narrowest = 1;
        for (int i = 0; i < 20; i++)
        {
            Vector3 before = claw.Position;
            studio.Step();
            // The claw is compared from one step to the next, so slow swaying passes while a
            // sudden jump at the start or end of the blink fails.
            Near(before, claw.Position, within: 0.004f);
            narrowest = Math.Min(narrowest, eyes.LocalScale.Y);
        }

        Assert.InRange(narrowest, 0, 0.1f);
        Assert.Equal(1, eyes.LocalScale.Y);
    }

    [Theory]
    [InlineData("flyA_fangR", "R", "L")]
    [InlineData("idle_flyA_fangL", "L", "R")]
    public void A_strike_brings_its_own_claw_round_to_the_front(string state, string striking, string other)
    {
        Animator.Play(state);
        // Twenty steps in, the strike is caught under way.
        studio.Step(20);

        Assert.True(Claw(striking).Up.Z > 0.6f);
        Assert.True(Claw(striking).Position.Z > Claw(other).Position.Z + 0.15f);
    }

    [Fact]
    public void Her_baked_body_with_Y_and_Z_swapped_lies_where_she_is_seen()
    {
        studio.Step();
        var baked = new Mesh();
        SceneObject body = figure.Child("Body");
        body.Get<SkinnedVisual>().Bake(baked);

        Assert.True(baked.Vertices.Count >= 4096);
        // A baked point (1, 2, 3) must be placed at (1, 3, 2), so the body's own transform has to
        // swap the two axes.
        Assert.All(baked.Vertices.Items.ToArray(), at =>
            Near(new Vector3(at.X, at.Z, at.Y), Vector3.Transform(at, body.ToWorld)));
    }

    SceneObject Claw(string side) => figure.Child($"{Chest}shoulder.{side}/arm1.{side}/arm2.{side}/hand.{side}/c.000.{side}");
}
