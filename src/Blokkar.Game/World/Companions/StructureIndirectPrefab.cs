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

    /// <summary>Whether a type has a companion, by type.</summary>
    /// <remarks>A table and a plain scan: the framework's search for a set of values is compiled only at run time.</remarks>
    bool[] TypesWithCompanion => field ??= CompanionTable();

    /// <summary>Makes the companions of all queued cells that still lack one.</summary>
    public void generate()
    {
        while (queued.TryDequeue(out var cell))
        {
            if (!world.IsShown(cell) || !HasCompanion(world.TypeAt(cell)) || IsServed(cell))
                continue;

            var companion = Create(cell);
            companion.direction = companion.type.IsDoor() ? DirectionThrough(cell) : null;
        }
    }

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

    static bool[] CompanionTable()
    {
        var table = new bool[BlockDataManager.blockTypeDataDictionary.Length];
        for (var type = 0; type < table.Length; type++)
            table[type] = HasCompanion((BlockType)type);
        return table;
    }

    bool IsServed(Vector3Int cell) =>
        CompanionAt(cell) is { } companion && companion.block == world.GetBlock(cell) && companion.type == companion.block.type;

    /// <summary>A pool may have handed the cell's object on to another cell.</summary>
    checkPrefabsBlocks? CompanionAt(Vector3Int cell) =>
        companions.TryGetValue(cell, out var companion) && companion.IsAlive() && companion.block.globalWorldPosition == cell
            ? companion : null;

    /// <summary>The way through a doorway, so that its door does not come back sideways; none if no walls tell it.</summary>
    int? DirectionThrough(Vector3Int cell)
    {
        return (WallsAlong(Vector3Int.Right) - WallsAlong(Vector3Int.Forward)) switch
        {
            > 0 => checkPrefabsBlocks.Forward,
            < 0 => checkPrefabsBlocks.Right,
            _ => null,
        };

        int WallsAlong(Vector3Int axis) => new[] { cell + axis, cell - axis }.Count(side => world.IsSolid(side));
    }

    void QueueCellsOf(ChunkData chunk)
    {
        var hasCompanion = TypesWithCompanion;
        var cells = chunk.Cells;
        for (var index = 0; index < cells.Length; index++)
        {
            if (hasCompanion[cells[index]])
                queued.Enqueue(chunk.worldPos + ChunkData.PositionOf(index));
        }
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
        if (HasCompanion(type))
            Create(cell);
    }

    void Dismiss(Vector3Int cell)
    {
        CompanionAt(cell)?.Dismiss();
        companions.Remove(cell);
    }

    checkPrefabsBlocks Create(Vector3Int cell)
    {
        Dismiss(cell);
        var block = world.GetBlock(cell);
        var template = block.type.Gameplay().complementaryPrefab!;
        var pooled = template.Name is PropulsorPool or SpeedPropulsorPool
            ? ObjectPooler.instance.SpawnFromPool(template.Name, cell.Centre, Quaternion.Identity)
            : null;

        var companion = companions[cell] = (pooled ?? template.Instantiate(cell.Centre)).Require<checkPrefabsBlocks>();
        (companion.block, companion.type, companion.pool) = (block, block.type, pooled != null);
        return companion;
    }
}
