namespace Blokkar;

/// <summary>
/// Covers the opaque surface of a chunk with few rectangles, by merging faces of one type in one plane. Chunk objects do not use
/// it, since a merged face can have neither its own light nor a repeating atlas tile.
/// </summary>
public static class GreedyMesher
{
    /// <summary>The faces, all in one direction, of a flat box of cells whose lowest is <paramref name="Cell"/>.</summary>
    public readonly record struct Rectangle(Vector3Int Cell, Vector3Int Size, Direction Direction, BlockType Type);

    public static BlockType BlockAt(ChunkData chunk, Vector3Int pos) =>
        ChunkData.IsInColumn(pos.x, pos.z) ? chunk.TypeAt(pos) : BlockType.Nothing;

    public static bool IsRenderable(BlockType type) => type > BlockType.Air && type.Data() is { isTransparent: false, liquid: false };

    public static List<Rectangle> ExecuteGreedyMeshing(ChunkData chunk)
    {
        List<Rectangle> rectangles = [];
        var cells = Enumerable.Range(0, chunk.Cells.Length).Select(ChunkData.PositionOf).ToArray();
        foreach (var direction in BlockHelper.directions)
        {
            var open = cells
                .Where(cell => IsRenderable(BlockAt(chunk, cell)) && !IsRenderable(BlockAt(chunk, cell + direction.GetVector())))
                .ToDictionary(cell => cell, cell => BlockAt(chunk, cell));
            foreach (var cell in cells.Where(open.ContainsKey))
                rectangles.Add(TakeRectangle(open, cell, direction));
        }

        return rectangles;
    }

    /// <summary>Grows a rectangle as wide as it gets, then as long, and takes its faces out of the open ones.</summary>
    static Rectangle TakeRectangle(Dictionary<Vector3Int, BlockType> open, Vector3Int first, Direction direction)
    {
        var (across, along) = direction switch
        {
            Direction.up or Direction.down => (Vector3Int.Forward, Vector3Int.Right),
            Direction.left or Direction.right => (Vector3Int.Forward, Vector3Int.Up),
            _ => (Vector3Int.Right, Vector3Int.Up),
        };
        var type = open[first];
        var (width, length) = (1, 0);
        while (Matches(first + across * width))
            width++;

        for (; Row(length).All(Matches); length++)
        {
            foreach (var cell in Row(length))
                open.Remove(cell);
        }

        return new Rectangle(first, Vector3Int.One + across * (width - 1) + along * (length - 1), direction, type);

        bool Matches(Vector3Int cell) => open.GetValueOrDefault(cell) == type;
        IEnumerable<Vector3Int> Row(int row) => Enumerable.Range(0, width).Select(i => first + along * row + across * i);
    }
}
