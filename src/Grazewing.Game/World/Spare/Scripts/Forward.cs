namespace Grazewing.Game.World;

/// <summary>Moves its object a fixed way forward every frame.</summary>
public sealed class Forward : Component
{
    public float smoothing = 0.01f;

    protected override void OnFrame() => Object.Position += Object.Forward * smoothing;
}
