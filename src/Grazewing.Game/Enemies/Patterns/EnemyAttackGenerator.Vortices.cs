namespace Grazewing.Game.Enemies;

// Bullets wound around an axis.
public partial class EnemyAttackGenerator
{
    /// <summary>Arms that open and close around an axis which creeps after the aim.</summary>
    static void Vortex(EAParam eap)
    {
        ref Vector3 axis = ref vecC;
        ref Vector3 firstHinge = ref orthoVecA;
        if (eap.count == 0)
        {
            axis = eap.vec;
            firstHinge = RandomPerpendicular(axis);
            EmitterMarker(eap, eap.pos, axis, size: 4.5f);
        }
        else
        {
            axis = (axis + eap.vec * 0.024f).Unit();
        }

        float speed = eap.speed;
        int arms = Math.Clamp((int)eap.dFloats[0], 1, 6);
        float opening = eap.angle * MathF.Sin(0.45f * MathF.PI * Score.time);
        eap.pos += axis * 1.5f;
        for (int arm = 0; arm < arms; arm++)
        {
            Vector3 hinge = Spoke(firstHinge, axis, arm, arms);
            for (int layer = 0; layer < eap.layerNum; layer++)
            {
                eap.vec = axis.Turned(opening * (1 - (float)layer / eap.layerNum), hinge);
                for (int i = 0; i < eap.num; i++)
                {
                    Fire(eap);
                    eap.speed *= 0.97f;
                }
            }
        }

        firstHinge = firstHinge.Turned(90 * Clock.DeltaTime, axis);
        eap.speed = speed;
        eap.vec = axis;
    }

    static ref Vector3 SpiralHeading => ref vecs[1];
    static ref Vector3 SpiralAxis => ref vecs[2];
    static ref float SpiralSpeed => ref fvals[0];
    static ref float SpiralAngle => ref fvals[1];
    static ref float SpiralAge => ref fvals[3];
    static ref float SpiralLifetime => ref fvals[4];

    /// <summary>The share of its speed that a spiral loses by its end. A boss asks for that by one of two bullet sizes.</summary>
    static float SpiralSlowing(EAParam eap) => eap.size switch
    {
        EA_Shot_A.SPD_CHANGE_FLAG_RADIUS_1 => 0.12f,
        EA_Shot_A.SPD_CHANGE_FLAG_RADIUS_2 => 0.3f,
        _ => 0,
    };

    /// <summary>A spiral, several bullets thick, whose plane leans after the player.</summary>
    static void Vortex2(EAParam eap)
    {
        if (eap.count == 0)
            StartSpiral(eap);
        else
            AdvanceSpiral(eap);

        for (int i = 0; i < eap.num; i++)
        {
            Vector3 spoke = SpiralHeading.Turned(SpiralAngle, SpiralAxis);
            Vector3 hinge = Vector3.Cross(SpiralAxis, spoke);
            SpiralAngle += eap.angle;
            for (int layer = 0; layer < eap.layerNum; layer++)
                FireAlong(eap, spoke.Turned(FanOffset(layer, eap.angle), hinge));
        }
    }

    static void StartSpiral(EAParam eap)
    {
        (SpiralSpeed, SpiralLifetime) = (eap.speed, eap.lifetime);
        SpiralAngle = SpiralAge = 0;
        SpiralAxis = RandomPerpendicular(eap.vec);

        // It starts about a quarter turn early, by whole steps, so that one spoke falls exactly on the aim.
        SpiralHeading = eap.vec.Turned(-eap.angle * (int)(90 / eap.angle), SpiralAxis);
        if (SpiralSlowing(eap) > 0)
            WarningMarker(eap.pos, Back, size: 40, wait: SpiralLifetime - 3);
    }

    static void AdvanceSpiral(EAParam eap)
    {
        Vector3 heading = (SpiralHeading + eap.vec * (0.03f * MathF.Min(SpiralAge, 1))).Unit();
        SpiralAxis = SpiralAxis.Turned(Rotations.Between(SpiralHeading, heading));
        SpiralHeading = heading;

        // The bullets of a slowing spiral all end together.
        if (SpiralSlowing(eap) > 0)
        {
            eap.speed = SpiralSpeed * Ramp(eap.count, eap.countMax, SpiralSlowing(eap));
            eap.lifetime = SpiralLifetime - SpiralAge;
        }

        SpiralAge += Clock.DeltaTime;
        if (eap.dBools[0] && SpiralAge % 1.2f > 0.6f)
            SpiralAxis = SpiralAxis.Turned(90 * Clock.DeltaTime, heading);
    }

    /// <summary>Trains of bullets that orbit the requester's first position, each volley wider and about a new axis.</summary>
    static void VortexY2(EAParam eap)
    {
        const float spacing = 1.4f;

        ref float baseSpeed = ref fvals[0];
        ref Vector3 centre = ref posA;
        ref Vector3 aim = ref vecD;
        ref Vector3 firstAxis = ref vecs[0];
        if (eap.count == 0)
            (baseSpeed, centre, aim, firstAxis) = (eap.speed, eap.pos, eap.vec, RandomPerpendicular(eap.vec));

        float progress = (float)eap.count / eap.countMax, remaining = 1 - progress;
        int trainLength = (int)(12 + 30 * progress * progress);
        float trainGap = 0.1f * remaining + 0.05f;
        eap.speed = baseSpeed * (remaining * remaining + 1) * OrbitSense(eap);

        Vector3 axis = eap.dVecs[1] = Spoke(firstAxis, aim, eap.count, eap.countMax);
        float phase = eap.dFloats[1] = MathF.Tau * Rng.Value;
        Vector3 outwards = eap.vec = aim.Turned(Rng.Range(0, 360), axis).Unit();
        float innerRadius = spacing * (eap.layerNum + 1) * (0.66f * eap.count + 1);
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            float radius = eap.dFloats[0] = innerRadius + spacing * (layer + 1);
            for (int i = 0; i < eap.num; i++)
            {
                Vector3 hub = eap.dVecs[0] = centre + axis * (spacing * (i - eap.num / 2f));
                eap.pos = hub + outwards * (radius * (1 + 0.5f * MathF.Sin(phase)));
                for (int place = 0; place < trainLength; place++)
                    FireLater(eap, 0.6f + trainGap * place);
                WaveMarker(eap.pos, Vector3.Cross(outwards, axis), size: 3, lifetime: 0.6f + trainGap * (trainLength - 1));
            }
        }
        eap.vec = aim;
    }

    /// <summary>1, or as likely -1 when the request lets its bullets orbit either way.</summary>
    static float OrbitSense(EAParam eap) => eap.dBools[0] && Rng.Value > 0.5f ? -1 : 1;
}
