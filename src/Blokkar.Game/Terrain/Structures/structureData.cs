namespace Blokkar;

/// <summary>A block template: a tree, a plant or a building, as blocks at offsets from the surface cell it stands on.</summary>
public sealed class structureData
{
    /// <summary>Without a name the template is a blank, which plant and structure handlers pick to place nothing.</summary>
    public string? name;
    public List<BlockType> type = [];

    /// <summary>The offset of each entry of <see cref="type"/>.</summary>
    public List<Vector3Int> pos = [];

    /// <summary>An object that <see cref="houseStructure"/> creates along with the blocks.</summary>
    public Template? objectType;
    public float Chance = 100;

    public int Count => type.Count;

    /// <summary>Throws unless every template stays within <see cref="ChunkData.FeatureReach"/> of its anchor across the ground.</summary>
    public static structureData[] WithinReach(structureData[] templates)
    {
        foreach (var template in templates)
        {
            if (template.pos.Exists(offset => Math.Max(Math.Abs(offset.x), Math.Abs(offset.z)) > ChunkData.FeatureReach))
                throw new InvalidOperationException($"The template \"{template.name}\" reaches farther than {ChunkData.FeatureReach} cells.");
        }
        return templates;
    }

    public bool IsBlank => string.IsNullOrEmpty(name) || Count == 0;

    /// <summary>Where an entry goes. Entry 0 always stands on the anchor's column, one cell higher than its offset says.</summary>
    public Vector3Int CellOf(int entry, Vector3Int anchor, int signX = 1, int signZ = 1)
    {
        var offset = pos[entry];
        return anchor + (entry == 0 ? new Vector3Int(0, offset.y + 1, 0) : new Vector3Int(signX * offset.x, offset.y, signZ * offset.z));
    }

    /// <summary>Writes the entries in order into a chunk under generation, around the chunk-local <paramref name="anchor"/>.</summary>
    public void Write(ChunkData chunk, Vector3Int anchor, int signX = 1, int signZ = 1)
    {
        for (var entry = 0; entry < Count; entry++)
            chunk.Place(CellOf(entry, anchor, signX, signZ), type[entry]);
    }
}
