/*
 * Checks how real time becomes fixed steps and how window pixels become canvas units.
 */
using Grazewing.Platform;

namespace Grazewing.Tests;

public class WindowMathTests
{
    [Theory]
    [InlineData(30, 600)]
    [InlineData(60, 600)]
    [InlineData(75, 600)]
    [InlineData(144, 600)]
    [InlineData(4, 200)]
    public void Ten_seconds_give_the_same_steps_on_any_monitor_but_at_most_five_a_picture(int hertz, int expected)
    {
        var timer = new StepTimer(60);

        // At 4 Hz a picture spans 15 steps but gives only 5, so 40 pictures make 200.
        Assert.Equal(expected, Enumerable.Range(0, 10 * hertz).Sum(_ => timer.Advance(TimeSpan.FromSeconds(1.0 / hertz))));
    }

    /// <summary>
    /// In 640 by 1000 the picture is 360 high between bars of 320, so its top is at 680, counted
    /// from the bottom.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2560, 1440)]
    [InlineData(1000, 360, 820, 360)]
    [InlineData(640, 1000, 640, 680)]
    public void The_pictures_top_right_corner_maps_to_that_of_the_canvas_despite_bars(int width, int height, int x, int y) =>
        Assert.Equal(new Vector2(1280, 720), PixelArea.Fit(16f / 9, width, height).ToCanvas(new Vector2(x, y)));
}
