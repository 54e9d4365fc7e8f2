namespace Blokkar;

/// <summary>Bound to one cell of a chunk: builds a weighted pick of templates on it, and gives the house an inhabitant.</summary>
public sealed class houseStructure : Component
{
    static readonly Vector3 OnTopOfCell = new(0.5f, 1.184f, 0.413f);

    public structureData[] _structures = [];
    public Entity[] _entities = [];
    public NightEntity[] _nightEntities = [];
    public ChunkData? chunk;
    public Vector3Int localPos;

    /// <summary>Raise it to have the inhabitant created in the next frame.</summary>
    public bool build;
    public bool genrateMobs;

    WeightTable weights = WeightTable.Empty;
    CreaturePicker picker = null!;

    /// <summary>A weighted pick of the templates.</summary>
    public int GetRandomEnemyIndex() => weights.Pick(Rng.Double);

    public void generateMobs()
    {
        if (chunk != null)
            picker.Spawn(chunk.GetGlobalBlockCoords(localPos) + OnTopOfCell, chunk.GetBlock(localPos + Vector3Int.Up).GetBlockLight());
    }

    /// <summary>Builds a template, provided that the cell is ground, and creates the template's object either way.</summary>
    public void cc()
    {
        if (chunk == null || _structures.Length == 0)
            return;

        var template = _structures[GetRandomEnemyIndex()];
        if (chunk.TypeAt(localPos) is not (BlockType.Nothing or BlockType.Air or BlockType.Water))
        {
            for (var entry = 0; entry < template.Count; entry++)
            {
                // Breaking the old block first withdraws its light.
                chunk.SetBlock(template.CellOf(entry, localPos), BlockType.Air);
                chunk.SetBlock(template.CellOf(entry, localPos), template.type[entry]);
            }
        }
        template.objectType?.Instantiate(chunk.GetGlobalBlockCoords(localPos + template.pos.FirstOrDefault()) + OnTopOfCell);
    }

    protected override void Wake()
    {
        weights = WeightTable.Of(_structures, entry => entry.Chance);
        picker = new CreaturePicker(_entities, _nightEntities);
    }

    protected override void Update()
    {
        if (build && genrateMobs)
            generateMobs();
        build = false;
    }
}
