namespace Grazewing.Game.Enemies;

/// <summary>Beams that set out in one direction and turn a sharp corner at a given point.</summary>
public sealed class EA_Shot_LaserBend : LaserBeams
{
    public readonly BEND_STATE[] bendState;

    // The corner and the direction that leads to it. The direction after it is the bullet's own.
    public readonly Vector3[] bendPoint, firstVec;

    /// <summary>Seconds before a spider's thread may hit again.</summary>
    readonly float[] damageTime;
    readonly LaserBendBatcher[] laserBendBatcher;

    public EA_Shot_LaserBend(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (bendPoint, firstVec) = (new Vector3[setMaxNum], new Vector3[setMaxNum]);
        (bendState, damageTime) = (new BEND_STATE[setMaxNum], new float[setMaxNum]);
        laserBendBatcher = PerLevel((_, capacity) => new LaserBendBatcher(capacity, 6).WithSections());
    }

    public enum BEND_STATE
    {
        BEFORE_BEND,
        BENDING,
        AFTER_BEND,
    }

    protected override RingBatcher Tubes => laserBendBatcher[level];

    public override void Create(EAParam eap)
    {
        int slot = ClaimBeam(eap);
        (firstVec[slot], bendPoint[slot]) = (eap.dVecs[0], eap.dVecs[1]);
        (bendState[slot], damageTime[slot]) = (BEND_STATE.BEFORE_BEND, 0);
    }

    public override void UpdateA()
    {
        LaserBendBatcher batcher = laserBendBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float remain) in Survivors())
        {
            if (remain < 1)
                radiuses[slot] *= 0.97f;

            Vector3 head = Move(slot, out bool isBent), tail = pos[slot];
            bool isThread = types[slot] == TYPE.Laser_BEND_SPIDER_RAIN;

            // Of a bent beam only the leg beyond the corner hurts, unless it is a spider's thread.
            Vector3 near = NearestToPlayer(head, isBent ? bendPoint[slot] : tail);
            if (isBent && isThread)
            {
                Vector3 onFirstLeg = NearestToPlayer(bendPoint[slot], tail);
                near = DistanceToPlayer(onFirstLeg) < DistanceToPlayer(near) ? onFirstLeg : near;
            }

            RenewDrain(slot, 1.5f);
            float distance = DistanceToPlayer(near);
            if (distance < PlayerLight.lightLength)
            {
                if (damageTime[slot] > 0)
                    damageTime[slot] -= Clock.DeltaTime;
                else if (PlayerCollision(near, distance, 0.02f, slot) && isThread)
                    damageTime[slot] = Ensnare(remain);
                PlayerLight.SetLight3(near, distance);
            }

            EnemyAttackManager.LightNearEnemies(tail);
            GameManager.blockManager.SetEA(tail);
            batcher.Create_Bend(head, bendPoint[slot], tail, radiuses[slot], isBent);
            Hum(slot, SoundManager.Type.EA_Laser_B2, isThread ? 0.3f : 0.5f, distance, near);
        }

        EndMesh();
    }

    /// <summary>Moves the tail and returns the head. A beam is bent while its corner lies between the two.</summary>
    Vector3 Move(int slot, out bool isBent)
    {
        ref BEND_STATE state = ref bendState[slot];
        Vector3 corner = bendPoint[slot], course = state == BEND_STATE.AFTER_BEND ? vec[slot] : firstVec[slot];
        if (Grow(slot, speeds[slot]))
            pos[slot] += course * (speeds[slot] * Clock.DeltaTime);

        Vector3 head = pos[slot] + course * preLength[slot];
        isBent = false;
        if (state == BEND_STATE.BEFORE_BEND && IsPastCorner(slot, head))
        {
            (head, state) = (corner, BEND_STATE.BENDING);
        }
        else if (state == BEND_STATE.BENDING)
        {
            head = corner + vec[slot] * (preLength[slot] - Vector3.Distance(corner, pos[slot]));
            isBent = !IsPastCorner(slot, pos[slot]);
            if (!isBent)
                (pos[slot], state) = (corner, BEND_STATE.AFTER_BEND);
        }

        return head;
    }

    bool IsPastCorner(int slot, Vector3 point) => (firstVec[slot] + (bendPoint[slot] - point).Unit()).Length() < 0.5f;
}
