namespace Blokkar;

/// <summary>A scene's switches for plants, structures and generated creatures, and a workbench that composes templates.</summary>
public sealed partial class structureDict : Component
{
    const int Middle = 20;

    public static bool noGrass, noEntity, noStructure;

    /// <summary>The scene's values for the three switches.</summary>
    public bool noGrasss, noEntityy, noStructuree;

    /// <summary>The template under construction. Every builder appends to it.</summary>
    public readonly List<BlockType> blockT = [];
    public readonly List<Vector3Int> pos = [];
    public string name = "";
    public bool record, download;

    /// <summary>Draws from a lower bound up to below an upper one. Templates for saved worlds need a seeded source.</summary>
    public Func<int, int, int> draw = Rng.Range;

    /// <summary>A stone brick, mossy or not.</summary>
    public BlockType r() => draw(0, 2) == 0 ? BlockType.MossyStoneBrick : BlockType.BrickStone;

    // On waking rather than at the start, since the world's workers may be running before this component has started.
    protected override void Wake() => (noGrass, noEntity, noStructure) = (noGrasss, noEntityy, noStructuree);

    void Append(BlockType type, Vector3Int offset)
    {
        blockT.Add(type);
        pos.Add(offset);
    }

    void Append(BlockType type, IEnumerable<Vector3Int> offsets) => Append(() => type, offsets);

    void Append(Func<BlockType> choose, IEnumerable<Vector3Int> offsets)
    {
        foreach (var offset in offsets)
            Append(choose(), offset);
    }

    void Finish(string templateName)
    {
        name = templateName;
        record = download = true;
    }

    static IEnumerable<Vector3Int> Square(int radius, int y, int middle = Middle) =>
        Cells.Box(new Vector3Int(middle - radius, y, middle - radius), new Vector3Int(middle + radius, y, middle + radius));

    static IEnumerable<Vector3Int> Ring(int radius, int y) =>
        Square(radius, y).Where(cell => Math.Max(Math.Abs(cell.x - Middle), Math.Abs(cell.z - Middle)) == radius);

    static IEnumerable<Vector3Int> Disc(int radius, int y, int middle = Middle) =>
        Square(radius, y, middle).Where(cell => new Vector2(cell.x - middle, cell.z - middle).LengthSquared() <= radius * radius);

    static IEnumerable<Vector3Int> Pillar(int j, int k, int bottom, int top) =>
        Cells.Box(new Vector3Int(Middle + j, bottom, Middle + k), new Vector3Int(Middle + j, top, Middle + k));

    static IEnumerable<Vector3Int> CornerPillars(int radius, int bottom, int top) =>
        from j in new[] { -radius, radius } from k in new[] { -radius, radius } from cell in Pillar(j, k, bottom, top) select cell;

    static IEnumerable<Vector3Int> Layers(int first, int last, Func<int, IEnumerable<Vector3Int>> layer) =>
        Enumerable.Range(first, last - first + 1).SelectMany(layer);
}
