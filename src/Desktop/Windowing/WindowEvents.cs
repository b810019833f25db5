/*
 * Carries SDL's event queue to the game's keyboard, pointer and application state. Await only
 * sleeps and leaves the event that woke it in the queue; Pump then drains the queue through
 * Handle, which sorts events by type and sends pointer ones through Send, where window positions
 * become game positions. A request to close is only noted in CloseRequested, for the owner of the
 * loop to act on. Pump belongs on the thread that opened the window.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Passes the window's events on to the game. The pointer is never polled, so even an instant click counts.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Application application)
{
    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until an event arrives or the time is up.</summary>
    public static void Await(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    public void Pump()
    {
        // Checked on every pump, yet SDL is called only when the wish has changed, because the
        // setter returns early otherwise.
        window.ReceivesText = Keyboard.WantsText;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Nothing here sets it back, so the request holds however late it is read.
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                application.SetPaused(true);
                break;
            // A minimised window may come back at its normal size or maximised, so either event
            // ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                application.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // SDL owns the text's memory, so it is copied into a string while the event is
                // being handled.
                Keyboard.Type(Marshal.PtrToStringUTF8((nint)next.text.text) ?? "");
                break;
            // Other keys fail the pattern and are dropped, since characters arrive as text input.
            // Repeats are not filtered out, so a held Backspace keeps deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Send(PointerEventKind.Move, next.motion.x, next.motion.y, next.motion.which);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                Send(PointerEventKind.Press, next.button.x, next.button.y, next.button.which);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                Send(PointerEventKind.Release, next.button.x, next.button.y, next.button.which);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var turn = new Vector2(next.wheel.x, next.wheel.y);
                // The wheel event's x and y are the turn; the pointer's position is in mouse_x and
                // mouse_y.
                Send(PointerEventKind.Wheel, next.wheel.mouse_x, next.wheel.mouse_y, next.wheel.which, turn);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void Send(PointerEventKind kind, float x, float y, SDL_MouseID source, Vector2 wheel = default)
    {
        // Read anew for each event, so a resize counts from the next one on.
        var viewport = window.Viewport;
        // Events come in window units but the viewport counts pixels: at a density of 2, (100, 50)
        // becomes (200, 100).
        var inWindow = new Vector2(x, y) * window.PixelDensity;

        // Nothing begins in a margin, but a drag may run on and end there.
        if (kind is PointerEventKind.Press or PointerEventKind.Wheel && viewport.IsInMargin(inWindow))
            return;

        // SDL reports the first finger on a touch screen as a mouse of its own.
        var device = source == SDL_TOUCH_MOUSEID ? PointerDevice.Touchscreen : PointerDevice.Mouse;
        // Moves and releases from a margin get here too, so a position can lie outside the game's
        // screen.
        Pointer.Send(new PointerEvent(kind, viewport.ToScreen(inWindow), device, wheel));
    }
}
