using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grazewing.Tests;

/// <summary>An X server without a monitor, with the real game's window filling it and an empty home for its saves.</summary>
sealed class VirtualDesktop : IDisposable
{
    public const int Width = 640, Height = 360;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Process server;
    readonly string display;
    Process? game;

    public VirtualDesktop()
    {
        // The server would paint its cursor into the screen, over the very control that was just clicked.
        string[] options =
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        display = ":" + server.StandardOutput.ReadLine();
    }

    public bool HasGameEnded => game?.HasExited ?? false;

    public string SavedPreferences => File.ReadAllText(Path.Combine(folder.FullName, "Grazewing", "preferences.json"));

    /// <summary>
    /// The game as a terminal starts it. Started from a script in the background, these tests would hand down a Ctrl-C that
    /// is ignored, as a background command's is, so the game is given the default way of taking one.
    /// </summary>
    public static ProcessStartInfo Game(params string[] options) =>
        new("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Grazewing.dll"), .. options]);

    /// <param name="environment">Variables for the game alone, such as a choice of graphics driver.</param>
    public void StartGame(params (string Name, string Value)[] environment) =>
        game = Start(Game("--size", $"{Width}x{Height}"), environment);

    /// <summary>Runs the game until it ends by itself, and gives its exit code and all that it wrote.</summary>
    public (int ExitCode, string Said) RunGame(params (string Name, string Value)[] environment)
    {
        ProcessStartInfo program = Game("--size", $"{Width}x{Height}");
        program.RedirectStandardOutput = program.RedirectStandardError = true;
        using Process run = Start(program, environment);
        Task<string> errors = run.StandardError.ReadToEndAsync();
        string said = run.StandardOutput.ReadToEnd() + errors.Result;
        Assert.True(run.WaitForExit(TimeSpan.FromSeconds(30)), "The game does not end.");
        return (run.ExitCode, said);
    }

    /// <summary>Saves preferences for the next start, as an earlier run would have left them.</summary>
    public void Prefer(string json)
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Grazewing"));
        File.WriteAllText(Path.Combine(folder.FullName, "Grazewing", "preferences.json"), json);
    }

    public void Click(Vector2 canvasPlace)
    {
        Vector2 pixel = canvasPlace * (Height / Canvas.Height);
        Xdotool("mousemove", $"{(int)pixel.X}", $"{Height - (int)pixel.Y}", "click", "1");
    }

    /// <summary>The server keeps its screen in a file: a header, a colour map, then blue, green, red and a spare byte.</summary>
    public Photo Look()
    {
        const int colourCountAt = 76, bytesPerColour = 12;

        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int headerBytes = BinaryPrimitives.ReadInt32BigEndian(dump);
        int colours = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(colourCountAt));
        int start = headerBytes + colours * bytesPerColour;
        var photo = new Photo(Width, Height);
        for (int i = 0; i < Width * Height; i++)
        {
            int at = start + 4 * i;
            photo[i % Width, i / Width] = new Vector3(dump[at + 2], dump[at + 1], dump[at]) / 255;
        }

        return photo;
    }

    /// <summary>Does what a window manager does when the close button is clicked, and gives the game's exit code.</summary>
    public int CloseGame()
    {
        const long clientMessage = 33;
        long window = long.Parse(Xdotool("search", "--name", "^Grazewing$"));
        nint connection = XOpenDisplay(display);

        // The fields of a client message: 0 its type, 4 the window, 5 its subject, 6 the bits per datum, 7 the first datum.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        XSendEvent(connection, window, 0, 0, message);
        XCloseDisplay(connection);

        Assert.True(game!.WaitForExit(TimeSpan.FromSeconds(30)), "The game does not close.");
        return game.ExitCode;
    }

    /// <summary>Does what a Ctrl-C in the terminal does, and gives the game's exit code.</summary>
    public int InterruptGame()
    {
        using (Process kill = Process.Start("kill", ["-INT", $"{game!.Id}"]))
            kill.WaitForExit();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game does not end.");
        return game.ExitCode;
    }

    public void Dispose()
    {
        game?.Kill();
        server.Kill();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    string Xdotool(params string[] arguments)
    {
        using Process tool = Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true });
        return tool.StandardOutput.ReadToEnd();
    }

    Process Start(ProcessStartInfo program, params (string Name, string Value)[] environment)
    {
        program.Environment["DISPLAY"] = display;
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        program.Environment["XDG_DATA_HOME"] = folder.FullName;
        foreach ((string name, string value) in environment)
            program.Environment[name] = value;
        return Process.Start(program)!;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern long XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint connection);
}
