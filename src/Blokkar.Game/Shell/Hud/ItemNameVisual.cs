namespace Blokkar;

/// <summary>Names the held item for a moment when the player picks another hotbar slot.</summary>
public sealed class ItemNameVisual : Component
{
    public required Label text;
    public required PlayerInventory playerInventory;
    public required Animator animator;
    public Func<BlockType, Phrase> nameOf = type => type.ToString();

    int namedSlot;

    public void ChangedItem()
    {
        namedSlot = playerInventory.selectedSlotIndex;
        if (playerInventory.Selected.type == BlockType.Nothing)
            return;
        text.Phrase = nameOf(playerInventory.Selected.type);
        animator.Rebind();
        animator.Play("1");
    }

    // Late, so that the wheel, a key, a shoulder button or a finger has already moved the selection.
    protected override void LateUpdate()
    {
        if (playerInventory.selectedSlotIndex != namedSlot)
            ChangedItem();
    }
}
