namespace Blokkar;

/// <summary>Carries the mesher's underground shortcut, and floods the cells that are put on its list.</summary>
public sealed class WorldUpdateChunks : Component
{
    const float UndergroundDepth = 25;
    const float RemeshDelay = 2;
    const float FloodPeriod = 0.3f;
    const float FloodDelay = 0.5f;
    const float FloodRange = 60;

    /// <summary>Cells far below the player get no faces at all.</summary>
    public static bool optimisationUnderground;

    public required World world;

    /// <summary>Cells waiting to be flooded.</summary>
    public readonly List<Block> posBlock = [];

    /// <summary>The cell that the mesher last skipped. Workers hand it over whole, so that chunk and position always match.</summary>
    Handover? call;
    float previousDiff;
    float elapsedTime;

    /// <summary>Whether the shortcut hides a cell that lies <paramref name="difference"/> below the player.</summary>
    internal static bool SkipsUnderground(ChunkData chunk, Vector3Int pos, BlockType type, float difference, bool doNothing)
    {
        if (!optimisationUnderground || difference <= UndergroundDepth || type is BlockType.Water or BlockType.Lava)
            return false;

        if (!doNothing && chunk.worldRef.wuc is { } wuc && wuc.previousDiff != difference)
            (wuc.call, wuc.previousDiff) = (new Handover(chunk, pos), difference);
        return true;
    }

    protected override void Update()
    {
        if (optimisationUnderground && Interlocked.Exchange(ref call, null) is { } handover)
            StartRoutine(RemeshAround(handover));

        elapsedTime += Time.Delta;
        if (elapsedTime < FloodPeriod || posBlock.Count == 0)
            return;

        elapsedTime = 0;
        StartRoutine(Flood());
    }

    IEnumerator<Wait> RemeshAround(Handover handover)
    {
        yield return Wait.Seconds(RemeshDelay);
        var neighbours = handover.chun.GetNeighbourChunk(handover.chun.GetGlobalBlockCoords(handover.po));
        world.UpdateMeshDataAsync([.. neighbours.Select(chunk => chunk.renderer).OfType<ChunkRenderer>()], doNothing: true).Forget();
    }

    IEnumerator<Wait> Flood()
    {
        yield return Wait.Seconds(FloodDelay);
        foreach (var block in posBlock)
        {
            var (position, steps) = (block.globalWorldPosition, block.indexWater);
            if (block.type == BlockType.Air && Vector3.Distance(position, world.playerPos) <= FloodRange
                && world.SetBlock(position, BlockType.Water))
                world.GetBlock(position).indexWater = steps + 1;
        }

        posBlock.Clear();
    }

    sealed record Handover(ChunkData chun, Vector3Int po);
}
