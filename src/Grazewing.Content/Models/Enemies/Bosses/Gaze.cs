namespace Grazewing.Content;

/// <summary>Keeps a part of an enemy turned to the player, however the rules spin the whole.</summary>
public sealed class Gaze : Component
{
    /// <summary>Slow enough that she sees the side of it when she dodges.</summary>
    const float TurnRate = 3;

    Quaternion facing = Rotations.About(Vector3.UnitY, 180);

    public required SceneObject Eye { get; init; }

    protected override void OnLateFrame()
    {
        Quaternion wanted = Rotations.Looking(Player.pPos - Object.Position, Vector3.UnitY);
        Eye.Rotation = facing = Rotations.Blend(facing, wanted, TurnRate * Clock.DeltaTime);
    }
}
