namespace Grazewing.Game.Enemies;

/// <summary>Steps the formation leaders while the game runs.</summary>
public sealed class TrailManager : Component
{
    public static List<Trail> trails = null!;

    static List<Trail> trailsRemove = null!;

    public static void SetTrail(Trail? setTrail)
    {
        if (setTrail is not null)
            trails.Add(setTrail);
    }

    /// <summary>The leader leaves the list once all have been stepped.</summary>
    public static void RemoveTrail(Trail? setTrail)
    {
        if (setTrail is not null)
            trailsRemove.Add(setTrail);
    }

    protected override void OnCreate() => (trails, trailsRemove) = (new List<Trail>(64), new List<Trail>(64));

    protected override void OnFrame()
    {
        if (!GameManager.IsGameRunning)
            return;

        foreach (Trail leader in trails)
            leader.ManagedUpdate();

        foreach (Trail gone in trailsRemove)
            trails.Remove(gone);
        trailsRemove.Clear();
    }

    // Leaders only notice in running play that they are alone, which would be in the next stage.
    protected override void OnDisable()
    {
        foreach (Trail leader in trails)
            leader.Object.Destroy();
        trails.Clear();
    }
}
