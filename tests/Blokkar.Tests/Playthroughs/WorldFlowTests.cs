/*
 * Follows a player into a world and out again, with a GameDriver advancing game time and pressing
 * what is on screen. The tests check what the loading overlay holds back and when it lets go,
 * which exits write the world to disk, and how the pause menu shares the screen with death,
 * dialogs and lost focus. Save results are judged by restarting and reopening the world, or by
 * comparing the files under SavePaths.Root.
 */
namespace Blokkar.Tests;

/// <summary>Into a world through the loading overlay, and out of it through the pause menu and the death screen.</summary>
public sealed class WorldFlowTests
{
    /// <summary>
    /// A disk that can be made to run out of space in mid-game, since IsFull is read at each flush.
    /// </summary>
    sealed class FillingDisk : Disk
    {
        public bool IsFull;

        /// <summary>
        /// The argument is evaluated before the call, so on a full disk the exception leaves here
        /// and base.Flush never runs.
        /// </summary>
        public override void Flush(FileStream file) => base.Flush(IsFull ? throw new IOException("No space left on device") : file);
    }

    [Fact]
    public void The_overlay_holds_play_for_its_loading_time_and_then_fades()
    {
        using var game = GameDriver.In("Superflat");
        var overlay = game.Find<LoadingGameTab>();
        // Waits of 0.6 and 0.4 add up to the whole loading time, at which play is still held.
        // Input is back 0.2 s later, and the overlay is gone after a further 1.2 s.
        game.Wait(overlay.loadingTime * 0.6);
        game.Picture("loading");
        Assert.DoesNotContain(game.LayoutFaultsEverywhere(), fault => fault.Contains("does not fit"));

        game.Wait(overlay.loadingTime * 0.4);
        Assert.Equal((false, false, 0), (game.Player.TakesInput, overlay.hotbar.Active, Audio.ListenerVolume));
        game.Wait(0.2);
        Assert.Equal((true, 2), (game.Player.TakesInput, game.World.renderDistance));
        game.Wait(1.2);
        Assert.Equal((false, true, 1), (overlay.Object.Active, overlay.hotbar.Active, Audio.ListenerVolume));
    }

    [Fact]
    public void A_hovering_start_lasts_as_long_as_the_loading()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("HUD helpers");
        game.Click("Hovering start");
        // The hover still holds after 1 s and has ended by 2.1 s. One more second is left for the
        // fall, which ends one block above FlatGround.
        game.Wait(1);
        Assert.Equal((Vector3.Zero, true, true), (game.Position, game.Player.isFlying, game.Player.csm.creativeMode));
        game.Wait(1.1);
        Assert.Equal((false, false), (game.Player.isFlying, game.Player.csm.creativeMode));
        game.Wait(1);
        Assert.Equal(Terrains.FlatGround + 1, game.Position.Y, 0.1f);
    }

    /// <summary>
    /// Each case gives the way out and the block expected after a restart. "window" clicks no
    /// button: the game restarts from the opened pause menu, and the brick must still be there.
    /// Only "unsaved" loses it and finds air.
    /// </summary>
    [Theory]
    [InlineData("pause", BlockType.Brick)]
    [InlineData("death", BlockType.Brick)]
    [InlineData("window", BlockType.Brick)]
    [InlineData("unsaved", BlockType.Air)]
    public void Every_way_out_saves_except_leaving_without_saving(string way, BlockType found)
    {
        using var game = GameDriver.Playing();
        var cell = game.PlaceBlockAhead(BlockType.Brick);
        if (way == "death")
            game.Find<PlayerHealthHunger>().Kill();
        else
            game.Press(Key.Escape);

        if (way != "window")
        {
            // Leaving without saving takes two clicks, the second to confirm. The cast gives both
            // bracketed lists their array type.
            foreach (var button in way == "unsaved" ? ["Leave without saving", "Leave"] : (string[])["Save and quit"])
                game.Click(button);
            game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        }
        game.Restart();
        game.OpenFlatWorld();
        Assert.Equal(found, game.World.TypeAt(cell));
    }

    [Fact]
    public void A_failed_save_is_shown_and_keeps_the_player_in_the_world_and_the_old_files_on_disk()
    {
        var disk = new FillingDisk();
        using var game = GameDriver.InFlatWorld(configure: host => host with { Disk = disk });
        game.Land();
        game.Find<AutoSave>().SaveNow();
        game.Step();
        // Taken after a good save, so that there are old files for the failed save to spare.
        var before = SavedTexts();

        game.PlaceBlockAhead(BlockType.Brick);
        disk.IsFull = true;
        game.Press(Key.Escape);
        game.Click("Save and quit");
        game.Wait(1);
        game.Picture("save-failed");
        Assert.True(game.Sees("Could not save"));
        Assert.Equal("Superflat", Scenes.ActiveName);
        // The failed save must leave the texts as they were, without the new brick.
        Assert.Equal(before, SavedTexts());
        Assert.DoesNotContain(game.LayoutFaultsEverywhere(), fault => fault.Contains("does not fit"));

        disk.IsFull = false;
        game.Click("Save and quit");
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        // With space again the same button works, and the changed texts show that the retry really
        // wrote.
        Assert.NotEqual(before, SavedTexts());

        // Sorting the paths gives both snapshots the same order, as the arrays are compared item
        // by item and the file system promises no order.
        static string[] SavedTexts() =>
            [.. Directory.GetFiles(SavePaths.Root, "*", SearchOption.AllDirectories).Order().Select(File.ReadAllText)];
    }

    [Fact]
    public void The_pause_menu_opens_when_the_focus_is_lost_and_gives_way_to_death()
    {
        using var game = GameDriver.InNewWorld("Home");
        game.Land();
        App.HasFocus = false;
        game.Step(2);
        Assert.Equal((false, false), (game.Player.TakesInput, Input.CursorLocked));
        game.Showcase("pause");

        game.Click("Resume");
        Assert.Equal((true, true), (game.Player.TakesInput, Input.CursorLocked));
        // The first Escape opens the menu and the second closes it, which gives the input back.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.True(game.Player.TakesInput);

        game.Press(Key.Escape);
        game.Find<PlayerHealthHunger>().Kill();
        // Death closes the open pause menu, but its own screen comes later: neither button shows
        // after 0.4 s, and the death screen is pictured at 1 s.
        game.Wait(0.4);
        Assert.False(game.Sees("Resume") || game.Sees("Respawn"));
        game.Wait(0.6);
        game.Showcase("death");

        game.Click("Respawn");
        game.Land();
        Assert.Equal((true, true, false), (game.Player.TakesInput, Input.CursorLocked, game.Sees("Respawn")));
    }

    [Fact]
    public void The_pause_menu_keeps_out_from_under_a_dialog_and_leaves_it_the_cursor()
    {
        using var game = GameDriver.Playing();
        // Added inactive, so that the pause menu can open first and then has to yield when the
        // dialog appears.
        var dialog = new SceneObject("Dialog") { Active = false }.Add(new PlayerDialog { player = game.Player }).Object;
        game.Press(Key.Escape);
        dialog.Active = true;
        game.Step();
        Assert.Equal((false, false), (game.Sees("Resume"), Input.CursorLocked));

        // Losing focus would normally open the pause menu; with the dialog up it must not.
        App.HasFocus = false;
        game.Step();
        Assert.False(game.Sees("Resume"));
    }

    [Fact]
    public void A_mini_game_offers_a_retry_and_the_main_menu_to_a_gamepad_and_saves_nothing()
    {
        using var game = new GameDriver(host => host with { InputScheme = InputScheme.Gamepad });
        var design = new WorldDesign("Trial", Terrains.Lawn) { Kind = WorldKind.MiniGame, RenderDistance = 1, Start = new(0, 42, 0) };
        game.OpenWorld("Trial", design);
        var first = game.World;
        Assert.Equal(1, first.renderDistance);

        game.Find<PlayerHealthHunger>().Kill();
        game.Choose("Retry");
        // A retry builds another World, so a changed instance tells that the new one is in place.
        // Waiting for a scene name could not tell the two apart.
        game.WaitUntil(() => World.Instance != first);
        game.Land();
        game.Press(PadButton.Start);
        game.Choose("Main menu");
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        // Neither the death, the retry nor the way to the main menu may leave a world folder
        // behind.
        Assert.Empty(Files.Folders(SavePaths.Root));
    }
}
