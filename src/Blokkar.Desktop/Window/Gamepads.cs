using SDL;
using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>Opens gamepads as they are plugged in and reports them all as one.</summary>
sealed unsafe class Gamepads : IVibrator, IDisposable
{
    readonly InputState input = InputState.Current;
    readonly float[] axes = new float[(int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT];

    /// <summary>The gamepad whose button was pressed last: one that lies idle on the desk should not rattle.</summary>
    SDL_JoystickID inHand;

    public Gamepads()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        Vibration.Vibrator = this;
    }

    /// <summary>Whether a gamepad is plugged in now.</summary>
    public static bool AnyAttached()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        bool any = SDL_HasGamepad();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        return any;
    }

    public bool Vibrate(int milliseconds, float strength)
    {
        var gamepad = SDL_GetGamepadFromID(inHand);
        ushort power = (ushort)(strength * ushort.MaxValue);
        return gamepad != null && SDL_RumbleGamepad(gamepad, power, power, (uint)milliseconds);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Array.Clear(axes);
                input.ReleaseGamepad();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when e.gbutton.button <= (int)PadButton.Right:
                inHand = e.gbutton.which;
                input.ReportPadButton((PadButton)e.gbutton.button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.axis < axes.Length:
                MoveAxis(e.gaxis.axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>The axes are left x and y, right x and y, then the two triggers.</summary>
    void MoveAxis(int axis, float value)
    {
        const int FirstTrigger = (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER;
        bool wasPressed = axes[axis] > 0.5f;
        axes[axis] = value;

        if (axis < FirstTrigger)
            input.ReportStick((Stick)(axis / 2), new Vector2(axes[axis & ~1], -axes[axis | 1]));
        else if (wasPressed != value > 0.5f)
            input.ReportPadButton(PadButton.LeftTrigger + axis - FirstTrigger, !wasPressed);
    }
}
