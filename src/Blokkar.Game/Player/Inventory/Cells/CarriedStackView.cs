namespace Blokkar;

/// <summary>Shows that a stack is carried: in a cell of its own beside the panel, and under the mouse.</summary>
public sealed class CarriedStackView : Component
{
    public required PlayerInventory inventory;
    public required SceneObject selectedSlotParentMobile;
    public required UiRect pickedUpItemRect;

    protected override void Update()
    {
        selectedSlotParentMobile.Active = inventory.hasPickSlot;
        pickedUpItemRect.Object.Active = inventory.hasPickSlot && inventory.player.pcInput;
        if (pickedUpItemRect.Object.Active)
            pickedUpItemRect.MoveTo(Input.MousePosition);
    }
}
