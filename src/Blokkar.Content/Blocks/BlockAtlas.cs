namespace Blokkar.Content;

/// <summary>Gives each tile of the block designs its place in the atlas. Columns and rows count from the bottom left.</summary>
static class BlockAtlas
{
    public const int Columns = 32;
    public const int Rows = 16;

    static readonly Dictionary<Tile, Vector2Int> Places = BlockDesigns.All
        .SelectMany(design => new[] { design.Side, design.Top, design.Bottom })
        .Distinct()
        .Index()
        .ToDictionary(entry => entry.Item, entry => new Vector2Int(entry.Index % Columns, entry.Index / Columns));

    public static Vector2Int PlaceOf(Tile tile) => Places[tile];

    public static PixelCanvas Paint(TexturePack pack)
    {
        var atlas = new PixelCanvas(Columns * Patterns.Size, Rows * Patterns.Size);
        foreach (var (tile, place) in Places)
            atlas.Stamp(pack.Paint(tile), place.x * Patterns.Size, (Rows - 1 - place.y) * Patterns.Size);
        return atlas;
    }
}
