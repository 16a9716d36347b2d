using System.Runtime.InteropServices;
using System.Text;

namespace Grazewing.Platform;

/// <summary>
/// Catches what the X server refuses while it is set. Left to itself, Xlib answers a refusal by printing it and ending the
/// process, as when a remote display turns down the OpenGL context.
/// </summary>
sealed unsafe class XErrorTrap : IDisposable
{
    // Where an error event keeps its code, on a 64-bit machine.
    const int CodeAt = 32;
    const int TextLength = 256;

    static delegate* unmanaged<nint, int, byte*, int, int> getErrorText;
    static string? refusal;

    readonly delegate* unmanaged<nint, nint> setHandler;
    readonly delegate* unmanaged<nint, int, int> sync;
    readonly nint previous;

    XErrorTrap(nint library)
    {
        setHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(library, "XSync");
        getErrorText = (delegate* unmanaged<nint, int, byte*, int, int>)NativeLibrary.GetExport(library, "XGetErrorText");
        refusal = null;
        previous = setHandler((nint)(delegate* unmanaged<nint, byte*, int>)&OnError);
    }

    /// <summary>None where the windows are not on an X server.</summary>
    public static XErrorTrap? Set() =>
        Environment.Is64BitProcess && SDL.SDL3.SDL_GetCurrentVideoDriver() == "x11"
            && NativeLibrary.TryLoad("libX11.so.6", out nint library)
            ? new XErrorTrap(library)
            : null;

    /// <summary>The first refusal so far, once the server has answered everything that was sent to it.</summary>
    public string? Refusal(nint display)
    {
        if (display != 0)
            sync(display, 0);
        return refusal;
    }

    public void Dispose() => setHandler(previous);

    [UnmanagedCallersOnly]
    static int OnError(nint display, byte* error)
    {
        if (refusal is null)
        {
            byte* text = stackalloc byte[TextLength];
            getErrorText(display, error[CodeAt], text, TextLength);
            refusal = Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text));
        }

        return 0;
    }
}
