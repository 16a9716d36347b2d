/*
 * Assigns pointers to two trackers, one for the control area and one for the buttons, and reports
 * each finished press to ButtonManager. Each frame, OnFrame routes the mouse or the fingers
 * through SetTouch and then updates both trackers. A tracker is taken by storing a finger's id and
 * is free when it holds TOUCH_ID_NONE.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>Follows two pointers: the one that began on the control area, and the one that began on a button.</summary>
public sealed class TouchManager : Component
{
    public const int TOUCH_PLAYER_MOVE = 0;
    public const int TOUCH_BUTTON = 1;
    public const int TOUCH_COUNT_MAX = 2;

    public MTouch[] mTouches = null!;

    bool isPlatformPC;

    public void SetTouch(Touch touch)
    {
        // A new touch must land on a button that has just seen its own press; later phases are
        // matched by finger id alone. A touch that got no slot when it began is therefore ignored
        // until it ends.
        int slot = touch.Phase == TouchPhase.Began ? FreeSlotAt(Canvas.FromScreen(touch.Position)) : SlotOf(touch.FingerId);
        if (slot < 0)
            return;

        MTouch tracker = mTouches[slot];
        // A cancelled touch frees its slot without reporting a tap.
        if (touch.Phase == TouchPhase.Canceled)
        {
            Free(tracker);
            return;
        }

        tracker.Set(touch.Phase, touch.Position, touch.FingerId);
        if (touch.Phase != TouchPhase.Ended)
            return;

        if (slot == TOUCH_PLAYER_MOVE)
            ButtonManager.SetTapPlayerMove(tracker.len);
        else
            ButtonManager.SetTap(tracker.len);
    }

    protected override void OnCreate()
    {
        mTouches = [new MTouch(), new MTouch()];
        isPlatformPC = GameManager.IsPlatformPC(isLogOut: false);
    }

    protected override void OnEnable() => MTouch.SetRange();

    // A pointer that is down when the stage goes would keep its slot into the next one.
    protected override void OnDisable() => FreeAll();

    protected override void OnFrame()
    {
        if (isPlatformPC)
            RouteMouse();
        else
            RouteFingers();

        foreach (MTouch tracker in mTouches)
            tracker.MUpdate();
    }

    /// <summary>Clears the tracker at once, since a new press may take it in this same step.</summary>
    static void Free(MTouch tracker)
    {
        tracker.Set(TouchPhase.Canceled, Vector2.Zero, MTouch.TOUCH_ID_NONE);
        tracker.MUpdate();
    }

    void RouteMouse()
    {
        // A slot that ended in the last step is freed only now, so its release stayed readable for
        // the rest of that step.
        FreeEnded();
        // The order decides: a press and release within one step counts as Ended.
        TouchPhase phase = Pointers.Mouse switch
        {
            { WasReleased: true } => TouchPhase.Ended,
            { WasPressed: true } => TouchPhase.Began,
            { IsHeld: true } => TouchPhase.Moved,
            _ => TouchPhase.Canceled,
        };
        int selectButton = ButtonManager.PcTouch();
        mTouches[selectButton].touchPhase = phase;
        SetTouch(new Touch(FingerId: 0, phase, Pointers.Mouse.Position));
    }

    void RouteFingers()
    {
        ReadOnlySpan<Touch> touches = Pointers.Touches;
        // With no touches left, a slot is freed even if its end was never reported.
        if (touches.Length == 0)
            FreeAll();
        else if (touches.Length == 1)
            FreeEnded();

        foreach (Touch touch in touches[..Math.Min(touches.Length, TOUCH_COUNT_MAX)])
            SetTouch(touch);
    }

    void FreeAll() => Array.ForEach(mTouches, Free);

    void FreeEnded()
    {
        foreach (MTouch tracker in mTouches)
        {
            if (tracker.touchPhase == TouchPhase.Ended)
                Free(tracker);
        }
    }

    int FreeSlotAt(Vector2 position)
    {
        // Buttons share one slot, so while a finger holds it, a second finger on another button
        // gets -1.
        for (int button = 0; button < ButtonManager.BUTTON_NUM; button++)
        {
            int slot = button == ButtonManager.BUTTON_PLAYER_CONTROL ? TOUCH_PLAYER_MOVE : TOUCH_BUTTON;
            if (mTouches[slot].touchID == MTouch.TOUCH_ID_NONE && ButtonManager.IsDown(button, position))
                return slot;
        }

        return -1;
    }

    int SlotOf(int fingerId) =>
        mTouches[TOUCH_PLAYER_MOVE].touchID == fingerId ? TOUCH_PLAYER_MOVE
        : mTouches[TOUCH_BUTTON].touchID == fingerId ? TOUCH_BUTTON
        : -1;
}
