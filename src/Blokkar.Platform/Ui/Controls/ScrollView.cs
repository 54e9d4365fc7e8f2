namespace Blokkar.Platform;

/// <summary>Moves a tall child up and down by wheel, drag, scrollbar or focus. A <see cref="Mask"/> hides the rest.</summary>
public class ScrollView : UiElement, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 24;
    const float RevealMargin = 4;

    float range;

    /// <summary>A child that hangs from the top edge.</summary>
    public UiRect Content = null!;

    public Scrollbar? Scrollbar;

    /// <summary>Taken from the content's right side while there is something to scroll.</summary>
    public float ScrollbarWidth;

    /// <summary>How far the list is scrolled from its top, in units.</summary>
    public float Position;

    public virtual void OnDrag(PointerEvent pointer) => Position += pointer.Delta.Y / Placed.Canvas.Scale;

    public void OnWheel(float notches) => Position -= notches * UnitsPerNotch;

    /// <summary>Scrolls no further than it takes to show an object of the list.</summary>
    public void Reveal(in Placement target)
    {
        var (bottom, top) = (Placed.ToLocal(target.ScreenRect.Min).Y, Placed.ToLocal(target.ScreenRect.Max).Y);
        Position += Math.Max(0, RevealMargin - bottom) - Math.Max(0, top + RevealMargin - Placed.Size.Y);
    }

    protected override void Wake() => Scrollbar?.Changed += share => Position = share * range;

    internal override void OnPlaced()
    {
        range = Math.Max(0, Content.AreaIn(Placed.Size).Height - Placed.Size.Y);
        Position = Math.Clamp(Position, 0, range);
        Content.Size.X = range > 0 ? -ScrollbarWidth : 0;
        Content.AnchoredPosition = new Vector2(Content.Size.X / 2, Position);
        Scrollbar?.VisibleShare = range > 0 ? Placed.Size.Y / (Placed.Size.Y + range) : 1;
        Scrollbar?.Value = range > 0 ? Position / range : 0;
    }
}
