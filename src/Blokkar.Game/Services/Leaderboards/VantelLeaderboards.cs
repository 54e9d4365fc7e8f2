namespace VantelFramework;

/// <summary>The leaderboards that the game knows, in the order in which they are offered.</summary>
public sealed class LeaderboardListTemplate
{
    public sealed record LeaderboardEntry(string LeaderboardId, Phrase LeaderboardName);

    public List<LeaderboardEntry> Leaderboards = [];
}

/// <summary>Sends scores, for players who have chosen a name.</summary>
public sealed class VantelLeaderboards : VantelService<VantelLeaderboards>
{
    public required LeaderboardListTemplate LeaderboardListTemplate;

    public bool LeaderboardExists(string leaderboardID) =>
        LeaderboardListTemplate.Leaderboards.Exists(b => b.LeaderboardId == leaderboardID);

    public async Task AddScoreToLeaderboard(string leaderboardID, int score)
    {
        if (!PlayerManager.Instance.PlayerHasUsername)
            return;

        if (LeaderboardExists(leaderboardID))
            await Online.Cloud.AddPlayerScore(leaderboardID, score);
        else
            Log.Error($"Leaderboard with ID {leaderboardID} does not exist.");
    }
}
