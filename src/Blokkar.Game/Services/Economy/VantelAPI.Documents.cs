namespace VantelFramework;

// A document that could not be loaded is replaced by an empty one that is never saved: the real one may hold claimed rewards.
// A save tells whether the backend has the document, since a reward is paid only once its claim is stored.
public sealed partial class VantelAPI
{
    const string AchievementsKey = "PLAYER_ACHIEVEMENT_PROGRESS";
    const string MailboxKey = "PLAYER_MAILBOX";

    public async Task LoadAchievementProgress()
    {
        var view = AchievementsView.Instance;
        (view.IsLoaded, view.CurrentAchievementsProgress) =
            await Load<AchievementsView.AchievementsProgress>(AchievementsKey, "Error loading achievements progress: ");
        if (view.IsLoaded)
            view.SettleUnansweredClaims();
    }

    public Task<bool> SaveAchievementProgress() => Save(AchievementsKey, AchievementsView.Instance.CurrentAchievementsProgress,
        AchievementsView.Instance.IsLoaded, "Error saving achievements progress: ");

    public Task AddAchievementProgress(string achievementId, float amount) =>
        AchievementsView.Instance.AddAchievementProgress(achievementId, amount);

    public async Task LoadMailbox()
    {
        var view = MailboxView.Instance;
        (view.IsLoaded, view.CurrentMailboxProgress) =
            await Load<MailboxView.PlayerMailboxProgress>(MailboxKey, "[VantelAPI] Error loading mailbox progress: ");
        if (view.IsLoaded)
            view.SettleUnansweredClaims();
    }

    public Task<bool> SaveMailbox() => Save(MailboxKey, MailboxView.Instance.CurrentMailboxProgress,
        MailboxView.Instance.IsLoaded, "[VantelAPI] Error saving mailbox progress: ");

    static async Task<(bool Loaded, T Document)> Load<T>(string key, string errorStart) where T : class, new()
    {
        var (known, document) = await VantelCloudSave.TryLoad<T>(key);
        if (!known)
            Log.Error(errorStart + "it stays as it is until it can be read.");
        return (known, document ?? new T());
    }

    static Task<bool> Save<T>(string key, T document, bool loaded, string errorStart)
    {
        if (loaded)
            return VantelCloudSave.TrySave(key, document);
        Log.Error(errorStart + "it has not been loaded.");
        return Task.FromResult(false);
    }
}
