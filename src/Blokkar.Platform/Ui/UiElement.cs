namespace Blokkar.Platform;

/// <summary>A component that takes part in a canvas's pass over its objects.</summary>
public abstract class UiElement : Component
{
    internal Placement Placed;
    int pass;

    /// <summary>Where the element was when its canvas last arranged itself.</summary>
    public ref readonly Placement Placement => ref Placed;

    /// <summary>Whether that pass reached the element, which it does not in a hidden panel.</summary>
    public bool IsShown => Placed.Canvas is { } canvas && canvas.Pass == pass && canvas.IsLive && IsLive;

    /// <summary>Changes what the object and its children inherit.</summary>
    internal virtual void Affect(ref Placement placement)
    {
    }

    internal void Place(in Placement placement)
    {
        (Placed, pass) = (placement, placement.Canvas.Pass);
        OnPlaced();
    }

    /// <summary>Called before the children are placed, so a control may still move its parts.</summary>
    internal virtual void OnPlaced()
    {
    }
}
