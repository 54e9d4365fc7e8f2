/*
 * Builds a window with one tab for each input scheme and fills each tab with a grid of actions and
 * their controls. The tabs, the table Schemes and the enum InputScheme are matched by position
 * alone. AddTo returns the window's menu, so that the caller decides what opens it.
 */
using static Blokkar.Content.ControlsText;

namespace Blokkar.Content;

/// <summary>The page that names the controls, with a tab for each <see cref="InputScheme"/>.</summary>
static class ControlsPage
{
    const float RowHeight = 14;
    /// <summary>
    /// Two columns of 195 with a gap of 2 take 392 across, which has to fit inside the window.
    /// </summary>
    const float ColumnWidth = 195;

    /// <param name="Control">The control's name, unless it is an on-screen button with a <paramref name="Picture"/>.</param>
    sealed record Line(Phrase Action, Phrase Control, Sprite? Picture = null);

    /// <summary>
    /// Indexed by the number of the InputScheme, so a new or moved scheme needs its array here, and
    /// its tab in AddTo, at the same position.
    /// </summary>
    static readonly Line[][] Schemes =
    [
        [
            new(Move, "W A S D"), new(Look, Mouse),
            new(Break, LeftClick), new(Place, RightClick),
            new(Jump, Space), new(ChooseItem, Wheel),
            new(Crouch, "Shift"), new(Sprint, "Ctrl"),
            new(Inventory, "E"), new(Drop, "Q"),
            new(Fly, "V"), new(Blocks, "T"),
            new(Mode, "P"), new(View, "F5"),
            new(SettingsText.Coordinates, "F3"), new(DebugMenu, "Shift+F3"),
            new(ControlsText.Screenshot, "F9"), new(FlowText.Photo, "F10"),
            new(FlowText.GameMenu, "Esc"), new(Fullscreen, "Alt+Enter"),
        ],
        [
            new(Move, LeftStick), new(Look, RightStick),
            new(Break, "A"), new(Place, PadRight),
            new(Jump, "B"), new(ChooseItem, "LB, RB"),
            new(Crouch, "X"), new(Sprint, "Y"),
            new(Inventory, "Select"), new(Fly, PadDown),
            new(FlowText.GameMenu, ((Phrase)"Start, {0}").With(PadUp)), new(View, "R3"),
        ],
        [
            new(Move, LeftStick), new(Look, Drag),
            new(Break, Hold, TouchArt.Break), new(Place, Tap, TouchArt.Place),
            new(Jump, "", TouchArt.Jump), new(ChooseItem, Tap),
            new(Crouch, "", TouchArt.Crouch), new(Sprint, "", TouchArt.Sprint),
            new(Inventory, "", Icons.Bag), new(Fly, "", TouchArt.Fly),
            new(FlowText.GameMenu, "", Icons.Pause), new(View, "", TouchArt.View),
        ],
    ];

    public static Menu AddTo(SceneObject parent, Action back)
    {
        var window = parent.MenuWindow("Controls page", Controls, UiWindow.MaxWidth, UiWindow.MaxHeight, back);
        var tabs = window.Body.Tabs(Keyboard, Gamepad, SettingsText.TouchScheme);
        foreach (var scheme in Enum.GetValues<InputScheme>())
        {
            var page = tabs.Pages[(int)scheme].AsColumn(spacing: 6);
            var grid = page.Grid(ColumnWidth, RowHeight, columns: 2, spacing: 2);
            foreach (var line in Schemes[(int)scheme])
                AddLine(grid, line);
            // Tells how to start with another scheme, and is left out for the present one and for
            // the keyboard. Touch, for example, gives "--input touch"; the invariant lower case
            // keeps the word the same in every culture.
            if (scheme != App.InputScheme && scheme != InputScheme.Keyboard)
                page.Label(StartWith.With($"--input {scheme.ToString().ToLowerInvariant()}")).Tinted(Theme.Muted);
        }
        tabs.Show((int)App.InputScheme);
        return window.Menu;
    }

    static void AddLine(SceneObject grid, Line line)
    {
        var row = grid.Panel(line.Action.English, Theme.Plate);
        row.Label(line.Action, Anchor.Left).Stretched(4, 1, 4, 0);
        // A picture takes the right end of the row, so the text's inset there grows from 4 to 20
        // to make room.
        row.Label(line.Control, Anchor.Right).Tinted(Theme.Accent).Stretched(4, 1, line.Picture is null ? 4 : 20, 0);
        if (line.Picture is not null)
            row.Picture(line.Picture).At(Anchor.Right, -4);
    }
}
