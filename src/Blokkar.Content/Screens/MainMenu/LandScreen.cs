namespace Blokkar.Content;

/// <summary>A scene in which a new world can begin.</summary>
sealed record Land(string Scene, Phrase Name, Sprite Picture);

/// <summary>Chooses where a new world begins: the overworld, the flat land, or another dimension.</summary>
static class LandScreen
{
    public static IReadOnlyList<Land> All => field ??=
    [
        new(fovSlider.DefaultScene, MenuText.Overworld, MenuPictures.Hills),
        new(fovSlider.SuperflatScene, MenuText.Superflat, MenuPictures.Flat),
        new(Dimensions.Fiery.Name, MenuText.FieryLand, MenuPictures.Fiery),
        new(Dimensions.Void.Name, MenuText.VoidLand, MenuPictures.Void),
        new(Dimensions.Sky.Name, MenuText.SkyLand, MenuPictures.Sky),
        new(Dimensions.Deep.Name, MenuText.DeepLand, MenuPictures.Deep),
    ];

    /// <summary>Adds the screen, and to a row of the creation screen the button that shows the choice and opens it.</summary>
    public static void AddTo(MainMenuRig rig, Menu creation, SceneObject row)
    {
        var launcher = rig.Launcher;
        var window = rig.AddScreen("LandMenu", MenuText.Land, 330, 176, back: creation.Open);
        var opener = row.Button(All[0].Name, window.Menu.Open, Icons.Globe).Named("Land");
        row.Watch(() => launcher.NewWorldScene, scene => opener.Caption().Phrase = All.First(land => land.Scene == scene).Name);
        var grid = window.Body.Grid(100, 66, columns: 3);
        foreach (var land in All)
        {
            var tile = grid.Tile(land.Name, land.Picture);
            if (ShopCatalogue.DimensionPrices.ContainsKey(land.Scene))
                tile.SellDimension(rig, land.Scene, creation).Across(Anchor.Bottom, 19, 15, margin: 8);
            else
                tile.Clicked += () => Choose(land);
        }

        void Choose(Land land)
        {
            launcher.superflat();
            if (land.Scene == fovSlider.SuperflatScene)
                launcher.ff = fovSlider.Flat;
            else
                launcher.dimension(land.Scene);
            creation.Open();
        }
    }
}
