namespace Grazewing.Playtest;

/// <summary>The pilots by kind.</summary>
public static class Pilot
{
    public static IPilot Of(PilotKind kind) => kind switch
    {
        PilotKind.Idle => new IdlePilot(),
        _ => throw new NotSupportedException($"There is no {kind} pilot yet."),
    };
}
