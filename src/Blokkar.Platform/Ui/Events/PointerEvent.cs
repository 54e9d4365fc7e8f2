namespace Blokkar.Platform;

/// <summary>What a mouse button or a finger has just done. Positions are screen pixels.</summary>
/// <param name="Finger">The finger's id; null for the mouse, and for a press made with a key or the gamepad.</param>
/// <param name="ClickCount">2 for the second of two quick presses on one object, and so on.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, MouseButton Button, int? Finger, int ClickCount)
{
    /// <summary>A press made with Enter or the gamepad, in the middle of the focused control.</summary>
    public bool FromKeys { get; init; }
}

/// <summary>
/// A component that hears pointers. Entering and leaving go to the object under the pointer and to all above it; a press goes to the
/// nearest object that has a handler.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The pointer was released on the object that it pressed, and dragged nothing else meanwhile.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A component that follows a pointer that was pressed on it or on a child, and has moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    /// <summary>Asked when a finger sets off. A drag that is declined goes to the next handler above, such as a list.</summary>
    bool TakesSwipe(Vector2 way) => true;
}

/// <summary>A component that takes the mouse wheel over it and its children.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
