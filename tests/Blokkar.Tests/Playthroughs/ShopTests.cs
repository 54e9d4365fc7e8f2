/*
 * Buys from the shop as a player does, with coins, videos or minutes played, and follows each
 * purchase into the menu, the world and the creative palette. Tests read the balance through the
 * driver and ownership through Till, both kept in preferences, so a purchase can also be checked
 * in the file and after a restart. InShop opens the shop from a fresh game, and Browse turns to a
 * skin by name. The last tests check stored values out of range, the star in the menu, and the
 * catalogue against the game's own lists.
 */
using VantelFramework;

namespace Blokkar.Tests;

public sealed class ShopTests
{
    [Fact]
    public void One_of_each_kind_is_bought_and_in_use_after_a_restart()
    {
        using var game = new GameDriver();
        CourseRunner.Start(game);
        CourseRunner.SkipTo(game, stage: 23);
        game.AcceptAdverts();
        game.OpenMainMenu();
        game.Click("Shop");
        for (var videos = 0; videos < 3; videos++)
        {
            game.Click("Video for coins");
            game.WatchAdvert();
        }

        // The balance is planned to be used up: 10 go on the skin, and the remaining 120 on the
        // Cartoon pack, the Modern furniture and the Emberlands, which leaves 0. A changed price
        // or reward breaks this sum.
        Assert.Equal(130, game.Coins);
        game.Click("Next skin");
        Assert.True(game.Sees("Owned"), "The skin that everybody owns did not say so.");
        game.Click("Previous skin");
        Browse(game, "Gardener");
        game.Wait(2);
        game.Showcase("shop-skins");
        // The language changes while the page is open, so the texts already on screen have to
        // follow.
        Localisation.Current = Language.Italian;
        Assert.True(game.Sees("Giardiniere") && game.Sees("Scegli"), "The skin and its button follow the language.");
        Localisation.Current = Language.English;
        game.Click("Select skin");
        Assert.Equal(120, game.Coins);

        game.Click("Textures");
        game.Click("Cartoon");
        // The first click buys the pack. The second finds it owned and must not charge again, or
        // the coins would not suffice for the rest.
        game.Click("Cartoon");
        game.Showcase("shop-packs");
        game.Click("Furniture");
        game.Click("Modern");
        game.Showcase("shop-furniture");
        game.Click("Dimensions");
        game.Showcase("shop-dimensions");
        game.Click("Emberlands");
        Assert.Equal(0, game.Coins);
        Assert.True(game.Sees("Create world") && game.Sees("Emberlands"));

        game.Restart();
        game.OpenMainMenu();
        game.Wait(0.2);
        // Gardener is the skin at index 2.
        Assert.Same(Skins.Textures[2], game.Find<MenueSkinName>().r!.MainTexture);
        game.Showcase("main-menu-banner");
        foreach (var control in (string[])["Play", "New world", "Land", "Superflat", "Land"])
            game.Click(control);
        game.Showcase("lands-for-sale");
        foreach (var control in (string[])["Emberlands", "Cartoon", "Create world"])
            game.Click(control);
        game.WaitUntilPlayable();
        Assert.Equal(Dimensions.Fiery.Name, Scenes.ActiveName);
        Assert.Same(Skins.Textures[2], game.Player.Require<PlayerSkin>().r.MainTexture);
        Assert.Same(TexturePack.Cartoon.Atlas, BlockMaterials.Main.MainTexture);

        game.Wait(0.6);
        game.Press(Key.T);
        game.Click(nameof(BlockType.Laptop));
        // Only the Modern set was bought. The laptop can therefore be taken, while a click on the
        // antique sofa gives nothing and its entry stays disabled.
        var locked = Scenes.FindAll<CreativeBuildMesh>().First(entry => entry.type == BlockType.AntiqueSofa);
        game.Click(nameof(BlockType.AntiqueSofa));
        game.Picture("palette-locks");
        Assert.Equal((1, 0, false), (game.Carried(BlockType.Laptop), game.Carried(BlockType.AntiqueSofa), locked.Enabled));
        Assert.Equal(0, game.Coins);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The control is what gets clicked and the item is the key of ownership; they can differ, as
    /// with The Void and VoidWorld.
    /// </summary>
    [Theory]
    [InlineData("Skins", "Select skin", "Gardener", 10)]
    [InlineData("Dimensions", "The Void", "VoidWorld", 80)]
    [InlineData("Textures", "Medieval", "Medieval", 50)]
    [InlineData("Furniture", "Antique", "Antique", 25)]
    public void One_coin_short_is_refused_and_a_purchase_is_stored_whole(string tab, string control, string item, int price)
    {
        using var game = InShop();
        // The skin row buys whichever skin is on view, so the shop must be turned to it first. The
        // other rows leave it behind when they change tab.
        Browse(game, "Gardener");
        game.Click(tab);
        game.Coins = price - 1;
        game.Click(control);
        Assert.Equal((price - 1, false), (game.Coins, Till.Owns(item)));
        Assert.Contains(UiSounds.Refuse, game.Heard);

        // Whichever frame is the last before a crash, the file has both the coins and the item, or neither.
        game.Coins = price;
        // This frame lets the new balance reach the file, so that the first state the witness sees
        // is the full price without the item.
        game.Step();
        // The set keeps each distinct pair of coins and item, with null for a missing key. Coins
        // gone without the item, or the item with coins unspent, would add a third pair and fail
        // the comparison.
        var stored = new HashSet<(int?, int?)>();
        new SceneObject("Witness").Watch(() => Time.FrameCount, _ =>
        {
            var ints = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName)))!["ints"]!;
            stored.Add(((int?)ints[CurrencyManager.Coins], (int?)ints[item]));
        });
        game.Click(control);
        game.Step(2);
        Assert.Equal([(price, null), (0, 1)], stored);
    }

    [Fact]
    public void A_skin_for_a_video_needs_consent_and_the_whole_video()
    {
        using var game = InShop();
        // Two steps back from the first skin wrap round the end of the list to Fox, at index 8.
        game.Click("Previous skin");
        game.Click("Previous skin");
        var select = Scenes.FindAll<Button>().Single(button => button is { Object.Name: "Select skin", IsShown: true });
        Assert.True(game.Sees("Fox") && game.Sees("Watch Ad") && game.Sees(ShopText.VideosAreOff.English));
        Assert.False(select.Interactable, "The shop offers a video while it says that videos are off.");
        game.Showcase("shop-without-adverts");

        game.AcceptAdverts();
        game.Step();
        Assert.True(select.Interactable);
        game.Click("Select skin");
        game.Wait(3.4);
        game.Showcase("advert-video");
        // The video is closed after 3.4 seconds, before its end, so it must earn nothing.
        game.CloseAdvert();
        Assert.False(Till.Owns("Fox"));

        game.Click("Select skin");
        game.WatchAdvert();
        Assert.Equal((true, 8, 0), (Till.Owns("Fox"), Prefs.GetInt(PlayerSkin.PreferenceKey), game.Coins));
        Assert.True(game.Sees("Wearing") && !game.Sees("Watch Ad"));
    }

    [Fact]
    public void Minutes_in_a_world_unlock_the_sky_for_nothing()
    {
        using var game = InShop();
        // Minutes are counted downwards. A further 61 seconds of play bring -14 to -15, which is
        // enough for the sky, and the count is still -15 after the unlock, so nothing is spent.
        Prefs.SetInt(TimeVerif.Currency, -14);
        game.Click("Dimensions");
        game.Click("Sky Isles");
        Assert.True(game.Sees("14") && !Till.Owns(Dimensions.Sky.Name));

        game.OpenFlatWorld();
        // Longer frames keep the minute short: about 610 steps.
        game.FrameSeconds = 0.1;
        game.Wait(61);
        game.OpenMainMenu();
        foreach (var control in (string[])["Shop", "Dimensions", "Sky Isles"])
            game.Click(control);
        Assert.Equal((Dimensions.Sky.Name, -15), (game.Find<fovSlider>().NewWorldScene, Prefs.GetInt(TimeVerif.Currency)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_skin_or_pack_out_of_range_gives_the_default(int index)
    {
        using var game = new GameDriver();
        Prefs.SetInt(PlayerSkin.PreferenceKey, index);
        Prefs.SetInt("texture", index);
        game.OpenMainMenu();
        Assert.Same(Skins.Textures[0], game.Find<MenueSkinName>().r!.MainTexture);

        // The static value is set beside the preference so that the world itself meets the index
        // out of range.
        SaveData.texture = index;
        game.OpenFlatWorld();
        Assert.Same(Skins.Textures[0], game.Player.Require<PlayerSkin>().r.MainTexture);
        Assert.Same(TexturePack.Default.Atlas, BlockMaterials.Main.MainTexture);
    }

    [Fact]
    public void A_star_marks_the_shop_on_the_third_launch_only()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        // With one launch on record, the first restart counts as the second, and the star is due
        // on the restart after it.
        Prefs.SetInt(NibboBotMess.LaunchesKey, 1);
        foreach (var launch in (int[])[2, 3, 4])
        {
            game.Restart();
            game.Open(MainMenuScene.Name);
            game.Step(2);
            // A star counts as shown only when it is live and at full size.
            var isShown = Scenes.FindAll<PromotionsPopUp>().Any(star => star.IsLive && star.Transform.LocalScale == Vector3.One);
            Assert.Equal((launch, launch == 3), (Prefs.GetInt(NibboBotMess.LaunchesKey), isShown));
        }
    }

    [Fact]
    public void The_catalogue_fits_the_game()
    {
        using var game = GameDriver.Playing();
        Assert.Equal(Skins.All.Length, ShopCatalogue.SkinPrices.Length);
        Assert.All(ShopCatalogue.Offers, offer => Assert.Equal(offer.item, offer.type.Gameplay().sprite != null));
        // Every piece on sale must be found in the creative palette, or a buyer could not place
        // it.
        Assert.Empty(ShopCatalogue.Furniture.SelectMany(set => set.Pieces).Except(CreativePalette.Types));
    }

    /// <summary>
    /// The caller owns the driver and has to dispose of it.
    /// </summary>
    static GameDriver InShop()
    {
        var game = new GameDriver();
        game.OpenMainMenu();
        game.Click("Shop");
        return game;
    }

    static void Browse(GameDriver game, string skin)
    {
        // Counting starts from the first skin, so the shop must still show that one. An unknown
        // name gives -1 and no clicks, and the assertion below then fails.
        for (var turns = Array.FindIndex(Skins.All, each => each.Name.English == skin); turns > 0; turns--)
            game.Click("Next skin");
        Assert.True(game.Sees(skin));
    }
}
