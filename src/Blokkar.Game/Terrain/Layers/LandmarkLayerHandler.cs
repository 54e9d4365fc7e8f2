namespace Blokkar;

/// <summary>Stamps a building at the generator's <see cref="TerrainGenerator.LandmarkCell"/>, wherever the seed puts that.</summary>
/// <param name="cells">The building's blocks, from the ground cell that it stands on.</param>
public sealed class LandmarkLayerHandler(TerrainGenerator terrain, IReadOnlyDictionary<Vector3Int, BlockType> cells) : BlockLayerHandler
{
    readonly int reach = cells.Keys.Max(cell => Math.Max(Math.Abs(cell.x), Math.Abs(cell.z)));

    protected override bool Concerns(ChunkData chunk, Vector3Int column, int surfaceHeight) =>
        terrain.LandmarkCell is { } site && Math.Abs(column.x - site.x) <= reach && Math.Abs(column.z - site.z) <= reach;

    protected override bool TryHandling(in LayerCell cell)
    {
        if (terrain.LandmarkCell is not { } site || !cells.TryGetValue(cell.worldPos - site, out var type))
            return false;
        cell.Become(type);
        return true;
    }
}
