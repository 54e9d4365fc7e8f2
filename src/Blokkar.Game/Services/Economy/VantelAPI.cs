namespace VantelFramework;

/// <summary>The way into the online framework for the rest of the game. Nobody needs to wait for a gain or a spend.</summary>
public sealed partial class VantelAPI : VantelService<VantelAPI>
{
    const string SilentCurrency = "PACKS";
    const float CoinVolume = 0.5f;

    public SceneObject? loading;

    AudioClip? clip;

    public int GetCurrencyValue(string currencyId) => CurrencyManager.GetCurrency(currencyId);

    public async Task GainCurrency(string id, int amount)
    {
        loading?.Active = false;
        if (id != SilentCurrency)
            Audio.Play(clip, CoinVolume);
        CurrencyManager.GainCurrency(id, amount);
        await VantelCloudCode.Instance.GainCurrency(id, amount);
    }

    /// <summary>
    /// Debits at once, whatever the balance. If the backend cannot be told, that is logged and the task fails; the debit stays.
    /// </summary>
    public async Task SpendCurrency(string id, int amount)
    {
        CurrencyManager.SpendCurrency(id, amount);
        await VantelCloudCode.Instance.SpendCurrency(id, amount);
    }

    public Task SubmitScoreToLeaderboard(string leaderboardId, int score) =>
        PlayerManager.Instance.PlayerHasUsername
            ? VantelLeaderboards.Instance.AddScoreToLeaderboard(leaderboardId, score)
            : Task.CompletedTask;

    public Task SavePlayerData(IReadOnlyDictionary<string, object?> values) => VantelCloudSave.SaveData(values);

    public Task SavePlayerData<T>(string key, T value) => VantelCloudSave.SaveData(key, value);

    protected override void Wake()
    {
        base.Wake();
        clip = Resources.Load<AudioClip>("Sounds/UI/gain coin");
    }
}
