/*
 * Builds the F3 text columns and the key-help pages under one "Debug" object, then hands both to
 * an F3MenuManger that AddTo adds to the options object and returns. AddPage makes one page from a
 * title and pairs of keys and actions. The columns, their container and the pages start hidden,
 * and nothing here shows them: the manager holds the references needed for that.
 */
namespace Blokkar.Content;

/// <summary>The two columns of the F3 overlay, and the pages of the debug menu.</summary>
static class DebugOverlay
{
    const float Margin = 3;

    /// <summary>The touch layouts have buttons in the top corners.</summary>
    const float BelowTouchButtons = 28;

    /// <summary>
    /// Rich text is off, so characters in a debug value that look like markup appear as they are.
    /// </summary>
    static readonly Template Line = new("Line", line =>
        line.Sized(0, 9).Fitted(Fit.Both).Add(new Label { Size = Theme.SmallText, Effect = TextEffect.Outline, RichText = false }));

    static readonly Color[] Colours =
        [Theme.Text, Theme.Text, Theme.Text, Theme.Accent, Theme.Accent, Color.Hex(0xFFB088), Color.Hex(0x9CDCFF), Theme.Good];

    public static F3MenuManger AddTo(PlayerRig rig)
    {
        var root = rig.GameUi.Child("Debug");
        // Puts the debug object first among the children of the game's UI, ahead of those that
        // were added earlier.
        root.Transform.SiblingIndex = 0;
        var overlay = root.Child("F3").Hidden();
        var left = overlay.Column("Left", spacing: 0, Anchor.TopLeft).Stretched(Margin, 0, 0, 0).Hidden();
        var right = overlay.Column("Right", spacing: 0, Anchor.TopRight).Stretched(0, 0, Margin, 0).Hidden();
        left.Box("Gap").Sized(0, Margin);
        // The input scheme is read once, here: the right column starts 28 units down on touch and
        // 3 otherwise.
        right.Box("Gap").Sized(0, App.InputScheme == InputScheme.Touch ? BelowTouchButtons : Margin);

        var menu = root.Child("Shift F3");
        AddPage(menu, "main", ControlsText.DebugMenu,
            ("F3+T", SettingsText.SkyLight), ("F3+B", SettingsText.Boxes), ("Shift+F3", KitText.Close));
        AddPage(menu, "time", SettingsText.SkyLight,
            ("Num +", SettingsText.Brighter), ("Num -", SettingsText.Darker), ("Backspace", KitText.Back));

        return rig.Options.Object.Add(new F3MenuManger
        {
            f3Container = overlay,
            shiftF3Container = menu,
            f3TemplateText = Line,
            colors = Colours,
            toEnable = [left, right],
        });
    }

    /// <summary>
    /// Keys fill the first place of the Choice phrase and the action the second, so the order
    /// within each pair matters.
    /// </summary>
    static void AddPage(SceneObject menu, string name, Phrase title, params (string Keys, Phrase Action)[] lines)
    {
        var page = menu.Panel(name, Theme.Plate).At(Anchor.Left, Margin, 0, 170, 0).Fitted().AsColumn(spacing: 1, padding: 4).Hidden();
        page.Require<Image>().BlocksPointer = false;
        page.Heading(title);
        foreach (var (keys, action) in lines)
            page.Label(SettingsText.Choice.With(keys, action), Anchor.Left);
    }
}
