namespace Blokkar;

/// <summary>
/// One cell as an object. Chunks store plain numbers and make this when someone asks for it; it then keeps its identity and
/// state. Use <see cref="World.TypeAt(Vector3Int)"/> and its kin where only the type or the light matters.
/// </summary>
public class Block(BlockType type, Vector3Int position, ChunkSection? section)
{
    /// <summary>Inside the section: 0 to 15 on every axis.</summary>
    public Vector3Int position = position;
    public BlockType type = type;

    /// <summary>A door toggles it between 1 and 2.</summary>
    public int state = 1;

    /// <summary>This bed or camp fire has changed the time of day.</summary>
    public bool selected;

    /// <summary>Set by the first use of the cell, which does nothing else.</summary>
    public bool hasBeenPlaced;
    public int indexWater;

    /// <summary>Absent for <see cref="BlockHelper.NOTHING"/> and for cells that stand free.</summary>
    public ChunkSection? section = section;
    public BlockShapes blockShape;

    public Block(Block block) : this(block.type, block.position, block.section)
    {
    }

    public Vector3Int localChunkPosition => new(position.x, position.y + (section?.yOffset ?? 0), position.z);
    public Vector3Int globalWorldPosition => section?.GetGlobalBlockCoords(position) ?? position;
    public ChunkData? chunkData => section?.dataRef;
    public BlockTypeData BlockData => type.Data();

    ChunkSection? LightSection => type == BlockType.Nothing ? null : section;

    public Block Reset(Block block)
    {
        (type, position, section) = (block.type, block.position, block.section);
        blockShape = BlockShapes.FullBlock;
        return this;
    }

    public int GetBlockLight() => LightSection?.GetBlockLight(position) ?? 0;
    public int GetSkyLight() => LightSection?.GetSkylight(position) ?? 0;
    public int GetLight() => LightSection?.GetLight(position) ?? 0;
    public void SetBlockLight(int value) => section?.SetBlockLight(position, value);
    public void SetSkyLight(int value) => LightSection?.SetSunlight(position, value);

    /// <summary>Retypes the cell and records the light work. The chunk may hold another object for the cell afterwards.</summary>
    public void SetType(BlockType newType)
    {
        chunkData?.SetBlock(localChunkPosition, newType);
        type = newType;
    }

    /// <summary>Lights a cell that has come from a file, if it shines. A chunk's first light does this for all its cells.</summary>
    public void Loaded()
    {
        if (chunkData is { } chunk)
            Lighting.SeedEmitter(chunk, ChunkData.Index(localChunkPosition));
    }

    /// <summary>The cells that light reaches from here: there is no step upward.</summary>
    public Block[] GetNeighbors() => Neighbours(Direction.left, Direction.right, Direction.forwards, Direction.backwards, Direction.down);

    public Block[] GetNeighborsWater() =>
        Neighbours(Direction.left, Direction.right, Direction.forwards, Direction.backwards, Direction.up, Direction.down);

    public virtual void OnBlockPlaced()
    {
        QueueUpdate(this);
        UpdateNeighbours();
    }

    public virtual void OnBlockDestroyed() => UpdateNeighbours();

    public virtual void OnBlockUpdate()
    {
    }

    public void UpdateNeighbours()
    {
        if (section is null)
            return;

        foreach (var neighbour in Neighbours(BlockHelper.directions))
            QueueUpdate(neighbour);
    }

    static void QueueUpdate(Block block)
    {
        if (World.Instance is { IsWorldCreated: true } world)
            world.ExecuteAfterFrames(1, () => world.blockToUpdate.Enqueue(block));
    }

    Block[] Neighbours(params Direction[] directions) =>
        Array.ConvertAll(directions, dir => chunkData?.GetBlock(localChunkPosition + dir.GetVector()) ?? BlockHelper.NOTHING);
}
