using Level = Grazewing.Game.FrontEnd.SelectManager.Level;

namespace Grazewing.Tests;

/// <summary>The result screen of every stage at both levels, each clear taken after ten minutes with 50 drains.</summary>
public class ResultTests
{
    const int Seconds = 600, Drains = 50;

    /// <summary>
    /// The limit is 6 to 9 minutes by stage and level, so ten minutes leaves rates of 0.33, 0.57, 0.75 and 0.89 of the
    /// 100-point drain bonus. One total sits on the fifth star and one just below it, so a star base that moves either way
    /// changes a count.
    /// </summary>
    [Theory]
    [InlineData(1, Level.Normal, 2017, "6:00 → 0.33", 2050, 5)]
    [InlineData(1, Level.Normal, 2016, "6:00 → 0.33", 2049, 4)]
    [InlineData(1, Level.Normal, 300, "6:00 → 0.33", 333, 0)]
    [InlineData(1, Level.Hard, 3093, "7:00 → 0.57", 3150, 5)]
    [InlineData(1, Level.Hard, 3092, "7:00 → 0.57", 3149, 4)]
    [InlineData(2, Level.Normal, 2293, "7:00 → 0.57", 2350, 5)]
    [InlineData(2, Level.Normal, 2292, "7:00 → 0.57", 2349, 4)]
    [InlineData(2, Level.Hard, 3325, "8:00 → 0.75", 3400, 5)]
    [InlineData(2, Level.Hard, 3324, "8:00 → 0.75", 3399, 4)]
    [InlineData(3, Level.Normal, 2343, "7:00 → 0.57", 2400, 5)]
    [InlineData(3, Level.Normal, 2342, "7:00 → 0.57", 2399, 4)]
    [InlineData(3, Level.Hard, 3325, "8:00 → 0.75", 3400, 5)]
    [InlineData(3, Level.Hard, 3324, "8:00 → 0.75", 3399, 4)]
    [InlineData(4, Level.Normal, 1975, "8:00 → 0.75", 2050, 5)]
    [InlineData(4, Level.Normal, 1974, "8:00 → 0.75", 2049, 4)]
    [InlineData(4, Level.Hard, 2811, "9:00 → 0.89", 2900, 5)]
    [InlineData(4, Level.Hard, 2810, "9:00 → 0.89", 2899, 4)]
    [InlineData(5, Level.Normal, 2725, "8:00 → 0.75", 2800, 5)]
    [InlineData(5, Level.Normal, 2724, "8:00 → 0.75", 2799, 4)]
    [InlineData(5, Level.Hard, 3711, "9:00 → 0.89", 3800, 5)]
    [InlineData(5, Level.Hard, 3710, "9:00 → 0.89", 3799, 4)]
    public void A_clear_is_rated_against_its_stage_and_level_and_kept_as_that_levels_best(
        int stage, Level level, int score, string limitAndRate, int total, int stars)
    {
        // The other level's best is far higher and this one's far lower, so a best kept in the wrong place, or weighed
        // against the wrong one, shows.
        bool hard = level == Level.Hard;
        var values = new Dictionary<string, double>
        {
            [$"NORMAL_SCORE_{stage}"] = hard ? 99_999 : 1,
            [$"HARD_SCORE_{stage}"] = hard ? 1 : 99_999,
            [$"HARD_OPEN_{stage}"] = hard ? 1 : 0,
        };
        for (int open = 0; open <= 5; open++)
            values[$"STAGE_OPEN_{open}"] = 1;
        var host = new Host { Preferences = new MemoryPreferenceStore() };
        host.Preferences.Write(new PreferenceSnapshot(values));

        var session = new Session(host);
        session.LeaveTitle();
        session.StartStage((EnemyGenerator.Stage)stage, level);
        (Score.score, Score.drainNum, Score.time) = (score, Drains, Seconds);
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_CLEAR);
        session.WaitForScreen(MSceneManager.RESULT);

        Assert.Equal($"10:00 / {limitAndRate}", TextOf("TIME value"));
        Assert.EndsWith($"= {total}", TextOf("TOTAL value"));
        Assert.Equal(stars, StarsShown());

        Assert.Equal(total, SaveLoadManager.GetScore(stage, level));
        Assert.Equal(99_999, SaveLoadManager.GetScore(stage, hard ? Level.Normal : Level.Hard));
        Assert.Equal(hard || stars == 5, SaveLoadManager.GetHardOpended(stage));
        Assert.Equal((total, stars == 5 && !hard), Stored(host, stage, level));
    }

    /// <summary>How many of the result's five stars are full.</summary>
    public static int StarsShown()
    {
        Texture full = Assets.Require<Picture>("Texture/Star_Full"), empty = Assets.Require<Picture>("Texture/Star_Back");
        UiImage[] row = [.. Scenes.Find("Stars")!.Children.Select(star => star.Get<UiImage>())];
        Assert.Equal(5, row.Length);
        Assert.All(row, star => Assert.True(star.Picture == full || star.Picture == empty));
        return row.Count(star => star.Picture == full);
    }

    public static string TextOf(string name) => Scenes.Find(name)!.Get<UiText>().Text;

    /// <summary>What reached the store: the level's best, and whether the stage's Hard level was opened.</summary>
    static (int Best, bool HardOpen) Stored(Host host, int stage, Level level)
    {
        Dictionary<string, double> saved = host.Preferences.Read();
        string key = level == Level.Hard ? $"HARD_SCORE_{stage}" : $"NORMAL_SCORE_{stage}";
        return ((int)saved[key], level == Level.Normal && saved[$"HARD_OPEN_{stage}"] == 1);
    }
}
