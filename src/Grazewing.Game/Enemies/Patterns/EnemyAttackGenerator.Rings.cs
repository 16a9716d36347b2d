using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Patterns of ring bullets and of ring blades.
public partial class EnemyAttackGenerator
{
    /// <summary>Rings that slide toward the player's line, at most 9 units, and then come down the run at her.</summary>
    static void RingVolley(EAParam eap)
    {
        if (eap.count == 0)
        {
            Vector3 across = (eap.vec with { Z = 0 }).Unit();
            float distance = MyMath.GetDistPointToLine(eap.pos, Player.pPos, Vector3.UnitZ);
            eap.dVecs[0] = eap.pos + across * (MathF.Min(distance, 9) + RandomWithin(1.2f * eap.size));
        }

        eap.vec = Back;
        FireRingTrain(eap);
        Fire(eap);
    }

    /// <summary>Trains of rings that slide to random points around the requester and then come down the run.</summary>
    static void Random_FrontB(EAParam eap)
    {
        eap.vec = Back;
        Vector3 across = RandomPerpendicular(Back);
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            across = across.Turned(Rng.Range(0, 360), Back);
            eap.dVecs[0] = eap.pos + across * Rng.Range(0, eap.dFloats[0]);
            FireRingTrain(eap);
        }
    }

    /// <summary>Rings on one path, each slower than the one before, so that they draw out into a tunnel.</summary>
    static void FireRingTrain(EAParam eap)
    {
        float speed = eap.speed;
        for (int i = 0; i < eap.num; i++)
        {
            eap.speed = speed * Ramp(i, eap.num, drop: 0.3f);
            Fire(eap);
        }
        eap.speed = speed;
    }

    /// <summary>Rings thrown across the aim.</summary>
    static void RingCircle(EAParam eap)
    {
        Vector3 aim = eap.vec;
        for (int i = 0; i < eap.num; i++)
            FireAlong(eap, RandomPerpendicular(aim));
    }

    /// <summary>One blade per volley, all in the same plane.</summary>
    static void SingleRingBlade(EAParam eap)
    {
        if (eap.count == 0)
        {
            if (eap.type == SHOT_RINGBLADE_STRAIGHT && eap.layerNum > 1)
                WarningMarker(eap, size: 15);
            RollAtRandom(eap);
        }
        Fire(eap);
    }

    /// <summary>Pairs of blades thrown to opposite sides, in planes that last for the whole attack.</summary>
    static void Side2(EAParam eap)
    {
        if (eap.count == 0)
        {
            eap.layerNum = Math.Min(eap.layerNum, eap.dNum);
            if (eap.layerNum > 1)
                WarningMarker(eap, size: 15);
            RollPairs(eap);
        }
        FirePairs(eap);
    }

    /// <summary>Pairs of blades in ever new planes, which reach just past the player at first and less far each volley.</summary>
    static void ClosingBladePairs(EAParam eap)
    {
        ref float firstReach = ref fvals[0];
        if (eap.count == 0)
            firstReach = Math.Clamp(Vector3.Distance(Player.pPos, eap.pos) + eap.size, 6, 30);

        eap.dFloats[1] = firstReach - 1.5f * eap.size * eap.count;
        RollPairs(eap);
        FirePairs(eap);
    }

    /// <summary>Gives each layer a plane of its own, and drops the layers for which the request has no room.</summary>
    static void RollPairs(EAParam eap)
    {
        eap.layerNum = Math.Min(eap.layerNum, eap.dNum);
        for (int layer = 0; layer < eap.layerNum; layer++)
            eap.dVecs[layer] = RandomPerpendicular(eap.vec);
    }

    static void FirePairs(EAParam eap)
    {
        Vector3 firstPlane = eap.dVecs[0];
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            eap.dVecs[0] = eap.dVecs[layer];
            Fire(eap);
            eap.dVecs[0] = -eap.dVecs[0];
            Fire(eap);
        }
        eap.dVecs[0] = firstPlane;
    }

    /// <summary>A wall of blades beside the player, which crosses her way and comes back.</summary>
    static void RowSide(EAParam eap)
    {
        ref Vector3 offset = ref vecs[1];
        if (eap.count == 0)
            offset = new Vector3(0, 0, 0.33f * eap.dFloats[1]);

        eap.dVecs[0] = RandomPerpendicular(offset);
        Vector3 centre = Player.pPos + offset.Turned(90, eap.dVecs[0]);
        eap.vec = TowardPlayer(centre);
        LayBladeWall(eap, centre, markerLifetime: 0.8f * eap.lifetime, delay: 0.9f);
    }

    /// <summary>Walls of blades ahead of the player, which reach farther as the attack goes on.</summary>
    static void FrontLine(EAParam eap)
    {
        var offset = new Vector3(RandomWithin(18), RandomWithin(12), 21);
        if (Rng.Value < 0.02f)
            offset.X = offset.Y = 0;

        ref float fullReach = ref fvals[7];
        if (eap.count == 0)
            fullReach = eap.dFloats[1];

        eap.dFloats[1] = fullReach * (0.7f + 0.3f * eap.count / eap.countMax);
        eap.vec = Back;
        RollAtRandom(eap);
        LayBladeWall(eap, Player.pPos + offset, markerLifetime: 1.2f, delay: 0.5f);
    }

    /// <summary>Rows of blades edge to edge in their own plane. Each place throws one or more, half a second apart.</summary>
    static void LayBladeWall(EAParam eap, Vector3 centre, float markerLifetime, float delay)
    {
        const float spacing = 3;

        int throws = (int)MathF.Max(eap.dFloats[0], 1);
        Vector3 layerAxis = eap.dVecs[0];
        Vector3 rowAxis = Vector3.Cross(eap.vec, layerAxis);
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            for (int i = 0; i < eap.num; i++)
            {
                eap.pos = centre + layerAxis * FanOffset(layer, spacing) + rowAxis * FanOffset(i, spacing);
                WaveMarker(eap, size: 3, markerLifetime);
                for (int repeat = 0; repeat < throws; repeat++)
                    FireLater(eap, delay + 0.5f * repeat);
            }
        }
    }
}
