namespace Grazewing.Content;

/// <summary>Ties an enemy's moving parts to the game: they open while it attacks, and stand still in a pause.</summary>
public sealed class Temper : Component
{
    const float SecondsToOpen = 0.5f;
    const float SecondsToClose = 1.2f;

    Animator animator = null!;
    Enemy? enemy;
    float opening;

    /// <summary>Plays a layer of a motion by how far the enemy has opened, instead of by the time.</summary>
    public Poser WhileAttacking(Poser opened) => (bones, _) => opened(bones, Curves.Ease(opening));

    protected override void OnCreate() => (animator, enemy) = (Object.Get<Animator>(), Object.TryGet<Enemy>());

    protected override void OnFrame()
    {
        animator.Speed = GameManager.IsGamePaused ? 0 : 1;
        bool isAttacking = enemy is { state: Enemy.ENEMY_STATE.ACTIVE, eap.state: not Enemy.ATTACK_STATE.NON };
        float rate = isAttacking ? 1 / SecondsToOpen : -1 / SecondsToClose;
        opening = Math.Clamp(opening + rate * animator.Speed * Clock.DeltaTime, 0, 1);
    }
}
