namespace Grazewing.Engine;

/// <summary>Game time. It moves in fixed steps and never looks at the wall clock.</summary>
public static class Clock
{
    static int startMillisecond;

    /// <summary>Steps per second of real time. Rules count steps, so the game asks for 60 and keeps to it.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds per step.</summary>
    public static float DeltaTime => 1f / 60;

    /// <summary>For display only: the real seconds since the last picture, in a step that a window will show.</summary>
    public static float? PictureTime { get; set; }

    public static long Steps { get; private set; }

    /// <summary>Seconds since the program started.</summary>
    public static float Time => (float)(Steps / 60.0);

    /// <summary>The millisecond of the time of day, 0 to 999. Its offset comes from the run's seed.</summary>
    // A step counts as 17 ms here: 17 shares no factor with 1000, so every value turns up.
    public static int Millisecond => (int)((startMillisecond + Steps * 17) % 1000);

    // The large odd factor sends neighbouring seeds to unrelated times of day.
    internal static void Restart(int seed) => (Steps, startMillisecond) = (0, (int)((uint)seed * 2654435761u % 1000));

    internal static void Advance() => Steps++;
}
