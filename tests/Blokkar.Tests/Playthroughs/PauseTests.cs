/*
 * Plays whole sessions through GameDriver and checks which screens stop the world, by reading its
 * state before and after a wait. The two night tests start from AtNightBesideAZombie, which leaves
 * a zombie close to the player, so a world that runs soon shows as lost health. Snapshot holds the
 * values of that night, while Look holds the poses and texts of whichever scene is open. The last
 * test instead compares screen rectangles, to show that the game menu covers neither the hearts
 * nor the banner.
 */
namespace Blokkar.Tests;

/// <summary>A menu that takes the world from the player stops it; the inventory does not.</summary>
public sealed class PauseTests
{
    const string Home = "Home";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Behind_the_game_menu_or_an_advert_a_night_with_a_zombie_stands_still_and_goes_on_where_it_stopped(bool advert)
    {
        using var game = AtNightBesideAZombie(advert, out var zombie);
        var (clock, autoSave) = (game.Find<LightingManager>(), game.Find<AutoSave>());
        if (advert)
            game.Find<AdManager>().ShowInterstitial();
        else
            game.Press(Key.Escape);

        // The advert's coins ring as it opens.
        game.Wait(1);
        // Emptied once the opening sounds are over, so that the check for silence at the end
        // covers only the time behind the screen.
        game.Heard.Clear();
        var before = Snapshot(game, zombie, clock);
        // Null when no such text is shown; the later search then finds nothing either, and the
        // comparison still holds.
        var countdown = game.Texts.Find(text => text.StartsWith("Time before next ad", StringComparison.Ordinal));
        if (!advert)
            game.Picture("paused-at-night");

        game.Wait(30);
        if (!advert)
        {
            // Changing a setting must not let time slip through. The clicks make sounds of their
            // own, so the list is emptied again afterwards.
            game.Click("Settings");
            game.Slide("fov", 1);
            game.Click("Done");
            game.Heard.Clear();
        }
        game.Wait(30);
        Assert.Equal(before, Snapshot(game, zombie, clock));
        // The countdown is looked up by its full earlier text, so a single second counted down
        // would make the search return null.
        Assert.Equal((false, countdown), (autoSave.saved, game.Texts.Find(text => text == countdown)));
        Assert.Empty(game.Heard);

        if (advert)
            game.CloseAdvert();
        else
            game.Click("Resume");
        // Health below the snapshot proves that the zombie acts again, not merely that the screen
        // closed.
        game.WaitUntil(() => PlayerHealthHunger.health < before.Health, "the zombie to go on", seconds: 8);
        // The lower bound shows that the clock runs again, the upper one that it did not leap
        // ahead to make up for the wait.
        Assert.InRange(clock.TimeOfDay, before.Hour + 0.001f, before.Hour + 0.1f);
        // Only the menu run moved the fov slider, so the rest does not apply to the advert.
        if (advert)
            return;

        Assert.Equal(110, Camera.Main!.FieldOfView, 0.01);
        // Leaving and reopening the world shows that the field of view is kept and not just
        // applied to the camera of that session.
        game.Press(Key.Escape);
        game.Click("Save and quit");
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        game.OpenWorld(Home);
        Assert.Equal(110, Camera.Main!.FieldOfView, 0.01);
    }

    [Fact]
    public void The_inventory_leaves_the_night_running()
    {
        using var game = AtNightBesideAZombie(advert: false, out _);
        var (health, hour) = (PlayerHealthHunger.health, game.Find<LightingManager>().TimeOfDay);
        game.Press(Key.E);
        game.WaitUntil(() => PlayerHealthHunger.health < health, "the zombie to strike", seconds: 8);
        // The screen must still be open after the strike, or the lost health would say nothing
        // about time behind the inventory.
        Assert.True(game.Player.inventory.AnyScreenOpen && game.Find<LightingManager>().TimeOfDay > hour);
    }

    public static TheoryData<string> Places => ["ObstacleCourse", "SnowBallGame", "ZombieRounds", "GliderMap", "World2", "FieryWorld"];

    [Theory]
    [MemberData(nameof(Places))]
    public void Behind_the_game_menu_nothing_moves_counts_or_changes_in_any_land_or_mini_game(string scene)
    {
        using var game = new GameDriver { FrameSeconds = 0.05 };
        CreativeSurvivalMode.creative = false;
        game.Open(scene);
        // Skipped in scenes without a CountDownScript; elsewhere the count is ended so that play
        // is under way before the menu opens.
        Scenes.Find<CountDownScript>()?.CountDown = 0;
        game.SkipLoading();
        game.Wait(5);
        game.Press(Key.Escape);
        // One step lets the menu appear first, so that it is part of both looks and does not count
        // as a change.
        game.Step();
        var before = Look(game);

        game.Wait(10);
        // The lists are compared in order and length, so an object that appears or vanishes fails
        // the test as well as one that moves.
        Assert.Equal(before.Poses, Look(game).Poses);
        Assert.Equal(before.Texts, Look(game).Texts);
    }

    [Theory]
    [InlineData("World2")]
    [InlineData("ObstacleCourse")]
    public void The_game_menu_leaves_the_hearts_and_the_banner_clear_in_every_language_and_size(string scene)
    {
        using var game = new GameDriver();
        game.AcceptAdverts();
        game.Open(scene);
        Scenes.Find<CountDownScript>()?.CountDown = 0;
        game.SkipLoading();
        game.Land();
        game.Press(Key.Escape);
        game.Wait(1);

        var (menu, vitals, banner) = (Scenes.Find("EscapeMenu/Layout")!, Scenes.Find("Vitals")!, Scenes.Find("EscapeMenu/Banner")!);
        // Without this check a hidden banner or hidden hearts could let the overlap test pass
        // without proving anything.
        Assert.True(banner.ActiveInScene && vitals.ActiveInScene);
        foreach (var window in (Vector2Int[])[new(854, 480), new(1280, 720), new(1920, 1080), new(2560, 1440), new(2048, 1536)])
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                (Screen.Size, Localisation.Current) = (window, language);
                // Must follow the change of size and language and precede the reading of
                // rectangles, which would otherwise belong to the previous pair.
                Ui.Arrange();
                var box = Canvas.Locate(menu).ScreenRect;
                Assert.False(box.Overlaps(Canvas.Locate(vitals).ScreenRect) || box.Overlaps(Canvas.Locate(banner).ScreenRect),
                    $"{window.x}x{window.y}, {language}: the menu lies over the hearts or the banner.");
            }
        }
    }

    /// <summary>Where everything stands and how it is turned, to a hundredth, each texture's offset, and the texts but the frame rate.</summary>
    static (List<string> Poses, List<string> Texts) Look(GameDriver game) =>
        ([.. from thing in Scenes.AllObjects() where thing.ActiveInScene
             let pose = thing.Transform
             select FormattableString.Invariant($"{thing}: {Round(pose.Position)} {Round(pose.Rotation.ToEuler())} {pose.LocalScale}")
                 + (thing.Get<MeshRenderer>() is { } look ? $" {look.Material.TextureOffset}" : "")],
            [.. game.Texts.Where(text => !text.Contains("fps", StringComparison.Ordinal))]);

    /// <summary>
    /// Hides tiny jitter: 1.234 and 1.231 both become 1.23, while 1.236 becomes 1.24 and counts as
    /// movement.
    /// </summary>
    static Vector3 Round(Vector3 value) => new(MathF.Round(value.X, 2), MathF.Round(value.Y, 2), MathF.Round(value.Z, 2));

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The zombie is already approaching
    /// and less than 4 units away when this returns.
    /// </summary>
    static GameDriver AtNightBesideAZombie(bool advert, out EnemyEntity zombie)
    {
        var game = new GameDriver { FrameSeconds = 0.05 };
        if (advert)
            game.AcceptAdverts();
        CreativeSurvivalMode.creative = false;
        game.OpenWorld(Home, WorldScene.World2 with { Terrain = Terrains.Lawn, Neighbours = null, RenderDistance = 2 });
        game.Land();
        // Emptied before the clock is set to night, so that this list adds no creatures beside the
        // zombie spawned below.
        game.Find<NightSpawn>()._entities = [];
        game.Find<LightingManager>().TimeOfDay = 22;
        game.Step(2);
        zombie = game.Spawn<EnemyEntity>(Bestiary.Zombie, 3, 8);
        // A lambda cannot capture an out parameter, hence the local copy.
        var coming = zombie;
        game.WaitUntil(() => coming.isMovingToPlayer && Vector3.Distance(coming.Transform.Position, game.Position) < 4,
            "the zombie to come", seconds: 10);

        // In sight beside the menu.
        game.LookAt(zombie.Transform.Position + Vector3.Up - game.Player.Transform.Right * 2.5f);
        return game;
    }

    /// <summary>
    /// Tuples compare by value and without tolerance, so the slightest progress in any of these
    /// numbers makes two snapshots differ.
    /// </summary>
    static (float Health, float Hunger, float Hour, float Time, Vector3 Zombie, Vector3 Player) Snapshot(
        GameDriver game, EnemyEntity zombie, LightingManager clock) =>
        (PlayerHealthHunger.health, PlayerHealthHunger.hungerValue, clock.TimeOfDay, Time.Now, zombie.Transform.Position, game.Position);
}
