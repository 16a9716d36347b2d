/*
 * Chooses and requests the first boss's attacks. Attack_Z1 resets the shot material, renews decks
 * when a phase begins, then takes either a net, on a fixed beat of atkGeneCounter, or a card from
 * a deck. The chosen method may change the look again before it hands its numbers to Request. The
 * decks are fields shared with the other stages' attacks, and the cards in them must match the
 * cases of the switch that reads them.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// The first boss: clouds of plain shots, and nets that close on the player. A pair of values is Normal, then Hard.
public sealed partial class Enemy_Z1
{
    void Attack_Z1()
    {
        // Attacks such as SlidingRows and Spheres set no look of their own. Without this reset
        // they would keep that of the attack before, for example a vortex's falloff of 2.6.
        SetShotLook();
        if (Enters(Phase.Middle))
        {
            (arrayUnique2A, arrayUnique4A) = (new([0, 1]), new([1, 0, 2, 3]));
            arrayUnique3A.Shuffle();
        }
        else if (Enters(Phase.Last))
        {
            arrayUnique4A = new([0, 1, 2, 3]);
            arrayUnique3A.Shuffle();
        }

        switch (CurrentPhase)
        {
            case Phase.First: DrawOpeningShots(); break;
            // Nets come at odd counts in this phase. The Hard case must stand above its plain
            // twin, which has no level check and would otherwise match first.
            case Phase.Middle when atkGeneCounter % 2 == 1 && isHard: Net(DrawDoubleNet(), layers: 17, bullets: 13); break;
            case Phase.Middle when atkGeneCounter % 2 == 1: Net(DrawSingleNet(), layers: 15, bullets: 11); break;
            // Nets come at counts 1, 4, 7 and so on. The Hard net here is smaller than the middle
            // phase's, 15 by 11 against 17 by 13, but its type joins FB, RL and UD at once.
            case Phase.Last when atkGeneCounter % 3 == 1 && isHard: Net(SHOT_NET_FB_RL_UD, layers: 15, bullets: 11); break;
            case Phase.Last when atkGeneCounter % 3 == 1: Net(DrawDoubleNet(), layers: 15, bullets: 11); break;
            default: DrawLaterShots(); break;
        }
    }

    void DrawOpeningShots()
    {
        switch (Draw(arrayUnique5A))
        {
            case 0 when isHard: Net(DrawSingleNet(), layers: 17, bullets: 13); break;
            case 0: QuickVortex(); break;
            case 1: Circles(speed: 9, size: 0.15f, rest: 2, opacity: 1, falloff: 2.2f); break;
            case 2: Arcs(size: 0.15f, bullets: 13, opacity: 1.15f); break;
            case 3: SlidingRows(); break;
            case 4: Spheres(); break;
        }
    }

    void DrawLaterShots()
    {
        switch (Draw(arrayUnique4A))
        {
            // The guard itself draws a card, and it runs only when the first card was 0. A second
            // guarded case for 0 would draw once more and skew the choice.
            case 0 when Draw(arrayUnique2A) == 1: QuickVortex(); break;
            case 0: LingeringVortex(); break;
            case 1: Waves(); break;
            case 2:
                SetZ1_3B(speed: 9, size: 0.15f, rowRest: 1, circleRest: 2, circleOpacity: 1, arcOpacity: 1.15f, falloff: 2.2f);
                break;
            case 3: Spheres(); break;
        }
    }

    /// <summary>The opening's circles, rows and arcs again, the last two denser.</summary>
    void SetZ1_3B(float speed, float size, float rowRest, float circleRest, float circleOpacity, float arcOpacity, float falloff)
    {
        // A third draw, reached through card 2 of arrayUnique4A. A card outside 0 to 2 would match
        // no case and request nothing.
        switch (Draw(arrayUnique3B))
        {
            case 0: Arcs(size, bullets: 15, arcOpacity); break;
            case 1: DenseSlidingRows(size, rowRest); break;
            case 2: Circles(speed, size, circleRest, circleOpacity, falloff); break;
        }
    }

    /// <summary>
    /// Shares arrayUnique3A with DrawDoubleNet. The discard takes card 2 and also any other value,
    /// which would otherwise throw.
    /// </summary>
    EnemyAttack.TYPE DrawSingleNet() => Draw(arrayUnique3A) switch { 0 => SHOT_NET_FB, 1 => SHOT_NET_RL, _ => SHOT_NET_UD };

    EnemyAttack.TYPE DrawDoubleNet() =>
        Draw(arrayUnique3A) switch { 0 => SHOT_NET_FB_UD, 1 => SHOT_NET_FB_RL, _ => SHOT_NET_RL_UD };

    /// <summary>How plain shots dim with distance and how tightly they glow, so that each pattern stays readable.</summary>
    static void SetShotLook(float dimDistance = 24, float opacity = 0.85f, float farOpacity = 0.15f, float falloff = 2.1f)
    {
        EnemyAttackGenerator.mat_eaShot_A?.SetFloat("_CamDistMax", dimDistance);
        SetShotGlow(opacity, farOpacity, falloff);
    }

    /// <summary>
    /// Leaves the dim distance at whatever was last set, so a caller that needs a certain distance
    /// must go through SetShotLook.
    /// </summary>
    static void SetShotGlow(float opacity, float farOpacity, float falloff)
    {
        Material? shots = EnemyAttackGenerator.mat_eaShot_A;
        shots?.SetFloat("_CamAlphaMul", opacity);
        shots?.SetFloat("_CamAlphaMin", farOpacity);
        shots?.SetFloat("_LxPow", falloff);
    }

    void QuickVortex()
    {
        SetShotLook(opacity: 1, falloff: 2.6f);
        Request(SHOT_VORTEX2, volleys: 620, every: 0.016f, speed: 9, size: 0.18f, life: 6.6f, rest: ByLevel(3, 2),
            angle: 3.6f, layers: ByLevel(5, 7), bullets: 3, flag0: true);
    }

    void LingeringVortex()
    {
        SetShotLook(opacity: 1, farOpacity: 0.13f, falloff: 2.6f);
        // The size is a constant of EA_Shot_A, not a plain number, so a change to that constant
        // alters this attack as well.
        Request(SHOT_VORTEX2, volleys: ByLevel(450, 500), every: 0.016f, speed: 7.8f, size: EA_Shot_A.SPD_CHANGE_FLAG_RADIUS_1,
            life: ByLevel(11.7f, 12.5f), rest: 5.5f, angle: 3.6f, layers: ByLevel(3, 5), bullets: 4, flag0: true);
    }

    void Circles(float speed, float size, float rest, float opacity, float falloff)
    {
        SetShotLook(opacity: opacity, falloff: falloff);
        Request(SHOT_CIRCLE, volleys: 15, every: 0.36f, speed, size, life: 7, rest,
            angle: 3.6f, layers: ByLevel(3, 4), flag0: true);
    }

    void Arcs(float size, int bullets, float opacity)
    {
        SetShotLook(opacity: opacity);
        Request(SHOT_MULTI_ARC, volleys: 21, every: 0.45f, speed: ByLevel(7.5f, 9), size, life: 7, rest: 2,
            angle: 4.5f, bullets: bullets, float0: ByLevel(7, 9), float1: 60, flag0: true, flag1: true);
    }

    /// <summary>
    /// Sets no look, so it shows the defaults from the top of Attack_Z1. On Normal flag1 is off,
    /// whereas DenseSlidingRows has both flags on at either level.
    /// </summary>
    void SlidingRows() =>
        Request(SHOT_ROW_MOVE, volleys: 48, every: ByLevel(0.09f, 0.075f), speed: 6.6f, size: 0.15f, life: 5, rest: 1,
            bullets: ByLevel(15, 17), float0: 1.08f, float1: 2, flag1: isHard);

    void DenseSlidingRows(float size, float rest) =>
        Request(SHOT_ROW_MOVE, volleys: 120, every: ByLevel(0.072f, 0.066f), speed: 6.6f, size, life: 5, rest,
            bullets: ByLevel(17, 19), float0: 0.66f, float1: 4, flag0: true, flag1: true);

    void Spheres() =>
        Request(SHOT_SPHERE, volleys: 3, every: 1.35f, speed: 9, size: 0.15f, life: 6, rest: 2,
            angle: 4, bullets: ByLevel(3300, 3900));

    void Waves()
    {
        // Halves the default dim distance of 24; the next call of Attack_Z1 puts it back.
        SetShotLook(dimDistance: 12, opacity: 1.15f, falloff: 2.6f);
        // The opening has no card for waves, so the second pair for float0, 4 and 5, belongs to
        // the middle phase.
        Request(SHOT_MULTI_WAVE, volleys: 66, every: 0.1f, speed: 4.5f, size: 0.15f, life: 10, rest: 2.4f,
            angle: 4.5f, bullets: 11, reAim: false, float0: IsLastPhase ? ByLevel(5, 6) : ByLevel(4, 5), float1: 49.5f);
    }

    void Net(EnemyAttack.TYPE net, int layers, int bullets)
    {
        SetShotLook(opacity: 1, farOpacity: 0.3f, falloff: 2.2f);
        Request(net, volleys: 5, every: 0.5f, speed: 1.8f, size: 0.24f, life: 8, rest: 6,
            layers: layers, bullets: bullets, reAim: false);
    }
}
