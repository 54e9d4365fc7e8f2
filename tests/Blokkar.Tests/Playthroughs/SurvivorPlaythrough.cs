using static Blokkar.BlockType;

namespace Blokkar.Tests;

/// <summary>Nothing is staged here: all that the player ends up with was dug out of the generated land.</summary>
public sealed class SurvivorPlaythrough : IDisposable
{
    // A land with Enderite near the spawn that no lava touches; in others all that lies within reach may be under lava.
    static readonly Vector3Int Seed = new(11, 7, -40);

    readonly GameDriver game = new();
    readonly Miner miner;

    public SurvivorPlaythrough() => miner = new Miner(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Empty_hands_lead_to_food_a_home_torches_and_every_tier_of_pickaxe()
    {
        CreativeSurvivalMode.creative = false;
        var land = WorldScene.World2 with { Neighbours = null, NightMonsters = false, RenderDistance = 3 };
        game.OpenWorld("Wilds", land, Seed);
        Arrive();

        miner.Gather(ShortGrass, 15);
        miner.Gather(BlockType.Log, 15);
        game.Press(Key.E);
        game.Click("Recipes");
        Craft((WoodenPlank, 15), (CraftingTable, 1), (BlockType.Stick, 17), (Bread, 1));
        AtTable((Wool, 3), (BlockType.Bed, 1), (Chest, 1), (WoodenPickaxe, 1));

        Advance(Stone, StonePickaxe, from: WoodenPickaxe);
        miner.Gather(CoalOre, 1);
        Advance(IronOre, IronPickaxe, from: StonePickaxe);
        Advance(GoldOre, GoldPickaxe, from: IronPickaxe);
        Advance(DiamondOre, DiamondPickaxe, from: GoldPickaxe);
        Advance(EmeraldOre, EmeraldPickaxe, from: DiamondPickaxe);
        Advance(Netherite, NetheritePickaxe, from: EmeraldPickaxe);
        Advance(Enderite, EnderitePickaxe, from: NetheritePickaxe);

        AtTable((BlockType.Torch, 1));
        var torch = miner.SetUp(BlockType.Torch);
        game.LookAt(torch + Vector3Int.Up);
        game.WaitForChunks();
        game.Picture("survival-mine");
        Assert.Equal(13, game.World.LightAt(game.FeetCell).Block);

        var hunger = PlayerHealthHunger.hungerValue;
        miner.Equip(Bread);
        game.Press(MouseButton.Right);
        Assert.True(PlayerHealthHunger.hungerValue > hunger);
        Assert.Equal((1, 1, false), (game.Carried(Chest), game.Carried(BlockType.Bed), PlayerHealthHunger.dead));
    }

    /// <summary>Lands, and clears away the creatures and the portal, since the miner neither fights nor travels.</summary>
    void Arrive()
    {
        structureDict.noEntity = true;
        Scenes.FindAll<MobBase>().ToList().ForEach(creature => creature.Object.Destroy());
        Scenes.FindAll<PortalGate>().ToList().ForEach(gate => gate.Object.Destroy());
        game.Land();
        game.WalkTo(game.FeetCell.Centre, within: 0.15f);
    }

    void Advance(BlockType rock, BlockType pickaxe, BlockType from)
    {
        miner.Tool = from;
        miner.Gather(rock, 3);
        AtTable((pickaxe, 1));
        miner.Tool = pickaxe;
    }

    /// <summary>Sets the table down, crafts at it, and takes it along again.</summary>
    void AtTable(params (BlockType Result, int Times)[] orders)
    {
        var table = miner.SetUp(CraftingTable);
        game.LookAt(table);
        game.Press(MouseButton.Right);
        game.Press(MouseButton.Right);
        Craft(orders);
        game.Break(table);
    }

    void Craft(params (BlockType Result, int Times)[] orders)
    {
        foreach (var (result, times) in orders)
        {
            game.CraftFromBook(result, times);
            Assert.True(game.Carried(result) >= times, $"{result} could not be made.");
        }
        game.Press(Key.E);
    }
}
