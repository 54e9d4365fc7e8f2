/*
 * Reads the frame's input in Dispatch and feeds it to one Pointer for each mouse button and each
 * finger, then to the Navigator. The layout is arranged before that, since targets are looked up
 * by their place on the screen. Fingers, mouse buttons and navigator share one click counter.
 * Finger pointers live from first touch to end of touch; the three of the mouse are kept.
 */
namespace Blokkar.Platform;

/// <summary>The step of the frame that turns input into pointer events and moves of the focus.</summary>
sealed class UiEvents
{
    /// <summary>
    /// The numeric value of MouseButton is the index into this array, so the order here has to
    /// match it.
    /// </summary>
    readonly Pointer[] mouse = [new(MouseButton.Left, null), new(MouseButton.Right, null), new(MouseButton.Middle, null)];
    readonly List<Pointer> fingers = [];
    readonly ClickCounter clicks = new();
    readonly Navigator navigator = new();
    Vector2 mousePosition;
    bool mouseInUse;

    public FocusScope? FrontScope => navigator.Front;

    public void Dispatch()
    {
        // A captured mouse means that the player is playing, and then the interface costs nothing here.
        var playing = Input.CursorLocked && Input.Touches.Count == 0;
        if (!playing)
            Ui.Arrange();

        // An exception ends the rest of this frame's steps, not the game loop; the next frame
        // starts again from the state left behind.
        try
        {
            navigator.TakeTyping(playing);
            FollowFingers();
            FollowMouse();
            navigator.Update(playing, clicks);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    void FollowFingers()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            var finger = PointerOf(touch.FingerId);
            var under = Ui.ObjectAt(touch.Position);
            // A new finger starts at (0, 0), so its first delta is a jump. It drags nothing,
            // because a drag target is set only by the Press that follows.
            finger.MoveTo(touch.Position);
            finger.Hover(under);
            if (touch.Phase == TouchPhase.Began)
                finger.Press(under, clicks);
            if (touch.Phase != TouchPhase.Ended)
                continue;
            // Up and click come before the exit, so handlers hear them while still hovered. The
            // pointer is then dropped, and a later touch with the same id starts afresh.
            finger.Release(under);
            finger.Hover(null);
            fingers.Remove(finger);
        }
    }

    Pointer PointerOf(int fingerId)
    {
        foreach (var finger in fingers)
            if (finger.Finger == fingerId)
                return finger;
        fingers.Add(new Pointer(MouseButton.Left, fingerId));
        return fingers[^1];
    }

    /// <summary>A mouse that lies still while fingers are at work points at nothing.</summary>
    void FollowMouse()
    {
        // Compares with the position of the last frame, so it must run before mousePosition is
        // overwritten.
        var stirred = Input.MousePosition != mousePosition || Input.Wheel != 0
            || Input.WasPressed(MouseButton.Left) || Input.WasPressed(MouseButton.Right);
        mousePosition = Input.MousePosition;
        // Once stirred, the mouse stays in use while it lies still. A locked cursor or a touch
        // ends that, and then it has to stir again.
        mouseInUse = (mouseInUse || stirred) && !Input.CursorLocked && Input.Touches.Count == 0;

        var under = mouseInUse ? Ui.ObjectAt(mousePosition) : null;
        foreach (var pointer in mouse)
            pointer.MoveTo(mousePosition);
        // All three pointers follow the mouse, but only the left one hovers, so an object gets one
        // enter and not three.
        mouse[0].Hover(under);
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
        {
            if (mouseInUse && Input.WasPressed(button))
                mouse[(int)button].Press(under, clicks);
            else if (!Input.IsHeld(button))
                mouse[(int)button].Release(under);
        }
        if (Input.Wheel != 0)
            under?.GetInParents<IWheelHandler>()?.OnWheel(Input.Wheel);
    }
}
