namespace Blokkar.Platform;

/// <summary>Cuts the children off at the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiElement
{
    internal override void Affect(ref Placement placement)
    {
        var box = placement.BoxAround(placement.Area);
        placement.Clip = placement.Clip?.Intersect(box) ?? box;
    }
}
