namespace Blokkar;

/// <summary>
/// The light engine. Light loses one level a step, sideways and downward but never upward, and full sunlight falls straight
/// down undimmed. One pass runs at a time in a world, under its light lock, which the main thread never waits for.
/// </summary>
public static partial class Lighting
{
    public const int Full = 15;

    static readonly (int X, int Y, int Z)[] Steps = [(-1, 0, 0), (1, 0, 0), (0, 0, 1), (0, 0, -1), (0, -1, 0)];

    /// <summary>
    /// One pass over the waiting work of chunks that are about to be meshed. Other chunks that the light reaches are handed to
    /// the world for re-meshing. Each stage ends everywhere before the next starts, so withdrawn light is never spread again.
    /// </summary>
    public static void UpdateLight(ReadOnlySpan<ChunkData> chunks)
    {
        if (chunks.IsEmpty)
            return;

        var world = chunks[0].worldRef;
        lock (world.LightLock)
        {
            foreach (var chunk in chunks)
                RecordChanges(chunk);
            foreach (var chunk in chunks)
                CalculateSkyLightRemove(chunk);
            foreach (var chunk in chunks)
                CalculateSkyLightExtend(chunk);
            CalculateLight(chunks);

            foreach (var chunk in chunks)
                world.chunkToUpdateAfterLighting.Remove(chunk);
            foreach (var chunk in world.chunkToUpdateAfterLighting)
                chunk.RequestMesh(urgent: true);
            world.chunkToUpdateAfterLighting.Clear();
        }
    }

    static void CalculateSkyLightRemove(ChunkData data)
    {
        while (data.LightWork.skyRemoveList.TryDequeue(out var top))
        {
            if (data.SkyLight(top.Index) == 0)
                BlockSunRay(data, top.Index);
        }
    }

    static void CalculateSkyLightExtend(ChunkData data)
    {
        while (data.LightWork.skyExtendList.TryDequeue(out var top))
        {
            if (data.SkyLight(top.Index) == Full)
                ExtendSunRay(data, top.Index);
        }
    }

    static void BlockSunRay(ChunkData data, int top)
    {
        for (var index = top - ChunkData.LayerCells; index >= 0 && data.SkyLight(index) == Full; index -= ChunkData.LayerCells)
            Withdraw<SkyChannel>(data.LightWork, data, index);
    }

    static void ExtendSunRay(ChunkData data, int top)
    {
        for (var index = top; index >= 0 && IsOpen(data, index); index -= ChunkData.LayerCells)
            Raise<SkyChannel>(data.LightWork, data, index, Full);
    }

    static void CalculateLight(ReadOnlySpan<ChunkData> chunks)
    {
        Drain(chunks, SkyChannel.Removals, RemoveSkyLight);
        Drain(chunks, SkyChannel.Updates, PlaceSkyLight);
        Drain(chunks, BlockChannel.Removals, RemoveBlockLight);
        Drain(chunks, BlockChannel.Updates, PlaceBlockLight);
    }

    /// <summary>Spreads the light of a worker's own work, whose queues keep their room.</summary>
    static void CalculateLight(LightWork work)
    {
        Drain(work, SkyChannel.Removals(work), RemoveSkyLight);
        Drain(work, SkyChannel.Updates(work), PlaceSkyLight);
        Drain(work, BlockChannel.Removals(work), RemoveBlockLight);
        Drain(work, BlockChannel.Updates(work), PlaceBlockLight);
    }

    static void Drain(
        ReadOnlySpan<ChunkData> chunks, Func<LightWork, Queue<BlockLightNode>> queueOf, Action<LightWork, BlockLightNode> step)
    {
        foreach (var chunk in chunks)
        {
            var queue = queueOf(chunk.LightWork);
            Drain(chunk.LightWork, queue, step);
            queue.TrimExcess();
        }
    }

    static void Drain(LightWork work, Queue<BlockLightNode> queue, Action<LightWork, BlockLightNode> step)
    {
        while (queue.TryDequeue(out var node))
            step(work, node);
    }

    static void RemoveSkyLight(LightWork work, BlockLightNode node) => RemoveLight<SkyChannel>(work, node);
    static void PlaceSkyLight(LightWork work, BlockLightNode node) => PlaceLight<SkyChannel>(work, node);
    static void RemoveBlockLight(LightWork work, BlockLightNode node) => RemoveLight<BlockChannel>(work, node);
    static void PlaceBlockLight(LightWork work, BlockLightNode node) => PlaceLight<BlockChannel>(work, node);

    /// <summary>Darkens the neighbours that a cell may have lit, and lets those lit from elsewhere shine back in.</summary>
    static void RemoveLight<T>(LightWork work, BlockLightNode node) where T : ILightChannel
    {
        var cell = ChunkData.PositionOf(node.Index);
        foreach (var (dx, dy, dz) in Steps)
        {
            if (node.Chunk.Locate(cell.x + dx, cell.y + dy, cell.z + dz, out var index) is not { } chunk || !Reaches(work, chunk))
                continue;

            var level = T.Get(chunk, index);
            if (level == 0)
                continue;

            if (level >= node.lightLevel || level <= T.Emission(chunk.TraitsAt(index)))
                T.Updates(work).Enqueue(new BlockLightNode(chunk, index));
            else
                Withdraw<T>(work, chunk, index);
        }

        // The cell above took no light from this one, but may give it some.
        if (cell.y + 1 < node.Chunk.Height)
            T.Updates(work).Enqueue(new BlockLightNode(node.Chunk, node.Index + ChunkData.LayerCells));
    }

    static void PlaceLight<T>(LightWork work, BlockLightNode node) where T : ILightChannel
    {
        var level = T.Get(node.Chunk, node.Index) - 1;
        if (level <= 0)
            return;

        var cell = ChunkData.PositionOf(node.Index);
        foreach (var (dx, dy, dz) in Steps)
        {
            if (node.Chunk.Locate(cell.x + dx, cell.y + dy, cell.z + dz, out var index) is { } chunk && Reaches(work, chunk)
                && T.Get(chunk, index) < level && IsOpen(chunk, index))
                Raise<T>(work, chunk, index, level);
        }
    }

    static void Raise<T>(LightWork work, ChunkData chunk, int index, int level) where T : ILightChannel
    {
        T.Set(chunk, index, level);
        T.Updates(work).Enqueue(new BlockLightNode(chunk, index));
        CheckForEdgeUpdate(work, chunk, index);
    }

    /// <summary>Takes away all of a cell's light but what it gives off itself.</summary>
    static void Withdraw<T>(LightWork work, ChunkData chunk, int index) where T : ILightChannel
    {
        T.Removals(work).Enqueue(new BlockLightNode(chunk, index, (byte)T.Get(chunk, index)));
        var own = T.Emission(chunk.TraitsAt(index));
        T.Set(chunk, index, own);
        if (own > 0)
            T.Updates(work).Enqueue(new BlockLightNode(chunk, index));
        CheckForEdgeUpdate(work, chunk, index);
    }

    /// <summary>Light goes into lit chunks, and within a chunk that is being lit alone.</summary>
    static bool Reaches(LightWork work, ChunkData chunk) => chunk.IsLit || work.Owner == chunk;

    static bool IsOpen(ChunkData chunk, int index) => !chunk.TraitsAt(index).StopsLight && chunk.Cells[index] != (ushort)BlockType.Nothing;

    /// <summary>Notes the chunks, other than the one being worked on, whose faces show this cell's light.</summary>
    static void CheckForEdgeUpdate(LightWork work, ChunkData chunk, int index)
    {
        // A chunk lit alone is not shown yet, and its neighbours are re-meshed once it joins them.
        if (!chunk.IsLit)
            return;

        var reached = chunk.worldRef.chunkToUpdateAfterLighting;
        if (work.Owner != chunk)
            reached.Add(chunk);

        var cell = ChunkData.PositionOf(index);
        var (dx, dz) = (ChunkData.BorderStep(cell.x), ChunkData.BorderStep(cell.z));
        if (dx != 0 && chunk.Neighbour(dx, 0) is { IsLit: true } acrossX)
            reached.Add(acrossX);
        if (dz != 0 && chunk.Neighbour(0, dz) is { IsLit: true } acrossZ)
            reached.Add(acrossZ);
    }
}
