namespace Blokkar.Platform;

/// <summary>Deflects a stick of the gamepad towards the pointer that is held on its object.</summary>
public sealed class OnScreenStick : UiElement, IPointerHandler, IDragHandler
{
    PointerEvent? holder;

    public Stick Stick;

    /// <summary>A child in the middle, which follows the pointer.</summary>
    public UiRect? Knob;

    /// <summary>How far from the middle, in units, the deflection is full.</summary>
    public float Range = 20;

    public void OnPointerDown(PointerEvent pointer)
    {
        holder ??= pointer;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHolder(pointer))
            Deflect((Placed.ToLocal(pointer.Position) - Placed.Size / 2) / Range);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsHolder(pointer))
            LetGo();
    }

    protected override void OnDisable()
    {
        if (holder is not null)
            LetGo();
    }

    bool IsHolder(PointerEvent pointer) => holder is { } first && first.Finger == pointer.Finger;

    void LetGo()
    {
        holder = null;
        Deflect(Vector2.Zero);
    }

    void Deflect(Vector2 deflection)
    {
        deflection /= Math.Max(1, deflection.Length());
        Knob?.AnchoredPosition = deflection * Range;
        InputState.Current.ReportStick(Stick, deflection);
    }
}
