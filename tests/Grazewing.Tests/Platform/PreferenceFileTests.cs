using Grazewing.Platform;

namespace Grazewing.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly StringWriter log = new();

    public PreferenceFileTests() => Log.Output = log;

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose()
    {
        Log.Output = Console.Error;
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"BEST\": 3")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        Save(1);
        Save(2);
        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, new PreferenceFile(FilePath).Read()["BEST"]);

        File.WriteAllText(FilePath, "damaged again");
        File.Delete(FilePath + ".backup");
        Assert.Empty(new PreferenceFile(FilePath).Read());

        Save(3);
        Assert.Equal(3, new PreferenceFile(FilePath).Read()["BEST"]);
        IEnumerable<string> setAside = Directory.GetFiles(folder.FullName, "*.damaged-*").Order();
        Assert.Equal([damage, "damaged again"], setAside.Select(File.ReadAllText));
    }

    [Fact]
    public void One_bad_value_costs_only_that_value()
    {
        File.WriteAllText(FilePath, """{"A": "seven", "B": 1e999, "C": 2.5, "D": 12, "E": 0.25}""");
        Runtime.Start(new Host { Preferences = new PreferenceFile(FilePath) });

        Assert.Equal([-1, -1, -1, 12], "ABCD".Select(key => Preferences.GetInt(key.ToString(), -1)));
        Assert.Equal(0.25f, Preferences.GetFloat("E"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        File.WriteAllText(FilePath, "a file where the folder should be");
        var store = new PreferenceFile(Path.Combine(FilePath, "preferences.json"));

        store.Write(store.Read());
        store.Write(store.Read());

        Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    void Save(int best) => new PreferenceFile(FilePath).Write(new Dictionary<string, double> { ["BEST"] = best });
}
