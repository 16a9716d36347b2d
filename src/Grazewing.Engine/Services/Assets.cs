namespace Grazewing.Engine;

/// <summary>
/// Materials, templates, clips, pictures and render targets by path. Each is made on first use and then shared.
/// </summary>
public static class Assets
{
    static readonly Dictionary<string, Lazy<object>> entries = [];

    public static IEnumerable<string> Paths => entries.Keys;

    public static void Register(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    /// <summary>Gives nothing, and logs it, when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path) where T : class
    {
        T? asset = entries.GetValueOrDefault(path)?.Value as T;
        if (asset is null)
            Log.Write($"There is no {typeof(T).Name} at \"{path}\".");
        return asset;
    }

    /// <summary>For an asset that its user can't do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    internal static void Restart() => entries.Clear();
}
