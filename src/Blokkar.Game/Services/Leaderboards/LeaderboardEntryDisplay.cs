/*
 * Fills one leaderboard row from a zero-based position, taking the medals and background colours
 * from LeaderboardView.
 */
namespace VantelFramework;

/// <summary>A row of scores. The first three places get a medal instead of a number.</summary>
public sealed class LeaderboardEntryDisplay : Component
{
    public required Label RankText, PlayerNameText, ScoreText;
    public required Image TopIcon, BackgroundImage;

    public void Initialize(int position, string playerName, int score)
    {
        var view = LeaderboardView.Instance;
        (ScoreText.Text, PlayerNameText.Text) = (VantelUtilities.Decimal(score), playerName);
        // The number is written for medal rows too but hidden there, because visibility depends on
        // whether a sprite was set: position 0 shows the first medal, position 3 shows "4".
        RankText.Text = VantelUtilities.Decimal(position + 1);
        (TopIcon.Sprite, BackgroundImage.Color) = position switch
        {
            0 => (view.Top1Icon, view.Top1Color),
            1 => (view.Top2Icon, view.Top2Color),
            2 => (view.Top3Icon, view.Top3Color),
            _ => (null, view.DefaultBackgroundColor),
        };
        (TopIcon.Object.Active, RankText.Object.Active) = (TopIcon.Sprite != null, TopIcon.Sprite == null);
    }
}
