namespace Blokkar;

/// <summary>Names the held item for a moment, by its type's name in <see cref="BlockType"/>, when the mouse wheel turns.</summary>
public sealed class ItemNameVisual : Component
{
    public required Label text;
    public required PlayerInventory playerInventory;
    public required Animator animator;

    public void ChangedItem()
    {
        if (playerInventory.Selected.type == BlockType.Nothing)
            return;
        text.Phrase = playerInventory.Selected.type.ToString();
        animator.Rebind();
        animator.Play("1");
    }

    // Late, so that the wheel has already moved the selection. Over a screen the wheel also scrolls its lists, and the name
    // would cover the screen's hints.
    protected override void LateUpdate()
    {
        if (Input.GetAxis("Mouse ScrollWheel") != 0 && !playerInventory.AnyScreenOpen)
            ChangedItem();
    }
}
