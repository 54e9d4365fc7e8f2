namespace VantelFramework;

/// <summary>The player's online profile, loaded after sign-in.</summary>
public sealed class PlayerManager : VantelService<PlayerManager>
{
    /// <summary>Keys of the cloud save; the first two also name the leaderboards.</summary>
    public const string HighScoreKey = "highscore", MatchesKey = "matches", UsernameKey = "username";

    public bool PlayerHasUsername;
    public string? PlayerUsername;
    public int PlayerHighScore;
    public int PlayerTotalMatches;

    /// <summary>Until the stored scores are known, saving new ones could put lower numbers in their place.</summary>
    public bool IsLoaded { get; private set; }

    public static T? ConvertItem<T>(string? item) => item == null ? default : VantelCloudSave.TryConvert<T>(item).Value;

    public void InitializeGame() => LoadPlayerData().Forget();

    public async Task LoadPlayerData()
    {
        var stored = await VantelCloudSave.LoadData([HighScoreKey, MatchesKey, UsernameKey]);
        if (stored == null)
        {
            Log.Warning("LoadedData was null.");
            return;
        }
        if (IsDestroyed)
            return;

        if (ConvertItem<int>(stored.GetValueOrDefault(HighScoreKey)) is var highScore and not 0)
            PlayerHighScore = highScore;
        if (ConvertItem<int>(stored.GetValueOrDefault(MatchesKey)) is var matches and not 0)
            PlayerTotalMatches = matches;
        IsLoaded = true;

        // The stored name only tells that one was chosen; the name itself is the sign-in service's.
        PlayerHasUsername |= !string.IsNullOrEmpty(ConvertItem<string>(stored.GetValueOrDefault(UsernameKey)));
        if (PlayerHasUsername)
            PlayerUsername = await Online.Authentication.GetOrGeneratePlayerName();
        else
            VantelPickUsername.Instance.ShowPickUsernameView();
    }

    protected override void Start() => VantelEvents.AuthSuccess += InitializeGame;

    protected override void OnDisable() => VantelEvents.AuthSuccess -= InitializeGame;
}
