namespace Blokkar.Content;

/// <summary>Shows which blocks the house that was confirmed last still needs, side by side and centred.</summary>
sealed class MaterialsList(Player player, SceneObject panel) : Component
{
    const int MostKinds = 6;
    const float CellY = -6;

    readonly PlayerInventory.Slot[] needed = [.. Enumerable.Range(0, MostKinds).Select(index => new PlayerInventory.Slot(index))];
    readonly List<SceneObject> cells = [];
    ILookup<BlockType, HouseBlocks>? ghosts;
    SceneObject? house;
    HelicopterScript? helicopter;
    int counted;

    public static MaterialsList AddTo(PlayerRig rig)
    {
        var panel = rig.GameUi.Child("Materials").At(Anchor.Top, 0, -22, MostKinds * ItemWidgets.CellSize, 30).Hidden();
        rig.AboveCrosshair.Add(panel);
        panel.Label(HouseText.StillNeeded).Across(Anchor.Top, 0, 12).Outlined();
        var list = rig.Object.Add(new MaterialsList(rig.Player, panel));
        foreach (var slot in list.needed)
        {
            var cell = panel.Cell("Needed", 0, CellY).Showing(() => slot);
            cell.Require<Image>().BlocksPointer = false;
            list.cells.Add(cell);
        }
        return list;
    }

    public void Follow(SceneObject confirmed)
    {
        (house, counted) = (confirmed, 0);
        ghosts = confirmed.GetAllInChildren<HouseBlocks>().ToLookup(ghost => ghost.type);
    }

    protected override void Start() => helicopter = Scenes.Find<HelicopterScript>();

    /// <summary>A flying helicopter's clock takes the top of the screen, and nothing is placed from the air.</summary>
    protected override void Update()
    {
        var left = house?.Transform.Children.Count ?? 0;
        panel.Active = left > 0 && HouseClick.canBuild && player.TakesInput && helicopter?.helico != true;
        if (left == counted)
            return;

        counted = left;
        // A kind that is done gives up its cell, so that no empty cell is left in the row.
        var kinds = ghosts!.Select(kind => (kind.Key, Count: kind.Count(ghost => ghost.IsAlive()))).Where(kind => kind.Count > 0)
            .Take(MostKinds).ToList();
        foreach (var slot in needed)
        {
            var (type, count) = slot.index < kinds.Count ? kinds[slot.index] : (BlockType.Nothing, 0);
            (slot.type, slot.count) = (type, count);
            cells[slot.index].Active = type != BlockType.Nothing;
            cells[slot.index].At(Anchor.Centre, (slot.index - (kinds.Count - 1) / 2f) * ItemWidgets.CellSize, CellY);
        }
        if (left == 0)
            Audio.Play(UiSounds.Success);
    }
}
