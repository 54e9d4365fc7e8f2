namespace Blokkar;

/// <summary>Tells whether a pointer is held on its element, and which touch that is.</summary>
public sealed class OnPointerDetector : Component, IPointerHandler
{
    public bool pointDown;
    public int touchIndex;

    public void OnPointerDown(PointerEvent pointer) => (pointDown, touchIndex) = (true, Input.Touches.Count - 1);

    public void OnPointerUp(PointerEvent pointer) => pointDown = false;
}
