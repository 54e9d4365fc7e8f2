namespace Blokkar.Platform;

/// <summary>The running sums of a list of weights, for weighted picks. Immutable, so any thread may pick.</summary>
public sealed class WeightTable
{
    public static readonly WeightTable Empty = new([]);

    readonly double[] sums;

    WeightTable(double[] sums) => this.sums = sums;

    public double Total => sums.Length == 0 ? 0 : sums[^1];

    public static WeightTable Of<T>(IReadOnlyList<T> entries, Func<T, float> weight)
    {
        var sums = new double[entries.Count];
        double sum = 0;
        for (var i = 0; i < sums.Length; i++)
        {
            sum += weight(entries[i]);
            sums[i] = sum;
        }
        return new WeightTable(sums);
    }

    /// <summary>The first entry whose running sum is not below <paramref name="draw"/> (0 to 1) times the total; 0 without one.</summary>
    public int Pick(double draw)
    {
        var target = draw * Total;
        for (var i = 0; i < sums.Length; i++)
        {
            if (sums[i] >= target)
                return i;
        }
        return 0;
    }
}
