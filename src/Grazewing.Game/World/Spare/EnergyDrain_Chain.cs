namespace Grazewing.Game.World;

/// <summary>
/// The tail of an <see cref="EnergyDrain_Object_Old"/>: it and its clone shrink, and catch up in turns.
/// Only what was built from a <see cref="Template"/> can be cloned, so its object needs one of its own.
/// </summary>
public sealed class EnergyDrain_Chain : Component
{
    public int nextFrame = 4;
    public float scaleRate = 0.92f;

    SceneObject parentT = null!, clone = null!;
    int frameCount;
    bool isClonesTurn;

    public void SetParentTransform(SceneObject parent) => parentT = parent;

    public void SetChainParentForDestroy() => clone.SetParent(Object);

    protected override void OnStart()
    {
        clone = GameManager.Clone(Object);
        clone.TryGet<EnergyDrain_Chain>()?.Remove();
    }

    protected override void OnFrame()
    {
        Object.LocalScale *= scaleRate;
        clone.LocalScale *= scaleRate;
        if (frameCount++ < nextFrame)
            return;

        SceneObject link = isClonesTurn ? clone : Object;
        (link.Position, link.LocalScale) = (parentT.Position, Vector3.One);
        (frameCount, isClonesTurn) = (0, !isClonesTurn);
    }
}
