namespace Blokkar;

/// <summary>A handler that acts on the columns of one of the chunk's feature maps, where the surface lies at a fitting height.</summary>
public abstract class FeatureLayerHandler : BlockLayerHandler
{
    /// <summary>The first surface height that is too high.</summary>
    public int terrainHeightLimit = 25;

    /// <summary>The lowest surface height that will do; it keeps features off beaches and out of the void between islands.</summary>
    public int terrainHeightFloor;

    /// <summary>True while the scene has this kind of feature switched off.</summary>
    protected virtual bool SwitchedOff => false;

    protected abstract HashSet<Vector2Int> PointsOf(ChunkData chunk);

    /// <summary>Called at every height of a listed column, each time with fresh draws. True claims the cell.</summary>
    protected abstract bool HandlePoint(in LayerCell cell);

    protected sealed override bool Concerns(ChunkData chunk, Vector3Int column, int surfaceHeight) =>
        !SwitchedOff && surfaceHeight >= terrainHeightFloor && surfaceHeight < terrainHeightLimit
        && PointsOf(chunk).Contains(new Vector2Int(column.x, column.z));

    protected sealed override bool TryHandling(in LayerCell cell) =>
        Concerns(cell.chunk, cell.worldPos, cell.surfaceHeightNoise) && HandlePoint(cell);

    protected sealed override Run HandlesRun(in LayerCell cell, int top) =>
        !Concerns(cell.chunk, cell.worldPos, cell.surfaceHeightNoise) || IsDone(cell) ? Run.Passes : Run.Unknown;

    /// <summary>True once nothing is left to do at the cell's column, at any height.</summary>
    protected virtual bool IsDone(in LayerCell cell) => false;
}
