using static Blokkar.BlockType;

namespace Blokkar;

/// <summary>Which class of cell, and so which shape, each type has.</summary>
public static class BlockMapping
{
    static readonly BlockShapes[] Shapes = Array.ConvertAll(Enum.GetValues<BlockType>(), type => Free(type).blockShape);

    public static BlockShapes ShapeOf(BlockType type) => Shapes[(int)type];

    /// <summary>A new object for a shaped type; for any other, the given one as a full block.</summary>
    public static Block MapTypeToBlock(BlockType type, Block block) => type switch
    {
        Water => new WaterBlock(block),
        WoodenSlab or EndVioletSlabBrick or Stair => new SlabBlock(block),
        Cactus => new SmallerBlock(block),
        Door or BlockType.Bed or CampFire or Egg or RareEgg => new None(block),
        BlockType.Torch => new Torch(block),
        SmallSnow => new SmallerSnow(block),
        ZombieHead or SkeletonHead or WitherHead or EndermanHead or AxololtHead => new HeadBlock(block),
        GrassLeave => new GrassBlock(block),
        YellowEndLog or BlackEndLog => new SmallTreeBlock(block),
        Fence => new FenceBlock(block),
        NetherPortalBlock => new NetherPortal(block),
        _ => block.Reset(block),
    };

    static Block Free(BlockType type) => MapTypeToBlock(type, new Block(type, default, null));
}
