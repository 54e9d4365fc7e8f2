/*
 * Joins the configured achievements to the player's progress, shows them as rows and handles
 * claims. A fetched configuration starts the chain: SaveAllConfigValues keeps it,
 * InitializeAchievements loads the progress, and the sync fits the records to the definitions
 * before the window is redrawn. Added progress and claims change the same records, are saved
 * through VantelAPI and then redraw the rows. IsLoaded guards this path, because a save made
 * before loading would store blank progress.
 */
using System.Globalization;

namespace VantelFramework;

/// <summary>The achievements window: definitions from the remote configuration, progress from the player's cloud save.</summary>
public sealed partial class AchievementsView : VantelService<AchievementsView>
{
    public const string GainGold = "GAIN_GOLD";

    public required CanvasGroup AchievementsCanvasGroup;
    public required Rows<AchievementDisplay> currentAchievementDisplays;
    public required SceneObject OfflineNotice, NotPaidNotice;

    public AchievementsConfig? CurrentAchievementsConfig;
    public AchievementsProgress CurrentAchievementsProgress = new();

    /// <summary>Until the real progress is known, none is shown, added or claimed.</summary>
    public bool IsLoaded;

    List<AchievementData> Definitions => CurrentAchievementsConfig?.achievements ?? [];
    List<AchievementProgressData> Records => CurrentAchievementsProgress.achievementsProgress;

    public static void GrantReward(RewardData reward)
    {
        if (reward.Is("currency"))
            VantelAPI.Instance.GainCurrency(reward.id, reward.quantity).Forget();
        else if (reward.Is("item"))
            Log.Info($"Granting {reward.quantity} of item '{reward.id}' to the player.");
        else
            Log.Warning("Unhandled reward type: " + reward.type);
    }

    public void SaveAllConfigValues(AppConfig config)
    {
        // A configuration that cannot be read leaves the previous one in force.
        CurrentAchievementsConfig =
            config.Read<AchievementsConfig>("ACHIEVEMENTS", "Error fetching remote config") ?? CurrentAchievementsConfig;
        InitializeAchievements().Forget();
    }

    public async Task InitializeAchievements()
    {
        await VantelAPI.Instance.LoadAchievementProgress();
        // The view may have been destroyed while the progress was loading.
        if (!IsLoaded || IsDestroyed)
            return;
        await SyncAchievementProgressWithRemoteConfig();
        // A hidden window needs no redraw, since ShowAchievements does its own.
        if (AchievementsCanvasGroup.Alpha > 0)
            RefreshUI();
    }

    public async Task SyncAchievementProgressWithRemoteConfig()
    {
        // Without definitions, the removal below would delete all the player's records and save
        // that.
        if (Definitions.Count == 0)
            return;

        int before = Records.Count;
        bool changed = false;
        // Adds a record for each definition that has none, and fits the flags of the others to
        // their tiers.
        foreach (var definition in Definitions)
            changed |= (Records.FindLast(record => record.id == definition.id) ?? NewRecord(definition)).FitTo(definition);
        // NewRecord has already fitted its record, so FitTo reports no change for it and only the
        // count tells. Compare before the removal, as one record added and one removed would
        // cancel out.
        changed |= Records.Count > before;
        changed |= Records.RemoveAll(record => Definition(record.id) == null) > 0;
        if (changed)
            await VantelAPI.Instance.SaveAchievementProgress();
    }

    public void ShowAchievements()
    {
        VantelUtilities.EnableCG(AchievementsCanvasGroup);
        NotPaidNotice.Active = false;
        RefreshUI();
    }

    public void HideAchievementsUI() => VantelUtilities.DisableCG(AchievementsCanvasGroup);

    public void ClearAchievementDisplays() => currentAchievementDisplays.Clear();

    public void RefreshUI()
    {
        ClearAchievementDisplays();
        OfflineNotice.Active = !IsLoaded;
        if (Definitions.Count == 0)
            Log.Warning("No achievements loaded in config!");
        if (!IsLoaded || IsDestroyed)
            return;

        // Claimable rows come first and finished ones last. A finished row has a ratio of 1, so
        // without the middle key it would stand above one that is at 0.75. Equal rows keep the
        // order of the configuration.
        var rows = Definitions.Select(definition => new AchievementUIInfo(definition, Record(definition.id)))
            .OrderByDescending(row => row.canClaimNow).ThenBy(row => row.allTiersClaimed).ThenByDescending(row => row.ratio);
        // The tier index is the one at the time of drawing; OnClaimButtonPressed checks it again
        // against the current record.
        foreach (var row in rows)
            currentAchievementDisplays.Add().Show(row, () => OnClaimButtonPressed(row.data.id, row.nextTierIndex).Forget());
    }

    public async Task AddAchievementProgress(string achievementId, float amount)
    {
        if (!IsLoaded)
            return;

        // The first progress of a known achievement creates its record; an unknown id creates
        // nothing.
        var record = Record(achievementId) ?? (Definition(achievementId) is { } definition ? NewRecord(definition) : null);
        if (record == null)
        {
            Log.Error($"Achievement ID {achievementId} not found in config!");
            return;
        }
        record.currentAmount += amount;
        await SaveAndRefresh();
    }

    public async Task OnClaimButtonPressed(string achievementId, int tierIndex)
    {
        // The order matters: each test makes the next one possible, and the index is checked
        // against both lists before either is read with it.
        if (Definition(achievementId) is not { } definition)
            Log.Error("Achievement not found in config: " + achievementId);
        else if (Record(achievementId) is not { } record)
            Log.Error("No achievement progress data for ID: " + achievementId);
        else if (tierIndex < 0 || tierIndex >= Math.Min(definition.tiers.Count, record.tiersClaimed.Count))
            Log.Warning($"Tier index out of range: {tierIndex}. Possibly a config mismatch?");
        else if (record.tiersClaimed[tierIndex])
            Log.Info("Tier already claimed, ignoring.");
        else if (record.currentAmount < definition.tiers[tierIndex].requiredAmount)
            Log.Info("Not enough progress to claim tier, ignoring.");
        else
            await Claim(definition, record, tierIndex);
    }

    protected override void Start() => VantelEvents.RemoteConfigsFetched += SaveAllConfigValues;

    protected override void OnDisable() => VantelEvents.RemoteConfigsFetched -= SaveAllConfigValues;

    protected override void Update()
    {
        if (Input.WasPressed(Key.A) && !Input.WantsText)
            AddAchievementProgress(GainGold, 1).Forget();
    }

    /// <summary>
    /// Claims a tier, which pays once the backend has stored that; a progress that is not cumulative spends the tier's amount. The
    /// player is told of a claim that it could not store.
    /// </summary>
    async Task Claim(AchievementData definition, AchievementProgressData record, int tierIndex)
    {
        var tier = definition.tiers[tierIndex];
        // With 130 gathered and 100 required, 130 - 30 = 100 is spent and 30 is left for the next
        // tier.
        float spent = definition.isCumulative ? 0 : record.currentAmount - Math.Max(0, record.currentAmount - tier.requiredAmount);
        // The key carries the tier index, a space and the id, for example "tier 0 GAIN_GOLD".
        // SettleUnansweredClaims takes it apart again, so both must change together.
        var claim = new UnansweredClaims.Claim($"{TierClaims}{tierIndex} {definition.id}",
            tier.rewards.Where(reward => reward.Is("currency")).Select(reward => (reward.id, reward.quantity)), Mark,
            () => tier.rewards.ForEach(GrantReward));
        bool stored = await UnansweredClaims.Make([claim], VantelAPI.Instance.SaveAchievementProgress);
        // Redraws after a failure too, so that the rows show the record as it now stands.
        RefreshUI();
        if (!IsDestroyed)
            NotPaidNotice.Active = !stored;

        // The configuration may have shortened the tiers while the save was on its way.
        void Mark(bool claimed)
        {
            if (tierIndex >= record.tiersClaimed.Count)
                return;
            record.tiersClaimed[tierIndex] = claimed;
            // Adds or subtracts the amount instead of restoring an old total, so progress gained
            // during the save is kept.
            record.currentAmount += claimed ? -spent : spent;
        }
    }

    const string TierClaims = "tier ";

    /// <summary>Pays the tiers whose claim went unanswered, if the loaded progress shows them claimed.</summary>
    internal void SettleUnansweredClaims() => UnansweredClaims.Settle(TierClaims, tier =>
    {
        // For "2 GAIN_GOLD" the index is 2 and the rest is the id, which may itself contain
        // spaces. Without a space the number is empty, parsing fails and the claim counts as not
        // shown.
        var space = tier.IndexOf(' ');
        return int.TryParse(tier.AsSpan(0, Math.Max(space, 0)), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && Record(tier[(space + 1)..])?.tiersClaimed.ElementAtOrDefault(index) == true;
    });

    async Task SaveAndRefresh()
    {
        await VantelAPI.Instance.SaveAchievementProgress();
        RefreshUI();
    }

    AchievementData? Definition(string id) => Definitions.Find(definition => definition.id == id);

    AchievementProgressData? Record(string id) => Records.Find(record => record.id == id);

    /// <summary>
    /// Adds the record to the progress at once, so the caller has only to save; its flags are
    /// fitted and unclaimed.
    /// </summary>
    AchievementProgressData NewRecord(AchievementData definition)
    {
        var record = new AchievementProgressData { id = definition.id };
        record.FitTo(definition);
        Records.Add(record);
        return record;
    }
}
