using System.Text.Json;

namespace Grazewing.Playtest;

/// <summary>A verb's last line of output.</summary>
static class Report
{
    /// <summary>Prints the figures as one JSON object and returns the exit code.</summary>
    public static int Print(object figures, bool isSound = true)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return isSound ? 0 : 1;
    }
}
