namespace Grazewing.Playtest;

/// <summary>A finger, or the mouse, making gestures. Drags are in screen widths from where it came down, y up.</summary>
public sealed class Thumb(Session session, int id)
{
    Vector2 start, place;

    public Thumb Press(string control)
    {
        start = place = Session.PlaceOf(control);
        return Send(PointerAction.Press);
    }

    public Thumb Drag(float x, float y)
    {
        place = start + new Vector2(x, y) * Canvas.Width;
        return Send(PointerAction.Move);
    }

    public Thumb Hold(float seconds)
    {
        session.Wait(seconds);
        return this;
    }

    public void Release() => Send(PointerAction.Release);

    public void Tap(string control) => Press(control).Hold(0.05f).Release();

    /// <summary>A quick swipe that lets go while still moving, or a few steps after it has stopped.</summary>
    public void Flick(string control, float x, float y, int stepsAtRest = 0)
    {
        Press(control).Drag(x / 4, y / 4).Drag(x / 2, y / 2).Drag(x * 3 / 4, y * 3 / 4);
        place = start + new Vector2(x, y) * Canvas.Width;
        for (int i = 0; i < stepsAtRest; i++)
            Send(PointerAction.Move);
        Release();
    }

    Thumb Send(PointerAction action)
    {
        Pointers.Send(id, action, place);
        session.Step();
        return this;
    }
}
