namespace Grazewing.Game.World;

/// <summary>Keeps its object at the offset from a target that it started with.</summary>
public class FollowTarget : Component
{
    public SceneObject? targetT;

    /// <summary>Keeps only the distance, straight behind the object's own facing, and looks at the target.</summary>
    public bool isRotated;

    Vector3 offset;
    float distance;

    public void SetTarget(SceneObject? setTargetT)
    {
        targetT = setTargetT;
        if (!targetT.Exists())
            return;
        offset = Object.Position - targetT.Position;
        distance = offset.Length();
    }

    protected override void OnStart() => SetTarget(targetT);

    protected override void OnLateFrame()
    {
        if (!targetT.Exists())
            return;

        if (isRotated)
            offset = -Vector3.UnitZ.Turned(Object.LocalRotation) * distance;
        Object.Position = targetT.Position + offset;
        if (isRotated)
            Object.LookAt(targetT.Position);
    }
}
