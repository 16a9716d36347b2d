/*
 * Checks which scores, unlocks and settings outlast a restart, and how a clear is rated by its
 * time. A Host carries the preference store and a new Session on it plays the restart. A test
 * saves through SaveLoadManager or the screens, opens a second Session on the same Host and reads
 * the values back. The managers are static, so these reads see what the latest Session loaded.
 */
namespace Grazewing.Tests;

public class SavingTests
{
    [Theory]
    [InlineData(2049, 4, false)]
    [InlineData(2050, 5, true)]
    public void A_normal_result_opens_the_next_stage_and_only_five_stars_open_hard(int total, int stars, bool hardOpens)
    {
        var host = new Host();
        _ = new Session(host);
        Assert.Equal(stars, ResultManager.GetStarNum(total, 1, isHard: false));
        // 2050 is the fifth star of stage 1 at Normal and 2049 is one point short of it. The later
        // 10 with no stars must neither lower the best nor undo an unlock, and five stars on stage
        // 2 at Hard must not open stage 3.
        SaveLoadManager.SaveScore(1, total, stars, isHard: false);
        SaveLoadManager.SaveScore(1, 10, 0, isHard: false);
        SaveLoadManager.SaveScore(2, 9000, 5, isHard: true);

        _ = new Session(host);

        Assert.Equal(total, SaveLoadManager.GetScore(1, SelectManager.Level.Normal));
        Assert.Equal(9000, SaveLoadManager.GetScore(2, SelectManager.Level.Hard));
        Assert.Equal(hardOpens, SaveLoadManager.GetHardOpended(1));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(SaveLoadManager.GetStageOpended));
    }

    [Fact]
    public void A_copy_of_the_game_that_saves_later_keeps_the_bests_and_unlocks_that_another_earned_meanwhile()
    {
        var host = new Host();
        _ = new Session(host);
        var otherCopy = new Dictionary<string, double>
        {
            ["NORMAL_SCORE_1"] = 5000,
            ["HARD_SCORE_2"] = 7000,
            ["STAGE_OPEN_3"] = 1,
            ["HARD_OPEN_1"] = 1,
            ["BGM_VOL"] = 0.1,
        };
        // Goes straight to the store, past the Session already running. The later 300 and 6000
        // must therefore be weighed against the stored 5000 and 7000, while a volume has no best,
        // so the later 0.8 replaces 0.1.
        host.Preferences.Write(new PreferenceSnapshot(otherCopy));

        SaveLoadManager.SaveScore(1, 300, 1, isHard: false);
        SaveLoadManager.SaveScore(2, 6000, 5, isHard: true);
        SaveLoadManager.SaveBGMVol(0.8f);
        _ = new Session(host);

        Assert.Equal(5000, SaveLoadManager.GetScore(1, SelectManager.Level.Normal));
        Assert.Equal(7000, SaveLoadManager.GetScore(2, SelectManager.Level.Hard));
        Assert.True(SaveLoadManager.GetStageOpended(3) && SaveLoadManager.GetHardOpended(1));
        Assert.Equal(0.8f, SaveLoadManager.GetBGMVol());
    }

    [Theory]
    [InlineData(-1, 7, 1)]
    [InlineData(9, -3, 0)]
    [InlineData(0.5, double.NaN, 0.5f)]
    public void Stored_settings_are_brought_into_range(double quality, double volume, float expectedVolume)
    {
        // Quality -1, 9 and 0.5 end at height 720. Volume 7 is cut to 1 and -3 to 0, while NaN,
        // which a plain clamp lets through, becomes 0.5.
        var host = new Host();
        host.Preferences.Write(new PreferenceSnapshot(
            new Dictionary<string, double> { ["QUALITY_NUMBER"] = quality, ["BGM_VOL"] = volume, ["SE_VOL"] = volume }));

        _ = new Session(host);

        Assert.Equal(720, Screen.Height);
        Assert.Equal((expectedVolume, expectedVolume), (SaveLoadManager.GetBGMVol(), SaveLoadManager.GetSEVol()));
    }

    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart()
    {
        var session = new Session();
        session.LeaveTitle();
        session.Tap("Button_Setting");
        session.Tap("Button_Quality");
        session.Tap(Session.PlaceOf("Slider_BGM") + new Vector2(160, 0));
        session.Tap(Session.PlaceOf("Slider_SE") - new Vector2(75, 0));
        // Read before Button_Close is tapped, so the change cannot depend on closing the panel.
        Assert.Equal((480, 0.45f), (Screen.Height, SoundManager.GetFinalBGMVol()));
        session.Tap("Button_Close");

        _ = new Session(session.Host);

        Assert.Equal((480, 1f), (Screen.Height, SaveLoadManager.GetBGMVol()));
        Assert.Equal(0.25f, SaveLoadManager.GetSEVol(), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(125, "2:05 / 6:00 → 1.00", "500 + 200 * 1.00 = 700", 700)]
    [InlineData(529, "8:49 / 6:00 → 0.53", "500 + 200 * 0.53 = 606", 606)]
    [InlineData(800, "13:20 / 6:00 → 0.00", "500 + 200 * 0.00 = 500", 500)]
    public void A_clear_is_rated_by_its_time_and_saved(int seconds, string timeText, string totalText, int total)
    {
        // The limit is 360 seconds and the rate 1 - (time - limit) / limit, held between 0 and 1:
        // 529 gives 1 - 169 / 360 = 0.53, and 800 would give -0.22, so 0.
        var session = Session.In(EnemyGenerator.Stage.S1);
        (Score.score, Score.drainNum, Score.time) = (500, 100, seconds);

        GameManager.SetGameState(GameManager.GAME_STATE.GAME_CLEAR);
        session.WaitForScreen(MSceneManager.RESULT);

        Assert.Equal(["100 * 2 → 200", timeText, totalText],
            [TextOf("DRAIN value"), TextOf("TIME value"), TextOf("TOTAL value")]);
        session.Tap("Button_Start");
        Assert.Equal($"{total}", TextOf("Best"));
        Assert.Equal(0, Score.score);

        static string TextOf(string name) => Scenes.Find(name)!.Get<UiText>().Text;
    }
}
