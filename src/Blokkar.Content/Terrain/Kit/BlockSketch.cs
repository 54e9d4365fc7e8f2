namespace Blokkar.Content;

/// <summary>Blocks drawn with simple shapes, for a tree, a building or a whole level. Later strokes paint over earlier ones.</summary>
public sealed class BlockSketch
{
    readonly Dictionary<Vector3Int, BlockType> blocks = [];

    public IReadOnlyDictionary<Vector3Int, BlockType> Blocks => blocks;

    public BlockSketch Set(BlockType type, int x, int y, int z) => Set(type, [new Vector3Int(x, y, z)]);

    public BlockSketch Set(BlockType type, IEnumerable<Vector3Int> cells)
    {
        foreach (var cell in cells)
            blocks[cell] = type;
        return this;
    }

    /// <summary>A solid box between two corners, the lower one first.</summary>
    public BlockSketch Box(BlockType type, int x0, int y0, int z0, int x1, int y1, int z1) =>
        Set(type, Cells.Box(new Vector3Int(x0, y0, z0), new Vector3Int(x1, y1, z1)));

    /// <summary>The four sides of a box.</summary>
    public BlockSketch Walls(BlockType type, int x0, int y0, int z0, int x1, int y1, int z1) =>
        Set(type, Cells.Walls(new Vector3Int(x0, y0, z0), new Vector3Int(x1, y1, z1)));

    public BlockSketch Pillar(BlockType type, int x, int z, int bottom, int top) => Box(type, x, bottom, z, x, top, z);

    /// <summary>A pillar at each of (±x, ±z).</summary>
    public BlockSketch Corners(BlockType type, int x, int z, int bottom, int top) =>
        Pillar(type, -x, -z, bottom, top).Pillar(type, -x, z, bottom, top).Pillar(type, x, -z, bottom, top).Pillar(type, x, z, bottom, top);

    /// <summary>An upright cylinder around a column.</summary>
    public BlockSketch Cylinder(BlockType type, float radius, int bottom, int top, int x = 0, int z = 0)
    {
        var reach = (int)radius;
        var box = Cells.Box(new Vector3Int(x - reach, bottom, z - reach), new Vector3Int(x + reach, top, z + reach));
        return Set(type, box.Where(cell => new Vector2(cell.x - x, cell.z - z).Length() <= radius));
    }

    /// <summary>Discs stacked upward from <paramref name="bottom"/>, one for each radius.</summary>
    public BlockSketch Discs(BlockType type, int x, int bottom, int z, params float[] radii)
    {
        for (var i = 0; i < radii.Length; i++)
            Cylinder(type, radii[i], bottom + i, bottom + i, x, z);
        return this;
    }

    /// <inheritdoc cref="Insert(BlockSketch, int, int, int)"/>
    public BlockSketch Insert(BlockSketch part, Vector3Int place) => Insert(part, place.x, place.y, place.z);

    /// <summary>Draws another sketch with its cell (0, 0, 0) at a place.</summary>
    public BlockSketch Insert(BlockSketch part, int x, int y, int z)
    {
        foreach (var (cell, type) in part.blocks)
            blocks[cell + new Vector3Int(x, y, z)] = type;
        return this;
    }

    /// <summary>Rubs out every block of a type.</summary>
    public BlockSketch Without(BlockType type)
    {
        foreach (var cell in blocks.Keys.Where(cell => blocks[cell] == type).ToList())
            blocks.Remove(cell);
        return this;
    }

    /// <summary>Swaps a share of one block for another, the same ones every time.</summary>
    public BlockSketch Speckle(BlockType from, BlockType to, float share) => Set(to, blocks.Keys
        .Where(cell => blocks[cell] == from && SeededDraw.At(default, cell, SeededDraw.Purpose.Surface, (int)to) < share)
        .ToList());

    /// <summary>Changes every block of one type to another.</summary>
    public BlockSketch Swap(BlockType from, BlockType to) => Speckle(from, to, 1);

    /// <summary>Draws what a builder of <see cref="structureDict"/> composes, moved by an offset and cut off under the ground.</summary>
    public BlockSketch Built(Action<structureDict> builder, int x, int y, int z, int seed = 0)
    {
        var workbench = new structureDict { draw = new Random(seed).Next };
        builder(workbench);
        foreach (var (cell, type) in workbench.pos.Zip(workbench.blockT))
        {
            if (cell.y + y >= 0)
                Set(type, cell.x + x, cell.y + y, cell.z + z);
        }
        return this;
    }

    /// <summary>
    /// Steps down from the blocks at height 0, one block out for each block down, where nothing else is drawn: a building that
    /// stands above the ground around it can be walked up to from any side.
    /// </summary>
    public BlockSketch Steps(BlockType type, int count)
    {
        var floor = blocks.Keys.Where(cell => cell.y == 0 && blocks[cell] != BlockType.Air).ToList();
        for (var down = 1; down <= count; down++)
        {
            var reach = new Vector3Int(down, 0, down);
            foreach (var cell in floor.SelectMany(cell => Cells.Box(cell - reach + Vector3Int.Down * down, cell + reach + Vector3Int.Down * down)))
                blocks.TryAdd(cell, type);
        }
        return this;
    }

    /// <summary>Extends every block at height 0 downward, so that a building on a slope does not hang in the air.</summary>
    public BlockSketch Foundation(BlockType type, int depth = 4)
    {
        foreach (var cell in blocks.Keys.Where(cell => cell.y == 0 && blocks[cell] != BlockType.Air).ToList())
            Pillar(type, cell.x, cell.z, -depth, -1);
        return this;
    }

    /// <summary>A template whose cell (0, 0, 0) is the ground it stands on. It may reach 16 cells sideways.</summary>
    public structureData ToTemplate(string name, float chance = 100)
    {
        // The first entry of a template always lands on top of the anchor.
        var rest = blocks.Where(block => block.Key != Vector3Int.Up).OrderBy(block => (block.Key.y, block.Key.x, block.Key.z)).ToList();
        return new structureData
        {
            name = name,
            Chance = chance,
            type = [blocks.GetValueOrDefault(Vector3Int.Up, BlockType.Air), .. rest.Select(block => block.Value)],
            pos = [Vector3Int.Zero, .. rest.Select(block => block.Key)],
        };
    }
}
