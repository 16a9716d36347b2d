using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using SDL;
using static SDL.SDL3;

namespace Grazewing.Platform;

/// <summary>
/// Preferences as one JSON object on disk, with the previous version kept beside it as a backup. One thread of its own
/// writes the latest snapshot, so a save never holds up a step. Killing the process at any moment leaves the old file or
/// the new one; a file that can't be read cleanly is set aside before anything replaces it; and each save merges with what
/// another copy of the game saved meanwhile.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore, IDisposable
{
    /// <summary>A real file holds less than a kilobyte; one this large was never written by the game.</summary>
    public const long MaxBytes = 1 << 20;

    public const string CantSave = "Scores and settings can't be saved.";
    public const string SetAside = "The saved preferences were damaged and have been set aside.";

    /// <summary>How long a save waits for another copy of the game to finish its own.</summary>
    static readonly TimeSpan turnPatience = TimeSpan.FromSeconds(2);

    /// <summary>How long the program's end waits for the last save, should the disk be stuck.</summary>
    static readonly TimeSpan flushPatience = TimeSpan.FromSeconds(10);

    readonly string path;
    readonly Disk disk;
    readonly object gate = new();
    readonly ConcurrentQueue<string> notices = new();

    /// <summary>What the partly readable files held that were copied aside, so that each is copied once.</summary>
    readonly HashSet<string> copiedAside = [];

    PreferenceSnapshot? pending;
    bool isWriting, hasComplained, hasComplainedOfBackup;
    Thread? writer;

    public PreferenceFile(string path)
        : this(path, new Disk())
    {
    }

    internal PreferenceFile(string path, Disk disk) => (this.path, this.disk) = (Path.GetFullPath(path), disk);

    /// <summary>What a file held when it was last looked at.</summary>
    enum Shape
    {
        Missing,
        Clean,

        /// <summary>An object with some values that can't be read: the others are used, and a copy is set aside.</summary>
        Partial,

        /// <summary>Nothing in it can be read: it is moved aside.</summary>
        Damaged,

        /// <summary>Never to be replaced: a device, a pipe, a folder, or a file that can be neither read nor moved.</summary>
        LeftAlone,
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grazewing", "preferences.json");

    string BackupPath => path + ".backup";

    /// <summary>Each key from the file if it can be read there, else from the backup. Clears what a killed save left.</summary>
    public Dictionary<string, double> Read()
    {
        try
        {
            // Made now, the writer costs the first save nothing.
            StartWriter();
            using FileStream? turn = TakeTurn();
            (Dictionary<string, double> values, Found main, Found backup) = ReadBoth();
            ClearLeftover(BackupPath, backup);
            if (main.Shape == Shape.LeftAlone)
                Complain($"{path} is not a file that can be replaced");
            else
                ClearLeftover(path, main, probe: true);
            return values;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Complain(e.Message);
            return [];
        }
    }

    /// <summary>Hands the snapshot to the writer, in place of any that it has not yet begun.</summary>
    public void Write(PreferenceSnapshot snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            Monitor.PulseAll(gate);
        }

        StartWriter();
    }

    public string? TakeNotice() => notices.TryDequeue(out string? notice) ? notice : null;

    /// <summary>Returns once every snapshot given so far is on disk, or could not be saved.</summary>
    public void Flush()
    {
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            while ((pending is not null || isWriting) && waited.Elapsed < flushPatience)
                Monitor.Wait(gate, flushPatience - waited.Elapsed);
        }
    }

    public void Dispose() => Flush();

    void StartWriter()
    {
        lock (gate)
        {
            if (writer is not null)
                return;
            writer = new Thread(WriteAll) { IsBackground = true, Name = "Preference writer" };
            writer.Start();
        }
    }

    void WriteAll()
    {
        while (true)
        {
            PreferenceSnapshot snapshot;
            lock (gate)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
                while (pending is null)
                    Monitor.Wait(gate);
                (snapshot, pending, isWriting) = (pending, null, true);
            }

            try
            {
                Save(snapshot);
            }
            catch (Exception e)
            {
                // A fault here would end the program, and no save is worth that.
                Complain(e.Message);
            }
        }
    }

    void Save(PreferenceSnapshot snapshot)
    {
        using FileStream? turn = TakeTurn();
        (Dictionary<string, double> stored, Found main, Found backup) = ReadBoth();
        if (main.Shape == Shape.LeftAlone)
        {
            Complain($"{path} is not a file that can be replaced");
            return;
        }

        byte[] fresh = ToJson(snapshot.MergedWith(stored));
        bool isErasing = snapshot.KeepsLarger is null;

        // The backup is the last file read cleanly, and never one that knows less than it.
        if (backup.Shape != Shape.LeftAlone
            && (isErasing || (main.Shape == Shape.Clean && backup.Values.Keys.All(main.Values.ContainsKey))))
        {
            try
            {
                Replace(BackupPath, isErasing ? fresh : main.Bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!hasComplainedOfBackup)
                    Log.Write($"The backup of the preferences can't be kept in {BackupPath}: {e.Message}");
                hasComplainedOfBackup = true;
            }
        }

        try
        {
            Replace(path, fresh);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Complain(e.Message);
        }
    }

    /// <summary>Copies of the game take turns at the files, through a lock on a file beside them that the system frees
    /// when its holder dies. None when the folder can't take that file; a turn that doesn't come is taken anyway.</summary>
    FileStream? TakeTurn()
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < turnPatience && File.Exists(path + ".lock"))
            {
                Thread.Sleep(5);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    (Dictionary<string, double> Values, Found Main, Found Backup) ReadBoth()
    {
        Found main = Tidy(path, Look(path)), backup = Tidy(BackupPath, Look(BackupPath));
        var values = new Dictionary<string, double>(backup.Values);
        foreach ((string key, double value) in main.Values)
            values[key] = value;
        return (values, main, backup);
    }

    /// <summary>Only a regular file of sane size is opened: a pipe would never answer, and a device never end.</summary>
    Found Look(string file)
    {
        switch (disk.Inspect(file))
        {
            case null:
                return Found.Missing;
            case < 0:
                return Found.LeftAlone;
            case > MaxBytes:
                return new Found(Shape.Damaged, [], []);
        }

        byte[] bytes;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            bytes = new byte[MaxBytes + 1];
            int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > MaxBytes)
                return new Found(Shape.Damaged, [], []);
            Array.Resize(ref bytes, length);
        }
        catch (FileNotFoundException)
        {
            return Found.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Found.LeftAlone;
        }

        return FromJson(bytes) is (var values, bool isClean)
            ? new Found(isClean ? Shape.Clean : Shape.Partial, values, bytes)
            : new Found(Shape.Damaged, [], bytes);
    }

    /// <summary>Sets a file aside that can't be read cleanly, before anything may replace it: moved when nothing in it can
    /// be read, copied when part of it can. What can't be set aside is left alone.</summary>
    Found Tidy(string file, Found found)
    {
        if (found.Shape is not (Shape.Damaged or Shape.Partial))
            return found;

        string contents = Convert.ToBase64String(found.Bytes);
        if (found.Shape == Shape.Partial && copiedAside.Contains(contents))
            return found;

        string target = Resolved(file);
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{target}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            if (found.Shape == Shape.Damaged)
                File.Move(target, aside);
            else
                File.Copy(target, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The saved preferences in {file} can't be read, nor set aside: {e.Message}");
            return Found.LeftAlone;
        }

        if (found.Shape == Shape.Partial)
            copiedAside.Add(contents);
        Log.Write($"The saved preferences were damaged and have been set aside as {aside}.");
        notices.Enqueue(SetAside);
        return found.Shape == Shape.Damaged ? Found.Missing : found;
    }

    /// <summary>A killed save may leave its fresh copy behind. Making it anew also shows that the folder takes a file.</summary>
    void ClearLeftover(string file, Found found, bool probe = false)
    {
        if (found.Shape == Shape.LeftAlone)
            return;

        string fresh = Resolved(file) + ".new";
        try
        {
            if (probe)
                disk.Create(fresh).Dispose();
            if (disk.Inspect(fresh) >= 0)
                File.Delete(fresh);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (probe)
                Complain(e.Message);
        }
    }

    /// <summary>Writes beside the file, or beside what a link leads to so that the link stays, and then puts the new
    /// version in its place in one step: there is never a moment with half a file.</summary>
    void Replace(string file, byte[] contents)
    {
        string target = Resolved(file);
        string fresh = target + ".new";
        try
        {
            using (FileStream stream = disk.Create(fresh))
            {
                stream.Write(contents);
                disk.Flush(stream);
            }

            disk.Rename(fresh, target);
        }
        catch (IOException)
        {
            // A full disk keeps part of the new version, which is of no use to anyone.
            if (disk.Inspect(fresh) >= 0)
                File.Delete(fresh);
            throw;
        }
    }

    static string Resolved(string file)
    {
        try
        {
            return File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file;
        }
        catch (IOException)
        {
            return file;
        }
    }

    /// <summary>The values, and whether every one could be read. Numbers are also taken written as text, as the
    /// invariant culture writes them. None when the text is no JSON object.</summary>
    static (Dictionary<string, double>, bool)? FromJson(byte[] text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var values = new Dictionary<string, double>();
            bool isClean = true;
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (AsNumber(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    isClean = false;
            }

            return (values, isClean);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static double? AsNumber(JsonElement given)
    {
        double value = double.NaN;
        bool isNumber = given.ValueKind switch
        {
            JsonValueKind.Number => given.TryGetDouble(out value),
            JsonValueKind.String =>
                double.TryParse(given.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
        return isNumber && double.IsFinite(value) ? value : null;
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

    void Complain(string cause)
    {
        if (hasComplained)
            return;
        hasComplained = true;
        Log.Write($"Scores and settings can't be saved in {path}: {cause}");
        notices.Enqueue(CantSave);
    }

    sealed record Found(Shape Shape, Dictionary<string, double> Values, byte[] Bytes)
    {
        public static readonly Found Missing = new(Shape.Missing, [], []);
        public static readonly Found LeftAlone = new(Shape.LeftAlone, [], []);
    }
}

/// <summary>The calls on the file system that make a save last; a test may watch them.</summary>
class Disk
{
    /// <summary>The size of a regular file, below 0 for anything else that is there, and none when nothing is. A link
    /// is followed.</summary>
    public virtual unsafe long? Inspect(string file)
    {
        SDL_PathInfo info;
        if (!SDL_GetPathInfo(file, &info))
            return null;
        return info.type == SDL_PathType.SDL_PATHTYPE_FILE ? (long)info.size : -1;
    }

    /// <summary>A new file in place of anything there: whatever a link at its name leads to is left alone.</summary>
    public virtual FileStream Create(string file)
    {
        File.Delete(file);
        return new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    public virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
