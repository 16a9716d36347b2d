/*
 * Chooses and requests the fourth boss's attacks. Attack_Z4 first resets the ring blades' look,
 * then either sends a pending follow-up or maps the phase and a drawn card to a method.
 * BladeHorizon raises isTowTimesInARow, so the next call sends CrescentsOverHorizon without a
 * draw, and both of them dim the blades after the reset.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// The fourth boss: crescents and ring blades. A pair of values is Normal, then Hard.
public sealed partial class Enemy_Z1
{
    void Attack_Z4()
    {
        // Must come first, so that the 0.6 opacity of the horizon attacks does not stay on for
        // whatever follows them.
        SetBladeLook(opacity: 0.9f);
        if (isTowTimesInARow)
        {
            isTowTimesInARow = false;
            CrescentsOverHorizon();
            return;
        }

        // A card's meaning depends on the phase: card 3 is WaitingCrescents, then
        // ScatteredSlashes, then BladeRows. The opening has cases for 0 to 3 and the later phases
        // for 0 to 4, hence the two decks.
        switch (CurrentPhase, Draw(IsFirstPhase ? arrayUnique4A : arrayUnique5A))
        {
            case (Phase.First, 0): Crescents(); break;
            case (Phase.First, 1): BladeFirework(); break;
            case (Phase.First, 2): BladeRows(); break;
            case (Phase.First, 3): WaitingCrescents(); break;

            case (Phase.Middle, 0): BladeLines(); break;
            case (Phase.Middle, 1): BladeRows(); break;
            case (Phase.Middle, 2): SurgingCrescents(); break;
            case (Phase.Middle, 3): ScatteredSlashes(); break;
            case (Phase.Middle, 4): WaitingCrescents(); break;

            case (Phase.Last, 0): BladeLines(); break;
            case (Phase.Last, 1): SurgingCrescents(); break;
            case (Phase.Last, 2): ScatteredSlashes(); break;
            case (Phase.Last, 3): BladeRows(); break;
            case (Phase.Last, 4): BladeHorizon(); break;
        }
    }

    static void SetBladeLook(float opacity)
    {
        EnemyAttackGenerator.mat_eaShot_RingBlade?.SetFloat("_CamDistStrength", 0.4f);
        EnemyAttackGenerator.mat_eaShot_RingBlade?.SetFloat("_A", opacity);
    }

    void Crescents() =>
        Request(Blade_SHOT, volleys: 24, every: ByLevel(0.4f, 0.33f), speed: ByLevel(11, 12), size: 3, life: 5,
            rest: 3, float0: 15);

    void BladeFirework() =>
        Request(SHOT_RINGBLADE_FIREWORK_CIRCLE, volleys: 1, every: 0.3f, speed: 12, size: 0.9f, life: 13,
            rest: ByLevel(5, 4), angle: 30, layers: 2, float0: 18, float1: 7, flag0: true, flag1: true);

    /// <summary>
    /// Hard has fewer volleys, spaced wider, but three layers in each: 6 times 3 makes 18 rows,
    /// against 10 to 12 on Normal.
    /// </summary>
    void BladeRows() =>
        Request(SHOT_RINGBLADE_ROW_SIDE, volleys: ByLevel(ByPhase(10, 11, 12), 6), every: ByLevel(0.33f, 0.5f), speed: 9,
            size: 0.7f, life: 8, rest: 3, layers: ByLevel(1, 3), bullets: 27, float0: 1, float1: 50);

    void WaitingCrescents()
    {
        (int fewest, int most) = IsFirstPhase ? ByLevel((4, 5), (5, 6)) : ByLevel((5, 6), (6, 6));
        // The + 1 allows for an upper bound that is itself left out: (5, 6) gives 5 or 6, and (6,
        // 6) just 6. The last phase has no card for this attack, so the second pair is the middle
        // phase's.
        Request(Blade_SHOT_WAIT, volleys: Rng.Integer(fewest, most + 1), every: ByLevel(0.3f, 0.24f), speed: 30, size: 1,
            life: 3, rest: ByLevel(2, 1.5f), reAim: false, float0: 30);
    }

    /// <summary>
    /// On Normal the 160 volleys, 0.04 apart, are out after about 6.4, well within a life of 12, so
    /// the first lines are still flying when the last one starts.
    /// </summary>
    void BladeLines() =>
        Request(SHOT_RINGBLADE_FRONT_LINE, volleys: ByLevel(160, 175), every: 0.04f, speed: 12, size: 0.7f,
            life: ByLevel(12, 14), rest: ByLevel(10, 12), bullets: 5, float1: 54);

    void SurgingCrescents() =>
        Request(Blade_SHOT_SPEED_CHANGE, volleys: IsLastPhase ? ByLevel(34, 39) : ByLevel(32, 36), every: 0.7f, speed: 11,
            size: 1, life: 15, rest: 3, float0: 15);

    void ScatteredSlashes() =>
        Request(Blade_A_RANDPOS, volleys: IsLastPhase ? ByLevel(170, 180) : ByLevel(160, 170), every: 0.048f, speed: 30,
            size: 1, life: 4, rest: 3, reAim: false, float0: 15, float1: 30);

    void BladeHorizon()
    {
        SetBladeLook(opacity: 0.6f);
        Request(SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON, volleys: 1, every: 0.3f, speed: 12, size: 0.6f, life: 12,
            rest: 4, angle: 18, layers: ByLevel(27, 33), bullets: 2, flag0: true, flag1: true);
        isTowTimesInARow = true;
    }

    void CrescentsOverHorizon()
    {
        // Attack_Z4 has just put the opacity back to 0.9, so it is lowered again here. The
        // horizon's blades have a life of 12 but a rest of 4, and may still be in the air.
        SetBladeLook(opacity: 0.6f);
        Request(Blade_SHOT, volleys: ByLevel(30, 33), every: ByLevel(0.4f, 0.33f), speed: ByLevel(12, 13), size: 3, life: 5,
            rest: 3, float0: 9.9f);
    }
}
