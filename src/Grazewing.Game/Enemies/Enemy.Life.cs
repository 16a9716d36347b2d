namespace Grazewing.Game.Enemies;

// Life, hits, death and the pacing of the player's locks.
public abstract partial class Enemy
{
    /// <summary>The shares of a boss's life below which its middle and its last phase run.</summary>
    public const float MIDDLE_GAUGE_RATE = 0.7f, LAST_GAUGE_RATE = 0.36f;

    const int HITS_BEFORE_RESPITE = 15;
    const int SPARK_NUM = 15;

    static SceneObject? gause_bossLife_go, gause_bossLife2_go;

    /// <summary>It is flashing, and attacks pass it by.</summary>
    public bool isNoDamage;
    public int destroyedScore;
    public int homingTargetCount;

    /// <summary>A boss's life. The second gauge is there only on Hard, and empties first.</summary>
    protected Gauge? bossLifeGauge, bossLifeGauge2;

    GaugeB lifeGauge = null!;
    float bossGauge1FlashRate;
    bool isBossFlashGaugeRate_ON;
    int damageCount;
    float damageEndTime = 0.1f;
    float damagePreTime;
    float homingTargetWait;

    public static void SetBossLifeGaugeFalse()
    {
        if (gause_bossLife_go.Exists())
            gause_bossLife_go.IsActive = false;
        if (gause_bossLife2_go.Exists())
            gause_bossLife2_go.IsActive = false;
    }

    /// <summary>A hit by the player, which also knocks the enemy back by <paramref name="dist"/>.</summary>
    public void Damage(PlayerAttack.TYPE type, Vector3 bulletPos, Vector3 nockBack, float dist, int damageValue)
    {
        if (!IsAlive)
            return;

        Object.Position = pos += nockBack * dist;
        moveVec = (targetPos - pos).Unit();

        if (!IsBoss)
            Wound(bulletPos, damageValue);
        else if (bossLifeGauge2 is { preValue: > 0 })
            bossLifeGauge2.Sub(damageValue);
        else
            SetDamage(bulletPos, damageValue);

        damageCount++;
        if (type == PlayerAttack.TYPE.FANG)
            (damageEndTime, isNoDamage) = (0.5f, true);
        else if (type != PlayerAttack.TYPE.NON)
            (damageEndTime, isNoDamage) = (0.1f, damageCount >= HITS_BEFORE_RESPITE);
    }

    /// <summary>Whether it takes one more lock now. Each lock follows sooner than the one before.</summary>
    public bool IsHomingTarget()
    {
        if (homingTargetWait > 0)
        {
            homingTargetWait -= Clock.DeltaTime;
            return false;
        }

        homingTargetCount++;
        homingTargetWait = 0.6f / homingTargetCount;
        return true;
    }

    public void HomingTarget_Init() => (homingTargetCount, homingTargetWait) = (0, 0);

    public int GetHomingTargetCount() => homingTargetCount;

    /// <summary>The small burst of a hit that doesn't kill.</summary>
    internal static void Spark(Vector3 point) =>
        GameManager.effect_Damage.Create_Damage(Effect.VecRotType.Vec, point,
            lxRate: 0.5f, setSpeed: 0.3f, setLifetime: 0.5f, SPARK_NUM, Effect.BLUE);

    void SetUpLife()
    {
        if (!IsBoss)
        {
            lifeGauge = Object.Get<GaugeB>();
            destroyedScore = (lifeGauge.maxValue + 5) / 10 * 10 + 10;
            return;
        }

        destroyedScore = 100;
        SceneObject canvasT = Scenes.Find("Canvas") ?? throw new InvalidOperationException("A boss needs the stage's canvas.");
        (gause_bossLife_go, gause_bossLife2_go) = (canvasT.Child("Gauge_BossLife"), canvasT.Child("Gauge_BossLife2"));
        bossLifeGauge = ShowBossGauge(gause_bossLife_go);
        bossLifeGauge2 = isHard ? ShowBossGauge(gause_bossLife2_go) : null;

        // The gauge flashes through the last phase. On Hard it holds only half of the life.
        bossGauge1FlashRate = ByLevel(normal: LAST_GAUGE_RATE, hard: LAST_GAUGE_RATE * 2);
    }

    Gauge ShowBossGauge(SceneObject display)
    {
        int life = type switch
        {
            TYPE.ENEMY_Z1 => ByLevel(normal: 800, hard: 600),
            TYPE.ENEMY_Z2 or TYPE.ENEMY_Z3 => ByLevel(normal: 900, hard: 650),
            TYPE.ENEMY_Z4 => ByLevel(normal: 1000, hard: 700),
            _ => ByLevel(normal: 1100, hard: 750),
        };

        display.IsActive = true;
        UiElement bar = display.Get<UiElement>();
        bar.Size = bar.Size with { X = life };

        Gauge gauge = display.Get<Gauge>();
        gauge.SetMaxPre(life);
        gauge.SetMaterialFlashRate(0);
        return gauge;
    }

    void Wound(Vector3 bulletPos, int damageValue)
    {
        lifeGauge.Sub(damageValue);
        if (lifeGauge.GetPreValue() > 0)
            Flinch(bulletPos, pitchRange: 0.1f);
        else
            Explode(blastGrowth: 15, ringGrowth: 2.25f);
    }

    /// <summary>A hit on a boss's first gauge.</summary>
    void SetDamage(Vector3 bulletPos, int damageValue)
    {
        if (bossLifeGauge!.Sub(damageValue))
        {
            Explode(blastGrowth: 30, ringGrowth: 3.6f);
            PA_HomingLaser.SetAllDestroyByTime();
        }
        else
        {
            Flinch(bulletPos, pitchRange: 0.3f);
        }

        if (!isBossFlashGaugeRate_ON && bossLifeGauge.targetRate <= bossGauge1FlashRate)
        {
            bossLifeGauge.SetMaterialFlashRate(bossGauge1FlashRate);
            bossLifeGauge2?.SetMaterialFlashRate(bossGauge1FlashRate);
            isBossFlashGaugeRate_ON = true;
        }
    }

    void Flinch(Vector3 bulletPos, float pitchRange)
    {
        Spark(bulletPos);
        SoundManager.PlaySound(SoundManager.Type.Damage_P1, 1, pitchRange, audioSource);
    }

    /// <summary>The two growths are in radii of the enemy per second.</summary>
    void Explode(float blastGrowth, float ringGrowth)
    {
        Vector3 axis = MyMath.GetRandomVector3();
        Swell(GameManager.effect_Explosion, Effect.VecRotType.CameraView, blastGrowth);
        Swell(GameManager.effect_ExplosionTorusRing, Effect.VecRotType.Non, ringGrowth);
        GameManager.effect_Damage.Create_Damage(Effect.VecRotType.Vec, pos,
            lxRate: 1, setSpeed: colRadius * 0.6f, setLifetime: 1, SPARK_NUM, Effect.BLUE);
        SoundManager.PlaySound(SoundManager.Type.Explosion_A, 0.6f, 0.15f, audioSource);

        Score.AddScore(destroyedScore);
        state = ENEMY_STATE.DEAD;
        EnemyManager.spaceDiv.Remove(this, ref spaceDivID);
        EnemyManager.AddDeadCount();

        void Swell(Effect pool, Effect.VecRotType facing, float growth) =>
            pool.Create(facing, pos, axis, setSpeed: 0, setSize: 0, setSizeSpeed: colRadius * growth, setAngle: 0,
                setAngleSpeed: 0, setLifeTime: 1, waitTime: 0, vx2: 0, vy2: 0, Effect.WHITE);
    }

    /// <summary>Flashes red for as long as it can't be hurt.</summary>
    void DamageProcess(float deltaTime)
    {
        if (!isNoDamage)
            return;

        if (damagePreTime > damageEndTime)
        {
            material.Color = materialColor;
            (damagePreTime, damageCount, isNoDamage) = (0, 0, false);
            return;
        }

        float pale = MathF.Abs(MathF.Sin(50 * Clock.Time));
        material.Color = new Color(1, pale, pale);
        damagePreTime += deltaTime;
    }
}
