/*
 * Builds ready-made structures as BlockSketch values, in coordinates of their own with the ground
 * at height 0. A method starts a fresh sketch, draws on it in a chain of calls and returns it, so
 * nothing is shared between calls. Order matters throughout: a later step draws over an earlier
 * one, which is how doors, windows and lamps are cut into solid walls. Some methods first take in
 * a shape from an older generator through Built, shifted to the middle, and then add to it or
 * carve it. Cottage, Ruin, Tower, Shrine, Temple and Garden open towards negative z.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>What stands in the landscape. Height 0 is the ground; lamps hang high, since light never spreads upward.</summary>
public static class Buildings
{
    /// <summary>Most builders of <see cref="structureDict"/> are centred on (20, 20).</summary>
    internal const int Recentre = -20;

    /// <summary>A timber-framed house with a gabled roof, a chimney, a lamp and a crafting table.</summary>
    public static BlockSketch Cottage(BlockType planks, BlockType beams, BlockType roof)
    {
        // The air goes in first, since drawn later it would erase the house. The planks at height
        // 1 are the floor, set inside a rim of cobblestone, so the room itself begins at height 2.
        // The beams replace the wall planks at the four corners.
        var house = new BlockSketch()
            .Box(Air, -4, 1, -5, 4, 9, 4)
            .Box(Cobblestone, -3, 0, -3, 3, 1, 3)
            .Box(planks, -2, 1, -2, 2, 1, 2)
            .Walls(planks, -3, 2, -3, 3, 4, 3)
            .Corners(beams, 3, 3, 1, 4);
        // Each turn moves the roof one block inwards and one up, from x = 4 at height 4 to x = 1
        // at height 7. The middle column, x = 0, is left for the ridge beam.
        for (var step = 0; step < 4; step++)
        {
            var (x, y) = (4 - step, 4 + step);
            // Fills the front and back gables between the two slopes. At step 0 the planks run
            // from -3 to 3 at height 5, and at step 3 only x = 0 at height 8 is left.
            house.Box(planks, 1 - x, y + 1, -3, x - 1, y + 1, -3).Box(planks, 1 - x, y + 1, 3, x - 1, y + 1, 3);
            // Each strip is two blocks high, so it overlaps the next one by a block: x = 4 covers
            // heights 4 and 5, x = 3 covers 5 and 6. With single blocks the slope would touch only
            // at its edges.
            house.Box(roof, -x, y, -4, -x, y + 1, 4).Box(roof, x, y, -4, x, y + 1, 4);
        }
        // These steps cut into finished walls and roof, so they must stay behind the loop. The
        // chimney at x = 2 rises to 9, two blocks above the roof there, and the door opens at
        // height 2, level with the floor. The slab at height 1 is the step up to it, and the
        // torches stand on the cobblestone laid at height 0.
        return house
            .Box(beams, 0, 8, -4, 0, 8, 4)
            .Pillar(Cobblestone, 2, 2, 2, 9)
            .Pillar(Air, 0, -3, 2, 3)
            .Set(Glass, [new(-2, 3, -3), new(2, 3, -3), new(0, 6, -3), new(0, 6, 3), new(0, 3, 3), new(-3, 3, 0), new(3, 3, 0)])
            .Set(GlowStone, 0, 7, 0)
            .Set(CraftingTable, -2, 2, 2)
            .Set(Furnace, 1, 2, 2)
            .Box(Cobblestone, -1, 0, -5, 1, 0, -4)
            .Set(WoodenSlab, 0, 1, -4)
            .Set(BlockType.Torch, [new(-1, 1, -5), new(1, 1, -5)])
            .Foundation(Cobblestone);
    }

    /// <summary>
    /// A disc of paving, a rim one block high and a roof on two posts; with a z of 0, Corners
    /// yields just the posts at x = -1 and x = 1. The water runs from -3 up to 1 through the middle
    /// of the paving, so it has to follow the stone and the foundation.
    /// </summary>
    public static BlockSketch Well(BlockType stone, BlockType posts, BlockType roof) => new BlockSketch()
        .Box(Air, -2, 1, -2, 2, 5, 2)
        .Cylinder(stone, 2.5f, 0, 0)
        .Foundation(stone)
        .Walls(stone, -1, 1, -1, 1, 1, 1)
        .Pillar(Water, 0, 0, -3, 1)
        .Corners(posts, 1, 0, 2, 3)
        .Box(roof, -2, 4, -1, 2, 4, 1)
        .Box(roof, -2, 5, 0, 2, 5, 0);

    /// <summary>The broken shell of a keep, with a prize under its floor.</summary>
    public static BlockSketch Ruin(int seed) => new BlockSketch()
        .Built(bench => bench.GenerateRuins(), Recentre, 0, Recentre, seed)
        .Foundation(MossyStone, 3)
        .Box(Air, -1, 1, -5, 1, 3, -4)
        .Set(MossyStoneBrick, 0, 0, 0)
        .Set(GoldOre, 0, -1, 0);

    /// <summary>A tapering watchtower with a beacon behind its battlements.</summary>
    public static BlockSketch Tower(BlockType brick, BlockType worn, BlockType beacon)
    {
        // The generated tower is lowered by ten, so its height 10 lands on the ground. The upper
        // walls must precede the window slits cut through them at heights 9 and 10. The three
        // Corners calls at height 15 put merlons at -3, -1, 1 and 3 along each side, with gaps at
        // -2, 0 and 2. The beacon replaces the middle of the deck at 13 and ends level with the
        // merlons.
        var tower = new BlockSketch()
            .Box(Air, -3, 1, -5, 3, 8, 3)
            .Built(bench => bench.medievalTower(), Recentre, -10, Recentre)
            .Box(Air, -1, 8, -1, 1, 9, 1)
            .Walls(Stone, -2, 5, -2, 2, 12, 2)
            .Box(Stone, -4, 0, -4, 4, 0, 4)
            .Box(Stone, -3, 13, -3, 3, 13, 3)
            .Walls(Stone, -3, 14, -3, 3, 14, 3)
            .Corners(Stone, 3, 3, 15, 15).Corners(Stone, 3, 1, 15, 15).Corners(Stone, 1, 3, 15, 15)
            .Corners(Air, 2, 0, 9, 10).Corners(Air, 0, 2, 9, 10)
            .Box(Air, 0, 1, -4, 0, 3, -3)
            .Pillar(beacon, 0, 0, 13, 15)
            .Foundation(Stone);
        // Everything so far is drawn in Stone, and the swap turns all of it into the chosen brick
        // at once. Speckle looks for that brick, so it has to come second.
        return tower.Swap(Stone, brick).Speckle(brick, worn, 0.25f);
    }

    /// <summary>The top of a buried pyramid, with a lit chamber and a treasure.</summary>
    public static BlockSketch Shrine() => new BlockSketch()
        .Built(bench => bench.pyramid(), Recentre, -12, Recentre)
        .Box(SandBrick, -8, 0, -8, 8, 0, 8)
        .Foundation(SandBrick)
        .Box(Air, -4, 1, -4, 4, 3, 4)
        .Box(SandBrick, -2, 1, -8, 2, 4, -4)
        .Box(Air, -1, 1, -8, 1, 3, -4)
        .Box(OrangeConcrete, -2, 4, -8, 2, 4, -8)
        .Corners(SandBrick, 8, 8, 1, 4)
        .Corners(BlockType.Torch, 8, 8, 5, 5)
        .Set(GlowStone, 0, 7, 0)
        .Set(GoldBlock, 0, 8, 0)
        .Set(EmeraldOre, 0, 1, 0);

    /// <summary>The summit of an overgrown stepped temple.</summary>
    public static BlockSketch Temple() => new BlockSketch()
        .Built(bench => bench.GenerateMayaTemple(), Recentre, -12, Recentre)
        .Box(MossyStone, -8, 0, -8, 8, 0, 8)
        .Foundation(MossyStone)
        .Box(Air, -1, 1, -8, 1, 3, 3)
        .Corners(BrickStone, 3, 3, 8, 10)
        .Box(MossyStoneBrick, -3, 11, -3, 3, 11, 3)
        .Set(GlowStone, 0, 7, 0)
        .Set(EmeraldOre, 0, 1, 2);

    /// <summary>A clay hut under a flat roof.</summary>
    public static BlockSketch Hut() => new BlockSketch()
        .Box(Air, -3, 1, -2, 3, 3, 2)
        .Built(bench => bench.GenerateDirtHouse(), -2, 0, -2)
        .Foundation(Dirt, 3)
        .Swap(Dirt, Clay)
        .Box(AcaciaPlanks, -3, 4, -3, 4, 4, 3)
        .Box(AcaciaPlanks, -1, 5, -1, 2, 5, 1)
        .Set(Air, [new(1, 2, -2), new(1, 2, 2), new(3, 2, 0)])
        .Set(BlockType.Torch, 2, 1, 1);

    /// <summary>A bed of flowers in rows, inside a low stone wall.</summary>
    public static BlockSketch Garden()
    {
        // The plot runs from -5 to 4, an even ten blocks, so its middle lies between -1 and 0.
        // That is why the gap in the wall is two blocks wide.
        var garden = new BlockSketch()
            .Box(Air, -5, 1, -5, 4, 4, 4)
            .Built(bench => bench.GeneratePlane(), -5, 0, -5)
            .Walls(MossyStone, -5, 0, -5, 4, 1, 4)
            .Foundation(Cobblestone)
            .Box(Air, -1, 1, -5, 0, 1, -5);
        // Index pairs each flower with its position, so rows 0 to 3 fall on z = -3, -1, 1 and 3,
        // with an empty strip between them. A fifth flower would land on z = 5, outside the wall.
        foreach (var (row, flower) in new[] { RedFlower, YellowFlower, WhiteFlower, BlueFlower }.Index())
            garden.Box(flower, -4, 1, 2 * row - 3, 3, 1, 2 * row - 3);
        // The path crosses the finished rows, and the air above it removes the flowers there. Each
        // row of eight keeps three on either side, at -4 to -2 and 1 to 3.
        return garden.Box(BlockType.Path, -1, 0, -5, 0, 0, 3).Box(Air, -1, 1, -4, 0, 1, 3);
    }

    /// <summary>Four open storeys of ice around a glowing core, with a prize at its foot.</summary>
    public static BlockSketch IceCastle()
    {
        var castle = new BlockSketch().Box(Air, -12, 1, -12, 12, 8, 12);
        for (var storey = 0; storey < 4; storey++)
        {
            // The floors shrink by two and rise by four: radius 12 at height 0, then 10 at 4, 8 at
            // 8 and 6 at 12.
            var (radius, y) = (12 - 2 * storey, 4 * storey);
            castle.Box(Snow, -radius, y, -radius, radius, y, radius);
            // The columns fill the three blocks between two floors. They stand at radius - 2,
            // which is the edge of the next floor: on the ground floor at 10, under a floor of
            // radius 10.
            castle.Corners(Ice, radius - 2, 3, y + 1, y + 3).Corners(Ice, 3, radius - 2, y + 1, y + 3);
        }
        // The light runs through the middle of the floors at 4, 8 and 12, so it must be drawn
        // after them. It starts at height 2 to leave height 1 to the ore.
        return castle
            .Built(bench => bench.GenerateIceCastle(), Recentre, 0, Recentre)
            .Corners(Ice, 6, 6, 16, 18)
            .Pillar(BlueLightBlock, 0, 0, 2, 23)
            .Set(DiamondOre, 0, 1, 0)
            .Foundation(Ice, 6);
    }

    /// <summary>Columns under a stepped roof, around a lamp.</summary>
    public static BlockSketch Pavilion(BlockType floor, BlockType columns, BlockType roof, BlockType lamp) => new BlockSketch()
        .Box(Air, -4, 1, -4, 4, 7, 4)
        .Box(floor, -4, 0, -4, 4, 0, 4)
        .Foundation(floor, 2)
        .Box(floor, -3, 1, -3, 3, 1, 3)
        .Corners(columns, 3, 3, 2, 5)
        .Box(roof, -4, 6, -4, 4, 6, 4)
        .Box(roof, -2, 7, -2, 2, 7, 2)
        .Pillar(lamp, 0, 0, 5, 8);

    /// <summary>A great gate with lamps in its lintel.</summary>
    public static BlockSketch Gate(BlockType brick, BlockType trim, BlockType lamp) => new BlockSketch()
        .Box(brick, -5, 0, -2, 5, 0, 2)
        .Foundation(brick)
        .Box(brick, -5, 1, -1, 5, 9, 1)
        .Box(Air, -3, 1, -1, 3, 6, 1)
        .Box(Air, -2, 7, -1, 2, 7, 1)
        .Box(trim, -6, 10, -1, 6, 10, 1)
        .Corners(trim, 5, 0, 11, 12)
        .Corners(lamp, 4, 1, 8, 8)
        .Box(lamp, 0, 8, -1, 0, 9, 1);

    /// <summary>A needle of rock with a light on its tip.</summary>
    public static BlockSketch Spire(BlockType rock, BlockType tip, int height) => new BlockSketch()
        .Cylinder(rock, 2.1f, -2, height / 4)
        .Cylinder(rock, 1.5f, 0, height / 2)
        .Cylinder(rock, 1, 0, height * 3 / 4)
        .Pillar(rock, 0, 0, 0, height)
        .Set(tip, 0, height + 1, 0);

    /// <summary>
    /// Discs lays one disc for each radius, going up from the given height. The main lump begins at
    /// -1, so its lowest layer is sunk in the ground and its top is at 2; the second makes it
    /// lopsided. Speckle comes last to mottle both.
    /// </summary>
    public static BlockSketch Boulder(BlockType rock, BlockType mottle) =>
        new BlockSketch().Discs(rock, 0, -1, 0, 1.5f, 1.9f, 1.5f, 1).Discs(rock, 1, 0, 1, 1.5f, 1).Speckle(rock, mottle, 0.35f);
}
