namespace Grazewing.Content;

/// <summary>The air as a flying figure feels it, for the parts of her that trail. It stops when her animator does.</summary>
public sealed class Airflow : Component
{
    const float Stiffness = 70;
    const float Damping = 9;
    const float FullDrift = 4;
    const float CruisingSpeed = 3;
    const float RushingSpeed = 5.5f;

    Animator animator = null!;
    Vector3 lastPosition;
    Vector3 felt;
    Vector3 feltChange;

    /// <summary>Seconds that run on from one motion into the next, and faster in a rush.</summary>
    public float Time { get; private set; }

    /// <summary>Her movement to her right and upward, from -1 to 1. It comes late and overshoots, as cloth does.</summary>
    public Vector2 Drift => Vector2.Clamp(new Vector2(felt.X, felt.Y) / FullDrift, -Vector2.One, Vector2.One);

    /// <summary>From 0 at her usual speed to 1 in a boost.</summary>
    public float Rush => Curves.Ease((felt.Z - CruisingSpeed) / (RushingSpeed - CruisingSpeed));

    protected override void OnCreate() => animator = Object.Get<Animator>();

    protected override void OnEnable() => (lastPosition, felt, feltChange) = (Object.Position, Vector3.Zero, Vector3.Zero);

    protected override void OnLateFrame()
    {
        Vector3 moved = Object.Position - lastPosition;
        lastPosition = Object.Position;

        // A whole unit in one step is no flight: she has been put somewhere else.
        float seconds = Clock.DeltaTime;
        if (animator.Speed == 0 || moved.LengthSquared() > 1)
            return;

        Vector3 velocity = (moved / seconds).Turned(-Object.LocalAngles.Y, Vector3.UnitY);
        feltChange += ((velocity - felt) * Stiffness - feltChange * Damping) * seconds;
        felt += feltChange * seconds;
        Time += seconds * (1 + Rush);
    }
}
