namespace Grazewing.Engine;

/// <summary>The debug console: standard error unless someone else listens.</summary>
public static class Log
{
    public static TextWriter Output { get; set; } = Console.Error;

    public static void Write(string line) => Output.WriteLine(line);
}
