namespace Blokkar;

/// <summary>Floods everything between the surface and the water level, and turns the flooded ground into shore.</summary>
public sealed class WaterLayerHandler : BlockLayerHandler
{
    const int ShoreDepth = 3;

    public static readonly Direction[] Directions =
        [Direction.forwards, Direction.backwards, Direction.left, Direction.right, Direction.down];

    /// <summary>What the flooded ground is made of.</summary>
    public BlocksUnderground[] _blocksUnderground = [];
    public BlockType waterBlock = BlockType.Water;

    /// <summary>The first height that stays dry.</summary>
    public int waterLevel = 1;

    WeightTable weights = WeightTable.Empty;

    public override void CalculateWeights() => weights = WeightTable.Of(_blocksUnderground, entry => entry.Chance);

    /// <summary>The weighted pick that falls to a cell.</summary>
    public int GetRandomEnemyIndex(in LayerCell cell) => weights.Pick(cell.Draw(SeededDraw.Purpose.Shore));

    protected override Run HandlesRun(in LayerCell cell, int top) =>
        top - 1 <= cell.surfaceHeightNoise || cell.localPos.y >= waterLevel ? Run.Passes : Run.Unknown;

    protected override bool TryHandling(in LayerCell cell)
    {
        if (cell.Altitude <= 0 || cell.localPos.y >= waterLevel)
            return false;

        cell.Become(waterBlock);
        foreach (var direction in Directions)
        {
            var neighbour = cell.localPos + direction.GetVector();
            if (cell.chunk.TypeAt(neighbour) == BlockType.Air)
                cell.chunk.Place(neighbour, waterBlock);
        }
        if (cell.Altitude == 1 && _blocksUnderground.Length > 0)
            cell.FillBelow(ShoreDepth, _blocksUnderground[GetRandomEnemyIndex(cell)].block);
        return true;
    }
}
