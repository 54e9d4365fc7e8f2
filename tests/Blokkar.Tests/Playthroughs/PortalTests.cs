/*
 * Sends players between lands and checks what travels with them, what stays behind and what is
 * freed. Travel takes the way a player would: StepIn walks into the gate until the destinations
 * show, a click picks one, and Arrive waits until the new land can be played. Teleport skips the
 * gate and triggers a TeleportDimension directly, for tests about the change of scene itself. Both
 * end in Arrive, which also fails if the journey cost health. Positions and gates belong to the
 * open scene, so they are looked up anew after a journey.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Blokkar.Tests;

public sealed class PortalTests
{
    const string Home = "Home";

    /// <summary>
    /// Several tests pick entries by index: the first must stay the fiery land, whose name the
    /// notice about waiting things is built from.
    /// </summary>
    static readonly (string Scene, string Tile, string Picture)[] Lands =
    [
        (Dimensions.Fiery.Name, MenuText.FieryLand.English, "dimension-fiery"),
        (Dimensions.Void.Name, MenuText.VoidLand.English, "dimension-void"),
        (Dimensions.Sky.Name, MenuText.SkyLand.English, "dimension-sky"),
        (Dimensions.Deep.Name, MenuText.DeepLand.English, "dimension-deep"),
    ];

    static string Overworld => MenuText.Overworld.English;

    [Fact]
    public void Every_dimension_is_reached_and_left_and_keeps_its_own_edits_over_a_restart()
    {
        using var game = InOverworld(creative: true);
        game.LookAt(Gate(game) + Vector3.Up * 2.5f);
        Assert.True(game.Sees(PortalText.StepIn.English));
        game.Picture("portal");

        Dictionary<string, Vector3Int> edits = [];
        foreach (var (scene, tile, picture) in Lands)
        {
            Travel(game, tile, scene);
            Photograph(game, picture);
            Assert.NotEmpty(Scenes.FindAll<ICreature>());
            // The count is read before the entry is added, so the blocks lie at z offsets 0, -1,
            // -2 and -3 from the player's feet.
            game.World.SetBlock(edits[scene] = game.FeetCell + new Vector3Int(2, 3, -edits.Count), BlockType.PinkConcrete);
            Travel(game, Overworld, "World2");
            // The player must come back facing away from the gate and clear of its front face, or
            // the next steps forward could lead straight in again.
            Assert.True(game.Player.moveDir.Forward.Z < -0.9f);
            Assert.True(game.Position.Z < Gate(game).Z - PortalGate.Size.Z / 2, "The player came back inside the veil.");
            // The same cell in the overworld must be untouched, which shows that edits do not leak
            // between lands.
            Assert.NotEqual(BlockType.PinkConcrete, game.World.TypeAt(edits[scene]));
        }

        // After the restart the blocks can only come from what was saved, not from worlds still in
        // memory.
        game.Restart();
        game.OpenWorld(Home);
        game.Land();
        foreach (var (scene, tile, _) in Lands)
        {
            Travel(game, tile, scene);
            Assert.Equal(BlockType.PinkConcrete, game.World.TypeAt(edits[scene]));
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_walled_up_the_way_before_the_veil_comes_back_in_the_veil()
    {
        using var game = InOverworld(creative: true);
        StepIn(game);
        // The cell just before the gate, in the player's own column. It is filled two high while
        // the destinations are still shown, so the usual place of return is blocked by the time
        // the player is back.
        var wall = Vector3Int.Floor(game.Position with { Z = Gate(game).Z - 1 });
        game.Fill(BlockType.Brick, wall, wall + Vector3Int.Up);
        game.Click(Lands[1].Tile);
        Arrive(game, Lands[1].Scene);
        Travel(game, Overworld, "World2");

        Assert.Equal(BlockType.Brick, game.World.TypeAt(wall));
        // Feet and head must both be free, since a return into the bricks would leave the player
        // stuck.
        Assert.False(game.World.IsSolid(game.Position) || game.World.IsSolid(game.Position + Vector3.Up));
        // Within half the gate's depth on either side of its centre, unlike the ordinary return,
        // which ends in front of it.
        Assert.InRange(game.Position.Z, Gate(game).Z - PortalGate.Size.Z / 2, Gate(game).Z + PortalGate.Size.Z / 2);
        Assert.True(game.Player.moveDir.Forward.Z < -0.9f);
    }

    [Fact]
    public void In_survival_each_land_keeps_its_own_pockets_in_its_own_player_file()
    {
        using var game = InOverworld(creative: false);
        game.Put(0, BlockType.Brick, 9);
        StepIn(game);
        game.Showcase("portal-destinations");
        // Closing the destinations without choosing must give control back; the journey below then
        // walks in afresh.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Player.TakesInput);

        Travel(game, Lands[0].Tile, Lands[0].Scene);
        // The bricks stay behind, but the survival mode comes along.
        Assert.Equal((0, false), (game.Carried(BlockType.Brick), game.Player.csm.creativeMode));
        game.Put(0, BlockType.Netherite, 2);
        Travel(game, Overworld, "World2");
        Assert.Equal((9, 0), (game.Carried(BlockType.Brick), game.Carried(BlockType.Netherite)));
        Travel(game, Lands[0].Tile, Lands[0].Scene);
        // The second visit shows that the netherite was kept for this land, and not just dropped
        // on leaving.
        Assert.Equal((0, 2), (game.Carried(BlockType.Brick), game.Carried(BlockType.Netherite)));
    }

    [Fact]
    public void A_world_reopened_with_its_pockets_in_another_land_says_where_they_wait()
    {
        var thingsWait = PortalText.ThingsWait.With(MenuText.FieryLand).English;
        using var game = InOverworld(creative: false);
        Travel(game, Lands[0].Tile, Lands[0].Scene);
        game.Put(0, BlockType.Netherite, 2);
        game.Press(Key.Escape);
        game.Click("Save and quit");
        game.OpenWorld(Home);
        game.Land();
        // The overworld opens with none of the netherite, so the notice has to name the land that
        // holds it.
        Assert.Equal((0, true), (game.Carried(BlockType.Netherite), game.Sees(thingsWait)));
        game.Showcase("return-notice");
        game.Wait(10);
        Assert.False(game.Sees(thingsWait));

        // The same pockets are left behind once more, but this time by way of the portal, which
        // must not bring up the notice.
        Travel(game, Lands[0].Tile, Lands[0].Scene);
        Travel(game, Overworld, "World2");
        game.Wait(1);
        Assert.False(game.Sees(thingsWait), "A player who came back through the portal knows where their things are.");
        // One item in the overworld is enough to suppress the notice, although the netherite still
        // waits in the other land.
        game.Put(0, BlockType.Brick);
        game.Press(Key.Escape);
        game.Click("Save and quit");
        game.OpenWorld(Home);
        game.Land();
        Assert.False(game.Sees(thingsWait), "A player with full pockets was told of the others.");
    }

    [Theory]
    [InlineData(InputScheme.Keyboard)]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void Only_using_a_star_travels_and_it_loads_one_scene(InputScheme scheme)
    {
        using var game = GameDriver.Playing(scheme: scheme);
        var loads = 0;
        // Subscribed once the first world is open, so that only later loads are counted.
        Scenes.Loaded += () => loads++;
        game.Put(1, BlockType.EnderStar);
        // The star is carried but not yet in hand, so this use must do nothing. Taking it in hand
        // must not travel either, and the count of 0 covers both.
        Use();
        game.Wait(0.5);
        game.TakeInHand(BlockType.EnderStar);
        game.Wait(1);
        Assert.Equal(0, loads);

        // The second use comes before the new scene has arrived and must not start another load.
        Use();
        Use();
        Arrive(game, Dimensions.Void.Name);
        Assert.Equal(1, loads);


        void Use()
        {
            // The finger lands at 55% of the width and 60% of the height; in a window of 1280 by
            // 720 that is (704, 432).
            if (scheme == InputScheme.Keyboard)
                game.Press(MouseButton.Right);
            else if (scheme == InputScheme.Gamepad)
                game.Press(PadButton.Right);
            else
                game.Tap(new Vector2(Screen.Width * 0.55f, Screen.Height * 0.6f));
        }
    }

    [Theory]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void The_portal_needs_no_keyboard(InputScheme scheme)
    {
        using var game = InOverworld(creative: true, scheme);
        game.WalkTo(Gate(game) + Vector3.Back * 2.5f);
        game.LookAt(Gate(game) + Vector3.Up * 1.6f);
        // Pushed until the destinations appear, then set back to zero, since the stick would
        // otherwise stay pushed.
        game.HoldStick(Stick.Left, Vector2.UnitY);
        game.WaitUntil(() => game.Sees(PortalText.WhereTo.English), "the portal to open", seconds: 5);
        game.HoldStick(Stick.Left, Vector2.Zero);
        if (scheme == InputScheme.Gamepad)
            game.Choose(Lands[1].Tile);
        else
            game.Tap(Lands[1].Tile);
        Arrive(game, Lands[1].Scene);
    }

    [Fact]
    public void A_portal_leads_back_to_the_flat_land_though_no_star_does()
    {
        using var game = GameDriver.Playing();
        Teleport(game, Dimensions.Deep.Name);
        Travel(game, MenuText.Superflat.English, "Superflat");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_left_while_falling_comes_back_on_firm_ground_even_if_the_spawn_is_dug_away()
    {
        using var game = GameDriver.Playing();
        Teleport(game, Dimensions.Sky.Name);
        var spawn = game.World.terrainGenerator.SpawnCell!.Value;
        // Clears the spawn column from the bottom up to and including the spawn cell, so nothing
        // is left there to stand on.
        game.Fill(BlockType.Air, spawn with { y = 0 }, spawn);
        // Leaves the player in the air above the emptied column, so that the position at departure
        // is of no use for the return.
        game.Player.Teleport((spawn with { y = 15 }).Centre);
        Teleport(game, "Superflat");
        Teleport(game, Dimensions.Sky.Name);
        // The feet belong one cell above the spawn cell, although that cell was dug away.
        Assert.Equal(spawn + Vector3Int.Up, game.FeetCell);
    }

    [Fact]
    public void A_portal_to_an_unknown_scene_says_so_and_the_player_stays()
    {
        using var game = GameDriver.Playing();
        var (player, position) = (game.Player, game.Position);
        // Left enabled, unlike in the Teleport helper, so that the mouse press itself sets it off.
        new SceneObject("Portal").Add(new TeleportDimension { worldToTel = "Nowhere" });
        game.Press(MouseButton.Right);
        game.Wait(1);
        Assert.Contains("\"Nowhere\"", Assert.Single(game.Errors));
        // The same player object in the same place shows that no new scene was built.
        Assert.Equal((player, position), (game.Player, game.Position));
    }

    [Fact]
    public void Twenty_scene_changes_leave_nothing_behind()
    {
        using var game = GameDriver.Playing(creative: true);
        game.PlaceBlockAhead(BlockType.CampFire);
        List<WeakReference> worlds = [];
        // One trip comes first, so that whatever is loaded once and kept is already in the numbers
        // that the longer run is compared with.
        var before = CountAfterTrips(game, trips: 1, worlds);
        // Counting ends in the workshop, so the second run needs a world again before its first
        // trip.
        game.OpenFlatWorld();
        var after = CountAfterTrips(game, trips: 10, worlds);

        GC.Collect();
        Assert.Equal((before.Objects, before.Resources, 0), (after.Objects, after.Resources, Workers.Pending));

        // The runtime starts and ends a few threads of its own; one left by every scene would make twenty.
        Assert.InRange(after.Threads, 0, before.Threads + 9);
        // The list holds the 2 worlds of the first run and the 20 of the second; a single one
        // still reachable after the collection fails the test.
        Assert.DoesNotContain(worlds, world => world.IsAlive);
    }

    [Fact]
    public void A_world_that_is_still_referred_to_after_its_scene_lets_go_of_its_chunks()
    {
        using var game = GameDriver.InFlatWorld();
        var world = game.World;
        // Weak references let the test see which chunks survive without keeping them alive itself.
        var chunks = WatchChunks(world);
        game.OpenMainMenu();

        // The spawn cell and the companions' blocks may keep a chunk each.
        GC.Collect();
        // Whole-number division: of 250 chunks at most 25 may remain.
        Assert.InRange(chunks.Count(chunk => chunk.IsAlive), 0, chunks.Count / 10);
        // Keeps the world reachable past the collection; without it the runtime could free the
        // world early, and the chunks would vanish for the wrong reason.
        GC.KeepAlive(world);

        // Not inlined, so that no reference to the dictionary or a chunk lingers in the caller's
        // frame while the collection runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static List<WeakReference> WatchChunks(World world) =>
            [.. world.worldData.chunkDataDict.Values.Select(chunk => new WeakReference(chunk))];
    }

    /// <summary>Counts in a scene that stands still: in a world, drifting clouds and rain change what the GPU holds.</summary>
    static (int Objects, int Resources, int Threads) CountAfterTrips(GameDriver game, int trips, List<WeakReference> worlds)
    {
        // A trip is two changes, out to the void and back to the flat land, so 10 trips load 20
        // scenes.
        for (var change = 0; change < 2 * trips; change++)
        {
            Teleport(game, change % 2 == 0 ? Dimensions.Void.Name : "Superflat");
            worlds.Add(new WeakReference(game.World));
            game.Look();
        }
        game.Open(WorkshopScene.Name);
        game.Wait(3);
        game.Look();
        using var process = Process.GetCurrentProcess();
        // Threads of the pool are taken off, because the runtime grows and shrinks that pool by
        // itself.
        return (Scenes.AllObjects().Count(), game.Renderer.LiveResources, process.Threads.Count - ThreadPool.ThreadCount);
    }

    /// <summary>Takes the portal and the land around it from the air, from high enough that no rock stands in the way.</summary>
    static void Photograph(GameDriver game, string name)
    {
        var stood = game.Position;
        var target = Gate(game) + Vector3.Up * 2;
        // Tries heights from 7 to 36 above the gate and takes the lowest with a free view. First
        // throws if there is none.
        var eye = Enumerable.Range(7, 30).Select(up => Gate(game) + new Vector3(9, up, -11)).First(eye => IsInTheOpen(eye, target));
        // Flying is switched on before the move so that the player does not fall out of the
        // picture, and off again before the return to the old place.
        game.Player.isFlying = true;
        game.Teleport(eye);
        game.LookAt(target);
        game.Picture(name);
        game.Player.isFlying = false;
        game.Teleport(stood);
    }

    /// <summary>Neither the camera's cell nor any on the way to the portal is solid.</summary>
    static bool IsInTheOpen(Vector3 eye, Vector3 target)
    {
        var world = World.Instance!;
        // The 41 points include both ends, starting at eye height. They lie about 0.39 apart from
        // height 7 and 0.96 from height 36, so less than a cell. The last two tests keep the body
        // itself out of rock.
        return !Enumerable.Range(0, 41).Any(step => world.IsSolid(Vector3.Lerp(eye + Vector3.Up * 1.6f, target, step / 40f)))
            && !world.IsSolid(eye) && !world.IsSolid(eye + Vector3.Up);
    }

    /// <summary>
    /// The mode is set before the world opens, so that the player starts in it. The caller disposes
    /// of the returned game.
    /// </summary>
    static GameDriver InOverworld(bool creative, InputScheme scheme = InputScheme.Keyboard)
    {
        var game = new GameDriver(host => host with { InputScheme = scheme });
        CreativeSurvivalMode.creative = creative;
        game.OpenWorld(Home);
        game.Land();
        return game;
    }

    static Vector3 Gate(GameDriver game) => game.Find<PortalGate>().Transform.Position;

    /// <summary>
    /// Ends with the destinations on screen and the player at the gate. Starting 2.5 units in front
    /// gives a straight walk in, and the key is released only once the gate has reacted.
    /// </summary>
    static void StepIn(GameDriver game)
    {
        game.WalkTo(Gate(game) + Vector3.Back * 2.5f);
        game.LookAt(Gate(game) + Vector3.Up * 1.6f);
        game.Hold(Key.W);
        game.WaitUntil(() => game.Sees(PortalText.WhereTo.English), "the portal to open", seconds: 5);
        game.Release(Key.W);
    }

    static void Travel(GameDriver game, string tile, string scene)
    {
        StepIn(game);
        game.Click(tile);
        Arrive(game, scene);
        // The list of destinations must not follow the player into the new land.
        Assert.False(game.Sees(PortalText.WhereTo.English));
    }

    static void Teleport(GameDriver game, string scene)
    {
        // Disabled so that it does not react to input by itself; the direct call is what starts
        // the journey.
        new SceneObject("Portal").Add(new TeleportDimension { worldToTel = scene, Enabled = false }).Teleport();
        Arrive(game, scene);
    }

    static void Arrive(GameDriver game, string scene)
    {
        // Read before the change of scene, and static, so it can be compared with the value in the
        // new land. Gaining health on the way is allowed.
        var health = PlayerHealthHunger.health;
        game.WaitUntil(() => Scenes.ActiveName == scene, $"{scene} to open");
        // The order matters: the ground has to be loaded before the player can land on it, and
        // health is judged only after the landing.
        game.SkipLoading();
        game.WaitForChunks();
        game.Land();
        Assert.True(PlayerHealthHunger.health >= health, "The arrival hurt.");
    }
}
