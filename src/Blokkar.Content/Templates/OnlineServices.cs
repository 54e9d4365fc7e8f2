using VantelFramework;

namespace Blokkar.Content;

/// <summary>The online framework's components that have no screen. Each scene has its own.</summary>
public static class OnlineServices
{
    /// <summary>Achievements of the remote configuration that controls count towards.</summary>
    public const string RoundsPlayed = "PLAY_ROUNDS", WorldsCreated = "CREATE_WORLDS";

    static readonly Sprite Ingot = Icons.Draw(
        "......... ......... ..444443. .4444432. 33333322. 33333321. 2222221.. ......... .........", Palette.Gold);

    public static void Count(string achievement, int amount = 1) => VantelAPI.Instance.AddAchievementProgress(achievement, amount).Forget();

    /// <summary>What a scene needs to gain and spend coins.</summary>
    public static SceneObject AddWallet()
    {
        var services = new SceneObject("Online services");
        var busy = Widgets.ScreenCanvas("Busy", sortOrder: 90, services).Picture(Icons.Clock).At(Anchor.BottomRight, -4, 4).Hidden().Object;
        services.Add(new VantelCloudCode { LoadingGO = busy });
        services.Add(new VantelAPI { loading = busy });
        return services;
    }

    /// <summary>The wallet and all the rest, for a scene that has the online screens. It signs in when the scene starts.</summary>
    public static VantelAuthentication AddAll()
    {
        var services = AddWallet();
        services.Add(new VantelEvents());
        services.Add(new VantelEconomy());
        services.Add(new VantelVirtualPurchases());
        services.Add(new VantelCloudSave());
        services.Add(new VantelRemoteConfig());
        services.Add(new PlayerManager());
        services.Add(new VantelDatabase
        {
            Currencies =
            [
                new("Coins", CurrencyManager.Coins, "Spent in the shop.", Icons.Coin),
                new("Gold", DemoGame.Currency, "Dug in the gold rush.", Ingot),
            ],
        });
        services.Add(new VantelLeaderboards
        {
            LeaderboardListTemplate = new()
            {
                Leaderboards =
                [
                    new(PlayerManager.HighScoreKey, OnlineText.HighScore),
                    new(PlayerManager.MatchesKey, OnlineText.RoundsPlayed),
                ],
            },
        });
        return services.Add(new VantelAuthentication());
    }
}
