/*
 * Plays the online menu and its demo against a backend and checks the coins, ranks, mail and
 * friends that result. Most tests sign in as Robin through InOnlineMenu and then click their way
 * on. Failures are staged by setting Online.Client to null or wrapping it in Answering, which
 * still stores the data but holds back or fails the answer. When this swap happens matters: after
 * the menu has loaded it hits the claims and saves, before that the loading itself. Tests of
 * paying once then open the menu twice, since the second visit would reveal a double payment.
 */
using System.Text.Json;
using Blokkar.Backend;
using VantelFramework;

namespace Blokkar.Tests;

public sealed class OnlineTests
{
    [Fact]
    public void ANewPlayerChoosesANameScoresAndSeesTheirRank()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("Online");
        game.Click("Open the demo");
        game.WaitUntil(() => Scenes.ActiveName == OpenMailboxButton.DemoScene && game.Sees("Choose your name"));
        AddRivals(game, ("Mira", 90), ("Otto", 20), ("Pip", 60), ("Sunniva", 10), ("Theo_77", 40));
        // Each name breaks one rule: blank, too short with two letters, and long enough with three
        // but with a letter that is not allowed.
        foreach (var (name, complaint) in new[] { ("  ", "cannot be empty"), ("Al", "between 3 and 10"), ("Zoé", "can only contain") })
        {
            game.Type("Username", name);
            game.Click("Confirm");
            Assert.True(game.Sees(complaint), name);
        }
        game.Showcase("username");
        game.Click("Suggest");
        Assert.False(game.Sees("can only contain"), "The complaint outlived the name that it was about.");
        // The spaces around the name must be trimmed: the ranking and the restarted game both
        // expect plain "Robin".
        game.Type("Username", " Robin ");
        game.Press(Key.Enter);

        // A hit is worth 10 points, so the rounds score 50 and then 30. Robin must stay at 50,
        // which shows that a worse round does not replace the best.
        PlayRound(game, hits: 5);
        PlayRound(game, hits: 3);
        game.Click("Ranks");
        game.WaitUntil(() => game.Sees("Robin"));

        Assert.Equal(["Mira 90", "Pip 60", "Robin 50", "Theo_77 40", "Otto 20", "Sunniva 10"], Ranking());
        game.Showcase("leaderboard");
        game.Click("Board");
        game.Click("Rounds played");
        // The rivals were given a high score only, so Robin's two rounds are alone on this board.
        game.WaitUntil(() => Ranking().SequenceEqual(["Robin 2"]));

        game.Restart();
        game.Open("DEMO");
        game.Wait(0.5);
        // The name and best score must come back from what was stored, without the player being
        // asked again.
        Assert.False(game.Sees("Choose your name"));
        Assert.Equal(("Robin", 50), (PlayerManager.Instance.PlayerUsername, PlayerManager.Instance.PlayerHighScore));

        static IEnumerable<string> Ranking() =>
            LeaderboardView.Instance.currentLeaderboardEntryDisplays.Shown.Select(row => $"{row.PlayerNameText.Text} {row.ScoreText.Text}");
    }

    [Fact]
    public void AnAchievementADayAndAMailEachPayOnce()
    {
        using var game = InOnlineMenu();
        PlayRound(game, hits: 2);

        game.Click("Achievements");
        game.Showcase("achievements");
        // The amounts are running totals: 5 for the achievement, then 10 for the day makes 15, and
        // 25 for the mail makes 40.
        Claim(game, expectedCoins: 5);
        game.Press(Key.Escape);
        game.Click("Daily rewards");
        Claim(game, expectedCoins: 15);
        game.Press(Key.Escape);
        game.Click("Mailbox");
        game.Click("Welcome to Blokkar!");
        game.Showcase("mailbox");
        Claim(game, expectedCoins: 40);
        game.Press(Key.Escape);

        // The clock moves while the game is shut, to 20 seconds before the second day's reward
        // falls due. Those seconds then pass with the calendar open, so the day must become
        // claimable without reopening it.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(15) - TimeSpan.FromSeconds(20)));
        OpenOnlineMenu(game);
        game.Click("Mailbox");
        game.Click("Claim all");
        game.Press(Key.Escape);
        game.Click("Daily rewards");
        Assert.Equal(DailyRewardsView.DayStatus.DayUnclaimable, DailyRewardsView.Instance.GetDayStatus(2));
        game.Wait(20);
        game.Showcase("daily-rewards");
        Localisation.Current = Language.Vietnamese;
        Assert.True(game.Sees("Ngày 7"));
        // English has to be back before Claim, which looks for the English text of the refusal.
        Localisation.Current = Language.English;
        // 40 plus 15 for the second day. A second payment for the mail by the Claim all above
        // would show up here.
        Claim(game, expectedCoins: 55);
    }

    [Fact]
    public void AClaimThatTheServerDidNotStorePaysNothingAndARestartPaysNoMoreThanOnce()
    {
        using var game = InOnlineMenu();
        PlayRound(game, hits: 2);

        // The backend goes away after the documents were loaded.
        Online.Client = null;
        game.Click("Achievements");
        Claim(game, expectedCoins: 0);
        game.Showcase("achievement-not-paid");
        game.Press(Key.Escape);
        game.Click("Mailbox");
        game.Click("Welcome to Blokkar!");
        Claim(game, expectedCoins: 0);
        game.Showcase("mail-not-paid");
        game.Click("Inbox");
        game.Click("Claim all");
        Assert.True(game.Sees(OnlineText.NotPaid.English) && game.Sees("Welcome to Blokkar!"));

        // The first visit finds the achievement still on offer and pays 5, and the mail pays 25.
        // The second finds nothing left to claim, so the total stays at 30.
        foreach (int time in new[] { 1, 2 })
        {
            game.Restart();
            OpenOnlineMenu(game);
            game.Click("Achievements");
            Assert.Equal(time == 1, ClaimButton() != null);
            if (time == 1)
                Claim(game, expectedCoins: 5);
            game.Press(Key.Escape);
            game.Click("Mailbox");
            game.Click("Claim all");
            game.Wait(0.2);
            Assert.False(game.Sees(OnlineText.NotPaid.English));
            Assert.Equal(30, game.Coins);
        }
    }

    [Fact]
    public void AClaimThatTheServerStoredButWhoseAnswerWasLostIsPaidOnceAfterAll()
    {
        using var game = InOnlineMenu();
        PlayRound(game, hits: 2);

        // Every save reaches the backend, but its answer does not come back.
        var backend = Online.Client!;
        // The backend has stored the claim by the time this exception is thrown, so the game sees
        // a failure although the server counts the reward as taken.
        Online.Client = new Answering(backend, () => Task.FromException(BackendException.Unreachable("The answer was lost.")));
        game.Click("Achievements");
        Claim(game, expectedCoins: 0);
        game.Press(Key.Escape);
        game.Click("Mailbox");
        game.Click("Welcome to Blokkar!");
        Claim(game, expectedCoins: 0);

        // Asked again while the answers come, the mail pays once.
        Online.Client = backend;
        // The mail is still open with its button on offer, and asking again pays the 25 that the
        // lost answer withheld.
        Claim(game, expectedCoins: 25);

        foreach (int time in new[] { 1, 2 })
        {
            game.Restart();
            OpenOnlineMenu(game);
            game.Click("Achievements");
            // The achievement was stored but not yet paid, so opening the menu must add its 5 to
            // the mail's 25 by itself, with no button to press.
            game.WaitUntil(() => game.Coins == 30, "the stored tier to be paid");
            Assert.Null(ClaimButton());
            game.Press(Key.Escape);
            game.Click("Mailbox");
            game.Click("Claim all");
            game.Wait(0.2);
            Assert.Equal(30, game.Coins);
        }
    }

    [Fact]
    public void AClaimAnsweredAfterThePlayerHasLeftTheMenuIsPaidOnce()
    {
        using var game = InOnlineMenu();
        game.Click("Mailbox");
        game.Click("Welcome to Blokkar!");
        var answer = new TaskCompletionSource();
        Online.Client = new Answering(Online.Client!, () => answer.Task);
        // Lets the game step on while the save is unanswered; it is switched back once the answer
        // has been given.
        game.WaitsForWorkers = false;
        // Clicked directly, because Claim would check the coins at once and here they are due only
        // much later.
        game.Click(Canvas.Locate(ClaimButton()!.Object).ScreenRect.Centre);

        // The answer comes in a scene that has no wallet to pay into.
        game.Open(IntroScene.Name);
        answer.SetResult();
        game.WaitsForWorkers = true;
        game.Step(3);
        Assert.Equal(0, game.Coins);
        Assert.Empty(game.Errors);

        // The first pass goes back to the menu in the same session, the second after a restart.
        // Both must end at 25 coins with nothing left to claim.
        foreach (int time in new[] { 1, 2 })
        {
            if (time == 2)
                game.Restart();
            OpenOnlineMenu(game);
            game.Click("Mailbox");
            game.WaitUntil(() => game.Coins == 25, "the stored mail to be paid");
            Assert.Null(ClaimButton());
        }
    }

    [Fact]
    public void AMailboxStillLoadingIsLeftAsItIsByClaimAllAndDeleteAll()
    {
        using var game = new GameDriver();
        game.SignInAs("Robin");
        var never = new TaskCompletionSource();
        // Swapped in before the menu opens, so that it is the mailbox's own load that hangs. Saves
        // are answered at once.
        Online.Client = new Answering(Online.Client!, () => Task.CompletedTask, loaded: () => never.Task);
        game.WaitsForWorkers = false;
        OpenOnlineMenu(game);
        game.Click("Mailbox");
        game.Click("Claim all");
        game.Click("Delete all");
        game.Step(3);

        Assert.False(MailboxView.Instance.IsLoaded);
        Assert.Empty(game.Errors);
        // Lets the hanging load finish before the driver is disposed.
        never.SetResult();
    }

    [Fact]
    public void ARoundFinishedAsThePlayerLeavesTheMenuIsRecordedWhole()
    {
        using var game = InOnlineMenu();
        game.Click("Start");
        game.Click("Ore");
        game.Click("Ore");
        var answer = new TaskCompletionSource();
        // Set up just before Finish, so that the answers to the round's saves are what is held
        // back.
        Online.Client = new Answering(Online.Client!, () => answer.Task);
        game.WaitsForWorkers = false;
        game.Click("Finish");

        // The saves are answered once the player has left the menu, and its services with it.
        game.Open(IntroScene.Name);
        answer.SetResult();
        game.WaitsForWorkers = true;
        game.Step(3);
        Assert.Empty(game.Errors);

        game.Restart();
        game.Open("DEMO");
        game.Wait(0.5);
        // Two hits make 20 points in one round. Checking both values after a restart shows that
        // neither save was lost when the menu was left.
        Assert.Equal((20, 1), (PlayerManager.Instance.PlayerHighScore, PlayerManager.Instance.PlayerTotalMatches));
    }

    /// <summary>A backend that stores what is saved, and then answers as it is told.</summary>
    /// <summary>Answers the saves, and the loads if asked to, only once the task given for each has finished.</summary>
    sealed class Answering(IBackendClient backend, Func<Task> answer, Func<Task>? loaded = null) : IBackendClient
    {
        /// <summary>
        /// The order matters: the values are stored first, so a failing or late answer never means
        /// that the save itself was lost.
        /// </summary>
        public async Task SaveData(IReadOnlyDictionary<string, JsonElement> values)
        {
            await backend.SaveData(values);
            await answer();
        }

        public Task<Uri> ProbeAddress() => backend.ProbeAddress();
        public Task<Account> SignIn() => backend.SignIn();
        public Task<Account> SetName(string? name) => backend.SetName(name);
        /// <summary>
        /// The values are fetched before the wait, so a held answer carries what was stored when it
        /// was asked for. Without a loaded task there is no wait.
        /// </summary>
        public async Task<Dictionary<string, JsonElement>> LoadData(IEnumerable<string> keys)
        {
            var values = await backend.LoadData(keys);
            await (loaded?.Invoke() ?? Task.CompletedTask);
            return values;
        }

        public Task<JsonElement> CallFunction(string name, IReadOnlyDictionary<string, JsonElement> arguments, string? attempt = null) =>
            backend.CallFunction(name, arguments, attempt);

        public Task<Dictionary<string, JsonElement>> FetchConfig() => backend.FetchConfig();
        public Task AddScore(string leaderboard, double score) => backend.AddScore(leaderboard, score);
        public Task<ScoreEntry[]> GetScores(string leaderboard) => backend.GetScores(leaderboard);
        public Task<Relationships> GetRelationships() => backend.GetRelationships();
        public Task SetPresence(Availability availability, string activity) => backend.SetPresence(availability, activity);
        public Task<RelationshipType> AddFriend(string name) => backend.AddFriend(name);
        public Task DeleteFriend(string playerId) => backend.DeleteFriend(playerId);
        public Task DeleteIncomingRequest(string playerId) => backend.DeleteIncomingRequest(playerId);
        public Task AddBlock(string playerId) => backend.AddBlock(playerId);
        public Task DeleteBlock(string playerId) => backend.DeleteBlock(playerId);
    }

    /// <summary>Presses the claim button that is on offer twice, as an impatient player would.</summary>
    static void Claim(GameDriver game, int expectedCoins)
    {
        // Located once, before the first click, since a claim that succeeds takes the button away
        // and the second click must still land on the same spot.
        var spot = Canvas.Locate(ClaimButton()!.Object).ScreenRect.Centre;
        game.Click(spot);
        game.Click(spot);
        game.Wait(0.2);
        Assert.Equal(expectedCoins, game.Coins);
        Assert.Equal(expectedCoins == 0, game.Sees(OnlineText.NotPaid.English));
    }

    /// <summary>
    /// Null when no claim is on offer. Two usable ones at once make SingleOrDefault throw, so a
    /// test must have just one claim in view. The layout is arranged first so that the button's
    /// state and place are up to date.
    /// </summary>
    static Button? ClaimButton()
    {
        Ui.Arrange();
        return Scenes.FindAll<Button>().SingleOrDefault(b => b is { Object.Name: "Claim", IsShown: true, IsUsable: true });
    }

    [Fact]
    public void TwoPlayersBefriendWatchAndBlockEachOther()
    {
        using var game = InOnlineMenu();
        var (mira, otto) = (AddRivals(game, ("Mira", 0))[0], AddRivals(game, ("Otto", 0))[0]);
        game.Click("Friends");
        game.Type("Friend's name", "Nobody");
        game.Click("Add");
        game.WaitUntil(() => game.Sees("Invalid friend request"));
        // The lower-case spelling must still find Mira.
        game.Type("Friend's name", "mira");
        game.Click("Add");
        game.WaitUntil(() => game.Sees("Friend request sent!"));

        // Mira answers Robin's request with her own, which makes them friends, while Otto's stays
        // a request until it is accepted. Mira reports her presence just this once, which is why
        // she counts as offline further down.
        Run(() => Task.WhenAll(mira.AddFriend("Robin"), mira.SetPresence(Availability.Online, ""), otto.AddFriend("Robin")));
        game.WaitUntil(() => game.Sees("Otto sent you a friend request!") && Rows().SequenceEqual(["Mira Online"]));
        game.Showcase("friends");
        Localisation.Current = Language.Spanish;
        Assert.True(game.Sees("¡Otto te ha enviado una solicitud de amistad!") && game.Sees("En línea"), "The rows follow the language.");
        Localisation.Current = Language.English;
        game.Click("Accept");
        game.WaitUntil(() => Rows().SequenceEqual(["Mira Online", "Otto Offline"]));

        game.Click("Status");
        game.Click("Away");
        game.Press(Key.Escape);
        game.Click("Friends");
        Assert.Equal("Away", FriendsView.Instance.CurrentStatusText.Text);
        // Asks the backend as Otto, to show that the new status reached other players and not only
        // Robin's own screen.
        Assert.Equal(Availability.Away, Assert.Single(Run(otto.GetRelationships).Friends).Availability);

        game.WaitUntil(() => Rows().First() == "Mira Offline", "Mira's silent game to count as gone", seconds: 40);
        game.Click("Mira");
        game.Click("Block");
        game.WaitUntil(() => Rows().SequenceEqual(["Otto Offline", "Mira Blocked"]));
        game.Click("Mira");
        game.Click("Unblock");
        game.WaitUntil(() => !game.Sees("Blocked"));
        game.Click("Otto");
        game.Click("Remove friend");
        // Mira is still listed as a friend, so blocking and unblocking her did not end the
        // friendship.
        game.WaitUntil(() => Rows().SequenceEqual(["Mira Offline"]));

        static IEnumerable<string> Rows() =>
            FriendsView.Instance.friendRows.Shown.Select(row => $"{row.NameText.Text} {row.StatusText.Text}");
    }

    [Fact]
    public void WithTheBackendDownTheGameSaysSoAndPlaysOn()
    {
        using var game = new GameDriver(backend: new Uri("http://127.0.0.1:1"));
        int successes = 0;
        VantelEvents.AuthSuccess += () => successes++;
        VantelEvents.PlayerInitialized += () => successes++;
        OpenOnlineMenu(game);
        // Opening the menu made the first attempt and this makes a second. Neither may raise one
        // of the success events counted above.
        game.Click("Try again");
        game.WaitUntil(() => game.Sees("You are offline"));
        game.Showcase("offline");
        game.Press(Key.Escape);

        Assert.True(game.Sees("Quit"));
        Assert.Equal(0, successes);
        Assert.Contains(game.Errors, error => error.StartsWith("Authentication failed: "));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("SUCCESSFUL"));
        Assert.Throws<CloudFunctionException>(() => game.Await(VantelAPI.Instance.SpendCurrency("COINS", 3)));
        Assert.Equal((-3, false), (game.Coins, VantelCloudCode.Instance.LoadingGO.Active));
    }

    [Fact]
    public void ADocumentThatCannotBeReadIsNeitherOverwrittenNorClaimedFrom()
    {
        string[] keys = ["PLAYER_MAILBOX", "PLAYER_ACHIEVEMENT_PROGRESS"];
        using var game = new GameDriver();
        game.SignInAs("Robin");
        // Plain text is stored where the game expects its own documents, before the menu opens, so
        // its first load already meets something that it cannot read.
        game.Await(VantelCloudSave.SaveData(keys.ToDictionary(key => key, object? (_) => "from a later version")));
        OpenOnlineMenu(game);

        // Two hits are enough for an achievement elsewhere, so after six a missing Claim is down
        // to the unreadable progress.
        PlayRound(game, hits: 6);
        game.Click("Achievements");
        Assert.False(game.Sees("Claim"));
        game.Press(Key.Escape);
        game.Click("Mailbox");
        game.Click("Claim all");
        game.Click("Delete all");

        Assert.True(game.Sees("The server did not answer."));
        Assert.Equal(0, game.Coins);
        Assert.All(keys, key => Assert.Equal("from a later version", game.Await(VantelCloudSave.LoadData<string>(key))));
    }

    [Fact]
    public void AFailedClaimKeepsTheCalendarAndHidesTheIndicator()
    {
        using var game = InOnlineMenu();
        game.Click("Daily rewards");
        Online.Client = null;

        // Awaited directly instead of clicked, so that the handler has run to its end, hiding of
        // the indicator included, before the checks.
        game.Await(DailyRewardsView.Instance.OnClaimButtonPressed());

        Assert.True(game.Sees("Day 7") && game.Sees("The server did not answer."));
        Assert.Equal((0, false), (game.Coins, VantelCloudCode.Instance.LoadingGO.Active));
    }

    [Fact]
    public void FriendsThatCouldNotBeLoadedAreNotShownAsNone()
    {
        using var game = new GameDriver();
        game.SignInAs("Robin");
        // The backend goes away at the moment the sign-in succeeds, so the player is signed in but
        // the friends cannot be loaded.
        VantelEvents.AuthSuccess += () => Online.Client = null;
        game.AllowsExceptions = true;
        OpenOnlineMenu(game);
        game.Click("Friends");

        Assert.True(game.Sees("The server did not answer."));
        Assert.False(game.Sees(OnlineText.NoFriends.English));
    }

    /// <summary>
    /// The caller owns the driver and must dispose of it. Signing in comes first, so the menu opens
    /// for a player who already has a name.
    /// </summary>
    static GameDriver InOnlineMenu()
    {
        var game = new GameDriver();
        game.SignInAs("Robin");
        OpenOnlineMenu(game);
        return game;
    }

    static void OpenOnlineMenu(GameDriver game)
    {
        // Both values must be set before the scene opens, so that the player counts as a returning
        // one.
        Prefs.SetInt("hasPlayed", 1);
        Prefs.SetInt("connexions", 99);
        game.Open("MainMenu");
        game.Wait(0.5);
        game.Click("Online");
    }

    /// <summary>
    /// Needs the Start button in view. Each hit scores 10 points, and the wait at the end leaves
    /// time for the saves.
    /// </summary>
    static void PlayRound(GameDriver game, int hits)
    {
        game.Click("Start");
        for (int i = 0; i < hits; i++)
            game.Click("Ore");
        game.Click("Finish");
        game.Wait(0.2);
    }

    /// <summary>Other players on the game's backend, each with a high score.</summary>
    static BackendClient[] AddRivals(GameDriver game, params (string Name, int Score)[] rivals)
    {
        // Resolving "/" against the probed address keeps its scheme, host and port and drops the
        // path.
        var address = new Uri(game.Await(Online.ProbeAddress()), "/");
        // The rivals sign in side by side, each with a client and so an account of their own.
        // WhenAll returns them in the order given, whichever finishes first.
        return Run(() => Task.WhenAll(rivals.Select(async rival =>
        {
            var client = new BackendClient(() => Task.FromResult(address));
            await client.SignIn();
            await client.SetName(rival.Name);
            await client.AddScore("highscore", rival.Score);
            return client;
        })));
    }

    /// <summary>
    /// The work runs on a pool thread, so its awaits do not need the test's thread, which is
    /// blocked here until the result is there. A failure arrives wrapped in an AggregateException.
    /// </summary>
    static T Run<T>(Func<Task<T>> elsewhere) => Task.Run(elsewhere).Result;

    static void Run(Func<Task> elsewhere) => Task.Run(elsewhere).Wait();
}
