namespace Blokkar;

/// <summary>A list that dragging does not move, for contents that take drags themselves.</summary>
public sealed class NonDragScrollRect : ScrollView
{
    public override void OnDrag(PointerEvent pointer)
    {
    }
}
