/*
 * Chooses and requests the second boss's attacks. Attack_Z2 renews its decks when a later phase
 * begins, gives one count in three to BeamPress, and otherwise maps the phase and a drawn card to
 * a method that makes a single Request. BeamPress draws its direction from a deck of its own, so
 * the press and the other attacks do not use up each other's cards.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// The second boss: lasers that bend, and every third attack a press of beams. A pair of values is Normal, then Hard.
public sealed partial class Enemy_Z1
{
    void Attack_Z2()
    {
        if (Enters(Phase.Middle) || Enters(Phase.Last))
        {
            if (!IsLastPhase)
                arrayUnique4A = new([1, 3, 0, 2]);
            arrayUnique3A.Shuffle();
            arrayUnique3B.Shuffle();
        }

        // Counts 2, 5, 8 and so on give the press, and they return before an attack card is drawn.
        if (atkGeneCounter % 3 == 2)
        {
            BeamPress();
            return;
        }

        // The first and last phases have cases for cards 0 to 2, the middle for 0 to 3, hence its
        // separate deck. A card without a case would request nothing.
        switch (CurrentPhase, Draw(ByPhase(arrayUnique3B, arrayUnique4A, arrayUnique3B)))
        {
            case (_, 0): BendingLasers(); break;

            case (Phase.First, 1): BeamRows(); break;
            case (Phase.First, 2): Triangles(); break;

            case (Phase.Middle, 1): SeekingLasers(); break;
            case (Phase.Middle, 2): BeamRows(); break;
            case (Phase.Middle, 3): Triangles(); break;

            case (Phase.Last, 1): SeekingLasers(); break;
            case (Phase.Last, 2) when Draw(arrayUnique2A) == 1: Triangles(); break;
            case (Phase.Last, 2): BeamRows(); break;
        }
    }

    void BeamPress()
    {
        EnemyAttack.TYPE press = Draw(arrayUnique3A) switch
        {
            0 => Laser_PENETRATION_SAND_FB,
            1 => Laser_PENETRATION_SAND_RL,
            _ => Laser_PENETRATION_SAND_UD,
        };
        // In the first phase Hard has fewer bullets than Normal, 150 against 180, but it already
        // sets flag0, which Normal gets only from the middle phase on.
        Request(press, volleys: 3, every: 1.8f, speed: 1.5f, size: 0.09f, life: 7, rest: 8,
            bullets: ByPhase(ByLevel(180, 150), ByLevel(144, 165), ByLevel(156, 165)),
            float0: 24, flag0: isHard || !IsFirstPhase, flag1: isHard && IsLastPhase);
    }

    void BendingLasers() =>
        Request(Laser_BEND, volleys: 70, every: 0.12f, speed: ByLevel(20, 21), size: 0.06f, life: 5, rest: ByLevel(3, 2.5f),
            angle: 0.1f, bullets: ByPhase(ByLevel(3, 4), ByLevel(4, 5), ByLevel(5, 6)),
            float0: 18, float1: ByPhase(ByLevel(6.5f, 7.4f), ByLevel(7.45f, 8.2f), ByLevel(8.3f, 8.7f)));

    /// <summary>
    /// The same type as BendingLasers, but with flag0 set and a far smaller angle, at most 0.014
    /// against 0.1. The opening never uses it, so the second pair of angles is the middle phase's.
    /// </summary>
    void SeekingLasers() =>
        Request(Laser_BEND, volleys: 70, every: 0.12f, speed: 24, size: 0.06f, life: 5, rest: ByLevel(3, 2.5f),
            angle: IsLastPhase ? ByLevel(0.011f, 0.014f) : ByLevel(0.009f, 0.012f), bullets: ByLevel(3, 4),
            float0: 18, float1: 9, flag0: true);

    void BeamRows() =>
        Request(Laser_PENETRATION_ROW, volleys: ByPhase(4, 5, 5), every: 0.69f, speed: ByLevel(20, 21), size: 0.12f, life: 6,
            rest: ByLevel(6, 5), layers: 3, bullets: ByLevel(5, 7), float0: 96);

    void Triangles() =>
        Request(SHOT_Delta_RANDOM_FRONT, volleys: ByLevel(80, 90), every: ByLevel(0.12f, 0.09f), speed: 12, size: 4, life: 5,
            rest: ByLevel(3, 2), bullets: 3, reAim: false);
}
