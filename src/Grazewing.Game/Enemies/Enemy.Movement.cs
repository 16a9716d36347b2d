namespace Grazewing.Game.Enemies;

// Flying leg by leg, turning, and keeping pace with the player.
public abstract partial class Enemy
{
    public enum MOVE_STATE { NON, NON_PlayerVec, MOVE_Z, TARGET_POS, ATTACK_1, ATTACK_2, ATTACK_3 }

    /// <summary>The dot product from which an enemy counts as facing a direction.</summary>
    const float FACING = 0.98f;

    /// <summary>The direction in which the stage runs.</summary>
    protected static readonly Vector3 MOVE_Z = Vector3.UnitZ;

    public MOVE_STATE moveState;

    /// <summary>The start, the end and the direction of the leg it is on.</summary>
    protected Vector3 memPos, targetPos, moveVec;

    /// <summary>Its own axes at its start step.</summary>
    protected Vector3 forward, up;

    // A new enemy is at the end of a leg, so its first move plans a real one.
    float moveTime = 1;
    float moveTime_Max = 1;

    /// <summary>The distance that its legs keep from blocks.</summary>
    float blockFaceOffset = 1;

    /// <summary>Whether it follows its route this frame. A new enemy spends its first frame getting under way.</summary>
    protected bool GetUnderWay()
    {
        if (moveON && moveState is MOVE_STATE.NON or > MOVE_STATE.ATTACK_3)
        {
            moveState = MOVE_STATE.MOVE_Z;
            return false;
        }

        return moveON && moveState is MOVE_STATE.MOVE_Z or MOVE_STATE.ATTACK_1;
    }

    /// <summary>Moves along the leg. True on the frame that ends it and plans the next.</summary>
    protected bool Set_Move()
    {
        moveTime += deltaTime;
        float progress = Math.Clamp(moveTime / moveTime_Max, 0, 1);
        pos = memPos + (targetPos - memPos) * progress;
        if (type == TYPE.ENEMY_S1)
            FollowGround();

        if (progress < 1)
        {
            Object.Position = pos;
            return false;
        }

        pos = targetPos;
        PlanLeg();
        (memPos, moveTime, moveTime_Max) = (pos, 0, Vector3.Distance(targetPos, pos) / speed);
        return true;
    }

    /// <summary>Drops the leg that it strayed from, so that the next one starts where it is.</summary>
    protected void EndLegHere()
    {
        Object.Position = memPos = targetPos = pos;
        (moveVec, moveTime) = (forward, moveTime_Max);
    }

    /// <summary>Hurries when the player has passed, dawdles when far ahead, and otherwise seldom changes pace.</summary>
    protected void SetSpeed_FollowPlayer(float minRate, float maxRate, float minSpeed, float maxSpeed)
    {
        float? rate = (pos.Z - Player.pPos.Z) switch
        {
            < -4 => maxRate,
            > 12 => minRate,
            _ => Rng.Range(0, 100) < 0.2f ? Rng.Range(0.8f, 1.2f) : null,
        };
        if (rate is not null)
            speed = Math.Clamp(Player.GetSpeed() * rate.Value, minSpeed, maxSpeed);
    }

    /// <summary>Turns to the player, or away from her, while it attacks; otherwise into its leg.</summary>
    protected void Set_Rotate(ref bool isAttackRotated, bool isTargetVecInverse, Vector3 maskForward, Vector3 objUp)
    {
        if (eap.state is ATTACK_STATE.PREPARE or ATTACK_STATE.RUNNING)
        {
            Vector3 toPlayer = (peVec * maskForward).Unit();
            isAttackRotated |= TurnToward(isTargetVecInverse ? -toPlayer : toPlayer, objUp, rate: 6, closeEnough: FACING);
        }
        else
        {
            TurnToward(moveVec, objUp, rate: 6, closeEnough: 0.999f);
        }
    }

    /// <summary>Turns toward a direction, on the axes that the mask leaves.</summary>
    protected void Set_Rotate(Vector3 setTargetForward, Vector3 maskForward, Vector3 objUp) =>
        TurnToward((setTargetForward * maskForward).Unit(), objUp, rate: 6, closeEnough: 0.99f);

    /// <summary>True, and no turn, when its forward already has that dot product with the direction.</summary>
    bool TurnToward(Vector3 direction, Vector3 objUp, float rate, float closeEnough)
    {
        if (Vector3.Dot(direction, Object.Forward) >= closeEnough)
            return true;
        if (direction.LengthSquared() >= 1e-10f)
            Object.Rotation = Rotations.Blend(Object.Rotation, Rotations.Looking(direction, objUp), deltaTime * rate);
        return false;
    }

    void PlanLeg()
    {
        switch (type)
        {
            case TYPE.ENEMY_S1:
                PlanGroundLeg();
                break;
            case TYPE.ENEMY_S2:
                PlanWallLeg();
                break;
            case TYPE.ENEMY_SZ:
                PlanStride();
                break;
            default:
                HeadOn(Rng.Range(3, 4), blockFaceOffset, mindsTunnel: true);
                moveVec = (targetPos - pos).Unit();
                break;
        }
    }

    /// <summary>Sets the target some way on, around the blocks and inside the play area.</summary>
    void HeadOn(float length, float clearance, bool mindsTunnel)
    {
        SetTempMoveVec(pos, ref moveVec);
        targetPos = pos + moveVec * length;
        BlockManager.SetTargetPos_OutOfBlock(pos, ref targetPos, clearance);
        if (mindsTunnel)
            Legs.KeepInTunnel(ref targetPos, clearance);
        if (MyMath.Equal(pos, targetPos))
            targetPos += moveVec * length;
        Boundary.SetPosInBorder(ref targetPos);
    }

    /// <summary>The next leg's heading. A slanted one is left longer than a unit, and so is its leg.</summary>
    void SetTempMoveVec(Vector3 pos, ref Vector3 moveVec)
    {
        bool isWalker = type == TYPE.ENEMY_S1;
        bool slants = Legs.IsStraight(moveVec) && Rng.Value < (isWalker ? 0.99f : 0.33f);
        moveVec = forward;
        if (slants)
            moveVec += isWalker ? forward.Turned(Rng.Range(-90, 90), MyMath.up) : Legs.Slant(pos);
    }
}
