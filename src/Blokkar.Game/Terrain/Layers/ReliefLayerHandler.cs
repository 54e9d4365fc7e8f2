namespace Blokkar;

/// <summary>One column of a designed landscape: its surface, any water over it, and the rock under it.</summary>
public readonly record struct LandColumn(int Height, BlockType Surface, int WaterLevel = -1, BlockType Rock = BlockType.Stone)
{
    public BlockType TypeAt(int y) => y < Height ? Rock : y == Height ? Surface : y <= WaterLevel ? BlockType.Water : BlockType.Air;
}

/// <summary>Raises a designed landscape that is too large to be drawn block by block.</summary>
/// <param name="reliefAt">The column at a global x and z. Several workers call it at once.</param>
public sealed class ReliefLayerHandler(Func<int, int, LandColumn> reliefAt) : BlockLayerHandler
{
    protected override bool TryHandling(in LayerCell cell)
    {
        // Working out a column is the costly part, so its lowest cell fills all of it.
        if (cell.localPos.y > 0)
            return true;
        var column = reliefAt(cell.worldPos.x, cell.worldPos.z);
        for (int y = 0; y < cell.chunk.Height; y++)
            cell.chunk.Place(cell.localPos with { y = y }, column.TypeAt(y));
        return true;
    }
}
