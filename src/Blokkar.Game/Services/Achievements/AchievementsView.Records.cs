/*
 * Holds the data of the achievements window: the configured definitions with their tiers and
 * rewards, the player's saved progress, and the figures that a row derives from both. Definitions
 * and progress are joined by id, tiers and their claimed flags by position, so FitTo has to bring
 * the flags to the length of the tiers.
 */
namespace VantelFramework;

public sealed partial class AchievementsView
{
    public sealed class AchievementsConfig
    {
        public List<AchievementData> achievements = [];
    }

    public sealed class AchievementData
    {
        public string id = "";

        /// <summary>A claim does not use the progress up, so later tiers count from the same total.</summary>
        public bool isCumulative;

        public string? name;
        public string description = "";
        public string? icon;
        public List<TierData> tiers = [];
    }

    public sealed class TierData
    {
        public float requiredAmount;
        public List<RewardData> rewards = [];
    }

    public sealed class RewardData
    {
        public string type = "";
        public string id = "";
        public int quantity;

        public bool Is(string kind) => type.Equals(kind, StringComparison.OrdinalIgnoreCase);
    }

    public sealed class AchievementsProgress
    {
        public List<AchievementProgressData> achievementsProgress = [];
    }

    public sealed class AchievementProgressData
    {
        public string id = "";
        public float currentAmount;
        public List<bool> tiersClaimed = [];

        /// <summary>Gives it one flag for each tier; true if that changed it.</summary>
        internal bool FitTo(AchievementData definition)
        {
            int before = tiersClaimed.Count;
            // Flags keep their position, new tiers start unclaimed and surplus flags go: [true]
            // fitted to three tiers becomes [true, false, false].
            tiersClaimed = [.. definition.tiers.Select((_, tier) => tiersClaimed.ElementAtOrDefault(tier))];
            return tiersClaimed.Count != before;
        }
    }

    /// <summary>What a row shows.</summary>
    public sealed record AchievementUIInfo(AchievementData data, AchievementProgressData? progress)
    {
        /// <summary>
        /// The first unclaimed tier, or -1 if there is none; a missing flag counts as unclaimed. It
        /// is fixed when the row is made, so a claim needs a new row to show.
        /// </summary>
        public int nextTierIndex { get; } = Enumerable.Range(0, data.tiers.Count)
            .FirstOrDefault(tier => progress?.tiersClaimed.ElementAtOrDefault(tier) != true, -1);

        public float currentProgress => progress?.currentAmount ?? 0;
        public bool allTiersClaimed => nextTierIndex < 0;
        public float nextTierRequired => (allTiersClaimed ? data.tiers.LastOrDefault() : data.tiers[nextTierIndex])?.requiredAmount ?? 0;
        /// <summary>
        /// The test for 0 avoids a division by zero; 30 of 40 gives 0.75.
        /// </summary>
        public float ratio => allTiersClaimed || nextTierRequired <= 0 ? 1 : Maths.Clamp01(currentProgress / nextTierRequired);
        public bool canClaimNow => !allTiersClaimed && currentProgress >= nextTierRequired;
    }
}
