namespace Blokkar.Content;

/// <summary>Cells and icons, for every screen that shows items.</summary>
public static class ItemWidgets
{
    public const float CellSize = 18;

    const float BlockSize = 10;

    /// <summary>Shows a block's top and two of its sides.</summary>
    static readonly Quaternion BlockView = Rotations.Euler(-30, 0, 0) * Rotations.Euler(0, 45, 0);

    /// <summary>An icon that fills its parent.</summary>
    public static readonly Template UIBlockPrefab = new("Icon", icon =>
    {
        var picture = icon.Child("Sprite").Sized(16, 16).Add(new Image { BlocksPointer = false, Enabled = false });
        var block = icon.Child("Block").Sized(0, 0).Child("View");
        (block.Transform.LocalRotation, block.Transform.LocalScale) = (BlockView, new Vector3(BlockSize));
        var cube = block.AddCube(BlockMaterials.Icon);
        (cube.DrawnByCanvas, cube.Enabled) = (true, false);

        var wear = icon.Child("Wear").At(Anchor.Centre, 0, -6.5f, 14, 3).Hidden();
        wear.Add(new Image { Color = Color.Black, BlocksPointer = false });
        var fill = wear.Child("Fill").Stretched(0, 1, 0, 0).Add(new Image { BlocksPointer = false });
        var count = icon.Label("", Anchor.BottomRight).At(Anchor.Centre, -2, 2, CellSize, CellSize).Outlined();
        (count.Size, count.Overflow) = (Theme.SmallText, Overflow.Spill);
        icon.Add(new UiblockVisual { picture = picture, cube = cube, countText = count, sliderDura = fill });
    });

    public static UiblockVisual Icon(this SceneObject cell) => UIBlockPrefab.Instantiate(cell.Transform).Require<UiblockVisual>();

    /// <summary>An empty cell, by its middle from the middle of its parent.</summary>
    public static SceneObject Cell(this SceneObject parent, string name, float x = 0, float y = 0, float size = CellSize) =>
        parent.Panel(name, Theme.Slot).At(Anchor.Centre, x, y, size, size);

    /// <summary>Gives a cell an icon that follows a slot.</summary>
    public static SceneObject Showing(this SceneObject cell, Func<PlayerInventory.Slot?> slot) =>
        cell.Add(new SlotView(cell.Icon(), slot)).Object;

    /// <summary>A tint or a frame over an object, which pointers pass through.</summary>
    public static SceneObject Overlay(this SceneObject parent, string name, Color colour, Sprite? look = null) =>
        parent.Child(name).Add(new Image { Sprite = look, Color = colour, BlocksPointer = false }).Object;
}
