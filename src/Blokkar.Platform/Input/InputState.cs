namespace Blokkar.Platform;

/// <summary>The host's side of input: the window, or a test, reports here what happens, and the next frame sees it.</summary>
public sealed class InputState
{
    const float StickDeadZone = 0.15f;

    readonly Vector2[] sticks = new Vector2[2];
    Vector2 pendingMotion;
    float pendingWheel;
    string pendingText = "";

    public static InputState Current => Engine.State<InputState>();

    /// <summary>Whether the game wants the mouse captured and hidden.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Whether a text field is waiting for typing.</summary>
    public bool WantsText { get; set; }

    /// <summary>The system's clipboard; without a window, a private one.</summary>
    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    internal ButtonSet Keys { get; } = new(256);
    internal ButtonSet MouseButtons { get; } = new(3);
    internal ButtonSet PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);
    internal TouchSet Fingers { get; } = new();
    internal Vector2 MousePosition { get; private set; }
    internal Vector2 MouseMotion { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";

    public void ReportKey(Key key, bool down) => Keys.Report((int)key, down);

    public void ReportMouseButton(MouseButton button, bool down) => MouseButtons.Report((int)button, down);

    public void ReportPadButton(PadButton button, bool down) => PadButtons.Report((int)button, down);

    /// <summary>Position and motion are in screen pixels, y up. A captured mouse has motion only.</summary>
    public void ReportMouse(Vector2 position, Vector2 motion)
    {
        MousePosition = position;
        pendingMotion += motion;
    }

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void ReportWheel(float notches) => pendingWheel += notches;

    public void ReportText(string text) => pendingText += text;

    internal void ConsumeText() => Text = "";

    /// <summary>A finger comes down or moves, or, with down false, lifts.</summary>
    public void ReportTouch(int finger, Vector2 position, bool down) => Fingers.Report(finger, position, down);

    /// <summary>A stick's deflection, -1..1 with y up.</summary>
    public void ReportStick(Stick stick, Vector2 deflection)
    {
        float length = deflection.Length();
        sticks[(int)stick] = length <= StickDeadZone ? default : deflection / length * Maths.InverseLerp(StickDeadZone, 1, length);
    }

    /// <summary>For a gamepad that is unplugged, whose releases would never come.</summary>
    public void ReleaseGamepad()
    {
        PadButtons.ReleaseAll();
        Array.Clear(sticks);
    }

    internal Vector2 GetStick(Stick stick) => sticks[(int)stick];

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        PadButtons.BeginFrame();
        Fingers.BeginFrame();
        (MouseMotion, Wheel, Text) = (pendingMotion, pendingWheel, pendingText);
        (pendingMotion, pendingWheel, pendingText) = (default, 0, "");
    }

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

public interface IClipboard
{
    string Text { get; set; }
}
