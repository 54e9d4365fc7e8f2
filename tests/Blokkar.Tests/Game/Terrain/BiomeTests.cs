/*
 * Checks how biomes are placed and chosen and how high their ground rises. Some tests set the
 * noise zoom to zero, which takes position out of the result and leaves one known value to work
 * with. The last test compares the terrain's choice with that of PlainTerrain, a separate
 * reckoning of the same rules.
 */
namespace Blokkar.Tests;

public sealed class BiomeTests
{
    /// <summary>
    /// Centres lie 80 apart. 100 goes to 80, while the halfway values 40 and 120 go to the even
    /// multiples 0 and 160. At distance 6 the five columns run from three steps below the first
    /// centre to one above it, -160 to 160, giving 5 x 5 = 25.
    /// </summary>
    [Theory]
    [InlineData(100, 6, 25, 80, -160, 160)]
    [InlineData(40, 4, 25, 0, -240, 80)]
    [InlineData(120, 12, 100, 160, -320, 400)]
    public void The_centre_grid_starts_with_the_players_cell(float x, int renderDistance, int count, int firstX, int leastX, int mostX)
    {
        var centers = BiomeCenterFinder.CalculateBiomeCenters(new Vector3(x, 64, -250), renderDistance, 16);

        Assert.Equal(new Vector3Int(firstX, 0, -240), centers[0]);
        Assert.Equal((count, leastX, mostX), (centers.Count, centers.Min(c => c.x), centers.Max(c => c.x)));
        Assert.Distinct(centers);
    }

    [Fact]
    public void The_surface_height_spans_from_the_biomes_floor_to_the_top_of_the_world()
    {
        using var bed = TerrainBed.Flat();
        var biome = bed.Terrain.biomeGeneratorsData[0].biomeTerrainGenerator;
        biome.extraTerrainHeightPercentage = 30;

        biome.settings = new NoiseSettings { noiseZoom = 0, redistributionModifier = 1, exponent = 1 };
        Assert.Equal(61, biome.GetSurfaceHeightNoise(3, 9, 96));
        // The larger modifier pushes the noise to its upper end, and 95 is the top cell of a world
        // 96 high.
        biome.settings.redistributionModifier = 5;
        Assert.Equal(95, biome.GetSurfaceHeightNoise(3, 9, 96));
    }

    [Fact]
    public void The_first_fitting_band_wins_and_a_gap_is_logged()
    {
        using var bed = new TerrainBed(Terrains.Overworld);
        var terrain = bed.Terrain;
        var (a, b) = (terrain.biomeGeneratorsData[0].biomeTerrainGenerator, terrain.biomeGeneratorsData[1].biomeTerrainGenerator);
        terrain.temperatureNoiseSettings.noiseZoom = 0;

        // The temperature here is 2. It misses 3 to 4 but fits both 0 to 2 and 2 to 3, so the
        // earlier entry wins.
        terrain.biomeGeneratorsData = [new(3, 4, a), new(0, 2, b), new(2, 3, a)];
        Assert.Same(b, terrain.SelectBiome(0));

        // Now 2 fits neither band, and the choice falls back to the first entry.
        terrain.biomeGeneratorsData = [new(3, 4, a), new(0, 1, b)];
        Assert.Same(a, terrain.SelectBiome(1));
        Assert.Equal(["No biome found for temperature: 2"], bed.Game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_column_gets_its_truly_nearest_centres_wherever_the_player_stands(bool blended)
    {
        using var bed = new TerrainBed(Terrains.Overworld, new(77, -310, 5));
        bed.Terrain.useIDW = blended;
        var random = new Random(1);
        var chunk = bed.Blank();

        for (var i = 0; i < 200; i++)
        {
            var column = new Vector3Int(random.Next(-3000, 3000), 0, random.Next(-3000, 3000));
            var expected = PlainTerrain.Around(bed, column).Select(column, warped: true);

            // Centres are generated round a player far from the column, so a choice that leaned on
            // them would differ from the expected one.
            bed.Terrain.GenerateBiomePoints(new Vector3(9000, 0, -9000), 2, 16, bed.Seed);
            Assert.Equal(expected, bed.Terrain.SelectBiomeGeneratorWeight(column, chunk, useDomainWarping: true));
        }
    }
}
