/*
 * Defines three houses as block sketches and turns a set of typed cells into a template of
 * see-through ghosts. Cells filters a sketch, and Ghosts passes the result to GhostsOf, which
 * makes one child per cell and gives it a HouseBlocks with the cell's block type. HouseScreens
 * lists the houses and also calls GhostsOf directly for an unfinished one.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>A house to build, drawn around its middle from the layer that stands on the ground. Its door is on the -z side.</summary>
public sealed record Blueprint(Phrase Name, BlockSketch Sketch)
{
    /// <summary>
    /// Built on the first read and kept. The order of steps in a sketch matters, as Air and Door
    /// replace what earlier steps drew: the cabin's walls fill (0, 0, -2) before Door takes that
    /// cell and Air the one above it.
    /// </summary>
    public static IReadOnlyList<Blueprint> All => field ??=
    [
        new(HouseText.Cabin, new BlockSketch()
            .Walls(WoodenPlank, -2, 0, -2, 2, 2, 2).Corners(BlockType.Log, 2, 2, 0, 2)
            .Set(Glass, [new(-2, 1, 0), new(2, 1, 0), new(0, 1, 2)])
            .Walls(SprucePlanks, -2, 3, -2, 2, 3, 2).Box(SprucePlanks, -1, 3, -1, 1, 4, 1).Box(Air, 0, 3, -1, 0, 3, 1)
            .Set(Door, 0, 0, -2).Set(Air, 0, 1, -2)),
        new(HouseText.BrickHouse, new BlockSketch()
            .Walls(Brick, -3, 0, -2, 3, 2, 2).Corners(Quartz, 3, 2, 0, 2)
            .Set(Window, [new(-2, 1, -2), new(2, 1, -2), new(-3, 1, 0), new(3, 1, 0)])
            .Box(SprucePlanks, -4, 3, -3, 4, 3, 3).Box(SprucePlanks, -4, 4, -2, 4, 4, 2).Box(SprucePlanks, -4, 5, -1, 4, 5, 1)
            .Box(Brick, -3, 3, -1, 3, 3, 1).Box(Air, -2, 3, -1, 2, 3, 1).Box(Air, -2, 4, 0, 2, 4, 0).Pillar(Brick, 2, 1, 5, 7)
            .Set(Door, 0, 0, -2).Set(Air, 0, 1, -2)),
        new(HouseText.Tower, new BlockSketch()
            .Walls(BrickStone, -2, 0, -2, 2, 5, 2).Walls(Cobblestone, -2, 0, -2, 2, 0, 2)
            .Set(Glass, [new(0, 4, -2), new(0, 4, 2), new(-2, 4, 0), new(2, 4, 0)])
            .Box(WoodenPlank, -2, 6, -2, 2, 6, 2).Set(Air, 1, 6, 1).Walls(BrickStone, -3, 6, -3, 3, 6, 3)
            .Corners(Cobblestone, 3, 3, 7, 7).Corners(Cobblestone, 1, 3, 7, 7).Corners(Cobblestone, 3, 1, 7, 7).Set(GlowStone, 0, 7, 0)
            .Set(Door, 0, 0, -2).Set(Air, 0, 1, -2)),
    ];

    static readonly Shader Ghostly = new Shader("surface", "LIT", "VOXEL").Blended(Blend.Alpha);
    static readonly Mesh Signboard = new MeshBuilder().Box(new Vector3(0.5f), new Vector3(0.8f)).Build();
    static readonly Color Wanted = Color.White with { A = 0.7f };
    static readonly Color Waiting = Color.Hex(0x7CB8FF, 0.3f);

    /// <summary>
    /// Air in a sketch only carves, so it is dropped here; otherwise it would get ghosts and be
    /// counted among the blocks on the house's card.
    /// </summary>
    public IEnumerable<KeyValuePair<Vector3Int, BlockType>> Cells => Sketch.Blocks.Where(block => block.Value != Air);

    public Template Ghosts => GhostsOf(Name.English, Cells);

    /// <summary>A ghost for each cell, placed by its offset from the house's origin.</summary>
    public static Template GhostsOf(string name, IEnumerable<KeyValuePair<Vector3Int, BlockType>> blocks) => new(name, house =>
    {
        foreach (var cells in blocks.GroupBy(cell => cell.Value, cell => cell.Key))
        {
            // A fixture has no faces, so its ghost shows its picture.
            var picture = cells.Key.Gameplay().sprite?.Texture;
            var look = new Material(picture == null ? Ghostly : Shader.UnlitTransparent, picture ?? BlockMaterials.Main.MainTexture);
            var mesh = picture == null ? null : Signboard;
            // Colour belongs to the material, so two colours need two materials. The renderers
            // start with looks[0], the Wanted one, and recolouring either material recolours the
            // ghosts of this type that use it.
            Material[] looks = [look, look.Clone()];
            (looks[0].Color, looks[1].Color) = (Wanted, Waiting);
            foreach (var ghost in cells.Select(cell => house.Child("Ghost", cell)))
            {
                var renderer = ghost.Add(new MeshRenderer { Mesh = mesh, Material = look, CastsShadows = false });
                ghost.Add(new HouseBlocks { type = cells.Key, child = renderer, mats = looks, particle = CreatureEffects.Sparks });
            }
        }
    });
}
