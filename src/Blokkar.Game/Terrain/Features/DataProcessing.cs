namespace Blokkar;

/// <summary>Finds feature points in a grid of noise.</summary>
public static class DataProcessing
{
    public static readonly Vector2Int[] directions =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    /// <summary>The world columns of the grid's strict local minima (whatever the name says).</summary>
    public static HashSet<Vector2Int> FindLocalMaxima(float[,] noiseData, int chunkXCoord, int chunkZCoord)
    {
        var points = new HashSet<Vector2Int>();
        for (var x = 0; x < noiseData.GetLength(0); x++)
        {
            for (var y = 0; y < noiseData.GetLength(1); y++)
            {
                if (CheckNeighbours(noiseData, x, y, noiseData[x, y]))
                    points.Add(new Vector2Int(chunkXCoord + x, chunkZCoord + y));
            }
        }
        return points;
    }

    /// <summary>Whether every neighbour inside the grid is greater than <paramref name="noiseVal"/>.</summary>
    public static bool CheckNeighbours(float[,] noiseData, int x, int y, float noiseVal)
    {
        foreach (var step in directions)
        {
            var (i, j) = (x + step.x, y + step.y);
            if ((uint)i < noiseData.GetLength(0) && (uint)j < noiseData.GetLength(1) && noiseData[i, j] <= noiseVal)
                return false;
        }
        return true;
    }
}
