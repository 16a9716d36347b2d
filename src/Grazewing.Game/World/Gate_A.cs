/*
 * Lays up to twelve gates ahead of the player and rewards her for passing through them. Initialize
 * reads the stage and places the first ones; after that, each call of ManagedUpdate can add one
 * more as she advances, tests her against the gates and draws them. The counter is the number of
 * gates laid and the next free index in the parallel arrays pos, types and isDestroyed, and it
 * also decides a gate's distance and kind. Create only refills the batchers, so SetVerticesColors
 * has to follow, as it does in AddGates and MeetPlayer.
 */
namespace Grazewing.Game.World;

/// <summary>The rings that hang along the run, each holding a pane of score, life or a stronger shot.</summary>
public sealed class Gate_A
{
    public const float ADD_Z = 80;

    const int MAX_NUM = 12;
    const int SCORE_VAL = 100;
    const float SIZE = 4;
    const float RADIUS = SIZE / 2;
    const float RING_RADIUS = 0.06f;

    static readonly Vector3 vertRU = new(-RADIUS, RADIUS, 0);
    static readonly Vector3 vertRD = new(RADIUS, RADIUS, 0);
    static readonly Vector3 faceVec = -Vector3.UnitZ;
    static readonly Color cureColor = new(0, 0.8f, 0.4f, 0.7f);
    static readonly Color scoreColor = new(1, 1, 0, 0.7f);
    static readonly Color powerUpColor = new(1, 0, 0, 0.7f);

    public readonly Vector3[] pos = new Vector3[MAX_NUM];
    public readonly bool[] isDestroyed = new bool[MAX_NUM];

    /// <summary>
    /// Read once at construction, giving 15 and 7.5 for the open area, so a later change of the
    /// borders does not alter where gates are rolled.
    /// </summary>
    readonly float RANGE_X = Boundary.X_MAX * 0.5f;
    readonly float RANGE_Y = Boundary.Y_MAX * 0.5f;
    readonly Type[] types = new Type[MAX_NUM];
    readonly SpriteBatcher spriteBatcher = new(MAX_NUM) { material = Assets.Require<Material>("Mat/Gate_A") };
    readonly TorusBatcher torusBatcher = new(MAX_NUM, 3, 6, Assets.Require<Material>("Mat/Gate_A_Frame"));
    readonly ScorePopUp scorePopUp = new();

    int counter;
    int startIndex;
    int startCreateNum;
    /// <summary>
    /// The player's Z that triggers the next gate, not the place where that gate will stand.
    /// </summary>
    float nextUpdatePosZ;
    float lastUpdatePosZ;
    EnemyGenerator.Stage stageNumber;

    public Gate_A()
    {
        spriteBatcher.AddColor();
        scorePopUp.SetMaterial(Assets.Require<Material>("Mat/ScorePopUp"));
        Initialize();
    }

    public enum Type
    {
        CURE,
        SCORE,
        POWER_UP,
    }

    bool HasGates => stageNumber is EnemyGenerator.Stage.S1 or EnemyGenerator.Stage.S2 or EnemyGenerator.Stage.S3
        or EnemyGenerator.Stage.S4 or EnemyGenerator.Stage.S5;

    public void Initialize()
    {
        // The counter must be back at zero before any gate is added, because distance and kind are
        // both worked out from it.
        DestroyAll();
        nextUpdatePosZ = 0;
        // The stage is read only here, so a change of stage reaches the gates through another call
        // of Initialize.
        stageNumber = EnemyGenerator.GetPreStageNumber();

        // The monoliths are laid only a short way ahead, and a gate must be placed among blocks that exist.
        startCreateNum = stageNumber == EnemyGenerator.Stage.S3 ? 1 : 3;
        // By the regular spacing, a threshold adds the gate that stands ADD_Z * startCreateNum
        // beyond it, so stopping here keeps added gates short of the boss. With three at the
        // start, passing Z 80 lays the gate at 320.
        lastUpdatePosZ = EnemyGenerator.GetBossGenerateDist() - ADD_Z * startCreateNum;
        if (HasGates)
            AddGates(startCreateNum);
    }

    public void DestroyAll()
    {
        // The meshes keep their old contents, but ManagedUpdate draws nothing while the counter is
        // zero.
        startIndex = counter = 0;
        Array.Fill(isDestroyed, true);
    }

    public void ManagedUpdate()
    {
        scorePopUp.Update();
        // A boss fight stops the adding, the collecting and the drawing of gates; only score
        // pop-ups already under way carry on.
        if (GameManager.isBossFight)
            return;

        if (GameManager.IsGameRunning)
        {
            if (HasGates && nextUpdatePosZ < Player.pPos.Z && nextUpdatePosZ < lastUpdatePosZ && counter < MAX_NUM)
                AddGates(1);
            MeetPlayer();
        }

        if (counter == 0)
            return;
        spriteBatcher.DrawMesh();
        torusBatcher.DrawMesh(GameManager.LAYER_BLOOM);
    }

    /// <summary>Places the next gate as the stage wants it.</summary>
    public void CreateA()
    {
        float z = ADD_Z * (counter + 1);
        float floor = MathF.Max(Boundary.Y_MIN, BlockManager.GROUND_FACE_PLUS_Y + 4);
        switch (stageNumber)
        {
            case EnemyGenerator.Stage.S2:
                CreateInColonnade(new Vector3(Rng.Range(-9, 9), Rng.Range(floor, RANGE_Y), z), floor);
                break;
            case EnemyGenerator.Stage.S4:
                Create(new Vector3(BlockManager.CanyonMiddle(z) + Rng.Range(-1, 1), Rng.Range(floor, RANGE_Y), z));
                break;
            // HasGates leaves this stage out, so its gates come only from direct calls, and they
            // stand 4 apart instead of 80.
            case EnemyGenerator.Stage.TEST:
                Create(new Vector3(-2, Rng.Range(-RANGE_Y, RANGE_Y), SIZE * (counter + 1)));
                break;
            default:
                CreateClearOfBlocks(new Vector3(Rng.Range(-RANGE_X, RANGE_X), Rng.Range(-RANGE_Y, RANGE_Y), z));
                break;
        }
    }

    public void Create(Vector3 setPosition)
    {
        if (counter >= MAX_NUM)
            return;

        pos[counter] = setPosition;
        // By index the kinds run score, cure, power-up, cure, score, cure, power-up, cure, and
        // from there score and cure take turns.
        types[counter] = counter is 2 or 6 ? Type.POWER_UP : counter % 2 == 1 ? Type.CURE : Type.SCORE;
        isDestroyed[counter] = false;
        counter++;
        VerticesChange();
    }

    /// <summary>Rebuilds the meshes, far gates first. A gate that has ended keeps its ring.</summary>
    public void VerticesChange()
    {
        spriteBatcher.Initialize();
        torusBatcher.Initialize();
        for (int i = counter - 1; i >= 0; i--)
        {
            torusBatcher.Create(pos[i], faceVec, RADIUS, RING_RADIUS);
            if (isDestroyed[i])
                continue;

            spriteBatcher.Create(pos[i], vertRU, vertRD);
            spriteBatcher.ChangeColor(types[i] switch { Type.CURE => cureColor, Type.SCORE => scoreColor, _ => powerUpColor });
        }
    }

    public void SetVerticesColors()
    {
        spriteBatcher.SetVerticesColors();
        torusBatcher.SetVertices();
    }

    void AddGates(int count)
    {
        for (int i = 0; i < count; i++)
            CreateA();
        SetVerticesColors();
        // One step per call, however many gates were added. The three at the start stand at 80,
        // 160 and 240 but move the threshold only to 80, which keeps the row laid well ahead of
        // her.
        nextUpdatePosZ += ADD_Z;
    }

    /// <summary>Three gates stand in the aisles between the rows of pillars, the next two beyond the tunnel.</summary>
    void CreateInColonnade(Vector3 posA, float floor)
    {
        // These three skip the block checks and keep their regular distance. Indices 4 and 5 would
        // fall at 400 and 480, and are set to 468 and 500 instead.
        if (counter is >= 1 and <= 3)
            Create(posA with { X = Rng.Value < 0.5f ? 12 : -12 });
        else
            CreateClearOfBlocks(counter switch { 4 => posA with { Y = floor, Z = 468 }, 5 => posA with { Z = 500 }, _ => posA });
    }

    void CreateClearOfBlocks(Vector3 posA)
    {
        // Both calls take the position by reference, so a gate may end up away from the spot that
        // was rolled.
        BlockManager.Collision(ref posA, SIZE);
        BlockManager.Collision_Push_Z(ref posA, SIZE);
        Create(posA);
    }

    void MeetPlayer()
    {
        for (int i = startIndex; i < counter; i++)
        {
            Vector3 offset = Player.pPos - pos[i];
            // A hit needs her within the ring's radius of 2 and also within 0.5 along the run, so
            // passing close in front of the pane does not count.
            bool isCollected = offset.Length() < RADIUS && MathF.Abs(offset.Z) < 0.5f;
            // A gate ends when it is collected or once she is more than 80 past it. Skipping ended
            // gates keeps the reward from being paid again on the next frames, while she is still
            // inside the pane.
            if (isDestroyed[i] || !(isCollected || offset.Z > ADD_Z))
                continue;

            if (isCollected)
                Reward(i);
            isDestroyed[i] = true;
            VerticesChange();
            SetVerticesColors();
            startIndex++;
        }
    }

    void Reward(int gate)
    {
        switch (types[gate])
        {
            case Type.SCORE:
                Player.playerScript.Gate_ScoreUp();
                scorePopUp.Create(pos[gate], Vector3.UnitY, 2);
                Score.AddScore(SCORE_VAL);
                break;
            case Type.POWER_UP:
                Player.playerScript.Gate_PowerUp();
                break;
            case Type.CURE:
                Player.playerScript.Life_Cure(6);
                break;
        }

        SoundManager.PlaySound(SoundManager.Type.Gate, 0.33f, 0.01f);
    }
}
