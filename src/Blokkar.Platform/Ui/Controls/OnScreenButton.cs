namespace Blokkar.Platform;

/// <summary>Holds a button of the gamepad down for as long as a pointer is held on its object.</summary>
public sealed class OnScreenButton : Component, IPointerHandler
{
    int pointers;

    public required PadButton Button;

    public void OnPointerDown(PointerEvent pointer) => Hold(pointers + 1);

    public void OnPointerUp(PointerEvent pointer) => Hold(Math.Max(0, pointers - 1));

    protected override void OnDisable() => Hold(0);

    void Hold(int count)
    {
        if (count > 0 != pointers > 0)
            InputState.Current.ReportPadButton(Button, count > 0);
        pointers = count;
    }
}
