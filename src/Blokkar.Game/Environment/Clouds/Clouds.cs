namespace Blokkar;

/// <summary>Builds tiles of blocky clouds under its object from a square mask: a box one unit across for each texel that is not clear.</summary>
public sealed partial class Clouds : Component
{
    /// <summary>How far below the component's object the tiles hang.</summary>
    public const float Drop = 150;

    static readonly Vector3[] voxelVerts =
        [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1), new(1, 1, 1), new(0, 1, 1)];
    static readonly Vector3Int[] faceChecks = [new(0, 0, -1), new(0, 0, 1), new(0, 1, 0), new(0, -1, 0), new(-1, 0, 0), new(1, 0, 0)];
    static readonly int[][] voxelTris = [[0, 3, 1, 2], [5, 6, 4, 7], [3, 7, 2, 6], [1, 5, 0, 4], [4, 7, 0, 3], [1, 2, 5, 6]];

    /// <summary>The height at which a tile is first placed, before it is hung <see cref="Drop"/> below the component's object.</summary>
    public int cloudHeight = 100;

    public int cloudDepth = 4;

    /// <summary>Wraps round at its edges. Its width must be a multiple of <see cref="cloudTileSize"/>.</summary>
    public required Texture cloudPattern;

    public required Material cloudMaterial;
    public required int cloudTileSize;

    /// <summary>The tiles, by their first position wrapped into the mask.</summary>
    public readonly Dictionary<Vector2Int, SceneObject> clouds = [];

    bool[,] cloudData = new bool[0, 0];

    public int cloudTexWidth => cloudPattern.Width;

    public void LoadCloudData()
    {
        cloudData = new bool[cloudTexWidth, cloudTexWidth];
        for (var z = 0; z < cloudTexWidth; z++)
        {
            for (var x = 0; x < cloudTexWidth; x++)
                cloudData[x, z] = cloudPattern[x, z].A > 0;
        }
    }

    public void CreateClouds()
    {
        for (var x = 0; x < cloudTexWidth; x += cloudTileSize)
        {
            for (var z = 0; z < cloudTexWidth; z += cloudTileSize)
            {
                var position = new Vector3(Transform.Position.X - cloudTexWidth * 0.5f + x, cloudHeight, Transform.Position.Z - cloudTexWidth * 0.5f + z);
                clouds[CloudTilePosFromV3(position)] = CreateCloudTile(CreateFancyCloudMesh(x, z), position);
            }
        }
    }

    /// <summary>The mesh of the tile that starts at a column and row of the mask. Faces between two cloud cells are left out.</summary>
    public Mesh CreateFancyCloudMesh(int x, int z) => CreateTileMesh(x, z, AddOpenFaces);

    public bool CheckCloudData(Vector3Int point) =>
        point.y == 0 && cloudData[(point.x + cloudTexWidth) % cloudTexWidth, (point.z + cloudTexWidth) % cloudTexWidth];

    public SceneObject CreateCloudTile(Mesh mesh, Vector3 position)
    {
        var tile = Object.Child("Cloud ", Transform.ToLocal(position) with { Y = -Drop });
        tile.Layer = Layers.Clouds;
        tile.Add(new MeshRenderer { Mesh = mesh, Material = cloudMaterial, CastsShadows = false });
        return tile;
    }

    public int CloudTileCoordFromFloat(float value) => Maths.FloorToInt(Maths.Repeat(value, cloudTexWidth));

    public Vector2Int CloudTilePosFromV3(Vector3 position) => new(CloudTileCoordFromFloat(position.X), CloudTileCoordFromFloat(position.Z));

    protected override void Start()
    {
        LoadCloudData();
        CreateClouds();
    }

    /// <summary>Has <paramref name="addCell"/> add each cloud cell of a tile, given its place in the mask and in the tile.</summary>
    Mesh CreateTileMesh(int x, int z, Action<TileMesh, Vector3Int, Vector3> addCell)
    {
        var tile = new TileMesh([], [], []);
        for (var i = 0; i < cloudTileSize; i++)
        {
            for (var j = 0; j < cloudTileSize; j++)
            {
                if (cloudData[x + i, z + j])
                    addCell(tile, new Vector3Int(x + i, 0, z + j), new Vector3(i, 0, j));
            }
        }

        var mesh = new Mesh();
        mesh.SetVertices([.. tile.Vertices]);
        mesh.SetNormals([.. tile.Normals]);
        mesh.SetTriangles([.. tile.Triangles]);
        return mesh;
    }

    void AddOpenFaces(TileMesh tile, Vector3Int cell, Vector3 corner)
    {
        for (var face = 0; face < faceChecks.Length; face++)
        {
            if (CheckCloudData(cell + faceChecks[face]))
                continue;

            var a = tile.Vertices.Count;
            tile.Triangles.AddRange([a, a + 1, a + 2, a + 2, a + 1, a + 3]);
            foreach (var vertex in voxelTris[face])
            {
                tile.Vertices.Add(corner + voxelVerts[vertex] * new Vector3(1, cloudDepth, 1));
                tile.Normals.Add(faceChecks[face]);
            }
        }
    }

    sealed record TileMesh(List<Vector3> Vertices, List<Vector3> Normals, List<int> Triangles);
}
