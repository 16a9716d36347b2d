/*
 * Moves an orb around its target by keeping a distance and two angles, which each frame turns back
 * into a position. SetTarget must be called before the start step, which takes the first angles
 * from the orb's offset to the target.
 */
namespace Grazewing.Game.World;

/// <summary>A drain orb as an object, trailed by its first child. Play uses the batched <see cref="EnergyDrain"/>.</summary>
public sealed class EnergyDrain_Object_Old : Component
{
    public static int preNum;

    SceneObject targetTransform = null!;
    EnergyDrain_Chain chain = null!;
    float rotSpdX, rotSpdY, angleX, angleY;
    float max_distance, maxDistanceTime, preTime;

    public void SetTarget(SceneObject target) => targetTransform = target;

    /// <summary>Takes the trailing links back, so that they are destroyed with the orb.</summary>
    public void SetChildrenParentForDestroy()
    {
        // Both start steps must have run, since they set the chain and its clone.
        chain.Object.SetParent(Object);
        chain.SetChainParentForDestroy();
    }

    protected override void OnCreate() => preNum++;

    protected override void OnStart()
    {
        chain = Object.Children[0].Get<EnergyDrain_Chain>();
        // Freed from the orb, the link stays behind until its own turn to catch up.
        chain.Object.SetParent(null);
        chain.SetParentTransform(Object);

        (rotSpdX, rotSpdY) = (EnergyDrain.DrawSpin(0, 90), EnergyDrain.DrawSpin(45, 90));
        (max_distance, maxDistanceTime) = (2 + Rng.Value, 0.4f + Rng.Range(0, 0.2f));
        Vector3 offset = Object.Position - targetTransform.Position;
        (angleX, angleY) = (MyMath.GetAngleY0X(offset), MyMath.GetAngleY(offset));
    }

    protected override void OnFrame()
    {
        float deltaTime = Clock.DeltaTime;
        float distance = Vector3.Distance(Object.Position, targetTransform.Position);
        distance = EnergyDrain.NextDistance(distance, preTime, max_distance, maxDistanceTime, deltaTime);
        angleX += rotSpdX * deltaTime;
        angleY += rotSpdY * deltaTime;
        // Raised after NextDistance, which therefore receives 0 on the first frame.
        preTime += deltaTime;
        Object.Position = targetTransform.Position + Vector3.UnitY.Turned(Rotations.FromAngles(angleX, angleY, 0)) * distance;
    }
}
