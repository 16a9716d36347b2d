using System.Text.Json;

namespace Grazewing.Platform;

/// <summary>
/// Preferences as one JSON object on disk. Killing the process at any moment leaves the old file or the new one, and a
/// damaged file is set aside rather than overwritten.
/// </summary>
public sealed class PreferenceFile(string path) : IPreferenceStore
{
    bool hasComplained;

    /// <summary>Set when a file is there that could be neither read nor moved: saving over it would lose what it holds.</summary>
    bool isLeftAlone;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grazewing", "preferences.json");

    string BackupPath => path + ".backup";

    public Dictionary<string, double> Read() => ReadFrom(path) ?? ReadFrom(BackupPath) ?? [];

    public void Write(IReadOnlyDictionary<string, double> values)
    {
        if (isLeftAlone)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
                Replace(BackupPath, File.ReadAllBytes(path));
            Replace(path, ToJson(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Complain(e);
        }
    }

    Dictionary<string, double>? ReadFrom(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            if (FromJson(File.ReadAllText(file)) is { } values)
                return values;

            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
            File.Move(file, aside);
            Log.Write($"The saved preferences were damaged and have been set aside as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isLeftAlone = true;
            Complain(e);
        }

        return null;
    }

    static void Replace(string file, byte[] contents)
    {
        string fresh = file + ".new";
        using (FileStream stream = File.Create(fresh))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(fresh, file, overwrite: true);
    }

    static Dictionary<string, double>? FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, double>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                JsonElement given = entry.Value;
                if (given.ValueKind == JsonValueKind.Number && given.TryGetDouble(out double value) && double.IsFinite(value))
                    values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static byte[] ToJson(IReadOnlyDictionary<string, double> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, double value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (double.IsFinite(value))
                    json.WriteNumber(key, value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    void Complain(Exception cause)
    {
        if (!hasComplained)
            Log.Write($"Scores and settings can't be saved in {path}: {cause.Message}");
        hasComplained = true;
    }
}
