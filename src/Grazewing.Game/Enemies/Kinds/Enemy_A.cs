/*
 * Steps the small flyers each frame and sets the figures of their attacks. ManagedUpdate lets the
 * base refresh position, player distance and state, spins all but three types, and only while the
 * enemy is active flies its leg and runs the attack cycle. ChooseAttack makes one Request by type;
 * ByLevel takes the normal figure first, the hard one second.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

/// <summary>The small flyers, alone or in formation. Each type has one attack.</summary>
public sealed class Enemy_A : Enemy
{
    const float SPIN_DEGREES_PER_SECOND = 60;

    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        // Legs are planned from the forward that OnStart stored, so the spin does not bend the
        // route. It comes before the state check, so flyers that are not active spin too.
        if (type is not (TYPE.ENEMY_A2a or TYPE.ENEMY_A4 or TYPE.ENEMY_A5))
            Object.Turn(SPIN_DEGREES_PER_SECOND * deltaTime, MyMath.up);

        if (state != ENEMY_STATE.ACTIVE)
            return;
        // The result can be dropped: when Set_Move returns true, it has already planned the next
        // leg.
        if (GetUnderWay())
            Set_Move();
        RunAttackCycle();
    }

    protected override void ChooseAttack()
    {
        switch (type)
        {
            case TYPE.ENEMY_A2 or TYPE.ENEMY_A2a:
                Request(SHOT_CIRCLE, volleys: type == TYPE.ENEMY_A2 ? ByLevel(3, 4) : ByLevel(4, 5), every: 0.3f,
                    speed: ByLevel(6, 7), size: 0.15f, life: 7, rest: ByLevel(3, 2), angle: 9);
                break;
            case TYPE.ENEMY_A3:
                Request(SHOT_ARC, volleys: ByLevel(2, 3), every: 0.3f,
                    speed: 6, size: 0.15f, life: 7, rest: 2, angle: 10, bullets: ByLevel(5, 7));
                break;
            case TYPE.ENEMY_A4:
                Request(SHOT_RING, volleys: 1, every: 0.3f,
                    speed: 9, size: 1.5f, life: 6, rest: 2, angle: 15, bullets: ByLevel(2, 3), reAim: false);
                break;
            case TYPE.ENEMY_A5:
                Request(SHOT_SNAKE, volleys: ByLevel(64, 96), every: 0.1f,
                    speed: 6, size: 0.15f, life: 7, rest: ByLevel(4, 3), angle: 12, layers: 3, bullets: ByLevel(9, 12));
                break;
            case TYPE.ENEMY_A6:
                Request(SHOT_ROW, volleys: 3, every: 0.3f,
                    speed: ByLevel(6, 7), size: 0.15f, life: 7, rest: 2, bullets: 3, reAim: false);
                break;
            case TYPE.ENEMY_A7:
                Request(SHOT_RINGBLADE_STRAIGHT, volleys: ByLevel(1, 2), every: 0.33f,
                    speed: 5, size: 0.7f, life: 8, rest: 2, reAim: false, float1: 30);
                break;
            case TYPE.ENEMY_A7a:
                Request(SHOT_RINGBLADE_2Side, volleys: ByLevel(3, 4), every: 0.33f,
                    speed: 6, size: 0.7f, life: 7, rest: 3, reAim: false, float1: 15);
                break;
            // ENEMY_A1 lands here, as does any type without a case of its own.
            default:
                Request(SHOT_A1, volleys: 3, every: 0.3f,
                    speed: ByLevel(6, 7), size: 0.15f, life: 7, rest: 2, reAim: false);
                break;
        }
    }
}
