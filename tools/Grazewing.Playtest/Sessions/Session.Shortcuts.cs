namespace Grazewing.Playtest;

// What no pointer can do. It sets up tests and pictures; pilots never use it.
public sealed partial class Session
{
    public static EnemyGenerator Spawner => Scenes.Find("Enemies")!.Get<EnemyGenerator>();

    /// <summary>Stops the stage's spawn script and removes the enemies it has already brought.</summary>
    public static void StopSpawning()
    {
        Spawner.Enabled = false;
        EnemyManager.DeleteEnemy();
    }

    /// <summary>An enemy made as the spawn script makes it, placed relative to the player.</summary>
    public static Enemy Spawn(Enemy.TYPE type, Vector3 fromPlayer, bool moves = false)
    {
        EnemyGenerator.point = Player.pPos + fromPlayer;
        return EnemyGenerator.Generate(type, moves);
    }

    /// <summary>Refills the life gauge after every step, for testing the flow alone.</summary>
    public void KeepUnhurt() => AfterStep += () =>
    {
        if (Player.playerScript.gaugeLife.GetPreRate() < 1)
            Player.playerScript.gaugeLife.SetPreRate(1);
    };

    /// <summary>Steps until the stage has faded in, and so shows its whole picture.</summary>
    public void WaitForFadeIn() => StepUntil(() => !GameManager.fadePanel.IsActive, "the stage to fade in");

    /// <summary>Carries the player along the stage in quick hops, to reach a place without flying there.</summary>
    public void SkipTo(float z)
    {
        // Hops count from the start, not from where she is, or the first block in her way would hold her for ever.
        for (float hop = Player.pPos.Z; hop < z && !GameManager.isBossFight && IsInPlay; Step())
        {
            hop = Math.Min(hop + 2, z);
            Player.playerT.Position = Player.playerT.Position with { Z = hop };
        }
    }

    public Enemy_Z1 SkipToBoss()
    {
        SkipTo(EnemyGenerator.GetBossGenerateDist() + 1);
        StepUntil(() => GameManager.isBossFight, "the boss");
        return EnemyManager.enemies.OfType<Enemy_Z1>().Single();
    }
}
