/*
 * Pins down the numeric helpers of terrain generation: gradient noise and its octaves, domain
 * warping, weighted picks, seeded draws and the search for feature points. Expected values are
 * worked out by hand or from a plainer formula, and the statistical checks use fixed inputs, so
 * each run sees the same numbers. The tests share no state and need no world.
 */
namespace Blokkar.Tests;

public sealed class NoiseTests
{
    [Fact]
    public void Gradient_noise_is_continuous_and_uses_its_range()
    {
        var samples = Enumerable.Range(0, 20_000).Select(i => GradientNoise.Sample(i * 0.01f - 100, i * 0.0037f - 40)).ToArray();

        Assert.InRange(samples.Min(), 0, 0.2f);
        Assert.InRange(samples.Max(), 0.8f, 1);
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
    }

    /// <summary>
    /// The x and y of both offsets are added and z is left out: u is 1 + 10 + (4 + 1) / 8 and v is
    /// 2 + 20 + (-4 + 1) / 8. The second octave has twice the frequency and half the weight, hence
    /// the division by 1.5.
    /// </summary>
    [Fact]
    public void Octaves_are_shifted_by_x_and_y_of_both_offsets_and_by_one_block()
    {
        var settings = new NoiseSettings { noiseZoom = 0.125f, octaves = 2, persistence = 0.5f, offset = new(1, 2, 3) };
        settings.worldSeedOffset = new(10, 20, 30);

        var (u, v) = (11 + 5 / 8f, 22 - 3 / 8f);
        var expected = (GradientNoise.Sample(u, v) + 0.5f * GradientNoise.Sample(2 * u, 2 * v)) / 1.5f;
        Assert.Equal(expected, MyNoise.OctavePerlin(4, -4, settings));
    }

    [Theory]
    [InlineData(5, 7, 2, 4)]
    [InlineData(-1, 1, 0, 0)]
    public void A_warp_rounds_halves_to_even(int amplitudeX, int amplitudeZ, int x, int z)
    {
        // Zoom 0 maps all positions to one sample, expected to be 0.5. Amplitudes 5 and 7 then
        // give 2.5 and 3.5, which round to 2 and 4, while -0.5 and 0.5 both become 0.
        var half = new NoiseSettings { noiseZoom = 0 };
        var warp = new DomainWarping { noiseDomainX = half, noiseDomainY = half, amplitude = new(amplitudeX, amplitudeZ) };

        Assert.Equal(new Vector2Int(x, z), warp.GenerateDomainOffsetInt(17, 4));
    }

    /// <summary>
    /// The running sums are 10, 10 and 40. A draw of 0.25 reaches exactly 10 and takes index 0;
    /// 0.26 is 10.4 and takes index 2, as the zero weight at index 1 adds nothing to reach. An
    /// empty table answers 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25, 0)]
    [InlineData(0.26, 2)]
    [InlineData(0.999, 2)]
    public void A_weighted_pick_takes_the_first_running_sum_that_reaches_the_draw(double draw, int index)
    {
        Assert.Equal(index, WeightTable.Of<float>([10, 0, 30], weight => weight).Pick(draw));
        Assert.Equal(0, WeightTable.Empty.Pick(draw));
    }

    [Fact]
    public void Seeded_draws_are_even_and_independent_of_each_other()
    {
        var cells = Cells.Box(new(-20, 0, -20), new(19, 9, 19)).ToList();
        bool[] Flips(Vector3Int seed, SeededDraw.Purpose purpose, int turn) =>
            [.. cells.Select(c => SeededDraw.At(seed, c, purpose, turn) < 0.5)];
        var flips = Flips(default, SeededDraw.Purpose.Tree, 0);

        // Agreement with the all-false row measures whether the flips are even; the other rows
        // change the cell, seed, purpose or turn, one at a time. With 16,000 cells, chance moves
        // the average by about 0.004, well inside the allowed 0.02.
        bool[][] others =
        [
            new bool[cells.Count],
            [.. flips.Skip(1), false],
            Flips(new(0, 0, 1), SeededDraw.Purpose.Tree, 0),
            Flips(default, SeededDraw.Purpose.Plant, 0),
            Flips(default, SeededDraw.Purpose.Tree, 1),
        ];
        Assert.All(others, other => Assert.InRange(flips.Zip(other, (a, b) => a == b ? 1 : 0).Average(), 0.48, 0.52));
    }

    [Fact]
    public void Feature_points_are_strict_minima_compared_only_inside_the_grid()
    {
        // The first index is x. The corner 1 counts although it has few neighbours, the 3 at [2,
        // 1] is below all of its own, and the two touching 2s tie and rule each other out. The
        // results are shifted by the origin (16, -32).
        float[,] noise = { { 1, 5, 5, 5 }, { 5, 5, 5, 2 }, { 5, 3, 5, 2 }, { 5, 5, 5, 5 } };

        Assert.Equal([new(16, -32), new(18, -31)], DataProcessing.FindLocalMaxima(noise, 16, -32));
    }
}
