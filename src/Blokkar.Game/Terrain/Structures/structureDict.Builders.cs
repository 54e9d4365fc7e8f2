/*
 * Fills the workbench's two parallel lists, block types and offsets, with one composed shape per
 * builder. A builder appends cells from the shape helpers and ends with Finish, which sets the
 * name and raises both flags. Nothing here empties the lists, so a second builder on the same
 * object adds to the first one's cells.
 */
using static Blokkar.BlockType;

namespace Blokkar;

// The builders. Most are centred on (20, 20).
public sealed partial class structureDict
{
    public void GenerateHollowCube()
    {
        var far = new Vector3Int(39, 19, 39);
        Append(Glass, Cells.Box(Vector3Int.Zero, far).Where(cell => cell.x is 0 or 39 || cell.z is 0 or 39 || cell.y == far.y));
        Finish("HollowCube");
    }

    public void GenerateIceCastle()
    {
        for (var tier = 0; tier < 4; tier++)
        {
            var (radius, y) = (12 - 2 * tier, 4 * tier);
            Append(Ice, Ring(radius, y));
            if (tier % 2 == 0)
                Append(Glass, Ring(radius - 1, y + 1).Where(cell => (cell.x - Middle) % 3 == 0 || (cell.z - Middle) % 3 == 0));
            Append(Ice, CornerPillars(radius, y, y + 4));
        }
        Append(Ice, CornerPillars(6, 18, 22));
        Append(Ice, Square(5, 22));
        Finish("iceCastle");
    }

    public void GenerateMayaTemple()
    {
        // Passing r itself rather than its result draws a brick anew for each cell.
        Append(r, SteppedPyramid());
        Append(MossyStoneBrick, Layers(18, 19, y => Ring(3, y)));
        Finish("mayaTemple");
    }

    public void pyramid()
    {
        Append(SandBrick, SteppedPyramid());
        Finish("pyramids");
    }

    public void medievalTower()
    {
        // Integer division narrows the ring every three layers: radius 7 at y 0 to 2, but 1 at y
        // 18 and 19.
        Append(Stone, Layers(0, 19, y => Ring(7 - y / 3, y)));
        Finish("medievalTower");
    }

    public void GeneratePineTree()
    {
        Append(SpruceLog, Layers(0, 9, y => Disc(Math.Max(1, 3 - y / 3), y)));
        // One draw per cell keeps 0 to 84, so about 85 in 100 leaves stay.
        Append(SpruceLeaves, Layers(6, 24, y => Disc(Math.Max(1, 13 - y), y)).Where(_ => draw(0, 100) <= 84));
        Append(SpruceLeaves, Layers(25, 29, y => Disc(30 - y, y)));
        Finish("pineTree");
    }

    public void GenerateRuins()
    {
        Append(r, Layers(0, 9, y => Ring(5 - y / 3, y)).Where(_ => draw(0, 100) > 20));
        // The upper bound of a draw is excluded, so piles are one or two cells high.
        for (var pile = 0; pile < 10; pile++)
            Append(r, Pillar(draw(-5, 5), draw(-5, 5), 0, draw(1, 3) - 1));
        for (var stray = 0; stray < 5; stray++)
            Append(r, Pillar(draw(-7, 7), draw(-7, 7), 0, 0));
        Finish("stone ruins");
    }

    public void GeneratePlane()
    {
        Append(Dirt, Cells.Box(Vector3Int.Zero, new Vector3Int(9, 0, 9)));
        Finish("coucheDirt");
    }

    public void GenerateDirtHouse()
    {
        Append(Dirt, Cells.Walls(Vector3Int.Zero, new Vector3Int(5, 3, 4)).Where(cell => cell is not { x: 0, y: <= 2, z: 2 }));
        Append(Dirt, Cells.Box(new Vector3Int(0, 4, 0), new Vector3Int(5, 4, 4)));
        // Refills the lowest cell of the doorway gap, leaving it open at y 1 and 2.
        Append(Dirt, Cells.Box(Vector3Int.Zero, new Vector3Int(5, 0, 4)));
        Finish("dirt_house");
    }

    public void GenerateTree()
    {
        Append(EnchantedLog, Layers(0, 24, y => Disc(Math.Max(2, 10 - y), y, middle: 0)));
        // The crown widens upward, from radius 2 at y 25 to 14 at y 39.
        foreach (var cell in Layers(25, 39, y => Disc(13 * (y - 25) / 15 + 2, y, middle: 0)))
            Append(Math.Abs(cell.x) == Math.Abs(cell.z) ? BlueLightMouss : BlueMouss, cell);
        Finish("enchantedtree");
    }

    /// <summary>
    /// The second run lays rings of radius 20 down to 1 at y 0, a floor that lacks only its centre
    /// cell.
    /// </summary>
    static IEnumerable<Vector3Int> SteppedPyramid() =>
        Layers(0, 19, y => Ring(20 - y, y)).Concat(Layers(0, 19, step => Ring(20 - step, 0)));
}
