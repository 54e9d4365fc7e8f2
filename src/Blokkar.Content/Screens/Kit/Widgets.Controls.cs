namespace Blokkar.Content;

public static partial class Widgets
{
    const float IconInset = 5;
    const float GrooveHeight = 10;

    /// <summary>A caption's line and the groove below it.</summary>
    const float SliderHeight = LineHeight + GrooveHeight + 1;

    /// <summary>A button named after its English text. Its label is its first child.</summary>
    public static Button Button(this SceneObject parent, Phrase text, Action? clicked = null, Sprite? icon = null)
    {
        var button = parent.Pressable(text.English, Theme.Button, clicked).Sized(0);
        button.Object.Label(text).Stretched(icon is null ? 4 : IconInset + icon.Rect.Width + 1, 2, 4, 0);
        if (icon is not null)
            button.Object.Picture(icon).At(Anchor.Left, IconInset, 0.5f);
        return button;
    }

    /// <summary>A square button with a picture and no text.</summary>
    public static Button IconButton(this SceneObject parent, string name, Sprite icon, Action? clicked = null)
    {
        var button = parent.Pressable(name, Theme.Button, clicked).Sized(icon.Rect.Width + 10);
        button.Object.Picture(icon).At(Anchor.Centre, 0, 0.5f);
        return button;
    }

    /// <summary>The flag of the language, which a press changes to the next.</summary>
    public static Button LanguageButton(this SceneObject parent)
    {
        var flag = parent.IconButton("Language", Icons.Flags[0]);
        var picture = flag.Object.Find("Picture")!.Require<Image>();
        flag.Clicked += flag.Object.Add(new LanguageTranslate { image = picture, sprites = Icons.Flags }).next;
        return flag;
    }

    /// <summary>A flat row or tile that can be pressed, to be filled by the caller.</summary>
    public static Button Card(this SceneObject parent, string name, Action? clicked = null)
    {
        var card = parent.Pressable(name, Theme.Card, clicked).Sized(0);
        (card.HoverImage, card.HoverSprite, card.Require<UIButton>().noSprite) = (card.Require<Image>(), Theme.CardHover, true);
        return card;
    }

    /// <summary>A card with a picture above its caption.</summary>
    public static Button Tile(this SceneObject parent, Phrase caption, Sprite picture, int scale = 1, Action? clicked = null)
    {
        var tile = parent.Card(caption.English, clicked);
        tile.Object.Picture(picture, scale).At(Anchor.Top, 0, -6).Object.Child("Rim").Stretched(-1)
            .Add(new Image { Sprite = Theme.Rim, Color = Theme.Veil });
        tile.Object.Label(caption).Stretched(3, 2, 3, picture.Rect.Height * scale + 8);
        return tile;
    }

    /// <summary>Marks the button that the screen is there for, and starts the focus on it.</summary>
    public static Button Primary(this Button button)
    {
        button.Object.GetInParents<FocusScope>()?.Preferred ??= button;
        return button.WithLook(Theme.ButtonPrimary);
    }

    public static Button Danger(this Button button) => button.WithLook(Theme.ButtonDanger);

    public static Button WithLook(this Button button, Sprite look)
    {
        button.Require<Image>().Sprite = button.Require<UIButton>().image = look;
        return button;
    }

    /// <summary>The first label in a control.</summary>
    public static Label Caption(this Selectable control) => control.Object.GetInChildren<Label>()!;

    /// <summary>A slider under its caption, which the knob never covers. The whole of it takes pointers and shows the focus.</summary>
    public static Slider Slider(this SceneObject parent, Phrase caption, float min, float max, float value, Action<float>? changed = null)
    {
        var whole = parent.Child(caption.English).Sized(0, SliderHeight).Add(new Image { Color = Color.Clear }).Object;
        whole.Label(caption).Across(Anchor.Top, 0, LineHeight);
        var groove = whole.Panel("Groove", Theme.Groove).Across(Anchor.Bottom, 0, GrooveHeight);
        var fill = groove.Child("Fill").Stretched(2).Add(new Image { Sprite = Theme.Fill, Color = Color.Hex(0x4C5AAE) });
        var handle = groove.Panel("Handle", Theme.ButtonPrimary).At(Anchor.Left, 0, 0, 8, 0).Require<UiRect>();
        (handle.AnchorMin.Y, handle.AnchorMax.Y) = (0, 1);

        var slider = whole.Add(new Slider { Min = min, Max = max, Value = value, Fill = fill, Handle = handle });
        (slider.HoverImage, slider.HoverSprite) = (handle.Require<Image>(), Theme.ButtonHover);
        slider.Changed += changed;
        return slider;
    }

    /// <summary>A tick box with its caption beside it.</summary>
    public static Toggle Toggle(this SceneObject parent, Phrase caption, bool isOn = false, Action<bool>? changed = null)
    {
        var row = parent.Child(caption.English).Sized(0, 16).Add(new Image { Color = Color.Clear }).Object;
        row.Label(caption, Anchor.Left).Stretched(19, 0, 0, 0);
        var box = row.Panel("Box", Theme.Inset).At(Anchor.Left, 0, 0, 15, 15);
        var tick = box.Picture(Icons.Check);

        var toggle =
            row.Add(new Toggle { IsOn = isOn, CheckMark = tick, HoverImage = box.Require<Image>(), HoverSprite = Theme.CardHover });
        row.Add(new UIButton { noSprite = true });
        toggle.Changed += changed;
        return toggle;
    }

    /// <summary>A row of tabs above a page for each.</summary>
    public static TabStrip Tabs(this SceneObject parent, params Phrase[] titles)
    {
        var whole = parent.Column("Tabs");
        var strip = whole.Row("Strip", spacing: 2);
        var pages = whole.Box("Pages");
        var tabs = whole.Add(new TabStrip
        {
            Buttons = [.. titles.Select(title => strip.Button(title))],
            Pages = [.. titles.Select(title => pages.Child(title.English))],
        });
        tabs.Show(0);
        for (var i = 0; i < titles.Length; i++)
        {
            var page = i;
            tabs.Buttons[i].Clicked += () => tabs.Show(page);
        }
        return tabs;
    }

    static Button Pressable(this SceneObject parent, string name, Sprite look, Action? clicked)
    {
        var button = parent.Panel(name, look).Add(new Button());
        button.Object.Add(new UIButton());
        button.Clicked += clicked;
        return button;
    }
}
