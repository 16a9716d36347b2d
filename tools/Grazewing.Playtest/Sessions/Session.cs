namespace Grazewing.Playtest;

/// <summary>One run of the real game with no window, driven through pointer events. A new session ends the one before.</summary>
public sealed partial class Session
{
    public const int HighQuality = 0, LowQuality = 2;

    const int SceneCount = 5;

    /// <summary>Starts the game and steps until every scene has loaded, with the title showing.</summary>
    /// <param name="host">The window's size, the seed, touch or mouse, and the preferences.</param>
    public Session(Host? host = null, bool debug = false)
    {
        Host = host ?? new Host();
        GameStatics.Reset();
        GameContent.Start(Host, debug);
        StepUntil(() => Scenes.Loaded.Count == SceneCount, "the scenes to load");
        Step();
    }

    public Host Host { get; }

    /// <summary>The pointer that taps: the mouse, or the first finger on a touch screen.</summary>
    public int Pointer => Host.Kind == HostKind.TouchScreen ? 0 : Pointers.MouseId;

    /// <summary>Runs after every step, whoever asked for it.</summary>
    public Action? AfterStep { get; set; }

    public static GameManager.GAME_STATE State => GameManager.GetGameState();

    /// <summary>Whether a stage is on the screen and running: not starting, paused or ending.</summary>
    public static bool IsInPlay => IsShowing(MSceneManager.STAGE) && State == GameManager.GAME_STATE.GAME_RUNNING;

    /// <summary>The stage's gauges and buttons.</summary>
    public static Canvas StageCanvas => Scenes.Named(MSceneManager.STAGE)!.FindRoot("Canvas")!.Get<Canvas>();

    /// <summary>The result screen's manager, which holds the texts that it shows.</summary>
    public static ResultManager ResultScreen => Scenes.Named(MSceneManager.RESULT)!.Roots
        .Select(root => root.TryGetBelow<ResultManager>()).OfType<ResultManager>().Single();

    /// <summary>Preferences in which every stage is open at both levels.</summary>
    public static IPreferenceStore AllOpen(int quality = HighQuality)
    {
        var values = new Dictionary<string, double> { ["QUALITY_NUMBER"] = quality };
        for (int stage = 0; stage <= 5; stage++)
            values[$"STAGE_OPEN_{stage}"] = values[$"HARD_OPEN_{stage}"] = 1;
        var store = new MemoryPreferenceStore();
        store.Write(new PreferenceSnapshot(values));
        return store;
    }

    /// <summary>A touch screen or a desktop on which every stage is open.</summary>
    public static Host OpenHost(int seed, bool touch, int quality = HighQuality) =>
        new() { Seed = seed, Kind = touch ? HostKind.TouchScreen : HostKind.Linux, Preferences = AllOpen(quality) };

    /// <summary>A session that has tapped its way from the title into a stage, which has just begun to run.</summary>
    public static Session In(
        EnemyGenerator.Stage stage, SelectManager.Level level = SelectManager.Level.Normal,
        bool touch = false, int seed = 1, int quality = HighQuality)
    {
        var session = new Session(OpenHost(seed, touch, quality));
        session.LeaveTitle();
        session.StartStage(stage, level);
        return session;
    }

    public static bool IsShowing(string scene) => Scenes.Named(scene)?.FindRoot("Canvas")?.IsActive == true;

    /// <summary>The middle of a visible control, in canvas units.</summary>
    public static Vector2 PlaceOf(string control) =>
        Scenes.Find(control)?.Get<UiElement>().Center
        ?? throw new InvalidOperationException($"\"{control}\" is not on the screen.");

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Runtime.Step();
            AfterStep?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.DeltaTime));

    /// <exception cref="TimeoutException">It has not happened within the limit of game time.</exception>
    public void StepUntil(Func<bool> hasHappened, string what, float limitSeconds = 20)
    {
        for (float deadline = Clock.Time + limitSeconds; !hasHappened(); Step())
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"Waited {limitSeconds} s in vain for {what}.");
        }
    }

    public void WaitForScreen(string scene) => StepUntil(() => IsShowing(scene), $"\"{scene}\" to show");

    /// <summary>Taps each control in turn.</summary>
    public void Tap(params ReadOnlySpan<string> controls)
    {
        foreach (string control in controls)
            Tap(PlaceOf(control));
    }

    public void Tap(Vector2 place)
    {
        Pointers.Send(Pointer, PointerAction.Press, place);
        Step(3);
        Pointers.Send(Pointer, PointerAction.Release, place);
        Step(3);
    }

    public void LeaveTitle()
    {
        Tap("Button_Start");
        WaitForScreen(MSceneManager.SELECT);
    }

    /// <summary>From the select screen until the stage runs.</summary>
    public void StartStage(EnemyGenerator.Stage stage, SelectManager.Level level = SelectManager.Level.Normal)
    {
        for (int away = (int)stage - SelectManager.preStageNum; away != 0; away -= Math.Sign(away))
            Tap(away > 0 ? "Button_Right" : "Button_Left");
        Tap(level == SelectManager.Level.Hard ? "Button_Hard" : "Button_Normal");
        Tap("Button_Start");
        StepUntil(() => IsInPlay, "the stage to run");
    }
}
