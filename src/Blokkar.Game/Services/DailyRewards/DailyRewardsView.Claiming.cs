namespace VantelFramework;

// The server grants a day once and the balance lives on the device, so a lost answer would be a lost reward. A claim therefore has a
// key, and is repeated under it until an answer comes. The key and the balance are both preferences, and so are saved together.
public sealed partial class DailyRewardsView
{
    const string UnansweredClaimKey = "unanswered daily claim";

    /// <inheritdoc cref="CallGetStatusEndpoint"/>
    public static Task<ClaimResult> CallClaimEndpoint(string? attempt = null) =>
        EmptyIfFailed(VantelCloudCode.Instance.Call<ClaimResult>("DailyRewards_Claim", [], attempt));

    public async Task OnClaimButtonPressed()
    {
        await ClaimDailyReward();
        MarkFirstVisitComplete();
    }

    public async Task ClaimDailyReward()
    {
        string attempt = Prefs.GetString(UnansweredClaimKey, Guid.NewGuid().ToString("N"));
        Prefs.SetString(UnansweredClaimKey, attempt);
        var result = await CallClaimEndpoint(attempt);

        // Only the first answer pays, and it does so even if the player has left the menu meanwhile.
        if (result.success && Prefs.GetString(UnansweredClaimKey) == attempt)
        {
            Prefs.Delete(UnansweredClaimKey);
            result.rewardsGranted?.ForEach(Credit);
        }
        SaveStatus(result);
        await VantelEconomy.Instance.RefreshCurrencyBalances();
    }

    public void SaveStatus(ClaimResult result)
    {
        rewardsGranted = result.rewardsGranted;
        Take(result);
    }

    static void Credit(DailyReward reward)
    {
        if (reward.id != null)
            VantelAPI.Instance.GainCurrency(reward.id, reward.quantity).Forget();
    }
}
