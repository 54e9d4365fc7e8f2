namespace Blokkar;

// The light work that retyping a cell causes.
public static partial class Lighting
{
    /// <summary>Records the chunk's changes at once, unless a pass is running: then its next pass does.</summary>
    internal static void TryRecordChanges(ChunkData chunk)
    {
        if (!chunk.IsLit || !chunk.worldRef.LightLock.TryEnter())
            return;

        try
        {
            RecordChanges(chunk);
        }
        finally
        {
            chunk.worldRef.LightLock.Exit();
        }
    }

    static void RecordChanges(ChunkData chunk)
    {
        var traits = BlockDataManager.Traits;
        while (chunk.LightWork.Changes.TryDequeue(out var change))
        {
            var (old, placed) = (traits[(int)change.Old], traits[(int)change.New]);
            if (old.StopsLight && !placed.StopsLight && change.Old != BlockType.Nothing)
                RecordOpening(chunk, change.Index);
            // Leaves that grow over the border of a lit chunk shade it as they would have in its first light.
            else if (placed.StopsLight || (change.Generated && placed.Opacity > 0))
                RecordShadow(chunk, change.Index);
            else if (old.Emission > 0)
                Withdraw<BlockChannel>(chunk.LightWork, chunk, change.Index);

            if (chunk.TraitsAt(change.Index).Emission is var emission && emission > chunk.BlockLight(change.Index))
                Raise<BlockChannel>(chunk.LightWork, chunk, change.Index, emission);
        }
    }

    static void RecordOpening(ChunkData chunk, int index)
    {
        var work = chunk.LightWork;
        Withdraw<BlockChannel>(work, chunk, index);

        var above = index + ChunkData.LayerCells;
        if (above < chunk.Light.Length && chunk.SkyLight(above) != Full)
        {
            Withdraw<SkyChannel>(work, chunk, index);
            return;
        }

        chunk.SetSkyLight(index, Full);
        work.skyExtendList.Enqueue(new BlockLightNode(chunk, index));
    }

    static void RecordShadow(ChunkData chunk, int index)
    {
        var work = chunk.LightWork;
        if (chunk.SkyLight(index) == Full)
            work.skyRemoveList.Enqueue(new BlockLightNode(chunk, index));
        if (chunk.SkyLight(index) > 0)
            Withdraw<SkyChannel>(work, chunk, index);
        if (chunk.BlockLight(index) > 0)
            Withdraw<BlockChannel>(work, chunk, index);
    }
}
