namespace Blokkar;

/// <summary>A flat sheet of water over the low columns of one chunk, drawn by its object's renderer instead of as blocks.</summary>
public sealed class WaterChunk : Component
{
    public const int waterHeight = 40;

    static readonly Vector2[] uvpat = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>1 for each flooded column.</summary>
    public readonly int[,] locs = new int[ChunkData.Size, ChunkData.Size];
    public int chunkHeight;

    /// <summary>Marks the columns whose ground lies under the water.</summary>
    /// <param name="blocks">The chunk's cells by x, y and z, with a border of one cell in x and z.</param>
    public void SetLocs(BlockType[,,] blocks)
    {
        for (var x = 0; x < ChunkData.Size; x++)
        {
            for (var z = 0; z < ChunkData.Size; z++)
            {
                var lowestAir = chunkHeight;
                while (lowestAir > 1 && blocks[x + 1, lowestAir - 1, z + 1] == BlockType.Air)
                    lowestAir--;
                locs[x, z] = lowestAir < Math.Min(waterHeight, chunkHeight) ? 1 : 0;
            }
        }
    }

    public void BuildMesh()
    {
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        List<int> triangles = [];
        for (var x = 0; x < ChunkData.Size; x++)
        {
            for (var z = 0; z < ChunkData.Size; z++)
            {
                if (locs[x, z] == 0)
                    continue;
                AddQuad(x, z, [0, 1, 2, 0, 2, 3]);
                AddQuad(x, z, [3, 2, 0, 2, 1, 0]);
            }
        }

        var mesh = new Mesh();
        mesh.SetVertices([.. vertices]);
        mesh.SetUv([.. uv]);
        mesh.SetTriangles([.. triangles]);
        mesh.RecalculateNormals();
        Require<MeshRenderer>().Mesh = mesh;

        void AddQuad(int x, int z, ReadOnlySpan<int> winding)
        {
            foreach (var corner in winding)
                triangles.Add(vertices.Count + corner);
            vertices.AddRange(uvpat.Select(corner => new Vector3(x + corner.X, 0, z + corner.Y)));
            uv.AddRange(uvpat);
        }
    }

    protected override void Start() => Transform.LocalPosition = new Vector3(0, waterHeight, 0);
}
