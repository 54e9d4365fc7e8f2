/*
 * Fills one row of the achievements window from the figures that AchievementsView.RefreshUI hands
 * to Show, and passes a click on its button to the claim action given with them.
 */
using static VantelFramework.VantelUtilities;

namespace VantelFramework;

/// <summary>An achievement's row: its next tier, or a check mark once all are claimed.</summary>
public sealed class AchievementDisplay : Component
{
    public enum ClaimState { CannotClaim, CanClaim, AlreadyClaimed }

    public required Label AchievementNameText, AchievementProgressText, RewardQuantityText;
    public required Image AchievementProgressBar, RewardIcon;
    public required Button ClaimButton;
    public required SceneObject ProgressBarGO;
    public SceneObject? CheckmarkGO;

    public void SetCheckmarkActive(bool active) => CheckmarkGO?.Active = active;

    public void SetClaimButtonColors(ClaimState state) => ClaimButton.Interactable = state == ClaimState.CanClaim;

    internal void Show(AchievementsView.AchievementUIInfo row, Action claim)
    {
        AchievementNameText.Text = row.data.description;
        ClaimButton.Object.Active = ProgressBarGO.Active = !row.allTiersClaimed;
        SetCheckmarkActive(row.allTiersClaimed);
        // With no tier left, nextTierIndex is -1 and would fail as an index below.
        if (row.allTiersClaimed)
            return;

        AchievementProgressBar.FillAmount = row.ratio;
        // Progress beyond the goal is cut for display: 130 of 100 reads as 100 / 100.
        AchievementProgressText.Text = $"{Decimal(Math.Min(row.currentProgress, row.nextTierRequired))} / {Decimal(row.nextTierRequired)}";
        SetClaimButtonColors(row.canClaimNow ? ClaimState.CanClaim : ClaimState.CannotClaim);
        // Each call adds a handler, so Show belongs to a freshly added row.
        ClaimButton.Clicked += claim;

        // The row has space for the first reward only, while a claim grants the tier's whole list.
        var reward = row.data.tiers[row.nextTierIndex].rewards.FirstOrDefault();
        RewardQuantityText.Text = reward == null ? "???" : Decimal(reward.quantity);
        if (reward?.Is("currency") == true)
            VantelDatabase.Instance.ShowIcon(RewardIcon, reward.id);
    }
}
