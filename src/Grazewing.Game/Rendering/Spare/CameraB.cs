namespace Grazewing.Game.Rendering;

/// <summary>A camera that lags behind its target, at the offset it started with.</summary>
public sealed class CameraB : Component
{
    public required SceneObject target;
    public float larpSpeed = 1;

    Vector3 offset;

    protected override void OnStart() => offset = Object.Position - target.Position;

    protected override void OnLateFrame() =>
        Object.Position = Vector3.Lerp(Object.Position, target.Position + offset, Math.Clamp(larpSpeed * Clock.DeltaTime, 0, 1));
}
