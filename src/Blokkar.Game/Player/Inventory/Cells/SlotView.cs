namespace Blokkar;

/// <summary>Keeps an icon showing whatever a slot holds.</summary>
public sealed class SlotView(UiblockVisual icon, Func<PlayerInventory.Slot?> slot) : Component
{
    protected override void LateUpdate() => icon.Show(slot());
}
