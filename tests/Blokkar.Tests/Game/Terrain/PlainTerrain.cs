/*
 * Serves as a slow reference for the terrain generator, working out a chunk by direct rules.
 * Around lays out the biome centres on the bed's own terrain, Select finds the biome and surface
 * height of a column from them, and Generate uses both to fill a chunk. Lodes are tested cell by
 * cell in PlaceLode, and handler chains run over the full height in Walk. Since the centres live
 * in the shared terrain, reseeding the bed replaces those an instance relies on.
 */
namespace Blokkar.Tests;

/// <summary>The generator's rules without its shortcuts: a huge window of centres, untabled lodes, every chain at every height.</summary>
sealed class PlainTerrain(TerrainBed bed)
{
    const int HugeRenderDistance = 20;

    TerrainGenerator Terrain => bed.Terrain;

    public static PlainTerrain Around(TerrainBed bed, Vector3Int position)
    {
        // The player's own cell heads the list and would win ties, so the player stands aside.
        bed.Terrain.GenerateBiomePoints(position + new Vector3Int(320, 0, 320), HugeRenderDistance, ChunkData.Size, bed.Seed);
        return new PlainTerrain(bed);
    }

    /// <summary>
    /// Sorts all centres by distance to the column, after the warp shift if asked, and blends the
    /// heights of the nearest three. At least three centres must exist. The sort is stable, so of
    /// equally distant centres the earlier one in the list wins.
    /// </summary>
    public BiomeGeneratorSelection Select(Vector3Int column, bool warped)
    {
        var shift = warped ? Terrain.domainWarping.GenerateDomainOffsetInt(column.x, column.z) : default;
        // The warp offset is two-dimensional; its y moves the column along z.
        var at = column + new Vector3Int(shift.x, 0, shift.y);
        var nearest = Terrain.biomeCenters
            .Select((center, index) => (Distance: Vector3.Distance(center, at), Biome: Terrain.SelectBiome(index)))
            .OrderBy(center => center.Distance).Take(3).ToArray();
        var h = Array.ConvertAll(nearest, center => center.Biome.GetSurfaceHeightNoise(at.x, at.z, bed.World.worldHeight));
        // Weights fall with the cube of the distance. Distances 1, 2, 2 with heights 40, 48, 56
        // give weights 1, 1/8, 1/8 and a blend of 53 / 1.25 = 42.4, thus 42.
        var w = Array.ConvertAll(nearest, center => 1 / (center.Distance * center.Distance * center.Distance));
        var blend = (h[0] * w[0] + h[1] * w[1] + h[2] * w[2]) / (w[0] + w[1] + w[2]);
        // At distance 0 the weight is infinite and the blend is not a number, so the nearest
        // biome's own height is taken, as it is without IDW.
        return new(nearest[0].Biome, Terrain.useIDW && nearest[0].Distance > 0 ? (int)MathF.Round(blend) : h[0]);
    }

    /// <summary>Generates a chunk with its features. The world is to hold no other.</summary>
    public ChunkData Generate(Vector3Int origin)
    {
        var chunk = bed.Blank(origin);
        // The biome at the unwarped chunk origin supplies the feature maps for the whole chunk,
        // even where single columns belong to other biomes.
        var own = Select(origin, warped: false).biomeGenerator;
        (chunk.treeData, chunk.grassData) = (own.GenerateTreeData(chunk), own.GenerateGrassData(chunk));
        (chunk.mobData, chunk.structureData) = (own.GenerateMobsData(chunk), own.GenerateStructureData(chunk));

        // Features see the columns beyond the border as bare ground.
        chunk.shaping = new ChunkShaping((x, z) => Select(new Vector3Int(x, 0, z), warped: true).terrainSurfaceNoise!.Value);
        // This flag and the shaping above hold only while the chains run, and are cleared before
        // the chunk is returned.
        chunk.isApart = true;
        // The list is built once, so both passes below use the same biome and surface for a
        // column.
        var columns = Cells.Box(default, new(15, 0, 15)).Select(local => (local, Select(origin + local, warped: true))).ToList();
        foreach (var (local, (biome, surface)) in columns)
            Walk(biome.startLayerHandler, chunk, local, surface!.Value);
        // A second pass, so that all columns have their base blocks before the first lode or
        // feature is placed. Within a column, lodes come before features.
        foreach (var (local, (biome, surface)) in columns)
        {
            biome.lodes.ForEach(lode => PlaceLode(lode, chunk, local));
            biome.featureLayerHandlers.ForEach(chain => Walk(chain, chunk, local, surface!.Value));
        }
        (chunk.shaping, chunk.isApart) = (null, false);
        return chunk;
    }

    static void PlaceLode(Lode lode, ChunkData chunk, Vector3Int column)
    {
        // Goes from the top down, with maxHeight exclusive and minHeight inclusive. The order
        // matters for grass: if a lode takes Grass at 40 and Dirt at 39, the grass moves to 39 and
        // then on to 38. From the bottom up, 39 would no longer be Dirt when 40 is reached, and
        // the grass would be lost.
        for (var y = lode.maxHeight - 1; y >= lode.minHeight; y--)
        {
            var cell = column with { y = y };
            // Cells are read in chunk coordinates, but the lode is asked with the world position.
            if (chunk.TypeAt(cell) is BlockType.Air or BlockType.Water || !lode.Holds(chunk.worldPos + cell))
                continue;
            if (chunk.TypeAt(cell) == BlockType.Grass && chunk.TypeAt(cell + Vector3Int.Down) == BlockType.Dirt)
                chunk.SetBlock(cell + Vector3Int.Down, BlockType.Grass);
            chunk.SetBlock(cell, lode.blockType);
        }
    }

    void Walk(BlockLayerHandler chain, ChunkData chunk, Vector3Int column, int surface)
    {
        // Each cell is offered to the head of the chain, whatever the surface height.
        for (var y = 0; y < chunk.Height; y++)
            chain.Handle(new LayerCell(chunk, chunk.worldPos + column with { y = y }, column with { y = y }, surface, bed.Seed));
    }
}
