namespace Blokkar.Platform;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    protected override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
