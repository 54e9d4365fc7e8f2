/*
 * Works each option through the controls a player uses and checks its effect in the running game,
 * then again after a restart. Sliders and Buttons form one table of changes, which Make carries
 * out and each entry's Acts verifies; the world's settings and the main menu's settings both run
 * over it. The remaining tests cover gamepad navigation, damaged or excessive files, the first
 * file on each platform, rounding, and the shader offer. A new entry must have an effect that is
 * absent by default, since the first test checks that before it makes the change.
 */
namespace Blokkar.Tests;

/// <summary>Both settings screens, over the one file.</summary>
public sealed class SettingsTests
{
    /// <summary>A control, what is done to it (a slider's share, or a button's clicks), and how that shows in the game.</summary>
    sealed record Change(string Control, float Amount, Func<GameDriver, bool> Acts, bool IsStored = true, bool InMainMenu = true);

    /// <summary>
    /// The amount is a share of the slider's range, so 1 is its top end, as with 110 for the field
    /// of view, and 0 its bottom end. Each check looks at the object that the option acts on, not
    /// at the stored number.
    /// </summary>
    static readonly Change[] Sliders =
    [
        new("renderDistance", 0.2f, game => game.World.renderDistance == 3, IsStored: false, InMainMenu: false),
        new("fog", 0, game => game.Find<fogDistance>().Transform.LocalScale.X == 19, IsStored: false, InMainMenu: false),
        new("fps", 1, _ => App.TargetFrameRate == 240, IsStored: false, InMainMenu: false),
        new("fov", 1, _ => Math.Abs(Camera.Main!.FieldOfView - 110) < 0.01f),
        new("brightness", 1, _ => LightTextureCreator.gamma == 1),
        new("saturation", 0, game => game.Find<OptionManager>().postprof.Profile.ColorGrading!.Saturation == -20),
        new("volume", 0.5f, _ => Audio.ListenerVolume == 0.5f),
        new("music", 0, game => game.Find<musicBlokkar>().source.Volume == 0),
        new("sensitivity", 1, game => game.Player.cl.m_Sensitivity == new Vector2(12)),
    ];

    /// <summary>
    /// The amount is a number of clicks. Options that need two clicks step through a value in
    /// between, so the count depends on the order of their choices.
    /// </summary>
    static readonly Change[] Buttons =
    [
        new("Shaders", 1, _ => BlockMaterials.Main.Shader == VoxelShaders.MainByOption[1] && Camera.Main!.Path == RenderPath.Rich),
        new("Post-processing", 1, game => !game.Find<OptionManager>().postprof.Enabled),
        new("Texture", 1, _ => BlockMaterials.Water.MainTexture == TexturePack.Cartoon.Atlas),
        new("Clouds", 1, game => !game.Find<guiScaleButton>().cloud.Active),
        new("GUI scale", 2, _ => Ui.Canvases.All(canvas => canvas.Scale <= 2), InMainMenu: false),
        new("Outline", 2, game => game.Player.targetColor == Color.Red, IsStored: false, InMainMenu: false),
        new("Auto-jump", 1, game => game.Player.AutoJump),
        new("Auto-run", 1, game => game.Player.autoRun),
        new("Coordinates", 2, game => game.Sees("Chunk: ")),
        new("Touch", 1, game => game.Find<guiScaleButton>().sow.options == ShowOnMobile.ButtonScheme),
    ];

    static IEnumerable<Change> Changes => Sliders.Concat(Buttons);

    [Fact]
    public void Every_option_acts_at_once_and_the_stored_ones_are_found_again_after_a_restart()
    {
        using var game = new GameDriver();
        // Marks the Cartoon pack as owned, which the Texture entry relies on.
        Prefs.SetInt("Cartoon", 1);
        game.OpenFlatWorld();
        game.Land();
        game.Press(Key.Escape);
        game.Click("Settings");

        foreach (var change in Changes)
        {
            // An option that already acted by default would make the check after the change
            // worthless.
            Assert.False(change.Acts(game), $"{change.Control} before it was changed");
            Make(game, change);
            game.Wait(0.6);
            Assert.True(change.Acts(game), change.Control);
        }
        game.Click("Done");
        game.Click("Save and quit");
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");

        game.Restart();
        game.OpenFlatWorld();
        game.Wait(1);
        // The comparison works both ways: stored options must still act, and those with IsStored
        // false must be back to their defaults.
        Assert.All(Changes, change => Assert.True(change.Acts(game) == change.IsStored, change.Control));
    }

    [Fact]
    public void The_main_menu_stores_each_change_shows_it_after_a_restart_and_hands_it_to_a_world()
    {
        using var game = GameDriver.InFlatWorld();
        game.Land();
        game.Restart();
        game.OpenMainMenu();
        // The pack is marked as owned here too, before the Texture button is clicked.
        Prefs.SetInt("Cartoon", 1);
        game.Click("Settings");
        foreach (var change in Changes.Where(change => change.InMainMenu))
            Make(game, change);
        // Half of the slider is heard at once in the menu, before any world is open.
        Assert.Equal(0.5f, Audio.ListenerVolume);

        game.Restart();
        game.OpenMainMenu();
        game.Click("Settings");
        game.Showcase("settings-main-menu");
        Assert.All(["Field of view: 110°", "Shaders: Rich", "Post-processing: Off", "Texture: Cartoon"],
            text => Assert.Contains(text, game.Texts));

        // The world is opened without touching its own settings, so whatever acts now came from
        // the main menu.
        game.OpenFlatWorld();
        game.Wait(1);
        Assert.All(Changes.Where(change => change.InMainMenu), change => Assert.True(change.Acts(game), change.Control));
    }

    [Fact]
    public void A_gamepad_reaches_every_page_and_comes_back_and_no_page_is_clipped()
    {
        using var game = GameDriver.InNewWorld("Home", configure: host => host with { InputScheme = InputScheme.Gamepad });
        game.Land();
        game.Press(PadButton.Start);
        game.Choose("Settings");
        game.Step(2);
        // Nothing is chosen before this press, so the page has to open with the render distance
        // focused for it to become 3.
        game.Press(PadButton.Right);
        Assert.Equal(3, game.World.renderDistance);
        game.Showcase("settings");

        game.Choose("Touch");
        game.Showcase("settings-end");
        game.Choose("Done");

        game.Choose("Controls");
        foreach (var tab in (string[])["Keyboard", "Gamepad", "Touch"])
        {
            game.Choose(tab);
            game.Showcase($"controls-{tab.ToLowerInvariant()}");
        }
        // Two steps back lead out of the controls and then out of the pause menu, after which the
        // player takes input again.
        game.Press(PadButton.East);
        game.Press(PadButton.East);
        Assert.True(game.Player.TakesInput);
    }

    /// <summary>
    /// The first text does not parse and is set aside, so 80 and 100 are defaults. The second
    /// parses and stays, and its volume of 100000 is brought down to 100.
    /// </summary>
    [Theory]
    [InlineData("{ not a record", true)]
    [InlineData("""{"fov":80,"volume":100000,"Shader":99,"texture":1,"GUIScale":77,"coords":9,"control":5}""", false)]
    public void A_damaged_file_is_set_aside_and_values_beyond_the_controls_are_brought_back(string text, bool isSetAside)
    {
        using var game = new GameDriver();
        game.Await(Files.Write(Data.FilePath, text));
        game.Open("MainMenu");
        Assert.Equal(isSetAside, File.Exists(Data.FilePath + ".damaged"));
        Assert.Equal((80, 100), (Data.Load()!.fov, Data.Load()!.volume));

        // The main menu has already dealt with the file, so it is damaged anew to make the world
        // cope with it alone.
        game.Await(Files.Write(Data.FilePath, text));
        game.OpenFlatWorld();
        game.Wait(1);
        // Volume 100 is heard as 1, and shader 99 falls back to the opaque one. The second text
        // also asks for texture 1, but this test marks no pack as owned, and the default atlas is
        // expected.
        Assert.Equal((1, VoxelShaders.Opaque), (Audio.ListenerVolume, BlockMaterials.Main.Shader));
        Assert.Same(TexturePack.Default.Atlas, BlockMaterials.Main.MainTexture);
    }

    /// <summary>
    /// On Android the line runs between levels 11 and 12. The iPhone row has 12 as well and still
    /// gets none, so the level counts for Android only.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, 0, true)]
    [InlineData(PlatformKind.Android, 11, false)]
    [InlineData(PlatformKind.Android, 12, true)]
    [InlineData(PlatformKind.IPhone, 12, false)]
    public void The_first_file_has_post_processing_where_the_device_can_bear_it(PlatformKind platform, int sdkLevel, bool post)
    {
        using var game = new GameDriver();
        (App.Platform, App.AndroidSdkLevel) = (platform, sdkLevel);
        // Adding the component is what creates the first file, so the platform must be set before
        // it.
        new SceneObject("Settings").Add(new OptionMenue());
        Assert.Equal((post, 1, 1), (Data.Load()!.post, Data.Load()!.chunkRender, Data.Load()!.control));
    }

    /// <summary>
    /// Whole numbers round halves to the even neighbour, 2.5 to 2 and 3.5 to 4, and -0.2 shows as 0
    /// without a sign. Without whole numbers the caption keeps the fraction while the stored value
    /// is still whole: 59.5 frames become 60, but a render distance of 4.9 is cut to 4.
    /// </summary>
    [Theory]
    [InlineData("fov", true, 2.5f, "2", 2)]
    [InlineData("fov", true, 3.5f, "4", 4)]
    [InlineData("brightness", true, -0.2f, "0", 0)]
    [InlineData("fps", false, 59.5f, "59.5", 60)]
    [InlineData("renderDistance", false, 4.9f, "4.9", 4)]
    public void A_slider_rounds_what_it_shows_and_what_it_stores(string key, bool whole, float value, string shown, float stored)
    {
        using var game = new GameDriver();
        var options = new SceneObject("Settings").Add(new OptionMenue());
        // The bounds -10 and 100 contain every value tested, so the slider itself does not clip
        // them and only the rounding is seen.
        var slider = Widgets.ScreenCanvas("Canvas").Slider(key, -10, 100, 100);
        slider.Object.Add(new UiSliderMenue { optionManager = options, text = slider.Caption(), wholeNumbers = whole }).SetValue(value);
        Assert.Equal((shown, stored), (slider.Caption().Text, options.SliderValue(key)));
    }

    [Theory]
    [InlineData(Key.Enter, 1)]
    [InlineData(Key.Backspace, 0)]
    public void A_new_world_offers_the_rich_shaders_and_gives_the_music_back(Key answer, int shader)
    {
        using var game = GameDriver.In("Superflat");
        var offer = game.Find<ShaderPop>();
        game.FrameSeconds = 0.05;
        game.Wait(offer.timer + 1);
        game.Showcase("shader-offer");
        // The music is silent while the offer is up. Either answer must bring it back to 0.4.
        Assert.True(offer.music.Volume < 0.01f);

        game.Press(answer);
        Assert.Equal((false, 0.4f, shader), (game.Sees("Try them"), offer.music.Volume, OptionManager.shader));
    }

    static void Make(GameDriver game, Change change)
    {
        if (Sliders.Contains(change))
            game.Slide(change.Control, change.Amount);
        // For a slider the condition is false at once, so each change goes through just one of the
        // two ways. An amount of 2 gives two clicks.
        for (var click = 0; Buttons.Contains(change) && click < change.Amount; click++)
            game.Click(change.Control);
    }
}
