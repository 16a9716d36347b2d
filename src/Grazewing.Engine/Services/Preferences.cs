namespace Grazewing.Engine;

/// <summary>Numbers by name that outlast the program. Changes reach the store at <see cref="Save"/>.</summary>
public static class Preferences
{
    static IPreferenceStore store = new MemoryPreferenceStore();
    static Dictionary<string, double> values = [];
    static Func<string, bool> keepsLarger = NoKey;
    static bool isErased;

    public static int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out double value) && double.IsInteger(value) && Math.Abs(value) <= int.MaxValue
            ? (int)value
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out double value) ? (float)value : fallback;

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value) => values[key] = value;

    /// <summary>Names the keys that only grow, such as records: where another copy of the program saved a larger value
    /// meanwhile, that one is kept. Every other key takes this copy's value. The rule may run on another thread.</summary>
    public static void KeepLargerOf(Func<string, bool> rule) => keepsLarger = rule;

    /// <summary>The next save replaces everything stored, even what another copy of the program saved.</summary>
    public static void DeleteAll() => (values, isErased) = ([], true);

    public static void Save()
    {
        store.Write(new PreferenceSnapshot(new Dictionary<string, double>(values), isErased ? null : keepsLarger));
        isErased = false;
    }

    /// <summary>A short line for the player about trouble with the store, given once; none when all is well.</summary>
    public static string? TakeNotice() => store.TakeNotice();

    internal static void Restart(IPreferenceStore newStore) =>
        (store, values, keepsLarger, isErased) = (newStore, newStore.Read(), NoKey, false);

    static bool NoKey(string key) => false;
}

/// <summary>Where preferences are kept. No call fails: a store copes with its own troubles, and tells of them.</summary>
public interface IPreferenceStore
{
    Dictionary<string, double> Read();

    /// <summary>Saves the snapshot, merged with what is stored by then. It may reach its place a little later.</summary>
    void Write(PreferenceSnapshot snapshot);

    /// <summary>The next short line for the player about trouble with the store, or none.</summary>
    string? TakeNotice() => null;
}

/// <summary>Values to save, and how they meet the values stored meanwhile by another copy of the program.</summary>
/// <param name="KeepsLarger">The keys whose larger value wins; none when the snapshot replaces all that is stored.</param>
public sealed record PreferenceSnapshot(IReadOnlyDictionary<string, double> Values, Func<string, bool>? KeepsLarger)
{
    /// <summary>A snapshot that replaces whatever is stored.</summary>
    public PreferenceSnapshot(IReadOnlyDictionary<string, double> values)
        : this(values, null)
    {
    }

    /// <summary>What to store: a key only stored stays, a key that only grows takes the larger value, any other the
    /// snapshot's.</summary>
    public Dictionary<string, double> MergedWith(IReadOnlyDictionary<string, double> stored)
    {
        if (KeepsLarger is null)
            return new Dictionary<string, double>(Values);

        var merged = new Dictionary<string, double>(stored);
        foreach ((string key, double value) in Values)
        {
            merged[key] = stored.TryGetValue(key, out double earlier) && KeepsLarger(key) ? Math.Max(earlier, value) : value;
        }

        return merged;
    }
}

/// <summary>Preferences that last as long as this object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    Dictionary<string, double> saved = [];

    public Dictionary<string, double> Read() => new(saved);

    public void Write(PreferenceSnapshot snapshot) => saved = snapshot.MergedWith(saved);
}
