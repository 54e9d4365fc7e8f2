/*
 * Plays the nuclear blast and the borrowed helicopter in a small hill world that InTheHills
 * prepares. The blast test records every edited cell, saves, reopens the world and compares. The
 * helicopter tests put the item in slot 0, accept adverts, press H and watch the video, which
 * starts a flight of about a minute. They then check the flight, the screen and the view, and that
 * everything is back as it was after landing.
 */
namespace Blokkar.Tests;

public sealed class ArsenalPlaythroughs
{
    [Fact]
    public void ACraterIsStillThereAfterReopening()
    {
        using var game = InTheHills();
        game.Player.isFlying = true;
        game.Player.Teleport(game.Position + Vector3.Up * 10);
        game.Put(0, BlockType.NuclearTNT);
        game.LookAt(game.Position + new Vector3(0, -10, 17));
        List<Vector3Int> crater = [];
        // Has to be attached before the shot, since it is the only record of which cells the blast
        // changed.
        game.World.BlockEdited += (cell, _) => crater.Add(cell);

        game.Press(MouseButton.Right);
        // More than 1,000 edits mark a real crater. The short wait after it lets the blast go on
        // before the picture and the save.
        game.WaitUntil(() => crater.Count > 1000, seconds: 3);
        game.Wait(0.25);
        game.Picture("blast");
        game.Press(Key.Escape);
        game.Click("Save and quit");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);

        game.OpenWorld("Hills");
        game.Player.isFlying = true;
        game.World.renderDistance = 4;
        // The chunks around the player have to be loaded again before their cells can be compared
        // with the recorded ones.
        game.StreamAround(game.Position);
        Assert.All(crater, cell => Assert.Equal(BlockType.Air, game.World.TypeAt(cell)));
        game.LookAt(crater[crater.Count / 2]);
        game.Wait(1);
        game.Picture("crater");
    }

    [Fact]
    public void AWatchedVideoLendsTheHelicopterForAMinute()
    {
        using var game = InTheHills();
        var helicopter = game.Find<HelicopterScript>();
        game.Put(0, BlockType.Helicopter);
        game.Step(2);
        game.Press(Key.H);
        // Without consent there is no flight, so the throw must leave the pool without an object.
        helicopter.throwTNT();
        Assert.True(game.Sees("Allow adverts to fly"));
        Assert.Null(ObjectPooler.instance.poolObj);

        game.AcceptAdverts();
        game.Press(Key.H);
        game.CloseAdvert();
        Assert.False(helicopter.helico);
        game.Showcase("helicopter-offer");

        // Leaves creative mode, so that the full health checked at the end says something about
        // the landing.
        game.Player.csm.creativeMode = false;
        game.Press(PadButton.LeftTrigger);
        game.WatchAdvert();
        float ground = game.Position.Y;
        // Climbs for 0.8 seconds first, so that there is height to throw from. Digit 4 picks the
        // load and F throws it, which the pooled object's Ice type confirms.
        game.Press(Key.Space, seconds: 0.8);
        game.LookAt(game.Position + new Vector3(0, -3, 12));
        game.Press(Key.Digit4);
        game.Press(Key.F);
        game.Hold(Key.D);
        game.Wait(0.4);
        game.Showcase("helicopter");
        game.Release(Key.D);
        Assert.Equal(BlockType.Ice, ObjectPooler.instance.poolObj!.Require<TNTExplosion>().type);

        // With the 0.8 and 0.4 seconds above, this comes to a little over 58, so the helicopter
        // must still fly. It then has 6 seconds to run out and set the player down.
        game.Wait(57);
        Assert.True(helicopter.helico && game.Position.Y > ground + 5);
        game.WaitUntil(() => game.Player.isGrounded, seconds: 6);
        game.Wait(1);
        Assert.Equal((false, false, 20), (helicopter.helico, helicopter.child.Active, PlayerHealthHunger.health));
        Assert.True(Vector3.Distance(game.Player.cam.Position, game.Player.objects.cam.Position) < 0.1f, "The view stayed behind.");
    }

    [Fact]
    public void WhileTheHelicopterFliesItsClockHasTheTopOfTheScreenToItself()
    {
        using var game = InTheHills();
        // Confirming a blueprint puts its list of missing blocks on the screen, where the clock
        // will need the room.
        game.ConfirmBlueprint(HouseText.Cabin.English);
        Assert.True(game.Sees(HouseText.StillNeeded.English));

        game.AcceptAdverts();
        game.Put(0, BlockType.Helicopter);
        game.Step(2);
        game.Press(Key.H);
        game.WatchAdvert();
        game.Wait(1);
        Assert.True(game.Find<HelicopterScript>().helico);
        Assert.False(game.Sees(HouseText.StillNeeded.English), "The list of the blueprint lies under the cockpit's clock.");
        // The limit of 70 seconds leaves some slack beyond the minute of flight.
        game.WaitUntil(() => !game.Find<HelicopterScript>().helico, "the helicopter to land", seconds: 70);
        game.Wait(1);
        Assert.True(game.Sees(HouseText.StillNeeded.English));
    }

    [Fact]
    public void FromTheHelicopterTheLandReachesToTheFog()
    {
        using var game = InTheHills();
        game.World.renderDistance = 2;
        var (helicopter, shell) = (game.Find<HelicopterScript>(), game.Find<FogShell>());
        game.Wait(1);
        // On the ground, a render distance of 2 goes with fog at 32 and no extra rings. The same
        // pair is expected again after landing.
        Assert.Equal((0, 32f), (game.World.lookoutRings, shell.fog.Distance));

        game.Put(0, BlockType.Helicopter);
        game.AcceptAdverts();
        game.Player.csm.creativeMode = false;
        game.Step(2);
        game.Press(Key.H);
        game.WatchAdvert();
        game.Press(Key.Space, seconds: 5);
        // Guards the checks below, which would mean little if the helicopter had hardly climbed.
        Assert.True(helicopter.helico && shell.Lift > 30, $"The helicopter climbed only {shell.Lift} blocks.");
        // A point as many chunks away along X as the world says it draws. Both the land there and
        // fog beyond 64, twice the ground value, have to arrive.
        var edge = game.Position + new Vector3(game.World.DrawnRings * ChunkData.Size, 0, 0);
        game.WaitUntil(() => game.World.IsShown(edge) && shell.fog.Distance > 64, seconds: 20);
        game.LookAt(game.Position + new Vector3(0, -40, 40));
        game.Wait(0.5);
        game.Showcase("helicopter-view");
        // A mesh with no light value gives null here and fails too.
        Assert.All(helicopter.child.GetAllInChildren<MeshRenderer>(), mesh => Assert.Equal(Lighting.Full, mesh.Light?.X));

        game.WaitUntil(() => !helicopter.helico, seconds: 60);
        game.WaitUntil(() => game.Player.isGrounded, seconds: 10);
        game.Wait(0.5);
        Assert.Equal((0, 32f), (game.World.lookoutRings, shell.fog.Distance));
    }

    /// <summary>
    /// Opens a creative world without neighbours or night monsters, so nothing disturbs the timing,
    /// and returns once the player has landed. The caller owns the driver and disposes of it.
    /// </summary>
    static GameDriver InTheHills()
    {
        var game = new GameDriver();
        CreativeSurvivalMode.creative = true;
        game.OpenWorld("Hills", WorldScene.World2 with { Neighbours = null, NightMonsters = false, RenderDistance = 4 });
        game.Land();
        return game;
    }
}
