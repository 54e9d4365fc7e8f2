/*
 * Lists the grid recipes in order of precedence and finds the first that the player's slots
 * satisfy. GridRecipe.Shaped turns each drawing into cell requirements: four marks address the
 * small grid, nine the large one. CraftSystem shows the match as the result, while CraftingManager
 * offers its own result only when there is no match here.
 */
using static Blokkar.BlockType;
using static Blokkar.GridRecipe;

namespace Blokkar;

/// <summary>All that the crafting grids make.</summary>
public static class GridRecipes
{
    /// <summary>
    /// Eight of A around one B. CraftSystem also passes the same type for both, which then demands
    /// a full grid.
    /// </summary>
    internal const string Ring = "AAA/ABA/AAA";
    internal const string Square = "AA/AA";

    // These two names would otherwise mean classes.
    const BlockType Stick = BlockType.Stick;
    const BlockType Torch = BlockType.Torch;

    const string Full = "AAA/AAA/AAA";
    /// <summary>
    /// The corners are dots and go unchecked, so whatever lies in them does not spoil the match.
    /// </summary>
    const string Star = ".A./ABA/.A.";
    /// <summary>
    /// Checks just the top middle cell and the centre below it.
    /// </summary>
    const string Stacked = ".A./.B./...";

    /// <summary>The order matters: a grid that fits several recipes makes the first of them.</summary>
    public static readonly IReadOnlyList<GridRecipe> Chain =
    [
        Shaped(Door, "AA./AA./AA.", WoodenPlank, count: 3),
        Shaped(Quartz, Full, QuartzOre),
        Shaped(GlowStone, Ring, GoldOre, Torch),
        Shaped(HoneyApple, Ring, GoldOre, Apple),
        Shaped(SandBrick, Full, Sand),
        Shaped(EnderBrick, Full, EndBlock),
        Shaped(NetherBlackBrick, Full, Basalte),
        Shaped(AncientBrick, Full, AncientStone),
        Shaped(AncientTailledBrick, Full, AncientBrick),
        Shaped(BlockType.Bed, "AAA/BBB/...", Wool, WoodenPlank),
        Shaped(SeaLantern, Ring, Glass, Torch),
        Shaped(NetherRedBrick, Full, Netherrack),
        Shaped(RedstoneLamp, Full, RedstoneOre),
        Shaped(CraftingTable, Square, WoodenPlank),
        Shaped(Stick, "A./A.", WoodenPlank),
        Shaped(WorldStar, Star, EmeraldOre, DiamondOre),
        Shaped(NetherStar, Star, GoldOre, DiamondOre),
        Shaped(EnderStar, Star, Netherite, DiamondOre),
        Shaped(WardenStar, Star, SaphireOre, Enderite),
        Shaped(AetherStar, Star, Enderite, Wardenite),
        .. ToolSet.All.Select(set => Shaped(set.Pickaxe, "AAA/.B./.B.", set.Material, Stick)),
        .. ToolSet.All.Select(set => Shaped(set.Sword, ".A./.A./.B.", set.Material, Stick)),
        .. ToolSet.All.Select(set => Shaped(set.Axe, "AA./AB./.B.", set.Material, Stick)),
        .. ToolSet.All.Select(set => Shaped(set.Shovel, ".A./.B./.B.", set.Material, Stick)),
        Shaped(IronSpear, "..A/.B./B..", IronOre, Stick),
        Shaped(BigZombieHead, Stacked, ZombieHead, EmeraldOre),
        Shaped(WitherBigHead, Stacked, WitherHead, Wardenite),
        Shaped(AxololtBigHead, Stacked, AxololtHead, Enderite),
        Anywhere(Glass, Sand),
        Shaped(Torch, "A./B.", CoalOre, Stick, count: 4),
        Shaped(Torch, ".A/.B", CoalOre, Stick, count: 4),
        Shaped(Torch, Stacked, CoalOre, Stick, count: 4),
        Anywhere(WoodenPlank, BlockType.Log, count: 4),
        Anywhere(AetherPlanks, AetherLog, count: 4),
        Anywhere(WoodenSlab, WoodenPlank, count: 2),
    ];

    /// <summary>
    /// Null when no recipe fits. Nine Sand in the large grid satisfy both SandBrick and the looser
    /// Glass recipe, which takes Sand in any cell; SandBrick stands earlier and wins. Likewise four
    /// WoodenPlank in the small grid give CraftingTable, not Stick or WoodenSlab. A loose recipe
    /// moved above a stricter one would hide it.
    /// </summary>
    public static GridRecipe? FirstMatch(IReadOnlyList<PlayerInventory.Slot> slots) =>
        Chain.FirstOrDefault(recipe => recipe.Matches(slots));
}
