namespace Blokkar.Platform;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? CheckMark;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick(PointerEvent pointer) => IsOn = !IsOn;

    internal override void OnPlaced() => CheckMark?.Enabled = IsOn;
}
