namespace Blokkar.Content;

/// <summary>Covers the menu from the press that opens a world until its scene has begun.</summary>
static class JoiningScreen
{
    public static Menu AddTo(SceneObject canvas)
    {
        var screen = canvas.Child("JoiningMenu");
        screen.Add(new Image { Color = Color.Hex(0x1C1830) });

        // There is no way back from here, and Escape must not find one.
        screen.Add(new FocusScope { Cancel = () => { } });

        var column = screen.Column(spacing: 8).At(Anchor.Centre, 0, 0, 300, 0).Fitted();
        var picture = column.Picture(MenuPictures.Hills, scale: 2);
        picture.Object.Add(
            new mainMenuRandomizer { images = [picture], sprites = [.. LandScreen.All.Select(land => land.Picture)], mainMenue = true });
        var bob = picture.Object.Add(new Animator(new AnimationClip(1.2f, loop: true).Bob("", new Vector3(0, 3, 0))));
        column.Heading(MenuText.Joining);
        var tip = column.Paragraph("").Tinted(Theme.Muted);
        tip.Object.Add(new RandomTextTips { text = tip, randomTips = MenuText.Splashes });

        var menu = screen.Add(new Menu { anim = true, animator = bob });
        menu.Close();
        return menu;
    }
}
