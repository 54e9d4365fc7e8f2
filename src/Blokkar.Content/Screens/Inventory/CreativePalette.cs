using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The creative mode's list of everything: blocks, then plants and furniture, tools, and other items.</summary>
public sealed class CreativePalette(PlayerInventory inventory, SceneObject grid) : Component
{
    const int Columns = 8;
    const float EntrySize = 19;

    /// <summary>What only the game itself puts into the world.</summary>
    static readonly BlockType[] Unlisted =
        [Nothing, Air, Destruction1, BlockType.Collider, ColliderSolide, DoorOpen, DoorTook, NetherPortalBlock, Fire];

    public static IEnumerable<BlockType> Types => BlockDesigns.InTableOrder
        .Where(design => !Unlisted.Contains(design.Type))
        .OrderBy(design => (design.Form == Form.Item, design.Form != Form.Item && design.Icon != null))
        .Select(design => design.Type);

    internal static SceneObject AddTo(SceneObject gameUi, PlayerInventory inventory)
    {
        var screen = gameUi.ItemScreen("Creative palette");
        screen.Title(InventoryText.AllBlocks);
        var grid = screen.List("Palette").Stretched(6).Content.Object.Grid(EntrySize, EntrySize, Columns, spacing: 0);
        return screen.Add(new CreativePalette(inventory, grid)).Object;
    }

    /// <summary>The entries are many, so they are made when the palette first opens.</summary>
    protected override void Wake()
    {
        foreach (var type in Types)
        {
            var entry = grid.Panel(type.ToString(), Theme.Slot);
            entry.Add(new Selectable { HoverImage = entry.Require<Image>(), HoverSprite = Theme.CardHover });
            var number = type.Gameplay().isDurable ? 1 : PlayerInventory.maxStackSize;
            var giver = entry.Add(new CreativeBuildMesh { inventory = inventory, icon = entry.Icon(), type = type, number = number });
            entry.LockUnlessBought(type, giver);
        }
    }
}
