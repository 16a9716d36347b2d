/*
 * Holds the running totals in static fields, so that they can be added to without a reference to
 * the component, which adds up the time and copies the totals to the canvas on every frame. A
 * second set of fields is the checkpoint: MemorizeScore fills it and SetScore_MemorizeScore goes
 * back to it. The result screen rates a stage from the checkpoint, not from the live totals.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>Counts and shows a stage's score, drains and running time, and keeps a checkpoint of them.</summary>
public sealed class Score : Component
{
    public static int score, drainNum;
    public static float time;

    static int enemyScoreTotal;
    /// <summary>
    /// The time is kept in whole seconds, so a checkpoint taken at 125.7 goes back to 125.
    /// </summary>
    static int mem_score, mem_drainNum, mem_time;

    CounterText scoreText = null!, drainText = null!, timeText = null!;

    public static void AddScore(int add) => score += add;

    public static void AddDrainNum() => drainNum++;

    public static int AddScoreTotal(int add) => enemyScoreTotal += add;

    public static void MemorizeScore() => (mem_score, mem_drainNum, mem_time) = (score, drainNum, (int)time);

    /// <summary>Goes back to the checkpoint.</summary>
    public static void SetScore_MemorizeScore() => (score, drainNum, time) = (mem_score, mem_drainNum, mem_time);

    public static void Initialize()
    {
        (score, enemyScoreTotal, drainNum, time) = (0, 0, 0, 0);
        // The checkpoint is cleared as well, or going back before the next one is taken would
        // bring in older totals.
        MemorizeScore();
    }

    public static int GetScore() => score;

    public static int GetDrainNum() => drainNum;

    public static float GetTime() => time;

    public static int GetMemScore() => mem_score;

    public static int GetMemDrainNum() => mem_drainNum;

    public static float GetMemTime() => mem_time;

    /// <summary>Minutes and seconds, such as "2:05".</summary>
    public static string FormatTime(int seconds) =>
        $"{seconds / ResultManager.ONE_MINUTE_SECONDS}:{seconds % ResultManager.ONE_MINUTE_SECONDS:00}";

    protected override void OnCreate() => Initialize();

    protected override void OnStart()
    {
        SceneObject? canvas = Object.Scene?.FindRoot("Canvas");
        scoreText = new CounterText(Text("ScoreText"), points => $"Score : {points}");
        drainText = new CounterText(Text("DrainText"), drains => $"Drain : {drains}");
        timeText = new CounterText(Text("TimeText"), seconds => $"Time : {FormatTime(seconds)}");

        // A missing canvas or text gives null here, not an exception.
        UiText? Text(string name) => canvas?.Find(name)?.TryGet<UiText>();
    }

    protected override void OnFrame()
    {
        if (GameManager.IsGameRunning)
            time += Clock.DeltaTime;

        scoreText.Show(score);
        drainText.Show(drainNum);
        timeText.Show((int)time);
    }
}
