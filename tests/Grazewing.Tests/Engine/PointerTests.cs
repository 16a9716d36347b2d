/*
 * Sends pointer events to a single button on a canvas and checks which of its callbacks run in
 * which step. The callbacks write words into heard, and Step empties that list, runs one scene
 * step and returns the words in order. Events wait in Pointers until a step takes them, so several
 * sent together may be spread over several steps.
 */
using Grazewing.Platform;

namespace Grazewing.Tests;

public class PointerTests
{
    static readonly Vector2 onButton = new(100, 100);

    readonly List<string> heard = [];
    readonly UiButton button;

    public PointerTests()
    {
        button = new UiButton
        {
            Entered = () => heard.Add("enter"),
            Exited = () => heard.Add("exit"),
            Pressed = () => heard.Add("press"),
            Released = () => heard.Add("release"),
            Clicked = () => heard.Add("click"),
        };
        SceneObject face = new SceneObject("Button") { LocalPosition = new(onButton, 0) }
            .With(new UiImage { Size = new(50), CatchesPointer = true }, button);
        // The canvas can do without materials because these tests step the scene and never draw
        // it.
        BareScene.Load(new SceneObject("Canvas").With(new Canvas { ImageMaterial = null!, TextMaterial = null! }).Holding(face));
    }

    [Theory]
    [InlineData(Pointers.MouseId, "enter press|release click|press|release click")]
    [InlineData(0, "enter press|release click exit|enter press|release click exit")]
    public void Two_clicks_that_arrive_together_take_a_step_for_each_press_and_release(int pointer, string expected)
    {
        for (int click = 0; click < 2; click++)
        {
            Pointers.Send(pointer, PointerAction.Press, onButton);
            Pointers.Send(pointer, PointerAction.Release, onButton);
        }

        Assert.Equal(expected, string.Join('|', Step(), Step(), Step(), Step()));
    }

    [Fact]
    public void A_control_that_comes_back_under_a_resting_pointer_is_entered_again()
    {
        Pointers.Send(Pointers.MouseId, PointerAction.Move, onButton);
        Assert.Equal("enter", Step());

        // Switched off and on between steps, the button hears no exit, but it must forget the
        // pointer or the second enter would not come.
        button.Object.IsActive = false;
        button.Object.IsActive = true;
        Assert.Equal("enter", Step());

        button.Interactable = false;
        Assert.Equal("", Step());
        button.Interactable = true;
        Assert.Equal("enter", Step());
    }

    [Fact]
    public void Losing_focus_releases_a_pointer_that_has_left_its_button_without_a_click()
    {
        Pointers.Send(Pointers.MouseId, PointerAction.Press, onButton);
        Pointers.Send(Pointers.MouseId, PointerAction.Move, new Vector2(500, 500));
        // The press takes the first step; the move and the forced release share the second. The
        // pointer is off the button by then, so there is a release but no click.
        Pointers.ReleaseAll();

        Assert.Equal("enter press|exit release", string.Join('|', Step(), Step()));
        Assert.False(Pointers.Mouse.IsHeld);
    }

    [Fact]
    public void A_stroke_made_during_one_slow_picture_is_spread_over_its_steps()
    {
        var backlog = new PointerBacklog();
        for (int x = 1; x <= 7; x++)
            backlog.Add(Pointers.MouseId, PointerAction.Move, new Vector2(x, 0));

        // Each delivery takes an even share of what is left, rounded up: 7 over 3 steps gives 3,
        // then 4 over 2 gives 2, then the last 2, so the pointer reaches 3, 5 and 7.
        foreach ((int stepsLeft, float reached) in new[] { (3, 3), (2, 5), (1, 7) })
        {
            backlog.Deliver(stepsLeft);
            Step();
            Assert.Equal(reached, Pointers.Mouse.CanvasPosition.X);
        }
    }

    string Step()
    {
        // Clearing comes first, so the result holds the words of this step alone.
        heard.Clear();
        BareScene.Step();
        return string.Join(' ', heard);
    }
}
