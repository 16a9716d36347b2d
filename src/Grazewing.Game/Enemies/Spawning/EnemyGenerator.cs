namespace Grazewing.Game.Enemies;

/// <summary>
/// Places enemies ahead of the player. The stage is cut into equal steps along Z, and its script says what each step holds.
/// At the stage's end it calls in the boss. It also keeps which stage is being played.
/// </summary>
public sealed partial class EnemyGenerator : Component
{
    public enum Stage { TUTORIAL, S1, S2, S3, S4, S5, TEST, NON_GENERATE }

    const float START_POS_Z = 20;

    /// <summary>No run starts this close to the boss.</summary>
    const float BOSS_GENERATE_DIST_OFFSET = 80;

    const int MAX_STEPS_PER_RUN = 100;

    /// <summary>The share of the look-ahead that the player flies between two runs.</summary>
    const float nextUpdateRateZ = 0.2f;

    static readonly int stageNum = Enum.GetValues<Stage>().Length;

    /// <summary>Everything is made facing down the stage.</summary>
    static readonly Quaternion iniRotation = Quaternion.Identity;

    public static Stage stage = Stage.TEST;

    /// <summary>Where the next enemy or group is made.</summary>
    public static Vector3 point;

    static float bossGenerateDist;

    /// <summary>The length of a step, and how far ahead of the player steps are filled.</summary>
    float generateAddZ, nextEndOffsetZ;

    /// <summary>Where the next step lies, and where the stretch being filled ends.</summary>
    float nextGeneratePosZ, nextEndGeneratePosZ;

    /// <summary>The player's Z that starts the next run.</summary>
    float nextUpdatePosZ;
    int generateCount;
    bool isHard;

    public static bool IsTutorial => stage == Stage.TUTORIAL;

    /// <summary>The player's Z at which the boss appears.</summary>
    public static float GetBossGenerateDist() => bossGenerateDist;

    public static void SetStage(Stage setStage) => stage = setStage;

    /// <summary>The stage being played.</summary>
    public static Stage GetPreStageNumber() => stage;

    public static int GetStageNum() => stageNum;

    /// <summary>A target for a lesson. It has the smallest flyer's body and life, whatever it fires.</summary>
    public static Enemy Generate_Tutorial(Enemy.TYPE type, Vector3 point, bool isMoved, bool isAtkON)
    {
        Enemy enemy = Spawn(SetEnemyGameObject(Enemy.TYPE.ENEMY_A1), point, type, isMoved);
        enemy.atkON = isAtkON;
        if (isAtkON)
            enemy.SetATK_WaitTimeBase(2.5f, 6);
        return enemy;
    }

    /// <summary>Makes one enemy at <see cref="point"/>.</summary>
    public static Enemy Generate(Enemy.TYPE type, bool isMoved = true) => Spawn(SetEnemyGameObject(type), point, type, isMoved);

    /// <summary>A leaderless grid of enemies, each of its template's own type. No script uses it.</summary>
    public static void GenerateA(Enemy.TYPE type, Vector3 direction, int row, int column)
    {
        foreach (Vector3 offset in Grid(direction, row, column))
            SetEnemyGameObject(type).Spawn(point + offset, iniRotation);
    }

    /// <summary>The template that a type is made from.</summary>
    public static Template SetEnemyGameObject(Enemy.TYPE type) => Assets.Require<Template>(type switch
    {
        Enemy.TYPE.ENEMY_A2 or Enemy.TYPE.ENEMY_A2a => "Prefabs/EnemyA2",
        Enemy.TYPE.ENEMY_A4 => "Prefabs/EnemyA4",
        Enemy.TYPE.ENEMY_A5 => "Prefabs/EnemyA5",
        Enemy.TYPE.ENEMY_A7 or Enemy.TYPE.ENEMY_A7a => "Prefabs/EnemyA7",
        Enemy.TYPE.ENEMY_B1 or Enemy.TYPE.ENEMY_B2 => "Prefabs/EnemyB",
        Enemy.TYPE.ENEMY_S1 or Enemy.TYPE.ENEMY_S2 => "Prefabs/EnemyS1",
        Enemy.TYPE.ENEMY_SZ => "Prefabs/EnemySZ",
        Enemy.TYPE.ENEMY_Y1 or Enemy.TYPE.ENEMY_Y2 => "Prefabs/EnemyY1",
        Enemy.TYPE.ENEMY_Z1 => "Prefabs/EnemyZ1",
        Enemy.TYPE.ENEMY_Z2 => "Prefabs/EnemyZ2",
        Enemy.TYPE.ENEMY_Z3 => "Prefabs/EnemyZ3",
        Enemy.TYPE.ENEMY_Z4 => "Prefabs/EnemyZ4",
        Enemy.TYPE.ENEMY_Z5 => "Prefabs/EnemyZ5",
        _ => "Prefabs/EnemyA",
    });

    protected override void OnEnable()
    {
        isHard = SelectManager.level == SelectManager.Level.Hard;
        bossGenerateDist = stage switch
        {
            Stage.S1 => 600,
            Stage.S2 or Stage.S3 => 765,
            Stage.S4 => 820,
            _ => 900,
        };

        generateAddZ = ByLevel(normal: 18, hard: 12);
        nextEndOffsetZ = generateAddZ * ByLevel(normal: 6.1f, hard: 8.1f);
        (point, generateCount, nextGeneratePosZ, nextUpdatePosZ) = (Vector3.Zero, 0, START_POS_Z, -1);
        nextEndGeneratePosZ = Player.pPos.Z + nextEndOffsetZ;
    }

    protected override void OnFrame()
    {
        if (GameManager.isBossFight)
            return;

        // A continue leaves the player beyond this distance too, and so brings a whole new boss.
        if (Player.pPos.Z >= bossGenerateDist)
        {
            Generate_BossEnemy();
            EnemyManager.SetAllEnemiesCreatedCheck();
        }
        else if (nextGeneratePosZ <= bossGenerateDist - BOSS_GENERATE_DIST_OFFSET && Player.pPos.Z > nextUpdatePosZ)
        {
            Generate_Enemies();
        }
    }

    static Enemy Spawn(Template template, Vector3 position, Enemy.TYPE type, bool isMoved)
    {
        Enemy enemy = template.Spawn(position, iniRotation).Get<Enemy>();
        (enemy.type, enemy.moveON) = (type, isMoved);
        return enemy;
    }

    T ByLevel<T>(T normal, T hard) => isHard ? hard : normal;

    void Generate_Enemies()
    {
        for (int steps = 0; nextGeneratePosZ < nextEndGeneratePosZ; steps++)
        {
            if (steps == MAX_STEPS_PER_RUN)
                return;

            if (!EnemyManager.IsAliveCountLimited())
            {
                SetPoint();
                RunScript(generateCount);
            }

            nextGeneratePosZ += generateAddZ;
            generateCount++;
        }

        nextUpdatePosZ = Player.pPos.Z + nextEndOffsetZ * nextUpdateRateZ;
        nextEndGeneratePosZ = Player.pPos.Z + nextEndOffsetZ;
    }

    void SetPoint()
    {
        point.Z = nextGeneratePosZ;
        point.X = stage == Stage.S4
            ? BlockManager.CanyonMiddle(point.Z) + Rng.Range(-1, 1)
            : 0.6f * Rng.Range(Boundary.X_MIN, Boundary.X_MAX);
        point.Y = stage != Stage.S5 && BlockManager.GetIsGround()
            ? BlockManager.GROUND_FACE_PLUS_Y + 5 + Rng.Range(0, 0.7f * Boundary.Y_MAX)
            : 0.5f * Rng.Range(Boundary.Y_MIN, Boundary.Y_MAX);

        BlockManager.Collision(ref point, 1);
        Boundary.SetPosInBorder(ref point);
    }

    void Generate_BossEnemy()
    {
        EnemyManager.DeleteEnemy();
        point = new Vector3(0, BlockManager.GROUND_FACE_PLUS_Y + 5 + Rng.Range(0, 5), bossGenerateDist + 100);
        Boundary.SetPosInBorder(ref point);
        GameManager.SetBossFight(point.Z);

        Enemy.TYPE? boss = stage switch
        {
            Stage.S1 or Stage.TEST => Enemy.TYPE.ENEMY_Z1,
            Stage.S2 => Enemy.TYPE.ENEMY_Z2,
            Stage.S3 => Enemy.TYPE.ENEMY_Z3,
            Stage.S4 => Enemy.TYPE.ENEMY_Z4,
            Stage.S5 => Enemy.TYPE.ENEMY_Z5,
            _ => null,
        };
        if (boss is not null)
            Generate(boss.Value);
        generateCount++;
    }
}
