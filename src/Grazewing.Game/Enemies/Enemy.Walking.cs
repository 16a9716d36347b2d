namespace Grazewing.Game.Enemies;

// The legs and the gait of the three spiders.
public abstract partial class Enemy
{
    /// <summary>How high a spider's body stands over the face it walks on.</summary>
    public const float blockFaceOffset_Spider = 1;

    const float LONGEST_WALL_LEG = 5;

    /// <summary>The block that a spider stands on, and the <see cref="BlockFace"/>.</summary>
    public int blockInd, blockFaceInd;

    /// <summary>Seconds that it still stands between a turn and the walk.</summary>
    float waitTime;

    /// <summary>Walks a leg, turns on the spot, stands a second and walks on. To attack, it turns to the player.</summary>
    /// <param name="isRotated">It is walking, not turning.</param>
    protected void Set_Rotate_Move(
        ref bool isRotated, ref bool isAttackRotated, Animator animator, Vector3 maskForward, Vector3 objUp)
    {
        bool isStanding;
        if (isRotated)
        {
            if (waitTime > 0)
            {
                waitTime -= deltaTime;
                return;
            }

            TurnToward(moveVec, objUp, rate: 2, closeEnough: 0.999f);
            isStanding = Set_Move();
            isRotated = !isStanding;
        }
        else if (eap.state != ATTACK_STATE.NON)
        {
            isStanding = TurnToward((peVec * maskForward).Unit(), objUp, rate: 6, closeEnough: FACING);
            isAttackRotated |= isStanding;
        }
        else
        {
            // A leg of no length has no direction to turn to, and must not hold the spider for ever.
            isRotated = isStanding = moveVec == Vector3.Zero || TurnToward(moveVec, objUp, rate: 2, closeEnough: FACING);
            if (isRotated)
                waitTime = 1;
        }

        animator.Play(isStanding ? "idle" : "walk");
    }

    static int BlockUnder(Vector3 point) => BlockManager.GetDownBlockInd(point, blockFaceOffset_Spider, 2, 0);

    static float StandingHeight(int block) => BlockManager.GetBlockFacePlusY(block) + blockFaceOffset_Spider;

    /// <summary>Steps up or down on coming over another slab.</summary>
    void FollowGround()
    {
        int block = BlockUnder(pos);
        if (block == blockInd || block == -1 || blockInd == -1)
            return;

        (targetPos.Y, targetPos.Z) = (StandingHeight(block), pos.Z + 0.1f);
        moveVec = (targetPos - pos).Unit();
        blockInd = block;
    }

    void PlanGroundLeg()
    {
        HeadOn(Rng.Range(3, 4), blockFaceOffset_Spider, mindsTunnel: false);
        blockInd = BlockUnder(pos);
        targetPos.Y = StandingHeight(Math.Max(BlockUnder(targetPos), 0));
        moveVec = ((targetPos - pos) with { Y = 0 }).Unit();
    }

    void PlanWallLeg()
    {
        // On a tower it keeps to the lower part, where the player flies.
        Vector3 size = default;
        BlockManager.GetBlockScale(blockInd, ref size);
        float reach = size.Y > 100 ? 0.4f : 0.8f;
        BlockManager.SetTargetPos_Spider(ref targetPos, blockFaceOffset_Spider, 0.2f, reach, blockInd, blockFaceInd);

        moveVec = (targetPos - pos).Unit();
        if (Vector3.Distance(targetPos, pos) > LONGEST_WALL_LEG)
            targetPos = pos + moveVec * LONGEST_WALL_LEG;
        if (EnemyGenerator.GetPreStageNumber() != EnemyGenerator.Stage.S5)
            Boundary.SetPosInBorder(ref targetPos);
    }

    /// <summary>The large spider strides through the air, at about the player's height.</summary>
    void PlanStride()
    {
        float lead = pos.Z - Player.pPos.Z;
        HeadOn(Rng.Range(lead < 3 ? 8 : 6, lead > 20 ? 8 : 12), blockFaceOffset, mindsTunnel: false);
        targetPos.Y = Math.Clamp(targetPos.Y, Player.pPos.Y - 2, Player.pPos.Y + 6);
        targetPos.Y = Math.Clamp(targetPos.Y, 2, 0.8f * Boundary.Y_MAX);
        moveVec = (targetPos - pos).Unit();
    }
}
