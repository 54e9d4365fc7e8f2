namespace Blokkar;

// Gameplay's edits, on the main thread. They reach shown chunks only, and none outside the world's height.
public sealed partial class World
{
    /// <summary>The next edit is left out of the log.</summary>
    public bool dontSaveBlock;

    /// <summary>Raised for each cell that <see cref="SetBlock(Vector3Int, BlockType)"/> or <see cref="EditBlocks"/> has written.</summary>
    public event Action<Vector3Int, BlockType>? BlockEdited;

    /// <summary>Writes a cell, logs the edit and re-meshes. Items are refused, but flint and steel sets a fire.</summary>
    /// <returns>Whether the cell was written.</returns>
    public bool SetBlock(Vector3Int blockPos, BlockType blockType)
    {
        var type = blockType == BlockType.FlintAndSteel ? BlockType.Fire : blockType;
        if (type.Data().blockData.isItem || EditableChunkAt(blockPos) is not { } chunk)
            return false;

        HashSet<ChunkRenderer> touched = [];
        Edit(chunk, blockPos, type, logged: !dontSaveBlock, touched);
        dontSaveBlock = false;
        Lighting.TryRecordChanges(chunk.ChunkData);
        Remesh(touched);
        BlockEdited?.Invoke(blockPos, type);
        return true;
    }

    /// <summary>The same for the cell around a point. Here every item is refused, flint and steel too.</summary>
    public bool SetBlock(Vector3 pos, BlockType blockType) =>
        !blockType.Data().blockData.isItem && SetBlock(Vector3Int.Floor(pos), blockType);

    /// <summary>
    /// Many edits at once, as for a blast: every cell that changes is logged, and each touched chunk is relit and re-meshed once.
    /// </summary>
    /// <returns>How many cells changed.</returns>
    public int EditBlocks(IEnumerable<(Vector3Int Position, BlockType Type)> edits)
    {
        HashSet<ChunkRenderer> touched = [];
        var changed = 0;
        foreach (var (position, type) in edits)
        {
            if (EditableChunkAt(position) is not { } chunk || type.Data().blockData.isItem
                || chunk.ChunkData.TypeAt(chunk.ChunkData.GetLocalBlockCoords(position)) == type)
                continue;

            Edit(chunk, position, type, logged: true, touched);
            BlockEdited?.Invoke(position, type);
            changed++;
        }

        Remesh(touched);
        return changed;
    }

    public void SetBlock(ChunkRenderer chunk, Vector3Int blockPos, BlockType blockType) => SetBlocks(chunk, [blockPos], blockType);

    /// <summary>Writes cells of one chunk and re-meshes, without logging them: they last only while the world is open.</summary>
    public void SetBlocks(ChunkRenderer chunk, IEnumerable<Vector3Int> blockPoss, BlockType blockType)
    {
        HashSet<ChunkRenderer> touched = [];
        foreach (var position in blockPoss)
            Edit(chunk, position, blockType, logged: false, touched);
        Remesh(touched);
    }

    /// <summary>The same in the chunk of the first position, if that is shown.</summary>
    public void SetBlocks(IReadOnlyList<Vector3Int> blockPoss, BlockType blockType)
    {
        if (WorldDataHelper.GetChunk(this, WorldDataHelper.GetChunkPosition(blockPoss[0])) is { } chunk)
            SetBlocks(chunk, blockPoss, blockType);
    }

    ChunkRenderer? EditableChunkAt(Vector3Int position) =>
        (uint)position.y < worldHeight ? WorldDataHelper.GetChunk(this, WorldDataHelper.GetChunkPosition(position)) : null;

    void Edit(ChunkRenderer chunk, Vector3Int position, BlockType type, bool logged, HashSet<ChunkRenderer> touched)
    {
        var data = chunk.ChunkData;
        var local = data.GetLocalBlockCoords(position);
        data.WriteEdit(local, type);
        if (logged)
            cs.Add(data.worldPos, local, type);

        chunk.ModifiedByPlayer = true;
        touched.Add(chunk);
        if (!data.IsOnEdge(position))
            return;

        foreach (var neighbour in data.GetNeighbourChunk(position))
            neighbour.modifiedByPlayer |= Touch(neighbour, touched);

        // A cell in a corner also shades faces of the chunk diagonally across.
        if ((ChunkData.BorderStep(local.x), ChunkData.BorderStep(local.z)) is (not 0 and var dx, not 0 and var dz)
            && data.Neighbour(dx, dz) is { } diagonal)
            Touch(diagonal, touched);
    }

    /// <returns>Whether the chunk is shown. If not, a mesh of it may be waiting for its object, and is out of date now.</returns>
    static bool Touch(ChunkData chunk, HashSet<ChunkRenderer> touched)
    {
        if (chunk.renderer is not { } shown)
        {
            chunk.RequestMesh(urgent: false);
            return false;
        }

        touched.Add(shown);
        return true;
    }

    void Remesh(HashSet<ChunkRenderer> touched)
    {
        // The meshes made now also answer whatever these chunks were queued for.
        lock (chunkUpdateThreadLock)
            chunksToUpdate.RemoveAll(touched.Contains);
        UpdateMeshDataAsync([.. touched], doNothing: false).Forget();
    }
}
