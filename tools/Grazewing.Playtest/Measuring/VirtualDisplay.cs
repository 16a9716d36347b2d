using System.Diagnostics;

namespace Grazewing.Playtest;

/// <summary>An X server without a monitor, for a machine that has no display of its own.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    /// <summary>Starts one where nothing says which display to use, on a system that has X servers.</summary>
    public VirtualDisplay(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null)
            return;

        string[] options = ["-displayfd", "1", "-noreset", "-nocursor", "-nolisten", "tcp"];
        options = [.. options, "-screen", "0", $"{width}x{height}x24"];
        var start = new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            server = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("There is no display, and no Xvfb to make one.");
        }

        // Its complaints about keyboard maps would fill the pipe and stop it.
        server!.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The display made, if one was.</summary>
    public string? Display { get; }

    public void Dispose()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
