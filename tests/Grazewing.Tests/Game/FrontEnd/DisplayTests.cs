namespace Grazewing.Tests;

public class DisplayTests
{
    [Fact]
    public void A_gauge_moves_its_front_first_and_lets_the_band_of_the_loss_follow()
    {
        var session = Session.In(EnemyGenerator.Stage.TUTORIAL);
        Gauge life = Player.playerScript.gaugeLife;
        life.SetMaxPre(10);

        Assert.False(life.Sub(4));
        session.Step();
        Assert.Equal(0.96f, Drawn().X, tolerance: 1e-5f);
        session.StepUntil(() => Drawn().X == 0.6f, "the front to arrive");
        Assert.Equal(1, Drawn().Y);
        session.StepUntil(() => Drawn().Y == 0.6f, "the band to follow");
        Assert.Equal([true, false], [life.Sub(99), life.Sub(1)]);

        Vector4 Drawn() => life.rt.Material!.GetVector("_FSA_Rate");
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

        TextManager.PushLog($"line {++evaluations * 0.5f}");

        Assert.Equal(debug ? 1 : 0, evaluations);
        Assert.Equal(debug, Scenes.Find("Button_Debug") is not null);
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
