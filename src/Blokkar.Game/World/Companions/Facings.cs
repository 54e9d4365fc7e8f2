namespace Blokkar;

/// <summary>Which way each piece of furniture was placed, so that it stands the same when its chunk comes back.</summary>
sealed class Facings
{
    readonly World world;
    readonly Dictionary<Vector3Int, int> directions = [];
    bool hasChanged;

    public Facings(World world)
    {
        this.world = world;
        if (world.SaveFolder is not { } folder
            || Files.Load(PathIn(folder), Json.Read<Record>) is not { cells: { } cells, directions: { } saved })
            return;
        foreach (var (cell, direction) in cells.Zip(saved))
            directions[cell] = direction;
    }

    /// <summary>The direction of the viewer whom the cell's object faces. One that nobody placed turns its back to a wall.</summary>
    public int Of(Vector3Int cell) => directions.TryGetValue(cell, out var direction)
        ? direction
        : checkPrefabsBlocks.Directions.Index().MaxBy(view => (!world.IsSolid(cell - view.Item), world.IsSolid(cell + view.Item))).Index;

    public void Remember(Vector3Int cell, int direction) => (directions[cell], hasChanged) = (direction, true);

    public void Forget(Vector3Int cell) => hasChanged |= directions.Remove(cell);

    public void Save(string folder)
    {
        if (hasChanged)
            Files.Write(PathIn(folder), Json.Write(new Record { cells = [.. directions.Keys], directions = [.. directions.Values] }));
    }

    string PathIn(string folder) => Path.Combine(folder, $"facings-{world.worldDimension}.json");

    sealed class Record
    {
        public List<Vector3Int>? cells;
        public List<int>? directions;
    }
}
