namespace VantelFramework;

/// <summary>A tiny game of clicks that feeds the profile's scores and the leaderboards.</summary>
public sealed class DemoGame : Component
{
    public const string Currency = "GOLD";
    public const int PointsPerClick = 10;

    public required Label ScoreText;

    int currentScore;

    static PlayerManager Profile => PlayerManager.Instance;

    public void ClickPlay()
    {
        MenuManager.Instance.StartGame();
        currentScore = 0;
        UpdateScoreText();
    }

    public void ClickAddScore()
    {
        currentScore += PointsPerClick;
        VantelAPI.Instance.GainCurrency(Currency, PointsPerClick).Forget();
        UpdateScoreText();
    }

    public async Task ClickGameOver()
    {
        // The next round may begin while this one is still being sent.
        int score = currentScore;
        currentScore = 0;
        MenuManager.Instance.EndGame();
        Profile.PlayerTotalMatches++;
        var best = Profile.PlayerHighScore < score;
        if (best)
            Profile.PlayerHighScore = score;

        // Everything is sent at once: the player may leave the menu, and its services with it, before the first answer comes.
        await Task.WhenAll(
            Publish(PlayerManager.MatchesKey, Profile.PlayerTotalMatches),
            best ? Publish(PlayerManager.HighScoreKey, score) : Task.CompletedTask);
    }

    static Task Publish(string key, int value) => Task.WhenAll(
        Profile.IsLoaded ? VantelAPI.Instance.SavePlayerData(key, value) : Task.CompletedTask,
        VantelAPI.Instance.SubmitScoreToLeaderboard(key, value));

    void UpdateScoreText() => ScoreText.Text = VantelUtilities.Decimal(currentScore);
}
