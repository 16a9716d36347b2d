/*
 * Keeps the saved values in static fields and arrays, one array element for each stage, and
 * mirrors them in Preferences under a key made of a prefix and the stage number. ScoreLoad fills
 * them all, and SetInstanceAndLoad does so just once, for callers that may run before the
 * component exists. After that the getters read memory only, while SaveScore and the settings'
 * savers change memory and Preferences together.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>What outlasts the program: best totals, open stages and levels, and the three settings.</summary>
public sealed class SaveLoadManager : Component
{
    const string quality_StringKey = "QUALITY_NUMBER";
    const string bgmVol_StringKey = "BGM_VOL";
    const string seVol_StringKey = "SE_VOL";
    const float DEFAULT_VOLUME = 0.5f;

    /// <summary>
    /// Static fields are set in the order they are written. This one must stay above the key
    /// arrays, because Keys reads it and would make empty arrays from 0, and growing_StringKeys
    /// must stay below them.
    /// </summary>
    public static readonly int stageNum = Enum.GetValues<EnemyGenerator.Stage>().Length;

    static readonly string[] normalHighScore_StringKeys = Keys("NORMAL_SCORE_");
    static readonly string[] hardHighScore_StringKeys = Keys("HARD_SCORE_");
    static readonly string[] hardOpen_StringKeys = Keys("HARD_OPEN_");
    static readonly string[] stageOpen_StringKeys = Keys("STAGE_OPEN_");

    /// <summary>Bests and open stages only grow, whichever copy of the game saved them.</summary>
    static readonly HashSet<string> growing_StringKeys =
        [.. normalHighScore_StringKeys, .. hardHighScore_StringKeys, .. hardOpen_StringKeys, .. stageOpen_StringKeys];

    public static int qualityNumber;
    public static float bgmVol, seVol;

    /// <summary>
    /// Empty until ScoreLoad has run, so looking up a valid stage before that throws.
    /// </summary>
    static int[] normalHighScores = [], hardHighScores = [], hardOpen = [], stageOpen = [];
    static bool isInitialized;

    public static void SetInstanceAndLoad()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        ScoreLoad();
    }

    /// <summary>Reads everything. The file may have been edited, so what it holds is brought into range.</summary>
    public static void ScoreLoad()
    {
        Preferences.KeepLargerOf(growing_StringKeys.Contains);
        // The tutorial and the first stage are open from the start. This has to come before
        // stageOpen is read below.
        Preferences.SetInt(stageOpen_StringKeys[(int)EnemyGenerator.Stage.TUTORIAL], 1);
        Preferences.SetInt(stageOpen_StringKeys[(int)EnemyGenerator.Stage.S1], 1);

        normalHighScores = Read(normalHighScore_StringKeys);
        hardHighScores = Read(hardHighScore_StringKeys);
        hardOpen = Read(hardOpen_StringKeys);
        stageOpen = Read(stageOpen_StringKeys);

        int quality = Preferences.GetInt(quality_StringKey);
        // A number outside 0 to 2 has no entry among the resolutions, so it falls back to 0, which
        // is High.
        qualityNumber = quality is >= 0 and < ScreenResolution.QualityMaxNum ? quality : 0;
        bgmVol = AsVolume(Preferences.GetFloat(bgmVol_StringKey, DEFAULT_VOLUME));
        seVol = AsVolume(Preferences.GetFloat(seVol_StringKey, DEFAULT_VOLUME));

        // A negative score or flag counts as 0.
        static int[] Read(string[] keys) => Array.ConvertAll(keys, key => Math.Max(Preferences.GetInt(key), 0));
    }

    /// <summary>Any Normal result opens the next stage; five stars at Normal open this stage's Hard level.</summary>
    public static void SaveScore(int stringKeyNumber, int score, int starNum, bool isHard)
    {
        int stage = stringKeyNumber;
        if (!IsStage(stage))
            return;

        // Only a better total is written; an equal one changes nothing.
        if (score > GetScore(stage, isHard ? SelectManager.Level.Hard : SelectManager.Level.Normal))
        {
            if (isHard)
                Write(hardHighScores, hardHighScore_StringKeys, stage, score);
            else
                Write(normalHighScores, normalHighScore_StringKeys, stage, score);
        }

        if (isHard)
            return;

        // The flag is tested first so that a level already open is not written and saved again.
        if (starNum >= StarScore.STAR_MAX_NUM && !GetHardOpended(stage))
            Write(hardOpen, hardOpen_StringKeys, stage, 1);

        // The last stage has none after it, so its next is itself, which keeps the index within
        // the array.
        int next = Math.Min(stage + 1, stageNum - 1);
        if (!GetStageOpended(next))
            Write(stageOpen, stageOpen_StringKeys, next, 1);
    }

    public static int GetScore(int stringKeyNumber, SelectManager.Level level) =>
        IsStage(stringKeyNumber) ? (level == SelectManager.Level.Hard ? hardHighScores : normalHighScores)[stringKeyNumber] : 0;

    public static bool GetHardOpended(int stringKeyNumber) => IsStage(stringKeyNumber) && hardOpen[stringKeyNumber] == 1;

    public static bool GetStageOpended(int stringKeyNumber) => IsStage(stringKeyNumber) && stageOpen[stringKeyNumber] == 1;

    public static void SaveQualityNumber(int number)
    {
        qualityNumber = Math.Clamp(number, 0, ScreenResolution.QualityMaxNum);
        Preferences.SetInt(quality_StringKey, qualityNumber);
        Preferences.Save();
    }

    public static void SaveBGMVol(float volume) => bgmVol = SaveVolume(bgmVol_StringKey, volume);

    public static void SaveSEVol(float volume) => seVol = SaveVolume(seVol_StringKey, volume);

    public static int GetQualityNumber() => qualityNumber;

    public static float GetBGMVol() => bgmVol;

    public static float GetSEVol() => seVol;

    public static void Delete()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    protected override void OnCreate() => SetInstanceAndLoad();

    protected override void OnEnable() => ScoreLoad();

    static string[] Keys(string prefix) => [.. Enumerable.Range(0, stageNum).Select(stage => prefix + stage)];

    static bool IsStage(int number) => number >= 0 && number < stageNum;

    /// <summary>
    /// NaN needs its own test because Math.Clamp would hand it back unchanged. A value of 1.7
    /// becomes 1.
    /// </summary>
    static float AsVolume(float value) => float.IsNaN(value) ? DEFAULT_VOLUME : Math.Clamp(value, 0, 1);

    /// <summary>
    /// Returns the volume as stored, so that the caller's field agrees with Preferences.
    /// </summary>
    static float SaveVolume(string key, float value)
    {
        float volume = AsVolume(value);
        Preferences.SetFloat(key, volume);
        Preferences.Save();
        return volume;
    }

    /// <summary>
    /// The caller must have checked the stage, since it indexes both arrays here.
    /// </summary>
    static void Write(int[] values, string[] keys, int stage, int value)
    {
        values[stage] = value;
        Preferences.SetInt(keys[stage], value);
        Preferences.Save();
    }
}
