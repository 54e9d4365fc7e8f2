/*
 * Drives the HUD with simulated fingers, keys and the mouse wheel, and reads the outcome from the
 * world, the camera, the texts on screen or a saved image. Each test starts its own game. The
 * steps of the touch test build on each other: the drag sets the view that the taps need, and each
 * block placed is the one broken next.
 */
using SixLabors.ImageSharp.PixelFormats;

namespace Blokkar.Tests;

/// <summary>The touch layouts and the small helpers of the HUD.</summary>
public sealed class HudTests
{
    [Theory]
    [InlineData(Device.Phone, 1560, 720, "touch-phone")]
    [InlineData(Device.Tablet, 1280, 800, "touch-tablet")]
    public void Fingers_alone_walk_look_and_build_in_both_schemes(Device device, int width, int height, string picture)
    {
        using var game = new GameDriver(host =>
            host with { Device = device, InputScheme = InputScheme.Touch, ScreenSize = new(width, height) });
        CreativeSurvivalMode.creative = true;
        game.OpenFlatWorld();
        game.Land();
        game.Give(BlockType.Brick, 10);
        var layout = game.Find<TabletUi>();
        // canvas[1] is the tablet's layout, and layout.Layout is the index of the one in use, from
        // which the stick is taken below.
        Assert.Equal(device == Device.Tablet, layout.canvas[1].Active);

        var start = game.Position;
        var stick = Canvas.Locate(layout.canvas[layout.Layout].Find("Controls/Stick")!).ScreenRect.Centre;
        game.Swipe(stick, stick + new Vector2(0, 80), frames: 40);
        Assert.True(game.Position.Z > start.Z + 1);
        game.Teleport(game.FeetCell);
        var middle = (Vector2)Screen.Size / 2;
        var aside = middle + new Vector2(260, 0);
        // The drag leaves the player looking down, so that the taps which follow meet the ground.
        game.Swipe(middle + new Vector2(0, 150), middle - new Vector2(0, 100));
        game.Wait(0.5);
        Assert.InRange(game.Player.cl.Pitch, 25, 60);
        Assert.False(game.Player.placedBlock, "A quick drag is no tap.");

        // The finger scheme acts where the finger is, the button scheme at the crosshair.
        game.Tap(aside);
        game.Step(2);
        // Aimed through the finger again after the tap, the ray now meets the new brick. The
        // finger is 260 pixels right of the middle, so the brick must lie at a greater x than the
        // player.
        var placed = game.Player.TargetedBlockMobile(game.Player.reach, out _)!.globalWorldPosition;
        Assert.Equal((BlockType.Brick, true), (game.World.TypeAt(placed), placed.x > game.FeetCell.x));
        // A long press breaks where a short tap places.
        game.Tap(aside, seconds: 0.6);
        Assert.Equal(BlockType.Air, game.World.TypeAt(placed));

        // This walk through the menus switches to the button scheme, after which the same tap on
        // the world must place nothing.
        foreach (var control in (string[])["Pause", "Settings", "Touch", "Done", "Resume"])
            game.Tap(control);
        game.Wait(0.3);
        game.Tap(aside);
        game.Step(2);
        Assert.Equal(BlockType.Air, game.World.TypeAt(placed));
        game.Tap("Place", seconds: 0.1);
        placed = game.Player.placedBlockPositions;
        // The crosshair is in the middle of the screen, so this brick lies straight ahead, in the
        // player's own column of x.
        Assert.Equal((BlockType.Brick, game.FeetCell.x), (game.World.TypeAt(placed), placed.x));
        game.WaitForChunks();
        game.Picture(picture);
        game.Tap("Break", seconds: 0.1);
        Assert.Equal(BlockType.Air, game.World.TypeAt(placed));

        game.Tap("Jump", seconds: 0.15);
        Assert.False(game.Player.isGrounded);
    }

    [Fact]
    public void Coins_a_turn_of_the_wheel_and_a_hit_each_show_for_a_moment()
    {
        using var game = GameDriver.Playing();
        var flash = game.Find<blinkEffect>();
        game.Put(1, BlockType.CraftingTable);
        game.Press(Key.Digit2);
        game.Step(3);
        // Choosing a slot by its number key does not show the item's name; only the wheel does.
        Assert.DoesNotContain("CraftingTable", game.Texts);

        // One notch away and one back leaves the crafting table in hand, so its name is the one
        // shown.
        game.Scroll(-1);
        game.Scroll(1);
        CoinGainShow.VisualCoin = 15;
        game.Wait(0.4);
        // The hit comes after the wait because the flash is checked at its full colour, three
        // frames later.
        PlayerHealthHunger.health -= 3;
        game.Step(3);
        game.Picture("hud-helpers");
        Assert.Single(game.Texts, "+15");
        Assert.Contains("CraftingTable", game.Texts);
        Assert.Equal(flash.endColor, flash.Require<Image>().Color);

        game.Wait(2);
        Assert.False(game.Sees("+15") || game.Sees("CraftingTable"));
        // Showing a gain must not leave extra CoinGainShow objects behind.
        Assert.Single(Scenes.FindAll<CoinGainShow>());
        Assert.Equal(flash.startColor, flash.Require<Image>().Color);
    }

    /// <summary>
    /// With speed 2, fingers that move 5 pixels apart narrow the view from 60 to 58, and 5 closer
    /// widen it to 62. One pixel is slower than minPinchSpeed and changes nothing, and at 15 the
    /// view narrows no further.
    /// </summary>
    [Theory]
    [InlineData(60, 5, 58)]
    [InlineData(60, -5, 62)]
    [InlineData(60, 1, 60)]
    [InlineData(15, 5, 15)]
    public void Two_fingers_zoom_when_both_move_fast_enough(float from, float pixelsApart, float to)
    {
        using var game = new GameDriver();
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = from });
        camera.Object.Add(new PinchZoom { speed = 2, minPinchSpeed = 100 });
        // The first round sets the fingers down 200 pixels apart; only the second moves them, each
        // by pixelsApart.
        foreach (var spread in (float[])[0, pixelsApart])
        {
            game.HoldFinger(new(300 - spread, 300), finger: 0);
            game.HoldFinger(new(500 + spread, 300), finger: 1);
            game.Step();
        }
        Assert.Equal(to, camera.FieldOfView);
    }

    [Fact]
    public void The_pause_menu_takes_a_panorama_with_the_heading_in_its_middle()
    {
        using var game = GameDriver.InNewWorld("Home");
        game.Land();
        var camera = game.Find<takePicture>();
        (camera.jPeg, camera.format, camera.index) = (false, 1200, 7);
        var path = Path.Combine(game.DataFolder, "360render7.png");
        game.Press(Key.F10);
        Assert.False(File.Exists(path), "There is nothing to draw with yet.");

        game.Player.Face(Vector3.UnitX);
        game.Step();
        var eye = Camera.Main!.Transform;
        // The player faces +X, so red is straight ahead, green (-Z) a quarter turn to the right,
        // and blue overhead.
        foreach (var (way, colour) in new[] { (Vector3.Right, Color.Red), (Vector3.Back, Color.Green), (Vector3.Up, Color.Blue) })
        {
            var marker = new SceneObject("Marker") { Transform = { Position = eye.Position + way, LocalScale = new(0.03f) } };
            marker.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(Shader.Unlit) { Color = colour } });
        }
        game.Press(Key.Escape);
        // Drawing is switched on only for the click that takes the photo.
        game.Draws = true;
        game.Click("360° photo");
        game.Draws = false;
        game.WaitUntil(() => game.Sees(path));
        File.Copy(path, Repository.Picture("panorama"), overwrite: true);

        using var picture = SixLabors.ImageSharp.Image.Load<Rgb24>(path);
        // The 1200 columns span the full turn, so the heading is at column 600 and a quarter turn
        // to the right is 300 further, at 900. Row 300 is the horizon and row 50 is near the top.
        Assert.Equal([new(255, 0, 0), new(0, 255, 0), new(0, 0, 255)], (Rgb24[])[picture[600, 300], picture[900, 300], picture[50, 0]]);
        Assert.Contains("equirectangular", picture.Metadata.XmpProfile.GetDocument().ToString());
        Assert.Contains(game.Logged, entry => entry.Text == "360 render saved to " + path);
        // Taking the photo must hand the main camera back with no render target and its usual
        // field of view.
        Assert.Equal((null, 80), (Camera.Main.Target, Camera.Main.FieldOfView));
    }
}
