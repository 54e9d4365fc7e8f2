namespace Blokkar;

/// <summary>
/// All that the player owns, as one list of slots (see <see cref="SlotIndex"/>), with the hotbar selection and the inventory screen.
/// Cells, icons and models watch the slots, so an operation only has to change those.
/// </summary>
public sealed partial class PlayerInventory : Component
{
    public const int maxStackSize = 64;

    /// <summary>The slots that take new items: the hotbar and the main inventory.</summary>
    public const int slotAmount = 36;

    public readonly List<Slot> slots = [.. Enumerable.Range(0, SlotIndex.FirstChest).Select(index => new Slot(index))];

    public Player player = null!;
    public CreativeSurvivalMode csm = null!;

    /// <summary>The player starts with one of each.</summary>
    public List<BlockType> startItem = [];

    /// <summary>Raised whenever items are added; whoever reads it lowers it.</summary>
    public bool addedItem;

    /// <summary>The player keeps what is in their hand: no screen opens, no other slot is picked and nothing is dropped.</summary>
    public bool isLocked;

    protected override void Start()
    {
        foreach (var type in startItem)
            AddItem(type, 1);
        World.Instance?.BlockEdited += SpillLostChest;
    }

    protected override void Update()
    {
        if (!isLocked)
        {
            ReadScreenKeys();
            ReadHotbarKeys();
        }
        UpdateSelectedSlotUI();
        UpdatePickedUpSlotVisual();
    }

    protected override void LateUpdate() => UpdateCursor();

    protected override void OnDisable()
    {
        if (PlayerHealthHunger.dead)
            CloseScreens();
    }
}
