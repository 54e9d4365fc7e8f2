namespace Blokkar;

// Which biome a column belongs to, and how high its surface lies.
public sealed partial class TerrainGenerator
{
    const float CenterWarpFactor = 3.3f;
    const float TemperatureScale = 4;
    const int BlendedBiomes = 3;

    (Vector3 Position, int RenderDistance, int ChunkSize)? passArea;
    Centers? passCenters;

    /// <summary>The warped biome centres around the latest pass.</summary>
    public IReadOnlyList<Vector3Int> biomeCenters => PassCenters.Points;

    /// <summary>The temperature sample (0 to 1) of each of <see cref="biomeCenters"/>.</summary>
    public IReadOnlyList<float> temperatureNoise => PassCenters.Temperatures;

    // A pass starts almost every frame and generation does not read these, so they are worked out on demand.
    Centers PassCenters => passCenters ??= WithTemperatures(
        passArea is var (position, distance, size) ? Warped(BiomeCenterFinder.CalculateBiomeCenters(position, distance, size)) : []);

    Vector2Int CenterWarp => new(
        (int)MathF.Round(domainWarping.amplitude.x * CenterWarpFactor),
        (int)MathF.Round(domainWarping.amplitude.y * CenterWarpFactor));

    /// <summary>The biome and blended surface height of any column, loaded or not.</summary>
    public BiomeGeneratorSelection SelectBiomeGeneratorWeight(Vector3Int worldPos, ChunkData data, bool useDomainWarping) =>
        Select(CentersAround(worldPos, 1, data.chunkSize), worldPos, data.Height, useDomainWarping);

    /// <summary>The biome of one of <see cref="biomeCenters"/>.</summary>
    public BiomeGenerator SelectBiome(int index) => BiomeOf(PassCenters, index);

    /// <summary>The four of <see cref="biomeCenters"/> nearest to a position, nearest first.</summary>
    public BiomeSelectionHelper[] GetClosestBiomeIndex(Vector3Int pos)
    {
        var nearest = new BiomeSelectionHelper[Math.Min(4, biomeCenters.Count)];
        FindNearest(PassCenters.Points, pos, nearest);
        return nearest;
    }

    public BiomeSelectionHelper[] GetBiomeGeneratorSelectionHelpers(Vector3Int pos) =>
        GetClosestBiomeIndex(new Vector3Int(pos.x, 0, pos.z));

    public List<float> CalculateTemperatureNoise(IReadOnlyList<Vector3Int> positions) =>
        [.. positions.Select(center => MyNoise.OctavePerlin(center.x, center.z, temperatureNoiseSettings))];

    /// <summary>Every centre that can be among the three nearest of a column, warped or not, in a square of columns.</summary>
    Centers CentersAround(Vector3Int corner, int width, int chunkSize)
    {
        // A warp moves a point by nothing up to its amplitude: by half of it, give or take the other half.
        var columnDrift = new Vector3(domainWarping.amplitude.x, 0, domainWarping.amplitude.y) / 2;
        var centerDrift = new Vector3(CenterWarp.x, 0, CenterWarp.y) / 2;
        var middle = Vector3Int.Round(corner + new Vector3(width, 0, width) / 2 + columnDrift);
        var radius = width + columnDrift.Length() + 2;

        // The corners of the middle's grid cell bound the distance of its third nearest centre.
        var spacing = BiomeCenterFinder.Spacing(chunkSize);
        var reach = MathF.Sqrt(2) * spacing + 2 * centerDrift.Length() + 2 * radius;
        var steps = (int)MathF.Round(reach / spacing);
        var source = middle - centerDrift;
        var points = Warped(BiomeCenterFinder.Square(BiomeCenterFinder.NearestPoint(source.X, source.Z, spacing), spacing, -steps, steps));

        Span<BiomeSelectionHelper> nearest = stackalloc BiomeSelectionHelper[BlendedBiomes];
        FindNearest(points, middle, nearest);
        var farthest = nearest[^1].Distance + 2 * radius;
        return WithTemperatures(Array.FindAll(points, point => Vector3.Distance(point, middle) <= farthest));
    }

    Vector3Int[] Warped(List<Vector3Int> grid)
    {
        var reach = CenterWarp;
        var points = new Vector3Int[grid.Count];
        for (var i = 0; i < points.Length; i++)
        {
            var shift = domainWarping.GenerateDomainOffsetInt(grid[i].x, grid[i].z, reach);
            points[i] = grid[i] + new Vector3Int(shift.x, 0, shift.y);
        }
        return points;
    }

    Centers WithTemperatures(Vector3Int[] points) => new(points, CalculateTemperatureNoise(points), new BiomeGenerator?[points.Length]);

    BiomeGeneratorSelection Select(Centers centers, Vector3Int column, int worldHeight, bool useDomainWarping)
    {
        var shift = useDomainWarping ? domainWarping.GenerateDomainOffsetInt(column.x, column.z) : default;
        var (x, z) = (column.x + shift.x, column.z + shift.y);
        Span<BiomeSelectionHelper> nearest = stackalloc BiomeSelectionHelper[BlendedBiomes];
        FindNearest(centers.Points, new Vector3Int(x, 0, z), nearest);

        var biome = BiomeOf(centers, nearest[0].Index);
        var ownHeight = biome.GetSurfaceHeightNoise(x, z, worldHeight);
        if (!useIDW || nearest[0].Distance == 0)
            return new BiomeGeneratorSelection(biome, ownHeight);

        float sum = 0, weights = 0;
        (BiomeGenerator Biome, int Height) known = (biome, ownHeight), second = known;
        foreach (var (index, distance) in nearest)
        {
            var other = BiomeOf(centers, index);
            if (other != known.Biome && other != second.Biome)
                second = (other, other.GetSurfaceHeightNoise(x, z, worldHeight));
            var weight = 1 / (distance * distance * distance);
            sum += (other == known.Biome ? known.Height : second.Height) * weight;
            weights += weight;
        }
        return new BiomeGeneratorSelection(biome, (int)MathF.Round(sum / weights));
    }

    BiomeGenerator BiomeOf(Centers centers, int index) => centers.Biomes[index] ??= BiomeAt(centers.Temperatures[index] * TemperatureScale);

    BiomeGenerator BiomeAt(float temperature)
    {
        foreach (var entry in biomeGeneratorsData)
        {
            if (entry.temperatureStartThreshold <= temperature && temperature <= entry.temperatureEndThreshold)
                return entry.biomeTerrainGenerator;
        }
        Log.Error(FormattableString.Invariant($"No biome found for temperature: {temperature}"));
        return biomeGeneratorsData[0].biomeTerrainGenerator;
    }

    /// <summary>Keeps the nearest points in order by insertion; of two at one distance, the earlier in the list stays ahead.</summary>
    static void FindNearest(Vector3Int[] points, Vector3Int pos, Span<BiomeSelectionHelper> nearest)
    {
        // Squares of whole distances: their order is that of the distances, whose roots are taken for the nearest alone.
        nearest.Fill(new BiomeSelectionHelper(0, float.PositiveInfinity));
        for (var index = 0; index < points.Length; index++)
        {
            var way = points[index] - pos;
            var square = (float)way.x * way.x + (float)way.y * way.y + (float)way.z * way.z;
            var place = nearest.Length - 1;
            if (square >= nearest[place].Distance)
                continue;
            for (; place > 0 && square < nearest[place - 1].Distance; place--)
                nearest[place] = nearest[place - 1];
            nearest[place] = new BiomeSelectionHelper(index, square);
        }
        foreach (ref var helper in nearest)
            helper = helper with { Distance = MathF.Sqrt(helper.Distance) };
    }

    /// <summary>A biome centre, by its index, and its distance from some position.</summary>
    public readonly record struct BiomeSelectionHelper(int Index, float Distance);

    /// <summary>Warped centres with their temperatures, and their biomes once looked up. Used by one thread.</summary>
    sealed record Centers(Vector3Int[] Points, List<float> Temperatures, BiomeGenerator?[] Biomes);
}
