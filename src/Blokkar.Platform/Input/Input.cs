namespace Blokkar.Platform;

/// <summary>What the player's devices say in this frame. Positions are screen pixels from the bottom left.</summary>
public static class Input
{
    /// <summary>What one pixel of mouse motion, or one notch of the wheel, adds to its axis.</summary>
    public const float AxisPerStep = 0.1f;

    static InputState State => InputState.Current;

    public static Vector2 MousePosition => State.MousePosition;
    public static Vector2 MouseMotion => State.MouseMotion;

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    public static IReadOnlyList<Touch> Touches => State.Fingers.Touches;

    /// <summary>The characters typed since the last frame; they arrive only while <see cref="WantsText"/> is set.</summary>
    public static string TypedText => State.Text;

    public static bool WantsText { get => State.WantsText; set => State.WantsText = value; }

    /// <summary>Captures and hides the mouse.</summary>
    public static bool CursorLocked { get => State.CursorLocked; set => State.CursorLocked = value; }

    public static string Clipboard { get => State.Clipboard.Text; set => State.Clipboard.Text = value; }

    /// <summary>Whether any key, button or finger came down in this frame.</summary>
    public static bool AnyPressed => State.Keys.AnyPressed || State.MouseButtons.AnyPressed || State.PadButtons.AnyPressed
        || State.Fingers.Touches.Exists(static touch => touch.Phase == TouchPhase.Began);

    public static bool IsHeld(Key key) => State.Keys.IsHeld((int)key);
    public static bool WasPressed(Key key) => State.Keys.WasPressed((int)key);
    public static bool WasReleased(Key key) => State.Keys.WasReleased((int)key);

    /// <summary>Pressed in this frame, or repeated by being held.</summary>
    public static bool WasTyped(Key key) => State.Keys.WasTyped((int)key);

    public static bool IsHeld(MouseButton button) => State.MouseButtons.IsHeld((int)button);
    public static bool WasPressed(MouseButton button) => State.MouseButtons.WasPressed((int)button);
    public static bool WasReleased(MouseButton button) => State.MouseButtons.WasReleased((int)button);

    public static bool IsHeld(PadButton button) => State.PadButtons.IsHeld((int)button);
    public static bool WasPressed(PadButton button) => State.PadButtons.WasPressed((int)button);
    public static bool WasReleased(PadButton button) => State.PadButtons.WasReleased((int)button);

    /// <summary>Hides this frame's press from later readers, so that a key that worked a menu does not also work the game.</summary>
    public static void Consume(Key key) => State.Keys.Consume((int)key);

    /// <summary>What was typed this frame has been written somewhere, and is written nowhere else.</summary>
    internal static void ConsumeText() => State.ConsumeText();

    public static void Consume(PadButton button) => State.PadButtons.Consume((int)button);

    /// <summary>Consumes this frame's presses of all keys and gamepad buttons.</summary>
    public static void ConsumeAll()
    {
        State.Keys.ConsumeAll();
        State.PadButtons.ConsumeAll();
    }

    /// <summary>The named buttons "Jump", "Crouch" and "Sprint".</summary>
    public static bool IsHeld(string button) => IsHeld(KeyOf(button));
    public static bool WasPressed(string button) => WasPressed(KeyOf(button));
    public static bool WasReleased(string button) => WasReleased(KeyOf(button));

    /// <summary>A stick's deflection past its dead zone, at most 1 long, y up.</summary>
    public static Vector2 GetStick(Stick stick) => State.GetStick(stick);

    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => MouseMotion.X * AxisPerStep,
        "Mouse Y" => MouseMotion.Y * AxisPerStep,
        "Mouse ScrollWheel" => Wheel * AxisPerStep,
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    static Key KeyOf(string button) => button switch
    {
        "Jump" => Key.Space,
        "Crouch" => Key.LeftShift,
        "Sprint" => Key.LeftControl,
        _ => throw new ArgumentException($"There is no button named \"{button}\".", nameof(button)),
    };

    static float Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;
}
