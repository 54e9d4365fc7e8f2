namespace Blokkar.Platform;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : UiElement
{
    public Color Color = Color.White;

    /// <summary>Whether pointers stop here, and so reach the handlers on this object or above it.</summary>
    public bool BlocksPointer;

    /// <summary>Whether a mask leaves nothing of it, as of the rows that are scrolled out of a list.</summary>
    public bool IsClippedAway => Placed.Clip is { } clip && !Placed.Area.IsEmpty && !clip.Overlaps(Placed.BoxAround(Placed.Area));

    protected internal abstract void Draw(UiBatch batch);
}
