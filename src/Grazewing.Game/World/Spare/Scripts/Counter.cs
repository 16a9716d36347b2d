namespace Grazewing.Game.World;

/// <summary>Counts how many of its kind have started.</summary>
public sealed class Counter : Component
{
    public static int counter;

    protected override void OnStart() => counter++;
}
