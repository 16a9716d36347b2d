namespace Grazewing.Game.Enemies;

/// <summary>Flapping bats. Each makes its type's opening move, then homes in on the player along a curve.</summary>
public sealed partial class EA_Shot_Bat : EnemyAttack
{
    public const int PRISM_NUM = 3;
    public const int TRAIL_NUM = 3;

    const int TUBES_PER_BAT = 3;
    const float BEATS_PER_SECOND = 2.7f;

    /// <summary>The circling bats' shared orbit. Each copies the centre when it is made, but reads the axis live.</summary>
    static Vector3 centerPos, axis;

    /// <summary>The homing curve. Until a bat homes, its opening move keeps its own points and axes here.</summary>
    readonly Curve[] bezierPoints;

    /// <summary>The direction of each bat's back.</summary>
    readonly Vector3[] orthVec;

    // The seconds that the curve should last, and the seconds flown on it (before homing, the opening move's clock).
    readonly float[] colTime, time2;

    /// <summary>The phase of each bat's wing beat.</summary>
    readonly float[] offsets;

    /// <summary>The length of the opening dash, or the seconds of life left at which a circling bat leaves its orbit.</summary>
    readonly float[] dists;

    /// <summary>Whether homing has begun.</summary>
    readonly bool[] isA;
    readonly TrailBatcher[] trailBatcher;

    public EA_Shot_Bat(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (bezierPoints, orthVec, isA) = (new Curve[setMaxNum], new Vector3[setMaxNum], new bool[setMaxNum]);
        (colTime, time2) = (new float[setMaxNum], new float[setMaxNum]);
        (offsets, dists) = (new float[setMaxNum], new float[setMaxNum]);
        trailBatcher = PerLevel((_, capacity) =>
        {
            var batcher = new TrailBatcher(TUBES_PER_BAT * capacity, PRISM_NUM, TRAIL_NUM);
            batcher.SkipUnseen();
            batcher.AddUV();
            return batcher;
        });
    }

    public static void Set_CenterPos_Axis(Vector3 cp, Vector3 setAxis) => (centerPos, axis) = (cp, setAxis);

    public override void Create(EAParam eap)
    {
        int slot = Claim(eap);
        (time2[slot], offsets[slot], isA[slot], orthVec[slot]) = (0, Rng.Value, false, eap.dVecs[0]);
        PlanOpening(slot, eap);
    }

    public override void UpdateA()
    {
        TrailBatcher batcher = trailBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float remain) in Survivors())
        {
            float beat = MathF.Sin((time[slot] + offsets[slot]) * MathF.Tau * BEATS_PER_SECOND);
            Vector3 oldPos = pos[slot];
            if (isA[slot])
                SetB(slot, beat, TrackedShare(types[slot]), Clock.DeltaTime);
            else
                FlyOpening(slot, beat, remain);

            float distance = DistanceToPlayer(pos[slot]);
            if ((distance < PlayerLight.lightLength && SpentOnPlayer(slot, oldPos, distance, 0.1f)) || StoppedByBlock(slot))
                continue;

            AddBat(batcher, slot, beat, brightness: MathF.Min(2 * remain, 1));
        }

        batcher.SetVerticesUV();
        Draw();
    }

    public override void Draw()
    {
        if (HasMesh)
            trailBatcher[level].DrawMesh(mat1, GameManager.LAYER_BLOOM);
    }

    /// <summary>One step of homing. True once the curve's end has stopped following the player, so that she can dodge.</summary>
    public bool SetB(int index, float sinVal, float tRate, float deltaTime)
    {
        ref Curve curve = ref bezierPoints[index];
        time2[index] += deltaTime * (1 + 0.09f * (sinVal + 1));
        float t = time2[index] / colTime[index];
        FlyTo(index, curve.At(t));
        if (t <= tRate)
            curve.End = Vector3.Lerp(curve.End, Predicted(colTime[index] - time2[index]), 0.01f);
        return t > tRate;
    }

    /// <summary>Sends a bat straight on from the end of its curve.</summary>
    public void SetTypeBezier(int index, float deltaTime, ref float t)
    {
        (time2[index], colTime[index]) = (deltaTime, bezierPoints[index].NextLength / speeds[index]);
        t = time2[index] / colTime[index];
        bezierPoints[index] = bezierPoints[index].StraightOn(pos[index]);
        pos[index] = bezierPoints[index].At(t);
    }

    /// <summary>The share of its curve during which a bat still corrects its aim.</summary>
    static float TrackedShare(TYPE type) => type switch
    {
        TYPE.SHOT_Bat_CIRCLE_ROT => 0.5f,
        TYPE.SHOT_Bat_UP_DOWN => 0.66f,
        TYPE.SHOT_Bat_FACE => 0.69f,
        TYPE.SHOT_Bat_CROSS or TYPE.SHOT_Bat_LASER or TYPE.SHOT_Bat_LINE_1SIDE or TYPE.SHOT_Bat_LINE_2SIDE => 0.75f,
        TYPE.SHOT_Bat_ARC => 0.81f,
        _ => 0.8f,
    };

    /// <summary>Starts a curve through the control point to where the player will be after so many seconds.</summary>
    void StartHoming(int slot, Vector3 control, float seconds)
    {
        bezierPoints[slot] = new Curve(pos[slot], control, Predicted(seconds));
        (colTime[slot], time2[slot], isA[slot]) = (seconds, 0, true);
    }

    /// <summary>Moves a bat and turns it, wings and all, to face the way it went.</summary>
    void FlyTo(int slot, Vector3 point)
    {
        Vector3 heading = (point - pos[slot]).Unit();
        orthVec[slot] = orthVec[slot].Turned(Rotations.Between(vec[slot], heading));
        (pos[slot], vec[slot]) = (point, heading);
    }

    void AddBat(TrailBatcher batcher, int slot, float beat, float brightness)
    {
        (Vector3 heading, Vector3 back, float radius) = (vec[slot], orthVec[slot], radiuses[slot]);
        Vector3 body = pos[slot] + back * (0.15f * beat);
        batcher.Create_Bat_Body_Pos5_Prism3(body, heading, back, radius);
        batcher.ChangeUV(brightness, 1);
        for (int side = 1; side >= -1; side -= 2)
        {
            Vector3 wing = (Vector3.Cross(heading, back) * side).Turned(60 * beat * side, heading);
            batcher.Create_Bat_Wing_Pos5_Prism3(body, heading, wing, radius);
            batcher.ChangeUV(brightness, 1);
        }
    }
}
