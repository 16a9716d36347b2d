/*
 * Each frame, pools that registered themselves in their constructor are stepped while the game
 * runs, or only redrawn while it is paused; in any other state they do neither.
 */
namespace Grazewing.Game.World;

/// <summary>Steps the pools of the player's attacks, and keeps them on screen in a pause.</summary>
public sealed class PlayerAttackManager : Component
{
    public static List<PlayerAttack> playerAttacks = null!;

    public static void SetPlayerAttack(PlayerAttack? pool)
    {
        if (pool is not null)
            playerAttacks.Add(pool);
    }

    public static void DestroyAll()
    {
        foreach (PlayerAttack pool in playerAttacks)
            pool.DestroyAll();
    }

    /// <summary>
    /// The list is null until this runs, so it must come before any pool is built.
    /// </summary>
    protected override void OnCreate() => playerAttacks = [];

    protected override void OnFrame()
    {
        foreach (PlayerAttack pool in playerAttacks)
        {
            if (GameManager.IsGameRunning)
                pool.ManagedUpdate();
            else if (GameManager.IsGamePaused)
                pool.Draw();
        }
    }
}
