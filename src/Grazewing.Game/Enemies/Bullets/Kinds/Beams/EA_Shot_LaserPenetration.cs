/*
 * Steps beams that run from a tail in pos along vec for preLength, with the type choosing how each
 * starts, swells, turns and moves. Create claims a slot and then overrides its radius, length, age
 * or axis. UpdateA takes each survivor through Resize, Grow, Aim and Move, and only then tests it
 * against the player, lights its surroundings and adds it to the mesh. The angles array changes
 * meaning with the type, so code that touches it has to check the type first.
 */
namespace Grazewing.Game.Enemies;

/// <summary>Long beams, many of them fixed to the enemy that fired them, which track, sweep, spin or slide.</summary>
public sealed class EA_Shot_LaserPenetration : LaserBeams
{
    /// <summary>
    /// Compared with the beam's age: until then it can't hurt, graze or light the player, though it
    /// already grows and is drawn.
    /// </summary>
    const float HARMLESS_SECONDS = 0.5f;

    /// <summary>
    /// Set as a pair, or both null when no enemy exists at creation. The first tells when the owner
    /// dies, the second where it stands.
    /// </summary>
    readonly Enemy?[] enemyScripts;
    readonly SceneObject?[] transforms;

    /// <summary>The direction in which a beam slides, or the axis about which it turns.</summary>
    readonly Vector3[] axisis;
    /// <summary>
    /// The requested radius, which Resize uses as the ceiling for beams that start thinner.
    /// </summary>
    readonly float[] maxSize;

    /// <summary>A turning rate or a tracking gain; for a spider's thread, the seconds before it may hit again.</summary>
    readonly float[] angles;
    readonly CylinderBatcher[] cylinderBatcher;

    public EA_Shot_LaserPenetration(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (enemyScripts, transforms) = (new Enemy?[setMaxNum], new SceneObject?[setMaxNum]);
        (axisis, maxSize, angles) = (new Vector3[setMaxNum], new float[setMaxNum], new float[setMaxNum]);

        // A boss's few great beams are drawn smooth, a field of thin ones coarse.
        (levelsMaxShotNum[0], levelsMaxShotNum[1]) = (7, 300);
        // PerLevel reads the capacities, so they are set before it, and they must ascend because
        // ManagedUpdate stops at the first level that is too small. Seven live beams use level 0,
        // and eight use level 1.
        cylinderBatcher = PerLevel((i, capacity) =>
        {
            var batcher = new CylinderBatcher(capacity, i switch { 0 => 24, 1 => 8, _ => 6 }, CylinderBatcher.TYPE.VERTS_SHARE);
            batcher.Change_ALL_UV_Laser(0.33f);
            return batcher.WithSections();
        });
    }

    protected override RingBatcher Tubes => cylinderBatcher[level];

    public override void Create(EAParam eap)
    {
        // This comes first because the cases below overwrite values that claiming the slot has
        // set.
        int slot = ClaimBeam(eap);
        (maxSize[slot], angles[slot], axisis[slot]) = (eap.size, eap.angle, Vector3.Zero);
        (enemyScripts[slot], transforms[slot]) = eap.enemyScript.Exists() ? (eap.enemyScript, eap.enemyT) : (null, null);

        switch (eap.type)
        {
            // Here the entry counts down to the next hit, so the requested angle must not stay in
            // it and delay the first one.
            case TYPE.Laser_PENETRATION_SPIDER_SPARSE:
                angles[slot] = 0;
                break;
            // It starts one second's travel behind the requested point. At speed 8 it begins 8
            // units back and slides through that point after a second.
            case TYPE.Laser_PENETRATION_SPACE:
                (axisis[slot], radiuses[slot], preLength[slot]) = (RandomPerpendicular(eap.vec), 0, maxLengthes[slot]);
                pos[slot] -= axisis[slot] * eap.speed;
                break;
            case TYPE.Laser_PENETRATION_Cyclone:
                (axisis[slot], radiuses[slot], preLength[slot]) = (eap.dVecs[0], 0, eap.dBools[0] ? maxLengthes[slot] : 0);
                angles[slot] = Rng.Range(50, 150) * (Rng.Value > 0.5f ? 1 : -1);
                break;
            // Starting at half its radius, it is full after about 1.4 seconds, where one that
            // starts at zero needs about 2.8.
            case TYPE.Laser_PENETRATION_ROW or TYPE.Laser_PENETRATION_RAIN:
                (axisis[slot], radiuses[slot]) = (eap.dVecs[0], eap.size * 0.5f);
                break;
            case >= TYPE.Laser_PENETRATION_SAND_FB and <= TYPE.Laser_PENETRATION_SAND_UD:
                (axisis[slot], radiuses[slot], preLength[slot]) = (eap.dVecs[1], 0, maxLengthes[slot]);
                break;
            case TYPE.Laser_PENETRATION_SHORT_ROT:
                (axisis[slot], angles[slot]) = (eap.dVecs[0], 180);
                break;
            // A negative age makes UpdateA skip the beam, undrawn, until 0.09 seconds have passed.
            default:
                time[slot] = -0.09f;
                break;
        }
    }

    public override void UpdateA()
    {
        CylinderBatcher batcher = cylinderBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float lifeLeft) in Survivors())
        {
            // Survivors has already aged the beam, so the wait runs down although the rest of the
            // step is skipped.
            if (time[slot] < 0)
                continue;

            // A beam outlives its enemy by one second, in which it fades.
            float remain = lifeLeft;
            // With a lifetime of 21 and an age of 5, the owner's death moves the age to 20. Beams
            // already in their last second are left alone, so the fade isn't restarted.
            if (remain > 1 && enemyScripts[slot] is { } owner && owner.Exists() && owner.state == Enemy.ENEMY_STATE.DEAD)
                (time[slot], remain) = (MathF.Max(lifetime[slot] - 1, 0), 1);

            // The order matters: Move places a SHORT_ROT beam by the direction that Aim has just
            // turned, and the ends below need all four results.
            Resize(slot, remain);
            bool isFull = Grow(slot, speeds[slot]);
            Aim(slot, remain);
            Move(slot, isFull);
            RenewDrain(slot, DrainInterval(types[slot]));

            Vector3 tail = pos[slot], head = tail + vec[slot] * preLength[slot];
            Vector3 near = NearestToPlayer(head, tail);
            float distance = DistanceToPlayer(near);
            if (time[slot] >= HARMLESS_SECONDS && distance < PlayerLight.lightLength)
            {
                if (distance < HIT_TEST_RANGE)
                    MeetPlayer(slot, head, remain, ref distance);
                PlayerLight.SetLight3(near, distance);
            }

            EnemyAttackManager.LightNearEnemies(tail);
            GameManager.blockManager.SetEA(tail);
            GameManager.blockManager.SetEA(near);
            batcher.Create_Vshare(head, tail, vec[slot], radiuses[slot]);
            // A null voice doesn't match this pattern, so SHORT_ROT makes no hum.
            if (Voice(types[slot]) is var (sound, volume))
                Hum(slot, sound, volume, distance, near);
        }

        EndMesh();
    }

    /// <summary>
    /// The named kinds must precede the range that also covers them: ROTATE gets 0.3, while
    /// OBSTACLE falls through to 0.9.
    /// </summary>
    static float DrainInterval(TYPE type) => type switch
    {
        TYPE.Laser_PENETRATION_TRACK => 0.15f,
        TYPE.Laser_PENETRATION_NON or TYPE.Laser_PENETRATION_ROTATE or TYPE.Laser_PENETRATION_MULTI
            or TYPE.Laser_PENETRATION_Cyclone or TYPE.Laser_PENETRATION_SHORT_ROT => 0.3f,
        >= TYPE.Laser_PENETRATION_1 and <= TYPE.Laser_PENETRATION_SHORT_ROT => 0.9f,
        _ => 0.15f,
    };

    static (SoundManager.Type Sound, float Volume)? Voice(TYPE type) => type switch
    {
        TYPE.Laser_PENETRATION_1 or TYPE.Laser_PENETRATION_NON or TYPE.Laser_PENETRATION_TRACK
            or TYPE.Laser_PENETRATION_ROTATE or TYPE.Laser_PENETRATION_MULTI => (SoundManager.Type.EA_Laser_A, 1),
        TYPE.Laser_PENETRATION_OBSTACLE => (SoundManager.Type.EA_Laser_C, 1),
        TYPE.Laser_PENETRATION_SPIDER_SPARSE => (SoundManager.Type.EA_Laser_B2, 0.3f),
        TYPE.Laser_PENETRATION_SHORT_ROT => null,
        _ => (SoundManager.Type.EA_Laser_B2, 0.5f),
    };

    void Resize(int slot, float remain)
    {
        // Fading wins over swelling, so a beam in its last second only shrinks, by 5% a step.
        if (remain < 1)
            radiuses[slot] *= 0.95f;
        else if (types[slot] is >= TYPE.Laser_PENETRATION_SPACE and <= TYPE.Laser_PENETRATION_SAND_UD)
            radiuses[slot] = MathF.Min(radiuses[slot] + 0.36f * maxSize[slot] * Clock.DeltaTime, maxSize[slot]);
    }

    void Aim(int slot, float remain)
    {
        switch (types[slot])
        {
            case TYPE.Laser_PENETRATION_TRACK:
                // It turns fast while it points away from her, and only creeps once it is close.
                Vector3 toPlayer = (Player.pPos - pos[slot]).Unit();
                // The gain is the share of the turn made this step. At right angles to her, with a
                // rate of 2 and a step of 0.02 seconds, it is 0.04. The floor takes over within
                // about 13 degrees.
                float gain = Clock.DeltaTime * MathF.Max(1 - Vector3.Dot(toPlayer, vec[slot]), 0.024f) * angles[slot];
                vec[slot] = Vector3.Lerp(vec[slot], toPlayer, Math.Clamp(gain, 0, 1));
                break;
            // It holds its direction until the last second, so it sweeps while Resize thins it.
            case TYPE.Laser_PENETRATION_ROTATE when remain < 1:
                Sweep(slot, ref axisis[slot], 90);
                break;
            case TYPE.Laser_PENETRATION_Cyclone or TYPE.Laser_PENETRATION_SHORT_ROT:
                vec[slot] = vec[slot].Turned(angles[slot] * Clock.DeltaTime, axisis[slot]);
                break;
        }
    }

    void Move(int slot, bool isFull)
    {
        float step = speeds[slot] * Clock.DeltaTime;
        SceneObject? owner = transforms[slot];
        // Kinds without a case here, such as OBSTACLE, ROW and RAIN, stay where Create put them.
        switch (types[slot])
        {
            case TYPE.Laser_PENETRATION_1 when isFull:
                pos[slot] += vec[slot] * step;
                break;
            // Once the owner no longer exists, the beam keeps its last position.
            case TYPE.Laser_PENETRATION_NON or (>= TYPE.Laser_PENETRATION_TRACK and <= TYPE.Laser_PENETRATION_MULTI)
                when owner.Exists():
                pos[slot] = owner.Position;
                break;
            case TYPE.Laser_PENETRATION_SPACE or (>= TYPE.Laser_PENETRATION_SAND_FB and <= TYPE.Laser_PENETRATION_SAND_UD):
                pos[slot] += axisis[slot] * step;
                break;
            case TYPE.Laser_PENETRATION_SHORT_ROT when owner.Exists():
                // The tail circles the owner at 1.5 times the direction just turned, rather than
                // starting at its centre.
                pos[slot] = owner.Position + vec[slot] * 1.5f;
                break;
        }
    }

    void MeetPlayer(int slot, Vector3 head, float remain, ref float distance)
    {
        bool isThread = types[slot] == TYPE.Laser_PENETRATION_SPIDER_SPARSE;
        // While the wait lasts, the contact test is skipped, so a thread can't graze either and
        // distance keeps the caller's value. The wait runs down only on steps when she is within
        // HIT_TEST_RANGE.
        if (isThread && angles[slot] > 0)
            angles[slot] -= Clock.DeltaTime;
        else if (PlayerCollision(head, pos[slot], out distance, 0.12f, slot) && isThread)
            angles[slot] = Ensnare(remain);
    }
}
