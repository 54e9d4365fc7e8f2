using System.Collections.Concurrent;

namespace Blokkar;

/// <summary>The light work that waits for a chunk's next mesh build. All but <see cref="Changes"/> needs the world's light lock.</summary>
sealed class LightWork(ChunkData? owner)
{
    /// <summary>Each worker lights new chunks alone in work of its own, whose queues keep their room from chunk to chunk.</summary>
    [ThreadStatic] static Scratch<LightWork> reused;

    public LightWork() : this(null) { }

    /// <summary>The chunk that this work is for. Light enters it before it is lit.</summary>
    public ChunkData? Owner { get; private set; } = owner;

    /// <summary>This worker's work for lighting a chunk alone, empty.</summary>
    public static LightWork Alone(ChunkData chunk)
    {
        var work = reused.Take();
        work.Owner = chunk;
        work.skyLightRemoveQueue.Clear();
        work.skyLightUpdateQueue.Clear();
        work.blockLightRemoveQueue.Clear();
        work.blockLightUpdateQueue.Clear();
        return work;
    }

    /// <summary>Lets go of the chunk, so that a worker keeps no world alive.</summary>
    public void Release() => Owner = null;

    /// <summary>Cells retyped while a light pass held the lock; the next holder turns them into the work below.</summary>
    public readonly ConcurrentQueue<CellChange> Changes = new();

    /// <summary>Cells that lost full sunlight: the ray below them is to be cut.</summary>
    public readonly Queue<BlockLightNode> skyRemoveList = new();

    /// <summary>Cells that gained full sunlight: the ray below them is to be extended.</summary>
    public readonly Queue<BlockLightNode> skyExtendList = new();
    public readonly Queue<BlockLightNode> skyLightRemoveQueue = new();
    public readonly Queue<BlockLightNode> skyLightUpdateQueue = new();
    public readonly Queue<BlockLightNode> blockLightRemoveQueue = new();
    public readonly Queue<BlockLightNode> blockLightUpdateQueue = new();
}

/// <summary>A cell of any chunk, with the level that it had when its light was withdrawn.</summary>
readonly record struct BlockLightNode(ChunkData Chunk, int Index, byte lightLevel = 0);

/// <summary>A retyped cell whose light work is still to be recorded.</summary>
readonly record struct CellChange(int Index, BlockType Old, BlockType New, bool Generated);
