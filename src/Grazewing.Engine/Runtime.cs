namespace Grazewing.Engine;

/// <summary>What the engine is told about the machine it runs on. The defaults need no window, sound or disk.</summary>
public sealed record Host
{
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    public int Seed { get; init; }
    public HostKind Kind { get; init; } = HostKind.Linux;
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();
    public IComputeDevice? Compute { get; init; }
}

/// <summary>A desktop, played with the mouse, or anything played through a touch screen.</summary>
public enum HostKind
{
    Windows,
    MacOS,
    Linux,
    TouchScreen,
}

/// <summary>The engine's life: started once, then stepped sixty times a second.</summary>
public static class Runtime
{
    public static HostKind HostKind { get; private set; }

    /// <summary>None where compute programs can't run.</summary>
    public static IComputeDevice? Compute { get; private set; }

    /// <summary>Forgets any earlier run and begins with no scenes and no assets.</summary>
    public static void Start(Host host)
    {
        (HostKind, Compute) = (host.Kind, host.Compute);
        Clock.Restart(host.Seed);
        Rng.Restart(host.Seed);
        Screen.Restart(host.WindowWidth, host.WindowHeight);
        Preferences.Restart(host.Preferences);
        Assets.Restart();
        Scenes.Restart();
        Schedule.Restart();
        Pointers.Restart();
        Controls.Restart();
        UiEvents.Restart();
        Drawing.Restart();
        Mixer.Restart();
    }

    public static void Step()
    {
        Clock.Advance();
        Drawing.BeginStep();
        Pointers.Step();
        Controls.Step();
        UiEvents.Step();
        Scenes.LoadNext();
        Schedule.RunFrameSteps();
        Animator.PoseAll();
        Trigger.ReportContacts();
        Schedule.RunLateSteps();
        Scenes.RemoveDestroyed();
        Mixer.Step();
    }
}
