/*
 * Builds the leaderboard on a tab of the online menu, with a popup to choose the board.
 * LeaderboardView gets the parts of both and fills them; a click on the button at the top asks it
 * to show the popup, and a click on an option goes to that option's display. The tab holds the
 * list, while the view and the popup live under the overlays.
 */
using VantelFramework;

namespace Blokkar.Content;

/// <summary>The leaderboard tab and its board picker.</summary>
static class LeaderboardScreen
{
    public static void AddTo(SceneObject tab, SceneObject overlays)
    {
        // Has no text of its own: the view receives the caption and writes the name of the
        // selected board there.
        var choose = tab.Button("", () => LeaderboardView.Instance.ShowLeaderboardList(), Icons.Down).Named("Board");
        var picker = overlays.Popup(OnlineText.Leaderboards, 86);
        // The view sits on an object of its own among the overlays, so hiding the tab does not
        // switch it off.
        overlays.Child("Leaderboards").Add(new LeaderboardView
        {
            CurrentlySelectedLeaderboardText = choose.Caption(),
            OfflineNotice = tab.NoAnswer(),
            currentLeaderboardEntryDisplays = tab.List(spacing: 1).Content.Object.Rows(ScoreRow),
            LeaderboardList = picker.Object,
            leaderboardOptionDisplays = picker.Body.Rows(Option),
            Top1Icon = Medal(Palette.Gold),
            Top2Icon = Medal(Palette.Iron),
            Top3Icon = Medal(Palette.Orange),
            Top1Color = Color.Hex(0xB8862C),
            Top2Color = Color.Hex(0x7C84A8),
            Top3Color = Color.Hex(0x9C5C3C),
            DefaultBackgroundColor = Color.Hex(0x524A88),
        });
    }

    /// <summary>
    /// Draws one shape in three metals. The ribbon takes its red from the second palette, so only
    /// the disc changes with the argument.
    /// </summary>
    static Sprite Medal(Palette metal) => Icons.Draw(
        ".dd...dd. ..dc.cd.. ...ccc... ..34433.. .3433332. .3434332. .3333332. .2333321. ..22211..", metal, Palette.Red);

    /// <summary>A row can take the focus, so that keys and the gamepad can scroll the list.</summary>
    static LeaderboardEntryDisplay ScoreRow(SceneObject row)
    {
        row.AsPressableTile(17, Theme.Fill);
        // Icon and number lie in the same small box, so a medal can stand where the rank would be
        // without shifting the name.
        var place = row.Box("Place").Sized(20, 11);
        return row.Add(new LeaderboardEntryDisplay
        {
            BackgroundImage = row.Require<Image>(),
            TopIcon = place.Picture(Icons.Star).At(Anchor.Centre),
            RankText = place.Label("").Stretched(),
            PlayerNameText = row.RemoteText(),
            ScoreText = row.RemoteText(Anchor.Right).Sized(80, 12),
        });
    }

    /// <summary>
    /// Makes one line of the popup. The click can be connected only after the component exists.
    /// </summary>
    static LeaderboardOptionDisplay Option(SceneObject row)
    {
        var (button, name, tick) = row.AsChoice();
        var option = row.Add(new LeaderboardOptionDisplay { LeaderboardName = name, SelectedImage = tick });
        button.Clicked += option.Click;
        return option;
    }
}
