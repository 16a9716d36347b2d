namespace Grazewing.Game.World;

/// <summary>Destroys its object after a number of seconds.</summary>
public sealed class DestroyByTime : Component
{
    public float lifetime;

    protected override void OnStart() => Object.Destroy(lifetime);
}
