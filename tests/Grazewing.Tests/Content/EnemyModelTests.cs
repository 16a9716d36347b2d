/*
 * Checks the enemy models as they stand and move in a scene: their size against the tuned
 * collider, the spiders' footing while walking on a wall, and the aim of the cannon's eye. Each
 * test spawns what EnemyModels.Build returns, then steps the studio so that the animation catches
 * up before bones are read. The walking test moves the body itself, so feet that merely rode along
 * with it would be seen to slide.
 */
namespace Grazewing.Tests;

public class EnemyModelTests
{
    readonly Studio studio = new(Studio.Day);

    [Fact]
    public void Every_model_fills_its_collider_without_dwarfing_it()
    {
        foreach (EnemyTuning tuning in Tuning.Enemies)
        {
            SceneObject body = Scenes.Spawn(EnemyModels.Build(tuning.Template));
            Visual visual = (Visual?)body.TryGet<MeshVisual>() ?? body.Child("Body").Get<SkinnedVisual>();
            // Nothing moves the body from the origin, so a vertex's length in the world is its
            // distance from the middle. Divided by the radius and sorted, the last is the furthest
            // and the middle one the median: with radius 2, some vertex must lie beyond 2 and the
            // median within 3.
            float[] reaches = [.. visual.Mesh.Vertices.Items.ToArray()
                .Select(vertex => Vector3.Transform(vertex, visual.Object.ToWorld).Length() / tuning.Radius).Order()];

            Assert.True(reaches[^1] > 1 && reaches[reaches.Length / 2] < 1.5f, tuning.Template);
            Assert.All(visual.Mesh.Normals.Items.ToArray(), normal => Assert.True(normal.IsFinite(), tuning.Template));
        }
    }

    [Theory]
    [InlineData("EnemyS1", 1.8f, 0, 0.5f, 1)]
    [InlineData("EnemyS1", 0, 90, 0.5f, 1)]
    [InlineData("EnemySZ", 3, 0, 1.2f, 2.4f)]
    public void A_spider_on_a_wall_always_has_three_feet_down_that_do_not_slide(
        string template, float speed, float turning, float claw, float height)
    {
        SceneObject spider = EnemyModels.Build(template);
        // Turns the spider's up to +X, which makes its wall the plane X = -height.
        spider.Rotation = Rotations.About(Vector3.UnitZ, -90);
        Scenes.Spawn(spider);
        SceneObject[] claws = [.. spider.Get<Animator>().Bones.Where(bone => bone.Name.Contains("_2."))];
        studio.Step();
        spider.Get<Animator>().Play("walk");

        var highest = new float[6];
        for (int step = 0; step < 180; step++)
        {
            Vector3[] before = Tips();
            spider.Position += spider.Forward * (speed / 60);
            spider.Rotation = Rotations.About(Vector3.UnitX, turning / 60) * spider.Rotation;
            studio.Step();

            Vector3[] after = Tips();
            // A foot holds if it barely moved and touches the wall. At speed 1.8 the body goes
            // 0.03 a step, far over the 0.004 allowed.
            int planted = before.Zip(after).Count(tip => Vector3.Distance(tip.First, tip.Second) < 0.004f
                && MathF.Abs(tip.Second.X + height) < 0.02f);
            // The first 0.04 of each half of the cycle is excused: 0.52 gives 0.02 and passes with
            // fewer feet.
            bool isChangingFeet = spider.Get<Animator>().NormalizedTime % 0.5f < 0.04f;
            Assert.True(planted >= 3 || isChangingFeet, $"{planted} feet hold at step {step}.");
            highest = [.. highest.Zip(after, (most, tip) => MathF.Max(most, tip.X + height))];
        }

        // Feet that never left the wall would pass the count above, so each must also lift: 0.36
        // to 0.84 for a height of 2.4.
        Assert.All(highest, lift => Assert.InRange(lift / height, 0.15f, 0.35f));

        Vector3[] Tips() => [.. claws.Select(bone => bone.Position + bone.Up * claw)];
    }

    [Fact]
    public void The_cannon_eye_stays_on_the_player_while_its_body_is_spun()
    {
        SceneObject boss = Scenes.Spawn(EnemyModels.Build("EnemyZ3"));
        Player.pPos = new Vector3(12, 0, -16);
        for (int step = 0; step < 180; step++)
        {
            boss.Rotation = Rotations.About(Vector3.UnitY, step);
            studio.Step();
        }

        // From the origin the player is 20 away, and (12, 0, -16) / 20 is this direction.
        Near(new Vector3(0.6f, 0, -0.8f), boss.Child("Armature/eye").Forward, within: 0.01f);
    }
}
