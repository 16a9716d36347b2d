namespace Grazewing.Content;

/// <summary>Keeps a piece of decoration in step with the game, after the rules have had their turn.</summary>
sealed class Watcher(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
