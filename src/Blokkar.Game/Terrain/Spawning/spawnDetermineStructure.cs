namespace Blokkar;

/// <summary>After a delay, writes four walls into the chunk data, from this object's position. They show at the next re-mesh.</summary>
public sealed class spawnDetermineStructure : Component
{
    /// <summary>The delay, in seconds.</summary>
    public float time;
    public BlockType blockType;
    public int width, height, depth;

    /// <summary>The height to which each cell's height within its section is added.</summary>
    public int y1;

    protected override void Start() => CallAfter(time, BuildWalls);

    void BuildWalls()
    {
        var corner = Vector3Int.Floor(Transform.Position);
        foreach (var cell in Cells.Walls(corner, corner + new Vector3Int(width, height, depth) - Vector3Int.One))
        {
            var block = World.Instance.GetBlock(cell);
            block.chunkData?.SetBlock(block.position with { y = block.position.y + y1 }, blockType);
        }
    }
}
