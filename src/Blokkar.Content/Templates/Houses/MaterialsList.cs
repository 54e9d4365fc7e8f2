namespace Blokkar.Content;

/// <summary>Shows which blocks the house that was confirmed last still needs.</summary>
sealed class MaterialsList(Player player, SceneObject panel) : Component
{
    const int MostKinds = 6;

    readonly PlayerInventory.Slot[] needed = [.. Enumerable.Range(0, MostKinds).Select(index => new PlayerInventory.Slot(index))];
    ILookup<BlockType, HouseBlocks>? ghosts;
    SceneObject? house;
    int counted;

    public static MaterialsList AddTo(PlayerRig rig)
    {
        var panel = rig.GameUi.Child("Materials").At(Anchor.Top, 0, -22, MostKinds * ItemWidgets.CellSize, 30).Hidden();
        rig.AboveCrosshair.Add(panel);
        panel.Label(HouseText.StillNeeded).Across(Anchor.Top, 0, 12).Outlined();
        var list = rig.Object.Add(new MaterialsList(rig.Player, panel));
        foreach (var slot in list.needed)
        {
            var cell = panel.Cell("Needed", (slot.index - (MostKinds - 1) / 2f) * ItemWidgets.CellSize, -6).Showing(() => slot);
            cell.Require<Image>().BlocksPointer = false;
        }
        return list;
    }

    public void Follow(SceneObject confirmed)
    {
        (house, counted) = (confirmed, 0);
        ghosts = confirmed.GetAllInChildren<HouseBlocks>().ToLookup(ghost => ghost.type);
    }

    protected override void Update()
    {
        var left = house?.Transform.Children.Count ?? 0;
        panel.Active = left > 0 && HouseClick.canBuild && player.TakesInput;
        if (left == counted)
            return;

        counted = left;
        foreach (var slot in needed)
        {
            var kind = ghosts!.ElementAtOrDefault(slot.index);
            (slot.type, slot.count) = (kind?.Key ?? BlockType.Nothing, kind?.Count(ghost => ghost.IsAlive()) ?? 0);
        }
        if (left == 0)
            Audio.Play(UiSounds.Success);
    }
}
