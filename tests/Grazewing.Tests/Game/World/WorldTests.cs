/*
 * Plays real stages and checks the surroundings: gates and their rewards, the border walls, and
 * the light before and after the boss. Most checks read the places of the quads drawn with a given
 * material, so they see what is on show and not what the world holds inside. Tests move the player
 * by setting her position or skipping ahead, then step the session so that the world can react
 * before it is read.
 */
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class WorldTests
{
    [Theory]
    [InlineData(Stage.S1, 7)]
    [InlineData(Stage.S3, 9)]
    [InlineData(Stage.S5, 11)]
    public void Gates_stand_every_80_until_the_boss(Stage stage, int expected)
    {
        var session = Session.In(stage);
        session.KeepUnhurt();
        var gates = new HashSet<Vector3>();
        // Hops of 40 are half the distance between gates, so none is passed over. A gate seen from
        // several stops counts once, as the set holds places.
        for (float z = 5; z < EnemyGenerator.GetBossGenerateDist(); z += 40)
        {
            session.SkipTo(z);
            gates.UnionWith(Drawn.Quads("Mat/Gate_A"));
        }

        Assert.Equal(expected, gates.Count);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void The_first_gate_pays_once_and_only_through_its_ring(float offCenter, bool isPaid)
    {
        var session = Session.In(Stage.S1);
        Vector3 gate = Drawn.Quads("Mat/Gate_A").MinBy(place => place.Z);
        // She starts 0.3 short of the gate. An offset of 1.5 is within the ring and 2.5 is outside
        // it.
        Player.playerT.Position = gate + new Vector3(offCenter, 0, -0.3f);
        session.Step(10);

        Assert.Equal(isPaid ? 100 : 0, Score.GetScore());
        // A gate that has paid is no longer drawn, while a missed one stays.
        Assert.Equal(!isPaid, Drawn.Quads("Mat/Gate_A").Contains(gate));
    }

    [Fact]
    public void The_second_gate_heals_six_and_the_third_widens_the_shot()
    {
        var session = Session.In(Stage.S1);
        Session.StopSpawning();
        Player her = Player.playerScript;
        // Taking 10 first leaves room in the gauge for the whole gain of six to show.
        her.gaugeLife.Sub(10);
        Vector3[] gates = [.. Drawn.Quads("Mat/Gate_A").OrderBy(place => place.Z)];
        int life = (int)her.gaugeLife.GetPreValue();

        // The first gate, gates[0], is skipped, which is why the score must still be 0 at the end.
        FlyThrough(gates[1]);
        Assert.Equal((life + 6, PA_Shot_A.ShotA_Type.Normal), Rewards());

        FlyThrough(gates[2]);
        Assert.Equal((life + 6, PA_Shot_A.ShotA_Type.Blade), Rewards());
        Assert.Equal(0, Score.GetScore());

        (int, PA_Shot_A.ShotA_Type) Rewards() => ((int)her.gaugeLife.GetPreValue(), her.pA_Shot_A_SB_script.GetShotAType());

        void FlyThrough(Vector3 gate)
        {
            // Starts 2 before the gate and flies until 1 past it, so she crosses its plane in
            // flight and isn't simply set down beyond it.
            Player.playerT.Position = gate - new Vector3(0, 0, 2);
            session.StepUntil(() => Player.pPos.Z > gate.Z + 1, "her to pass the gate");
        }
    }

    [Fact]
    public void A_wall_shows_only_when_near_and_never_past_a_corner()
    {
        var session = Session.In(Stage.S1);
        Assert.Empty(Drawn.Quads("Mat/Border"));

        Player.playerT.Position = new Vector3(40, 20, 0);
        session.Step(2);
        Vector3[] patches = Drawn.Quads("Mat/Border");
        Assert.Equal(2, patches.Length);
        // The walls meet at (30.72, 15.72). Each patch stops 1.2 short of that corner along its
        // own wall, at (30.72, 14.52) and (29.52, 15.72), though she was put beyond both walls.
        Assert.InRange(Vector2.Distance(new(30.72f, 15.72f - 1.2f), patches[0].AsVector2()), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new(30.72f - 1.2f, 15.72f), patches[1].AsVector2()), 0, 0.01f);
    }

    [Fact]
    public void The_boss_brings_night_and_the_next_showing_brings_back_the_day()
    {
        var session = Session.In(Stage.S1);
        session.KeepUnhurt();
        SceneObject world = GameManager.blockManager.Object;
        WorldManager lights = world.Get<WorldManager>();

        session.SkipTo(601);
        // The light changes over time, so the levels are read only after a wait.
        session.Wait(5.2f);
        Assert.Equal((0.4f, 0f, 0.4f), Levels());
        Assert.Null(Drawn.With(lights.blockMaterial));
        Assert.Empty(Drawn.Quads("Mat/Gate_A"));

        // Switching the world off and on makes a new showing of it, which must undo the night left
        // in the materials.
        world.IsActive = false;
        world.IsActive = true;
        session.Wait(1);
        Assert.Equal((1.05f, 1f, 0.94f), Levels());

        (float Sky, float Sun, float Light) Levels() => (
            lights.skyboxMaterial.GetFloat("_LightStrength"), lights.sunMaterial.GetFloat("_LightStrength"),
            lights.directionalLight.Intensity);
    }
}
