/*
 * Plays the game through GameDriver to check what a held item does: dropping, digging, damage,
 * food, sounds, doors, beds, fires, chests and the spear. A test opens a world with
 * GameDriver.Playing, usually sets a block ahead and aims at it, then presses keys or buttons and
 * reads the inventory, player or world. Aiming comes before pressing, because a use goes to
 * whatever the player looks at. InventoryScreenTests.FillPockets supplies the full pockets, and
 * the nested SpearTarget counts hits for the spear test.
 */
using static Blokkar.BlockType;

namespace Blokkar.Tests;

public sealed class HeldItemTests
{
    [Fact]
    public void A_dropped_tool_waits_then_comes_back_with_its_wear_but_not_into_full_pockets()
    {
        using var game = GameDriver.Playing();
        game.Give(IronAxe);
        // Nine points of wear tell this axe from a new one when it comes back.
        game.Inventory.removeDurability(9);
        game.Press(Key.Q);
        game.Wait(1.3);
        Assert.Equal(0, game.Carried(IronAxe));

        // After 1.3 seconds the axe is still not back. The pockets are filled before it can
        // return, so the next three seconds test for lack of room and no longer for the delay.
        InventoryScreenTests.FillPockets(game);
        game.Wait(3);
        // Assert.Single demands exactly one drop and hands it on. Its height must be close to that
        // of the player's position, so it has neither sunk into the ground nor stayed in the air.
        Assert.InRange(Assert.Single(game.DroppedItems).Transform.Position.Y - game.Position.Y, -0.1f, 0.3f);

        // Slot 7 becomes the one free place, so the axe has to turn up there with its nine points
        // still missing.
        game.Inventory.RemoveItem(7);
        game.WaitUntil(() => game.Carried(IronAxe) == 1);
        Assert.Equal(IronAxe.FullDurability() - 9, game.Inventory.slots[7].durability);
        Assert.Empty(game.DroppedItems);
    }

    [Fact]
    public void What_is_dug_with_full_pockets_lies_on_the_ground()
    {
        using var game = GameDriver.Playing();
        var cell = game.PlaceBlockAhead(Sand);
        // The pockets hold full stacks of another type, so the sand finds neither an empty slot
        // nor a stack to join.
        InventoryScreenTests.FillPockets(game);

        game.Break(cell);

        Assert.Equal(Sand, Assert.Single(game.DroppedItems).blockType);
    }

    [Fact]
    public void The_main_hand_alone_decides_damage_tier_and_break_time()
    {
        using var game = GameDriver.Playing();
        game.LookAt(game.PlaceBlockAhead(IronOre));
        // The sword stays in the off hand for the whole test. If it counted, the damage of 2 and
        // later of 1 would come out differently.
        game.Put(SlotIndex.OffHand, IronSword);
        var stats = game.Find<PlayerStats>();

        game.Give(WoodenPickaxe);
        Assert.Equal((true, 2f), (game.Player.noTier, game.Player.neededBlockCoup));
        game.Give(StonePickaxe);
        Assert.Equal((false, 2f), (game.Player.noTier, stats.Damage));
        // Scroll(-1) selects the next hotbar slot. With the pickaxe out of the hand,
        // neededBlockCoup rises from 2 to 8 and the damage falls from 2 to 1, and the sword makes
        // up for neither.
        game.Scroll(-1);
        game.Step(2);
        Assert.Equal((true, 8f, 1f), (game.Player.noTier, game.Player.neededBlockCoup, stats.Damage));
    }

    [Fact]
    public void Food_in_the_off_hand_costs_the_main_hand_nothing_and_a_block_there_lets_chests_open()
    {
        using var game = GameDriver.Playing();
        game.LookAt(game.PlaceBlockAhead(Chest));
        game.Give(IronPickaxe);
        game.Put(SlotIndex.OffHand, Apple);
        game.Step(3);
        game.Press(MouseButton.Right);
        Assert.Equal(1, game.Carried(IronPickaxe));

        game.Put(SlotIndex.OffHand, BlockType.Torch);
        game.Step(3);
        // A newly placed chest opens at its second use. The press made with the apple did not
        // count as one, so two more are needed here. The torch count stays at 1, which shows that
        // neither press placed it.
        foreach (var opens in (bool[])[false, true])
        {
            game.Press(MouseButton.Right);
            Assert.Equal((opens, 1), (game.Inventory.isOpen, game.Inventory.slots[SlotIndex.OffHand].count));
        }
    }

    [Fact]
    public void Sounds_follow_the_block_struck_and_the_ground_also_after_a_jump_and_a_weak_tool_is_told_so()
    {
        using var game = GameDriver.Playing();
        var sounds = game.Player.SFXManager;
        game.LookAt(game.PlaceBlockAhead(IronOre));
        // The hand is empty, so the ore is struck but is too hard. Iron ore uses the stone sounds,
        // and the step clip follows the grass below even though the player stands still.
        game.Hold(MouseButton.Left);
        game.Wait(0.2);
        Assert.Equal((BlockSounds.Stone.Break, BlockSounds.Grass.Step), (sounds.breakingSource.Clip, sounds.footStep.Clip));
        Assert.True(game.Sees(InventoryText.TooHard.Text));

        game.Release(MouseButton.Left);
        // Looking up leaves no block to strike, and the jump takes the ground away. Both clips
        // must therefore be null while the player is still in the air, which is why Land comes
        // only after these checks.
        game.LookAt(game.Position + new Vector3(0, 9, 1));
        game.Press(Key.Space, seconds: 0.1);
        Assert.Equal((null, null), (sounds.breakingSource.Clip, sounds.footStep.Clip));
        Assert.False(game.Sees(InventoryText.TooHard.Text));
        game.Land();
        Assert.Equal(BlockSounds.Grass.Step, sounds.footStep.Clip);
    }

    [Fact]
    public void The_hands_sway_with_the_view_and_sink_while_the_inventory_is_open()
    {
        using var game = GameDriver.Playing();
        var hands = game.Find<WeaponSway>().Transform;
        game.MoveMouseBy(new Vector2(40, 0));
        // The range admits a turn to one side only: a turn to the other side falls outside it,
        // whether it reads as -5 or as 355.
        Assert.InRange(hands.LocalEuler.Y, 0.5f, 30);

        game.Press(Key.E);
        game.Wait(1);
        // DeltaAngle gives the signed distance from zero, so a rest angle of 359.95 counts as
        // -0.05 and passes.
        Assert.Equal(0, Maths.DeltaAngle(0, hands.LocalEuler.Y), 0.1f);
        Assert.True(hands.LocalPosition.Y < -0.5f);
        game.Press(Key.E);
        game.Wait(0.3);
        // The height is compared without a tolerance: the hands must be back at exactly 0 within
        // 0.3 seconds, not just near it.
        Assert.Equal(0, hands.LocalPosition.Y);
    }

    /// <summary>
    /// The two middle figures are the hour before and after. A bed moves 21 to 8 but leaves noon
    /// alone, and a camp fire moves 12 to 20 but leaves 21 alone.
    /// </summary>
    [Theory]
    [InlineData(BlockType.Bed, 21, 8)]
    [InlineData(BlockType.Bed, 12, 12)]
    [InlineData(CampFire, 12, 20)]
    [InlineData(CampFire, 21, 21)]
    public void A_bed_ends_the_night_and_a_camp_fire_the_day_from_their_second_use(BlockType type, float hour, int after)
    {
        using var game = GameDriver.Playing();
        game.LookAt(game.PlaceBlockAhead(type));
        var clock = game.Find<LightingManager>();
        clock.TimeOfDay = hour;

        // The first use must leave the hour as it was, and the second must bring the new one.
        // Rounding lets the clock run on by less than half an hour during the waits.
        foreach (var expected in (float[])[hour, after])
        {
            game.Press(MouseButton.Right);
            game.Wait(4);
            Assert.Equal(expected, MathF.Round(clock.TimeOfDay));
        }
    }

    [Theory]
    [InlineData(InputScheme.Keyboard)]
    [InlineData(InputScheme.Gamepad)]
    public void Neither_the_press_that_places_a_chest_nor_the_first_use_opens_it_and_no_use_places_anything(InputScheme scheme)
    {
        using var game = GameDriver.Playing(scheme: scheme);
        game.Give(Chest, 2);
        var cell = game.PlaceBlockAhead(Chest);
        Assert.False(game.Inventory.isOpen);

        // The cell already holds the chest, so this is a use and not a placing. Two chests are
        // carried throughout: a press that placed one would bring the count down to 1.
        game.Place(cell);
        Assert.Equal((false, 2), (game.Inventory.isOpen, game.Carried(Chest)));
        game.Place(cell);
        Assert.Equal((true, PlayerInventory.ChestView, 2), (game.Inventory.isOpen, game.Inventory.View, game.Carried(Chest)));
    }

    [Fact]
    public void A_crafting_table_opens_from_its_second_use_after_placing_and_again_after_reopening_the_world()
    {
        using var game = GameDriver.Playing();
        game.Give(CraftingTable);
        var cell = game.PlaceBlockAhead(CraftingTable);
        UseTwice();

        // The save has to finish before the world is opened again, or the table might be absent
        // from what is loaded.
        game.Await(game.World.SaveWorld());
        game.OpenFlatWorld();
        game.Land();
        Assert.Equal(CraftingTable, game.World.TypeAt(cell));
        game.Put(0, CraftingTable);
        // The same false-then-true sequence is expected after reopening, so a use made before the
        // save does not carry over.
        UseTwice();

        // Carries one table while using the placed one. The count must stay at 1, since a use must
        // not place the carried table, and the closing E leaves no screen open for the next round.
        void UseTwice()
        {
            game.LookAt(cell);
            foreach (var opens in (bool[])[false, true])
            {
                game.Press(MouseButton.Right);
                Assert.Equal((opens, 1), (game.Inventory.AnyScreenOpen, game.Carried(CraftingTable)));
            }
            game.Press(Key.E);
        }
    }

    [Fact]
    public void A_door_toggles_and_the_hammer_reshapes()
    {
        using var game = GameDriver.Playing();
        var cell = game.PlaceBlockAhead(Door);
        game.LookAt(cell);
        // A door reacts to its first use, unlike a chest. Its state goes to 1, then alternates
        // between 2 and 1.
        game.Press(MouseButton.Right);
        Assert.Equal(1, game.World.GetBlock(cell)!.state);
        game.Press(MouseButton.Right);
        Assert.Equal(2, game.World.GetBlock(cell)!.state);
        game.Press(MouseButton.Right);
        Assert.Equal(1, game.World.GetBlock(cell)!.state);

        // The stone takes the door's cell, so the aim set earlier still holds. A right press turns
        // the full block into a fence, and M alone then turns it into a slab.
        game.World.SetBlock(cell, Stone);
        game.Give(HammerTool);
        Assert.Equal(BlockShapes.FullBlock, game.World.GetBlock(cell)!.blockShape);
        game.Press(MouseButton.Right);
        Assert.Equal(BlockShapes.Fence, game.World.GetBlock(cell)!.blockShape);
        game.Press(Key.M);
        Assert.Equal(BlockShapes.Slab, game.World.GetBlock(cell)!.blockShape);
    }

    [Fact]
    public void A_chest_outlasts_the_player_and_spills_when_anything_removes_it()
    {
        using var game = GameDriver.Playing();
        var cell = game.PlaceBlockAhead(Chest);
        game.Put(SlotIndex.FirstChest + 3, Apple, 5);
        game.Put(0, Sand, 9);
        game.Press(Key.E);
        // Picks up the nine sand, so that the player dies with a stack on the pointer.
        game.ClickSlot(0);

        PlayerHealthHunger.health = 0;
        game.Step(2);
        Assert.False(game.Inventory.AnyScreenOpen);
        deathMenu.respawn = true;
        game.Step(2);
        // SlotsToSave includes a carried stack, so a single filled slot proves that the sand is
        // gone from the pointer as well as from the pockets.
        Assert.Equal(Apple, Assert.Single(game.Inventory.SlotsToSave(), slot => !slot.IsEmpty).type);

        // An edit of the world removes the chest here instead of the player digging it, and the
        // contents must still spill, as one stack of five.
        game.World.EditBlocks([(cell, Air)]);
        Assert.Equal([(Apple, 5)], game.DroppedItems.Select(item => (item.blockType, item.count)));
    }

    [Fact]
    public void The_point_of_a_spear_is_armed_once_in_each_thrust()
    {
        using var game = GameDriver.Playing();
        game.Give(IronSpear);
        var dummy = new SceneObject("Dummy") { Transform = { Position = game.Position + new Vector3(0, 1, 1.5f) } };
        // The box reaches 1 to each side of its centre, so it covers 0.5 to 2.5 ahead of the
        // player. Being kinematic, it stays there when struck.
        dummy.Add(new BoxCollider { Size = new Vector3(2) });
        dummy.Add(new Rigidbody { IsKinematic = true });
        var target = dummy.Add(new SpearTarget());
        game.Wait(0.5);
        // Merely holding the spear this close must not wound.
        Assert.Equal(0, target.Wounds);

        // Half a second lets one thrust end before the next begins. Two thrusts must give two
        // wounds, so the point is neither armed twice in one thrust nor left disarmed after the
        // first.
        for (var thrust = 0; thrust < 2; thrust++)
        {
            game.Press(MouseButton.Left);
            game.Wait(0.5);
        }

        Assert.Equal(2, target.Wounds);
    }

    [Fact]
    public void A_wand_lifts_one_copy_of_the_block_it_strikes()
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Gamepad);
        game.LookAt(game.PlaceBlockAhead(Stone));
        game.Give(MagicWand);

        // The button stays down for half a second, yet only one CubePlacer may exist afterwards.
        game.Press(PadButton.South, seconds: 0.5);

        Assert.Equal(Stone, Assert.Single(Scenes.FindAll<CubePlacer>()).type);
    }

    [Fact]
    public void Every_type_of_the_palette_can_be_held_swung_and_dropped()
    {
        using var game = GameDriver.Playing(creative: true);
        game.LookAt(game.Position + new Vector3(0, 9, 1));
        // The button stays down for the whole loop, so each type is swung as soon as it is held.
        // The view is turned upwards first, so the swings meet no block.
        game.Hold(MouseButton.Left);
        foreach (var type in CreativePalette.Types)
        {
            game.Put(0, type);
            game.Step(2);
            // A missing held object, renderer or mesh each ends in null and fails here.
            Assert.NotNull(game.Inventory.currentHeld?.GetInChildren<MeshRenderer>()?.Mesh);
            game.Press(Key.Q);
            // Drops are removed at once, so they cannot be picked up again and disturb the next
            // type.
            game.DroppedItems.ForEach(item => item.Object.Destroy());
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Counts a wound only when the entering collider has a SpearDamageZone whose canDamage is true
    /// at that moment. The pattern also fails on null, so other colliders add 0.
    /// </summary>
    sealed class SpearTarget : Component, ITriggerListener
    {
        public int Wounds;

        public void OnTriggerEnter(Platform.Collider other) =>
            Wounds += other.Get<SpearDamageZone>() is { canDamage: true } ? 1 : 0;
    }
}
