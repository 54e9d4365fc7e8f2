namespace Blokkar;

public sealed partial class PlayerInventory
{
    public const int InventoryView = 0;
    public const int CraftingTableView = 1;
    public const int ChestView = 2;

    public bool isOpen;

    /// <summary>The inventory panel.</summary>
    public SceneObject inventoryRect = null!;

    /// <summary>The part of the panel that belongs to each view.</summary>
    public SceneObject[] views = [];

    /// <summary>The recipe book of a crafting table.</summary>
    public SceneObject contentCraft = null!;

    /// <summary>The screens that take the panel's place: the recipe books and the creative pickers.</summary>
    public readonly List<SceneObject> otherScreens = [];

    bool hadScreenOpen;

    /// <summary>What the panel shows, or showed last.</summary>
    public int View { get; private set; }

    /// <summary>Whether the pointer belongs to the panel or to one of the screens in its place, rather than to the world.</summary>
    public bool AnyScreenOpen => isOpen || IsOtherScreenOpen;

    bool IsOtherScreenOpen => otherScreens.Exists(static screen => screen.Active);

    public void OpenInventory(int invOrCraft)
    {
        HideOtherScreens();
        View = invOrCraft;
        for (var view = 0; view < views.Length; view++)
            views[view].Active = view == View && (view != ChestView || OpenChestIndex >= 0);
        isOpen = inventoryRect.Active = true;
        UpdateCursor();
    }

    public void CloseInventory()
    {
        StowCarriedStack();
        isOpen = inventoryRect.Active = false;
        UpdateCursor();
    }

    public void CloseScreens()
    {
        HideOtherScreens();
        CloseInventory();
    }

    public void ChangeInventoryState()
    {
        csm.HpBar.Active = isOpen;
        if (isOpen)
            CloseInventory();
        else
            OpenInventory(InventoryView);
    }

    public void openCraftTab()
    {
        CloseScreens();
        contentCraft.Active = true;
    }

    void HideOtherScreens() => otherScreens.ForEach(static screen => screen.Active = false);

    void ReadScreenKeys()
    {
        var pressed = Input.WasPressed(Key.E) || Input.WasPressed(PadButton.Back);
        if (!pressed || player.escapeMenuOpen || Input.WantsText)
            return;
        if (isOpen || contentCraft.Active || csm.craftingBlockBar.Active)
            CloseScreens();
        else if (player.TakesInput || AnyScreenOpen)
            OpenInventory(InventoryView);
    }

    /// <summary>Frees the cursor while a screen is up, whoever opened it, and captures it again afterwards.</summary>
    void UpdateCursor()
    {
        var open = AnyScreenOpen;
        if (open || hadScreenOpen)
            Input.CursorLocked = !open && player.pcInput && !player.escapeMenuOpen && !PlayerHealthHunger.dead;
        hadScreenOpen = open;
    }
}
