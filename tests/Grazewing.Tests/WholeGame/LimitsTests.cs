using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class LimitsTests
{
    [Fact]
    public void A_careful_hand_errs_by_a_hundredth_of_the_screen_from_a_generator_of_its_own()
    {
        Rng.Seed(3);
        float gameDraw = Rng.Value;
        Rng.Seed(3);

        Limits careful = Limits.Of(LimitsKind.Careful, seed: 1), again = Limits.Of(LimitsKind.Careful, seed: 1);
        Vector2[] errors = [.. Enumerable.Range(0, 4000).Select(_ => careful.AimingError())];
        float spread = MathF.Sqrt(errors.Average(error => error.LengthSquared()) / 2);

        Assert.InRange(spread, 0.0095f, 0.0105f);
        Assert.InRange(errors.Average(error => error.X), -0.001f, 0.001f);
        Assert.Equal(errors[0], again.AimingError());
        Assert.Equal(Vector2.Zero, Limits.None.AimingError());
        Assert.Equal(gameDraw, Rng.Value);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(3, 2, 10, true)]
    [InlineData(9, 0, 10, false)]    // more than 40° aside, although on a wide screen
    [InlineData(0, 7, 10, false)]    // within 40°, but above the top of the screen
    [InlineData(0, 0, -10, false)]
    public void Careful_eyes_notice_only_what_is_on_screen_near_the_middle(float right, float up, float ahead, bool isNoticed)
    {
        (MyCamera.camPos, MyCamera.camForward, MyCamera.camUp, MyCamera.camRight) =
            (new Vector3(1, 2, 3), Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        Vector3 place = MyCamera.camPos + new Vector3(right, up, ahead);

        Assert.Equal(isNoticed, Limits.Of(LimitsKind.Careful, seed: 1).Notices(place));
        Assert.True(Limits.None.Notices(place));
    }

    [Fact]
    public void A_careful_mouse_clears_the_first_stage_and_a_careless_idler_dies_in_it()
    {
        var session = Session.In(Stage.S1, touch: false, seed: 5);
        var careful = new Playthrough(session, Pilot.Of(PilotKind.Mouse, Limits.Of(LimitsKind.Careful, seed: 5)));
        Assert.Equal(Playthrough.Cleared, careful.Run().Outcome);

        // On this seed a block used to hold her up unharmed until the time ran out.
        session = Session.In(Stage.S1, touch: false, seed: 5);
        Assert.Equal(Playthrough.Died, new Playthrough(session, Pilot.Of(PilotKind.Idle)) { LimitSeconds = 600 }.Run().Outcome);
    }
}
