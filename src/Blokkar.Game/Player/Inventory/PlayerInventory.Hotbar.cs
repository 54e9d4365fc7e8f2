namespace Blokkar;

public sealed partial class PlayerInventory
{
    public const int HotbarPitch = 20;

    public int selectedSlotIndex;

    /// <summary>The frame around the selected hotbar cell.</summary>
    public UiRect selectedSlotRect = null!;

    /// <summary>The parent of held models.</summary>
    public Transform weaponHolder = null!;

    /// <summary>Shown while the hand is empty.</summary>
    public SceneObject arm = null!;

    /// <summary>The first entry is the model of a held block.</summary>
    public Template[] block = [];

    public SceneObject? currentHeld;

    /// <summary>The held model has to be made anew.</summary>
    public bool canUpdate;

    BlockType previousSelectedType;

    public Slot Selected => slots[selectedSlotIndex];

    public void ChangeSlot(int i)
    {
        if (i == selectedSlotIndex)
            return;
        selectedSlotIndex = i;
        canUpdate = true;
        UpdateSelectedSlotUI();
    }

    public void UpdateSelectedSlotUI()
    {
        if (canUpdate || Selected.type != previousSelectedType)
            CheckBlockVisual();
        selectedSlotRect.AnchoredPosition = new Vector2(HotbarPitch * (selectedSlotIndex - SlotIndex.HotbarSize / 2), -1);
    }

    /// <summary>Puts the selected item's model into the hand, or shows the bare arm.</summary>
    public void CheckBlockVisual()
    {
        Discard(ref currentHeld);
        currentHeld = CreateHeldModel(Selected.type, weaponHolder);
        arm.Active = currentHeld == null;
        previousSelectedType = Selected.type;
        canUpdate = false;
    }

    /// <summary>The type's own model, or else its block, in a hand; null for <see cref="BlockType.Nothing"/>.</summary>
    public SceneObject? CreateHeldModel(BlockType type, Transform hand)
    {
        if (type == BlockType.Nothing)
            return null;
        var model = (type.Gameplay().model ?? block[0]).Instantiate(hand);
        model.SetBranchLayer(hand.Object.Layer);
        model.Get<blockHeldType>()?.blockType = type;
        return model;
    }

    /// <summary>Destruction waits for the frame's end, and until then an old model must neither act nor be drawn.</summary>
    internal static void Discard(ref SceneObject? model)
    {
        if (model.IsAlive())
        {
            model.Active = false;
            model.Destroy();
        }
        model = null;
    }

    void ReadHotbarKeys()
    {
        if (player.escapeMenuOpen)
            return;
        var step = (Input.WasPressed(PadButton.RightShoulder) ? 1 : 0) - (Input.WasPressed(PadButton.LeftShoulder) ? 1 : 0);

        // In the books and the palette the wheel scrolls the lists.
        if (player.pcInput && !IsOtherScreenOpen)
            step -= Math.Sign(Input.GetAxis("Mouse ScrollWheel"));
        ChangeSlot((selectedSlotIndex + step + SlotIndex.HotbarSize) % SlotIndex.HotbarSize);

        for (var slot = 0; player.pcInput && slot < SlotIndex.HotbarSize; slot++)
        {
            if (Input.WasPressed(Key.Digit1 + slot))
                ChangeSlot(slot);
        }
    }
}
