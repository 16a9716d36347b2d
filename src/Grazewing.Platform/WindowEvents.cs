/*
 * Drains SDL's event queue and turns it into input for the engine. Pointer events are converted to
 * canvas coordinates and wait in the backlog to be shared out over the coming steps, while keys,
 * the wheel and relative motion go to Controls at once. The useTouch flag decides whether mouse or
 * fingers act as pointers; pointer events of the other kind match no case. The held button and the
 * finger slots last from one Pump to the next, and losing focus resets both.
 */
using SDL;
using static SDL.SDL3;

namespace Grazewing.Platform;

/// <summary>Hands a window's mouse, or its touch screen, to the engine.</summary>
sealed unsafe class WindowEvents(GameWindow window, PointerBacklog backlog, bool useTouch)
{
    /// <summary>
    /// The index of a slot is the pointer id that the engine sees; null marks a free slot.
    /// </summary>
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[Pointers.MaxFingers];
    bool isMouseHeld;

    /// <summary>Returns false once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // One step left means that the whole backlog is delivered now. A press still
                    // waiting would otherwise arrive after ReleaseAll and leave a pointer held.
                    backlog.Deliver(stepsLeft: 1);
                    Pointers.ReleaseAll();
                    Array.Clear(fingers);
                    isMouseHeld = false;
                    break;
                // During a drag the leave is ignored, so the stroke doesn't jump off the canvas
                // while the button is down.
                case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !useTouch && !isMouseHeld:
                    backlog.Add(Pointers.MouseId, PointerAction.Move, Pointers.OffCanvas);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !useTouch:
                    SendMouse(PointerAction.Move, e.motion.x, e.motion.y);
                    // SDL's y grows downwards, hence the minus, which makes upward motion
                    // positive.
                    Controls.SendMotion(e.motion.xrel, -e.motion.yrel, notches: 0);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Controls.SendMotion(0, 0, e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when NameOf(e.key.key) is { } key:
                    Controls.SendKey(key, e.key.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when !useTouch && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    isMouseHeld = e.button.down;
                    SendMouse(isMouseHeld ? PointerAction.Press : PointerAction.Release, e.button.x, e.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN when useTouch:
                    SendFinger(PointerAction.Press, e.tfinger);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION when useTouch:
                    SendFinger(PointerAction.Move, e.tfinger);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when useTouch:
                    SendFinger(PointerAction.Release, e.tfinger);
                    break;
            }
        }

        return true;
    }

    static string? NameOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_UP => "up",
        SDL_Keycode.SDLK_LEFT => "left",
        SDL_Keycode.SDLK_RIGHT => "right",
        _ => null,
    };

    void SendMouse(PointerAction action, float x, float y) =>
        Send(Pointers.MouseId, action, new Vector2(x, y) * window.PixelDensity);

    void SendFinger(PointerAction action, in SDL_TouchFingerEvent finger)
    {
        // A press takes the first free slot; a move or release looks for the slot that holds its
        // finger. With no slot free the press is dropped, and so are that finger's later events,
        // since its id was not stored.
        int id = Array.IndexOf(fingers, action == PointerAction.Press ? null : finger.fingerID);
        if (id < 0)
            return;
        fingers[id] = action == PointerAction.Release ? null : finger.fingerID;
        Send(id, action, new Vector2(finger.x * window.Size.Width, finger.y * window.Size.Height));
    }

    /// <summary>
    /// SDL measures from the top and ToCanvas from the bottom-left corner: in a window 720 pixels
    /// high, a y of 700 becomes 20.
    /// </summary>
    void Send(int id, PointerAction action, Vector2 fromTopLeft) =>
        backlog.Add(id, action, window.PictureArea.ToCanvas(fromTopLeft with { Y = window.Size.Height - fromTopLeft.Y }));
}
