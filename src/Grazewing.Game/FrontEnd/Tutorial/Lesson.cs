namespace Grazewing.Game.FrontEnd;

/// <summary>
/// The values of <see cref="TutorialManager.tutorialCounter"/>, which counts up through them. A lesson is set up at its start,
/// waits for each thing that the player is to do, and is counted at its end.
/// </summary>
public static class Lesson
{
    // The lesson count fades in.
    public const int BEGIN = 0, COUNT_IN = 1;

    // A tap takes off.
    public const int FLY_START = 10, FLY_TAP = 11, FLY_END = 12;

    // Steering in flight.
    public const int STEER_START = 20, STEER_DRAG = 21, STEER_RELEASE = 22, STEER_END = 23;

    // The speed button in flight.
    public const int SPEED_START = 30, SPEED_DRAG = 31, SPEED_RELEASE = 32, SPEED_END = 33;

    // A tap halts her.
    public const int HOVER_START = 40, HOVER_TAP = 41, HOVER_END = 42;

    // Steering in the hover.
    public const int SIDLE_START = 50, SIDLE_DRAG = 51, SIDLE_RELEASE = 52, SIDLE_END = 53;

    // The speed button in the hover.
    public const int STRIDE_START = 60, STRIDE_DRAG = 61, STRIDE_RELEASE = 62, STRIDE_END = 63;

    // Looking around, then centring the camera.
    public const int LOOK_DRAG = 70, LOOK_RELEASE = 71, LOOK_END = 72, CENTRE_TAP = 73, CENTRE_END = 74;

    // The shot.
    public const int SHOT_START = 80, SHOT_PRACTICE = 81, SHOT_END = 82;

    // The fang.
    public const int FANG_START = 90, FANG_PRACTICE = 91, FANG_END = 92;

    // Grazing.
    public const int DRAIN_START = 100, DRAIN_PRACTICE = 101, DRAIN_END = 102;

    // The homing lasers.
    public const int HOMING_START = 110, HOMING_PRACTICE = 111, HOMING_END = 112;

    // The count fades out, and the pause lesson is announced.
    public const int COUNT_OUT = 120, PAUSE_START = 130;
}
