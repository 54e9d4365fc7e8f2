namespace Blokkar.Content;

/// <summary>The object that goes with a type: the model that stands in a fixture's cell, or the creature that an egg hatches.</summary>
static class BlockCompanions
{
    static readonly Dictionary<BlockType, Template> ByType = new(Bestiary.ByEgg)
    {
        [BlockType.Egg] = PetEggs.Common,
        [BlockType.RareEgg] = PetEggs.Rare,
    };

    public static Template? For(BlockType type) => ByType.GetValueOrDefault(type);
}
