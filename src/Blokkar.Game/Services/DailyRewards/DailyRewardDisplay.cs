/*
 * Fills one calendar slot from what DailyRewardsView.UpdateUI passes in, and sends a press back to
 * that view as a claim. A slot keeps no status of its own; the view replaces the slots when
 * something changes.
 */
using static VantelFramework.DailyRewardsView;

namespace VantelFramework;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardDisplay : Component
{
    public required Label DayText, AmountText;
    public required SceneObject LootGO, ClaimedGO;
    public required Image LootIcon;
    public required Button ClaimButton;

    /// <summary>The server decides which day that claims.</summary>
    public void Click() => DailyRewardsView.Instance.OnClaimButtonPressed().Forget();

    internal void Show(int day, DailyRewardEntry? reward, DayStatus status)
    {
        DayText.Phrase = Localisation.Word("Day {0}").With(day);
        // The reward is null when the configuration has no entry for this day.
        AmountText.Text = reward == null ? "?" : VantelUtilities.FormatNumber(reward.quantity);
        VantelDatabase.Instance.ShowIcon(LootIcon, reward?.id ?? "");
        (LootGO.Active, ClaimedGO.Active) = (status != DayStatus.DayClaimed, status == DayStatus.DayClaimed);
        ClaimButton.Interactable = status == DayStatus.DayClaimable;
    }
}
