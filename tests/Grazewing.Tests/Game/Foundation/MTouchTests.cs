/*
 * Feeds a single MTouch made-up touch phases, one per frame, and reads back its direction, tap and
 * flick results. The constructor presses the finger down first, so a test begins with a touch
 * already under way.
 */
using Direction = Grazewing.Game.Foundation.MTouch.DIRECTION_STATE;

namespace Grazewing.Tests;

public class MTouchTests
{
    readonly MTouch touch;

    public MTouchTests()
    {
        ScreenResolution.targetScreenHeight = 720;
        touch = new MTouch();
        Send(TouchPhase.Began, 0, 0);
    }

    /// <summary>
    /// The threshold lies between 21 and 22 pixels at this screen height. The longer axis decides:
    /// (-50, 40) is left, (-40, 50) is up.
    /// </summary>
    [Theory]
    [InlineData(21, 0, Direction.NON)]
    [InlineData(22, 0, Direction.RIGHT)]
    [InlineData(-50, 40, Direction.LEFT)]
    [InlineData(-40, 50, Direction.UP)]
    [InlineData(0, -50, Direction.DOWN)]
    public void A_drag_takes_a_direction_and_keeps_it_when_it_comes_back(float x, float y, Direction expected)
    {
        Send(TouchPhase.Moved, x, y);
        Assert.Equal(y / Screen.Width, touch.touchVecScreenRate.y, 1e-6f);

        Send(TouchPhase.Moved, 0, 0);
        Assert.Equal(expected, touch.directionState);
    }

    /// <summary>
    /// Holding still for 70 frames is too long for a tap. Flicks go by pace, not distance: 2 frames
    /// of 40 pixels flick at 80 in all, while 10 frames of 16 do not at 160.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, false)]
    [InlineData(70, 0, false, false)]
    [InlineData(10, 16, false, false)]
    [InlineData(10, 17, false, true)]
    [InlineData(2, 40, false, true)]
    public void A_release_is_a_tap_or_a_flick_by_time_and_pace(int frames, float pixelsPerFrame, bool isTap, bool isFlick)
    {
        for (int frame = 1; frame <= frames; frame++)
            Send(TouchPhase.Moved, frame * pixelsPerFrame, 0);
        Send(TouchPhase.Ended, frames * pixelsPerFrame, 0);
        Assert.Equal((MTouch.STATE.UP, isTap, isFlick), (touch.state, touch.isTap, touch.isFlicked));

        Send(TouchPhase.Canceled, 0, 0);
        Assert.Equal((MTouch.STATE.NON, false, false, 0f), (touch.state, touch.isTap, touch.isFlicked, touch.time));
    }

    void Send(TouchPhase phase, float x, float y)
    {
        touch.Set(phase, new Vector2(300 + x, 200 + y), fingerID: 0);
        touch.MUpdate();
    }
}
