namespace Blokkar;

// Building the chunk's mesh data, and knowing when a build is out of date.
public sealed partial class ChunkData
{
    long lastVersion;
    long staleBefore;

    /// <summary>Settles the waiting light and lists the faces to draw. Liquids flow and unsupported plants fall while it does.</summary>
    /// <param name="uncheck">Keeps the underground shortcut from asking for further re-meshes.</param>
    public MeshData GetMeshData(bool uncheck = false)
    {
        UpdateLight();
        var data = new MeshData { Version = Interlocked.Increment(ref lastVersion) };
        new ChunkMesher(this, data, uncheck).Run();
        return data;
    }

    /// <summary>Calls the action with the chunk-local position and type of every cell, skipping sections of nothing but air.</summary>
    public static void LoopThroughTheBlocks(ChunkData chunkData, Action<int, int, int, BlockType> action)
    {
        foreach (var section in chunkData.sections.Where(section => !section.IsAllAir))
        {
            for (var n = 0; n < ChunkSection.CellCount; n++)
            {
                var (x, y, z) = (n / LayerCells, section.yOffset + n / Size % Size, n % Size);
                action(x, y, z, chunkData.TypeAt(x, y, z));
            }
        }
    }

    /// <summary>Outdates every build that has started, and has the chunk re-meshed if it is shown. Any thread may call this.</summary>
    internal void RequestMesh(bool urgent)
    {
        Interlocked.Exchange(ref staleBefore, Interlocked.Increment(ref lastVersion));
        if (renderer is { } shown)
            worldRef.AddChunkToUpdate(shown, urgent);
    }

    internal bool HasOutdated(MeshData data) => data.Version < Interlocked.Read(ref staleBefore);
}
