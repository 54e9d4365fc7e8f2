using System.Buffers;
using System.Runtime.InteropServices;

namespace Blokkar;

/// <summary>
/// Keeps exactly one companion object for every block of a shown chunk that calls for one. An edit gets its companion at once;
/// cells that were generated, loaded or written without an edit are found in their chunk and queued.
/// </summary>
public sealed class StructureIndirectPrefab : Component
{
    public const string PropulsorPool = "Propulsor Prefab";
    public const string SpeedPropulsorPool = "Propulsor Speed Prefab";

    const float Interval = 0.1f;

    public required World world;

    readonly Dictionary<Vector3Int, checkPrefabsBlocks> companions = [];
    readonly Queue<Vector3Int> queued = [];
    float elapsedTime;

    Facings Facings => field ??= new Facings(world);

    /// <summary>The types with a companion, as characters: the runtime searches those many at a time.</summary>
    SearchValues<char> TypesWithCompanion =>
        field ??= SearchValues.Create([.. Enum.GetValues<BlockType>().Where(HasCompanion).Select(type => (char)type)]);

    /// <summary>Makes the companions of all queued cells that still lack one.</summary>
    public void generate()
    {
        while (queued.TryDequeue(out var cell))
        {
            if (!world.IsShown(cell) || !HasCompanion(world.TypeAt(cell)) || IsServed(cell))
                continue;

            // Only the press that places a block must not use it, and that press is long past.
            Create(cell, justPlaced: false).block.hasBeenPlaced = true;
        }
    }

    internal void Save(string folder) => Facings.Save(folder);

    protected override void Wake()
    {
        world.ChunkShown += QueueCellsOf;
        world.ChunkRemeshed += QueueCellsOf;
        world.ChunkHidden += DismissAllIn;
        world.BlockEdited += FollowEdit;
    }

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime <= Interval || queued.Count == 0)
            return;
        elapsedTime = 0;
        generate();
    }

    static bool HasCompanion(BlockType type) => type.Gameplay().hasPrefab;

    bool IsServed(Vector3Int cell) =>
        CompanionAt(cell) is { } companion && companion.block == world.GetBlock(cell) && companion.type == companion.block.type;

    /// <summary>A pool may have handed the cell's object on to another cell.</summary>
    checkPrefabsBlocks? CompanionAt(Vector3Int cell) =>
        companions.TryGetValue(cell, out var companion) && companion.IsAlive() && companion.block.globalWorldPosition == cell
            ? companion : null;

    void QueueCellsOf(ChunkData chunk)
    {
        ReadOnlySpan<char> cells = MemoryMarshal.Cast<ushort, char>(chunk.Cells);
        for (var next = 0; cells[next..].IndexOfAny(TypesWithCompanion) is >= 0 and var skipped; next += skipped + 1)
            queued.Enqueue(chunk.worldPos + ChunkData.PositionOf(next + skipped));
    }

    void DismissAllIn(ChunkData chunk)
    {
        foreach (var cell in companions.Keys)
        {
            if (WorldDataHelper.GetChunkPosition(cell) == chunk.worldPos)
                Dismiss(cell);
        }
    }

    void FollowEdit(Vector3Int cell, BlockType type)
    {
        Dismiss(cell);
        Facings.Forget(cell);
        if (HasCompanion(type))
            Create(cell, justPlaced: true);
    }

    void Dismiss(Vector3Int cell)
    {
        CompanionAt(cell)?.Dismiss();
        companions.Remove(cell);
    }

    checkPrefabsBlocks Create(Vector3Int cell, bool justPlaced)
    {
        Dismiss(cell);
        var block = world.GetBlock(cell);
        var template = block.type.Gameplay().complementaryPrefab!;
        var pooled = template.Name is PropulsorPool or SpeedPropulsorPool
            ? ObjectPooler.instance.SpawnFromPool(template.Name, cell.Centre, Quaternion.Identity)
            : null;

        var companion = companions[cell] = (pooled ?? template.Instantiate(cell.Centre)).Require<checkPrefabsBlocks>();
        (companion.block, companion.type, companion.pool) = (block, block.type, pooled != null);
        if (!companion.rotation)
            return companion;

        if (justPlaced)
            Facings.Remember(cell, checkPrefabsBlocks.GetPlayerDirection());
        companion.Transform.Euler = new Vector3(0, checkPrefabsBlocks.GetRotation(Facings.Of(cell)), 0);
        return companion;
    }
}
