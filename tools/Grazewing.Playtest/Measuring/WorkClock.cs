using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grazewing.Playtest;

/// <summary>
/// What drawing costs. A software renderer is timed by the processor time of the whole process, which a busy machine does
/// not stretch as it does the time on the wall; any other device by the wall.
/// </summary>
static class WorkClock
{
    const int ProcessTime = 2;

    /// <summary>Whether <see cref="Now"/> counts processor time.</summary>
    public static bool CountsProcessor { get; set; }

    /// <summary>In milliseconds, from an arbitrary start.</summary>
    public static double Now
    {
        get
        {
            if (!CountsProcessor)
                return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
            _ = ClockGetTime(ProcessTime, out TimeSpec time);
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        }
    }

    /// <summary>Times some drawing.</summary>
    public static double Time(Action work)
    {
        double start = Now;
        work();
        return Now - start;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);
}
