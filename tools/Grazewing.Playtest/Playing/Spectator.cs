using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using State = Grazewing.Game.World.GameManager.GAME_STATE;

namespace Grazewing.Playtest;

/// <summary>
/// Watches a session as its player would: what the display shows, how long a boss holds out, whether fire ever hurts her,
/// whether a result is kept, and what the game writes to its log. A step that shows a fault throws a
/// <see cref="BrokenInvariantException"/>.
/// </summary>
public sealed class Spectator : IDisposable
{
    /// <summary>Seconds of running play. With random hands in between, the pilots beat a boss or die within about five.</summary>
    public const float LongestBossFight = 600;

    /// <summary>
    /// Seconds of running play in which a boss's life does not fall. Random hands and a pilot that dodges leave a boss alone for
    /// at most about forty; one beaten to below a tenth may be spared for longer, to graze for points.
    /// </summary>
    public const float LongestRespite = 120;

    const float SparedLife = 0.1f;

    /// <summary>Seconds of running play among enemy fire. With random hands in between, she is hit within about three.</summary>
    public const float LongestUnhurt = 600;

    const string ScoreText = "ScoreText", DrainText = "DrainText", TimeText = "TimeText";

    readonly IPreferenceStore saves;
    readonly LogTap log;
    readonly Dictionary<UiText, string> measured = [];
    readonly List<float> fights = [];

    State state;
    bool wasInStage, wasBossFight, wasResult, isFighting;
    Counters? shown;
    (Counters Low, Counters High) checkpoint;
    float life, bossFight, unhurt, bossLife, respite;
    Dictionary<string, double> savedAtStart = [];
    (EnemyGenerator.Stage Stage, bool IsHard) played;

    Spectator(Session session)
    {
        saves = session.Host.Preferences;
        log = new LogTap(Log.Output);
        Log.Output = log;
    }

    /// <summary>How many seconds of running play each boss fight took, to its clear, death or continue.</summary>
    public IReadOnlyList<float> BossFights => fights;
    public int ResultsSeen { get; private set; }
    public float LongestUnhurtSeen { get; private set; }
    public float LongestRespiteSeen { get; private set; }

    /// <summary>From now on a step that shows a fault throws. Disposing it gives the log back.</summary>
    public static Spectator Watch(Session session)
    {
        var spectator = new Spectator(session);
        session.AfterStep += spectator.Check;
        return spectator;
    }

    public void Dispose() => Log.Output = log.Inner;

    void Check()
    {
        if (log.Lines.TryDequeue(out string? line))
            throw Broken($"the game logged \"{line}\"");

        bool isInStage = Session.IsShowing(MSceneManager.STAGE), isResult = Session.IsShowing(MSceneManager.RESULT);
        if (isInStage && !wasInStage)
            BeginStage();
        if (isInStage)
            WatchStage();
        TimeTheBoss();
        if (isResult && !wasResult)
            CheckResult();
        if (!isInStage)
            shown = null;

        (state, wasInStage, wasResult, wasBossFight) = (Session.State, isInStage, isResult, GameManager.isBossFight);
    }

    void BeginStage()
    {
        savedAtStart = saves.Read();
        played = (EnemyGenerator.GetPreStageNumber(), SelectManager.isHard());
        life = Player.playerScript.gaugeLife.GetPreValue();
    }

    void WatchStage()
    {
        CheckCounters();
        CheckGauge("life", Player.playerScript.gaugeLife);
        CheckGauge("energy", Player.playerScript.gaugeEnergy);
        WatchHurt();
    }

    /// <summary>The counters only ever rise, except that a continue takes them back to the start of the boss fight.</summary>
    void CheckCounters()
    {
        Counters now = Counters.Now;
        if (GameManager.isBossFight && !wasBossFight)
            checkpoint = (shown ?? now, now);

        if (shown is { } before)
        {
            if (state == State.GAME_END && Session.State == State.GAME_START)
                Require(now == default, $"the restarted stage begins at {now}");
            else if (Session.State == State.GAME_OVER && !now.IsWithin(before, Counters.Highest))
                Require(wasBossFight && now.IsWithin(checkpoint.Low.Whole, checkpoint.High),
                    $"the continue goes from {before} to {now}, not to the {checkpoint.High} of the boss fight's start");
            else
                Require(now.IsWithin(before, Counters.Highest), $"the counters go back from {before} to {now}");
        }

        shown = now;
        foreach (string name in (ReadOnlySpan<string>)[ScoreText, DrainText, TimeText])
            CheckFits(name);
    }

    /// <summary>A counter that grows wider than the panel behind it runs off the display.</summary>
    void CheckFits(string name)
    {
        if (Session.StageCanvas.Object.Find(name)?.TryGet<UiText>() is not { } text)
            return;
        if (measured.TryGetValue(text, out string? before) && before == text.Text)
            return;
        measured[text] = text.Text;

        float width = -text.Tracking;
        foreach (char letter in text.Text)
            width += text.Font.Glyphs.GetValueOrDefault(letter, text.Font.Glyphs['?']).Advance + text.Tracking;
        Vector2 start = text.Min, end = Vector2.Transform(new Vector2(width * text.FontSize, 0), text.Object.ToWorld);
        UiElement? panel = Session.StageCanvas.Object.Children
            .Select(child => child.Name == "Panel" ? child.TryGet<UiElement>() : null)
            .FirstOrDefault(panel => panel is not null && panel.Contains(start));
        Require(panel is not null && end.X <= panel.Max.X, $"\"{text.Text}\" runs off the display");
    }

    static void CheckGauge(string name, Gauge gauge)
    {
        float value = gauge.GetPreValue(), rate = gauge.GetPreRate();
        Require(value >= 0 && value <= gauge.maxValue, $"the {name} gauge holds {value} of {gauge.maxValue}");
        Require(rate >= 0 && rate <= 1 && MathF.Abs(rate - value / gauge.maxValue) < 1e-3f,
            $"the {name} gauge shows {rate:P0} of a value {value} of {gauge.maxValue}");
    }

    /// <summary>
    /// A fight ends in a clear, a death or a continue, and the boss's life falls as it goes: a boss that outlasts any pilot,
    /// or whose gauge never moves, can't be beaten. A continue starts the fight again within the same step, so the fight is
    /// told by the game's state.
    /// </summary>
    void TimeTheBoss()
    {
        if (!GameManager.isBossFight || Session.State is not (State.GAME_START or State.GAME_RUNNING or State.GAME_PAUSE))
        {
            if (isFighting)
                fights.Add(MathF.Round(bossFight));
            (isFighting, bossFight, respite, bossLife) = (false, 0, 0, 1);
            return;
        }

        isFighting = true;
        float lifeNow = EnemyManager.enemies.OfType<Enemy_Z1>().FirstOrDefault()?.lifeRate ?? bossLife;
        if (lifeNow < bossLife || lifeNow < SparedLife)
            respite = 0;
        else if (Session.State == State.GAME_RUNNING)
            respite += Clock.DeltaTime;
        bossLife = lifeNow;
        if (Session.State == State.GAME_RUNNING)
            bossFight += Clock.DeltaTime;
        LongestRespiteSeen = Math.Max(LongestRespiteSeen, respite);
        Require(bossFight < LongestBossFight, $"the boss fight has gone on for {LongestBossFight} s");
        Require(respite < LongestRespite, $"the boss's life has not fallen in {LongestRespite} s of fighting");
    }

    /// <summary>Flying among enemy fire, sooner or later a bullet hits; one that never does has no effect.</summary>
    void WatchHurt()
    {
        float now = Player.playerScript.gaugeLife.GetPreValue();
        if (now < life)
            unhurt = 0;
        else if (Session.State == State.GAME_RUNNING && !EnemyGenerator.IsTutorial && Invariants.LiveBullets > 0)
            unhurt += Clock.DeltaTime;
        life = now;
        LongestUnhurtSeen = Math.Max(LongestUnhurtSeen, unhurt);
        Require(unhurt < LongestUnhurt, $"no bullet has hurt her in {LongestUnhurt} s among enemy fire");
    }

    /// <summary>The result shows what the stage showed, and the better of the old best and the new total is kept.</summary>
    void CheckResult()
    {
        ResultsSeen++;
        ResultManager screen = Session.ResultScreen;
        string score = screen.scoreValTextGO.Get<UiText>().Text, drains = screen.drainValTextGO.Get<UiText>().Text;
        string sum = screen.totalValTextGO.Get<UiText>().Text, time = screen.timeValTextGO.Get<UiText>().Text;
        int total = int.Parse(sum[(sum.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
        Counters last = shown ?? default;
        Require(score == $"{last.Score}" && drains.StartsWith($"{last.Drains} *", StringComparison.Ordinal)
            && time.StartsWith(Score.FormatTime((int)last.Seconds) + " /", StringComparison.Ordinal),
            $"the result shows {score}, \"{drains}\" and \"{time}\" after a stage that showed {last}");

        int stage = (int)played.Stage;
        Dictionary<string, double> saved = saves.Read();
        string key = (played.IsHard ? "HARD_SCORE_" : "NORMAL_SCORE_") + stage;
        double best = Math.Max(savedAtStart.GetValueOrDefault(key), total);
        Require(saved.GetValueOrDefault(key) == best, $"{key} is saved as {saved.GetValueOrDefault(key)}, not {best}");
        if (played.IsHard)
            return;

        int next = Math.Min(stage + 1, SaveLoadManager.stageNum - 1);
        Require(saved.GetValueOrDefault($"STAGE_OPEN_{next}") == 1,
            $"a Normal clear of {played.Stage} leaves the next stage shut");
        int stars = screen.starScoreGO.Get<StarScore>().GetStarNum();
        Require(stars < StarScore.STAR_MAX_NUM || saved.GetValueOrDefault($"HARD_OPEN_{stage}") == 1,
            $"five stars in {played.Stage} leave its Hard level shut");
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw Broken(otherwise);
    }

    static BrokenInvariantException Broken(string what) => new($"At step {Clock.Steps}, {what}.");

    /// <summary>The stage's three counters as the display shows them.</summary>
    readonly record struct Counters(int Score, int Drains, float Seconds)
    {
        public static Counters Now => new(Game.FrontEnd.Score.score, Game.FrontEnd.Score.drainNum, Game.FrontEnd.Score.time);

        public static Counters Highest => new(int.MaxValue, int.MaxValue, float.MaxValue);

        /// <summary>The checkpoint keeps whole seconds.</summary>
        public Counters Whole => this with { Seconds = MathF.Floor(Seconds) };

        public bool IsWithin(Counters low, Counters high) =>
            Score >= low.Score && Score <= high.Score && Drains >= low.Drains && Drains <= high.Drains
            && Seconds >= low.Seconds && Seconds <= high.Seconds;

        public override string ToString() => $"score {Score}, {Drains} drains and {Seconds:F2} s";
    }

    /// <summary>Passes the log on, and keeps each line for the next check.</summary>
    sealed class LogTap(TextWriter inner) : TextWriter
    {
        public TextWriter Inner => inner;
        public ConcurrentQueue<string> Lines { get; } = [];
        public override Encoding Encoding => inner.Encoding;

        public override void Write(char value) => inner.Write(value);

        public override void WriteLine(string? value)
        {
            Lines.Enqueue(value ?? "");
            inner.WriteLine(value);
        }
    }
}
