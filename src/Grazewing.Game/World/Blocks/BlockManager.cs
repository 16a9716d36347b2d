namespace Grazewing.Game.World;

/// <summary>
/// The stage's terrain: a ring of boxes along the axes, laid out ahead of the player and reused as she flies on.
/// This file holds the ring and its set-up.
/// </summary>
public sealed partial class BlockManager : Component
{
    public const float STAGE4_SCALE_XZ = 19;
    public const float STAGE4_NARROW_SPACE = 30;

    /// <summary>The top of the ground, on which pillars stand.</summary>
    public static float GROUND_FACE_PLUS_Y;

    /// <summary>The middle of the canyon, where it is being laid.</summary>
    public static float narrowPosX;

    /// <summary>The slots, filed by their centres.</summary>
    public static SpaceDivisionXZ<int> spaceDiv = null!;

    /// <summary>Room for the answer of any index query. Each query overwrites it.</summary>
    public static int[] serchIndex_intVals = [];

    static Vector3[] blockPos = [];
    static Vector3[] blockScale = [];
    static float[] blockFacePlusX = [], blockFaceMinusX = [];
    static float[] blockFacePlusY = [], blockFaceMinusY = [];
    static float[] blockFacePlusZ = [], blockFaceMinusZ = [];
    static Type[] type = [];
    static int[] spaceDivId = [];

    static int maxNum;
    static int alphaNum;
    static int groundXNum = 6;
    static float blockRangeX = 60;
    static float groundPosY;
    static bool isGround;
    static int spaceDivSize;

    /// <summary>No block reaches further along the run than this.</summary>
    static float fieldEndZ;

    // The oldest slot, the newest, and the one where the last batch began.
    static int startZ_Index, endZ_Index, old_startZ_Index;

    public required Material material;
    public required Material materialAlpha;
    public required Material windowMaterial;

    /// <summary>From how far away a block can be seen through the haze, by the height of its top.</summary>
    public Func<float, float>? sightOfStone;

    /// <summary>How the faces are shared out among the material's passes (see <see cref="BoxFacePicker"/>).</summary>
    public IFaceShare? faceShare;

    CubeBatcher cubeBatcher = null!;
    CubeBatcher cubeBatcherAlpha = null!;
    bool isChangedColor;

    public enum Type
    {
        None,
        Ground,
        GroundOne,
        SpaceRandom,
        SpaceRandom8,
        Round,
        Line,
        One,
        TunnelTop,
        TunnelSide,
        Narrow,
        Zigzag,
    }

    static EnemyGenerator.Stage Stage => EnemyGenerator.GetPreStageNumber();

    protected override void OnCreate() => MakeLights();

    protected override void OnEnable()
    {
        ChooseDimensions();
        EmptyRing();
        ResetCrossFade();
        MakeBatchers();

        (nextCreatePosZ, groundNextCreatePosZ) = (20, 10);
        totalLoopNum = updateNum = 0;
        SetBlock(maxNum);
        PlaceTrigger();

        cubeBatcher.Initialize();
        for (int i = 0; i < maxNum; i++)
            cubeBatcher.Create24V(blockPos[i], blockScale[i]);
        UploadCubes();
        cubeBatcher.RecalculateNormals();
        cubeBatcherAlpha.Initialize();
        litBlocks.Initialize();
        MakeWindows();
    }

    protected override void OnFrame()
    {
        if (GameManager.isBossFight)
            return;

        if (GameManager.GetGameState() is not
            (GameManager.GAME_STATE.GAME_PAUSE or GameManager.GAME_STATE.GAME_OVER or GameManager.GAME_STATE.GAME_END))
        {
            UpdateA();
            ShineLights();
        }

        cubeBatcher.DrawMesh();
        litBlocks.DrawMesh();
        cubeBatcherAlpha.DrawMesh();
        if (Stage == EnemyGenerator.Stage.S5)
            windowSB.DrawMesh(GameManager.LAYER_BLOOM);
    }

    static void EmptyRing()
    {
        (blockPos, blockScale) = (new Vector3[maxNum], new Vector3[maxNum]);
        (blockFacePlusX, blockFaceMinusX) = (new float[maxNum], new float[maxNum]);
        (blockFacePlusY, blockFaceMinusY) = (new float[maxNum], new float[maxNum]);
        (blockFacePlusZ, blockFaceMinusZ) = (new float[maxNum], new float[maxNum]);
        type = new Type[maxNum];
        serchIndex_intVals = new int[maxNum];

        spaceDiv = new SpaceDivisionXZ<int>(setNumX: 10, setNumZ: 300, offsetRateX: 0.5f, offsetRateZ: 0.1f, setSpaceSize: 10);
        spaceDivId = new int[maxNum];
        Array.Fill(spaceDivId, SpaceDivisionXZ<int>.UNREGISTERED);

        isGround = false;
        narrowPosX = fieldEndZ = 0;
        (startZ_Index, endZ_Index, old_startZ_Index) = (0, maxNum - 1, 0);
    }

    static Box BoxOf(int slot) => new(
        new Vector3(blockFaceMinusX[slot], blockFaceMinusY[slot], blockFaceMinusZ[slot]),
        new Vector3(blockFacePlusX[slot], blockFacePlusY[slot], blockFacePlusZ[slot]));

    void ChooseDimensions()
    {
        (maxNum, alphaNum, groundXNum, blockRangeX, groundPosY, spaceDivSize, float light) = Stage switch
        {
            EnemyGenerator.Stage.S2 => (400, 50, 5, 90f, Boundary.Y_MIN, 3, 0.9f),
            EnemyGenerator.Stage.S4 => (400, 50, 7, 120f, Boundary.Y_MIN, 5, 0.85f),
            EnemyGenerator.Stage.S5 => (2000, 200, 28, 600f, -60f, 3, 1f),
            _ => (400, 50, 5, 90f, Boundary.Y_MIN, 3, 1f),
        };
        GROUND_FACE_PLUS_Y = groundPosY + GROUND_SCALE_Y / 2;
        material.SetFloat("_LightStrength", light);
    }

    void MakeBatchers()
    {
        cubeBatcher = new CubeBatcher(maxNum) { material = material };
        cubeBatcher.mesh.Picker = new BoxFacePicker(maxNum, sightOfStone, faceShare);
        cubeBatcher.SetUvsA();
        cubeBatcher.AddFaceSizes();
        cubeBatcher.SetColorsIns();
        cubeBatcher.SetColorsRamdom(0.2f, Stage == EnemyGenerator.Stage.S4 ? 0.6f : 0.8f);

        cubeBatcherAlpha = new CubeBatcher(alphaNum) { material = materialAlpha };
        cubeBatcherAlpha.SetColorsIns();
        cubeBatcherAlpha.SetColors(Color.White);
    }

    void UploadCubes()
    {
        if (isChangedColor)
            cubeBatcher.SetMeshColors();
        isChangedColor = false;
        cubeBatcher.SetVertices();
    }

    /// <summary>A box by its lowest and highest corner.</summary>
    readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public Box Widened(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

        public float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, Vector3.ClampNative(point, Min, Max));

        public bool Touches(Box other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

        public Box Joined(Box? other) => other is { } box ? new(Vector3.Min(Min, box.Min), Vector3.Max(Max, box.Max)) : this;
    }
}
