/*
 * Draws the game and judges the pictures by their pixels: the sky through a day and its weather,
 * the tints of a hit and of liquids, screenshots, the low-resolution path, and the free camera
 * with its building. Exact images would be too brittle, so most checks compare colours between
 * pictures of one run, using Mean for the average colour and Warmth for red minus blue. Each
 * comparison therefore needs its earlier picture taken before the scene is changed.
 */
namespace Blokkar.Tests;

public class SkyPlaythroughs
{
    [Fact]
    public void ADayPassesOverTheWorld()
    {
        // The sky's own weather list is emptied, so only the weather that the test brings can
        // colour a picture.
        using var stage = new SkyStage(WorldScene.World2 with { Sky = Skies.Overworld with { Weather = [] } });
        var game = stage.Game;
        var spawn = game.World.terrainGenerator.SpawnCell!.Value;
        game.StreamAround(spawn + new Vector3(0, 12, 0));
        // Turns the camera and sets the hour before drawing, then answers the mean colour. Some
        // calls ignore the answer and only want the picture.
        Color Picture(string name, float hour, float heading, float pitch = 0)
        {
            stage.Camera.Transform.Euler = new Vector3(pitch, heading, 0);
            stage.At(hour);
            return Mean(game.Picture(name));
        }

        var dawn = Picture("sky-dawn", 6.7f, 10);
        var noon = Picture("sky-noon", 12, 60, 5);
        var dusk = Picture("sky-dusk", 17.6f, 175, 3);
        // Low sun reddens the picture, so both ends of the day must be warmer than noon, and dusk
        // the warmest.
        Assert.True(Warmth(dusk) > Warmth(dawn) && Warmth(dawn) > Warmth(noon));

        stage.Bring("rain");
        // The weather needs these seconds to come in before it is drawn.
        game.Wait(6);
        var rain = Picture("weather-rain", 12, 60, 5);
        stage.Bring("snow");
        game.Wait(5);
        Picture("weather-snow", 12, 250, 5);
        stage.Bring("sun");
        game.Wait(6);

        (LightingManager.voxelShader, stage.Camera.Path) = (false, RenderPath.Rich);
        Picture("shader-rich", 15.5f, 140, 15);
        (LightingManager.voxelShader, stage.Camera.Path) = (true, RenderPath.Forward);

        game.StreamAround(spawn + new Vector3(0, 4, 0));
        // The search for the surface starts 5 cells above the spawn height, so each torch stands
        // on the ground of its own column.
        foreach (var (x, z) in new[] { (-3, 6), (3, 8), (0, 13) })
            game.World.SetBlock(Surface(game.World, spawn + new Vector3Int(x, 5, z)), BlockType.Torch);
        var night = Picture("sky-night-torches", 20, 0, -2);
        // Green stands in for brightness. The last condition makes sure that the night is dark but
        // not black.
        Assert.True(noon.G > rain.G && rain.G > night.G * 1.5f && night.G > 0.1f);
    }

    [Fact]
    public void AHitReddensTheCornersAndLiquidsTintTheView()
    {
        using var game = GameDriver.Playing();
        game.Wait(5);
        var calm = game.Look();
        PlayerHealthHunger.health -= 2;
        game.Wait(0.4);
        // The pixel lies in a corner of the view, where the red must rise by more than 40 of 255
        // over the calm picture.
        Assert.True(game.Picture("view-hit")[0, calm.Height - 1].R > calm[0, calm.Height - 1].R + 40);

        // The same pit, dry and then flooded, so that only the water differs.
        var pool = game.FeetCell - new Vector3Int(0, 5, 0);
        // The pit begins 5 cells below the feet and is 5 high, so it opens right under where the
        // player stood.
        game.Fill(BlockType.Air, pool + new Vector3Int(-3, 0, -1), pool + new Vector3Int(3, 4, 8));
        game.Teleport(pool);
        game.Wait(3);
        var dry = game.Look();
        game.Fill(BlockType.Water, pool + new Vector3Int(-3, 0, -1), pool + new Vector3Int(3, 4, 8));
        game.Wait(3);
        Assert.True(Warmth(Mean(game.Picture("view-water"))) < Warmth(Mean(dry)) - 0.1f);
        // Lava fills just the column the player is in, enough to surround the eyes.
        game.Fill(BlockType.Lava, pool, pool + new Vector3Int(0, 4, 0));
        game.Wait(0.1);
        Assert.True(Warmth(Mean(game.Picture("view-lava"))) > 0.5f);
    }

    [Fact]
    public void F9SavesAScreenshotOrSaysWhyNot()
    {
        using var stage = SkyStage.Flat();
        var game = stage.Game;
        game.Draws = true;
        game.Press(Key.F9);
        var saved = Assert.Single(Directory.GetFiles(game.DataFolder, "*_Screenshot.png"));
        using (var picture = SixLabors.ImageSharp.Image.Load(saved))
            Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));

        // While no time passes the name is known, and a folder can stand in its way.
        game.FrameSeconds = 0;
        Directory.CreateDirectory(Path.Combine(game.DataFolder, FormattableString.Invariant($"{Time.RealNow}_Screenshot.png")));
        game.Press(Key.F9);
        Assert.Contains("_Screenshot.png", Assert.Single(game.Errors));
    }

    [Fact]
    public void TheWorkshopDrawsTheLowResolutionPathInWholeBlocksOfPixels()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("Pixels");
        game.Wait(1);
        var picture = game.Picture("low-resolution");

        // These are the even pixels from 500 to 898 across and 200 to 598 down. Each must equal
        // its diagonal neighbour, as both lie in the same block of two by two.
        var middle = from x in Enumerable.Range(250, 200) from y in Enumerable.Range(100, 200) select (X: x * 2, Y: y * 2);
        Assert.DoesNotContain(middle, at => picture[at.X, at.Y] != picture[at.X + 1, at.Y + 1]);
        // An empty or single-coloured picture would pass the check above, so more than 50 colours
        // are required.
        Assert.True(middle.Select(at => picture[at.X, at.Y]).Distinct().Count() > 50);
    }

    [Fact]
    public void TheFreeCameraFliesBuildsAndLeaves()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("Free camera");
        game.WaitUntil(() => game.Sees("WASD"));
        game.Click("Play");
        game.WaitForChunks();
        game.WaitUntil(() => LoadingGameTab.gamehaslaunched);
        var camera = game.Find<FreeCamController>();

        var start = camera.Transform.Position;
        game.Press(Key.Space, 0.5);
        // Half a second at 10 units per second gives 5. The tolerance of 0.3 leaves room for whole
        // frames.
        Assert.Equal(5, Vector3.Distance(start, camera.Transform.Position), 0.3);

        // The aimed cell is noted before building, because the new block changes what the camera
        // points at.
        var cell = game.Player.editorblockPos;
        game.Press(MouseButton.Right);
        game.WaitForChunks();
        Assert.Equal(BlockType.Brick, game.World.TypeAt(cell));
        game.Picture("free-camera");
        game.Press(MouseButton.Left, 0.1);
        Assert.Equal(BlockType.Air, game.World.TypeAt(cell));

        game.Scroll(-500);
        // Scrolling far down stops at the lowest speed, 1, and does not reach zero or go negative.
        Assert.Equal(1, camera.currentSpeed);
        // Escape pauses building and frees the mouse; while paused, not even the right button takes it back.
        (Action press, bool captured)[] presses =
        [
            (() => game.Press(Key.E), false), (() => game.Press(Key.E), true), (() => game.Press(Key.Escape), false),
            (() => game.Press(MouseButton.Right), false), (() => game.Press(Key.Escape), true), (() => game.Press(Key.Escape), false),
        ];
        // The presses form one sequence, and each expectation depends on the state the press
        // before it left behind.
        foreach (var (press, captured) in presses)
        {
            press();
            Assert.Equal(captured, Input.CursorLocked);
        }
        game.Click("Back");
        game.WaitUntil(() => Scenes.ActiveName == "Workshop");
    }

    /// <summary>
    /// Steps down until the block below has a collider and answers the cell above it. The start
    /// must have solid ground somewhere beneath it, since that is what ends the recursion.
    /// </summary>
    static Vector3Int Surface(World world, Vector3Int above) =>
        world.TypeAt(above - new Vector3Int(0, 1, 0)).Data().generateCollider ? above : Surface(world, above - new Vector3Int(0, 1, 0));

    /// <summary>
    /// Pixels are converted to fractional colours before they are summed, so the sum cannot
    /// overflow a byte and the mean keeps its fractions.
    /// </summary>
    static Color Mean(Texture picture) =>
        (Color)(picture.Pixels.Aggregate(Vector4.Zero, (sum, pixel) => sum + (Color)pixel) / picture.Pixels.Length);

    /// <summary>
    /// Positive for reddish colours, negative for bluish ones, and 0 for any grey, however bright.
    /// </summary>
    static float Warmth(Color colour) => colour.R - colour.B;
}
