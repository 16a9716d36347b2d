/*
 * Checks that saved values survive damage, odd files, rival copies and sudden death. Each test
 * works in a temporary folder holding the main file, its .backup and any .damaged-N files set
 * aside. A store reads the file, takes snapshots through Write and saves them on a writer of its
 * own, so tests call Flush or dispose the store before they look at the disk. They then read
 * through a new store, which shows what was really saved. Separate processes stand for rival
 * copies of the game, and WatchedDisk records or holds back disk calls.
 */
using System.Diagnostics;
using Grazewing.Platform;

namespace Grazewing.Tests;

/// <summary>The preference file on a real disk, attacked as a careless or hostile player would.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder
    /// or a log.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly StringWriter log = new();

    /// <summary>
    /// Stores may log from their writer's thread while the test runs, hence the synchronized
    /// wrapper.
    /// </summary>
    public PreferenceFileTests() => Log.Output = TextWriter.Synchronized(log);

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    string BackupPath => FilePath + ".backup";

    /// <summary>
    /// Gives the contents in order of file name, so a test can compare them with the texts it
    /// wrote, first damage first.
    /// </summary>
    string[] SetAside => [.. Directory.GetFiles(folder.FullName, "*.damaged-*").Order().Select(File.ReadAllText)];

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
    [InlineData("\"BEST\"")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        Save(1);
        // The second save turns the first file into the backup: the main file now holds 2 and the
        // backup 1, so reading 1 below proves that the backup was used.
        Save(2);
        File.WriteAllText(FilePath, damage);
        Assert.Equal(1, new PreferenceFile(FilePath).Read()["BEST"]);

        File.WriteAllText(FilePath, "damaged again");
        // With the backup gone too, there is nothing left to fall back on, and reading gives no
        // values instead of failing.
        File.Delete(BackupPath);
        Assert.Empty(new PreferenceFile(FilePath).Read());

        Save(3);
        Assert.Equal(3, new PreferenceFile(FilePath).Read()["BEST"]);
        Assert.Equal([damage, "damaged again"], SetAside);
    }

    /// <summary>A backup with good values, and a main file that holds the same keys in other forms.</summary>
    [Theory]
    [InlineData("""{"NORMAL_SCORE_1": "222222", "STAGE_OPEN_2": "1"}""", 222222, false)]
    [InlineData("""{"NORMAL_SCORE_1": " 2.22222e5", "STAGE_OPEN_2": 1}""", 222222, false)]
    [InlineData("{}", 111111, false)]
    [InlineData("""{"save": {"NORMAL_SCORE_1": 222222, "STAGE_OPEN_2": 1}}""", 111111, true)]
    [InlineData("""{"NORMAL_SCORE_1": "222 222", "STAGE_OPEN_2": true}""", 111111, true)]
    [InlineData("""{"NORMAL_SCORE_1": [222222], "STAGE_OPEN_2": null, "BGM_VOL": 0.25}""", 111111, true)]
    [InlineData("""{"NORMAL_SCORE_1": 222222, "STAGE_OPEN_2": "on"}""", 222222, true)]
    public void A_value_of_the_wrong_type_never_costs_a_best_or_an_unlock(string main, double best, bool isSetAside)
    {
        // The backup's best differs from the main file's, so the best that is read tells which
        // file it came from.
        File.WriteAllText(BackupPath, """{"NORMAL_SCORE_1": 111111, "STAGE_OPEN_2": 1}""");
        File.WriteAllText(FilePath, main);

        var store = new PreferenceFile(FilePath);
        Dictionary<string, double> values = store.Read();
        // Values are chosen key by key. In the last case the best of 222222 comes from the main
        // file while the unlock, unreadable there as "on", comes from the backup. The main file is
        // set aside even so.
        Assert.Equal((best, 1), (values["NORMAL_SCORE_1"], values["STAGE_OPEN_2"]));
        Assert.Equal(isSetAside ? [main] : [], SetAside);

        values["SE_VOL"] = 0.75;
        // Saved twice because the second save makes a backup of what the first one wrote, so both
        // files get checked.
        for (int save = 0; save < 2; save++)
        {
            // The second argument tells for which keys the larger value wins when the file holds
            // another. For the rest, here the volume, the saving copy's value stands.
            store.Write(new PreferenceSnapshot(values, key => key != "SE_VOL"));
            store.Flush();
            Assert.Equal(best, new PreferenceFile(FilePath).Read()["NORMAL_SCORE_1"]);

            // Had the unclean file become the backup, a file lost now would take a best or an unlock with it.
            Dictionary<string, double> backup = new PreferenceFile(BackupPath).Read();
            Assert.True(backup.ContainsKey("NORMAL_SCORE_1") && backup.ContainsKey("STAGE_OPEN_2"));
        }

        Assert.Equal(isSetAside ? [main] : [], SetAside);
    }

    [Fact]
    public void A_file_of_the_wrong_types_costs_nothing_once_the_game_has_saved()
    {
        File.WriteAllText(BackupPath, """{"NORMAL_SCORE_1": 111111, "STAGE_OPEN_2": 1}""");
        File.WriteAllText(FilePath, """{"NORMAL_SCORE_1": {"best": "111111"}, "STAGE_OPEN_2": {"open": "1"}}""");
        using var store = new PreferenceFile(FilePath);
        var session = new Session(new Host { Preferences = store });

        session.LeaveTitle();
        session.Tap("Button_Setting");
        store.Flush();
        // A new session loads the static save data again from disk, so the checks below don't just
        // see what the first session left in memory.
        _ = new Session(new Host { Preferences = new PreferenceFile(FilePath) });

        Assert.Equal(111111, SaveLoadManager.GetScore(1, SelectManager.Level.Normal));
        Assert.True(SaveLoadManager.GetStageOpended(2));
    }

    [Fact]
    public void Two_copies_keep_the_larger_best_each_unlock_and_the_saving_copys_setting()
    {
        var early = new PreferenceFile(FilePath);
        var late = new PreferenceFile(FilePath);
        // Both copies read before either saves, so the later one knows nothing of the earlier
        // one's changes.
        Dictionary<string, double> earlyValues = early.Read(), lateValues = late.Read();

        Save(early, earlyValues, ("BEST", 500), ("STAGE_OPEN_3", 1), ("SETTING", 1));
        Save(late, lateValues, ("BEST", 300), ("HARD_OPEN_1", 1), ("SETTING", 2));

        Dictionary<string, double> saved = new PreferenceFile(FilePath).Read();
        // The late save's 300 doesn't lower the best of 500, and the unlock it never saw survives.
        // Only the setting goes to the copy that saved last, giving 2.
        Assert.Equal([500, 1, 1, 2], new[] { "BEST", "STAGE_OPEN_3", "HARD_OPEN_1", "SETTING" }.Select(key => saved[key]));

        static void Save(PreferenceFile store, Dictionary<string, double> values, params (string, double)[] changes)
        {
            foreach ((string key, double value) in changes)
                values[key] = value;
            store.Write(new PreferenceSnapshot(values, key => key != "SETTING"));
            store.Flush();
        }
    }

    [Fact]
    public void Two_copies_saving_at_once_lose_nothing_of_each_other()
    {
        const int saves = 150;
        using Process one = Driver("ONE", 1, saves), other = Driver("OTHER", 1, saves);
        Assert.True(one.WaitForExit(60_000) && other.WaitForExit(60_000), "The copies never finished.");

        Dictionary<string, double> saved = new PreferenceFile(FilePath).Read();
        // Each process counts up to 150 under a key of its own and in the shared best. A save that
        // overwrote the other's key with an old value could leave one of the three short.
        Assert.Equal([saves, saves, saves], new[] { "BEST", "ONE", "OTHER" }.Select(key => saved[key]));
        Assert.Empty(SetAside);
    }

    [Fact]
    public void Killing_a_copy_in_the_middle_of_its_saves_loses_no_save_it_had_finished()
    {
        // A fixed seed gives the same series of delays in each run.
        var chance = new Random(7);
        int from = 1;
        for (int kill = 0; kill < 12; kill++)
        {
            using Process copy = Driver("OWN", from, from + 100_000);
            // Waits for the first number, so at least one save is finished before the kill.
            string? line = copy.StandardOutput.ReadLine();
            Thread.Sleep(chance.Next(0, 60));
            copy.Kill();
            copy.WaitForExit();

            string heard = copy.StandardOutput.ReadToEnd();
            // The last number printed is the last save known to be finished. If nothing came after
            // the first line, that line counts.
            int finished = int.Parse(heard.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? line!);
            double kept = new PreferenceFile(FilePath).Read()["BEST"];
            // The kill may fall after a save reached the disk but before its number was printed.
            // With 41 heard, the file may hold 41 or 42.
            Assert.InRange(kept, finished, finished + 1);
            // The next copy starts above what was kept, so its first save raises the best again
            // and can be told from the old one.
            from = (int)kept + 1;
        }

        Assert.Empty(SetAside);
        Assert.DoesNotContain(".new", string.Concat(Directory.GetFiles(folder.FullName)));
    }

    [UnixTheory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("huge")]
    public void Anything_but_a_small_file_is_never_opened_and_the_backup_serves(string kind)
    {
        File.WriteAllText(BackupPath, """{"BEST": 7}""");
        switch (kind)
        {
            case "pipe":
                // Opening a pipe that nobody writes to blocks, so a store that opened it would
                // hang.
                Run("mkfifo", FilePath);
                break;
            case "device":
                // Whoever may write to the system's own devices gets one of their own, which a fault can't harm.
                string device = "/dev/zero";
                // The device variable is assigned inside the call's arguments, so the link below
                // leads to the new node and not to the system's.
                if (Environment.IsPrivilegedProcess)
                    Run("mknod", device = Path.Combine(folder.FullName, "zero"), "c", "1", "5");
                File.CreateSymbolicLink(FilePath, device);
                break;
            case "folder":
                Directory.CreateDirectory(FilePath);
                break;
            case "huge":
                // Sets the length without writing the bytes, which makes a file far too large for
                // preferences at little cost.
                using (FileStream stream = File.Create(FilePath))
                    stream.SetLength(1_300_000_000);
                break;
        }

        var store = new PreferenceFile(FilePath);
        // Runs on another thread so that a read that never ends fails the test after ten seconds
        // instead of hanging it.
        Task<Dictionary<string, double>> reading = Task.Run(store.Read);
        Assert.True(reading.Wait(TimeSpan.FromSeconds(10)), "Reading never ended.");
        Assert.Equal(7, reading.Result["BEST"]);
        store.Write(new PreferenceSnapshot(new Dictionary<string, double> { ["BEST"] = 8 }, _ => true));
        store.Flush();

        if (kind == "huge")
        {
            // A huge file is still a regular file, so it can be moved aside whole and a new one
            // saved in its place.
            Assert.Equal(1_300_000_000, new FileInfo(Directory.GetFiles(folder.FullName, "*.damaged-1").Single()).Length);
            Assert.Equal(8, new PreferenceFile(FilePath).Read()["BEST"]);
            Assert.Equal(PreferenceFile.SetAside, store.TakeNotice());
        }
        else
        {
            // A pipe, device or folder is left where it is: nothing is saved over it, and the
            // player is told so.
            Assert.Equal(-1, new Disk().Inspect(FilePath));
            Assert.Equal(kind == "device", File.ResolveLinkTarget(FilePath, returnFinalTarget: false) is not null);
            Assert.Equal(PreferenceFile.CantSave, store.TakeNotice());
        }

        // Taking the notice clears it, so it is shown once.
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void A_link_stays_a_link_and_what_it_leads_to_is_saved()
    {
        DirectoryInfo synced = folder.CreateSubdirectory("synced");
        string target = Path.Combine(synced.FullName, "preferences.json");
        File.WriteAllText(target, """{"BEST": 1}""");
        // The link's target is relative, and the check below compares that text as written, so
        // replacing the link or making its path absolute would fail.
        File.CreateSymbolicLink(FilePath, Path.Combine("synced", "preferences.json"));

        Save(2);
        Save(3);

        Assert.Equal(Path.Combine("synced", "preferences.json"), new FileInfo(FilePath).LinkTarget);
        // The backup belongs beside the link, not beside the file it leads to, and no temporary
        // file may be left there.
        Assert.Equal(["preferences.json"], synced.GetFiles().Select(file => file.Name));
        Assert.Equal(3, new PreferenceFile(target).Read()["BEST"]);
        Assert.Equal(2, new PreferenceFile(BackupPath).Read()["BEST"]);
    }

    [Fact]
    public void Trouble_with_the_backup_never_stops_the_save_and_leftovers_are_cleared()
    {
        Save(1);
        // A folder in the backup's place can't be replaced by a file, so the backup fails while
        // the main save has to go on.
        Directory.CreateDirectory(BackupPath);
        // Looks like a save cut off halfway. Its 99 must not be read, and the next read clears it
        // away.
        File.WriteAllText(FilePath + ".new", "{\"BEST\": 99");
        Assert.Equal(1, new PreferenceFile(FilePath).Read()["BEST"]);
        Assert.False(File.Exists(FilePath + ".new"));

        Save(2);
        Assert.Equal(2, new PreferenceFile(FilePath).Read()["BEST"]);
        Assert.True(Directory.Exists(BackupPath));

        Directory.Delete(BackupPath);
        File.WriteAllText(BackupPath, "not a backup");
        string elsewhere = Path.Combine(folder.FullName, "elsewhere");
        File.WriteAllText(elsewhere, "not the game's");
        // The backup's temporary name now leads to a foreign file. Writing through the link would
        // overwrite that file, so the link itself has to go.
        File.CreateSymbolicLink(BackupPath + ".new", elsewhere);
        Save(3);
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        Save(4);
        Assert.Equal(["not a backup"], SetAside);
        // With the main file gone, only the backup can answer. It holds 3, the version before the
        // last save of 4.
        File.Delete(FilePath);
        Assert.Equal(3, new PreferenceFile(FilePath).Read()["BEST"]);
    }

    [Fact]
    public void Trouble_is_told_once_in_a_line_for_the_player_and_once_in_the_log()
    {
        // The folder "gone" doesn't exist, so the link leads nowhere and no save can succeed.
        string nowhere = Path.Combine(folder.FullName, "gone", "preferences.json");
        File.CreateSymbolicLink(FilePath, nowhere);
        var store = new PreferenceFile(FilePath);

        // Two failing saves must still make just one notice and one line in the log.
        store.Write(new PreferenceSnapshot(store.Read()));
        store.Write(new PreferenceSnapshot(store.Read()));
        store.Flush();

        Assert.Equal(PreferenceFile.CantSave, store.TakeNotice());
        Assert.Null(store.TakeNotice());
        Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.False(Path.Exists(nowhere));
    }

    [Fact]
    public void The_title_says_once_that_progress_is_not_kept_and_the_game_plays_on()
    {
        File.CreateSymbolicLink(FilePath, Path.Combine(folder.FullName, "gone", "preferences.json"));
        var session = new Session(new Host { Preferences = new PreferenceFile(FilePath) });
        session.Step(2);
        UiText[] notices = [.. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(Notices)];

        // There are two places for the notice. The first one found shows it and the second is
        // blank, and stays so once play begins, as the notice is already taken.
        Assert.Equal([PreferenceFile.CantSave, ""], notices.Select(notice => notice.Text));
        Assert.True(notices[0].Color.A > 0.9f);
        session.LeaveTitle();
        session.StartStage(EnemyGenerator.Stage.S1);
        session.Wait(1);
        Assert.True(Session.IsInPlay);
        Assert.Equal("", notices[1].Text);
    }

    [Fact]
    public void Saves_wait_for_no_one_and_the_writer_takes_only_the_latest()
    {
        // The event starts unset, so the writer stops at its first flush while the fifty saves
        // pour in.
        var disk = new WatchedDisk { Held = new ManualResetEventSlim() };
        var store = new PreferenceFile(FilePath, disk);
        store.Read();

        var took = Stopwatch.StartNew();
        for (int best = 1; best <= 50; best++)
            store.Write(new PreferenceSnapshot(new Dictionary<string, double> { ["BEST"] = best }, _ => true));
        Assert.True(took.Elapsed < TimeSpan.FromSeconds(1));

        disk.Held.Set();
        store.Flush();
        Assert.Equal(50, new PreferenceFile(FilePath).Read()["BEST"]);
        // The writer may have taken an early snapshot before it was held. That one and the latest
        // make at most two renames, as those between are dropped.
        Assert.InRange(disk.Renames.Count(rename => rename.To == FilePath), 1, 2);
    }

    /// <summary>A new version is written beside the file, made to last, and only then put in its place by a rename.</summary>
    [Fact]
    public void Every_version_reaches_the_disk_before_it_takes_the_place_of_the_last()
    {
        Save(1);
        var disk = new WatchedDisk();
        var store = new PreferenceFile(FilePath, disk);
        store.Read();
        // Reading may touch the disk too, so the record is cleared to leave only the calls of the
        // save.
        disk.Calls.Clear();

        store.Write(new PreferenceSnapshot(new Dictionary<string, double> { ["BEST"] = 2 }, _ => true));
        store.Flush();

        foreach (string file in new[] { BackupPath, FilePath })
        {
            IEnumerable<string> asked = disk.Calls.Where(call => call.File == file + ".new").Select(call => call.Verb);
            // The flush must come before the rename. Otherwise a loss of power could leave the
            // final name on a file whose contents never reached the disk.
            Assert.Equal(["create", "flush", "rename"], asked);
            Assert.Contains(disk.Renames, rename => rename == (file + ".new", file));
        }

        Assert.Equal(2, new PreferenceFile(FilePath).Read()["BEST"]);
        Assert.Equal(1, new PreferenceFile(BackupPath).Read()["BEST"]);
    }

    /// <summary>
    /// Walks the tree depth first and doesn't look below a node that matches.
    /// </summary>
    static IEnumerable<UiText> Notices(SceneObject node) =>
        node.Name == "PreferenceNotice" ? [node.Get<UiText>()] : node.Children.SelectMany(Notices);

    void Save(int best)
    {
        // Disposing the store finishes the save, so callers can look at the disk at once. As no
        // key asks for its larger value, the given best is written even if it is lower.
        using var store = new PreferenceFile(FilePath);
        store.Write(new PreferenceSnapshot(new Dictionary<string, double> { ["BEST"] = best }, _ => false));
    }

    Process Driver(string own, int first, int last)
    {
        // The driver gets the file, its own key and the first and last numbers to save. Its output
        // is redirected because the kill test reads the finished numbers from it.
        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Grazewing.SaveDriver.dll"), FilePath, own, $"{first}", $"{last}"])
        {
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }

    static void Run(string program, params string[] arguments)
    {
        using Process run = Process.Start(program, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    sealed class UnixTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// xUnit skips a test whose Skip is not null and gives the text as the reason, so on Unix
        /// it has to stay null.
        /// </summary>
        public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Pipes and devices are made as on Unix." : null;
    }

    /// <summary>A disk that writes for real, says what it was asked, and may hold the writer back.</summary>
    sealed class WatchedDisk : Disk
    {
        /// <summary>
        /// Filled on the store's writer, so tests read it after Flush. Each call is noted before it
        /// is carried out, so one that fails is recorded too.
        /// </summary>
        public readonly List<(string Verb, string File, string? To)> Calls = [];

        public ManualResetEventSlim? Held { get; init; }

        public IEnumerable<(string From, string To)> Renames =>
            Calls.Where(call => call.Verb == "rename").Select(call => (call.File, call.To!));

        public override FileStream Create(string file)
        {
            Calls.Add(("create", file, null));
            return base.Create(file);
        }

        public override void Flush(FileStream stream)
        {
            // Waits before noting the call, so a flush held back is not in the record yet. Without
            // an event there is no wait.
            Held?.Wait();
            Calls.Add(("flush", stream.Name, null));
            base.Flush(stream);
        }

        public override void Rename(string from, string to)
        {
            Calls.Add(("rename", from, to));
            base.Rename(from, to);
        }
    }
}
