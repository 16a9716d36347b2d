/*
 * Runs the program as a process of its own on a virtual desktop and checks its picture, exit
 * codes, messages and saved preferences. A Session inside the test process plays the same moves as
 * a twin, and its layout and picture tell where a control lies and how it should look.
 * WaitUntilShown lets the twin play on, then compares its edges with looks at the desktop through
 * Detail and Likeness until they agree or a limit passes. Controls are looked up in the static
 * Scenes, so the desktop and its twin must take the same steps in the same order.
 */
using System.Diagnostics;

namespace Grazewing.Tests;

/// <summary>
/// The shipped program in a real window. A windowless session plays alongside and says what each control looks like,
/// so every click waits until its control is really on the screen.
/// </summary>
public class RealWindowTests
{
    [LinuxFact]
    public void The_mouse_leads_from_the_title_into_a_stage_and_back_and_a_setting_survives_a_restart_and_a_ctrl_c()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartGame();
        var twin = new Session();
        Click("Button_Start", "Button_Setting", "Button_Quality", "Button_Quality", "Button_Close");
        Click("Button_Right", "Button_Normal", "Button_Start", "Button_Pause", "Button_Quit", "Button_Yes");
        WaitFor("Button_Normal");
        Assert.Equal(0, desktop.CloseGame());
        Assert.Contains("\"QUALITY_NUMBER\": 2", desktop.SavedPreferences);

        desktop.StartGame();
        // The new twin takes over the host, and with it the preferences of its first run, so that
        // it comes up with the same setting as the restarted game.
        twin = new Session(twin.Host);
        Click("Button_Start", "Button_Setting");
        WaitFor("Button_Quality");
        Assert.Equal("Low", Scenes.Find("QualityText")!.Get<UiText>().Text);
        // One more press goes from 2 round to 0, the value that must be saved after the interrupt.
        Click("Button_Quality", "Button_Close");
        WaitFor("Button_Setting");

        // The exit code of a program that a Ctrl-C ended.
        Assert.Equal(128 + 2, desktop.InterruptGame());
        Assert.Contains("\"QUALITY_NUMBER\": 0", desktop.SavedPreferences);

        void Click(params string[] controls)
        {
            foreach (string control in controls)
            {
                WaitFor(control);
                desktop.Click(Session.PlaceOf(control));
                // The twin is tapped last, because the wait and PlaceOf both need the control to
                // be still in its scene.
                twin.Tap(control);
            }
        }

        void WaitFor(string control) => WaitUntilShown(desktop, twin, control, seconds: 60);
    }

    [LinuxFact]
    public void A_driver_that_cannot_smooth_edges_still_shows_the_title_and_closes_cleanly()
    {
        using var desktop = new VirtualDesktop();

        // This driver takes seconds over a picture of the highest quality.
        desktop.Prefer("""{"QUALITY_NUMBER": 2}""");
        desktop.StartGame(("GALLIUM_DRIVER", "softpipe"));
        WaitUntilShown(desktop, new Session(), "Button_Start", seconds: 120);
        Assert.Equal(0, desktop.CloseGame());
    }

    [LinuxFact]
    public void A_display_that_refuses_the_context_gets_the_same_plain_message_as_a_driver_without_OpenGL_3_3()
    {
        using var desktop = new VirtualDesktop();
        (int exitCode, string said) = desktop.RunGame(("LIBGL_ALWAYS_INDIRECT", "1"));

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Grazewing can't run. OpenGL 3.3 is needed, and the graphics driver does not offer it", said);
        // Xlib's default error handler prints this text, so its absence shows that the refusal was
        // dealt with by the game.
        Assert.DoesNotContain("X Error", said);
    }

    [LinuxTheory]
    [InlineData("--fullscreen", "no display")]
    [InlineData("--size=big", "Usage:")]
    [InlineData("--keyboard", "Usage:")]
    public async Task Without_a_display_or_with_a_bad_option_it_says_so_and_fails(string option, string expected)
    {
        ProcessStartInfo start = VirtualDesktop.Game(option);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // The child inherits the environment of the test, so these are taken out lest it find a
        // display after all.
        foreach (string variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(variable);

        using Process game = Process.Start(start)!;
        // Both pipes are drained at once; read one after the other, the unread one could fill up
        // and block the game, and the test with it.
        string[] streams = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        string said = string.Concat(streams);
        await game.WaitForExitAsync();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(expected, said);
        // .NET begins each line of a stack trace so; a plain message has none.
        Assert.DoesNotContain("   at ", said);
    }

    /// <summary>Waits until the desktop shows the control as the windowless twin draws it.</summary>
    static void WaitUntilShown(VirtualDesktop desktop, Session twin, string control, int seconds)
    {
        twin.Wait(4);
        Photo expected = Photographer.Take();
        // The twin's picture is brought to the height of the desktop's, so that Detail samples
        // both at the same pixels and Likeness pairs like with like.
        float[] wanted = Detail(expected.Shrunk((float)VirtualDesktop.Height / expected.Height), control);
        float best = 0;
        // A control at half its contrast has a likeness of 0.5, so 0.8 is reached when a fading
        // one has about four fifths of it.
        for (var waited = Stopwatch.StartNew(); best < 0.8f; Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"{control} never showed; the best likeness was {best}.");
            Assert.False(desktop.HasGameEnded, $"The game ended before {control} showed.");
            best = Math.Max(best, Likeness(wanted, Detail(desktop.Look(), control)));
        }
    }

    /// <summary>The edges of a control's lettering or icon; they don't depend on the sky behind the glass.</summary>
    static float[] Detail(Photo photo, string control)
    {
        // The element is the twin's, even when the photo is of the desktop. A reach of 0.35 of its
        // size to either side of the middle covers the inner 70 percent and leaves out the rim.
        // The canvas counts upwards and photo rows downwards, hence the subtraction from the
        // photo's height.
        UiElement element = Scenes.Find(control)!.Get<UiElement>();
        Vector2 middle = element.Center * (photo.Height / Canvas.Height);
        Vector2 reach = (element.Max - element.Min) * (0.35f * photo.Height / Canvas.Height);
        return
        [
            .. from y in Enumerable.Range(photo.Height - (int)(middle.Y + reach.Y), (int)(2 * reach.Y))
               from x in Enumerable.Range((int)(middle.X - reach.X), (int)(2 * reach.X))
               select photo.Mean(x, y, 2, 2).Y - photo.Mean(x - 2, y, 2, 2).Y,
        ];
    }

    /// <summary>1 for the same picture; less for another, and for the same one while it is still fading in.</summary>
    static float Likeness(float[] a, float[] b) =>
        a.Zip(b, (x, y) => x * y).Sum() / Math.Max(a.Sum(x => x * x), b.Sum(y => y * y));

    /// <summary>
    /// The test runs where Skip is null; elsewhere the text is reported as the reason for skipping
    /// it.
    /// </summary>
    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
    }

    sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only on Linux can a display be taken away.";
    }
}
