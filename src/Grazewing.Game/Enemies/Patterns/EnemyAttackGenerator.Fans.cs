using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Volleys spread over directions from one or a few origins: fans, cones and spheres.
public partial class EnemyAttackGenerator
{
    const float EMITTER_RING_RADIUS = 10;

    static ref Vector3 EmitterPos(int emitter) => ref poses[emitter];
    static ref Vector3 EmitterAim(int emitter) => ref vecs[emitter];
    static ref Vector3 EmitterAxis(int emitter) => ref vecs[10 + emitter];
    static ref float SweepAngle => ref fvals[0];
    static ref float SweepEnd => ref fvals[2];

    static int EmitterCount(EAParam eap) => Math.Clamp((int)eap.dFloats[0], 1, 9);

    /// <summary>One of several directions spread evenly around an axis.</summary>
    static Vector3 Spoke(Vector3 first, Vector3 axis, int index, int count) => first.Turned(360f / count * index, axis);

    static void AimedShot(EAParam eap)
    {
        // The pupil has to see the first shot come at her.
        if (eap.count == 0 && EnemyGenerator.IsTutorial)
            PullAimToPlayer(eap, 2);
        Fire(eap);
    }

    static void FireFan(EAParam eap, Vector3 centre, Vector3 axis)
    {
        for (int i = 0; i < eap.num; i++)
        {
            eap.vec = centre.Turned(FanOffset(i, eap.angle), axis);
            if (eap.type == SHOT_Bat_ARC)
                RollAtRandom(eap);
            Fire(eap);
        }
    }

    /// <summary>An emitter's fan, swung away from the middle of the ring by the given angle.</summary>
    static void FireEmitterFan(EAParam eap, int emitter, float swing)
    {
        Vector3 aim = EmitterAim(emitter), axis = EmitterAxis(emitter);
        eap.pos = EmitterPos(emitter);
        FireFan(eap, aim.Turned(swing, Vector3.Cross(aim, axis)), axis);
    }

    /// <summary>Fans from a ring of emitters, which either swing to and fro or take fresh aim on every volley.</summary>
    static void MultiPosArc(EAParam eap)
    {
        Vector3 aim = eap.vec;
        bool reaims = eap.dBools[1];
        float swing = reaims ? 0 : eap.dFloats[1] * MathF.Cos(float.DegreesToRadians(eap.angle * eap.count));
        if (eap.count == 0)
            PlaceEmitters(eap);

        for (int emitter = 0; emitter < EmitterCount(eap); emitter++)
        {
            if (reaims)
                ReaimEmitter(eap, emitter);
            FireEmitterFan(eap, emitter, swing);
        }
        eap.vec = aim;
    }

    static void PlaceEmitters(EAParam eap)
    {
        bool gathered = eap.dBools[0];
        int count = EmitterCount(eap);
        Vector3 firstSpoke = RandomPerpendicular(eap.vec);
        for (int emitter = 0; emitter < count; emitter++)
        {
            Vector3 spoke = Spoke(firstSpoke, eap.vec, emitter, count);
            EmitterPos(emitter) = gathered ? eap.pos : eap.pos + spoke * EMITTER_RING_RADIUS;
            EmitterAim(emitter) = gathered ? eap.vec : TowardPlayer(EmitterPos(emitter));
            EmitterAxis(emitter) = spoke;
            if (eap.type != SHOT_Bat_ARC)
                EmitterMarker(eap, EmitterPos(emitter), EmitterAim(emitter), size: 3);
        }
    }

    static void ReaimEmitter(EAParam eap, int emitter)
    {
        Vector3 aim = TowardPlayer(EmitterPos(emitter));
        Vector3 tiltAxis = RandomPerpendicular(aim);
        float tilt = eap.dFloats[1];
        if (eap.type == SHOT_Bat_ARC)
        {
            WarningMarker(EmitterPos(emitter), aim, size: 3, wait: 0);
        }
        else
        {
            // Now and then a fan comes straight at her.
            tilt = RandomWithin(tilt);
            if (Rng.Value < 0.06f)
                tilt = 0;
        }

        EmitterAim(emitter) = aim.Turned(tilt, tiltAxis);
        EmitterAxis(emitter) = RandomPerpendicular(EmitterAim(emitter));
    }

    /// <summary>Fans from a ring of emitters that sweep outwards across the player, then start over from a new ring.</summary>
    static void MultiPosArc2(EAParam eap)
    {
        if (eap.count > 0)
            SweepAngle = (SweepAngle + eap.angle) % 360;
        if (eap.count == 0 || SweepAngle > SweepEnd)
            MultiPosArc2_Init(eap);

        for (int emitter = 0; emitter < EmitterCount(eap); emitter++)
            FireEmitterFan(eap, emitter, SweepAngle);
        eap.vec = EmitterAim(0);
    }

    static void MultiPosArc2_Init(EAParam eap)
    {
        int count = EmitterCount(eap);
        float halfSweep = eap.dFloats[1];
        float sweepTime = eap.nextAddTime * (int)(2 * halfSweep / eap.angle);
        Vector3 aim = TowardPlayer(eap.pos);
        Vector3 firstSpoke = RandomPerpendicular(aim);
        for (int emitter = 0; emitter < count; emitter++)
        {
            EmitterAxis(emitter) = Spoke(firstSpoke, aim, emitter, count);
            EmitterPos(emitter) = eap.pos + EmitterAxis(emitter) * EMITTER_RING_RADIUS;
            EmitterAim(emitter) = aim;
            WaveMarker(EmitterPos(emitter), aim, size: 3, lifetime: sweepTime + 2);
        }

        // The emitters aim parallel, so the player lies inwards of each. Later sweeps are jittered to move their gaps.
        float inwards = MyMath.GetAngleOf2Vector(aim, TowardPlayer(EmitterPos(0)));
        float middle = -inwards - (eap.count == 0 ? 0 : RandomWithin(1.5f * eap.angle));
        SweepAngle = middle - halfSweep;
        SweepEnd = middle + halfSweep;
    }

    /// <summary>A row of parallel shots across the aim, laid from the middle outwards.</summary>
    static void Line(EAParam eap)
    {
        const float spacing = 0.6f;

        // The row keeps one direction for the whole attack, so the player can learn its gap.
        if (eap.count == 0)
            eap.dVecs[0] = RandomPerpendicular(eap.vec);

        Vector3 origin = eap.pos;
        for (int i = 0; i < eap.num; i++)
        {
            eap.pos = origin + eap.dVecs[0] * FanOffset(i, spacing);
            Fire(eap);
        }
    }

    /// <summary>Fans stacked into a grid of directions.</summary>
    static void Arc(EAParam eap)
    {
        Vector3 aim = eap.vec;
        Vector3 axis = RandomPerpendicular(aim);
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            Quaternion tilt = Rotations.About(Vector3.Cross(aim, axis), FanOffset(layer, eap.angle));
            FireFan(eap, aim.Turned(tilt), axis.Turned(tilt));
        }
    }

    /// <summary>Shots scattered in a cone. Now and then one flies dead on the aim, and the first can be made to.</summary>
    static void Sparse(EAParam eap)
    {
        Vector3 aim = eap.vec;
        bool firstIsExact = eap.dBools[0];
        if (firstIsExact)
            Fire(eap);

        for (int i = firstIsExact ? 1 : 0; i < eap.num; i++)
        {
            float tilt = RandomWithin(eap.angle / 2);
            FireAlong(eap, Deflected(aim, Rng.Value < 0.03f ? 0 : tilt));
        }
        eap.vec = aim;
    }

    /// <summary>A stream that swings from side to side, around a centre that follows the aim only slowly.</summary>
    static void Snake(EAParam eap)
    {
        ref Vector3 axis = ref eap.dVecs[0];
        ref Vector3 centre = ref eap.dVecs[1];
        if (eap.count == 0)
            axis = RandomPerpendicular(eap.vec);
        centre = eap.count == 0 ? eap.vec : (eap.vec + centre * 9).Unit();

        int stops = Math.Max(eap.num, 3);
        (int swings, int step) = Math.DivRem(eap.count, stops - 1);
        int stop = swings % 2 == 0 ? step : stops - 1 - step;
        Vector3 heading = centre.Turned(eap.angle * (stop - stops / 2), axis);
        for (int layer = 0; layer < eap.layerNum; layer++)
            FireAlong(eap, heading.Turned(10 * MathF.Sign(FanOffset(layer, 1)), Vector3.Cross(heading, axis)));

        if (!eap.isVecUpd)
            eap.vec = centre;
    }

    /// <summary>Shots in all directions, denser around the aim. The next volley starts from the last shot's speed.</summary>
    static void Sphere(EAParam eap)
    {
        Vector3 aim = eap.vec;
        float speed = eap.speed;
        if (eap.count == 0 && eap.type == SHOT_Bat_SPHERE_ROT)
            EA_Shot_Bat.Set_CenterPos_Axis(eap.pos, RandomPerpendicular(aim));

        int nearAim = (int)(eap.num * 0.09f);
        FireAtAboutSpeed(eap, aim, speed);
        for (int i = 0; i < nearAim; i++)
            FireAtAboutSpeed(eap, Deflected(aim, RandomWithin(45)), speed);
        for (int i = nearAim + 1; i < eap.num; i++)
            FireAtAboutSpeed(eap, RandomDirection(), speed);
    }

    static void RandomVecShot(EAParam eap)
    {
        float speed = eap.speed;
        for (int i = 0; i < eap.num; i++)
            FireAtAboutSpeed(eap, RandomDirection(), speed);
        eap.speed = speed;
    }

    static void FireAtAboutSpeed(EAParam eap, Vector3 direction, float speed)
    {
        eap.speed = speed * Rng.Range(0.8f, 1.2f);
        FireAlong(eap, direction);
    }
}
