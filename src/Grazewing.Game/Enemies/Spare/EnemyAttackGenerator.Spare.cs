namespace Grazewing.Game.Enemies;

// Patterns to which no attack type leads yet. Each writes bullets of whatever type its request carries.
public partial class EnemyAttackGenerator
{
    /// <summary>Mirrored pairs, in new planes on every volley.</summary>
    public static void Side2_B(EAParam eap)
    {
        RollPairs(eap);
        FirePairs(eap);
    }

    /// <summary>A cone of random directions, each kept for four volleys.</summary>
    public static void MultiAngle(EAParam eap)
    {
        ref Vector3 aim = ref vecA;
        if (eap.count == 0)
            aim = eap.vec;

        eap.num = Math.Min(eap.num, VECS_MAXNUM);
        for (int i = 0; i < eap.num; i++)
        {
            if (eap.count % 4 == 0)
                vecs[i] = Deflected(aim, RandomWithin(eap.angle));
            FireAlong(eap, vecs[i]);
        }
    }

    /// <summary>Shots from just behind the requester, each with a target point somewhere around the player.</summary>
    public static void Sparse_Lerp(EAParam eap)
    {
        eap.pos -= TowardPlayer(eap.pos) * 1.5f;
        for (int i = 0; i < eap.num; i++)
        {
            float distance = Rng.Range(3, eap.dFloats[0]);
            eap.vec = RandomDirection();
            eap.dVecs[0] = Player.pPos + eap.vec * distance;
            Fire(eap);
        }
    }

    /// <summary>A single net from ahead, at the place where the player was when the attack began.</summary>
    public static void Net_Front(EAParam eap)
    {
        ref Vector3 centre = ref eap.dVecs[0];
        if (eap.count == 0)
            centre = Player.pPos;

        Vector3 origin = eap.pos;
        eap.vec = Back;
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            for (int i = 0; i < eap.num; i++)
                LayNetShot(eap, centre + NetKnot(Crossing.FrontBack, layer, i), Back);
        }
        eap.pos = origin;
    }

    /// <summary>Shots in random directions within a stack of parallel planes.</summary>
    public static void Circle_Random(EAParam eap)
    {
        (Vector3 aim, Vector3 origin) = (eap.vec, eap.pos);
        MyMath.SetRandomSeed();
        RollAtRandom(eap);

        Vector3 axis = eap.dVecs[0];
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            eap.pos = origin + axis * FanOffset(layer, 1.5f);
            eap.vec = eap.vec.Turned(Rng.Range(0, 360), axis);
            for (int i = 0; i < eap.num; i++)
                FireAlong(eap, eap.vec.Turned(Rng.Range(0, 360), axis));
        }
        (eap.vec, eap.pos) = (aim, origin);
    }

    /// <summary>An upright column of shots around the requester's first position, wider and fuller with each volley.</summary>
    public static void VortexY(EAParam eap)
    {
        ref float baseSpeed = ref fvals[0];
        ref Vector3 centre = ref posA;
        ref Vector3 aim = ref vecD;
        if (eap.count == 0)
            (baseSpeed, centre, aim) = (eap.speed, eap.pos, eap.vec);

        float radius = 0.9f * eap.count + 2;
        int shots = (int)(radius * radius * eap.num * 0.36f);
        (eap.dVecs[0], eap.dVecs[1]) = (centre, Vector3.UnitY);
        eap.vec = new Vector3(0, 0, radius);
        for (int i = 0; i < shots; i++)
        {
            eap.vec = eap.vec.Turned(Rng.Range(0, 360), Vector3.UnitY);
            eap.dVecs[0].Y = centre.Y + RandomWithin(12);
            eap.pos = eap.dVecs[0] + eap.vec;
            eap.speed = OrbitSense(eap) * baseSpeed * Rng.Range(0.1f, 1);
            FireLater(eap, 0.6f);
            WaveMarker(eap.pos, Vector3.Cross(eap.vec.Unit(), Vector3.UnitY), size: 3, lifetime: 1.5f);
        }
        eap.vec = aim;
    }

    /// <summary>Bursts ahead of the player, whose circles each lie in a random plane.</summary>
    public static void Firework_Circle2(EAParam eap)
    {
        float reach = eap.dFloats[1];
        int shot = 0;
        for (int burst = 0; burst < eap.num; burst++)
        {
            PlaceBurst(eap, burst, PointAheadOfPlayer(eap.dFloats[0], nearest: 0.54f));
            for (int layer = 0; layer < eap.layerNum; layer++)
            {
                eap.dVecs[1] = layer < eap.layerNum - 2 ? Vector3.Cross(eap.vec, eap.dVecs[0]) : Vector3.Zero;
                QueueTumblingCircle(eap, ref shot, FuseOf(layer));
            }
            eap.dFloats[1] = reach;
        }
    }
}
