namespace Blokkar.Content;

/// <summary>Balances, price tags and locks, for the shop and for the screens where its goods are used.</summary>
static class ShopWidgets
{
    const float TagHeight = 15;

    /// <summary>The coin balance on a plate.</summary>
    public static SceneObject Purse(this SceneObject parent)
    {
        var purse = parent.Panel("Purse", Theme.Plate).Sized(58, 18);
        purse.Picture(Icons.Coin).At(Anchor.Left, 4);
        purse.Heading("0", align: Anchor.Right).Stretched(16, 0, 5, 1).Object.Add(new CoinDisplay());
        return purse;
    }

    /// <summary>An icon and a word on a strip along the bottom of a card.</summary>
    public static SceneObject Tag(this SceneObject card, Sprite icon, Phrase text, Color colour)
    {
        var tag = card.Panel("Tag", Theme.Plate).Across(Anchor.Bottom, 3, TagHeight, margin: 3).AsRow(spacing: 2);
        tag.Picture(icon);
        tag.Label(text).Tinted(colour).Fitted(Fit.Width);
        return tag;
    }

    /// <summary>Makes a dimension's tile sell it, and then choose it for a new world.</summary>
    /// <returns>The price tag, to be placed.</returns>
    public static SceneObject SellDimension(this Button tile, MainMenuRig rig, string scene, Menu creation)
    {
        var price = ShopCatalogue.DimensionPrices[scene];
        var byTime = price < 0;
        var tag = tile.Object.Tag(byTime ? Icons.Clock : Icons.Coin, $"{price}", Theme.Accent);
        if (byTime)
        {
            tag.Add(new TimeVerif { MainMenue = true, text = tag.GetInChildren<Label>() });
            tag.Label(ShopText.Minutes.With(-price)).Tinted(Theme.Accent).Fitted(Fit.Width);
        }
        tile.Clicked += tile.Object.Add(new chooseDimension
        {
            image = tile.Object.Picture(Icons.Check).At(Anchor.TopRight, -3, -3),
            s = Icons.Lock,
            timeCondition = byTime,
            prices = price,
            namesText = scene,
            buttonPrice = tag,
            selectSFX = [UiSounds.Success, UiSounds.Refuse],
            menu = creation,
            fovSlider = rig.Launcher,
        }).Select;
        return tag;
    }

    /// <summary>Locks a cell that hands out a piece of furniture until its set is bought. Other cells stay as they are.</summary>
    public static void LockUnlessBought(this SceneObject cell, BlockType type, Component giver)
    {
        if (Array.Find(ShopCatalogue.Furniture, set => set.Pieces.Contains(type)) is not { } set)
            return;
        var padlock = cell.Veil("Locked").Stretched(1);
        padlock.Picture(Icons.Lock).At(Anchor.BottomRight, 1, -2);
        cell.Add(new FurrnitureCheck { nameText = set.Name.English, lockObj = padlock, modernUI = [giver] });
    }
}
