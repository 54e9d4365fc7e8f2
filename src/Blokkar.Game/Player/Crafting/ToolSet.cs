/*
 * Tabulates the pickaxe, sword, axe and shovel that go with each material, one row per material,
 * in a list built once and shared.
 */
using static Blokkar.BlockType;

namespace Blokkar;

/// <summary>The four tools that one material makes.</summary>
public sealed record ToolSet(BlockType Material, BlockType Pickaxe, BlockType Sword, BlockType Axe, BlockType Shovel)
{
    /// <summary>
    /// Every argument is a BlockType, so two swapped tools would still compile; keep each row in
    /// the order material, pickaxe, sword, axe, shovel.
    /// </summary>
    public static readonly IReadOnlyList<ToolSet> All =
    [
        new(WoodenPlank, WoodenPickaxe, WoodenSword, WoodenAxe, WoodenShovel),
        new(Stone, StonePickaxe, StoneSword, StoneAxe, StoneShovel),
        new(IronOre, IronPickaxe, IronSword, IronAxe, IronShovel),
        new(GoldOre, GoldPickaxe, GoldSword, GoldAxe, GoldShovel),
        new(DiamondOre, DiamondPickaxe, DiamondSword, DiamondAxe, DiamondShovel),
        new(Netherite, NetheritePickaxe, NetheriteSword, NetheriteAxe, NetherieShovel),
        new(Enderite, EnderitePickaxe, EnderiteSword, EnderiteAxe, EnderiteShovel),
        new(EmeraldOre, EmeraldPickaxe, EmeraldSword, EmeraldAxe, EmeraldShovel),
    ];
}
