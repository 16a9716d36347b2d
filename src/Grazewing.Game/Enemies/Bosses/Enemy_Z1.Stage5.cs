/*
 * Chooses and requests the last boss's attacks. Attack_Z5 swaps in a fixed deck as each later
 * phase begins, sends a pending follow-up if there is one, and otherwise maps the phase and a
 * drawn card to a method. BatStreams asks for that follow-up, but only in the last phase. No look
 * is reset at the start, so the attacks that need a certain material look set it themselves.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// The last boss, the player's dark twin: flocks of bats, and beams all through the air. A pair of values is Normal, then Hard.
public sealed partial class Enemy_Z1
{
    const float BAT_SIZE = 0.12f, BAT_LIFE = 10;

    /// <summary>
    /// Both hold the cards 0 to 4, one for each case of the later phases, in an order written out
    /// by hand.
    /// </summary>
    readonly ArrayUnique middleDeck_Z5 = new([0, 2, 1, 3, 4]), lastDeck_Z5 = new([0, 3, 2, 4, 1]);

    /// <summary>
    /// A property, so the level is read at each use and not fixed when the class loads.
    /// </summary>
    static float BatRest => ByLevel(4.2f, 3.9f);

    void Attack_Z5()
    {
        // Done before the follow-up check, so the new deck is in place even if the phase opens
        // with BatStreamsAgain.
        if (Enters(Phase.Middle))
            arrayUnique5A = middleDeck_Z5;
        else if (Enters(Phase.Last))
            arrayUnique5A = lastDeck_Z5;

        if (isTowTimesInARow)
        {
            isTowTimesInARow = false;
            BatStreamsAgain();
            return;
        }

        switch (CurrentPhase, Draw(IsFirstPhase ? arrayUnique6A : arrayUnique5A))
        {
            case (_, 0): BeamThicket(); break;

            case (Phase.First, 1): BreakingLines(rest: 7); break;
            case (Phase.First, 2): BatsFromAhead(); break;
            case (Phase.First, 3): BatCross(); break;
            case (Phase.First, 4): BatArcs(speed: 4.2f, BAT_SIZE, BAT_LIFE, rest: ByLevel(3, 2.5f)); break;
            case (Phase.First, 5): BatJaws(speed: 6.6f, BAT_SIZE, BAT_LIFE, BatRest); break;

            case (Phase.Middle, 1): ShotLinesInRetreat(); break;
            case (Phase.Middle, 2): BatPincer(); break;
            case (Phase.Middle, 3): BatStreams(); break;

            case (Phase.Last, 1): BatPincer(); break;
            case (Phase.Last, 2): BatStreams(); break;
            case (Phase.Last, 3): BatSpheres(); break;

            // Serves the middle and last phases. The opening's own card 4 is caught above, and
            // must stay above, or this case would take it.
            case (_, 4):
                SetZ5_B(jawSpeed: 6.6f, arcSpeed: 4.2f, BAT_SIZE, BAT_LIFE, BatRest, arcRest: ByLevel(3, 2.5f), lineRest: 7);
                break;
        }
    }

    /// <summary>One of three attacks from the opening.</summary>
    void SetZ5_B(float jawSpeed, float arcSpeed, float size, float life, float jawRest, float arcRest, float lineRest)
    {
        // One card picks the attack, so just one of the three groups of values is used. They equal
        // the opening's numbers, which means a change there has to be repeated in the call to
        // SetZ5_B.
        switch (Draw(arrayUnique3A))
        {
            case 0: BreakingLines(lineRest); break;
            case 1: BatArcs(arcSpeed, size, life, arcRest); break;
            case 2: BatJaws(jawSpeed, size, life, jawRest); break;
        }
    }

    /// <summary>
    /// Later phases have fewer beams in a volley but more volleys: on Normal 1 x 130, 2 x 90 and 3
    /// x 90 make 130, 180 and 270 in all; on Hard 150, 198 and 297.
    /// </summary>
    void BeamThicket() =>
        Request(Laser_PENETRATION_SPACE, volleys: ByPhase(1, 2, 3), every: 2.1f, speed: 0.3f, size: 0.14f, life: 9,
            rest: ByLevel(7.5f, 7), bullets: IsFirstPhase ? ByLevel(130, 150) : ByLevel(90, 99), float0: 90);

    void BreakingLines(float rest)
    {
        Material? orbs = EnemyAttackGenerator.mat_eaShot_S;
        orbs?.SetFloat("_LxPow", 2.2f);
        orbs?.SetFloat("_R", 3.6f);
        orbs?.SetFloat("_G", 0.9f);
        orbs?.SetFloat("_B", 1.2f);
        Request(SHOT_S1_BREAK_THE_LINE, volleys: ByLevel(36, 39), every: 0.03f, speed: 0, size: 0.6f, life: 10, rest,
            layers: ByLevel(77, 88), reAim: false);
    }

    void ShotLinesInRetreat()
    {
        // Sets the glow alone, so the dim distance stays as it was last set.
        SetShotGlow(opacity: 1, farOpacity: 0.15f, falloff: 2.4f);
        Request(SHOT_MULTI_POS_LINE, volleys: 66, every: 0.15f, speed: 6.6f, size: 0.15f, life: 7, rest: 0.5f,
            layers: 3, bullets: 7, reAim: false, float0: 6, float1: 33);
        // Unlike the boss's other attacks in this stage, this one also changes how it moves.
        moveState = MOVE_STATE.ATTACK_1;
    }

    /// <summary>
    /// Bare arguments may follow named ones only while each stands in its own position, so speed,
    /// size, life and rest must keep Request's order.
    /// </summary>
    void BatsFromAhead() =>
        Request(SHOT_Bat_FACE, volleys: 60, every: 0.12f, speed: 4.8f, BAT_SIZE, BAT_LIFE, BatRest, bullets: ByLevel(3, 4));

    void BatCross() =>
        Request(SHOT_Bat_CROSS, volleys: ByLevel(18, 21), every: 0.15f, speed: 4.2f, BAT_SIZE, BAT_LIFE, BatRest, bullets: 4);

    /// <summary>
    /// Hard fits more volleys into about the same time: 11 gaps of 0.4 make 4.4, against 8 gaps of
    /// 0.5, or 4, on Normal.
    /// </summary>
    void BatArcs(float speed, float size, float life, float rest) =>
        Request(SHOT_Bat_ARC, volleys: ByLevel(9, 12), every: ByLevel(0.5f, 0.4f), speed, size, life, rest,
            angle: 15, bullets: 3, float0: 1, float1: 60, flag0: true, flag1: true);

    void BatJaws(float speed, float size, float life, float rest) =>
        Request(SHOT_Bat_UP_DOWN, volleys: ByLevel(1, 2), every: 2.7f, speed, size, life, rest,
            layers: 13, bullets: 13, float0: 12);

    /// <summary>
    /// On Hard both numbers rise: 140 volleys of 2 make 280, against 60 on Normal.
    /// </summary>
    void BatPincer() =>
        Request(SHOT_Bat_LINE_2SIDE, volleys: ByLevel(60, 140), every: 0.03f, speed: 4.2f, BAT_SIZE, BAT_LIFE, BatRest,
            bullets: ByLevel(1, 2), float0: ByLevel(2.2f, 2.4f), float1: 0.5f);

    void BatStreams()
    {
        // In the last phase the rest falls from 3 to 0.5, so that the second wave follows closely.
        Request(SHOT_Bat_LINE_1SIDE, volleys: 240, every: 0.016f, speed: 6.6f, BAT_SIZE, BAT_LIFE, rest: IsLastPhase ? 0.5f : 3,
            layers: 3, float0: 2.2f, float1: 0.5f);
        // Assigned from the phase, so the middle phase gets no follow-up.
        isTowTimesInARow = IsLastPhase;
    }

    /// <summary>
    /// A third of the first wave's volleys but more layers: 80 x 4 = 320 on Normal and 80 x 6 = 480
    /// on Hard, against 240 x 3 = 720. The full BatRest, cut short before, comes after this one.
    /// </summary>
    void BatStreamsAgain() =>
        Request(SHOT_Bat_LINE_1SIDE, volleys: 80, every: 0.016f, speed: 6.6f, BAT_SIZE, BAT_LIFE, BatRest,
            layers: ByLevel(4, 6), float0: 2.2f, float1: 0.5f, flag0: true);

    void BatSpheres() =>
        Request(SHOT_Bat_SPHERE_RETARGET, volleys: 2, every: 1.2f, speed: 4.2f, BAT_SIZE, BAT_LIFE, BatRest,
            bullets: ByLevel(150, 165));
}
