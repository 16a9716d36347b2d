using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Patterns of straight and bending lasers.
public partial class EnemyAttackGenerator
{
    /// <summary>Seconds between a laser's marker and the laser.</summary>
    const float LASER_WARNING = 1.5f;

    /// <summary>A laser whose source stays marked for as long as it burns.</summary>
    static void MarkedLaser(EAParam eap)
    {
        WaveMarker(eap.pos, eap.vec, size: 3, eap.lifetime, wait: LASER_WARNING);
        FireLater(eap, LASER_WARNING);
    }

    static void ChargedLaser(EAParam eap) => FireAfterCharge(eap, size: 1.8f, seconds: 2.1f);

    static void MainLaser(EAParam eap) => FireAfterCharge(eap, size: 2.1f, seconds: 3);

    static void FireAfterCharge(EAParam eap, float size, float seconds)
    {
        if (eap.count == 0)
            Charge(eap, size, seconds);
        FireLater(eap, seconds);
    }

    static void MultiAngle_Laser_PENETRATION(EAParam eap) => FireRepeatedly(eap);

    /// <summary>Pairs of lasers back to back, in random directions.</summary>
    static void OpposedLasers(EAParam eap)
    {
        for (int i = 0; i < eap.num; i++)
        {
            eap.vec = i % 2 == 0 ? RandomDirection() : -eap.vec;
            if (i % 2 == 0)
                RollAtRandom(eap);
            Fire(eap);
        }
    }

    /// <summary>Lasers all around the player; <see cref="FireSpaceLaser"/> puts the first one close to her.</summary>
    static void Laser_Space(EAParam eap)
    {
        Charge(eap, size: 1.8f, LASER_WARNING);
        WarningMarker(eap, size: 40, LASER_WARNING);

        eap.countB = 1;
        FireLater(eap, LASER_WARNING);
        eap.countB = 0;
        for (int i = 1; i < eap.num; i++)
            FireLater(eap, LASER_WARNING);
    }

    /// <summary>One beam down the run, and spokes along it that spin about it, one of them level with the player.</summary>
    static void Laser_Cyclone(EAParam eap)
    {
        ref bool startsAtFullLength = ref eap.dBools[0];
        eap.dVecs[0] = Back;
        startsAtFullLength = true;
        FireAlong(eap, Back);
        startsAtFullLength = false;

        float spacing = eap.dFloats[0] / eap.num;
        eap.pos += Back * (MathF.Abs(Player.pPos.Z - eap.pos.Z) % spacing);
        for (int i = 1; i < eap.num; i++)
        {
            eap.pos += Back * spacing;
            FireAlong(eap, RandomPerpendicular(Back));
        }
    }

    /// <summary>A staggered grid of lasers across the aim, which <see cref="FireRowLaser"/> aims afresh as one.</summary>
    static void Row(EAParam eap)
    {
        const float spacing = 2.1f;

        if (eap.count == 0)
            iCounter = 0;

        Vector3 origin = eap.pos;
        Vector3 rowAxis = RandomPerpendicular(eap.vec);
        Vector3 layerAxis = Vector3.Cross(eap.vec, rowAxis).Unit();
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            Vector3 centre = origin + layerAxis * FanOffset(layer, spacing) + rowAxis * (IsStaggered(layer) ? spacing / 2 : 0);
            for (int i = 0; i < eap.num; i++)
            {
                eap.pos = centre + rowAxis * FanOffset(i, spacing);
                WaveMarker(eap, size: 1.8f, eap.lifetime + LASER_WARNING);
                WarningMarker(eap, size: 6, LASER_WARNING);
                FireLater(eap, LASER_WARNING);
            }
        }
    }

    /// <summary>Parallel lasers that span a box around the player, and may slide through it.</summary>
    static void Sand(EAParam eap)
    {
        (Crossing crossing, int straightSlide, int slantedSlide) = eap.type switch
        {
            Laser_PENETRATION_SAND_FB => (Crossing.FrontBack, 1, 3),
            Laser_PENETRATION_SAND_RL => (Crossing.RightLeft, 2, 4),
            _ => (Crossing.UpDown, 2, 5),
        };
        int slideKind = !eap.dBools[0] ? 0 : eap.dBools[1] ? slantedSlide : straightSlide;

        // The box follows the player across the lasers, but its two marked faces stay where they are.
        ref Vector3 centre = ref eap.dVecs[0];
        float lag = eap.count == 0 ? 0 : Vector3.Dot(centre - Player.pPos, crossing.Along);
        centre = Player.pPos + crossing.Along * lag;

        float length = eap.dFloats[0];
        int nearPlayer = (int)(eap.num * 0.09f);
        for (int i = 0; i < eap.num; i++)
        {
            SetSandMove(ref eap.dVecs[1], slideKind);

            // The first laser runs through the middle of the box, the next few close to it.
            Vector3 offset = Vector3.Zero;
            if (i > 0)
            {
                float spread = i < nearPlayer ? 0.3f * length : length;
                offset = crossing.RowAxis * RandomWithin(spread) + crossing.LayerAxis * RandomWithin(spread);
            }

            LaySandLaser(eap, centre + offset, crossing.Along);
        }
    }

    /// <summary>The markers slide up to where the laser appears, and the laser takes as long again to reach its target.</summary>
    static void LaySandLaser(EAParam eap, Vector3 target, Vector3 along)
    {
        Vector3 slide = eap.dVecs[1];
        Vector3 runUp = slide * (eap.speed * LASER_WARNING);
        Vector3 toFace = along * (0.5f * eap.dFloats[0]);
        Vector3 start = target - runUp - toFace, end = target - runUp + toFace;

        float markerLifetime = eap.lifetime + LASER_WARNING;
        SlidingMark(GameManager.effect_Wave, start - runUp, along, slide, eap.speed, size: 2, markerLifetime, wait: 0);
        SlidingMark(GameManager.effect_Wave, end - runUp, -along, slide, eap.speed, size: 2, markerLifetime, wait: 0);
        SlidingMark(GameManager.effect_WaveOne, start, along, slide, eap.speed, size: 3, lifetime: 1, LASER_WARNING);
        SlidingMark(GameManager.effect_WaveOne, end, along, slide, eap.speed, size: 3, lifetime: 1, LASER_WARNING);

        (eap.pos, eap.vec) = (start, along);
        FireLater(eap, LASER_WARNING);
    }

    /// <summary>Which way a laser of the box slides: 1 and 2 are straight, 3 to 5 slanted, any other still.</summary>
    public static void SetSandMove(ref Vector3 moveVec, int type)
    {
        moveVec = type switch
        {
            1 => new Vector3(RandomSign(), 0, 0),
            2 => Back,
            3 => new Vector3(RandomWithin(1), RandomWithin(1), 0),
            4 => new Vector3(0, RandomWithin(1), -1),
            5 => new Vector3(RandomWithin(1), 0, -1),
            _ => Vector3.Zero,
        };
        MyMath.Normalize(ref moveVec);
    }

    /// <summary>Lasers that swing out and bend toward the player, or onto the aim, straying more and more.</summary>
    static void LaserBend_Random(EAParam eap)
    {
        float swing = eap.dFloats[1];
        float stray = eap.time * eap.angle;
        if (eap.dBools[0])
        {
            Vector3 middle = (eap.pos + Player.pPos) / 2;
            for (int i = 0; i < eap.num; i++)
            {
                Vector3 bend = middle + RandomPerpendicular(eap.vec) * Rng.Range(0.66f * swing, swing);
                eap.vec = TowardPlayer(bend);
                MyMath.OrthoAddNor(ref eap.vec, stray + 0.05f);
                FireBentAt(eap, bend);
            }
            return;
        }

        ref Vector3 lastAim = ref eap.dVecs[2];
        if (eap.count > 0)
            eap.vec = (eap.vec + lastAim * 3).Unit();
        lastAim = eap.vec;
        for (int i = 0; i < eap.num; i++)
            FireBentAt(eap, eap.pos + RandomPerpendicular(eap.vec) * Rng.Range(0, swing + stray));
    }

    /// <summary>A spider's lasers, which rise above the player and fall around her in a long band.</summary>
    static void LaserBend_Rain(EAParam eap)
    {
        float spread = eap.dFloats[1];
        Vector3 forward = (eap.vec with { Y = 0 }).Unit();
        Vector3 side = default;
        MyMath.SetRightOrLeft(forward, ref side);
        Vector3 band = (RandomDirection() with { Y = 0 }).Unit();
        Vector3 centre = Player.pPos + new Vector3(0, 18, 0);

        // The slight tilt keeps the heading for a next volley that is not aimed afresh.
        eap.vec = forward * 0.001f - Vector3.UnitY;

        // A request with room to remember the band keeps one for the whole attack and sweeps it sideways.
        if (eap.dNum >= 4 && eap.countMax >= 2)
        {
            if (eap.count == 0)
                eap.dVecs[2] = band;
            band = eap.dVecs[2];
            eap.dVecs[3] = band.Turned(90, Vector3.UnitY);
            centre += eap.dVecs[3] * (spread * (eap.count - 0.5f * (eap.countMax - 1)));
        }

        if (eap.count == eap.countMax / 2)
            FireBentAt(eap, centre);
        for (int i = 1; i < eap.num; i++)
            FireBentAt(eap, centre + forward * RandomWithin(spread) + side * RandomWithin(spread) + band * RandomWithin(36));
    }

    /// <summary>A laser that flies to the given point and from there along the request's aim.</summary>
    static void FireBentAt(EAParam eap, Vector3 bend)
    {
        eap.dVecs[0] = (bend - eap.pos).Unit();
        eap.dVecs[1] = bend;
        Fire(eap);
    }

    /// <summary>Sparks thrown off the last main laser to the player's side; two or three volleys come straight at her.</summary>
    static void LaserSB_AFTER_LaserPENE(EAParam eap)
    {
        if (eap.count == 0)
            ChooseAimedVolleys(eap.countMax);

        Vector3 beam = MainLaserDirection, origin = MainLaserOrigin;
        Vector3 toPlayer = default;
        MyMath.GetVectorProjection(beam, origin, Player.pPos, ref toPlayer);
        toPlayer = toPlayer.Unit();

        bool inRows = eap.dBools[0];
        bool aimed = AimedVolleys.Contains(eap.count);
        int rows = inRows ? eap.layerNum : eap.num;
        int rowLength = inRows ? eap.num : 1;
        float spacing = inRows ? 4 * eap.size : 0;
        if (aimed)
        {
            Vector3 nearest = MyMath.NearPoint(Player.pPos, origin + beam * MainLaserLength, origin);
            for (int i = 0; i < rowLength; i++)
            {
                eap.pos = nearest - beam * FanOffset(i, spacing);
                FireAlong(eap, toPlayer);
            }
        }

        for (int row = aimed ? 1 : 0; row < rows; row++)
        {
            eap.vec = toPlayer.Turned(RandomWithin(33), beam);
            eap.pos = origin + beam * Rng.Range(0, 0.5f * MainLaserLength);
            for (int i = 0; i < rowLength; i++)
            {
                eap.pos += beam * spacing;
                Fire(eap);
            }
        }
    }

    static ref int AimedVolleyCount => ref ivals[VECS_MAXNUM - 1];
    static Span<int> AimedVolleys => ivals.AsSpan(0, AimedVolleyCount);

    /// <summary>One volley in each half of the attack, or in each third.</summary>
    static void ChooseAimedVolleys(int volleys)
    {
        AimedVolleyCount = Rng.Integer(2, 4);
        int share = volleys / AimedVolleyCount;
        for (int i = 0; i < AimedVolleyCount; i++)
            AimedVolleys[i] = Rng.Integer(i * share, (i + 1) * share);
    }
}
