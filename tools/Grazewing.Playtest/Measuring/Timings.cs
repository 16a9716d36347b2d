using System.Diagnostics;

namespace Grazewing.Playtest;

/// <summary>How long something took, over many tries.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = new(100_000);

    public double Median => Percentile(50);

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}
