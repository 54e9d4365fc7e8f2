/*
 * Checks the block and item tables as data, without starting a game. The two tables are joined and
 * sorted by type once, and the tests compare that list with the enum or test the rules that tie a
 * row's fields together.
 */
namespace Blokkar.Tests;

public sealed class BlockTableTests
{
    /// <summary>
    /// The sorting lets a row be found at the index of its type's number, which holds as long as
    /// each type has its one row.
    /// </summary>
    static readonly BlockTypeData[] Rows =
        [.. BlockTable.Blocks.textureDataList.Concat(BlockTable.Items.textureDataList).OrderBy(row => row.blockType)];

    /// <summary>
    /// Enum values come in ascending order, so a missing, doubled or foreign row breaks the
    /// equality.
    /// </summary>
    [Fact]
    public void EveryTypeHasExactlyOneRow() => Assert.Equal(Enum.GetValues<BlockType>(), Rows.Select(row => row.blockType));

    [Fact]
    public void RowsKeepWhatLightMeshingAndBreakingRelyOn() => Assert.All(Rows, row =>
    {
        var data = row.blockData;
        bool[] kinds = [data.isFragile, data.isStone, data.isImpossible, data.isWood, data.isDirt, data.customTime > 0];
        // Exactly one kind must apply: none would leave the break time undefined, and two would be
        // ambiguous.
        Assert.True(kinds.Count(kind => kind) == 1, $"{row.blockType} needs one break time");
        Assert.True(row.lightEmission == 0 || row.opacity == BlockTypeData.Opaque, $"{row.blockType} would leave its light behind");
        Assert.True(row.isTransparent || !(row.liquid || row.rotateFaces || data.noFaces), $"{row.blockType} hides its neighbours");
        Assert.True(!row.generateCollider || data is { breakClip: not null, standClip: not null }, $"{row.blockType} is silent");
    });

    [Fact]
    public void EveryTypeHasANameOfItsOwnInEveryLanguage()
    {
        // Names are compared within a language only; two languages may share a word.
        foreach (var language in Enum.GetValues<Language>())
            Assert.Distinct(Enum.GetValues<BlockType>().Select(type => BlockText.NameOf(type)[language]));
    }

    [Fact]
    public void BetterPickaxesLastLonger()
    {
        BlockType[] ladder =
        [
            BlockType.WoodenPickaxe, BlockType.StonePickaxe, BlockType.IronPickaxe, BlockType.GoldPickaxe,
            BlockType.DiamondPickaxe, BlockType.EmeraldPickaxe, BlockType.NetheritePickaxe, BlockType.EnderitePickaxe,
        ];
        var uses = ladder.Select(type => Rows[(int)type].blockData.durability).Prepend(0).ToArray();
        // Equal only if the numbers rise strictly: 0, 60, 60 would shrink to 0, 60 and fail. The
        // leading 0 makes the first pickaxe last at least one use.
        Assert.Equal(uses.Distinct().Order(), uses);
    }
}
