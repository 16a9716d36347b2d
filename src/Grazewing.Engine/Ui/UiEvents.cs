/*
 * Each step walks the pointers in order, finds the control under each one and raises enter, press,
 * hold, release and exit on it. Two arrays, indexed like Pointers.All, remember what each pointer
 * hovers and holds, while counts kept on the control merge several pointers into one enter and one
 * exit. A remembered control lapses once its generation changes, so a stale tie raises nothing.
 */
namespace Grazewing.Engine;

/// <summary>Turns the pointers' state into the controls' enter, press, release and exit events.</summary>
static class UiEvents
{
    static readonly Tie[] hovered = new Tie[Pointers.MaxFingers + 1];
    static readonly Tie[] held = new Tie[Pointers.MaxFingers + 1];

    public static void Restart()
    {
        Array.Clear(hovered);
        Array.Clear(held);
    }

    public static void Step()
    {
        for (int i = 0; i < Pointers.All.Length; i++)
        {
            Pointer pointer = Pointers.All[i];
            if (!pointer.IsPresent)
                continue;

            UiControl? under = ControlAt(pointer.CanvasPosition);
            Hover(ref hovered[i], under);
            if (pointer.WasPressed && under is not null)
            {
                held[i] = new Tie(under);
                under.Holders++;
                under.OnPress();
            }

            held[i].Control?.OnHold(pointer.CanvasPosition);
            if (!pointer.WasReleased)
                continue;

            if (held[i].Control is { } control)
            {
                control.Holders--;
                control.OnRelease(isOver: control == under);
            }

            held[i] = default;
            if (pointer != Pointers.Mouse)
                Hover(ref hovered[i], null);
        }
    }

    static void Hover(ref Tie tie, UiControl? under)
    {
        if (tie.Control == under)
            return;

        // With two fingers on a control, Hoverers goes 2, 1, 0 and OnExit comes only at 0. A
        // lapsed tie reads as null here, so it leaves the count alone.
        if (tie.Control is { } left && --left.Hoverers == 0)
            left.OnExit();
        tie = new Tie(under);
        if (under is not null && ++under.Hoverers == 1)
            under.OnEnter();
    }

    static UiControl? ControlAt(Vector2 point)
    {
        List<Component> canvases = Schedule.All<Canvas>();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is not Canvas { IsRunning: true } canvas || canvas.ElementAt(point) is not { } element)
                continue;

            for (SceneObject? node = element.Object; node is not null; node = node.Parent)
            {
                // The nearest control decides alone: if it is stopped or not interactable the
                // answer is null, and neither a parent nor a canvas earlier in the list is tried.
                if (node.TryGet<UiControl>() is { } control)
                    return control is { IsRunning: true, Interactable: true } ? control : null;
            }

            return null;
        }

        return null;
    }

    /// <summary>A pointer's hold on a control, which lapses when the control is switched.</summary>
    readonly struct Tie(UiControl? control)
    {
        readonly int generation = control?.Generation ?? 0;

        public UiControl? Control => control?.Generation == generation ? control : null;
    }
}
