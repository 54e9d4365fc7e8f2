namespace Blokkar;

/// <summary>Drops creatures onto new chunks. Workers leave a request, the latest wins, and the main thread carries it out.</summary>
public sealed class EntityLayer : FeatureLayerHandler
{
    const int MostCreatures = 6;
    const int DropBelowHandledCell = 30;

    static readonly Vector3 PlaceInCell = new(0.5f, 0, 0.413f);

    public Entity[] _entities = [];
    public NightEntity[] _nightEntities = [];

    CreaturePicker picker = null!;
    Request? request;

    /// <summary>Whether a spawn is waiting.</summary>
    public bool canGenerate => request != null;

    protected override bool SwitchedOff => structureDict.noEntity;

    public override bool MakesCreatures => true;

    public override void CalculateWeights() => picker = new CreaturePicker(_entities, _nightEntities);

    /// <summary>Creates one creature, unless it is night and <paramref name="frontBlock"/> is well lit.</summary>
    public void generateMobs(Vector3Int blockPos, Block frontBlock) => picker.Spawn(blockPos + PlaceInCell, frontBlock.GetBlockLight());

    protected override void Update()
    {
        // A torch's light is only known once the chunk is shown.
        if (request is { Chunk.renderer: not null } ready && Interlocked.CompareExchange(ref request, null, ready) == ready)
            generateMobs(ready.Point, ready.Chunk.GetBlock(ready.Landing));
    }

    protected override HashSet<Vector2Int> PointsOf(ChunkData chunk) => chunk.mobData.mobPositions;

    protected override bool HandlePoint(in LayerCell cell)
    {
        if (cell.chunk.TypeAt(cell.Ground) is not (BlockType.Nothing or BlockType.Water) && GameManager.numberEntities <= MostCreatures)
        {
            var point = cell.worldPos with { y = cell.worldPos.y - DropBelowHandledCell };
            Volatile.Write(ref request, new Request(cell.chunk, point, cell.Ground + Vector3Int.Up));
        }
        return false;
    }

    /// <param name="Point">The global position at which the creature appears.</param>
    /// <param name="Landing">The chunk-local cell in which it will stand, and where torches count: light never spreads upward.</param>
    sealed record Request(ChunkData Chunk, Vector3Int Point, Vector3Int Landing);
}
