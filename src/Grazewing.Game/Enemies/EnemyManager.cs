namespace Grazewing.Game.Enemies;

/// <summary>Steps every enemy, draws their cores in one batch, and reports the stage clear once the boss is gone.</summary>
public sealed class EnemyManager : Component
{
    const int ALIVE_LIMIT = 100;

    /// <summary>The live list, oldest first. The dead stay in it for their last three seconds.</summary>
    public static List<Enemy> enemies = null!;

    /// <summary>Who leaves the live list at the next running frame, so that an enemy may go while the list is walked.</summary>
    public static List<Enemy> enemiesRemove = null!;

    public static SpaceDivisionXZ<Enemy> spaceDiv = null!;
    public static int aliveCount;

    static CoreBatcher coreBatcher = null!;
    static int enemyIdCounter;
    static int deadCount;
    static bool allEnemiesCreatedCheck;

    /// <summary>The cores' glow and their body.</summary>
    public required Material material, material2;

    public static void SetEnemy(Enemy? enemy)
    {
        if (enemy is not null)
            enemies.Add(enemy);
    }

    /// <summary>Gives a new enemy its number and counts it in.</summary>
    public static int GetEnemyID()
    {
        aliveCount++;
        return enemyIdCounter++;
    }

    public static void RemoveEnemy(Enemy? enemy)
    {
        if (enemy is null)
            return;
        aliveCount--;
        enemiesRemove.Add(enemy);
    }

    /// <summary>Takes every enemy out of play without score.</summary>
    public static void DeleteEnemy()
    {
        foreach (Enemy enemy in enemies)
            enemy.SetStateDelete();
    }

    public static void CoreBatcher_Initialize()
    {
        coreBatcher.Initialize();
        coreBatcher.SetVertices();
    }

    /// <summary>The length of the live list, with the dead and those about to leave it.</summary>
    public static int GetEnemyAliveNum() => enemies.Count;

    public static int GetGenerateCount() => enemyIdCounter;

    /// <summary>Kills since the stage was shown.</summary>
    public static int GetDeadCount() => deadCount;

    public static void AddDeadCount() => deadCount++;

    /// <summary>The boss is there: from now on an empty list clears the stage.</summary>
    public static void SetAllEnemiesCreatedCheck() => allEnemiesCreatedCheck = true;

    public static bool IsAliveCountLimited() => aliveCount >= ALIVE_LIMIT;

    public static void SetEnemyScriptEnabled(bool isEnabled)
    {
        foreach (Enemy enemy in enemies)
            enemy.Enabled = isEnabled;
    }

    public static void RemoveEnemyScript() => enemies.Clear();

    /// <summary>How far down the stage the foremost enemy is; 0 when there is none.</summary>
    public static float GetLastEnemyPosZ() => enemies.Count == 0 ? 0 : enemies.Max(enemy => enemy.pos.Z);

    protected override void OnCreate()
    {
        (enemies, enemiesRemove) = (new List<Enemy>(2 * ALIVE_LIMIT), new List<Enemy>(2 * ALIVE_LIMIT));
        spaceDiv = new SpaceDivisionXZ<Enemy>(setNumX: 10, setNumZ: 300, offsetRateX: 0.5f, offsetRateZ: 0.1f, setSpaceSize: 10);
        coreBatcher ??= new CoreBatcher(128, 3, 4);
        CoreBatcher_Initialize();
    }

    protected override void OnEnable()
    {
        DropRemoved();
        (enemyIdCounter, aliveCount, deadCount, allEnemiesCreatedCheck) = (0, 0, 0, false);
    }

    protected override void OnFrame()
    {
        TextManager.PushLog($"aliveCount : {aliveCount}");

        if (GameManager.IsGameRunning)
        {
            StepEnemies();
        }
        else if (GameManager.IsGamePaused)
        {
            foreach (Enemy enemy in enemies)
                enemy.ManagedPause();
        }

        coreBatcher.SetVertices();
        coreBatcher.DrawMesh(material2, 0);
        coreBatcher.DrawMesh(material, GameManager.LAYER_BLOOM);
    }

    static void StepEnemies()
    {
        DropRemoved();
        coreBatcher.Initialize();
        foreach (Enemy enemy in enemies)
        {
            enemy.ManagedUpdate();
            if (enemy.isCoreDrawed && enemy.IsAlive)
                coreBatcher.Create(enemy.pos, MyMath.down, Score.time * 90, enemy.coreSize, enemy.coreRadius);
        }

        if (allEnemiesCreatedCheck && enemies.Count == 0)
        {
            GameManager.SetGameState(GameManager.GAME_STATE.GAME_CLEAR);
            allEnemiesCreatedCheck = false;
        }
    }

    static void DropRemoved()
    {
        foreach (Enemy gone in enemiesRemove)
            enemies.Remove(gone);
        enemiesRemove.Clear();
    }
}
