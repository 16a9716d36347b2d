using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Whole circles of bullets, thrown at once or bursting near the player after a fuse.
public partial class EnemyAttackGenerator
{
    const float FIREWORK_FUSE = 2.1f;
    const float FIREWORK_LAYER_DELAY = 0.15f;
    const float HORIZON_LAYER_DELAY = 0.18f;

    /// <summary>How many steps of the request's angle fit into a circle.</summary>
    static int ShotsPerCircle(EAParam eap)
    {
        float shots = 360 / eap.angle;
        return float.IsFinite(shots) ? (int)shots : 0;
    }

    /// <summary>Circles through the aim, in one plane or each in its own.</summary>
    static void Circle(EAParam eap)
    {
        (Vector3 aim, Vector3 origin) = (eap.vec, eap.pos);
        MyMath.SetRandomSeed();
        if (eap.count == 0 || eap.type != SHOT_RINGBLADE_CIRCLE)
            RollAtRandom(eap);

        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            Quaternion step = Rotations.About(eap.dVecs[0], eap.angle);
            for (int i = ShotsPerCircle(eap); i > 0; i--)
                FireAlong(eap, eap.vec.Turned(step));

            eap.vec = aim;
            if (eap.dBools[0])
                RollAtRandom(eap);
            if (eap.dBools[1])
                eap.dFloats[1] *= 0.85f;
            if (eap.type == SHOT_Bat_CIRCLE_RETARGET)
                eap.pos = origin - eap.dVecs[0] * FanOffset(layer + 1, 1);
            Flash(eap, size: 3, wait: 0);
        }
        eap.pos = origin;
    }

    /// <summary>Bursts ahead of the player, whose circles all pass through the line to her.</summary>
    static void Firework_Circle(EAParam eap)
    {
        (Vector3 requestedAim, float reach) = (eap.vec, eap.dFloats[1]);
        int shot = 0;
        for (int burst = 0; burst < eap.num; burst++)
        {
            PlaceBurst(eap, burst, PointAheadOfPlayer(eap.dFloats[0], nearest: 0.5f));
            if (burst > 0)
                eap.pos += eap.dVecs[0] * Rng.Range(3, 6);

            Vector3 aim = eap.vec;
            for (int layer = 0; layer < eap.layerNum; layer++)
            {
                QueueCircle(eap, ref shot, FuseOf(layer));
                eap.vec = aim;
                if (eap.dBools[0])
                    eap.dVecs[0] = Vector3.Lerp(eap.dVecs[0], Vector3.Cross(aim, eap.dVecs[0]), Rng.Range(0.15f, 0.66f)).Unit();
                if (eap.dBools[1])
                    eap.dFloats[1] -= 2 * eap.size;
                ShowFuse(eap, FuseOf(layer));
            }
            eap.dFloats[1] = reach;
        }
        eap.vec = requestedAim;
    }

    /// <summary>A row of bursts across the aim, halfway to the player, their circles like wheels on an axle.</summary>
    static void Firework_Circle_Horizon(EAParam eap)
    {
        const float spacing = 11;

        Vector3 aim = eap.vec;
        Vector3 axle = RandomPerpendicular(aim);
        Quaternion step = Rotations.About(axle, eap.angle);
        float distance = Vector3.Distance(Player.pPos, eap.pos);
        float reach = Math.Clamp(distance, 10, 40);
        bool ragged = eap.dBools[1];
        eap.dVecs[0] = axle;
        posTimeA = eap.num > 0 ? eap.pos + aim * (distance / 2) : Vector3.Zero;

        int shot = 0;
        for (int burst = 0; burst < eap.num; burst++)
        {
            Vector3 hub = eap.pos = posTimeA + axle * (spacing * (burst - (eap.num - 1) / 2f));
            eap.dVecs[0] = -eap.dVecs[0];
            for (int layer = 0; layer < eap.layerNum; layer++)
            {
                float fuse = 1.2f + HORIZON_LAYER_DELAY * layer;
                if (eap.dBools[0])
                    eap.pos = hub + axle * RandomWithin(3.3f);
                if (!ragged)
                    eap.dFloats[1] = reach * Rng.Range(0.2f, 0.9f);

                for (int i = ShotsPerCircle(eap); i > 0; i--)
                {
                    if (ragged)
                        eap.dFloats[1] = reach * Rng.Range(0.15f, 1.2f);
                    QueueCircleShot(eap, step, ref shot, fuse);
                }
                eap.vec = aim;
                ShowFuse(eap, fuse);
            }
        }
    }

    /// <summary>Two bursts, one on each side of the line to the player.</summary>
    static void Firework_Circle3(EAParam eap)
    {
        float reach = eap.dFloats[1];
        Vector3 middle = (eap.pos + Player.pPos) / 2;
        Vector3 aside = RandomPerpendicular(eap.vec) * (1.5f * reach);
        int shot = 0;
        for (int burst = 0; burst < 2; burst++)
        {
            PlaceBurst(eap, burst, burst == 0 ? middle + aside : middle - aside);
            for (int layer = 0; layer < eap.layerNum; layer++)
                QueueTumblingCircle(eap, ref shot, FuseOf(layer));
            eap.dFloats[1] = reach;
        }
    }

    /// <summary>Spheres that burst at random points ahead of the player.</summary>
    static void Firework_A(EAParam eap)
    {
        const float fuse = 1.8f;

        // All but the sprite lasers come close, and so take turns: to the left, to the right, anywhere.
        bool close = eap.type != Laser_SB_FIREWORK_A;
        (float left, float right) = (close, eap.count % 3) switch
        {
            (true, 0) => (-1f, -0.33f),
            (true, 1) => (0.33f, 1f),
            _ => (-1f, 1f),
        };

        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            float x = Rng.Range(left, right);
            float z = close ? Rng.Range(0.33f, 0.66f) : Rng.Range(0.8f, 1.2f);
            eap.pos = Player.pPos + new Vector3(x, RandomWithin(0.5f), z) * eap.dFloats[0];
            Sparks(eap, eap.num / 100 + 12, fuse);
            FireLater(eap, fuse);
        }
    }

    static float FuseOf(int layer) => FIREWORK_FUSE + FIREWORK_LAYER_DELAY * layer;

    static Vector3 PointAheadOfPlayer(float range, float nearest) =>
        Player.pPos + new Vector3(RandomWithin(0.66f), RandomWithin(0.33f), Rng.Range(nearest, 0.75f)) * range;

    /// <summary>Points a burst at the player. The whole volley later takes fresh aim from where its first burst lies.</summary>
    static void PlaceBurst(EAParam eap, int burst, Vector3 point)
    {
        eap.pos = point;
        eap.vec = TowardPlayer(point);
        RollAtRandom(eap);
        if (burst == 0)
            posTimeA = point;
    }

    static void QueueCircle(EAParam eap, ref int shot, float fuse)
    {
        Quaternion step = Rotations.About(eap.dVecs[0], eap.angle);
        for (int i = ShotsPerCircle(eap); i > 0; i--)
            QueueCircleShot(eap, step, ref shot, fuse);
    }

    /// <summary>The shots are numbered through the whole volley, because only the very first one takes fresh aim.</summary>
    static void QueueCircleShot(EAParam eap, Quaternion step, ref int shot, float fuse)
    {
        eap.countB = shot++;
        eap.vec = eap.vec.Turned(step);
        FireLater(eap, fuse);
    }

    /// <summary>Queues a circle and turns the request at random for the next, which may also be smaller and coarser.</summary>
    static void QueueTumblingCircle(EAParam eap, ref int shot, float fuse)
    {
        QueueCircle(eap, ref shot, fuse);
        if (eap.dBools[1])
        {
            eap.dFloats[1] = MathF.Max(eap.dFloats[1] - 1.8f * eap.size, 1);
            eap.angle *= 1.05f;
        }

        eap.vec = RandomDirection();
        RollAtRandom(eap);
        ShowFuse(eap, fuse);
    }

    static void ShowFuse(EAParam eap, float fuse)
    {
        Sparks(eap, 6, fuse);
        Flash(eap, size: 6, wait: fuse);
    }
}
