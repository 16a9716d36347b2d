namespace Grazewing.Playtest;

/// <summary>One pointer, moved as a person would: it stays on the screen, and takes time to reach another control.</summary>
sealed class Hand(int pointer, Limits limits)
{
    const int TapSteps = 3;

    /// <summary>A steering drag that ends sooner than this may count as a flick, and one that is shorter as a tap.</summary>
    const int FlickSteps = 22;

    const float TapDrag = 0.02f;

    /// <summary>The control that it is on, or on its way to.</summary>
    MyButton? control;

    Vector2 start, drag, aimingError;
    bool isDown, isTapping;

    /// <summary>Steps since it set out for the control, or pressed it.</summary>
    int steps;

    /// <summary>The control tapped last, and the steps since it was let go.</summary>
    MyButton? tapped;

    int sinceTap;

    int TravelSteps => limits.TravelSteps;

    /// <summary>Whether a steering drag would take effect at once.</summary>
    public bool IsOnControlArea => control == ButtonManager.myButton_PlayerControlArea && (isDown || steps >= TravelSteps);

    /// <summary>Letting go of the steering now would roll her or halt her.</summary>
    bool LiftWouldBeGesture => !isTapping && IsOnControlArea && (steps < FlickSteps || drag.Length() < TapDrag);

    /// <summary>Takes one step towards a grip; with none, it lifts.</summary>
    public void Follow(Grip? grip)
    {
        steps++;
        sinceTap++;
        if (isDown && steps % Limits.AimSteps == 0)
            aimingError = limits.AimingError();
        if (!isDown)
            Reach(grip);
        else if (isTapping && steps < TapSteps)
            Send(PointerAction.Move, Vector2.Zero);
        else if (!isTapping && grip is { IsTap: false } && grip.Control == control && control.isPointerDown)
            Send(PointerAction.Move, grip.Drag);
        else if (LiftWouldBeGesture)
            Send(PointerAction.Move, new Vector2(1.1f * TapDrag, 0));
        else
            Lift();
    }

    public void Lift()
    {
        if (!isDown)
            return;

        Send(PointerAction.Release, drag);
        if (isTapping)
            (tapped, sinceTap) = (control, 0);

        // Even a second press of the same control takes a moment.
        (isDown, steps) = (false, TravelSteps - TapSteps);
    }

    /// <summary>Off the middle, where that leaves more of the screen to drag in.</summary>
    static Vector2 PressPoint(MyButton control) => control.GetPos()
        + control.GetSize() * (control == ButtonManager.myButton_PlayerControlArea ? new(0.3f, 0.15f) : new Vector2(0, 0.3f));

    void Reach(Grip? grip)
    {
        if (grip is null)
            return;
        if (grip.Control != control)
            (control, steps) = (grip.Control, 0);
        // A late eye taps a control again only once it could have seen the last tap take effect.
        if (steps < TravelSteps || control.isDisabled || (grip.IsTap && control == tapped && sinceTap <= limits.SeeingSteps))
            return;

        (start, isDown, isTapping, steps) = (PressPoint(control), true, grip.IsTap, 0);
        aimingError = limits.AimingError();
        Send(PointerAction.Press, Vector2.Zero);
    }

    void Send(PointerAction action, Vector2 newDrag)
    {
        drag = newDrag;
        var corner = new Vector2(Canvas.Width, Canvas.Height);
        Pointers.Send(pointer, action, Vector2.Clamp(start + (drag + aimingError) * Canvas.Width, Vector2.Zero, corner));
    }
}
