using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Playtest;

/// <summary>What a hand should be doing: holding a control, dragged by so many screen widths, or tapping it.</summary>
sealed record Grip(MyButton Control, Vector2 Drag = default, bool IsTap = false)
{
    /// <summary>Takes off from a hover, or halts a flight.</summary>
    public static Grip StopOrGo => Tap(myButton_PlayerControlArea);

    public static Grip Tap(MyButton control) => new(control, IsTap: true);

    /// <summary>Steers to the right and up, in units per second.</summary>
    public static Grip Steer(Vector2 velocity) => new(myButton_PlayerControlArea, velocity / Player.SPEED_UDLR);

    /// <summary>Steps out of a hover: forward for 1, back for −1.</summary>
    public static Grip Stride(int direction) => new(myButton_Speed, new Vector2(0, direction * 1.2f * Player.MOVE_S_FB_LEN));

    /// <summary>Shoots along a direction. The drag turns the shot from where she faces: a full turn a screen.</summary>
    public static Grip Shoot(Vector3 direction) =>
        new(myButton_Shot, (Bearing(direction) - Bearing(Player.playerT.Forward)) / 360);

    /// <summary>Gathers locks along a direction. The drag turns the camera, by a degree per canvas unit.</summary>
    public static Grip LockOn(Vector3 direction) => new(myButton_Homing, Bearing(direction) / Canvas.Width);

    /// <summary>Degrees to the right of the run, and above the level.</summary>
    public static Vector2 Bearing(Vector3 direction) => Vector2.RadiansToDegrees(
        new Vector2(MathF.Atan2(direction.X, direction.Z), MathF.Asin(Math.Clamp(direction.Unit().Y, -1, 1))));
}
