/*
 * Builds the reward calendar as a scrolling grid with four days to a line and hands it to a
 * DailyRewardsView. Day makes one cell and returns the display that fills it. A click on a cell's
 * claim button goes to that cell's own display.
 */
using VantelFramework;

namespace Blokkar.Content;

/// <summary>The daily-reward calendar.</summary>
static class DailyRewardsScreen
{
    public static void AddTo(SceneObject overlays)
    {
        var (window, group) = overlays.FadedWindow(OnlineText.DailyRewards, () => DailyRewardsView.Instance.HideDailyRewardsWindow());
        window.Body.Label(OnlineText.DailyHelp);
        window.Object.Add(new DailyRewardsView
        {
            DailyRewardsCG = group,
            OfflineNotice = window.Body.NoAnswer(),
            currentDayDisplaySlots = window.Body.List().Content.Object.Grid(75, 76, columns: 4).Rows(Day),
        });
    }

    static DailyRewardDisplay Day(SceneObject cell)
    {
        cell.Sized(0, 0).AsColumn(spacing: 2, padding: 4).Add(new Image { Sprite = Theme.Card });
        var title = cell.Heading("");
        // The reward and the check mark share this box, so either can take the same place in the
        // cell without moving the button below.
        var middle = cell.Box("Reward");
        var loot = middle.Row("Loot").Stretched();
        var day = cell.Add(new DailyRewardDisplay
        {
            DayText = title,
            LootGO = loot,
            LootIcon = loot.Picture(Icons.Gift, 2),
            AmountText = loot.Label("").Fitted(Fit.Width),
            ClaimedGO = middle.Picture(Icons.Check, 2).At(Anchor.Centre).Object,
            ClaimButton = cell.Button(OnlineText.Claim).WithLook(Theme.ButtonPrimary),
        });
        // Connected only now, because the button is created inside the initialiser of the display
        // that handles its click.
        day.ClaimButton.Clicked += day.Click;
        return day;
    }
}
