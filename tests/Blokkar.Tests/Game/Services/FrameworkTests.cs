/*
 * Checks the services around the game: currency, number formats, sign-in, remote configuration,
 * achievements, mail and retries. Tests that need a signed-in session call OpenDemo first and only
 * then use the Instance of a service or view. Publish hands a configuration to the event that the
 * views follow and waits for them to take it in. Each test has its own GameDriver, disposed of at
 * the end.
 */
using System.Text.Json;
using VantelFramework;
using static VantelFramework.VantelRemoteConfig;

namespace Blokkar.Tests;

public sealed class FrameworkTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Results stop at the ends of int. In the last row, spending int.MinValue means adding
    /// 2147483648, one more than int can hold, so the balance stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, -5)]
    [InlineData(int.MaxValue - 1, 5, 0, int.MaxValue)]
    [InlineData(int.MinValue + 1, 0, 5, int.MinValue)]
    [InlineData(0, 0, int.MinValue, int.MaxValue)]
    public void ABalanceGoesNegativeButNeverWrapsAround(int before, int gain, int spend, int after)
    {
        game.Coins = before;
        CurrencyManager.GainCurrency("COINS", gain);
        CurrencyManager.SpendCurrency("COINS", spend);
        Assert.Equal(after, game.Coins);
    }

    [Fact]
    public void NumbersAndDurationsAreShortened()
    {
        Assert.Equal(["999", "1K", "1.5K", "-2.5K", "2M", "3T"],
            new[] { 999, 1000, 1500, -2500, 2_000_000, 3_000_000_000_000 }.Select(VantelUtilities.FormatNumber));
        // Parts that are zero are left out, except that a duration of 0 still gives "0s". 90061 is
        // 86400 + 3600 + 60 + 1, one of each unit.
        Assert.Equal(["0s", "1m", "1h 2m 5s", "1d 1h 1m 1s"], new[] { 0f, 60, 3725, 90061 }.Select(VantelUtilities.GetDurationFromSeconds));
        // 3599 seconds fall short of one hour, so the day and hour form is empty.
        Assert.Equal(["", "1d 1h"], new[] { 3599f, 90061 }.Select(VantelUtilities.GetDurationFromSecondsDayHour));
    }

    [Fact]
    public void ARefusedTokenLeadsToANewAccount()
    {
        game.SignInAs("Robin");
        // The stored token is overwritten as part of the restart, so that the next sign-in
        // presents one that is refused.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "online", "own.token"), "stale"));
        game.Open("DEMO");
        game.WaitUntil(() => game.Sees("Choose your name"));

        Assert.Single(game.Logged, entry => entry.Text.Contains("SUCCESSFUL"));
    }

    [Fact]
    public void TypedConfigValuesAreKeptAndOneBadKeySpoilsNoOther()
    {
        OpenDemo();
        // 4294967297 is 2^32 + 1, so reading it as an int keeps the low 32 bits and gives 1.
        Online.RemoteConfig.AppConfig = Config("""{"big":4294967297,"flag":true,"bad":"x","text":null,"rate":0.5}""");
        var config = VantelRemoteConfig.Instance;
        // The bad key comes first, so the others are saved only if its failure does not end the
        // run.
        config.configKeys =
        [
            new("bad", ConfigType.Int), new("big", ConfigType.Long), new("flag", ConfigType.Bool), new("text", ConfigType.String),
            new("rate", ConfigType.Float), new("absent", ConfigType.Int),
        ];

        config.SaveAllConfigValues();

        Assert.Equal((1, true), (config.GetInt("big"), config.GetBool("flag")));
        // A null text is kept as an empty string, so the default "?" is not used.
        Assert.Equal(("", 0.5f), (config.GetString("text", "?"), config.GetFloat("rate")));
        // The default comes back for a key of another type, for one that failed to parse and for
        // one that is absent. Only the failed one logs an error.
        Assert.Equal((7, 7, 7), (config.GetInt("flag", 7), config.GetInt("bad", 7), config.GetInt("absent", 7)));
        Assert.StartsWith("Error fetching key 'bad': ", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 12)]
    public void AchievementsFollowTheirConfigurationAndOnlyCumulativeOnesKeepTheirProgress(bool cumulative, float left)
    {
        OpenDemo();
        // With two dollar signs, single braces are plain JSON and double ones insert a value. The
        // space between the last two braces keeps them from being read as a pair.
        Publish($$"""
            {"ACHIEVEMENTS":{"achievements":[{"id":"none","description":"No tiers"},
            {"id":"GAIN_GOLD","description":"Two tiers","isCumulative":{{(cumulative ? "true" : "false")}},"tiers":[
                {"requiredAmount":10,"rewards":[{"type":"CURRENCY","id":"COINS","quantity":4}]},{"requiredAmount":20}]}]} }
            """);
        var view = AchievementsView.Instance;
        game.Await(view.AddAchievementProgress("GAIN_GOLD", 11));
        // This key adds one more point of progress, making 12.
        game.Press(Key.A);
        // Tier 1 needs 20 and is refused, tier 0 pays four coins once and nothing the second time,
        // and tier 2 does not exist. Claiming costs the non-cumulative achievement its 10, leaving
        // 2, while the cumulative one keeps 12.
        foreach (int tier in new[] { 1, 0, 0, 2 })
            game.Await(view.OnClaimButtonPressed("GAIN_GOLD", tier));

        Assert.Equal(4, game.Coins);
        Assert.Equal(["Two tiers", "No tiers"], view.currentAchievementDisplays.Shown.Select(row => row.AchievementNameText.Text));
        Assert.Equal(
            $$"""{"achievementsProgress":[{"id":"GAIN_GOLD","currentAmount":{{left}},"tiersClaimed":[true,false]},"""
            + """{"id":"none","currentAmount":0,"tiersClaimed":[]}]}""",
            game.Await(VantelCloudSave.LoadData<string>("PLAYER_ACHIEVEMENT_PROGRESS")));
    }

    [Fact]
    public void MailsAreSortedExpireAndStayDeleted()
    {
        OpenDemo();
        string mails = $$"""
            {"MAILBOX":{"mailList":[{"id":"A","subject":"A"},{"id":"B","subject":"B"},{"id":"C","subject":"C"},{"id":"D","subject":"D"},
            {"id":"E","subject":"E","hasExpiry":true,"expiryTimestamp":{{game.Clock.GetUtcNow().ToUnixTimeSeconds()}} }]} }
            """;
        Publish(mails);
        var view = MailboxView.Instance;
        view.SetMailClaimed("A", true);
        view.SetMailRead("B", true);
        view.ShowMailbox();
        // Untouched mails come first in their configured order, then the read B, then the claimed
        // A. E expires at this very second and is already gone.
        Assert.Equal("CDBA", Subjects());

        game.Click("C");
        game.Click("Delete");
        // A broken mailbox between two good ones must log one error and must not bring the deleted
        // C back.
        Publish("""{"MAILBOX":{"mailList":null}}""");
        Publish(mails);
        view.ShowMailbox();

        Assert.Equal("DBA", Subjects());
        Assert.StartsWith("Error fetching remote config 'MAILBOX': ", Assert.Single(game.Errors));

        string Subjects() => string.Concat(view.currentMailboxDisplays.Shown.Select(row => row.SubjectText.Text));
    }

    /// <summary>
    /// Sixty seconds is still waited for. At 61 the retry gives up at once with the default 0 and
    /// does not wait.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(60, 7)]
    [InlineData(61, 0)]
    public void ARetryWaitsAsLongAsAskedUpToAMinute(int seconds, int result)
    {
        OpenDemo();
        // Long frames keep a minute's wait cheap, and they are why the elapsed time is compared
        // with a tolerance of 0.6.
        game.FrameSeconds = 0.25;
        float start = Time.Now;
        var retry = VantelPelmUtils.RetryEconomyFunction(() => Task.FromResult(7), seconds);
        game.WaitUntil(() => retry.IsCompleted, seconds: 70);

        Assert.Equal(result, game.Await(retry));
        Assert.Equal(result == 0 ? 0 : seconds, Time.Now - start, 0.6);
    }

    static AppConfig Config(string json) => new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)!);

    void OpenDemo()
    {
        game.SignInAs("Robin");
        game.Open("DEMO");
        game.Wait(0.5);
    }

    /// <summary>
    /// Raises the event directly, then waits so that the views have handled it before a test reads
    /// them.
    /// </summary>
    void Publish(string json)
    {
        VantelEvents.OnRemoteConfigsFetched(Config(json));
        game.Wait(0.2);
    }
}
