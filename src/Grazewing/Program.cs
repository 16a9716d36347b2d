using System.Runtime.InteropServices;
using Grazewing;
using Grazewing.Content;
using Grazewing.Engine;
using Grazewing.Platform;

return Options.Parse(args, Play);

static int Play(Options options)
{
    // Nothing waits for the sounds, so a fault in making one would otherwise show only as silence.
    GameContent.PrepareInBackground().ContinueWith(
        failed => Log.Write($"Some content could not be made. {failed.Exception}"), TaskContinuationOptions.OnlyOnFaulted);
    using var preferences = new PreferenceFile(PreferenceFile.DefaultPath);

    // A Ctrl-C in the terminal, or a request to end, still lets the last save reach the disk.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => preferences.Flush());
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => preferences.Flush());
    try
    {
        using var window = GameWindow.Open("Grazewing", options.Width, options.Height, options.Fullscreen, options.Touch);
        using var speakers = new Speakers();
        var host = new Host
        {
            WindowWidth = window.Size.Width,
            WindowHeight = window.Size.Height,
            Seed = Random.Shared.Next(),
            Kind = options.Touch ? HostKind.TouchScreen
                : OperatingSystem.IsWindows() ? HostKind.Windows
                : OperatingSystem.IsMacOS() ? HostKind.MacOS
                : HostKind.Linux,
            Preferences = preferences,
            Compute = window.Device.Compute,
        };
        GameContent.Start(host, options.Debug);
        GameLoop.Run(window, speakers);
        return 0;
    }
    catch (PlatformException e)
    {
        Console.Error.WriteLine($"Grazewing can't run. {e.Message}");
        return 1;
    }
}
