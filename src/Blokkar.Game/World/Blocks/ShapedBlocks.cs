namespace Blokkar;

/// <summary>A cell whose class says no more than its shape. It copies the type and place of the cell that it replaces.</summary>
public abstract class ShapedBlock : Block
{
    protected ShapedBlock(Block block, BlockShapes shape) : base(block) => blockShape = shape;
}

public sealed class SlabBlock(Block block) : ShapedBlock(block, BlockShapes.Slab);

public sealed class SmallerBlock(Block block) : ShapedBlock(block, BlockShapes.SmallBlock);

/// <summary>The low footprint of a block whose companion object stands for it.</summary>
public sealed class None(Block block) : ShapedBlock(block, BlockShapes.SmallSnowBlock);

public sealed class Torch(Block block) : ShapedBlock(block, BlockShapes.TorchBlock);

public sealed class SmallerSnow(Block block) : ShapedBlock(block, BlockShapes.SmallSnowBlock);

public sealed class HeadBlock(Block block) : ShapedBlock(block, BlockShapes.Head);

public sealed class GrassBlock(Block block) : ShapedBlock(block, BlockShapes.Grass);

public sealed class SmallTreeBlock(Block block) : ShapedBlock(block, BlockShapes.SmallTree);

public sealed class FenceBlock(Block block) : ShapedBlock(block, BlockShapes.Fence);

public sealed class NetherPortal(Block block) : ShapedBlock(block, BlockShapes.netherPortalBlock);

public sealed class DoorsBlock(Block block) : ShapedBlock(block, BlockShapes.DoorBlock);

public sealed class Bed(Block block) : ShapedBlock(block, BlockShapes.BedBlock);

public sealed class CustomBlock(Block block) : ShapedBlock(block, BlockShapes.Custom);

public sealed class WaterBlock(Block block) : ShapedBlock(block, BlockShapes.WaterBlock)
{
    public static readonly Direction[] Directions =
        [Direction.forwards, Direction.backwards, Direction.left, Direction.right, Direction.down];

    /// <summary>A spring: fills the empty cells beside and below it with water.</summary>
    public WaterBlock(Vector3Int position, ChunkSection section) : this(new Block(BlockType.Water, position, section))
    {
        foreach (var direction in Directions)
            section.dataRef.Replace(localChunkPosition + direction.GetVector(), BlockType.Air, BlockType.Water);
    }
}

/// <summary>An empty cell that tells its neighbours nothing.</summary>
public sealed class AirBlock(Vector3Int position, ChunkSection section) : Block(BlockType.Air, position, section)
{
    public override void OnBlockPlaced()
    {
    }

    public override void OnBlockDestroyed()
    {
    }
}
