using System.Collections.Concurrent;
using System.Reflection;

namespace Grazewing.Content;

/// <summary>The shader files, by their path below this folder.</summary>
public static class ShaderLibrary
{
    const string Folder = "Shaders/";

    static readonly Assembly assembly = typeof(ShaderLibrary).Assembly;
    static readonly ConcurrentDictionary<string, Shader> shaders = [];

    // A build on Windows writes the sub-folders with backslashes.
    static readonly Dictionary<string, string> resources = assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => name[Folder.Length..].Replace('\\', '/'));

    /// <summary>Every file that draws something: neither an include nor a compute program.</summary>
    public static IEnumerable<string> Paths => resources.Keys.Where(path => path.Split('/')[0] is not ("lib" or "Compute"));

    public static Shader Load(string path) => shaders.GetOrAdd(path, key => new Shader(key, Read));

    static string Read(string path)
    {
        string resource = resources.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no shader \"{path}\".");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
