/*
 * Collects durations in milliseconds, measured here or handed in, and sorts them afresh whenever a
 * percentile is asked for.
 */
using System.Diagnostics;

namespace Grazewing.Playtest;

/// <summary>How long something took, over many tries.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    /// <summary>Gives the bytes that the work allocated.</summary>
    public long Time(Action work)
    {
        // Counts this thread's allocations only; if the work throws, no time is recorded.
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        TimeSpan time = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        milliseconds.Add(time.TotalMilliseconds);
        return bytes;
    }

    public void Add(double taken) => milliseconds.Add(taken);

    /// <summary>
    /// The rank rounds down, so the median of four times is the second smallest (3 * 50 / 100 = 1).
    /// </summary>
    public double Percentile(int percent) =>
        milliseconds.Count == 0 ? double.NaN : milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}
