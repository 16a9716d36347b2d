using System.Reflection;

namespace Grazewing.Tests;

public class DisplayTests
{
    [Fact]
    public void A_gauge_moves_its_front_first_and_lets_the_band_of_the_loss_follow()
    {
        var session = Session.In(EnemyGenerator.Stage.TUTORIAL);
        Gauge life = Player.playerScript.gaugeLife;
        // With a maximum of 10, taking off 4 leaves a rate of 0.6, which both parts of the gauge
        // must reach.
        life.SetMaxPre(10);

        Assert.False(life.Sub(4));
        session.Step();
        Assert.Equal(0.96f, Drawn().X, tolerance: 1e-5f);
        session.StepUntil(() => Drawn().X == 0.6f, "the front to arrive");
        // X is the front and Y the band behind it; the band must not have moved at all while the
        // front was on its way.
        Assert.Equal(1, Drawn().Y);
        session.StepUntil(() => Drawn().Y == 0.6f, "the band to follow");
        // The call that empties the gauge returns true, and a further loss on an empty gauge
        // returns false. The order of the two calls matters.
        Assert.Equal([true, false], [life.Sub(99), life.Sub(1)]);

        Vector4 Drawn() => life.rt.Material!.GetVector("_FSA_Rate");
    }

    [Fact]
    public void A_dial_at_its_lowest_is_left_still()
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        typeof(Player).GetField("speed", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, Player.SPEED_MIN);
        session.Step();
        Gauge dial = Player.playerScript.gaugeSpeed;
        // The version tells whether the material was written to, so an equal number three steps
        // later shows that the still dial was left alone.
        int version = dial.rt.Material!.Version;

        session.Step(3);
        Assert.Equal(0, dial.GetPreRate());
        Assert.Equal(version, dial.rt.Material.Version);
    }

    [Fact]
    public void The_display_is_drawn_again_only_when_it_changes_and_then_shows_the_change()
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        session.Step();
        Gauge life = Player.playerScript.gaugeLife;
        var device = new Drawn();
        var renderer = new Renderer(device);
        Photo whole = Photographer.Take();

        renderer.Draw();
        renderer.Draw();
        // Two draws with nothing changed in between reach the device once.
        Assert.Equal(1, device.Draws[life.rt.Material!]);

        Player.playerScript.Damage(Player.pPos, Vector3.Zero, dist: 0);
        session.Wait(1);
        renderer.Draw();
        Assert.Equal(2, device.Draws[life.rt.Material!]);

        // At High quality a canvas unit is a pixel.
        (Vector2 min, Vector2 max) = (life.rt.Min, life.rt.Max);
        // Canvas heights count up from the bottom and photo rows down from the top, so the top row
        // is the canvas height less the upper edge.
        int top = (int)(Canvas.Height - max.Y), across = (int)(max.X - min.X), down = (int)(max.Y - min.Y);
        Vector3 shown = whole.Mean((int)min.X, top, across, down), hit = Photographer.Take().Mean((int)min.X, top, across, down);
        Assert.True(Vector3.Distance(shown, hit) > 0.01f, $"{shown} against {hit}");
    }

    [Fact]
    public void A_display_drawn_again_in_pieces_matches_one_drawn_whole()
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        session.WaitForFadeIn();
        // The photo is not needed, but it leaves a drawn display for the later ones to be pieced
        // onto.
        Photographer.Take();

        // The clock alone moves on, then the life gauge shows a hit, then the pause menu covers much of the screen.
        session.Wait(1.05f);
        AssertSameAsWhole(Photographer.Take());
        Player.playerScript.Damage(Player.pPos, Vector3.Zero, dist: 0);
        session.Wait(1);
        AssertSameAsWhole(Photographer.Take());
        session.Tap("Button_Pause");
        session.Step(3);
        AssertSameAsWhole(Photographer.Take());
    }

    [Fact]
    public void The_steering_frame_leaves_its_middle_to_the_world_until_the_tutorial_lights_it_up()
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        session.WaitForFadeIn();
        UiImage area = ButtonManager.myButton_PlayerControlArea.Object.Get<UiImage>();
        // While Rim is set only the frame is drawn; a null Rim means the middle is drawn as well.
        Assert.NotNull(area.Rim);
        Photographer.Take();

        area.Material!.SetInt(TutorialManager.btnStateStr, TutorialManager.AREA_HIGHLIGHTED);
        session.Step();
        Assert.Null(area.Rim);
        Photo lit = Photographer.Take();
        AssertSameAsWhole(lit);

        // Unlit again in the same step, then with its middle left out once more.
        area.Material.SetInt(TutorialManager.btnStateStr, TutorialManager.AREA_NORMAL);
        // No step has run since the material changed, so Rim is still null and the middle is drawn
        // in its unlit look. That gives a fair comparison with the lit one.
        Vector3 unlit = Middle(Photographer.Take());
        Assert.True(Vector3.Distance(Middle(lit), unlit) > 0.02f, $"{Middle(lit)} against {unlit}");
        session.Step();
        Assert.NotNull(area.Rim);
        AssertSameAsWhole(Photographer.Take());

        // At High quality a canvas unit is a pixel.
        Vector3 Middle(Photo photo) =>
            photo.Mean((int)area.Center.X - 60, (int)(Canvas.Height - area.Center.Y) - 60, 120, 120);
    }

    static void AssertSameAsWhole(Photo pieced)
    {
        Photo whole = Photographer.TakeAfresh();
        // The largest colour difference counts, not the mean, so a single stale pixel is enough to
        // fail.
        float worst = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
                worst = MathF.Max(worst, Vector3.Distance(whole[x, y], pieced[x, y]));
        }

        Assert.True(worst < 0.01f, $"{worst}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_line_is_only_worked_out_with_the_log_on_screen(bool debug)
    {
        var session = new Session(debug: debug);
        session.LeaveTitle();
        session.StartStage(EnemyGenerator.Stage.S1);
        int evaluations = 0;

        // The counter goes up inside the interpolated text, so it shows whether the text was built
        // at all. Without the log on screen the expression must not run.
        TextManager.PushLog($"line {++evaluations * 0.5f}");

        Assert.Equal(debug ? 1 : 0, evaluations);
        Assert.Equal(debug, Scenes.Find("Button_Debug") is not null);
        // Only the first line is compared, as the log may hold others below it. Without debug the
        // lookup gives null, which is then the expected value.
        Assert.Equal(debug ? "line 0.5" : null, Scenes.Find("Text_Log1")?.Get<UiText>().Text.Split('\n')[0]);
    }

    [Fact]
    public void The_debug_button_skips_to_the_boss_and_leaves_the_logs_on_screen()
    {
        var session = new Session(debug: true);
        session.LeaveTitle();
        session.StartStage(EnemyGenerator.Stage.S1);

        session.Tap("Button_Debug");
        session.Wait(0.5f);

        Assert.True(GameManager.isBossFight);
        Assert.NotNull(Scenes.Find("Text_Log1"));
    }
}
