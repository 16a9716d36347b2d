using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grazewing.Platform;

/// <summary>A native window with an OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    GameWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        using XErrorTrap? trap = XErrorTrap.Set();
        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null)
            SDL_SyncWindow(window);
        GlDevice? device = context is null ? null : new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));

        string? refusal = trap?.Refusal(DisplayOf(window));
        if (device is null || refusal is not null)
        {
            Dispose();
            string reason = refusal is null ? SDL_GetError() ?? "" : $"the display refused it: {refusal}";
            throw new PlatformException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason}).");
        }

        Device = device;
    }

    public GlDevice Device { get; }

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The drawing area, in real pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Real pixels per unit of the mouse's coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal PixelArea PictureArea => PixelArea.Fit(Screen.Aspect, Size.Width, Size.Height);

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height, bool fullscreen, bool touch)
    {
        // Without it the desktop's volume control would list the game as "dotnet".
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Only fingers need X11's input extension, and through it a quick click arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", touch ? "1" : "0");

        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;

        // Merely looking for Wayland where there is no session for it makes its library complain on standard error.
        if (!isDriverChosen && OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        bool hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!hasDriver || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new PlatformException("There is no display to open a window on.");

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GameWindow(title, width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>A window that nobody sees, for drawing where there may be no display.</summary>
    public static GameWindow OpenHidden(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"Nothing can be drawn on this machine ({SDL_GetError()}).");
        return new GameWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Ties the device to the calling thread, or frees it for another.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(window, isCurrent ? context : null);

    /// <summary>Shows a picture, scaled to the window with bars where it doesn't fill it.</summary>
    public void Present(RenderTarget picture)
    {
        Device.CopyToWindow(picture, PictureArea);
        SDL_GL_SwapWindow(window);
        Device.EndFrame();
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static nint DisplayOf(SDL_Window* window) => window is null
        ? 0
        : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
}
