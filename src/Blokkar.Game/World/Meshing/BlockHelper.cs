namespace Blokkar;

/// <summary>Builds the faces of cells. This file has its tables.</summary>
public static partial class BlockHelper
{
    /// <summary>The order in which faces are visited.</summary>
    public static readonly Direction[] directions = Enum.GetValues<Direction>();

    /// <summary>Stands for every position outside the loaded world.</summary>
    public static readonly Block NOTHING = new(BlockType.Nothing, default, null);

    static readonly Vector3Int F = Vector3Int.Forward, B = Vector3Int.Back, L = Vector3Int.Left, R = Vector3Int.Right;
    static readonly Vector3Int U = Vector3Int.Up, D = Vector3Int.Down;

    /// <summary>For each face and corner, the steps from the cell in front of the face to the two cells beside that corner.</summary>
    static readonly (Vector3Int Side1, Vector3Int Side2)[][] CornerSides =
    [
        [(D, R), (R, U), (U, L), (L, D)],
        [(D, L), (L, U), (U, R), (R, D)],
        [(D, F), (F, U), (U, B), (B, D)],
        [(D, B), (B, U), (U, F), (F, D)],
        [(L, F), (F, R), (R, B), (B, L)],
        [(B, L), (R, B), (F, R), (L, F)],
    ];

    /// <summary>For each face, the snapshot's steps from the cell in front of it to the twelve that shade it, a step a bit.</summary>
    static readonly int[][] ShadeSteps = Array.ConvertAll(CornerSides, corners => corners
        .SelectMany(corner => new[] { corner.Side1, corner.Side2, corner.Side1 + corner.Side2 })
        .Select(ChunkSnapshot.StepOf)
        .ToArray());

    public static Vector2Int TexturePosition(Direction dir, BlockTypeData blockTypeData) => dir switch
    {
        Direction.up => blockTypeData.textureData.up,
        Direction.down => blockTypeData.textureData.down,
        _ => blockTypeData.textureData.side,
    };

    public static Vector2 TextureExtends(Direction dir, BlockTypeData blockTypeData) => dir switch
    {
        Direction.up => blockTypeData.textureData.upExtends,
        Direction.down => blockTypeData.textureData.downExtends,
        _ => blockTypeData.textureData.sideExtends,
    };

    /// <summary>Writes the atlas coordinates of a face's four corners.</summary>
    public static void FaceUVs(Direction dir, BlockTypeData blockTypeData, Span<Vector2> uv)
    {
        var tileSize = new Vector2(BlockDataManager.tileSizeX, BlockDataManager.tileSizeY);
        Vector2 tile = TexturePosition(dir, blockTypeData);
        var (min, max) = (tile * tileSize, (tile + TextureExtends(dir, blockTypeData)) * tileSize);
        (uv[0], uv[1], uv[2], uv[3]) = (min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y));
    }
}
