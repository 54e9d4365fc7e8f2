namespace Blokkar;

/// <summary>Keeps an icon showing whatever a slot holds.</summary>
public sealed class SlotView(UiblockVisual icon, Func<PlayerInventory.Slot?> slot) : Component
{
    protected override void LateUpdate()
    {
        if (slot() is { IsEmpty: false } stack)
            icon.Show(stack.type, stack.count, stack.durability);
        else
            icon.Show(BlockType.Nothing);
    }
}
