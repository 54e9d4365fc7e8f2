namespace Blokkar;

/// <summary>The square grid on which biome centres lie before they are warped.</summary>
public static class BiomeCenterFinder
{
    const int ChunksPerBiome = 5;

    public static int Spacing(int chunkSize) => ChunksPerBiome * chunkSize;

    /// <summary>The grid points around a player, that of the player's own cell first.</summary>
    public static List<Vector3Int> CalculateBiomeCenters(Vector3 playerPos, int renderDistance, int chunkSize)
    {
        var range = Math.Max(1, renderDistance / ChunksPerBiome);
        var spacing = Spacing(chunkSize);
        var own = NearestPoint(playerPos.X, playerPos.Z, spacing);
        var centers = Square(own, spacing, -3 * range, 2 * range - 1);
        centers.Remove(own);
        centers.Insert(0, own);
        return centers;
    }

    public static Vector3Int NearestPoint(float x, float z, int spacing) =>
        new((int)MathF.Round(x / spacing) * spacing, 0, (int)MathF.Round(z / spacing) * spacing);

    /// <summary>The grid points from <paramref name="first"/> to <paramref name="last"/> steps away on both axes, x outermost.</summary>
    public static List<Vector3Int> Square(Vector3Int middle, int spacing, int first, int last)
    {
        var points = new List<Vector3Int>((last - first + 1) * (last - first + 1));
        for (var i = first; i <= last; i++)
        {
            for (var j = first; j <= last; j++)
                points.Add(new Vector3Int(middle.x + i * spacing, 0, middle.z + j * spacing));
        }
        return points;
    }
}
