namespace Grazewing.Game.Enemies;

/// <summary>
/// The third boss's shield: hexagonal discs that stop the player's attacks until they break, and hurt her at a touch.
/// They stand as a sphere or whirl as a ring; each form fades out in time, and the other fades in whole.
/// When the boss dies the shield fades away with it.
/// </summary>
public sealed partial class SpriteWall : Component
{
    public enum Type { SPHERE, RING, CRASH }

    public const int MAX_NUM = 435;

    /// <summary>Discs in a row of the sphere, and the degrees between them.</summary>
    const int CIRCLE_NUM = 15, ANGLE = 360 / CIRCLE_NUM;

    /// <summary>From a disc's front face to its back face.</summary>
    const float CLOSE_MARGIN = 0.001f;

    /// <summary>A shield this faint neither stops nor hurts.</summary>
    const float COL_ALPHA_RATE = 0.3f;

    static readonly Color ringColor = new(0.36f, 0.09f, 0.09f), backColor = new(0.6f, 0.06f, 0.06f);

    public required Material material;

    public Type type;

    /// <summary>The opacity. A fade runs on to −1, which leaves the boss bare for a second.</summary>
    public float alphaRate;

    /// <summary>Seconds for which the shield stays open.</summary>
    public float mainLaserTime;

    /// <summary>The centre of each disc's front face.</summary>
    public readonly Vector3[] posA = new Vector3[MAX_NUM];
    public readonly bool[] isDestroyed = new bool[MAX_NUM];

    /// <summary>Each disc's outward direction, and the direction of its first corner.</summary>
    readonly Vector3[] vecA = new Vector3[MAX_NUM], orthVec = new Vector3[MAX_NUM];

    /// <summary>The centre of each disc's back face, and the way that face looks.</summary>
    readonly Vector3[] posB = new Vector3[MAX_NUM], vecB = new Vector3[MAX_NUM];

    /// <summary>Each disc's distance from the boss, and its width.</summary>
    readonly float[] spaces = new float[MAX_NUM], size = new float[MAX_NUM];
    readonly int[] shieldHP = new int[MAX_NUM];

    CircleBatcher circleBatcher = null!;
    Gauge lifeGauge = null!;
    Enemy boss = null!;

    /// <summary>The boss's object and its position, the centre of the shield.</summary>
    SceneObject tf = null!;
    Vector3 tfPos;

    /// <summary>The direction of the player.</summary>
    Vector3 pVec;
    float formLifeTime;
    bool isHard;
    bool isDisplayed;
    bool isNormalOneFormChange;

    bool IsSolid => alphaRate > COL_ALPHA_RATE && boss.IsAlive;

    public void ManagedUpdate()
    {
        float dt = Clock.DeltaTime;
        FindPlayer();
        if (type == Type.RING)
            Swing(dt);
        else
            mainLaserTime = MathF.Max(mainLaserTime - dt, 0);

        // Around a dead boss the discs would guard nothing: they are gone by the time the stage clears.
        if (boss.IsAlive)
            Fade(dt);
        else
            alphaRate -= dt / Enemy.DEAD_END_TIME;

        circleBatcher.Initialize();
        if (alphaRate <= 0)
            return;

        if (type == Type.RING)
            MoveRing(dt);
        else
            MoveSphere(dt);
        Build();
        Draw();
    }

    public void Draw() => circleBatcher.DrawMesh();

    /// <summary>Opens the shield toward the player for so many seconds.</summary>
    public void SetWallSlide(float setTime)
    {
        FindPlayer();
        EaseAxisTo(MyMath.GetOrthogonalVector3(pVec));
        mainLaserTime = setTime;
    }

    /// <summary>Whether a disc stopped the attack on its way from <paramref name="oldPos"/>. That disc takes the hit.</summary>
    public bool ColCheckPlayerAttack(PlayerAttack.TYPE paType, Vector3 paPos, Vector3 oldPos, float paRadius)
    {
        if (!IsSolid)
            return false;

        for (int i = 0; i < MAX_NUM; i++)
        {
            if (Touches(i, paPos, oldPos, paRadius, out _))
            {
                DamageShield(paType, i);
                return true;
            }
        }

        return false;
    }

    public void DamageShield(PlayerAttack.TYPE paType, int index)
    {
        Enemy.Spark(posA[index]);
        shieldHP[index] = paType == PlayerAttack.TYPE.FANG ? 0 : shieldHP[index] - 1;
        if (shieldHP[index] <= 0)
            DestroyWall(index);
    }

    public void DestroyWall(int index) => isDestroyed[index] = true;

    /// <summary>Gives the push that keeps the player out of the middle. Outside it, the discs she touches hurt her.</summary>
    /// <param name="paRadius">Plays no part: the discs are tested against the player's own radius.</param>
    public void ColCheckPlayer(Vector3 oldPos, Vector3 pPos, out Vector3 colVec, float paRadius)
    {
        colVec = Vector3.Zero;
        if (!IsSolid)
            return;

        float depth = (type == Type.SPHERE ? 3.3f : 4.2f) - Vector3.Distance(tfPos, NearestOnPath(tfPos, pPos, oldPos));
        if (depth > 0)
        {
            colVec = (pPos - tfPos).Unit() * depth;
            return;
        }

        // A third of the discs a frame is enough to catch her.
        for (int i = GameManager.GetFrameCount() % 3; i < MAX_NUM; i += 3)
        {
            if (Touches(i, pPos, oldPos, Player.playerRadius, out Vector3 contact))
                Player.playerScript.Damage(contact, vecA[i], 0.1f);
        }
    }

    protected override void OnCreate()
    {
        circleBatcher = new CircleBatcher(6, 2 * MAX_NUM, true) { material = material };
        circleBatcher.AddNormals();
        circleBatcher.AddColors();
        for (int face = 0; face < 2 * MAX_NUM; face++)
            circleBatcher.ChangeColor(face % 2 == 0 ? ringColor : backColor, face);

        tf = Object;
        boss = Object.Get<Enemy>();
        lifeGauge = Scenes.Find("Canvas")!.Child("Gauge_BossLife").Get<Gauge>();
        isHard = SelectManager.level == SelectManager.Level.Hard;
        FindPlayer();
        if (isHard)
            SetSphere();
        else
            SetRing();
    }

    /// <summary>The point of this frame's path that is nearest to a place. From afar its end will do.</summary>
    static Vector3 NearestOnPath(Vector3 place, Vector3 end, Vector3 start) =>
        Vector3.DistanceSquared(place, end) < 4 * 4 ? MyMath.NearPoint(place, end, start) : end;

    bool Touches(int disc, Vector3 end, Vector3 start, float radius, out Vector3 contact)
    {
        contact = NearestOnPath(posA[disc], end, start);
        return !isDestroyed[disc] && Vector3.Distance(posA[disc], contact) < size[disc] * 0.5f + radius;
    }

    void FindPlayer()
    {
        tfPos = tf.Position;
        pVec = (Player.pPos - tfPos).Unit();
    }

    void Fade(float dt)
    {
        if (!isDisplayed)
        {
            alphaRate = MathF.Min(alphaRate + dt, 1);
            isDisplayed = alphaRate >= 1;
            return;
        }

        // On Normal the opening ring gives way early, once the boss is down to half its life.
        bool isCutShort = type == Type.RING && !isHard && !isNormalOneFormChange && lifeGauge.targetRate < 0.5f;
        formLifeTime -= dt;
        if (formLifeTime > 0 && !isCutShort)
            return;

        alphaRate -= dt;
        if (alphaRate >= -1)
            return;

        (alphaRate, isDisplayed) = (0, false);
        isNormalOneFormChange |= type == Type.RING;
        if (type == Type.RING)
            SetSphere();
        else
            SetRing();
    }

    void Build()
    {
        for (int i = 0; i < MAX_NUM; i++)
        {
            if (isDestroyed[i])
                continue;
            AddFace(posA[i], vecA[i], i);
            AddFace(posB[i], vecB[i], i);
        }

        circleBatcher.SetVerticesColors();
        circleBatcher.SetMeshNormals();
    }

    void AddFace(Vector3 centre, Vector3 normal, int disc)
    {
        circleBatcher.Create(centre, normal, orthVec[disc], size[disc]);
        circleBatcher.ChangeColorAlpha(alphaRate);
        circleBatcher.SetNormals(normal);
    }
}
