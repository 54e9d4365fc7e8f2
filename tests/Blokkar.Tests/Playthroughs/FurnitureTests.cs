/*
 * Plays with the blocks that have a model of their own, the checkPrefabsBlocks companion beside
 * the block in the world, and with the blueprints whose HouseBlocks ghosts wait for the right
 * block. Most tests start a world with GameDriver, place or use a block through keys or directly
 * in the world, let some time pass and then compare cells, companions and camera. Several restart
 * the game or leave the world in between, to show that the state comes back from the save.
 * Companions and ghosts are looked up in the scene again after such a change, because the earlier
 * objects belong to the scene that was left.
 */
namespace Blokkar.Tests;

public sealed class FurnitureTests
{
    [Theory]
    [InlineData(BlockType.Door)]
    [InlineData(BlockType.HouseDoor)]
    public void A_door_stops_the_player_until_it_is_opened_before_and_after_reopening(BlockType type)
    {
        using var game = GameDriver.Playing();
        var start = game.FeetCell;
        var door = game.PlaceBlockAhead(type);
        PassThrough();
        game.Restart();
        game.OpenFlatWorld();
        game.Land();
        // The first pass ended behind the door, so the player is put back in front of it for the
        // second.
        game.Teleport(start);
        game.Wait(0.3);
        PassThrough();

        void PassThrough()
        {
            game.LookAt(door + Vector3Int.Up);
            game.Press(Key.W, seconds: 1);
            // A second of walking against the closed door must leave the player on the near side
            // of its cell.
            Assert.True(game.Position.Z < door.z);

            // The first use of a door, after placing it as after reopening the world, only readies it.
            var leaf = CompanionAt(door).Object.Branch().First(part => part.Name == "Leaf");
            foreach (var angle in (float[])[0, 90])
            {
                game.Press(MouseButton.Right);
                game.Wait(0.5);
                Assert.Equal(angle, leaf.Transform.LocalEuler.Y, tolerance: 1);
            }
            game.Press(Key.W, seconds: 1);
            Assert.True(game.Position.Z > door.z + 1);
        }
    }

    /// <summary>
    /// Each row gives the block above the door and what that cell holds while the door is closed:
    /// air gives way to the barrier, glass stays.
    /// </summary>
    [Theory]
    [InlineData(BlockType.Air, BlockType.Collider)]
    [InlineData(BlockType.Glass, BlockType.Glass)]
    public void The_barrier_of_a_door_replaces_only_air_and_goes_with_the_door(BlockType above, BlockType whileClosed)
    {
        using var game = GameDriver.Playing(creative: true);
        var door = game.FeetCell + Vector3Int.Forward * 2;
        game.World.SetBlock(door + Vector3Int.Up, above);
        game.World.SetBlock(door, BlockType.Door);
        // State 1 closes the door and state 2 opens it. The last state is 1 again, so that the
        // door is broken below while its barrier stands.
        foreach (var (state, expected) in new[] { (1, whileClosed), (2, above), (1, whileClosed) })
        {
            game.World.GetBlock(door).state = state;
            game.Step(2);
            Assert.Equal(expected, game.World.TypeAt(door + Vector3Int.Up));
        }
        game.Break(door);
        Assert.Equal(above, game.World.TypeAt(door + Vector3Int.Up));
    }

    [Fact]
    public void A_block_has_one_companion_that_faces_the_viewer_after_walking_away_and_after_reopening()
    {
        using var game = GameDriver.Playing();
        var start = game.FeetCell;
        game.LookAt(game.Position + Vector3.Right * 9);
        var chair = game.PlaceBlockAhead(BlockType.WoodenChair);
        Check();
        // At 200 blocks away the companion is gone, so the next check meets one that was made anew
        // on the return.
        game.Teleport(start + Vector3Int.Right * 200);
        Assert.Empty(Scenes.FindAll<checkPrefabsBlocks>());
        game.Teleport(start);
        Check();
        game.Restart();
        game.OpenFlatWorld();
        Check();

        void Check()
        {
            game.Wait(0.3);
            var companion = Assert.Single(Scenes.FindAll<checkPrefabsBlocks>());
            // The companion must hold the very block object of the world, not an equal one.
            Assert.Same(game.World.GetBlock(chair), companion.block);
            Assert.Equal(chair.Centre, companion.Transform.Position);
            // The dot product of two opposite directions is -1: the model's front points against
            // the level part of the view, towards the viewer.
            Assert.Equal(-1, Vector3.Dot(companion.child!.Transform.Forward, Camera.Main!.Transform.Forward.Flat.Normalized), 0.1);
        }
    }

    [Fact]
    public void A_door_comes_back_in_line_with_its_walls_wherever_the_player_looks()
    {
        using var game = GameDriver.Playing();
        var door = game.FeetCell + Vector3Int.Right * 3;
        // The wall runs along z and the door takes its middle cell, so a door in line with it
        // faces along x.
        game.Fill(BlockType.Brick, door + Vector3Int.Back, door + Vector3Int.Forward);
        game.World.SetBlock(door, BlockType.Door);
        game.Restart();
        game.OpenFlatWorld();
        game.Wait(0.3);
        Assert.Equal(-1, CompanionAt(door).child!.Transform.Forward.X, tolerance: 0.01);
    }

    /// <summary>
    /// 135, 45 and 225 degrees are 1.5, 0.5 and 2.5 quarter turns, ties that go to the even 2, 0
    /// and 2. The 46 and -44 lie just beside a tie and go to the nearest, 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(135, 180)]
    [InlineData(45, 0)]
    [InlineData(225, 180)]
    [InlineData(46, 90)]
    [InlineData(-44, 0)]
    public void A_confirmed_blueprint_goes_to_the_nearest_cell_and_quarter_turn_with_ties_to_even(float yaw, float snapped)
    {
        using var game = new GameDriver();
        var carrier = new SceneObject("Carrier").Transform;
        var house = new SceneObject("House");
        house.Transform.SetParent(carrier);
        (house.Transform.Position, house.Transform.Euler) = (new Vector3(10.5f, 64.5f, -3.5f), new Vector3(0, yaw, 0));
        var buttons = house.Add(new HouseClick { ui = [new("Placing"), new("Houses")], parent = carrier, house = house });

        buttons.Good();
        // The three coordinates are ties as well: 10.5 goes to 10, 64.5 to 64 and -3.5 to -4. The
        // house must also have been let go by its carrier, or it would move on with it.
        Assert.Equal((new Vector3(10, 64, -4), null), (house.Transform.Position, house.Transform.Parent));
        // Comparing where the house faces, not its angle, accepts any angle that means the same
        // turn.
        Assert.Equal(0, Vector3.Distance(Rotations.Euler(0, snapped, 0).Rotate(Vector3.Forward), house.Transform.Forward), 0.0001f);
    }

    [Theory]
    [InlineData(BlockType.Bed, 23, 8)]
    [InlineData(BlockType.CampFire, 12, 20)]
    public void A_bed_and_a_camp_fire_pass_the_time_under_their_own_camera(BlockType type, float from, float to)
    {
        using var game = GameDriver.Playing();
        var eyes = Camera.Main;
        var cell = game.PlaceBlockAhead(type);
        game.Find<LightingManager>().TimeOfDay = from;
        game.LookAt(cell);
        // Two presses, as the first use of a freshly placed bed only readies it.
        game.Press(MouseButton.Right);
        game.Press(MouseButton.Right);
        game.Wait(2);
        // Two seconds in, the view still belongs to the companion's camera; 1.5 seconds later the
        // player's own camera and input must be back.
        Assert.Same(CompanionAt(cell).camPos, Camera.Main!.Object);
        game.Picture($"cut-scene-{type}".ToLowerInvariant());
        game.Wait(1.5);
        Assert.Same(eyes, Camera.Main);
        Assert.True(game.Player.TakesInput);
        Assert.Equal(to, game.Find<LightingManager>().TimeOfDay, tolerance: 0.5);
    }

    [Theory]
    [InlineData(BlockType.Propulsor, 0, 1, 0)]
    [InlineData(BlockType.SpeedPropulsor, 0, 0, 1)]
    public void A_booster_throws_whoever_stands_on_it(BlockType type, int x, int y, int z)
    {
        using var game = GameDriver.Playing(creative: true);
        var start = game.Position;
        game.World.SetBlock(game.FeetCell + Vector3Int.Down, type);
        // The dot product measures only the way along the expected direction: more than three
        // blocks up or forward within a second.
        game.WaitUntil(() => Vector3.Dot(game.Position - start, new Vector3(x, y, z)) > 3, "the throw", seconds: 1);
    }

    [Fact]
    public void Every_fixture_stands_as_a_model_in_the_yard_beside_its_props()
    {
        using var game = new GameDriver();
        game.OpenWorld("Yard", PropsExhibit.Yard.Name);
        game.Land();
        game.Wait(0.5);
        // Both sequences are in the order of the enum's values, so a fixture that is missing,
        // doubled or not expected makes them differ.
        Assert.Equal(
            Enum.GetValues<BlockType>()
                .Where(type => type.Gameplay().hasPrefab || type is >= BlockType.PlantPotSmall and <= BlockType.AntiqueTable),
            Scenes.FindAll<checkPrefabsBlocks>().Select(companion => companion.type).Order());
        Assert.Equal(BlockType.Obsidienne, game.World.TypeAt(new Vector3Int(-6, 45, -8)));
        Assert.Equal(BlockType.Air, game.World.TypeAt(new Vector3Int(-2, 41, -8)));
        Assert.True(game.Find<LodScript>().stop);

        game.Player.isFlying = true;
        game.Teleport(new Vector3(0.5f, 42.5f, -0.5f));
        game.LookAt(new Vector3(0.5f, 41, 6));
        game.Picture("furniture");
        game.Teleport(new Vector3(5, 42, 2));
        game.Wait(0.3);
        Assert.False(game.Find<LodScript>().stop);

        var flowers = Scenes.FindAll<destructiondistance>().ToList();
        Assert.NotEmpty(flowers);
        // The same flowers are watched while the player moves away: drawn at x 5, hidden but alive
        // at 40, destroyed at 130. The order matters, since a destroyed object does not come alive
        // again.
        foreach (var (x, shown, alive) in new[] { (5, true, true), (40, false, true), (130, false, false) })
        {
            game.Teleport(new Vector3(x, 42, 2));
            game.Step(2);
            Assert.All(flowers, flower => Assert.Equal((shown, alive), (flower.mesh[0].Enabled, flower.IsAlive())));
        }

        var keeper = game.Find<WorldNetworkManager>();
        game.Open(WorkshopScene.Name);
        game.Step(2);
        Assert.False(keeper.IsAlive());
    }

    /// <summary>
    /// The lintel is how far the top row reaches from the corner. At 3 it covers the whole base, at
    /// 2 it is one block short, and then nothing may be lit.
    /// </summary>
    [Theory]
    [InlineData(true, 3, BlockType.Fire)]
    [InlineData(false, 3, BlockType.NetherPortalBlock)]
    [InlineData(true, 2, BlockType.Air)]
    public void A_frame_of_obsidian_is_lit_only_when_whole_and_stays_lit(bool alongX, int lintel, BlockType filling)
    {
        using var game = GameDriver.Playing();
        var (corner, outward) = (game.FeetCell + Vector3Int.Forward * 3, alongX ? Vector3Int.Right : Vector3Int.Forward);
        var top = corner + Vector3Int.Up * 4;
        game.Fill(BlockType.Obsidienne, corner, top);
        game.Fill(BlockType.Obsidienne, top, top + outward * lintel);

        // Like a plant, fire needs something under it.
        game.Fill(BlockType.Obsidienne, corner, corner + outward * 3);
        var (tool, block) = (new OpenPortal(), game.World.GetBlock(corner));
        // Each axis has its own method, and its answer must agree with whether the frame gets
        // filled.
        Assert.Equal(filling != BlockType.Air, alongX ? tool.IsNetherPortalValid(block) : tool.IsNetherPortalZ(block));
        game.WaitForChunks();
        game.Wait(1);
        // This cell and the next one checked are opposite corners of the opening, two cells wide
        // and three high, so the filling must have spread across it.
        Assert.Equal(filling, game.World.TypeAt(corner + Vector3Int.Up + outward));
        Assert.Equal(filling, game.World.TypeAt(corner + Vector3Int.Up * 3 + outward * 2));
    }

    [Fact]
    public void A_blueprint_is_chosen_turned_confirmed_and_filled()
    {
        using var game = GameDriver.Playing(creative: true);
        Choose(HouseText.Tower);
        game.Press(Key.X);
        game.Step();
        Assert.Empty(Scenes.FindAll<HouseBlocks>());

        Choose(HouseText.Cabin);
        var middle = game.FeetCell + Vector3Int.Forward * 8;
        game.Picture("blueprint-placing");
        game.Press(Key.R);
        // The stone stands in a cell of the blueprint before it is confirmed; confirming must
        // clear it, as the check for air below shows.
        game.World.SetBlock(middle + new Vector3Int(2, 0, 2), BlockType.Stone);
        game.Press(Key.F);
        game.Step(2);
        var ghosts = Scenes.FindAll<HouseBlocks>().ToList();
        // After the quarter turn by R, the door is in the middle of the left side.
        Assert.Equal(middle + Vector3Int.Left * 2, ghosts.Single(ghost => ghost.type == BlockType.Door).Cell);
        Assert.Equal(BlockType.Air, game.World.TypeAt(middle + new Vector3Int(2, 0, 2)));

        var first = ghosts.Single(ghost => ghost.Cell == middle + Vector3Int.Back * 2);
        game.Teleport(first.Cell + Vector3Int.Back * 3);
        game.Put(0, BlockType.Glass);
        game.Put(1, first.type);
        game.TakeInHand(BlockType.Glass);
        game.Place(first.Cell);
        // A block of the wrong kind does not stay: the cell is air again and the ghost goes on
        // waiting.
        Assert.Equal((BlockType.Air, true), (game.World.TypeAt(first.Cell), first.IsAlive()));
        game.TakeInHand(first.type);
        game.Wait(0.3);
        game.Place(first.Cell);
        Assert.False(first.IsAlive());

        // The ghosts left on the ground layer, the door among them, are filled at once instead of
        // by hand.
        Fill(ghosts.Where(ghost => ghost.IsAlive() && ghost.Cell.y == middle.y));

        // The door is done, and the list closes up around the four kinds that are left.
        var needed = Scenes.FindAll<UiblockVisual>().Where(icon => icon.Object.Parent!.Name == "Needed" && icon.Object.ActiveInScene)
            .ToList();
        Assert.Equal(
            [BlockType.Log, BlockType.Glass, BlockType.WoodenPlank, BlockType.SprucePlanks],
            needed.Select(icon => icon.type).Order());
        var places = needed.Select(icon => icon.Object.Parent!.Require<UiRect>().AnchoredPosition.X).Order().ToList();
        // The icons are centred, so their places add up to zero: four of them lie at -1.5, -0.5,
        // 0.5 and 1.5 cell sizes.
        Assert.Equal(0, places.Sum(), tolerance: 0.01);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(ItemWidgets.CellSize, pair.Second - pair.First, tolerance: 0.01));

        game.Teleport(middle + new Vector3Int(-5, 0, -5));
        game.LookAt(middle + Vector3Int.Up * 2);
        game.Wait(1.5);
        game.Picture("blueprint");
        Fill(Scenes.FindAll<HouseBlocks>());
        Assert.Empty(Scenes.FindAll<HouseBlocks>());
        Assert.Contains(UiSounds.Success, game.Heard);

        void Choose(Phrase house)
        {
            game.Press(Key.E);
            game.Click("Houses tab");
            game.Picture("blueprint-list");
            game.Click(house.English);
            game.Step(2);
        }

        void Fill(IEnumerable<HouseBlocks> cells)
        {
            // The cells are gathered into a list of their own before the edit, as filling them
            // makes the ghosts go.
            game.World.EditBlocks([.. cells.Select(ghost => (ghost.Cell, ghost.type))]);
            game.WaitForChunks();
        }
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void Every_blueprint_can_be_finished_by_hand_block_by_block(string house)
    {
        using var game = GameDriver.Playing(creative: true);
        game.Press(Key.E);
        game.Click("Houses tab");
        game.Click(house);
        game.Step(2);
        game.Press(Key.F);
        game.Step(2);
        var kinds = Scenes.FindAll<HouseBlocks>().Select(ghost => ghost.type).Distinct().ToList();
        var ground = game.FeetCell + Vector3Int.Forward * 8;
        foreach (var (kind, slot) in kinds.Select((kind, slot) => (kind, slot)))
            game.Put(slot, kind);
        game.Press(Key.V);
        // Teleport takes the position of the feet, while the views below are given by the eye;
        // this is the way from one to the other.
        var eyes = game.Player.objects.cam.Position - game.Position;

        // A player builds from the ground up, and sets a block with nothing under it against one beside it.
        for (var left = Scenes.FindAll<HouseBlocks>().ToList(); left.Count > 0; left = [.. Scenes.FindAll<HouseBlocks>()])
        {
            // Counting is what places the blocks, as PlaceByHand runs once for each ghost, lowest
            // first. A ghost that fails is tried again in the next round, when its neighbours may
            // stand; a round that places nothing fails the test instead of repeating forever.
            var placed = left.OrderBy(ghost => ghost.Cell.y).Count(PlaceByHand);
            Assert.True(placed > 0, $"No way was found to place {string.Join(", ", left.Select(ghost => $"{ghost.type} at {ghost.Cell}"))}.");
        }
        Assert.Contains(UiSounds.Success, game.Heard);
        Assert.Empty(game.Errors);
        game.Teleport(ground + new Vector3Int(-7, 1, -7));
        game.LookAt(ground + Vector3Int.Up * 2);
        game.Wait(1);
        game.Picture($"blueprint-built-{house.Replace(' ', '-').ToLowerInvariant()}");

        // Looks for a spot from which the player would aim at the ghost's cell, presses there, and
        // answers whether the ghost is gone.
        bool PlaceByHand(HouseBlocks ghost)
        {
            var cell = ghost.Cell;
            Vector3Int[] sides = [Vector3Int.Left, Vector3Int.Right, Vector3Int.Forward, Vector3Int.Back];
            // For each solid neighbour, the eye looks at the face it shares with the cell:
            // straight from the opposite side, from there but higher up, or slantwise from the two
            // sides across. With the neighbour to the right, the first eye is two blocks left of
            // the centre and aims half a block right of it.
            var views = sides.Where(side => game.World.IsSolid(cell + side)).SelectMany(side => new[]
            {
                (Eye: cell.Centre - (Vector3)side * 2, At: cell.Centre + (Vector3)side / 2),
                (Eye: cell.Centre - (Vector3)side * 1.5f + Vector3.UnitY * 1.5f, At: cell.Centre + (Vector3)side / 2),
            }.Concat(sides.Where(across => across != side && across != -side).Select(across =>
                (Eye: cell.Centre + (Vector3)across * 2, At: cell.Centre + (Vector3)side / 2))));
            if (game.World.IsSolid(cell + Vector3Int.Down))
            {
                // Standing before it, so that a door faces the way through the wall.
                var floor = cell + new Vector3(0.5f, 0, 0.5f);
                // With ground below, views of the floor come first: from each open side at 2.5
                // blocks, then from above. Those against a neighbour remain as a last resort.
                views = sides.Where(side => !game.World.IsSolid(cell + side))
                    .Select(side => (Eye: cell.Centre + (Vector3)side * 2.5f + Vector3.UnitY * 1.7f, At: floor))
                    .Append((Eye: cell.Centre + Vector3.UnitY * 2.3f, At: floor)).Concat(views);
            }

            foreach (var (eye, at) in views)
            {
                var feet = eye - eyes;
                // Feet, middle and eye stand for the whole body. None may be inside a solid block,
                // nor in the cell to be filled, where the player would be in the way of the block.
                Vector3[] body = [feet, feet + Vector3.UnitY, eye];
                if (body.Any(part => game.World.IsSolid(part) || Vector3Int.Floor(part) == cell))
                    continue;
                game.Teleport(feet);
                game.LookAt(at);
                // The cell before the targeted block is where a new block would go. If the view
                // hits nothing, or another cell lies before the hit, the next view is tried.
                if (game.Player.TargetedBlock(game.Player.reach, out var before) == null || before != cell)
                    continue;
                game.TakeInHand(ghost.type);
                game.Press(MouseButton.Right);
                game.Step(2);

                // Against a bed placed by hand, the first press only readies the bed.
                if (ghost.IsAlive() && game.Player.TargetedBlock(game.Player.reach, out _) is { type: var against } && against.IsUsable())
                {
                    game.Press(MouseButton.Right);
                    game.Step(2);
                }
                // The first view that aims at the cell decides; the remaining ones are not tried
                // in this round.
                return !ghost.IsAlive();
            }
            return false;
        }
    }

    [Fact]
    public void An_unfinished_blueprint_is_still_there_when_the_player_comes_back()
    {
        using var game = GameDriver.Playing(creative: true);
        game.ConfirmBlueprint(HouseText.Cabin.English);
        var ghosts = Scenes.FindAll<HouseBlocks>().ToList();
        // The lowest layer is built, so the saved blueprint is part finished, with both blocks and
        // ghosts to bring back.
        var built = ghosts.Where(ghost => ghost.Cell.y == ghosts.Min(other => other.Cell.y)).Select(ghost => (ghost.Cell, ghost.type)).ToList();
        game.World.EditBlocks(built);
        game.WaitForChunks();
        // The ghosts are noted as text, kind and cell, because leaving the world replaces the
        // objects themselves.
        var waiting = Scenes.FindAll<HouseBlocks>().Select(ghost => $"{ghost.type} at {ghost.Cell}").Order().ToList();
        Assert.Equal(ghosts.Count - built.Count, waiting.Count);

        game.Press(Key.Escape);
        game.Click("Save and quit");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
        game.OpenFlatWorld();
        game.Land();
        game.Wait(0.5);

        Assert.Equal(waiting, Scenes.FindAll<HouseBlocks>().Select(ghost => $"{ghost.type} at {ghost.Cell}").Order());
        Assert.All(built, block => Assert.Equal(block.type, game.World.TypeAt(block.Cell)));
        Assert.True(game.Sees(HouseText.StillNeeded.English));

        var next = Scenes.FindAll<HouseBlocks>().First();
        // A ghost that came back must still do its work: it turns away sand and goes when its own
        // kind is set.
        game.World.SetBlock(next.Cell, BlockType.Sand);
        game.Step(2);
        Assert.Equal((BlockType.Air, true), (game.World.TypeAt(next.Cell), next.IsAlive()));
        game.World.SetBlock(next.Cell, next.type);
        game.Step(2);
        Assert.False(next.IsAlive());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The cases are read from the list of blueprints, so one that is added there gets its own run.
    /// </summary>
    public static TheoryData<string> Houses => [.. Blueprint.All.Select(house => house.Name.English)];

    [Fact]
    public void The_capsule_character_walks_where_it_looks_jumps_and_flies()
    {
        using var game = GameDriver.In(WorkshopScene.Name);
        game.Click("Capsule");
        game.WaitUntil(() => Scenes.Find<Legacy.OLD_PlayerController>() is { IsGrounded: true }, "the character to land");
        var walker = game.Find<Legacy.Character>().Transform;
        var start = walker.Position;
        game.Press(Key.W, seconds: 1);
        // The way is measured along the camera's view, so a second of walking sideways would count
        // as nothing.
        Assert.InRange(Vector3.Dot(walker.Position - start, Camera.Main!.Transform.Forward), 3, 4.5);
        game.Press(Key.Space, seconds: 0.2);
        Assert.True(walker.Position.Y > start.Y + 0.8f);
        game.Press(Key.V);
        game.Press(Key.Space, seconds: 0.5);
        game.Wait(1);
        // A second after Space is let go the character must still be high up, which a jump would
        // not manage.
        Assert.True(walker.Position.Y > start.Y + 5);
    }

    /// <summary>
    /// Single throws when the cell has no companion or more than one, so each use also checks that
    /// there is exactly one.
    /// </summary>
    static checkPrefabsBlocks CompanionAt(Vector3Int cell) =>
        Scenes.FindAll<checkPrefabsBlocks>().Single(companion => companion.block.globalWorldPosition == cell);
}
