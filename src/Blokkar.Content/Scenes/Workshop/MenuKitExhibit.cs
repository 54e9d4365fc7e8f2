/*
 * Build hangs three cubes in the scene above a panel with two tabs. Pages and menus are matched by
 * index, so contents[0] and menus[0] both belong to the tips, and a MenuEnabler receives the two
 * arrays. AddTips and AddPreview each build a page and return it for that array, and AddLobbyEntry
 * fills one column of the tips page. A click on a tab opens its menu and recolours the tab faces.
 */
namespace Blokkar.Content;

/// <summary>The menu kit's small widgets that no screen of the game needs.</summary>
static class MenuKitExhibit
{
    const int TipCount = 3;

    public static void Build(ExhibitStage stage)
    {
        var material = new Material(Shader.Lit, MenuPictures.Hills.Texture);
        Cube("Follows the mouse", -0.9f).Add(new gurdoFaceMouse { speedH = 2, speedV = 2 });
        Cube("Spins slowly", 0.5f).Add(new SlowSpin());
        Cube("Turns under a finger", 1.9f).Add(new RotateSkin { rotatespeed = 180 }).Object.Add(new BoxCollider());

        var panel = stage.Screen.Panel().Across(Anchor.Bottom, 0, 130).AsColumn(padding: 6);
        var (tabs, pages) = (panel.Row(), panel.Box("Pages"));
        SceneObject[] contents = [AddTips(pages), AddPreview(pages, stage)];
        // Only menu 0 starts opened, which agrees with the preview page being created hidden.
        Menu[] menus = [.. contents.Select((_, index) => pages.Child($"Menu {index}").Add(new Menu { opened = index == 0 }))];
        // The order of contents, menus and the tab buttons must stay the same, or a tab opens the
        // wrong page.
        pages.Add(new MenuEnabler { menues = contents, menu = menus });

        Button[] buttons = [tabs.Button(WorkshopText.Tips, menus[0].Open), tabs.Button(WorkshopText.Preview, menus[1].Open)];
        foreach (var button in buttons)
        {
            // False sorts before true and the sort is stable, so the button's own face comes first
            // and the other follows: for the second tab, Preview and then Tips.
            Image[] faces = [.. buttons.OrderBy(other => other != button).Select(other => other.Require<Image>())];
            // The += adds the colour change and leaves any handler already on the button in place.
            button.Clicked +=
                button.Object.Add(new ButtonColorChange { images = faces, colorInit = Color.Grey(0.7f), colorTap = Color.White }).onTap;
        }

        SceneObject Cube(string name, float x) =>
            stage.Root.Child(name, new Vector3(x, 1.3f, 0)).Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material }).Object;
    }

    static SceneObject AddTips(SceneObject pages)
    {
        var page = pages.Child("Tips page").AsRow();
        var list = page.List(new NonDragScrollRect());
        // The ! only quiets the null check, so this kind of list must come with a scrollbar.
        list.Object.Add(new SliderReset { slider = list.Scrollbar! });
        foreach (var splash in MenuText.Splashes)
            list.Content.Object.Paragraph(splash);

        var pager = page.Column("Pager");
        // Each tip is made hidden and the first is then switched on, so one shows before Next is
        // pressed. TipsNext gets them in the order of their numbers.
        SceneObject[] tips = [.. Enumerable.Range(1, TipCount).Select(number => pager.Label(WorkshopText.TipOf.With(number, TipCount)).Sized(0, 0).Hidden().Object)];
        tips[0].Active = true;
        pager.Button(KitText.Next, pager.Add(new TipsNext { nextObj = tips }).OnNext);
        AddLobbyEntry(page.Column("Lobby", align: Anchor.Centre).Sized(80, 0));
        return page;
    }

    static void AddLobbyEntry(SceneObject column)
    {
        var entry = column.Card("Lobby entry").Sized(0, 30).Object;
        entry.Label(WorkshopText.Lobby).Across(Anchor.Top, -3, 12);
        var note = entry.Note(WorkshopText.DoubleClick).Across(Anchor.Bottom, 3, 9);
        entry.Child("Border").Hidden().Add(new Image { Sprite = Theme.Rim, Color = Theme.Accent });
        entry.Add(new LobbyButton { onClick = () => note.Phrase = WorkshopText.NoNetworkPlay });
    }

    static SceneObject AddPreview(SceneObject pages, ExhibitStage stage)
    {
        // The picture on the page takes its size from this texture, so changing these numbers
        // resizes both.
        var picture = new RenderTexture(160, 90);
        var page = pages.Child("Preview page").Hidden();
        page.Child("Picture").Sized(picture.Width, picture.Height).Add(new Image { Texture = picture });
        var eye = stage.Root.Child("Preview camera", new Vector3(0.5f, 1.3f, -3));
        // A lower depth draws earlier, so -1 fills the texture before a camera of depth 0 draws.
        // The clear background leaves just the cubes visible over the page.
        eye.Add(new Camera { Target = picture, Clear = CameraClear.Color, Background = Color.Clear, Depth = -1 });
        // The component sits on pages and not on the preview page, which is hidden at first.
        pages.Add(new cursor { camview = page, cam = eye, rt = picture });
        return page;
    }
}
