/*
 * Defines the records that the daily-reward calendar exchanges with its configuration and with the
 * server. DailyRewardConfig is what UpdateUI draws rewards from, while GetStatusResult drives the
 * day count and the countdown. The field names are the JSON names, so renaming one breaks the
 * reading of the configuration.
 */
namespace VantelFramework;

public sealed partial class DailyRewardsView
{
    public enum DayStatus { DayClaimed, DayClaimable, DayUnclaimable }

    public sealed class DailyRewardConfig
    {
        public int totalDays, secondsPerDay;
        public List<List<DailyRewardEntry>> dailyRewards = [];
    }

    public sealed class DailyRewardEntry
    {
        public string id = "";
        public int quantity;
    }

    public struct DailyReward
    {
        /// <summary>
        /// May be null, in which case Credit skips the reward.
        /// </summary>
        public string? id;
        public int quantity;

        public readonly override string ToString() => $"({id} {quantity})";
    }

    public class GetStatusResult
    {
        public bool success, firstVisit;
        public int daysClaimed, daysRemaining, totalDays;
        public bool isStarted;
        public float secondsTillClaimable, secondsTillNextDay, secondsPerDay;
        public List<List<DailyReward>>? dailyRewards;

        public override string ToString() =>
            $"success:{success} days:{daysClaimed}/{totalDays} started:{isStarted} dailyRewardsCount:{dailyRewards?.Count ?? 0} ";
    }

    /// <summary>
    /// Extends the status, so that the answer to a claim also refreshes the calendar through Take.
    /// </summary>
    public sealed class ClaimResult : GetStatusResult
    {
        public List<DailyReward>? rewardsGranted;

        public override string ToString() =>
            base.ToString() + (rewardsGranted == null ? "" : " rewardsGranted:" + string.Join(",", rewardsGranted));
    }
}
