using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>Pieces that are sold together. The English name is the preference that says they are bought.</summary>
public sealed record FurnitureSet(Phrase Name, int Price, BlockType[] Pieces);

/// <summary>
/// What is on sale, and for how much. Ten minutes in a world pay 10 coins, a snowball fight 15, a checkpoint 5 and a video 5,
/// so the cheapest things are in reach within a quarter of an hour.
/// </summary>
public static class ShopCatalogue
{
    public const int VideoCoins = 5;

    /// <summary>By the number of the skin.</summary>
    public static readonly int[] SkinPrices = [0, 0, 10, 25, 40, 60, SkinSwapShop.ForVideo, 90, SkinSwapShop.ForVideo, 120];

    /// <summary>By the number of the pack; the first is everybody's.</summary>
    public static readonly int[] PackPrices = [0, 50, 50];

    /// <summary>In coins, or, below zero, in minutes of play.</summary>
    public static readonly IReadOnlyDictionary<string, int> DimensionPrices = new Dictionary<string, int>
    {
        [Dimensions.Fiery.Name] = 30,
        [Dimensions.Void.Name] = 80,
        [Dimensions.Sky.Name] = -15,
        [Dimensions.Deep.Name] = 50,
    };

    /// <summary>Doors, the bed, the chair, the lantern and the camp fire are everybody's.</summary>
    public static readonly FurnitureSet[] Furniture =
    [
        new(ShopText.Lounge, 10, [SmallSofa, BigBed, TableLamp, PlantPotSmall]),
        new(ShopText.Antique, 25, [AntiqueSofa, AntiqueTable, StreetLamp, PlantPotBig]),
        new(ShopText.Modern, 40, [GamingChair, Laptop, TV, Microwave, ModernStreetLamp]),
    ];

    /// <summary>What a video in a world may bring.</summary>
    public static readonly rewardedOption[] Offers =
    [
        new(Brick, 32, item: false),
        new(Glass, 24, item: false),
        new(GlowStone, 12, item: false),
        new(Quartz, 32, item: false, Chance: 70),
        new(Bread, 6, item: true),
        new(IronPickaxe, 1, item: true, Chance: 60),
        new(DiamondSword, 1, item: true, Chance: 15),
    ];
}
