namespace Grazewing.Platform;

/// <summary>Turns the real time between pictures into whole steps, whatever the monitor's rate.</summary>
public sealed class StepTimer(int stepsPerSecond)
{
    const int MaxStepsPerPicture = 5;

    /// <summary>
    /// A step this early is taken anyway, and paid back. It absorbs the jitter of a monitor that runs at the step's own rate.
    /// </summary>
    const double Slack = 0.15;

    double owedSteps;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - owedSteps) / stepsPerSecond);

    /// <summary>How many steps to run now. A machine that falls further behind than the limit plays slower instead.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owedSteps = Math.Min(owedSteps + elapsed.TotalSeconds * stepsPerSecond, MaxStepsPerPicture);
        int steps = (int)(owedSteps + Slack);
        owedSteps -= steps;
        return steps;
    }
}
