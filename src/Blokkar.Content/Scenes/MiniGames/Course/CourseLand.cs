/*
 * Lays the obstacle course over a shallow sea. AddTo gives the terrain SeaAt for its columns and
 * the sketch from Draw for the course itself. Draw walks the legs of CourseLayout in order, sets
 * the blocks for each mark's sign, and ends a leg with a pad or, for the last one, the summit. The
 * small builders draw around their own origin, and Insert moves them into place.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The blocks of the obstacle course: its stages, checkpoints and islands, high over a warm sea.</summary>
static class CourseLand
{
    const int SeaLevel = 32;

    /// <summary>The middle of the starting green.</summary>
    public static readonly Vector3Int Green = CourseLayout.Origin + Vector3Int.Back * 5;

    public static TerrainGenerator AddTo(SceneObject host) => Terrains.Sculpted(host, SeaAt).With(Draw());

    /// <summary>
    /// Heights run from 30 to 35, against a sea at 32: noise of 0.62 gives 18 - 18 = 0 and so sand
    /// at 32, while 0.72 gives 21 - 18 = 3 and grass at 35.
    /// </summary>
    static LandColumn SeaAt(int x, int z)
    {
        int height = SeaLevel + Math.Clamp((int)(30 * GradientNoise.Sample(x * 0.04f + 40.3f, z * 0.04f + 17.7f)) - 18, -2, 3);
        return new LandColumn(height, height > SeaLevel + 1 ? Grass : Sand, SeaLevel, Rock: Sand);
    }

    /// <summary>Drawn for each world rather than kept, so that the course's cells are not held once the player has left.</summary>
    static BlockSketch Draw()
    {
        var level = new BlockSketch().Insert(StartingGreen(), Green);
        foreach (var leg in CourseLayout.Legs)
        {
            foreach (var mark in leg.Marks)
                level.Insert(BlocksOf(mark.Sign, leg.Stage), mark.Cell);
            level.Insert(leg == CourseLayout.Legs[^1] ? Summit() : CheckpointPad(leg.Stage), leg.To);
            if (leg.Number < CourseLayout.Legs.Count - 3)
                level.Insert(Islet(leg), Beside(leg));
        }
        // The planks come last, to replace the middle of the green's top: 3 wide and 12 long, they
        // end under the gate at z + 7.
        return level.Box(WoodenPlank, Green.x - 1, Green.y, Green.z - 4, Green.x + 1, Green.y, Green.z + 7);
    }

    /// <summary>Half way along a stage, and half way to the next turn of the spiral outside it.</summary>
    static Vector3Int Beside(CourseLeg leg) =>
        leg.From + (leg.Heading - CourseLayout.RightOf(leg.Heading)) * (CourseLayout.StageLength / 2) + Vector3Int.Down * (leg.Number % 4);

    /// <summary>
    /// A sign that is not listed gives a plain tile, while t, M and m give no blocks. W, S and D
    /// rise to height 3; D has trim at height 0, where the others have floor.
    /// </summary>
    static BlockSketch BlocksOf(char sign, CourseStage stage) => sign switch
    {
        't' or 'M' or 'm' => new BlockSketch(),
        'W' => Tile(stage).Pillar(stage.Trim, 0, 0, 1, 2).Set(stage.Floor, 0, 3, 0),
        'S' => Tile(stage).Pillar(stage.Trim, 0, 0, 1, 2).Set(GlowStone, 0, 3, 0),
        'D' => new BlockSketch().Pillar(stage.Trim, 0, 0, -1, 1).Set(Furnace, 0, 2, 0).Set(stage.Trim, 0, 3, 0),
        _ => Tile(stage),
    };

    static BlockSketch Tile(CourseStage stage) => new BlockSketch().Set(stage.Floor, 0, 0, 0).Set(stage.Trim, 0, -1, 0);

    /// <summary>
    /// Each box replaces the middle of the one before, 5 wide, then 3, with one lantern at the
    /// centre. The discs beneath widen from height -4 to -1, up to the pad at 0.
    /// </summary>
    static BlockSketch CheckpointPad(CourseStage stage) => new BlockSketch()
        .Discs(stage.Trim, 0, -4, 0, 0, 1, 1.5f, 2.3f)
        .Box(Quartz, -2, 0, -2, 2, 0, 2).Box(EmeraldBlock, -1, 0, -1, 1, 0, 1).Set(SeaLantern, 0, 0, 0).Corners(stage.Trim, 2, 2, 0, 0);

    static BlockSketch StartingGreen() => MenuIsland.Rock(8.4f, depth: 8)
        .Insert(TreeShapes.Round(BlockType.Log, Leaves, 4), new(-6, 0, -4))
        .Insert(TreeShapes.Round(PinkLog, PinkLeaves, 5), new(5, 0, -5))
        .Pillar(SpruceLog, -3, 7, 0, 5).Pillar(SpruceLog, 3, 7, 0, 5)
        .Insert(Chequered(), new(0, 5, 7))
        .Set(RedFlower, [new(-3, 1, 5), new(4, 1, 4), new(-2, 1, -5)]).Set(YellowFlower, [new(2, 1, 5), new(-5, 1, 5), new(3, 1, -3)]);

    /// <summary>The finish, which is entered along +z like the start.</summary>
    static BlockSketch Summit() => new BlockSketch()
        .Insert(MenuIsland.Rock(7.4f, depth: 12), new(0, 0, 5))
        .Box(Quartz, -2, 0, -2, 2, 0, 8).Box(GoldBlock, -1, 0, -1, 1, 0, 1).Box(Quartz, -5, 0, 5, 5, 0, 7)
        .Pillar(Quartz, -3, 1, 0, 5).Pillar(Quartz, 3, 1, 0, 5).Insert(Chequered(), new(0, 5, 1))
        .Insert(Cup(), new(0, 1, 10));

    /// <summary>
    /// The radii are one a layer from height 1 up: a foot, a stem at 2 and 3, then a bowl that
    /// widens to 2.3 at heights 6 to 8, with glowstone inside the rim. The corners have z at 0, so
    /// they make a handle on each side.
    /// </summary>
    static BlockSketch Cup() => new BlockSketch()
        .Box(Obsidienne, -1, 0, -1, 1, 0, 1).Discs(GoldBlock, 0, 1, 0, 1, 0, 0, 1, 1.5f, 2.3f, 2.3f, 2.3f).Discs(GlowStone, 0, 8, 0, 1.5f)
        .Corners(GoldBlock, 3, 0, 8, 8).Corners(GoldBlock, 4, 0, 6, 8).Corners(GoldBlock, 3, 0, 5, 5).Corners(GoldBlock, 2, 0, 5, 5);

    /// <summary>
    /// Testing for 0 works left of the middle too, where a remainder can be -1: cell (-3, 0) gives
    /// -1 and stays white, cell (-3, 1) gives 0 and turns black.
    /// </summary>
    static BlockSketch Chequered() => new BlockSketch()
        .Box(WhiteConcrete, -3, 0, 0, 3, 1, 0)
        .Set(BlackConcrete, Cells.Box(new(-3, 0, 0), new(3, 1, 0)).Where(cell => (cell.x + cell.y) % 2 == 0));

    /// <summary>Scenery beside a stage, in the manner of its floor.</summary>
    static BlockSketch Islet(CourseLeg leg)
    {
        // Floors are tried before the trim, so a snow floor gets a conifer even if its trim is
        // white concrete.
        var (ground, growth) = leg.Stage.Floor switch
        {
            SandBrick => (Sand, leg.Number % 2 == 0 ? TreeShapes.Palm(6) : TreeShapes.BranchedCactus()),
            Snow or Ice => (Snow, TreeShapes.Conifer(SpruceLog, SpruceLeaves, 3)),
            NetherRedBrick => (Netherrack, Buildings.Spire(Basalte, GlowStone, 8)),
            _ when leg.Stage.Trim == WhiteConcrete => (PinkGrass, TreeShapes.Mushroom(WhiteConcrete, leg.Stage.Floor, Wool, 5, 3.2f)),
            _ => (Grass, TreeShapes.Spreading(BlockType.Log, Leaves, 5)),
        };
        return MenuIsland.Rock(3.4f, depth: 5).Swap(Grass, ground).Insert(growth, default);
    }
}
