using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Patterns of crescent blades. A crescent is placed by the centre of its circle, one radius behind its edge.
public partial class EnemyAttackGenerator
{
    /// <summary>Moves the request back so that the blade's edge starts where the request was.</summary>
    static void StepBehindEdge(EAParam eap) => eap.pos -= eap.vec * eap.dFloats[0];

    /// <summary>The warning for blades that hang still until the last of them is laid; it shows as they set off.</summary>
    static void WarnOfRelease(EAParam eap, float size) => WarningMarker(eap, size, wait: Duration(eap) + 0.33f);

    static void BladeAtPlayer(EAParam eap)
    {
        eap.pos = Player.pPos;
        StepBehindEdge(eap);
        Fire(eap);
    }

    /// <summary>Blades from all sides: half of them are headed for the player, the others start somewhere around her.</summary>
    static void BladeNearPlayer(EAParam eap)
    {
        if (eap.count == 0)
            WarningMarker(eap, size: 60);

        eap.vec = RandomDirection();
        float distance = Rng.Range(0, 0.5f * eap.dFloats[1]);
        eap.pos = Rng.Value < 0.5f
            ? Player.pPos - eap.vec * (eap.dFloats[0] + distance)
            : Player.pPos + RandomDirection() * distance;
        Fire(eap);
    }

    static void ThrownBlade(EAParam eap)
    {
        WarningMarker(eap, size: 12);
        StepBehindEdge(eap);
        Fire(eap);
    }

    /// <summary>Each blade is faster than the last and follows it sooner.</summary>
    static void QuickeningBlade(EAParam eap)
    {
        float speed = eap.speed;
        eap.nextAddTime *= 0.98f;
        eap.speed = speed + 0.33f * eap.count;
        ThrownBlade(eap);
        eap.speed = speed;
    }

    static void WaitingBlade(EAParam eap)
    {
        if (eap.count == 0)
            WarnOfRelease(eap, size: 30);
        StepBehindEdge(eap);
        Fire(eap);
    }

    /// <summary>Parallel waiting blades, the first on the aim and the others beside it.</summary>
    static void ScatteredWaitingBlade(EAParam eap)
    {
        if (eap.count == 0)
        {
            WarnOfRelease(eap, size: 60);
        }
        else
        {
            float aside = Rng.Range(0, eap.dFloats[1]);
            eap.pos += RandomPerpendicular(eap.vec) * aside;
        }
        StepBehindEdge(eap);
        Fire(eap);
    }

    /// <summary>Waiting blades that point anywhere in the half sphere around the aim.</summary>
    static void SplayedWaitingBlade(EAParam eap)
    {
        bool leads = eap.type == Blade_SHOT_WAIT_SPHERE && eap.count == 0;
        if (leads)
            WarnOfRelease(eap, size: 60);
        else if (eap.type == Blade_SHOT_WAIT_B_SPHERE && eap.count % 4 == 0)
            WarningMarker(eap, size: 12, wait: 0.33f);

        Vector3 aim = eap.vec;
        FireAlong(eap, leads ? aim : Deflected(aim, Rng.Range(0, 90)));
        eap.vec = aim;
    }
}
