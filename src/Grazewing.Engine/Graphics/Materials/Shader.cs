using System.Text;
using System.Text.RegularExpressions;

namespace Grazewing.Engine;

/// <summary>
/// One GLSL file with its includes laid in. It holds both stages, under <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>.
/// </summary>
public sealed partial class Shader
{
    readonly List<(string File, int Line)> origins = [];

    /// <param name="read">Gives the text of a file; an <c>#include "path"</c> is laid in once, where it first stands.</param>
    public Shader(string path, Func<string, string> read)
    {
        Path = path;
        var source = new StringBuilder();
        var included = new HashSet<string>();
        Append(path);
        Source = source.ToString();
        ReadsSceneDepth = Source.Contains("uSceneDepth", StringComparison.Ordinal);
        ReadsTime = TimeRead().Count(Source) > 1;

        void Append(string file)
        {
            if (!included.Add(file))
                return;

            foreach ((int index, string line) in read(file).Split('\n').Index())
            {
                if (Include().Match(line) is { Success: true } include)
                {
                    Append(include.Groups[1].Value);
                }
                else
                {
                    source.Append(line).Append('\n');
                    origins.Add((file, index + 1));
                }
            }
        }
    }

    public string Path { get; }
    public string Source { get; }

    internal bool ReadsSceneDepth { get; }

    /// <summary>Whether what it draws may change from one picture to the next by itself.</summary>
    internal bool ReadsTime { get; }

    /// <summary>The file and line that a line of <see cref="Source"/> came from, counted from 1.</summary>
    public (string File, int Line) Origin(int line) => origins[Math.Clamp(line - 1, 0, origins.Count - 1)];

    /// <summary>Once where it is declared, and again wherever it is read.</summary>
    [GeneratedRegex(@"\buTime\b")]
    private static partial Regex TimeRead();

    [GeneratedRegex("""^\s*#include\s+"(.+)"\s*$""")]
    private static partial Regex Include();
}
