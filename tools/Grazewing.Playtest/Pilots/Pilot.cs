namespace Grazewing.Playtest;

/// <summary>The pilots by kind.</summary>
public static class Pilot
{
    /// <summary>A pilot for the stage that has just begun.</summary>
    public static IPilot Of(PilotKind kind) => kind switch
    {
        PilotKind.Idle => new IdlePilot(),
        _ when EnemyGenerator.IsTutorial => new Pupil(new Hand(kind == PilotKind.Mouse ? Pointers.MouseId : 0)),
        PilotKind.Mouse => new MousePilot(),
        _ => new TouchPilot(),
    };
}
