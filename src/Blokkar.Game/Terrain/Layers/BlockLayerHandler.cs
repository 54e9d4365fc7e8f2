namespace Blokkar;

/// <summary>A link of a chain that sees every cell of a column, bottom up. Chains run on many workers at once and keep no state.</summary>
public abstract class BlockLayerHandler : Component
{
    public BlockLayerHandler? Next;
    public bool IsLast;

    BlockLayerHandler? Following => IsLast ? null : Next;

    /// <summary>Offers the cell to each link in turn, from this one. True when one of them claimed it.</summary>
    public bool Handle(in LayerCell cell)
    {
        for (var link = this; link != null; link = link.Following)
        {
            if (link.TryHandling(cell))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Handles the cells from <paramref name="cell"/> up to below <paramref name="top"/> at once, as the walk cell by cell would,
    /// when every link can tell what it does over all of them. False when the cells must be walked one by one.
    /// </summary>
    public bool TryRun(in LayerCell cell, int top)
    {
        for (var link = this; link != null; link = link.Following)
        {
            switch (link.HandlesRun(cell, top))
            {
                case Run.Done:
                    return true;
                case Run.Unknown:
                    return false;
            }
        }
        return true;
    }

    /// <summary>False when no link would do anything at any height of the column, which then need not be walked.</summary>
    public bool ChainConcerns(ChunkData chunk, Vector3Int column, int surfaceHeight)
    {
        for (var link = this; link != null; link = link.Following)
        {
            if (link.Concerns(chunk, column, surfaceHeight))
                return true;
        }
        return false;
    }

    /// <summary>A chain headed by this link places creatures rather than blocks, and runs when the chunk is finished.</summary>
    public virtual bool MakesCreatures => false;

    /// <summary>Prepares the handler's weighted picks.</summary>
    public virtual void CalculateWeights()
    {
    }

    protected override void Wake() => CalculateWeights();

    protected virtual bool Concerns(ChunkData chunk, Vector3Int column, int surfaceHeight) => true;

    /// <summary>Acts on one cell. True claims it, so that the rest of the chain does not see it.</summary>
    protected abstract bool TryHandling(in LayerCell cell);

    /// <summary>What this link does over a run of cells of one column, from <paramref name="cell"/> up to below <paramref name="top"/>.</summary>
    protected virtual Run HandlesRun(in LayerCell cell, int top) => Run.Unknown;

    /// <summary>True when no link follows, so that this one may write a run of cells that it does not claim.</summary>
    protected bool EndsChain => Following == null;

    protected enum Run
    {
        /// <summary>The cells must be handled one by one.</summary>
        Unknown,

        /// <summary>The link lets every cell of the run pass, untouched.</summary>
        Passes,

        /// <summary>The link has handled the whole run, and no later link sees it.</summary>
        Done,
    }
}
