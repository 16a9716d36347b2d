/*
 * Checks how drags, taps and flicks move her, by playing them on a PracticeRange and reading the
 * static state of Player. The left finger works the control area and the right one the buttons,
 * and both may be down together. Speeds are mostly read through AssertVelocity, which looks at the
 * last step alone, so a test first holds or waits until the speed has settled. Where a case has a
 * touch flag, it picks the kind of input the range is set up with.
 */
using static Grazewing.Game.World.Player;
using static Grazewing.Playtest.PracticeRange;

namespace Grazewing.Tests;

public class PlayerMovementTests
{
    /// <summary>
    /// In flight a drag gives 18 times its length as speed: 0.1 makes 1.8. A drag of 0.5 would make
    /// 9 and is held to 6. The forward speed of 2.7 goes on meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 0.05f, 1.8f, 0.9f)]
    [InlineData(true, -0.05f, 0.1f, -0.9f, 1.8f)]
    [InlineData(true, 0.5f, 0, 6, 0)]
    public void A_drag_steers_her_in_flight_up_to_a_limit(bool touch, float dragX, float dragY, float speedX, float speedY)
    {
        new PracticeRange(touch).Left.Press(ControlArea).Drag(dragX, dragY).Hold(0.2f);
        AssertVelocity(speedX, speedY, 2.7f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_halts_her_a_drag_sidles_and_another_tap_flies_on(bool touch)
    {
        PracticeRange range = new PracticeRange(touch).Hovering();
        AssertVelocity(0, 0, 0);
        Assert.Equal(0, GetSpeed());
        // In the hover her head is 0.3 above her tail, so she is upright.
        Assert.Equal(0.3f, pHeadcolPos.Y - pTailcolPos.Y, 3);

        range.Left.Press(ControlArea).Drag(0.3f, 0).Hold(0.4f);
        // In flight a drag of 0.3 would give 0.3 × 18 = 5.4; in the hover she gets 2.7 and no
        // forward speed.
        AssertVelocity(2.7f, 0, 0);
        range.Left.Release();
        range.Session.Step(3);
        Assert.Equal(PLAYER_STATE.IDLE, playerState);

        range.Left.Tap(ControlArea);
        range.Session.Step(2);
        AssertVelocity(0, 0, 2.7f);
    }

    [Theory]
    [InlineData(0.12f, 2.16f)]
    [InlineData(-0.12f, -2.16f)]
    public void The_speed_button_steps_her_out_of_the_hover_while_it_is_dragged(float drag, float speed)
    {
        PracticeRange range = new PracticeRange().Hovering();
        range.Right.Press("Button_Speed").Drag(0, drag).Hold(0.2f);
        AssertVelocity(0, 0, speed);
        // Dragged back, she turns round and flies facing −z instead of backing away.
        Assert.Equal(Math.Sign(speed), playerT.Forward.Z, 0.01f);

        range.Right.Release();
        // Out of a hover the speed lasts only as long as the button is held, unlike a speed
        // dragged in flight.
        Assert.Equal(PLAYER_STATE.IDLE, playerState);
    }

    [Fact]
    public void A_dragged_speed_is_kept_until_the_button_is_tapped()
    {
        var range = new PracticeRange(touch: false);
        range.Right.Press("Button_Speed").Drag(0, -0.1f).Hold(0.1f).Release();
        range.Session.Wait(0.2f);
        // The drag of −0.1 took 0.8 off the usual 2.7, and that outlives the release.
        AssertVelocity(0, 0, 1.9f);

        range.Right.Tap("Button_Speed");
        Assert.Equal(2.7f, GetSpeed());
    }

    [Fact]
    public void A_boost_runs_dry_and_waits_for_a_quarter_of_its_gauge()
    {
        var range = new PracticeRange();
        range.Right.Press("Button_Speed").Drag(0, 0.06f).Hold(0.1f);
        Assert.False(GetIsBoosted());

        // Adds to the 0.06 already dragged, which was too little: at 0.13 in all the boost sets
        // in.
        range.Right.Drag(0, 0.07f);
        range.Left.Press(ControlArea).Drag(0.05f, 0).Hold(0.1f);
        AssertVelocity(0.9f, 0, 6);

        range.Session.StepUntil(() => !GetIsBoosted(), "the boost to end", 2);
        Assert.Equal(2.7f, GetSpeed());
        // The finger has not moved since, so the boost returns by itself once the gauge is a
        // quarter full.
        range.Session.StepUntil(GetIsBoosted, "the boost to return", 3);
        Assert.InRange(playerScript.gaugeSpeedBoost.GetPreRate(), 0.24f, 0.27f);
    }

    [Fact]
    public void The_boost_is_heard_once_until_the_speed_button_is_tapped()
    {
        var range = new PracticeRange(touch: false);
        // Without the music, the peaks measured below come from sound effects.
        SoundManager.StopSound_BGM();
        Assets.Require<SoundClip>("Audio/SE/P_Boost").Prepare();
        float loudest = 0;
        // Holds the sound of one step, at 60 steps a second, so that rendering it after each step
        // keeps the sound level with the game.
        var stretch = new Vector2[SoundClip.SampleRate / 60];
        range.Session.AfterStep = () =>
        {
            Mixer.Render(stretch);
            loudest = Math.Max(loudest, stretch.Max(frame => Math.Abs(frame.X)));
        };

        // Drags a little, checks that no boost is running, and then drags on into one. The peak is
        // reset in between, so that the result covers the new boost alone.
        float Boost(float settle)
        {
            range.Right.Drag(0, 0.02f).Hold(settle);
            Assert.False(GetIsBoosted());
            loudest = 0;
            range.Right.Drag(0, 0.13f).Hold(0.15f);
            Assert.True(GetIsBoosted());
            return loudest;
        }

        range.Right.Press("Button_Speed");
        float first = Boost(settle: 0.1f);
        // The longer wait gives the boost before it time to end, as the check inside requires.
        float againInTheHold = Boost(settle: 1.5f);
        range.Right.Release();
        range.Session.Wait(1.5f);
        range.Right.Press("Button_Speed");
        float inTheNextHold = Boost(settle: 0.1f);
        range.Right.Release();
        // Letting go was not enough to make the boost heard again; this tap is.
        range.Right.Tap("Button_Speed");
        range.Right.Press("Button_Speed");
        float afterATap = Boost(settle: 0.1f);

        Assert.True(first > 0.02f, $"the first boost peaks at {first}");
        Assert.True(againInTheHold < first / 10, $"heard at {againInTheHold} after {first} in the same hold");
        Assert.True(inTheNextHold < first / 10, $"heard at {inTheNextHold} after {first} in the next hold");
        Assert.InRange(afterATap, first * 0.7f, first * 1.4f);
    }

    [Fact]
    public void A_boost_dragged_sideways_loses_its_speed()
    {
        new PracticeRange().Right.Press("Button_Speed").Drag(0, 0.1f).Hold(0.1f).Drag(-0.2f, 0).Hold(0.1f);
        // Back at the usual 2.7, though the finger is still down.
        AssertVelocity(0, 0, 2.7f);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, -1, 0)]
    [InlineData(false, -1, 2)]
    public void A_flick_rolls_her_aside(bool touch, int side, int stepsAtRest)
    {
        var range = new PracticeRange(touch);
        range.Left.Flick(ControlArea, side * 0.1f, 0, stepsAtRest);
        float startX = pPos.X;
        range.Session.Step(4);
        // Four steps into the roll she is upside down; a second later she is upright again.
        Assert.True(playerT.Up.Y < -0.9f);

        range.Session.Wait(1);
        // The roll carries her 8 × 0.3 = 2.4 to the side of the flick. A finger that rests for two
        // steps before it lifts still makes one.
        Assert.Equal(side * 8 * 0.3f, pPos.X - startX, 0.05f);
        Assert.True(playerT.Up.Y > 0.999f);
    }

    [Fact]
    public void The_camera_turns_while_its_button_is_dragged_and_then_swings_back()
    {
        var range = new PracticeRange(touch: false);
        range.Right.Press("Button_Camera").Drag(-90f / 1280, 0).Hold(1.5f);
        // The view has made a quarter turn to the left, from +z to −x.
        Assert.Equal(-1, MyCamera.camForward.X, 0.01f);

        range.Right.Release();
        range.Session.Wait(1.5f);
        Assert.Equal(1, MyCamera.camForward.Z, 0.01f);
    }

    [Fact]
    public void A_slow_down_lasts_its_time_and_an_enemy_pushes_her_aside()
    {
        var range = new PracticeRange();
        SetSlowDownSpeed(0.5f, 0.1f);
        range.Session.Wait(0.4f);
        // A tenth of 2.7 at 0.4 seconds, and the full speed again at 0.6, since the slowdown was
        // set for 0.5.
        AssertVelocity(0, 0, 0.27f);
        range.Session.Wait(0.2f);
        AssertVelocity(0, 0, 2.7f);

        Enemy enemy = range.Target(0.2f, 0, 2);
        // Checked after every step, so that even a brief overlap on the way past fails.
        range.Session.AfterStep = () => Assert.True(Vector3.Distance(pPos, enemy.pos) > enemy.colRadius);
        range.Session.StepUntil(() => pPos.Z > enemy.pos.Z + 1, "her to slide past", 4);
    }

    /// <summary>
    /// The displacement of one step, times 60 steps a second, gives units per second.
    /// </summary>
    static void AssertVelocity(float x, float y, float z) => Near(new Vector3(x, y, z), pPosDiff1F * 60, within: 0.02f);
}
