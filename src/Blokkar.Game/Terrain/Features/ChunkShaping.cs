namespace Blokkar;

/// <summary>
/// A chunk's state while its own terrain and features are made. The chunk then neither reads nor writes its neighbours, so that
/// it comes out the same whichever of them are loaded: features see a neighbour as bare ground, and what they write there is
/// kept aside.
/// </summary>
/// <param name="surfaceAt">The height of the ground of any column, by global x and z.</param>
sealed class ChunkShaping(Func<int, int, int> surfaceAt)
{
    readonly Dictionary<(int, int), int> surfaces = [];

    /// <summary>True while a building of the chunk is written.</summary>
    public bool IsBuilding;

    /// <summary>Whether a global cell beyond the chunk lies above the ground of its column.</summary>
    public bool IsOpen(Vector3Int cell)
    {
        if (!surfaces.TryGetValue((cell.x, cell.z), out var surface))
            surfaces[(cell.x, cell.z)] = surface = surfaceAt(cell.x, cell.z);
        return cell.y > surface;
    }
}
