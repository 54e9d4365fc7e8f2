namespace Blokkar.Platform;

/// <summary>A control that can be hovered, pressed and focused. By itself it makes any pointer handler reachable with keys.</summary>
public class Selectable : UiElement, IPointerHandler
{
    static readonly Color PressedTint = Color.Grey(0.8f);
    static readonly Color DisabledTint = Color.Grey(0.85f, 0.7f);

    int hoveringPointers;

    public bool Interactable = true;

    /// <summary>Whether keys and the gamepad stop here.</summary>
    public bool TakesFocus = true;

    /// <summary>The focus does not start here while the window has other controls.</summary>
    public bool IsSecondary;

    /// <summary>An image that shows <see cref="HoverSprite"/> under the pointer.</summary>
    public Image? HoverImage;

    public Sprite? HoverSprite;

    /// <summary>Interactable, and in no canvas group that forbids it.</summary>
    public bool IsUsable => Interactable && (Placed.Canvas is null || Placed.Interactable);

    public bool IsPressed { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => hoveringPointers++;

    public void OnPointerExit(PointerEvent pointer) => hoveringPointers = Math.Max(0, hoveringPointers - 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != MouseButton.Left || !IsUsable)
            return;
        IsPressed = true;
        OnPress(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed &= pointer.Button != MouseButton.Left;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left && IsUsable)
            OnClick(pointer);
    }

    protected internal virtual void OnSelect() { }

    protected internal virtual void OnDeselect() { }

    /// <summary>Called early in every frame in which the control has the focus.</summary>
    protected internal virtual void OnKeys() { }

    /// <summary>Answers true to keep a step of the direction keys that would otherwise move the focus.</summary>
    protected internal virtual bool OnMove(Vector2 direction) => false;

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick(PointerEvent pointer) { }

    protected override void OnDisable() => (hoveringPointers, IsPressed) = (0, false);

    internal override void Affect(ref Placement placement)
    {
        placement.Tint *= !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
        HoverImage?.Override = Interactable && (hoveringPointers > 0 || IsPressed) ? HoverSprite : null;
    }
}
