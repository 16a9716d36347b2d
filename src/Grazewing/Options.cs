/*
 * Defines the command line with System.CommandLine and starts the game through the play callback.
 * Parse builds the options, and Invoke then either runs the action, which packs the values into an
 * Options record, or prints help, the version or errors. ParseSize checks the window size while
 * the arguments are parsed, so a bad one stops the run before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Grazewing;

/// <summary>What the command line asks for.</summary>
sealed record Options(int Width, int Height, bool Fullscreen, bool Touch, bool Debug)
{
    const int ShortestSide = 200;
    const int LongestSide = 8192;

    /// <summary>Runs the game with the options, or prints help, the version or the usage. Returns the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var touch = new Option<bool>("--touch") { Description = "Play with two fingers on a touch screen instead of the mouse" };
        var debug = new Option<bool>("--debug")
        {
            Description = "Show the logs, the frame counter and the debug button in a stage",
        };

        const string summary = "Grazewing, a flying shooter. It opens a 1280x720 window.";
        var command = new RootCommand(summary) { size, fullscreen, touch, debug };
        // Without --size there is no result to read, and GetValue alone would give 0 by 0, so the
        // default size is chosen here.
        command.SetAction(given =>
        {
            (int width, int height) = given.GetResult(size) is null ? (1280, 720) : given.GetValue(size);
            return play(new Options(width, height, given.GetValue(fullscreen), given.GetValue(touch), given.GetValue(debug)));
        });
        return command.Parse(args).Invoke();
    }

    static (int, int) ParseSize(ArgumentResult argument)
    {
        string[] sides = argument.Tokens[0].Value.Split('x', 'X');
        // Exactly two sides must remain after the split: "1280x" leaves an empty second side,
        // which Side refuses, and "1x2x3" leaves three.
        if (sides is [var across, var up] && Side(across) is { } width && Side(up) is { } height)
            return (width, height);

        argument.AddError($"--size takes a width and a height from {ShortestSide} to {LongestSide}, such as 1280x720.");
        // This 0 by 0 doesn't reach play, because the error added above keeps the action from
        // running.
        return default;

        // NumberStyles.None takes digits only, so "+800" and " 800" give null. Both limits are
        // allowed: 200 passes and 199 doesn't.
        static int? Side(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
            && side is >= ShortestSide and <= LongestSide
                ? side
                : null;
    }
}
