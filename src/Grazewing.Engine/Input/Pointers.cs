using System.Runtime.InteropServices;

namespace Grazewing.Engine;

/// <summary>What a window, or a test, reports of a pointer.</summary>
public enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger in this step. The position is in screen pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);

/// <summary>The mouse with its left button, or one finger.</summary>
public sealed class Pointer
{
    internal Pointer(int id) => Id = id;

    public int Id { get; }
    public bool IsHeld { get; internal set; }
    public bool WasPressed { get; internal set; }
    public bool WasReleased { get; internal set; }

    /// <summary>In canvas units. A mouse that has not yet been seen is off the canvas.</summary>
    public Vector2 CanvasPosition { get; internal set; } = Pointers.OffCanvas;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position => Canvas.ToScreen(CanvasPosition);

    /// <summary>A finger is there from its press to its release; the mouse always is.</summary>
    internal bool IsPresent => Id == Pointers.MouseId || IsHeld || WasReleased;

    internal bool HasMoved { get; set; }
}

/// <summary>The mouse and the fingers. Each press and each release shows in exactly one step, never both in the same.</summary>
public static class Pointers
{
    public const int MouseId = -1;
    public const int MaxFingers = 10;

    static readonly List<(int Id, PointerAction Action, Vector2 Position)> queue = [];
    static readonly List<Pointer> fingersDown = [];
    static readonly List<Touch> touches = new(MaxFingers);

    /// <summary>In the order of their ids, so the mouse comes first.</summary>
    static Pointer[] all = MakePointers();

    public static Vector2 OffCanvas => new(-1, -1);

    public static Pointer Mouse => all[0];

    /// <summary>The fingers, in the order they came down.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal static ReadOnlySpan<Pointer> All => all;

    /// <summary>Queues an event of the mouse or of finger 0 to 9, at a position in canvas units.</summary>
    public static void Send(int id, PointerAction action, Vector2 canvasPosition) => queue.Add((id, action, canvasPosition));

    /// <summary>Lets go of everything, where it will be once the queued events have happened.</summary>
    public static void ReleaseAll()
    {
        foreach (Pointer pointer in all)
        {
            int last = queue.FindLastIndex(queued => queued.Id == pointer.Id);
            Send(pointer.Id, PointerAction.Release, last < 0 ? pointer.CanvasPosition : queue[last].Position);
        }
    }

    internal static void Restart()
    {
        queue.Clear();
        fingersDown.Clear();
        touches.Clear();
        all = MakePointers();
    }

    internal static void Step()
    {
        fingersDown.RemoveAll(static finger => !finger.IsHeld);
        foreach (Pointer pointer in all)
            pointer.WasPressed = pointer.WasReleased = pointer.HasMoved = false;

        // Whatever follows a pointer's press or release waits for the next step.
        int waiting = 0;
        for (int i = 0; i < queue.Count; i++)
        {
            Pointer pointer = all[queue[i].Id - MouseId];
            if (pointer.WasPressed || pointer.WasReleased)
                queue[waiting++] = queue[i];
            else
                Apply(pointer, queue[i].Action, queue[i].Position);
        }

        queue.RemoveRange(waiting, queue.Count - waiting);

        touches.Clear();
        foreach (Pointer finger in fingersDown)
            touches.Add(new Touch(finger.Id, PhaseOf(finger), finger.Position));
    }

    static void Apply(Pointer pointer, PointerAction action, Vector2 position)
    {
        pointer.HasMoved |= position != pointer.CanvasPosition;
        pointer.CanvasPosition = position;
        if (action == PointerAction.Press && !pointer.IsHeld)
        {
            pointer.IsHeld = pointer.WasPressed = true;
            if (pointer != Mouse)
                fingersDown.Add(pointer);
        }
        else if (action == PointerAction.Release && pointer.IsHeld)
        {
            (pointer.IsHeld, pointer.WasReleased) = (false, true);
        }
    }

    static TouchPhase PhaseOf(Pointer finger) => finger switch
    {
        { WasPressed: true } => TouchPhase.Began,
        { WasReleased: true } => TouchPhase.Ended,
        { HasMoved: true } => TouchPhase.Moved,
        _ => TouchPhase.Stationary,
    };

    static Pointer[] MakePointers() => [.. Enumerable.Range(MouseId, MaxFingers + 1).Select(id => new Pointer(id))];
}
