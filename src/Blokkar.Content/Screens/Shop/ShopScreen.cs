/*
 * Builds the shop window on the main menu and ties its goods to the components that sell them.
 * AddTo lays out four tabs, fills each through a shelf, then adds the footer, the home button that
 * opens the window and the player's badge. Packs and furniture share Sell, which binds a ShopItem
 * to its card; dimensions go through SellDimension and skins through SkinCarousel. AddPromotion
 * looks up the home button by its English name, so it has to run after AddTo.
 */
using AdsAndTracking;

namespace Blokkar.Content;

/// <summary>The shop: a tab each for skins, dimensions, texture packs and furniture.</summary>
static class ShopScreen
{
    /// <summary>The launch on which a star draws the eye to the shop.</summary>
    const int PromotionLaunch = 3;

    /// <summary>
    /// Eight samples fill two rows of the four columns that AddPacks asks for.
    /// </summary>
    static readonly BlockType[] PackSamples =
    [
        BlockType.Grass, BlockType.Log, BlockType.Leaves, BlockType.WoodenPlank,
        BlockType.Stone, BlockType.Brick, BlockType.GoldOre, BlockType.GlowStone,
    ];

    public static void AddTo(MainMenuRig rig, Menu creation)
    {
        var window = rig.AddScreen("ShopMenu", ShopText.Shop, 400, 228);
        window.Frame.Purse().At(Anchor.TopRight, -6, -5);
        // The pages are picked by index below, in the order of these names, so a tab moved here
        // has to move there too.
        var pages = window.Body.Tabs(ShopText.Skins, ShopText.Dimensions, MenuText.Textures, ShopText.Furniture).Pages;
        SkinCarousel.AddTo(Shelf(pages[0], ShopText.SkinsHint));
        AddDimensions(Shelf(pages[1], ShopText.DimensionsHint), rig, creation);
        AddPacks(Shelf(pages[2], ShopText.TexturesHint));
        AddFurniture(Shelf(pages[3], ShopText.FurnitureHint));
        AddFooter(window.Body.Row("Footer"));

        rig.Home.Entries.Button(ShopText.Shop, window.Menu.Open, Icons.Bag);
        PlayerBadge.AddTo(rig.Home.TopRight);
    }

    /// <summary>To be added after the guide bot, so that the bot has counted the launch when the star starts.</summary>
    public static void AddPromotion(MainMenuRig rig)
    {
        var star = rig.Home.Entries.Find(ShopText.Shop.English)!.Picture(Icons.Star).At(Anchor.TopRight, 3, 3).Object;
        // At no size the star stays invisible until something scales it up.
        star.Transform.LocalScale = Vector3.Zero;
        star.Add(new PromotionsPopUp { nbrCo = PromotionLaunch });
    }

    /// <summary>A row of goods above a line that says what they are for.</summary>
    static SceneObject Shelf(SceneObject page, Phrase hint)
    {
        page.Note(hint).Across(Anchor.Bottom, 0, 10);
        // The hint takes the lowest 10 units and the shelf starts at 13, which leaves 3 between
        // them.
        return page.Row("Shelf").Stretched(0, 13, 0, 0);
    }

    static void AddDimensions(SceneObject shelf, MainMenuRig rig, Menu creation)
    {
        // SellDimension indexes the price table directly, so a land without a price is left out
        // here instead of failing there on a missing key.
        foreach (var land in LandScreen.All.Where(land => ShopCatalogue.DimensionPrices.ContainsKey(land.Scene)))
        {
            var card = shelf.Card(land.Name.English).Sized(0, 0);
            card.Object.Picture(land.Picture, scale: 2).At(Anchor.Top, 0, -6);
            card.Object.Label(land.Name).Across(Anchor.Bottom, 21, 12, margin: 2);
            var price = card.SellDimension(rig, land.Scene, creation);
            // Both tags lie on the same strip of the card, so this one shows only once the price
            // tag is inactive.
            card.Object.Tag(Icons.Play, KitText.Play, Theme.Good).ShownWhile(() => !price.Active);
        }
    }

    static void AddPacks(SceneObject shelf)
    {
        // Numbered before the first is skipped, so pack 1 still reads PackPrices[1], 50 coins. A
        // new pack needs an entry there and in MenuText.TexturePacks, or the index runs past the
        // end.
        foreach (var (index, pack) in TexturePack.All.Index().Skip(1))
        {
            var item = new TextureBuy { index = index, namesText = pack.Name, prices = ShopCatalogue.PackPrices[index] };
            var samples = Sell(shelf, MenuText.TexturePacks[index], item, columns: 4);

            // Painted when the tab is first opened.
            samples.Watch(() => pack, _ => Array.ForEach(PackSamples, type => samples.Picture(pack.Sample(type).ToSprite(), scale: 2)));
        }
    }

    static void AddFurniture(SceneObject shelf)
    {
        foreach (var (index, set) in ShopCatalogue.Furniture.Index())
        {
            var item = new FurnituresBuy { index = index, namesText = set.Name.English, prices = set.Price };
            // Rounded up to make two rows: four pieces give (4 + 1) / 2 = 2 columns, five give 3.
            var samples = Sell(shelf, set.Name, item, columns: (set.Pieces.Length + 1) / 2);
            samples.Watch(() => set, _ =>
                Array.ForEach(set.Pieces, type => samples.Picture(BlockDesigns.Of(type).Icon!.ToSprite(), scale: 2)));
        }
    }

    /// <summary>Adds the card that sells an item, and answers its grid of samples.</summary>
    static SceneObject Sell(SceneObject shelf, Phrase name, ShopItem item, int columns)
    {
        const float sampleSize = 32;
        var card = shelf.Card(name.English, item.Select).Sized(0, 0).Object;
        // A tag covers the strip from 3 to 18 units above the card's edge, so the name starts at
        // 21.
        card.Label(name).Across(Anchor.Bottom, 21, 12, margin: 2);
        // The price is turned into text once, here, so the caller has to set it before calling
        // Sell.
        item.buttonPrice = card.Tag(Icons.Coin, $"{item.prices}", Theme.Accent);
        item.buttonBought = card.Tag(Icons.Check, ShopText.Owned, Theme.Good).Hidden();
        item.selectSFX = [null, UiSounds.Success, UiSounds.Refuse];
        card.Add(item);
        // The width counts a gap between columns but none after the last: four columns take 4 * 32
        // plus three gaps.
        return card.Grid(sampleSize, sampleSize, columns).At(Anchor.Top, 0, -12, columns * (sampleSize + Theme.Gap) - Theme.Gap, 68);
    }

    static void AddFooter(SceneObject footer)
    {
        // The button and the note below test opposite conditions, so one of the two shows at any
        // time.
        footer.Button(ShopText.VideoForCoins.With(ShopCatalogue.VideoCoins), WatchForCoins, Icons.Video).Named("Video for coins").Object
            .ShownWhile(() => Consent.CanRequestAds);
        footer.Note(ShopText.VideosAreOff).Object.ShownWhile(() => !Consent.CanRequestAds);

        var remind = footer.Button(ShopText.RemindMe, icon: Icons.Clock).Sized(140);
        // Handlers run in the order they are added: the request goes first, then the button is
        // disabled, which keeps a second click from asking again.
        remind.Clicked += footer.Add(new DailyLocalNotification { isTestMode = false }).Request;
        remind.Clicked += () => (remind.Interactable, remind.Caption().Phrase) = (false, ShopText.ReminderSet);

        static void WatchForCoins()
        {
            // The amount is set before the video starts, and from the constant that the button's
            // caption uses, so the two agree.
            CustomAdsManager.Instance!.setCoinToEarn(ShopCatalogue.VideoCoins);
            CustomAdsManager.Instance.ShowRewardedVideo();
        }
    }
}
