/*
 * Sketches the menu's islands block by block and turns each sketch into a mesh, built at its first
 * read and kept. Rock makes the ground, and the builders chained after it add to the sketch. Later
 * blocks replace earlier ones in the same cell, which is how water lies in sand and lamps in
 * walls, so the order of a chain matters. MeshOf comes last and draws just the uncovered faces.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The floating islands behind the main menu, as meshes that need no world.</summary>
static class MenuIsland
{
    /// <summary>Where the windmill's sails turn.</summary>
    public static readonly Vector3 Hub = new(-4, 10, -0.2f);

    public static Mesh Main => field ??= MeshOf(Rock(11, depth: 9)
        .Discs(Dirt, -4, 0, 4, 6.2f, 4.6f).Discs(Grass, -4, 1, 4, 6.2f).Discs(Dirt, -4, 1, 4, 4.2f).Discs(Grass, -4, 2, 4, 4.2f)
        .Discs(Sand, 3, 0, -6, 3.6f).Discs(Water, 3, 0, -6, 2.4f).Box(Water, 3, 0, -10, 4, 0, -7).Box(Water, 3, -9, -11, 4, 0, -11)
        .Windmill().Cottage()
        .Tree(BlockType.Log, Leaves, -7, 0, -4, 4).Tree(PinkLog, PinkLeaves, 2, 0, 9, 4).Tree(BirchLog, BirchLeaves, 9, 0, -3, 3)
        .Pillar(BlockType.Log, -2, -7, 1, 2).Set(GlowStone, -2, 3, -7));

    public static Mesh Islet => field ??= MeshOf(Rock(3.4f, depth: 4).Tree(SpruceLog, SpruceLeaves, 0, 0, 0, 3));

    /// <summary>
    /// Centred on its own origin, so that it spins about the hub when placed there; each vane is
    /// another one turned by a quarter.
    /// </summary>
    public static Mesh Sails => field ??= MeshOf(new BlockSketch()
        .Box(Quartz, 1, 1, 0, 4, 1, 0).Box(Quartz, -4, -1, 0, -1, -1, 0).Box(Quartz, -1, 1, 0, -1, 4, 0).Box(Quartz, 1, -4, 0, 1, -1, 0)
        .Box(BlockType.Log, -4, 0, 0, 4, 0, 0).Box(BlockType.Log, 0, -4, 0, 0, 4, 0));

    /// <summary>A grassy disc at height 0 on a ragged cone of earth and stone.</summary>
    public static BlockSketch Rock(float radius, int depth)
    {
        var rock = new BlockSketch().Discs(Grass, 0, 0, 0, radius);
        // The keys are copied first because the pillars add cells to the collection being walked.
        foreach (var top in rock.Blocks.Keys.ToList())
        {
            // Depth shrinks from the middle to the rim, and the scatter makes it ragged. For
            // radius 11 and depth 9, with a scatter of 0, the middle reaches 10 down and the rim
            // 1. Dirt then replaces the upper two cells of stone.
            var reach = 1 + (int)(depth * (1 - new Vector2(top.x, top.z).Length() / radius) + 2.4f * Scatter.At(top.x, top.z, 5));
            rock.Pillar(Stone, top.x, top.z, -reach, -1).Pillar(Dirt, top.x, top.z, -Math.Min(reach, 2), -1);
        }
        return rock.Speckle(Stone, GoldOre, 0.06f).Speckle(Stone, DiamondOre, 0.04f);
    }

    static BlockSketch Windmill(this BlockSketch land) => land
        .Box(SandBrick, -6, 3, 2, -2, 5, 6).Box(Quartz, -5, 6, 2, -3, 11, 5).Box(BlockType.Log, -4, 10, 1, -4, 10, 1)
        .Pillar(WoodenPlank, -4, 2, 3, 4)
        .Box(Brick, -6, 12, 1, -2, 12, 6).Box(Brick, -5, 13, 2, -3, 13, 5).Box(Brick, -4, 14, 3, -4, 14, 4).Set(GlowStone, -4, 8, 5);

    static BlockSketch Cottage(this BlockSketch land) => land
        .Box(WoodenPlank, 3, 1, 0, 7, 3, 4).Pillar(BlockType.Log, 3, 0, 1, 3).Pillar(BlockType.Log, 7, 0, 1, 3)
        .Pillar(BlockType.Log, 3, 4, 1, 3).Pillar(BlockType.Log, 7, 4, 1, 3)
        .Box(Brick, 2, 4, -1, 8, 4, 5).Box(Brick, 3, 5, -1, 7, 5, 5).Box(Brick, 4, 6, -1, 6, 6, 5).Pillar(Stone, 7, 3, 6, 7)
        .Pillar(SpruceLog, 5, 0, 1, 2).Set(GlowStone, 7, 2, 2).Set(GlowStone, 5, 2, 4).Set(GlowStone, 3, 2, 2);

    /// <summary>
    /// The trunk's top cell stands in the lowest layer of leaves: with height 4 on ground 0, the
    /// trunk fills 1 to 4 and the crown 4 to 7.
    /// </summary>
    static BlockSketch Tree(this BlockSketch land, BlockType trunk, BlockType crown, int x, int y, int z, int height) =>
        land.Discs(crown, x, y + height, z, 2.3f, 2.3f, 1.5f, 1).Pillar(trunk, x, z, y + 1, y + height);

    /// <summary>The faces that can be seen, with cells centred on their positions and shaded by the side that they face.</summary>
    static Mesh MeshOf(BlockSketch sketch)
    {
        var builder = new MeshBuilder();
        var tileSize = new Vector2(1f / BlockAtlas.Columns, 1f / BlockAtlas.Rows);
        foreach (var (cell, type) in sketch.Blocks)
        {
            var design = BlockDesigns.Of(type);
            foreach (var side in MeshBuilder.Sides)
            {
                var ahead = cell + new Vector3Int((int)side.X, (int)side.Y, (int)side.Z);
                // Any block ahead hides the face, water and leaves included.
                if (sketch.Blocks.ContainsKey(ahead))
                    continue;
                var place = BlockAtlas.PlaceOf(side.Y > 0 ? design.Top : side.Y < 0 ? design.Bottom : design.Side);
                // Looks at the six cells above the empty one in front of the face; a block there
                // dims the face by a fifth.
                var roofed = Enumerable.Range(1, 6).Any(up => sketch.Blocks.ContainsKey(ahead + Vector3Int.Up * up));
                // A top gets 1, a bottom 0.68, and the x sides 0.92 and 0.76; a roofed top drops
                // to 0.8. Glowstone skips all this.
                var light = type == GlowStone ? 1 : (0.84f + 0.16f * side.Y + 0.08f * side.X - 0.04f * side.Z) * (roofed ? 0.8f : 1);
                var tile = new Rect(new Vector2(place.x, place.y) * tileSize, tileSize);
                builder.Side(new Vector3(cell.x, cell.y, cell.z), Vector3.One, side, tile, Color.Grey(light));
            }
        }
        return builder.Build();
    }
}
