using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>The real renderer in a hidden window, opened at first need.</summary>
public static class Photographer
{
    static GameWindow? window;
    static Renderer? renderer;

    /// <summary>As on a graphics card, unless it is turned off before the first picture.</summary>
    public static bool SmoothsEdges { get; set; } = true;

    /// <summary>The picture of the engine's last step.</summary>
    public static Photo Take() => With(device =>
    {
        RenderTarget picture = (renderer ??= new Renderer(device)).Draw();
        device.EndFrame();
        return Photo.FromDevice(picture.Width, picture.Height, device.ReadPixels(picture));
    });

    /// <summary>The same, drawn by a renderer of its own that keeps nothing from earlier pictures.</summary>
    public static Photo TakeAfresh() => With(device =>
    {
        RenderTarget picture = new Renderer(device).Draw();
        return Photo.FromDevice(picture.Width, picture.Height, device.ReadPixels(picture));
    });

    /// <summary>Lends the device to the calling thread, which in a test run is not always the same one.</summary>
    public static T With<T>(Func<GlDevice, T> work)
    {
        window ??= GameWindow.OpenHidden(1280, 720);
        window.Device.SmoothsEdges = SmoothsEdges;
        window.SetCurrent(true);
        try
        {
            return work(window.Device);
        }
        finally
        {
            window.SetCurrent(false);
        }
    }
}
