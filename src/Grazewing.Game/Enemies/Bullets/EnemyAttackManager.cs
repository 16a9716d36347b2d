namespace Grazewing.Game.Enemies;

/// <summary>Steps the pools of enemy bullets, finds the enemies that they light, and raises stage 4's walls of lasers.</summary>
public sealed class EnemyAttackManager : Component
{
    public const int ENEMY_LIGHT_EFFECT_NUM = 100;
    public const int OBSTACLE_LASER_NUM = 15;
    public const float LASER_OBSTACLE_START_Z = 200;

    /// <summary>Every pool, in the order in which they are stepped and drawn.</summary>
    public static List<EnemyAttack> enemyAttacks = [];

    /// <summary>The enemies near the player and their lights; the first <see cref="enemyNumNearPlayer"/> count.</summary>
    public static Vector3[] eNPPoses = [];
    public static BulletLight[] eNPeaBLs = [];
    public static int enemyNumNearPlayer;

    /// <summary>The grid's own list, so it holds only until the grid's next query.</summary>
    public static List<Enemy> enemiesNearPlayer = [];

    public EnemyAttackGenerator enemyAttackGenerator = null!;

    readonly EAParam eap = new();
    float nextLaserObstaclePosZ;
    float nextLaserObstacleAddZ;
    int laserObstacleGeneCount;

    /// <summary>How full of bullets the air is, from 0 to 1. It follows slowly, so a volley can't make them blink.</summary>
    float crowding;

    static bool IsCanyon => EnemyGenerator.GetPreStageNumber() == EnemyGenerator.Stage.S4;

    public static void SetEnemyAttack(EnemyAttack? setEnemyAttack)
    {
        if (setEnemyAttack is not null)
            enemyAttacks.Add(setEnemyAttack);
    }

    public static void DestroyAll()
    {
        foreach (EnemyAttack pool in enemyAttacks)
            pool.DestroyAll();
    }

    /// <summary>Lets something bright shine on those of the enemies near the player that it is close to.</summary>
    public static void LightNearEnemies(Vector3 point)
    {
        for (int j = 0; j < enemyNumNearPlayer; j++)
        {
            float distance = Vector3.Distance(eNPPoses[j], point);
            if (distance < eNPeaBLs[j].lightLength)
                eNPeaBLs[j].SetLight3(point, distance);
        }
    }

    protected override void OnCreate()
    {
        enemyAttacks = [];
        eNPPoses = new Vector3[ENEMY_LIGHT_EFFECT_NUM];
        eNPeaBLs = new BulletLight[ENEMY_LIGHT_EFFECT_NUM];
        enemyAttackGenerator = new EnemyAttackGenerator();
    }

    protected override void OnEnable()
    {
        EnemyAttackGenerator.SetMatVal();
        if (IsCanyon)
            (laserObstacleGeneCount, nextLaserObstaclePosZ, nextLaserObstacleAddZ) = (0, LASER_OBSTACLE_START_Z, 21);
    }

    protected override void OnFrame()
    {
        int bullets = 0;
        foreach (EnemyAttack pool in enemyAttacks)
            bullets += pool.shotNum;
        TextManager.PushLog($"EA_Count : {bullets}");

        // The shaders heat what is near the player, and fade what lies between her and the camera.
        float depth = Vector3.Dot(Player.pPos - MyCamera.camPos, MyCamera.camForward);
        Drawing.Globals.SetVector("uPlayer", new Vector4(Player.pPos, depth));
        crowding = float.Lerp(crowding, Math.Min(bullets / 1000f, 1), 0.05f);
        Drawing.Globals.SetFloat("uCrowding", crowding);

        switch (GameManager.GetGameState())
        {
            case GameManager.GAME_STATE.GAME_RUNNING:
                GatherEnemiesNearPlayer();
                foreach (EnemyAttack pool in enemyAttacks)
                    pool.ManagedUpdate();
                break;
            case GameManager.GAME_STATE.GAME_PAUSE:
                foreach (EnemyAttack pool in enemyAttacks)
                    pool.Draw();
                break;
        }

        if (IsCanyon)
            RaiseWallWhenDue();
    }

    static void GatherEnemiesNearPlayer()
    {
        enemiesNearPlayer = EnemyManager.spaceDiv.Get(Player.pPos, 5);
        enemyNumNearPlayer = Math.Min(enemiesNearPlayer.Count, ENEMY_LIGHT_EFFECT_NUM);
        for (int j = 0; j < enemyNumNearPlayer; j++)
            (eNPPoses[j], eNPeaBLs[j]) = (enemiesNearPlayer[j].pos, enemiesNearPlayer[j].eaBL);
    }

    /// <summary>Seven walls, a breather, then fourteen that stand closer together; none just before the boss.</summary>
    void RaiseWallWhenDue()
    {
        if (Player.pPos.Z <= nextLaserObstaclePosZ || Player.pPos.Z > EnemyGenerator.GetBossGenerateDist() - 60)
            return;

        Set_Stage4_Obstacle();
        nextLaserObstaclePosZ += nextLaserObstacleAddZ;
        switch (++laserObstacleGeneCount)
        {
            case 7:
                nextLaserObstaclePosZ += 200;
                nextLaserObstacleAddZ *= 0.7f;
                break;
            case 21:
                nextLaserObstaclePosZ += 10000;
                break;
        }
    }

    /// <summary>Lasers across the canyon at random heights, from its left and right in turn.</summary>
    void Set_Stage4_Obstacle()
    {
        float z = Player.pPos.Z + nextLaserObstacleAddZ;
        float middle = BlockManager.CanyonMiddle(z);
        for (int i = 0; i < OBSTACLE_LASER_NUM; i++)
        {
            eap.vec = i % 2 == 0 ? Vector3.UnitX : -Vector3.UnitX;
            var origin = new Vector3(middle - 15 * eap.vec.X, Rng.Range(BlockManager.GROUND_FACE_PLUS_Y, Boundary.Y_MAX), z);
            BlockManager.Collision(ref origin, 0.3f);
            eap.SetAttackMinus(origin, EnemyAttack.TYPE.Laser_PENETRATION_OBSTACLE,
                setNextAtkAddTime: 1, setAtkCountMax: 1, setSpeed: 15, setAngle: 0, setSize: 0.2f,
                setLifetime: 21, setFinishtime: 2, setShotlayerNum: 1, setShotNum: 1, setAtkVecUpd: false,
                dFloats0: 29.1f, dFloats1: 0, dBool0: false, dBool1: false);
            EnemyAttackGenerator.Attack(eap);
        }
    }
}
