namespace Grazewing.Game.Enemies;

// How a bullet meets the player, the enemies near her and the blocks.
public abstract partial class EnemyAttack
{
    /// <summary>How far beyond its radius a bullet still gives energy.</summary>
    protected const float GRAZE_REACH = EnergyDrain.ENERGY_DRAIN_RANGE;

    /// <summary>Exact hit tests run only this near to the player.</summary>
    protected const float HIT_TEST_RANGE = 4;

    /// <summary>The nearest pair of points that the last segment test found.</summary>
    public static Vector3 bulletNearPos, playerNearPos;

    protected static BulletLight PlayerLight => Player.playerScript.eaBL;

    /// <summary>Tests the stretch from oldPos to pos against the player's body. True when it hurt her.</summary>
    public bool PlayerCollision(Vector3 pos, Vector3 oldPos, out float dist, float knockbackDist, int index)
    {
        dist = DistanceToBody(pos, oldPos);
        return PlayerCollision(bulletNearPos, dist, knockbackDist, index);
    }

    /// <summary>The segment test for a flat blade, which hurts only close to its own plane.</summary>
    public bool PlayerCollisionThin(Vector3 pos, Vector3 oldPos, Vector3 orthVec, out float dist, float knockbackDist, int index)
    {
        dist = DistanceToBody(pos, oldPos);
        if (MyMath.GetDistPointToPlane(Player.pPos, pos, orthVec) < radiuses[index] * 0.5f)
            return PlayerCollision(bulletNearPos, dist, knockbackDist, index);

        if (dist < radiuses[index] + GRAZE_REACH)
            Graze(index, bulletNearPos);
        return false;
    }

    /// <summary>Grazes or hurts by a distance that the caller has measured. True when it hurt her.</summary>
    public bool PlayerCollision(Vector3 nearPos, float dist, float knockbackDist, int index)
    {
        if (dist < radiuses[index] + GRAZE_REACH)
            Graze(index, nearPos);

        bool hits = dist < radiuses[index] + Player.playerRadius;
        if (hits)
            Player.playerScript.Damage(nearPos, vec[index], knockbackDist);
        return hits;
    }

    /// <summary>Where the player will be if she holds her course, give or take a little along it.</summary>
    public static void SetPredictionPPos(float collisionTime, out Vector3 predictionPPos)
    {
        predictionPPos = Player.pPos;
        if (Player.framePosDist > 0)
        {
            predictionPPos += Player.pPosDiff1F * (collisionTime / Clock.DeltaTime);
            predictionPPos += Player.pPosDiff1F_Normalize * Rng.Range(-collisionTime / 2, collisionTime / 2);
        }
    }

    protected static Vector3 Predicted(float seconds)
    {
        SetPredictionPPos(seconds, out Vector3 point);
        return point;
    }

    protected static float DistanceToPlayer(Vector3 point) => Vector3.Distance(Player.pPos, point);

    protected static Vector3 NearestToPlayer(Vector3 head, Vector3 tail) => MyMath.NearPoint(Player.pPos, head, tail);

    protected static Vector3 RandomPerpendicular(Vector3 direction)
    {
        Vector3 result = default;
        MyMath.SetOrthogonalVector3(direction, ref result);
        return result;
    }

    /// <summary>Starts the bullet's one drain. If the player can't take it now, the bullet may try again.</summary>
    protected void Graze(int slot, Vector3 from)
    {
        if (!isDrained[slot])
            isDrained[slot] = Player.playerScript.EnergyDrainM(from);
    }

    /// <summary>For a small bullet within the player's light: it is used up by hitting her, or else it lights her.</summary>
    protected bool SpentOnPlayer(int slot, Vector3 oldPos, float distance, float knockback, bool lights = true)
    {
        if (distance < HIT_TEST_RANGE && PlayerCollision(pos[slot], oldPos, out distance, knockback, slot))
        {
            Free(slot);
            return true;
        }

        if (lights)
            PlayerLight.SetLight3(pos[slot], distance);
        return false;
    }

    /// <summary>Lights the enemies and blocks around the bullet, and frees it when it is inside a block.</summary>
    protected bool StoppedByBlock(int slot)
    {
        EnemyAttackManager.LightNearEnemies(pos[slot]);
        bool stopped = GameManager.blockManager.SetEA(pos[slot]);
        if (stopped)
            Free(slot);
        return stopped;
    }

    static float DistanceToBody(Vector3 head, Vector3 tail) =>
        MyMath.GetDist_LineSegmentToLineSegment(
            Player.pHeadcolPos, Player.pTailcolPos, head, tail, ref playerNearPos, ref bulletNearPos);
}
