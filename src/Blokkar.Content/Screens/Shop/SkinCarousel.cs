/*
 * Lays out the skin shop on a shelf: a stage with three figures and a counter with the name, the
 * state and the button. Each figure is a SkinSwapShop made by Figure, and the arrows step all
 * three together, so that the neighbours stay one skin to either side. Only the middle figure is
 * marked as main and given the prices, labels and sounds; the counter watches its index to
 * describe the skin on show.
 */
namespace Blokkar.Content;

/// <summary>The shop's skins: the one on sale turns in the middle, between its two neighbours.</summary>
static class SkinCarousel
{
    const int SparkCount = 12;

    static readonly AnimationClip Sway = new AnimationClip(5, loop: true).Swing("", new Vector3(0, 35, 0));

    public static void AddTo(SceneObject shelf)
    {
        var stage = shelf.Panel("Stage", Theme.Inset).Sized(240, 0);
        var shop = Figure(stage, 0, x: 0, scale: 3.4f);
        // The list is treated as a ring: with skin 0 in the middle, the last skin stands on the
        // left and skin 1 on the right.
        SkinSwapShop[] figures = [shop, Figure(stage, Skins.All.Length - 1, x: -68, scale: 1.8f), Figure(stage, 1, x: 68, scale: 1.8f)];
        stage.IconButton("Previous skin", Icons.Left, () => Array.ForEach(figures, figure => figure.arrowDown()))
            .At(Anchor.Left, 4, 0, 21, 40);
        stage.IconButton("Next skin", Icons.Right, () => Array.ForEach(figures, figure => figure.arrowUp()))
            .At(Anchor.Right, -4, 0, 21, 40);

        var burst = stage.Child("Sparkles").Sized(0, 0);
        for (var i = 0; i < SparkCount; i++)
            burst.Picture(Icons.Star);

        var counter = shelf.Column("Counter", spacing: 6, Anchor.Centre);
        var name = counter.Heading("", size: 2);
        var place = counter.Label("").Tinted(Theme.Muted);
        var button = counter.Button("", shop.Select).Named("Select skin").Primary().Sized(120, 24);
        var price = button.Object.Label("", Anchor.Right).Stretched(60, 2, 22, 0);
        // The cases are tried in order, so a skin that is both worn and owned reads as worn, and
        // only one that is neither shows its number.
        counter.Watch(() => (shop.index, Worn: Prefs.GetInt(PlayerSkin.PreferenceKey), Owned: Till.Owns(Skins.All[shop.index].Name.English)),
            now => (place.Phrase, place.Color) = now switch
            {
                _ when now.index == now.Worn => (ShopText.Wearing, Theme.Good),
                { Owned: true } => (ShopText.Owned, Theme.Text),
                _ => (Numbered(now.index), Theme.Muted),
            });

        shop.main = true;
        (shop.names, shop.prices) = ([.. Skins.All.Select(skin => skin.Name)], ShopCatalogue.SkinPrices);
        (shop.nameText, shop.textPrice, shop.textSelect) = ([name, price], price.Object, button.Caption().Stretched(9, 2, 9, 0));
        shop.coinImage = button.Object.Picture(Icons.Coin).At(Anchor.Right, -8, 1).Object;
        // The watch below reads adObj, so this has to be set before that watch first runs.
        shop.adObj = button.Object.Picture(Icons.Video).At(Anchor.Left, 6, 1).Object;

        // The footer says that videos are off; a skin that only a video unlocks cannot be had then.
        counter.Watch(() => !shop.adObj.Active || Consent.CanRequestAds, mayPress => button.Interactable = mayPress);
        shop.p = burst.Add(new Sparkles());
        shop.selectSFX = [UiSounds.Success, UiSounds.Coin, UiSounds.Refuse, UiSounds.Tick];
    }

    /// <summary>
    /// Counts from one: index 2 among ten skins reads 3 / 10.
    /// </summary>
    static Phrase Numbered(int index) => $"{index + 1} / {Skins.All.Length}";

    static SkinSwapShop Figure(SceneObject stage, int index, float x, float scale)
    {
        // The drop grows with the scale, 49.3 for the middle figure and 26.1 for its neighbours,
        // so that the same height of each model lies on the stage's centre line.
        var stand = stage.Child("Stand").At(Anchor.Centre, x, -14.5f * scale, 0, 0);
        // One material per figure, because the three show different skins at once.
        var material = new Material(VoxelShaders.Icon);
        var turntable = stand.Child("Turntable");
        turntable.Add(new Animator(Sway));
        PlayerModel.AddToCanvas(turntable, material, scale, yaw: 180);
        return stand.Add(new SkinSwapShop { index = index, texture = Skins.Textures, material = material });
    }
}
