namespace Blokkar.Content;

/// <summary>The look of both settings screens: a list of controls, which each ties to its own options, over a close button.</summary>
sealed class SettingsWindow
{
    const float Width = 340;
    const float RowHeight = 18;
    const float ButtonWidth = 100;

    public SettingsWindow(SceneObject parent, IEnumerable<OptionRow> rows, Action back)
    {
        Window = parent.MenuWindow("Settings screen", KitText.Settings, Width, UiWindow.MaxHeight, back);
        List = Window.Body.List();
        Footer = Window.Body.Box("Footer").Sized(0);
        Done = Footer.Button(KitText.Done, back, Icons.Check).WithLook(Theme.ButtonPrimary)
            .At(Anchor.Right, 0, 0, ButtonWidth, Theme.RowHeight);

        // Buttons stand in pairs. Sliders cannot, since they keep the left and right keys to themselves.
        var list = List.Content.Object;
        SceneObject? pairs = null;
        foreach (var row in rows)
        {
            if (row is ButtonRow button)
            {
                pairs = pairs is { Transform.Children.Count: 1 } ? pairs : list.Row("Pair", spacing: 2).Sized(0, RowHeight);
                Buttons.Add((button, pairs.Button(row.Name).Sized(0, RowHeight)));
                continue;
            }
            pairs = null;
            if (row is SliderRow slider)
                Sliders.Add((slider, AddSlider(list, slider)));
            else
                list.Heading(row.Name).Sized(0, 14);
        }
    }

    public UiWindow Window { get; }
    public ScrollView List { get; }
    public SceneObject Footer { get; }
    public Button Done { get; }
    public List<(SliderRow Row, Slider Control)> Sliders { get; } = [];
    public List<(ButtonRow Row, Button Control)> Buttons { get; } = [];

    /// <summary>Adds a button at the footer's other end.</summary>
    public void AddLink(Phrase text, Action open, Sprite icon) =>
        Footer.Button(text, open, icon).At(Anchor.Left, 0, 0, ButtonWidth, Theme.RowHeight);

    static Slider AddSlider(SceneObject list, SliderRow row)
    {
        var slider = list.Slider(row.Name, row.Min, row.Max, row.Min).Named(row.Key);
        (slider.WholeNumbers, slider.KeyStep) = (row.IsWhole, row.Step);
        return slider;
    }
}
