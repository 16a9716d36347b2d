namespace Grazewing.Game.World;

/// <summary>Follows whatever is tagged as the player.</summary>
public sealed class FollowPlayer : FollowTarget
{
    protected override void OnStart() => SetTarget(Scenes.FindTagged("Player"));
}
