namespace Grazewing.Game.Rendering;

/// <summary>A camera that chases its target from behind, whichever way that faces.</summary>
public sealed class CameraFollowTypeB : Component
{
    public required SceneObject target;
    public float distance = 3;
    public float yAddPos = 0.5f;

    protected override void OnLateFrame()
    {
        Vector3 offset = -target.Forward * distance + Vector3.UnitY * yAddPos;
        Object.LookAt(target.Position);
        Object.Position = Vector3.Lerp(Object.Position, target.Position + offset, 0.1f);
    }
}
