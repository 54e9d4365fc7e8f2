/*
 * Links the SDL window with the game's shared state once per Pump. Pump first sends changed wishes
 * from InputState and Screen to SDL, then drains the event queue through Handle, and last
 * refreshes the screen size. Handle turns events into reports to InputState or changes to App and
 * Screen, and passes what it has no case for to the gamepads. Mouse and finger positions are
 * converted to the game's y-up pixels on the way.
 */
using SDL;
using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>Carries the window's events to the game, and the game's wishes (mouse capture, typing, fullscreen) back.</summary>
sealed unsafe class WindowEvents : IDisposable
{
    /// <summary>
    /// The touch id under which the mouse reports when it plays the part of a finger.
    /// </summary>
    const int MouseFinger = -1;

    readonly GlWindow window;
    readonly InputState input = InputState.Current;
    readonly Gamepads gamepads = new();
    /// <summary>
    /// Read once, so a later change of the input scheme has no effect on this object.
    /// </summary>
    readonly bool mouseIsFinger = App.InputScheme == InputScheme.Touch;
    (bool Captured, bool Typing, bool Fullscreen, bool Awake)? applied;

    public WindowEvents(GlWindow window)
    {
        this.window = window;
        input.Clipboard = new SystemClipboard();
        // Stops SDL from making mouse events out of touches; a finger would otherwise be reported
        // twice, as a touch and as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public void Pump()
    {
        ApplyWishes();
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        Screen.Size = window.PixelSize;
    }

    public void Dispose() => gamepads.Dispose();

    void ApplyWishes()
    {
        // Only wishes that differ from the last applied ones reach SDL. Before the first call
        // applied is null, which equals neither true nor false, so all four are sent. A mouse that
        // acts as a finger is not captured, as its position is what counts.
        var wish = (Captured: input.CursorLocked && !mouseIsFinger, Typing: input.WantsText, Screen.Fullscreen, Awake: Screen.NeverSleeps);
        if (wish.Captured != applied?.Captured)
            SDL_SetWindowRelativeMouseMode(window.Handle, wish.Captured);
        if (wish.Typing != applied?.Typing)
            _ = wish.Typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        if (wish.Fullscreen != applied?.Fullscreen)
            SDL_SetWindowFullscreen(window.Handle, wish.Fullscreen);
        if (wish.Awake != applied?.Awake)
            _ = wish.Awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        applied = wish;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.HasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // Takes over a change made outside the game too, so that the next Alt+Enter
                // toggles from the window's real state.
                Screen.Fullscreen = e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            // Must stand before the general key case, which would otherwise take Alt+Enter as an
            // ordinary press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (Key)e.key.scancode == Key.Enter && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0:
                // A held key repeats, and a repeat flips nothing. The window itself follows in the
                // next ApplyWishes.
                Screen.Fullscreen ^= !e.key.repeat;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // The cast relies on Key having the same numbers as SDL's scancodes.
                input.ReportKey((Key)e.key.scancode, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, down: true);
                break;
            // A cancelled finger counts as lifted, or its touch would stay down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, down: false);
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        var position = ToScreen(motion.x, motion.y);
        // SDL counts y downwards and the game upwards, hence the minus.
        input.ReportMouse(position, new Vector2(motion.xrel, -motion.yrel));
        // A finger exists only while it touches, so movement without the left button held is no
        // touch.
        if (mouseIsFinger && motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK))
            input.ReportTouch(MouseFinger, position, down: true);
    }

    void PressMouse(in SDL_MouseButtonEvent press)
    {
        var position = ToScreen(press.x, press.y);
        // The position goes first, with no movement, so that the press is reported where the
        // pointer now is.
        input.ReportMouse(position, default);
        if (press.Button == SDLButton.SDL_BUTTON_LEFT && mouseIsFinger)
            input.ReportTouch(MouseFinger, position, press.down);
        else if (press.Button == SDLButton.SDL_BUTTON_LEFT)
            input.ReportMouseButton(MouseButton.Left, press.down);
        else if (press.Button == SDLButton.SDL_BUTTON_RIGHT)
            input.ReportMouseButton(MouseButton.Right, press.down);
        else if (press.Button == SDLButton.SDL_BUTTON_MIDDLE)
            input.ReportMouseButton(MouseButton.Middle, press.down);
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, y down: (0.25, 0.25) on a screen of
    /// 800 by 600 becomes (200, 450).
    /// </summary>
    void Touch(in SDL_TouchFingerEvent finger, bool down) =>
        input.ReportTouch((int)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Screen.Size, down);

    /// <summary>From the window's points, y down, to the screen's pixels, y up.</summary>
    Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // Dividing by the size in points gives a fraction that holds at any pixel density: (100,
        // 75) in a window of 400 by 300 points, with 800 by 600 pixels, becomes (200, 450). Max
        // avoids a division by zero.
        return new Vector2(x / Math.Max(width, 1), 1 - y / Math.Max(height, 1)) * Screen.Size;
    }

    sealed class SystemClipboard : IClipboard
    {
        public string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
    }
}
