namespace Blokkar.Driver;

/// <summary>
/// Where a crash trial finds a chest in the creative palette, and the cells of the chest screen, in a window of its size; and the
/// pixels by which it tells that an item screen is up. Found once by playing the same way here, on the manual clock.
/// </summary>
/// <param name="PaletteList">Where the mouse rests while the palette scrolls.</param>
/// <param name="PaletteNotches">How many notches of the wheel bring a freshly opened palette to its chest.</param>
/// <param name="ChestTile">Where the palette's chest lies then, and the pixels that its picture shows there.</param>
/// <param name="Pocket">The cells of the pocket's slots after the first, which keeps the chests.</param>
/// <param name="Chest">The cells of the open chest's slots.</param>
/// <param name="ScreenMarks">Pixels that an item screen, the palette or a chest, shows in these colours.</param>
/// <param name="EmptyCell">The colour of an empty cell's middle, which an item's picture covers.</param>
public sealed record ChestLayout(
    Vector2 PaletteList, int PaletteNotches, (Vector2 At, (Vector2Int At, Color32 Colour)[] Looks) ChestTile, Vector2[] Pocket, Vector2[] Chest,
    (Vector2Int At, Color32 Colour)[] ScreenMarks, Color32 EmptyCell)
{
    const int Notches = 12;

    public static ChestLayout Measure()
    {
        using var game = new GameDriver(host => host with { ScreenSize = CrashLayout.Window });
        CreativeSurvivalMode.creative = true;
        game.OpenFlatWorld();
        game.Land();

        game.Press(Key.T);
        var entry = Scenes.FindAll<CreativeBuildMesh>().Single(each => each.type == BlockType.Chest).Object;
        var list = OnWindow(game, entry.GetInParents<ScrollView>()!.Object);
        game.MoveMouseTo(Canvas.Locate(entry.GetInParents<ScrollView>()!.Object).ScreenRect.Centre);
        for (int notch = 0; notch < Notches; notch++)
            game.Scroll(-1);
        game.Wait(1);
        var tile = OnWindow(game, entry);
        if (Ui.ObjectAt(Canvas.Locate(entry).ScreenRect.Centre)?.Transform.IsWithin(entry.Transform) != true)
            throw new InvalidOperationException($"{Notches} notches of the wheel do not bring the palette to its chest.");
        var tileLooks = Marks(game, tile).ToArray();
        var marks = Marks(game, game.WindowPositionOf("Close"));
        game.Press(Key.T);

        game.Give(BlockType.Chest);
        game.Place(game.FeetCell + new Vector3Int(0, 0, 2));
        game.Press(MouseButton.Right);
        game.Press(MouseButton.Right);
        if (game.Inventory is not { isOpen: true, View: PlayerInventory.ChestView } inventory)
            throw new InvalidOperationException("The chest did not open.");
        var chest = SlotIndex.OfChest(inventory.OpenChestIndex);
        var empty = OnWindow(game, game.CellOf(chest));
        var found = new ChestLayout(list, Notches, (tile, tileLooks),
            [.. Enumerable.Range(1, PlayerInventory.slotAmount - 1).Select(slot => OnWindow(game, game.CellOf(slot)))],
            [.. Enumerable.Range(chest, SlotIndex.ChestSize).Select(slot => OnWindow(game, game.CellOf(slot)))],
            [.. marks.Intersect(Marks(game, game.WindowPositionOf("Close")))], game.Look() is var picture ? picture[(int)empty.X, picture.Height - 1 - (int)empty.Y] : default);
        return found.ScreenMarks is [] ? throw new InvalidOperationException("The palette and the chest screen share no pixel.") : found;
    }

    /// <summary>The pixel at a point of the window, and one to either side of it, in their colours.</summary>
    static IEnumerable<(Vector2Int, Color32)> Marks(GameDriver game, Vector2 point)
    {
        var picture = game.Look();
        var (x, y) = ((int)point.X, (int)point.Y);
        return new[] { -3, 0, 3 }.Select(dx => new Vector2Int(x + dx, y))
            .Select(at => (at, picture[at.x, picture.Height - 1 - at.y]));
    }

    static Vector2 OnWindow(GameDriver game, SceneObject control) =>
        Canvas.Locate(control).ScreenRect.Centre is var centre ? new Vector2(centre.X, Screen.Height - centre.Y) : default;
}
