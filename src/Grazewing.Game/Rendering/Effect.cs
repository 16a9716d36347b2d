namespace Grazewing.Game.Rendering;

/// <summary>A ring pool of short-lived visual effects of one kind, drawn as one mesh. A full pool replaces its oldest.</summary>
public sealed partial class Effect
{
    /// <summary>The kind of a pool, which decides how its effects move, grow and fade.</summary>
    public enum Type { WAVE_ONE, WAVE, LineY, EXPLOSION_SPHERE, EXPLOSION_TORUS, Damage, Charge }

    /// <summary>How one effect's sprite is turned.</summary>
    public enum VecRotType
    {
        /// <summary>Across its direction.</summary>
        Non,

        /// <summary>Across its direction, and spinning about it.</summary>
        Rotate,
        CameraView,
        Rotate_And_CameraView,

        /// <summary>Facing the camera, spinning and pulsing.</summary>
        Rotate_SizeChange_And_CameraView,

        /// <summary>Facing the camera, and lying along its direction.</summary>
        Vec,
    }

    public const int COLOR_MAX_NUM = 10;

    /// <summary>The entries of the palette that play uses.</summary>
    public const byte BLUE = 0, RED = 1, WHITE = 2;

    /// <summary>How far from their target charge particles start.</summary>
    public const float CHARGE_DIST_MIN = 0.5f, CHARGE_DIST_MAX = 3.6f;

    /// <summary>The palette of all pools: blue, red, white, black, then white again.</summary>
    static Color[]? colors;

    public readonly Type type;
    public readonly int maxNum;
    public readonly bool[] isDestroyed;
    public readonly Vector3[] pos;

    /// <summary>The live effects, those still waiting included.</summary>
    public int num;

    readonly UpdateIndexCheck uc;
    readonly SpriteBatcher? spriteBatcher;
    readonly TorusBatcher? torusBatcher;
    readonly Batcher batcher;

    readonly VecRotType[] vecRotTypes;
    readonly SceneObject?[] transforms;
    readonly Vector3[] vec, vec2, orthVec, targetPos;
    readonly float[] speeds, size, sizeSpeed, lifetime, angle, angleSpeed, uvx2, uvy2;
    readonly byte[] colorType;

    /// <summary>An effect's age; negative while it waits to appear.</summary>
    readonly float[] time;

    public Effect(Type setType, Material setMaterialA, int setMaxNum)
    {
        (type, maxNum) = (setType, setMaxNum);
        uc = new UpdateIndexCheck(maxNum);
        isDestroyed = Slots<bool>();
        Array.Fill(isDestroyed, true);

        (vecRotTypes, transforms, colorType) = (Slots<VecRotType>(), Slots<SceneObject?>(), Slots<byte>());
        (pos, vec, vec2) = (Slots<Vector3>(), Slots<Vector3>(), Slots<Vector3>());
        (orthVec, targetPos) = (Slots<Vector3>(), Slots<Vector3>());
        (speeds, size, sizeSpeed) = (Slots<float>(), Slots<float>(), Slots<float>());
        (lifetime, time, angle) = (Slots<float>(), Slots<float>(), Slots<float>());
        (angleSpeed, uvx2, uvy2) = (Slots<float>(), Slots<float>(), Slots<float>());

        if (type == Type.EXPLOSION_TORUS)
        {
            batcher = torusBatcher = new TorusBatcher(maxNum, setPrismNum: 3, setRingVertsNum: 24, setMaterialA);
        }
        else
        {
            batcher = spriteBatcher = new SpriteBatcher(maxNum) { material = setMaterialA };
            spriteBatcher.AddUV2();
        }

        batcher.AddColor();
        setMaterialA?.SetFloat("_RunningTime", runningTime);
        colors ??= [new(0.3f, 0.3f, 1), new(1, 0.3f, 0.3f), Color.White, Color.Black, .. Enumerable.Repeat(Color.White, 6)];

        T[] Slots<T>() => new T[maxNum];
    }

    /// <summary>The mesh as it was last built.</summary>
    public Mesh Mesh => batcher.mesh;

    /// <summary>
    /// One effect, which appears after <paramref name="waitTime"/>. The shader gets <paramref name="vx2"/> and
    /// <paramref name="vy2"/>.
    /// </summary>
    public void Create(VecRotType setType, Vector3 setPos, Vector3 setVec, float setSpeed, float setSize, float setSizeSpeed,
        float setAngle, float setAngleSpeed, float setLifeTime, float waitTime, float vx2, float vy2, byte setColorType)
    {
        int slot = Claim(setType, setSpeed, setLifeTime, waitTime, setColorType);
        (pos[slot], vec[slot]) = (setPos, setVec);
        MyMath.SetOrthogonalVector3(setVec, ref orthVec[slot]);
        (size[slot], sizeSpeed[slot]) = (setSize, setSizeSpeed);
        (angle[slot], angleSpeed[slot]) = (setAngle, setAngleSpeed);
        (uvx2[slot], uvy2[slot]) = (vx2, vy2);
    }

    /// <summary>A wave, which faces along <paramref name="setVec"/> and travels along <paramref name="setVec2"/>.</summary>
    public void Create(VecRotType setType, Vector3 setPos, Vector3 setVec, Vector3 setVec2, float setSpeed, float setSize,
        float setSizeSpeed, float setAngle, float setAngleSpeed, float setLifeTime, float waitTime, float vx2, float vy2,
        byte setColorType)
    {
        vec2[uc.counter] = setVec2;
        Create(setType, setPos, setVec, setSpeed, setSize, setSizeSpeed, setAngle, setAngleSpeed, setLifeTime, waitTime,
            vx2, vy2, setColorType);
    }

    /// <summary>Particles that stream in toward an object, or toward <paramref name="setPos"/> when there is none.</summary>
    public void Create_Charge(VecRotType setType, SceneObject? setT, Vector3 setPos, float setSpeed, float setSize,
        float setSizeSpeed, float setLifeTime, float waitTime, int spNum, byte setColorType)
    {
        SceneObject? followed = setT.Exists() ? setT : null;
        for (int i = 0; i < spNum; i++)
        {
            int slot = Claim(setType, setSpeed, setLifeTime, waitTime, setColorType);
            (transforms[slot], targetPos[slot]) = (followed, followed?.Position ?? setPos);
            MyMath.SetRandomVector3(ref vec[slot]);
            MyMath.SetOrthogonalVector3(vec[slot], ref orthVec[slot]);
            pos[slot] = targetPos[slot] - vec[slot] * (type == Type.Charge ? ChargeDistance() : CHARGE_DIST_MAX);
            (size[slot], sizeSpeed[slot]) = (setSize, setSizeSpeed);
            (uvx2[slot], uvy2[slot]) = (1, 1);
        }
    }

    /// <summary>Sparks that burst out in the plane of the screen. <paramref name="lxRate"/> scales their length.</summary>
    public void Create_Damage(
        VecRotType setType, Vector3 setPos, float lxRate, float setSpeed, float setLifetime, int spNum, byte setColorType)
    {
        Vector3 view = default;
        MyCamera.SetCameraViewNor(setPos, ref view);
        for (int i = 0; i < spNum; i++)
        {
            int slot = Claim(setType, setSpeed, setLifetime, waitTime: 0, setColorType);
            pos[slot] = setPos;
            MyMath.SetOrthogonalVector3(view, ref vec[slot]);
            uvx2[slot] = size[slot] = Rng.Range(0.15f, 1);
            uvy2[slot] = Rng.Range(0.1f, 1) * lxRate;
        }
    }

    public void DestroyAll()
    {
        Array.Fill(isDestroyed, true);
        Array.Clear(transforms);
        num = 0;

        // An effect made before play runs again would bring the old picture back.
        batcher.Initialize();
        batcher.SetVertices();
    }

    /// <summary>Changes an entry of the palette for all pools.</summary>
    public void SetColor(Color setColor, int colorIndex)
    {
        if (colorIndex is >= 0 and < COLOR_MAX_NUM)
            colors![colorIndex] = setColor;
    }

    static float ChargeDistance() => Rng.Range(CHARGE_DIST_MIN, CHARGE_DIST_MAX);

    int Claim(VecRotType orientation, float speed, float life, float waitTime, byte color)
    {
        int slot = uc.counter;
        (vecRotTypes[slot], speeds[slot], lifetime[slot], time[slot]) = (orientation, speed, life, -waitTime);
        colorType[slot] = Math.Min(color, (byte)(COLOR_MAX_NUM - 1));
        if (isDestroyed[slot])
            num++;
        isDestroyed[slot] = false;
        uc.SetCounter();
        return slot;
    }
}
