namespace Grazewing.Playtest;

/// <summary>The pilots by kind.</summary>
public static class Pilot
{
    /// <summary>A pilot for the stage that has just begun, exact unless given limits.</summary>
    public static IPilot Of(PilotKind kind, Limits? limits = null)
    {
        limits ??= Limits.None;
        return kind switch
        {
            PilotKind.Idle => new IdlePilot(),
            _ when EnemyGenerator.IsTutorial => new Pupil(new Hand(kind == PilotKind.Mouse ? Pointers.MouseId : 0, limits)),
            PilotKind.Mouse => new MousePilot(limits),
            _ => new TouchPilot(limits),
        };
    }
}
