namespace Blokkar;

// Where a new player arrives: on dry, level ground near the origin, in a clearing that features keep out of.
public sealed partial class TerrainGenerator
{
    // The search stays inside the chunks that even the shortest render distance shows.
    const int SpawnSearchRadius = 30;
    const int SpawnSearchStep = 2;
    const int LevelRadius = 3;
    const int Headroom = 16;
    const int TreeClearing = 5;
    const int StructureClearing = 10;

    /// <summary>The lowest surface height that is safe to stand on. Without one, the terrain offers no spawn.</summary>
    public int? lowestSpawnHeight;

    /// <summary>The ground cell on which a new player is placed. It follows from the seed, and is known from the first pass on.</summary>
    public Vector3Int? SpawnCell { get; private set; }

    /// <summary>The way across the ground from the spawn to a building that stands by it, in a clearing of its own. Set before the world starts.</summary>
    public Vector3Int? LandmarkOffset { get; set; }

    /// <summary>The ground cell of that building: at the height of its own column's ground, so that a walk from the spawn reaches it.</summary>
    public Vector3Int? LandmarkCell { get; private set; }

    protected override void Update()
    {
        if (GameManager.hasSetPlayerPosition || SpawnCell is not { } cell)
            return;
        if (WorldDataHelper.GetChunkData(World.Instance, cell) is not { isGenerated: true } chunk)
            return;
        GameManager.spawnPositionPlayer = chunk.GetBlock(chunk.GetLocalBlockCoords(cell));
        GameManager.hasSetPlayerPosition = true;
    }

    /// <summary>The nearest flawless site or, failing that, the one with the fewest flaws.</summary>
    Vector3Int? FindSpawnCell(int worldHeight)
    {
        if (lowestSpawnHeight is not { } dryHeight)
            return null;

        const int Reach = SpawnSearchRadius + LevelRadius;
        var centers = CentersAround(new Vector3Int(-Reach, 0, -Reach), 2 * Reach, ChunkData.Size);
        const int Steps = SpawnSearchRadius / SpawnSearchStep;
        var columns = WorldDataHelper.NearestFirst(BiomeCenterFinder.Square(Vector3Int.Zero, SpawnSearchStep, -Steps, Steps),
            Vector3Int.Zero, int.MaxValue);

        (Vector3Int Cell, int Flaws) best = (default, int.MaxValue);
        foreach (var column in columns)
        {
            var (biome, surface) = Select(centers, column, worldHeight, useDomainWarping: true);
            var cell = column with { y = surface.GetValueOrDefault() };
            var unsafeGround = cell.y < dryHeight || cell.y >= worldHeight - Headroom || biome.HasLodeNear(cell);
            var flaws = unsafeGround ? DataProcessing.directions.Length + 1 : 0;
            foreach (var step in DataProcessing.directions)
            {
                var around = Select(centers, column + new Vector3Int(step.x, 0, step.y) * LevelRadius, worldHeight, useDomainWarping: true);
                if (around.terrainSurfaceNoise < Math.Max(dryHeight, cell.y - 1) || around.terrainSurfaceNoise > cell.y + 1)
                    flaws++;
            }

            if (flaws < best.Flaws)
                best = (cell, flaws);
            if (flaws == 0)
                break;
        }
        return best.Cell with { y = Math.Max(best.Cell.y, dryHeight) };
    }

    /// <summary>Over water or the void the building keeps to the spawn's height.</summary>
    Vector3Int? FindLandmarkCell(int worldHeight)
    {
        if (SpawnCell is not { } spawn || LandmarkOffset is not { } way)
            return null;
        var column = (spawn + way) with { y = 0 };
        var ground = Select(CentersAround(column, 1, ChunkData.Size), column, worldHeight, useDomainWarping: true).terrainSurfaceNoise;
        return column with { y = ground >= lowestSpawnHeight && ground < worldHeight - Headroom ? ground.Value : spawn.y };
    }

    /// <summary>A column's biome and height. Should a seed offer no dry site at all, the ground rises to make one.</summary>
    BiomeGeneratorSelection SelectColumn(Centers centers, Vector3Int column, int worldHeight)
    {
        var selection = Select(centers, column, worldHeight, useDomainWarping: true);
        var mustRise = selection.terrainSurfaceNoise < lowestSpawnHeight && IsNearSpawn(column.x, column.z, LevelRadius - 1);
        return mustRise ? selection with { terrainSurfaceNoise = lowestSpawnHeight } : selection;
    }

    void ClearSpawnArea(ChunkData data)
    {
        data.treeData.treePositions.RemoveWhere(point => IsInClearing(point, TreeClearing));
        data.structureData.structurePositions.RemoveWhere(point => IsInClearing(point, StructureClearing));
        data.grassData.grassPositions.RemoveWhere(point => IsNearSpawn(point.x, point.y, 1));
    }

    bool IsInClearing(Vector2Int point, int radius) =>
        IsNearSpawn(point.x, point.y, radius) || LandmarkOffset is { } way && IsNearSpawn(point.x - way.x, point.y - way.z, radius);

    bool IsNearSpawn(int x, int z, int radius) =>
        SpawnCell is { } spawn && Math.Abs(x - spawn.x) <= radius && Math.Abs(z - spawn.z) <= radius;
}
