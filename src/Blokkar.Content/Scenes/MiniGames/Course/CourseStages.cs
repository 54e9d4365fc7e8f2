/*
 * Holds the maps of the course as text, in the order in which they are run. CourseLayout turns
 * them into legs: a character's row gives its offset across the stage, its column the distance
 * along it, and the digit of Heights at that column its height. A stage begins where the one
 * before it ended, so a higher last digit lifts the rest of the course too; as they stand, the
 * last digits add up to a climb of 38 blocks. A stage's number is its place in the list plus one,
 * and checkpoints count by it, so inserting a stage renumbers those after it.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The stages of the obstacle course. Each has a way over plain floor, which the bots take.</summary>
public static class CourseStages
{
    /// <summary>
    /// A flat stage, with one zero for each of 19 columns. That is the room a stage has: checkpoint
    /// middles are 24 apart and a pad reaches 2 beyond its middle, so 24 - 2 * 2 - 1 = 19. Column 0
    /// lies 3 ahead of the first middle and column 18 lies 21 ahead, right before the next pad's
    /// edge at 22. A Heights that is too short throws once a sign other than a dot stands past its
    /// end. Its last character also sets the next checkpoint's height.
    /// </summary>
    const string Level = "0000000000000000000";

    /// <summary>
    /// CourseLayout.SideLengths adds up to 23 and has to match the number of stages, since a stage
    /// past that sum is not laid out. A stage with S or M needs a Pace, which is otherwise 0; a p
    /// needs a D in its column, and an M needs an m. Lane defaults to half the rows, rounded down:
    /// row 3 of 7, row 1 of 3. In the first stage with a launch pad, the pad at column 7 faces
    /// floor of height 3 at column 10, while the top row climbs there by single steps at columns 8,
    /// 9 and 10.
    /// </summary>
    public static readonly CourseStage[] All =
    [
        // Meadow: gaps, steps and embers in a straight line to warm up, then a first zigzag.
        new(WoodenPlank, SpruceLog, Level, """
            ####.####.####.####
            ####.####.####.####
            ####.####.####.####
            """),
        // Each jump asks one thing: the gaps are level, and the steps up stand on firm ground halfway between them.
        new(Grass, Dirt, "0000001111122222333", """
            ###.####.####.####.
            ###.####.####.####.
            ###.####.####.####.
            """),
        // Single embers only: clearing two in a row asks for a timing that a newcomer's hand does not yet have.
        new(Cobblestone, MossyStone, Level, """
            ##x####x####x####x#
            ##x####x####x####x#
            ##x####x####x####x#
            """),
        new(BirchPlanks, BirchLog, "0000000111111222222", """
            ....##.......##....
            .##.##.......##.##.
            .##....##.##....##.
            .......##.##.......
            """),
        new(WoodenPlank, SpruceLog, "0000000012333333444", """
            ......#####........
            ......#...#........
            ########..#####.###
            #######U..#####.###
            ########..#####.###
            """) { Lane = 3 },

        // Desert: one new trap a stage.
        new(SandBrick, OrangeConcrete, Level, """
            ...D.......D.......
            ...................
            ###p###p###p###p###
            ###p###p###p###p###
            ###p###p###p###p###
            ...................
            .......D.......D...
            """),
        new(SandBrick, OrangeConcrete, Level, """
            ........###........
            .......#####.......
            #####.#######.#####
            #####.###S###.#####
            #####.#######.#####
            .......#####.......
            ........###........
            """) { Pace = 70 },
        new(SandBrick, OrangeConcrete, Level, """
            #ttt#tt#ttt##tt#tt#
            #tt##ttttt#tttt#tt#
            ##tttttt#ttttt#ttt#
            """),
        new(SandBrick, OrangeConcrete, Level, """
            ##...#...#...#...##
            #.................#
            #.................#
            ##...............##
            ##.M...........m.##
            ##...............##
            """) { Pace = 3, Lane = 4 },

        // Sweets: the floor gets narrow.
        new(PinkConcrete, WhiteConcrete, "0001112223334444444", """
            ......#.....#......
            ...#...........#...
            #.....#..#..#.....#
            ...#...........#...
            .........#.........
            """),
        new(YellowConcrete, WhiteConcrete, Level, """
            ###...#####...##..#
            #>#...##>##...#>..#
            ###...#####...##..#
            """),
        new(GreenConcrete, WhiteConcrete, "0000000011111122222", """
            ...####......###...
            ...#..#......#.#...
            ####..#....###.#.##
            ......#....#.......
            ......#.####.......
            """),
        new(BlueConcrete, WhiteConcrete, Level, """
            ##W###xx##W###x#W##
            ##W#W#xx#xW#W#x#W##
            ##W#W#xx#xW#W#x#W##
            ##W#W#xx#xW#W#x#x##
            ####W#xx####W#x####
            """),

        // Winter: traps come in pairs.
        new(Ice, Snow, "0000000111111122222", """
            #####..#####..#####
            ##x##..#xx##..##x##
            #####..#####..#####
            """),
        new(Snow, SprucePlanks, Level, """
            ...###.......###...
            ..#####.....#####..
            .#######...#######.
            ####S####.####S####
            .#######...#######.
            ..#####.....#####..
            ...###.......###...
            """) { Pace = 90 },
        new(Snow, SprucePlanks, "0000011111222223333", """
            ..D.......D........
            ...................
            #tp#.t#p#.pt##.tp#t
            t#pt.#tpt.p#tt.#pt#
            ...................
            ...................
            .......D........D..
            """),
        new(Snow, SprucePlanks, "0000000012333344556", """
            ....#.#.###........
            ...................
            #..####...###.#.#.#
            #..####U..###.#.#.#
            #..####...###.#.#.#
            """) { Lane = 3 },

        // Furnace: little to stand on.
        new(NetherRedBrick, NetherBlackBrick, Level, """
            xxxxx#xxxxxxxxxxxxx
            xx#xxxxx#xxxxx#xxxx
            #xxxxxxxxxx#xxxxx#x
            xxxxxxxxxxxxxxxxxxx
            xxxxxxxxxxxxxxxxxxx
            """),
        new(NetherRedBrick, NetherBlackBrick, Level, """
            ##...............##
            ##.M...........m.##
            ##...............##
            #.................#
            #.................#
            ##...#...#...#...##
            """) { Pace = 4.5f, Lane = 1 },
        new(NetherRedBrick, NetherBlackBrick, "0001111222233334444", """
            ....D.......D......
            ...................
            ...................
            ##.#p#.tp#.#pt.#p##
            ...................
            ...................
            ........D.......D..
            """),

        // Summit: all of it.
        new(EndVioletBrick, Obsidienne, Level, """
            ....#.........#....
            ..##x##.....##x##..
            ..#...#.....#...#..
            #.#.S.##t.t##.S.#.#
            ..#...#.....#...#..
            ..##x##.....##x##..
            ....#.........#....
            """) { Pace = 110 },
        new(EndVioletBrick, Obsidienne, "0001112223333444555", """
            ........#...t......
            ....t.....#....t...
            .#...............#.
            ...#..#..t.........
            ............#..#...
            """),
        new(GoldBlock, Quartz, "0000000000000112233", """
            ..D......#.........
            .......#####.......
            ......##...##......
            #tpt#.#..S..#.#.#.#
            ......##...##......
            .......#####.......
            .........#.........
            """) { Pace = 125 },
    ];
}
