namespace Blokkar.Backend;

sealed record NoArguments;

sealed record SpendRequest(int Amount, string CurrencyId);

sealed record RewardStatus(bool Success, bool FirstVisit, int DaysClaimed, int DaysRemaining, int TotalDays, bool IsStarted,
    double SecondsTillClaimable, double SecondsTillNextDay, double SecondsPerDay, Reward[][] DailyRewards, Reward[] RewardsGranted);

/// <summary>The functions that the game calls by name. Days follow the server's clock, and a finished calendar starts over.</summary>
sealed class CloudFunctions(Database database, TimeProvider clock, RemoteConfig config)
{
    RewardCalendar Calendar => config.Calendar ?? throw Refusal.NotFound("reward calendar");

    /// <summary>Balances live on the device; the server only keeps count of what was spent.</summary>
    public async Task<string> SpendCurrency(string player, SpendRequest spend)
    {
        if (spend.Amount < 0)
            throw Refusal.BadRequest("An amount cannot be negative.");

        await database.Execute("""
            INSERT INTO spending (player, currency, total) VALUES (@player, @currency, @Amount)
            ON CONFLICT (player, currency) DO UPDATE SET total = spending.total + excluded.total
            """, new { player, currency = Refusal.UnlessIdentifier(spend.CurrencyId, "currency id"), spend.Amount });
        return "recorded";
    }

    public Task<RewardStatus> GetRewardStatus(string player) => Status(player, Now(), attempt: null);

    /// <summary>
    /// Of any number of racing claims, the one statement lets exactly one through. Repeating that attempt, even days later, claims
    /// nothing more and names the same reward again.
    /// </summary>
    public async Task<RewardStatus> ClaimReward(string player, string attempt)
    {
        var now = Now();
        await database.Execute("""
            UPDATE players SET rewards_claimed = rewards_claimed + 1, last_claim_day = @Day, last_claim_attempt = @attempt
            WHERE id = @player AND last_claim_day < @Day AND COALESCE(last_claim_attempt, '') <> @attempt
            """, new { player, now.Day, attempt = Refusal.UnlessIdentifier(attempt, "request key") });
        return await Status(player, now, attempt);
    }

    /// <summary>A day is known by the second at which it began, which stays comparable if the days' length is changed.</summary>
    (long Day, double SecondsLeft) Now()
    {
        double seconds = clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
        long day = (long)(seconds / Calendar.SecondsPerDay) * Calendar.SecondsPerDay;
        return (day, day + Calendar.SecondsPerDay - seconds);
    }

    async Task<RewardStatus> Status(string player, (long Day, double SecondsLeft) now, string? attempt)
    {
        var (claims, lastDay, lastAttempt) = (await database.Query<(long, long, string?)>(
            "SELECT rewards_claimed, last_claim_day, last_claim_attempt FROM players WHERE id = @player", new { player }))[0];

        var days = Calendar.DailyRewards;
        bool claimedToday = lastDay >= now.Day;
        int claimed = (int)(claimedToday ? (claims - 1) % days.Length + 1 : claims % days.Length);
        return new RewardStatus(Success: true, FirstVisit: claims == 0, claimed, days.Length - claimed, days.Length, IsStarted: true,
            claimedToday ? now.SecondsLeft : 0, now.SecondsLeft, Calendar.SecondsPerDay, days,
            RewardsGranted: attempt != null && attempt == lastAttempt ? days[(claims - 1) % days.Length] : []);
    }
}
