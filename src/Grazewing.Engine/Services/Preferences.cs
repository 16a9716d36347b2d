namespace Grazewing.Engine;

/// <summary>Numbers by name that outlast the program. Changes reach the store at <see cref="Save"/>.</summary>
public static class Preferences
{
    static IPreferenceStore store = new MemoryPreferenceStore();
    static Dictionary<string, double> values = [];

    public static int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out double value) && double.IsInteger(value) && Math.Abs(value) <= int.MaxValue
            ? (int)value
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out double value) ? (float)value : fallback;

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value) => values[key] = value;

    public static void DeleteAll() => values.Clear();

    public static void Save() => store.Write(values);

    internal static void Restart(IPreferenceStore newStore) => (store, values) = (newStore, newStore.Read());
}

/// <summary>Where preferences are kept. Neither call fails: a store copes with its own troubles.</summary>
public interface IPreferenceStore
{
    Dictionary<string, double> Read();

    void Write(IReadOnlyDictionary<string, double> values);
}

/// <summary>Preferences that last as long as this object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    Dictionary<string, double> saved = [];

    public Dictionary<string, double> Read() => new(saved);

    public void Write(IReadOnlyDictionary<string, double> values) => saved = new Dictionary<string, double>(values);
}
