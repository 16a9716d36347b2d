/*
 * Steps beams that each run from a tail in pos along vec for preLength. ManagedUpdate picks the
 * smallest mesh level that holds the live beams before it calls UpdateA, which fades, moves, tests
 * and draws each survivor in turn. Move comes before the head and tail are worked out, so contact
 * and mesh agree.
 */
namespace Grazewing.Game.Enemies;

/// <summary>Plain, silent beams that grow to their length and then fly, sway or sweep.</summary>
public sealed class EA_Shot_Laser : LaserBeams
{
    readonly Vector3[] axisis;
    readonly CylinderBatcher[] cylinderBatcher;

    public EA_Shot_Laser(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        axisis = new Vector3[setMaxNum];
        cylinderBatcher = PerLevel((_, capacity) =>
        {
            var batcher = new CylinderBatcher(capacity, 8, CylinderBatcher.TYPE.VERTS_SHARE);
            batcher.Change_ALL_UV_Laser(0.5f);
            return batcher.WithSections();
        });
    }

    protected override RingBatcher Tubes => cylinderBatcher[level];

    /// <summary>
    /// A reused slot would otherwise hand Sweep the axis of the beam before it.
    /// </summary>
    public override void Create(EAParam eap) => axisis[ClaimBeam(eap)] = Vector3.Zero;

    public override void UpdateA()
    {
        CylinderBatcher batcher = cylinderBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float remain) in Survivors())
        {
            // This shrinks per step: 60 steps leave about 0.16 of the radius. The hit test reads
            // the same radius, so a fading beam also reaches less far.
            if (remain < 1)
                radiuses[slot] *= 0.97f;
            Move(slot, remain);

            Vector3 tail = pos[slot], head = tail + vec[slot] * preLength[slot];
            Vector3 near = NearestToPlayer(head, tail);
            float distance = DistanceToPlayer(near);
            if (distance < PlayerLight.lightLength)
            {
                // Up close the distance to her body replaces the one to her position, and the
                // light below uses it.
                if (distance < HIT_TEST_RANGE)
                    PlayerCollision(head, tail, out distance, 0.02f, slot);
                PlayerLight.SetLight3(near, distance);
            }

            EnemyAttackManager.LightNearEnemies(tail);
            GameManager.blockManager.SetEA(near);
            batcher.Create_Vshare(head, tail, vec[slot], radiuses[slot]);
        }

        EndMesh();
    }

    void Move(int slot, float remain)
    {
        // A beam that stands still takes one second to reach its length.
        bool isFull = Grow(slot, speeds[slot] == 0 ? maxLengthes[slot] : speeds[slot]);
        switch (types[slot])
        {
            case TYPE.Laser_Z_SIN_MOVE when isFull:
                // The height is set outright, between -5 and 15 over four seconds, and the slot
                // shifts the phase so that neighbours don't bob together.
                pos[slot].Y = 10 * MathF.Sin(time[slot] * MathF.PI / 2 + slot * 17) + 5;
                break;
            case TYPE.Laser_ROTATE when remain < 4:
                Sweep(slot, ref axisis[slot], 12);
                break;
            case not TYPE.Laser_ROTATE when isFull:
                pos[slot] += vec[slot] * (speeds[slot] * Clock.DeltaTime);
                break;
        }
    }
}
