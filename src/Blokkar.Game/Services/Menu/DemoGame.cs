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
        await IncreaseTotalMatches();
        await CheckHighScore(score);
    }

    static Task IncreaseTotalMatches() => Publish(PlayerManager.MatchesKey, Profile.PlayerTotalMatches);

    static async Task CheckHighScore(int score)
    {
        if (Profile.PlayerHighScore < score)
            await Publish(PlayerManager.HighScoreKey, Profile.PlayerHighScore = score);
    }

    static async Task Publish(string key, int value)
    {
        if (Profile.IsLoaded)
            await VantelAPI.Instance.SavePlayerData(key, value);
        await VantelAPI.Instance.SubmitScoreToLeaderboard(key, value);
    }

    void UpdateScoreText() => ScoreText.Text = VantelUtilities.Decimal(currentScore);
}
