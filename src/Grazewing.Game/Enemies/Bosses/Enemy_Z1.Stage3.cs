/*
 * Chooses and requests the third boss's attacks, then slides its wall for as long as a cannon
 * needs. ThinBeam raises isTowTimesInARow, which makes the next call of Attack_Z3 skip the decks
 * and send DartsFromBeam. The wall's time is worked out from eap, so it has to be read after the
 * attack has been chosen.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// The third boss: a cannon that must open its shield to fire, and showers of darts. A pair of values is Normal, then Hard.
public sealed partial class Enemy_Z1
{
    readonly ArrayUnique lastDeck_Z3 = new([0, 3, 2, 1, 4]);

    void Attack_Z3()
    {
        // This comes before the phase checks, so a pending follow-up is sent first and any change
        // of deck waits for the next call.
        if (isTowTimesInARow)
        {
            isTowTimesInARow = false;
            DartsFromBeam();
            return;
        }

        if (Enters(Phase.Middle))
            arrayUnique5A.Shuffle();
        else if (Enters(Phase.Last))
            arrayUnique5A = lastDeck_Z3;

        switch (CurrentPhase, Draw(IsFirstPhase ? arrayUnique4A : arrayUnique5A))
        {
            case (_, 0): Cannon(); break;
            case (_, 1): TrackingCannon(); break;

            // Cards 2 and 3 mean other attacks in the opening, so these cases must stay above the
            // general ones for the same cards.
            case (Phase.First, 2): DartFireworks(); break;
            case (Phase.First, 3): DartShower(); break;

            case (_, 2): ThinBeam(); break;
            case (_, 3): DartFireworks(); break;
            case (_, 4): DartShower(); break;
        }

        // The time covers the gaps between volleys, the last one's lifetime and 3 more. A Cannon
        // with 3 volleys, 0.6 apart and with a life of 6, gives 6 + 1.2 + 3 = 10.2; a ThinBeam,
        // with one volley, gives 12 + 0 + 3 = 15.
        if (eap.type is Laser_PENETRATION_NON or Laser_PENETRATION_TRACK or Laser_PENETRATION_ROTATE)
            spWall?.SetWallSlide(eap.lifetime + eap.nextAddTime * (eap.countMax - 1) + 3);
    }

    void Cannon() =>
        Request(IsLastPhase ? Laser_PENETRATION_ROTATE : Laser_PENETRATION_NON,
            volleys: IsFirstPhase ? ByLevel(2, 3) : ByLevel(3, 4), every: 0.6f, speed: ByLevel(48, 51),
            size: ByLevel(0.4f, 0.43f), life: 6, rest: IsLastPhase ? 8 : 8.5f, float0: 90);

    void TrackingCannon() =>
        Request(Laser_PENETRATION_TRACK, volleys: 1, every: 1.5f, speed: ByLevel(48, 51), size: ByLevel(0.4f, 0.43f), life: 7,
            rest: 9, angle: ByPhase(ByLevel(55, 58), ByLevel(56, 59), ByLevel(57, 60)), float0: 90);

    void ThinBeam()
    {
        Request(Laser_PENETRATION_NON, volleys: 1, every: 0.6f, speed: ByLevel(48, 51), size: 0.11f, life: 12,
            rest: 4.3f, float0: 90);
        isTowTimesInARow = true;
    }

    void DartsFromBeam() =>
        Request(Laser_SB_AFTER_Laser_PENE, volleys: 570, every: 0.016f, speed: 6, size: 0.15f, life: 7,
            rest: 3, layers: ByLevel(2, 3), bullets: 3, flag0: true);

    void DartFireworks() =>
        Request(Laser_SB_FIREWORK_A, volleys: 3, every: 1.2f, speed: 9, size: 0.21f, life: 6,
            rest: 1, bullets: ByLevel(1200, 1500), float0: 15);

    void DartShower()
    {
        // The two showers grow harder by different numbers: the first by bullets, the second by
        // layers.
        if (Draw(arrayUnique2A) == 1)
        {
            Request(Laser_SB_RANDOM_RAIN, volleys: 60, every: 0.1f, speed: 12, size: 0.21f, life: 6,
                rest: 3, bullets: IsLastPhase ? ByLevel(48, 54) : ByLevel(45, 51));
        }
        else
        {
            Request(Laser_SB_RANDOM_FRONT, volleys: 60, every: 0.1f, speed: 9, size: 0.21f, life: 6,
                rest: 6, layers: IsLastPhase ? ByLevel(27, 33) : ByLevel(24, 30));
        }
    }
}
