namespace Grazewing.Game.World;

/// <summary>Conducts a stage: its states from start to end, the boss fight, and the pools that last the whole run.</summary>
public sealed partial class GameManager : Component
{
    public enum GAME_STATE { MENU, LOADING, GAME_START, GAME_RUNNING, GAME_PAUSE, GAME_OVER, GAME_CLEAR, GAME_END }

    /// <summary>The layer that only the glow camera sees.</summary>
    public const int LAYER_BLOOM = 9;

    public static bool isBossFight;
    public static BlockManager blockManager = null!;
    public static TouchManager touchManager = null!;
    public static SceneObject fadePanel = null!;
    public static Effect effect_WaveOne = null!, effect_Wave = null!, effect_LineY = null!, effect_Explosion = null!;
    public static Effect effect_ExplosionTorusRing = null!, effect_Damage = null!, effect_Charge = null!;
    public static EA_Time eaTime = null!;

    static GAME_STATE state;
    static int frameCount;
    static float bossPosZ;
    static string nextSceneName = "";

    /// <summary>Seconds spent in the current timed state.</summary>
    static float endTimePre;

    public required SceneObject worldT, canvasT;

    /// <summary>One for each <see cref="Effect.Type"/>, in its order.</summary>
    public required Material[] effectMaterials;

    Effect[] effects = [];
    Fade fade = null!;
    bool isFirstGamePause = true, isFirstGameRunning = true;

    public static bool IsGameRunning => state == GAME_STATE.GAME_RUNNING;
    public static bool IsGamePaused => state == GAME_STATE.GAME_PAUSE;

    static Bloom StageBloom => Scenes.Find("SubCamera")!.Get<Bloom>();

    public static GAME_STATE GetGameState() => state;

    public static int GetFrameCount() => frameCount;

    /// <summary>Ignored during a game over, which neither a pause nor a clear may interrupt.</summary>
    public static void SetGameState(GAME_STATE gameState)
    {
        if (state != GAME_STATE.GAME_OVER)
            Enter(gameState);
    }

    /// <summary>Also names the screen that follows the stage. It holds in any state.</summary>
    public static void SetGameState(GAME_STATE gameState, string setNextSceneName)
    {
        nextSceneName = setNextSceneName;
        Enter(gameState);
    }

    /// <summary>Takes the checkpoint, closes the arena around the boss and brings on the night.</summary>
    public static void SetBossFight(float setBossPosZ)
    {
        Score.MemorizeScore();
        Player.playerScript.BossCure();

        bossPosZ = setBossPosZ;
        Boundary.SetBorderX(-22.5f, 22.5f);
        Boundary.SetBorderZ(bossPosZ - 24, bossPosZ + 6);
        Boundary.SetBossZ(bossPosZ - 3, bossPosZ + 3);

        WorldManager.SetGateDestroy();
        WorldManager.SetNightBool();
        StageBloom.SetNightBloom();

        SoundManager.StopSound_BGM();
        if (EnemyGenerator.GetPreStageNumber() == EnemyGenerator.Stage.S5)
            SoundManager.PlaySound_BGM(SoundManager.BGM_Type.Boss_2_intro, SoundManager.BGM_Type.Boss_2_loop);
        else
            SoundManager.PlaySound_BGM(SoundManager.BGM_Type.Boss_1);

        isBossFight = true;
    }

    /// <summary>Whether the mouse stands in for a finger, as it does on every desktop.</summary>
    public static bool IsPlatformPC(bool isLogOut)
    {
        if (isLogOut)
        {
            TextManager.PushLog2(Runtime.HostKind switch
            {
                HostKind.Windows => "WindowsPlayer",
                HostKind.MacOS => "OSXPlayer",
                HostKind.Linux => "Linux",
                _ => "phone",
            });
        }

        return Runtime.HostKind != HostKind.TouchScreen;
    }

    /// <summary>Makes another object from the same template, under the same parent and in the same place.</summary>
    public static SceneObject Clone(SceneObject obj)
    {
        Template template = Template.Of(obj) ?? throw new ArgumentException($"\"{obj.Name}\" was not made from a template.");
        SceneObject copy = template.Build();
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (obj.LocalPosition, obj.LocalRotation, obj.LocalScale);
        if (obj.Parent is null)
            return Scenes.Spawn(copy);

        obj.Parent.Holding(copy);
        return copy;
    }

    protected override void OnCreate()
    {
        MSceneManager.LoadAllScene(MSceneManager.STAGE);
        Clock.TargetFrameRate = 60;

        fadePanel = canvasT.Child("FadePanel");
        fade = fadePanel.Get<Fade>();
        blockManager = worldT.Get<BlockManager>();
        touchManager = Object.Get<TouchManager>();

        effects =
        [
            effect_WaveOne = Pool(Effect.Type.WAVE_ONE, 1000),
            effect_Wave = Pool(Effect.Type.WAVE, 4000),
            effect_LineY = Pool(Effect.Type.LineY, 1000),
            effect_Explosion = Pool(Effect.Type.EXPLOSION_SPHERE, 100),
            effect_ExplosionTorusRing = Pool(Effect.Type.EXPLOSION_TORUS, 100),
            effect_Damage = Pool(Effect.Type.Damage, 360),
            effect_Charge = Pool(Effect.Type.Charge, 900),
        ];
        eaTime = new EA_Time();

        Effect Pool(Effect.Type type, int capacity) => new(type, effectMaterials[(int)type], capacity);
    }

    protected override void OnEnable()
    {
        BeginPlay();
        frameCount = 0;
        Uncover(after: 1.5f);
        Boundary.Initialize();
    }

    protected override void OnFrame()
    {
        foreach (Effect effect in effects)
            effect.Update();
        eaTime.Update();

        StepState();
        frameCount++;

        TextManager.PushLog($"used     : {Megabytes(MemoryUse.Allocated)} MB");
        TextManager.PushLog($"unused : {Megabytes(MemoryUse.Unused)} MB");
        TextManager.PushLog($"total    : {Megabytes(MemoryUse.Reserved)} MB");

        static float Megabytes(long bytes) => (bytes >> 10) / 1024f;
    }

    static void Enter(GAME_STATE gameState)
    {
        if (gameState == GAME_STATE.GAME_END && state != GAME_STATE.GAME_END)
            endTimePre = 0;
        state = gameState;
    }

    /// <summary>Sets the two flags of a first step by hand. Nothing calls it; the first two values play no part.</summary>
    void SetPauseProcess(bool b2, bool b3, bool b4, bool b5) => (isFirstGamePause, isFirstGameRunning) = (b4, b5);
}
