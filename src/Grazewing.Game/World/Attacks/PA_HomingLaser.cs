namespace Grazewing.Game.World;

/// <summary>Lasers that fly a Bezier curve whose end chases their target, and plan a new curve whenever one runs out.</summary>
public sealed class PA_HomingLaser : PlayerAttack
{
    public enum Type { A }

    public const int COST = 3;
    public const int DAMAGE_VALUE = 5;
    public const int PRISM_NUM = 3;
    public const int TRAIL_NUM = 36;
    public const float START_SPEED = 8;
    public const float COLLISION_RATE = 1;

    /// <summary>How far the head moves before the trail gains a point.</summary>
    public const float ONE_TRAIL_LENGTH = 0.15f;

    /// <summary>The path time between the trail's points at launch.</summary>
    public const float START_DELTA_TIME = 0.0016f;

    static bool isAllDestroyByTime;

    public Type type;
    public int oneceShotSize;

    readonly TrailBatcher trailBatcher;
    readonly Enemy?[] enemies;
    readonly Vector3[][] positions, bezierPoints;

    /// <summary>How far a laser with nothing to chase has pushed the end of its curve ahead; zero until it does.</summary>
    readonly Vector3[] bezierOffset;

    /// <summary>The time along the curve, the curve's planned duration, and a growing factor on the former.</summary>
    readonly float[] bezTime, colTime, accel;

    Vector3 playerForwardMem;
    float shotNumRate;

    public PA_HomingLaser(int maxShotNum, int levelNum, Material? mat1, Material? mat2) : base(maxShotNum, levelNum, mat1, mat2)
    {
        (enemies, bezierOffset) = (new Enemy?[maxShotNum], new Vector3[maxShotNum]);
        (bezTime, colTime, accel) = (new float[maxShotNum], new float[maxShotNum], new float[maxShotNum]);
        positions = [.. enemies.Select(_ => new Vector3[TRAIL_NUM])];
        bezierPoints = [.. enemies.Select(_ => new Vector3[4])];
        trailBatcher = new TrailBatcher(maxShotNum, PRISM_NUM, TRAIL_NUM);
        trailBatcher.mesh.Normals.Reserve(maxShotNum * trailBatcher.vertsNum);
        trailBatcher.AddColor();
    }

    /// <summary>Leaves every laser now in flight exactly three more seconds.</summary>
    public static void SetAllDestroyByTime() => isAllDestroyByTime = true;

    public int GetShotStock() => maxShotNum - shotNum;

    /// <summary>Announces a volley. The larger it is, the wider its lasers swing out.</summary>
    public void Set(Type setType, int setOnceShotSize)
    {
        (type, oneceShotSize) = (setType, setOnceShotSize);
        shotNumRate = Math.Min((float)setOnceShotSize / HomingTarget.MAX_NUM, 1);
        playerForwardMem = Player.playerT.Forward;
    }

    protected override void Launch(int slot, PAParam pap)
    {
        // An end that was asked for with no laser in flight is not meant for this one.
        if (shotNum == 0)
            isAllDestroyByTime = false;

        Vector3[] curve = bezierPoints[slot];
        Vector3 swing = pap.vec * (5 + 4 * shotNumRate);
        curve[0] = pap.pos - pap.vec * ((0.3f + 0.7f * shotNumRate) * 0.2f);
        curve[1] = curve[0] + swing;

        float distance = 12;
        if (pap.targetEnemy.Exists())
        {
            enemies[slot] = pap.targetEnemy;
            curve[3] = pap.targetEnemy.Object.Position;
            curve[2] = curve[3] + swing;
            distance = Math.Max(Vector3.Distance(pap.pos, curve[3]), distance);
        }
        else
        {
            curve[2] = curve[3] = curve[1] + playerForwardMem * distance;
        }

        (colTime[slot], bezTime[slot], accel[slot], bezierOffset[slot]) = (distance * 1.2f / pap.speed, 0, 1.25f, Vector3.Zero);
        for (int i = TRAIL_NUM - 1; i >= 0; i--)
        {
            positions[slot][i] = PointOn(curve, bezTime[slot] / colTime[slot]);
            bezTime[slot] += START_DELTA_TIME;
        }

        pos[slot] = positions[slot][0];
    }

    protected override bool CanHit(int index, Enemy enemy) => enemy == enemies[index] && !enemy.isNoDamage;

    protected override void UpdateA()
    {
        if (isAllDestroyByTime)
        {
            for (int slot = 0; slot < maxShotNum; slot++)
                time[slot] = lifetime[slot] - 3;
            isAllDestroyByTime = false;
        }

        trailBatcher.Initialize();
        StepLiveSlots();
        trailBatcher.SetVertices();
        trailBatcher.SetColors();
        trailBatcher.RecalculateNormals();
        DrawMeshes();
    }

    protected override void Step(int slot, float remainTime)
    {
        if (remainTime < 1)
            radiuses[slot] *= 0.97f;

        bool isFading = remainTime < 1 || Player.IsDead;
        Vector3 oldPos = pos[slot];
        List<Enemy> nearby = EnemiesAround(oldPos);
        bool isNonToReTarget = false;
        if (enemies[slot] is { state: not Enemy.ENEMY_STATE.DEAD } target && target.Exists())
            bezierPoints[slot][3] = Vector3.Lerp(bezierPoints[slot][3], target.Object.Position, 0.09f);
        else if (!isFading)
            isNonToReTarget = Retarget(slot, nearby);

        if (isNonToReTarget || Progress(slot) >= 0.95f)
        {
            bezierOffset[slot] = Vector3.Zero;
            SetBez(slot, Vector3.Distance(oldPos, bezierPoints[slot][3]));
        }

        accel[slot] = Math.Min(accel[slot] * 1.01f, 1.75f);
        bezTime[slot] += Clock.DeltaTime;
        pos[slot] = PointOn(bezierPoints[slot], Progress(slot));
        vec[slot] = (pos[slot] - oldPos).Unit();

        if (!isFading)
            SweepPoint(nearby, oldPos, slot, DAMAGE_VALUE, knockBack: 0.1f);
        if (isDestroyed[slot])
            return;

        LightPlayer(pos[slot]);
        GameManager.blockManager.SetPA(pos[slot], isBlockThroughed: true);
        AddTrail(slot, Math.Min(remainTime, 1));
    }

    protected override void DrawMeshes()
    {
        trailBatcher.DrawMesh(mat2);
        trailBatcher.DrawMesh(mat1, GameManager.LAYER_BLOOM);
    }

    static Vector3 PointOn(Vector3[] curve, float t) => MyMath.GetBezierCurve_Optimize(curve[0], curve[1], curve[2], curve[3], t);

    float Progress(int slot) => bezTime[slot] * accel[slot] / colTime[slot];

    /// <summary>Picks any enemy nearby and returns true; with none, the laser drifts on ahead of the player.</summary>
    bool Retarget(int slot, List<Enemy> nearby)
    {
        ref Vector3 end = ref bezierPoints[slot][3];
        if (nearby.Count > 0)
        {
            Enemy chosen = enemies[slot] = nearby[Rng.Integer(0, nearby.Count)];
            end = chosen.Object.Position;
            return true;
        }

        if (bezierOffset[slot].LengthSquared() < 1e-10f)
        {
            SetBezOffset(slot);
            end += bezierOffset[slot];
            SetBez(slot, Vector3.Distance(pos[slot], end));
            colTime[slot] *= Rng.Range(1.5f, 2.1f);
        }

        return false;
    }

    /// <summary>Plans a new curve to the same end: on along the present heading, then round by a random side.</summary>
    void SetBez(int i, float dist)
    {
        dist = Math.Max(dist, 15);
        Vector3[] curve = bezierPoints[i];
        curve[0] = pos[i];
        curve[1] = pos[i] + vec[i] * dist;
        curve[2] = pos[i] + vec[i].Turned(90, MyMath.GetOrthogonalVector3(vec[i])) * dist;
        (colTime[i], bezTime[i]) = (dist / speeds[i], 0);
    }

    void SetBezOffset(int i) => bezierOffset[i] += playerForwardMem * Rng.Range(7.5f, 15);

    void AddTrail(int slot, float alpha)
    {
        Vector3[] trail = positions[slot];
        if (Vector3.Distance(pos[slot], trail[0]) > ONE_TRAIL_LENGTH)
        {
            Array.Copy(trail, 0, trail, 1, TRAIL_NUM - 1);
            trail[0] = pos[slot];
        }

        // A far laser is drawn thicker, or it would thin out to nothing.
        float far = Math.Min(Vector3.Distance(pos[slot], Player.pPos) / 50, 1);
        trailBatcher.Create(trail, (1 + 5 * far * far) * radiuses[slot]);
        trailBatcher.ChangeAlpha1to0(alpha, 0);
    }
}
