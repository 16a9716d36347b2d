/*
 * Polls the arrow keys each frame, moving the figure and keeping the animator's walking flag equal
 * to the state of the up key. Distances and angles are per frame, and holding left and right
 * together cancels out.
 */
namespace Grazewing.Game.World;

/// <summary>Walks and turns an animated figure with the arrow keys.</summary>
public sealed class TovimoMyScript : Component
{
    Animator animator = null!;

    protected override void OnStart() => animator = Object.Get<Animator>();

    protected override void OnFrame()
    {
        bool isWalking = Controls.IsKeyHeld("up");
        if (isWalking)
            Object.Position += Object.Forward * 0.01f;
        animator.SetFlag("isWalk", isWalking);

        if (Controls.IsKeyHeld("right"))
            Object.Turn(10, Vector3.UnitY);
        if (Controls.IsKeyHeld("left"))
            Object.Turn(-10, Vector3.UnitY);
    }
}
