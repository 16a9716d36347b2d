namespace Grazewing.Playtest;

/// <summary>Someone at the controls. A pilot may read the game's state, but acts only through pointer events.</summary>
public interface IPilot
{
    /// <summary>Sends this step's pointer events. It is called before each step of a running stage.</summary>
    void Fly();

    /// <summary>Lifts every pointer, so that a dialog can be answered.</summary>
    void LetGo();
}

/// <summary>Idle lets go of everything; the mouse has one pointer, touch has two.</summary>
public enum PilotKind
{
    Idle,
    Mouse,
    Touch,
}

/// <summary>Lets go once the stage starts.</summary>
public sealed class IdlePilot : IPilot
{
    public void Fly() { }

    public void LetGo() { }
}
