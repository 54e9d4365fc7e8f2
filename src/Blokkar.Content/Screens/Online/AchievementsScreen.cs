/*
 * Builds the achievements window and hands its parts to an AchievementsView, which shows and fills
 * them. Row is the recipe for one line of the list and returns the display component that holds
 * its controls. Nothing here loads data; the texts stay empty until the view and its displays set
 * them.
 */
using VantelFramework;

namespace Blokkar.Content;

/// <summary>The achievements window.</summary>
static class AchievementsScreen
{
    public static void AddTo(SceneObject overlays)
    {
        // The view is looked up when the window is closed, not here, where it does not exist yet.
        var (window, group) = overlays.FadedWindow(OnlineText.Achievements, () => AchievementsView.Instance.HideAchievementsUI());
        window.Object.Add(new AchievementsView
        {
            AchievementsCanvasGroup = group,
            OfflineNotice = window.Body.NoAnswer(),
            NotPaidNotice = window.Body.NotPaid(),
            currentAchievementDisplays = window.Body.List().Content.Object.Rows(Row),
        });
    }

    static AchievementDisplay Row(SceneObject row)
    {
        row.AsTile(38);
        row.Picture(Icons.Trophy, 2);
        var text = row.Column("Text", spacing: 2, align: Anchor.Centre);
        var name = text.RemoteText();
        var progress = text.Row("Progress").Sized(0, 13);
        var bar = progress.Bar(Theme.Good.Shade(0.7f), height: 13);
        // The progress text goes on the parent of the bar's object and is stretched there, so it
        // is laid out over the whole bar and not inside the bar's own object. The initialiser runs
        // from top to bottom, which puts the icon and the quantity to the right of the bar.
        return row.Add(new AchievementDisplay
        {
            AchievementNameText = name,
            ProgressBarGO = progress,
            AchievementProgressBar = bar,
            AchievementProgressText = bar.Object.Parent!.Label("").Stretched().Outlined(),
            RewardIcon = progress.Picture(Icons.Gift),
            RewardQuantityText = progress.RemoteText().Sized(28, 12),
            ClaimButton = row.Button(OnlineText.Claim).WithLook(Theme.ButtonPrimary).Sized(60),
            CheckmarkGO = row.Picture(Icons.Check, 2).Object,
        });
    }
}
