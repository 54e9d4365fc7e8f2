namespace Blokkar;

// The makings of a cheaper layer, which no scene uses: flat tiles, and a way to keep them round the player.
public sealed partial class Clouds
{
    /// <summary>From the middle of the layer to its first tile.</summary>
    public Vector3Int offset => new(-cloudTexWidth / 2, 0, -cloudTexWidth / 2);

    public int RoundToCloud(float value) => cloudTileSize * Maths.FloorToInt(value / cloudTileSize);

    /// <summary>Moves each tile to the copy of its place, in the repeating pattern, that lies in the square round the player.</summary>
    public void UpdateClouds(Vector3 player)
    {
        for (var x = 0; x < cloudTexWidth; x += cloudTileSize)
        {
            for (var z = 0; z < cloudTexWidth; z += cloudTileSize)
            {
                var position = new Vector3(RoundToCloud(player.X + x + offset.x), cloudHeight, RoundToCloud(player.Z + z + offset.z));
                clouds.GetValueOrDefault(CloudTilePosFromV3(position))?.Transform.Position = position;
            }
        }
    }

    /// <summary>The flat mesh of the tile that starts at a column and row of the mask: only the underside of each cloud cell.</summary>
    public Mesh CreateFastCloudMesh(int x, int z) => CreateTileMesh(x, z, AddUnderside);

    static void AddUnderside(TileMesh tile, Vector3Int cell, Vector3 corner)
    {
        var a = tile.Vertices.Count;
        tile.Triangles.AddRange([a + 1, a, a + 2, a + 2, a, a + 3]);
        tile.Vertices.AddRange([corner, corner + Vector3.Forward, corner + new Vector3(1, 0, 1), corner + Vector3.Right]);
        tile.Normals.AddRange([Vector3.Down, Vector3.Down, Vector3.Down, Vector3.Down]);
    }
}
