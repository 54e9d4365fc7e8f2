/*
 * Polls the devices once a frame and keeps the results for Character's physics step, while clicks
 * and the flight key are raised as events at once.
 */
namespace Blokkar.Legacy;

/// <summary>Reads the keyboard and the mouse for the capsule character.</summary>
public sealed class PlayerInput : Component
{
    public event Action? OnMouseClick;
    public event Action? OnFly;

    public bool IsRunPressed { get; private set; }
    public Vector3 MovementInput { get; private set; }

    /// <summary>How far the mouse moved in this frame.</summary>
    public Vector2 MousePosition { get; private set; }
    public bool IsJumpPressed { get; private set; }

    public void GetRunInput() => IsRunPressed = Input.IsHeld(Key.LeftShift);

    protected override void Update()
    {
        if (Input.WasPressed(MouseButton.Left))
            OnMouseClick?.Invoke();
        // The left button raises the event once per press, the right one in every frame it is
        // held.
        if (Input.IsHeld(MouseButton.Right))
            OnMouseClick?.Invoke();
        MousePosition = new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
        MovementInput = new Vector3(Input.GetAxis("Horizontal"), 0, Input.GetAxis("Vertical"));
        // A held state, so the character jumps again on landing until release.
        IsJumpPressed = Input.IsHeld("Jump");
        GetRunInput();
        if (Input.WasPressed(Key.V))
            OnFly?.Invoke();
    }
}
