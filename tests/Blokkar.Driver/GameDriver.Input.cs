namespace Blokkar.Driver;

// Hold and Release only report; every other verb also plays the frames that show it to the game.
public sealed partial class GameDriver
{
    static InputState Devices => InputState.Current;

    public void Hold(Key key) => Devices.ReportKey(key, true);
    public void Hold(MouseButton button) => Devices.ReportMouseButton(button, true);
    public void Hold(PadButton button) => Devices.ReportPadButton(button, true);

    public void Release(Key key) => Devices.ReportKey(key, false);
    public void Release(MouseButton button) => Devices.ReportMouseButton(button, false);
    public void Release(PadButton button) => Devices.ReportPadButton(button, false);

    public void Press(Key key, double seconds = 0) => Press(down => Devices.ReportKey(key, down), seconds);
    public void Press(MouseButton button, double seconds = 0) => Press(down => Devices.ReportMouseButton(button, down), seconds);
    public void Press(PadButton button, double seconds = 0) => Press(down => Devices.ReportPadButton(button, down), seconds);

    /// <summary>Puts a finger on a screen position and lifts it again.</summary>
    public void Tap(Vector2 position, double seconds = 0, int finger = 0) =>
        Press(down => Devices.ReportTouch(finger, position, down), seconds);

    /// <summary>Puts a finger down, or moves it.</summary>
    public void HoldFinger(Vector2 position, int finger = 0) => Devices.ReportTouch(finger, position, true);

    public void ReleaseFinger(Vector2 position, int finger = 0) => Devices.ReportTouch(finger, position, false);

    /// <summary>Drags a finger across the screen and lifts it.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 10, int finger = 0)
    {
        for (int i = 0; i <= frames; i++)
        {
            HoldFinger(Vector2.Lerp(from, to, (float)i / frames), finger);
            Step();
        }
        ReleaseFinger(to, finger);
        Step();
    }

    /// <summary>Leaves a stick at a deflection until it is set again.</summary>
    public void HoldStick(Stick stick, Vector2 deflection) => Devices.ReportStick(stick, deflection);

    public void MoveMouseTo(Vector2 position)
    {
        Devices.ReportMouse(position, Input.CursorLocked ? default : position - Input.MousePosition);
        Step();
    }

    /// <summary>Moves the mouse by some pixels, y up; a captured one stays where it is.</summary>
    public void MoveMouseBy(Vector2 motion)
    {
        Devices.ReportMouse(Input.MousePosition + (Input.CursorLocked ? default : motion), motion);
        Step();
    }

    public void Scroll(float notches)
    {
        Devices.ReportWheel(notches);
        Step();
    }

    void Press(Action<bool> report, double seconds)
    {
        report(true);
        Wait(Math.Max(seconds, FrameSeconds));
        report(false);
        Step();
    }
}
