namespace Grazewing.Game.Enemies;

/// <summary>
/// What every enemy has: a place in the live list and the grid, life, lights, a core and one attack request.
/// The kinds add how it moves and what it fires. <see cref="EnemyManager"/> steps it.
/// </summary>
public abstract partial class Enemy : Component
{
    public enum TYPE
    {
        ENEMY_A1, ENEMY_A2, ENEMY_A2a, ENEMY_A3, ENEMY_A4, ENEMY_A5, ENEMY_A6, ENEMY_A7, ENEMY_A7a,
        ENEMY_B1, ENEMY_B2,
        ENEMY_S1, ENEMY_S2, ENEMY_SZ,
        ENEMY_Y1, ENEMY_Y2,
        ENEMY_Z1, ENEMY_Z2, ENEMY_Z3, ENEMY_Z4, ENEMY_Z5,
    }

    public enum ENEMY_STATE
    {
        /// <summary>The player is out of its notice.</summary>
        NON_ACTIVE,
        ACTIVE,

        /// <summary>Killed: hidden, and kept a while so that its explosion is heard to the end.</summary>
        DEAD,

        /// <summary>Removed without score.</summary>
        DELETE,
    }

    public const float DEAD_END_TIME = 3;

    const float LEFT_BEHIND_DISTANCE = 50;

    public static bool isHard;

    /// <summary>The creation step sees the template's type; the spawner writes the one it asked for just after.</summary>
    public TYPE type;
    public ENEMY_STATE state;
    public int id;
    public bool moveON = true;
    public bool atkON = true;
    public float speed = 1;
    public float noticeLength = 20;
    public float colRadius;

    public Vector3 pos;
    public Vector3 oldPos;

    public bool isCoreDrawed = true;
    public float coreSize;
    public float coreRadius;

    /// <summary>The light that enemy bullets and the player's attacks throw on it.</summary>
    public BulletLight eaBL = null!, paBL = null!;

    /// <summary>From the enemy to the player.</summary>
    protected Vector3 peVec;
    protected float peDistance;
    protected float deltaTime;

    /// <summary>Seconds of running play since it was made.</summary>
    protected float time;
    protected SoundSource audioSource = null!;

    MeshVisual? meshRenderer;
    Material material = null!;
    Color materialColor;
    int spaceDivID = SpaceDivisionXZ<Enemy>.UNREGISTERED;
    float deadEndpreTime;

    public bool IsBoss => type >= TYPE.ENEMY_Z1;

    public bool IsAlive => state is ENEMY_STATE.NON_ACTIVE or ENEMY_STATE.ACTIVE;

    public int GetID() => id;

    public ENEMY_STATE GetState() => state;

    public TYPE GetEnemyType() => type;

    public void SetType(TYPE setType) => type = setType;

    public void SetIsMoved(bool isMoved) => moveON = isMoved;

    public void SetIsAtk(bool isAtk) => atkON = isAtk;

    public virtual void ManagedUpdate()
    {
        oldPos = pos = Object.Position;
        peVec = Player.pPos - pos;
        peDistance = peVec.Length();
        deltaTime = Clock.DeltaTime;

        if (IsAlive)
            WatchPlayer();
        else if (state == ENEMY_STATE.DEAD)
            LieDead();

        paBL.SetLight4();
        eaBL.SetLight4();
        DamageProcess(deltaTime);
        time += deltaTime;
    }

    /// <summary>Draws again what <see cref="ManagedUpdate"/> would have drawn.</summary>
    public virtual void ManagedPause()
    {
    }

    /// <summary>Takes the enemy out of play, with no score and no explosion. It is counted out only once.</summary>
    public void SetStateDelete()
    {
        if (state == ENEMY_STATE.DELETE || EnemyManager.enemiesRemove.Contains(this))
            return;
        state = ENEMY_STATE.DELETE;
        Leave();
    }

    protected static T ByLevel<T>(T normal, T hard) => isHard ? hard : normal;

    protected override void OnCreate()
    {
        isHard = SelectManager.level == SelectManager.Level.Hard;
        SetUpLooks();
        SetUpVoiceAndTemper();
        SetUpLife();

        colRadius = Object.Get<SphereTrigger>().Radius;
        pos = Object.Position;
        BlockManager.Collision(ref pos, colRadius);
        oldPos = targetPos = memPos = pos;
        blockFaceOffset = EnemyGenerator.GetPreStageNumber() == EnemyGenerator.Stage.S4 ? 6 : 1;

        EnemyManager.spaceDiv.Add(pos, this, ref spaceDivID);
        EnemyManager.SetEnemy(this);
        id = EnemyManager.GetEnemyID();
    }

    protected override void OnStart()
    {
        materialColor = material.Color;
        peVec = Player.pPos - pos;
        (forward, up) = (Object.Forward, Object.Up);
    }

    // A shared material outlives its wearer, and must not keep the colour of a flash that was cut short.
    protected override void OnDisable()
    {
        if (isNoDamage)
            material.Color = materialColor;
    }

    void SetUpLooks()
    {
        meshRenderer = Object.TryGet<MeshVisual>();
        Visual visual = (Visual?)meshRenderer ?? Object.TryGetBelow<SkinnedVisual>()
            ?? throw new InvalidOperationException($"\"{Object.Name}\" has nothing to show.");

        // The second boss may wear its material on several pieces, which are lit and flash as one.
        material = type == TYPE.ENEMY_Z2 ? Assets.Require<Material>("Mat/Toon_E2") : visual.OwnMaterial();
        paBL = new BulletLight(30, 8, material, isPALighted: true);
        eaBL = new BulletLight(30, 8, material, isPALighted: false);

        (coreSize, coreRadius) = type switch
        {
            TYPE.ENEMY_A1 or TYPE.ENEMY_A3 or TYPE.ENEMY_A4 or TYPE.ENEMY_A6 or TYPE.ENEMY_A7a => (0.63f, 0.21f),
            TYPE.ENEMY_B1 or TYPE.ENEMY_B2 or TYPE.ENEMY_SZ => (1.26f, 0.42f),
            TYPE.ENEMY_Y1 or TYPE.ENEMY_Y2 => (0.36f, 0.12f),
            >= TYPE.ENEMY_Z1 and <= TYPE.ENEMY_Z4 => (1.35f, 0.45f),
            TYPE.ENEMY_Z5 => (0.09f, 0.03f),
            _ => (0.72f, 0.24f),
        };
    }

    void SetUpVoiceAndTemper()
    {
        bool isLarge = IsBoss || type == TYPE.ENEMY_SZ;
        audioSource = Object.Add(new SoundSource { SpatialBlend = IsBoss ? 0.5f : 1, MaxDistance = isLarge ? 50 : 36 });

        (float shortestWait, float longestWait) = type switch
        {
            >= TYPE.ENEMY_Z1 => ByLevel(normal: (3.2f, 4.8f), hard: (2.4f, 3.6f)),
            TYPE.ENEMY_SZ => ByLevel(normal: (6f, 8f), hard: (5f, 7f)),
            _ => ByLevel(normal: (3f, 6.9f), hard: (2.4f, 5f)),
        };
        SetATK_WaitTimeBase(shortestWait, longestWait);
    }

    void WatchPlayer()
    {
        EnemyManager.spaceDiv.Add(pos, this, ref spaceDivID);
        if (state == ENEMY_STATE.ACTIVE)
        {
            if (peDistance > noticeLength)
                state = ENEMY_STATE.NON_ACTIVE;
        }
        else if (peDistance < noticeLength)
        {
            state = ENEMY_STATE.ACTIVE;
        }
        else if (!IsBoss && pos.Z < Player.pPos.Z - LEFT_BEHIND_DISTANCE)
        {
            SetStateDelete();
        }
    }

    void LieDead()
    {
        if (deadEndpreTime == 0)
            Hide();
        if (deadEndpreTime > DEAD_END_TIME)
            Leave();
        deadEndpreTime += deltaTime;
    }

    void Hide()
    {
        meshRenderer?.Enabled = false;
        Object.TryGet<Wing_SB_E>()?.Enabled = false;
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].IsActive = false;
    }

    void Leave()
    {
        EnemyManager.spaceDiv.Remove(this, ref spaceDivID);
        EnemyManager.RemoveEnemy(this);
        Object.Destroy();
    }
}
