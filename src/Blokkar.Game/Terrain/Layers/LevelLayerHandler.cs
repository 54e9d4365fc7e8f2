namespace Blokkar;

/// <summary>Stamps a designed level into the chunks it touches, whenever they are generated.</summary>
public sealed class LevelLayerHandler : BlockLayerHandler
{
    readonly IReadOnlyDictionary<Vector3Int, BlockType> cells;
    readonly HashSet<Vector2Int> columns;

    /// <param name="cells">The level's blocks by global position.</param>
    public LevelLayerHandler(IReadOnlyDictionary<Vector3Int, BlockType> cells)
    {
        this.cells = cells;
        columns = [.. cells.Keys.Select(cell => new Vector2Int(cell.x, cell.z))];
    }

    protected override bool Concerns(ChunkData chunk, Vector3Int column, int surfaceHeight) =>
        columns.Contains(new Vector2Int(column.x, column.z));

    protected override bool TryHandling(in LayerCell cell)
    {
        if (!cells.TryGetValue(cell.worldPos, out var type))
            return false;
        cell.Become(type);
        return true;
    }
}
