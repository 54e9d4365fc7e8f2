/*
 * Shows the figure only while the inventory view is the current one, checked each frame, and turns
 * its head straight whenever it shows without the inventory being open.
 */
namespace Blokkar;

/// <summary>Shows the player's figure in the inventory view.</summary>
public sealed class PlayerInventoryCamera : Component
{
    public required PlayerInventory inventory;
    public required SceneObject gurdoModel;
    public required Transform gurdoHead;

    protected override void Update()
    {
        gurdoModel.Active = inventory.View == PlayerInventory.InventoryView;
        if (gurdoModel.Active && !inventory.isOpen)
            gurdoHead.LocalRotation = Quaternion.Identity;
    }
}
