namespace Grazewing.Game.Enemies;

/// <summary>The unseen leader of a formation. It waits for the player, then wanders ahead while it has followers.</summary>
public abstract class Trail : Component
{
    const float LEG_LENGTH = 5;

    /// <summary>It sets off this much before its followers notice the player.</summary>
    const float HEAD_START = 5;

    public readonly List<SceneObject> gameObjects = [];
    public Vector3 pos;

    protected readonly List<Vector3> offsets = [];

    Vector3 oldPos, targetPos, forward, moveVec;
    float speed = 2.4f;
    float noticeLength = 33;
    float blockFaceOffset = 1;

    public void SetGameObject(SceneObject setGameObject) => SetGameObject(setGameObject, Vector3.Zero);

    public void SetGameObject(SceneObject setGameObject, Vector3 offset)
    {
        gameObjects.Add(setGameObject);
        offsets.Add(offset);
    }

    /// <param name="setValue">The distance to keep from blocks.</param>
    public void SetBlockFaceOffset(float setSpeed, float setNoticeLength, float setValue) =>
        (speed, noticeLength, blockFaceOffset) = (setSpeed, setNoticeLength, setValue);

    /// <summary>Moves the leader and drops the followers that are gone; an override then places the rest.</summary>
    public virtual void ManagedUpdate()
    {
        if (gameObjects.Count == 0)
        {
            TrailManager.RemoveTrail(this);
            Object.Destroy();
        }

        DropLostFollowers();
        if (Vector3.Distance(pos, Player.pPos) > noticeLength + HEAD_START)
            return;

        oldPos = pos;
        pos += moveVec * (Clock.DeltaTime * speed);
        Set_mVec_tPos();
        Object.Position = pos;
    }

    protected override void OnCreate()
    {
        pos = Object.Position;
        BlockManager.Collision(ref pos, blockFaceOffset);
        oldPos = targetPos = pos;
        forward = Object.Forward;
        TrailManager.SetTrail(this);
    }

    static void SetTempMoveVec(Vector3 pos, ref Vector3 moveVec, Vector3 forward) =>
        moveVec = Legs.IsStraight(moveVec) && Rng.Value < 0.3f ? forward + Legs.Slant(pos) : forward;

    /// <summary>Plans the next leg once this one is flown.</summary>
    void Set_mVec_tPos()
    {
        // Far down the stage, rounding bends a slow leader's path enough to take it past the target without touching it.
        bool hasPassed = Vector3.Dot(targetPos - pos, moveVec) < 0;
        if (!hasPassed && Vector3.Distance(targetPos, MyMath.NearPoint(targetPos, pos, oldPos)) >= 0.01f)
            return;

        SetTempMoveVec(pos, ref moveVec, forward);
        targetPos = pos + moveVec * LEG_LENGTH;
        BlockManager.SetTargetPos_OutOfBlock(pos, ref targetPos, blockFaceOffset);
        Legs.KeepInTunnel(ref targetPos, blockFaceOffset);
        Boundary.SetPosInBorder(ref targetPos);
        moveVec = (targetPos - pos).Unit();
    }

    void DropLostFollowers()
    {
        for (int i = gameObjects.Count - 1; i >= 0; i--)
        {
            if (gameObjects[i].Exists())
                continue;
            gameObjects.RemoveAt(i);
            offsets.RemoveAt(i);
        }
    }
}
