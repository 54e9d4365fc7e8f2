/*
 * Checks breaking, placing, looking and moving by keyboard, gamepad and touch, and then the
 * playground's pad, step and deadly zone. The block tests take a world from GameDriver.Playing,
 * put blocks in cells counted from the player's feet, act on them and read back the cells and the
 * inventory. The playground tests open their own scene and find its objects by name. For touch,
 * OnScreen turns a point in the world into the place where the finger goes.
 */
namespace Blokkar.Tests;

public sealed class BuildingTests
{
    [Theory]
    [InlineData(InputScheme.Keyboard)]
    [InlineData(InputScheme.Gamepad)]
    public void DigsUpABlockAndPutsItBackElsewhere(InputScheme scheme)
    {
        using var game = GameDriver.Playing(scheme: scheme);
        var log = game.FeetCell + new Vector3Int(3, 0, 6);
        game.Fill(BlockType.Log, log, log);

        game.WalkTo(log.Centre, within: 2.5f);
        game.Break(log);
        Assert.Equal(1, game.Carried(BlockType.Log));

        // The log goes into the cell beside the one it came from, so finding it there proves it
        // was really placed again.
        game.Place(log + Vector3Int.Right);
        Assert.Equal((BlockType.Log, 0), (game.World.TypeAt(log + Vector3Int.Right), game.Carried(BlockType.Log)));
    }

    [Fact]
    public void AFingerTapsToPlaceHoldsToBreakAndDragsToLook()
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Touch);
        game.Give(BlockType.Dirt, 2);
        var cell = game.FeetCell + new Vector3Int(-1, 0, 3);
        game.LookAt(game.FeetCell + new Vector3Int(0, 0, 3));

        // Aims at the middle of the cell's floor, which is the top of the ground block below it,
        // so the new block lands in the empty cell.
        game.Tap(OnScreen(cell + new Vector3(0.5f, 0, 0.5f)), seconds: 0.1);
        game.Wait(1.5);
        Assert.Equal((BlockType.Dirt, 1), (game.World.TypeAt(cell), game.Carried(BlockType.Dirt)));

        // A hold of 0.7 seconds is too long for a tap and too short to break Dirt. Nothing is
        // placed, the block stays and its progress falls back to 0.
        game.Tap(OnScreen(cell.Centre), seconds: 0.7);
        game.Wait(1);
        Assert.Equal((BlockType.Dirt, 0), (game.World.TypeAt(cell), game.Player.blockCoup));

        game.HoldFinger(OnScreen(cell.Centre));
        game.Wait(0.9);
        game.Picture("play-touch");
        game.WaitUntil(() => game.Carried(BlockType.Dirt) == 2, seconds: 1);
        game.ReleaseFinger(OnScreen(cell.Centre));
        game.Step(2);

        // A drag of 300 pixels turns the view by 40 degrees. The count after it shows that the
        // drag neither placed nor broke a block.
        game.Swipe(new(500, 300), new(800, 300));
        Assert.Equal(40, game.Player.cam.Euler.Y, 0.5f);
        Assert.Equal(2, game.Carried(BlockType.Dirt));
    }

    [Fact]
    public void AGamepadLooksTogglesSprintAndCrouchAndJumpsStepsUnasked()
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Gamepad);
        var player = game.Player;
        game.HoldStick(Stick.Right, Vector2.UnitX);
        // Half a second at full tilt turns 80 degrees, so the stick turns at 160 degrees a second.
        game.Wait(0.5);
        game.HoldStick(Stick.Right, Vector2.Zero);
        Assert.Equal(80, player.cam.Euler.Y, 3f);

        game.HoldStick(Stick.Left, Vector2.UnitY);
        game.Step(3);
        // Each press flips the state, and sprinting and crouching are toggled independently: both
        // are on after the first round and both off after the second.
        foreach (bool expected in new[] { true, false, true, false })
        {
            game.Press(PadButton.North);
            Assert.Equal(expected, player.isSprinting);
            game.Press(PadButton.West);
            Assert.Equal(expected, player.isCrouching);
        }

        player.Face(Vector3.UnitZ);
        player.AutoJump = true;
        var feet = game.FeetCell;
        // Builds a platform one block high from 2 to 5 cells ahead, with a wall two blocks higher
        // behind it. Automatic jumps should climb the first and stop at the second, which leaves
        // the player one block up and 5 cells on.
        game.Fill(BlockType.Stone, feet + new Vector3Int(-4, 0, 2), feet + new Vector3Int(6, 0, 5));
        game.Fill(BlockType.Stone, feet + new Vector3Int(-4, 1, 6), feet + new Vector3Int(6, 2, 6));
        game.HoldStick(Stick.Left, new(0.1f, 1));
        game.Wait(3);
        Assert.Equal((feet.y + 1, feet.z + 5), (game.Position.Y, game.FeetCell.z));
    }

    [Fact]
    public void CracksGrowOverTheBreakTimeAndLookingAwayStartsOver()
    {
        using var game = GameDriver.Playing();
        var (first, second) = (game.FeetCell + new Vector3Int(0, 1, 2), game.FeetCell + new Vector3Int(1, 1, 2));
        game.Fill(BlockType.Log, first, second);
        game.LookAt(first);
        game.Hold(MouseButton.Left);
        game.Wait(1.2);
        Assert.Equal(3, game.Player.blockCoup);
        Assert.Equal(first, Vector3Int.Floor(Scenes.Find("Cracks 3")!.Transform.Position));

        game.LookAt(second);
        // Progress starts again on the second log. It still stands after 2.7 seconds and is gone
        // after 3.0, although the button has been down since the first one.
        game.Wait(2.7);
        Assert.Equal(BlockType.Log, game.World.TypeAt(second));
        game.Wait(0.3);
        Assert.Equal((BlockType.Log, BlockType.Air), (game.World.TypeAt(first), game.World.TypeAt(second)));

        // The button comes up behind the inventory, unseen by the player.
        game.LookAt(first);
        game.Wait(1);
        game.Press(Key.E);
        // Three seconds would be enough to break a log, so its survival shows that opening the
        // inventory ended the break. No cracks or chips may be left behind.
        game.Wait(3);
        Assert.Equal(BlockType.Log, game.World.TypeAt(first));
        Assert.DoesNotContain(Scenes.AllObjects(), thing => thing.Name.StartsWith("Cracks") || thing.Name == "Chips");
    }

    [Theory]
    [InlineData(false, BlockType.Stick, BlockType.Nothing)]
    [InlineData(false, BlockType.WoodenPickaxe, BlockType.Cobblestone)]
    [InlineData(true, BlockType.WoodenPickaxe, BlockType.Stone)]
    public void WhatStoneGivesDependsOnToolAndMode(bool creative, BlockType tool, BlockType expected)
    {
        using var game = GameDriver.Playing(creative);
        var stone = game.FeetCell + new Vector3Int(0, 1, 2);
        game.Fill(BlockType.Stone, stone, stone);
        game.Give(tool);
        game.Break(stone);
        // The tool takes slot 0, so whatever the stone gives is found in slot 1.
        Assert.Equal(expected, game.Player.inventory.slots[1].type);
    }

    /// <summary>A creative break gives what the broken block yields to the hand, whatever the hand saw a frame before. One Dirt is in hand.</summary>
    [Theory]
    [InlineData(BlockType.Stone, BlockType.Dirt, 2)]
    [InlineData(BlockType.Dirt, BlockType.Stone, 0)]
    public void ABreakOnTheTurnGivesWhatTheBrokenBlockYields(BlockType seen, BlockType broken, int carried)
    {
        using var game = GameDriver.Playing(creative: true);
        var (ahead, aside) = (game.FeetCell + new Vector3Int(0, 1, 2), game.FeetCell + new Vector3Int(2, 1, 2));
        game.Fill(seen, ahead, ahead);
        game.Fill(broken, aside, aside);
        game.Give(BlockType.Dirt);
        game.LookAt(ahead);

        // The button goes down in the frame in which the view turns. With one Dirt in hand,
        // breaking Dirt after seeing Stone makes 1 + 1 = 2, while breaking Stone after seeing Dirt
        // gives no Stone.
        game.ClickWhileTurning(aside, MouseButton.Left);
        Assert.Equal((BlockType.Air, seen), (game.World.TypeAt(aside), game.World.TypeAt(ahead)));
        Assert.Equal(carried, game.Carried(broken));
    }

    [Fact]
    public void NoItemMovesWhenTheBlockCannotBePlaced()
    {
        using var game = GameDriver.Playing();
        game.Give(BlockType.Brick, 5);
        // The player stands in this cell, so the block is refused and all 5 stay.
        game.Place(game.FeetCell);
        Assert.Equal((BlockType.Air, 5), (game.World.TypeAt(game.FeetCell), game.Carried(BlockType.Brick)));

        // The highest cell of the world lies at worldHeight - 1. Standing on it, the player aims
        // one above, outside the world, and again must not lose a Brick.
        var summit = game.FeetCell with { y = game.World.worldHeight - 1 };
        game.Fill(BlockType.Stone, summit, summit + Vector3Int.Forward * 2);
        game.Teleport(summit + Vector3Int.Up);
        game.Place(summit + new Vector3Int(0, 1, 2));
        Assert.Equal(5, game.Carried(BlockType.Brick));
    }

    [Fact]
    public void APadSellsItsPowerOnceToWhoeverCanPay()
    {
        using var game = GameDriver.In(Playground.Design.Name);
        game.SkipLoading();
        game.WaitForChunks();
        game.Land();
        game.Picture("playground");
        var pad = Scenes.Find("Pad of speed")!.Require<PadTreasures>();
        // One coin short: the purchase fails and the offer stays open. With 7 coins more than the
        // price, it succeeds and leaves exactly 7.
        Prefs.SetInt("COINS", pad.prices - 1);
        game.WalkTo(pad.Transform.Position, within: 1.2f);
        game.Press(Key.W, seconds: 0.3);
        game.Click("Buy");
        Assert.True(pad.popUp.Active);
        game.Picture("power-offer");

        Prefs.SetInt("COINS", pad.prices + 7);
        game.Click("Buy");
        Assert.Equal((7, 4.317f * 1.5f), (Prefs.GetInt("COINS"), game.Player.walkSpeed));

        // Steps off and comes back, because the pad must not offer a power that has already been
        // sold.
        game.Press(Key.S, seconds: 0.5);
        game.WalkTo(pad.Transform.Position);
        Assert.False(pad.popUp.Active);
    }

    [Fact]
    public void ARigidBodyStandsOnCollidersAndADeadlyZoneKills()
    {
        using var game = GameDriver.In(Playground.Design.Name);
        game.WaitForChunks();
        var step = Scenes.Find("Step")!.Transform;
        game.Teleport(step.Position + Vector3.Up * 2);
        game.Wait(2);
        // The position is the middle of the step, so half its height is added to reach the top,
        // where the player's feet should rest.
        Assert.Equal(step.Position.Y + step.LocalScale.Y / 2, game.Position.Y, 0.1f);
        Assert.True(game.Player.isGrounded);

        game.Teleport(Scenes.Find("Deadly zone")!.Transform.Position);
        game.WaitUntil(() => PlayerHealthHunger.dead, seconds: 1);
        game.Wait(1);
        game.Picture("playground-death");
        game.Click("Revive in the sky");
        Assert.False(PlayerHealthHunger.dead);
    }

    /// <summary>
    /// Depends on where the camera looks at the moment of the call, so the view has to be turned
    /// before a point is asked for.
    /// </summary>
    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).AsVector2();
}
