namespace Blokkar.Platform;

/// <summary>Fades an object with all its children, and switches their input off.</summary>
public sealed class CanvasGroup : UiElement
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksPointer = true;

    internal override void Affect(ref Placement placement)
    {
        placement.Tint *= new Color(1, 1, 1, Alpha);
        placement.Interactable &= Interactable;
        placement.BlocksPointer &= BlocksPointer;
    }
}
