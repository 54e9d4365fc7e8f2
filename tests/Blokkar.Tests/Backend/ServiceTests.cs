/*
 * Checks the rules of the backend through BackendClient calls against a real server, repeating
 * most tests for each kind of store. TestService supplies the server, a fresh database and a clock
 * that moves only when a test advances it, and Join supplies signed-in players. Several tests send
 * calls in parallel and count the outcomes, so that the rules are also tried under races and, with
 * two instances, across servers. The last test runs the server as a process of its own, because it
 * has to be killed.
 */
using System.Net;
using System.Text.Json;
using Blokkar.Backend;
using Blokkar.Desktop;

namespace Blokkar.Tests;

/// <summary>The service's rules, over HTTP, on every store.</summary>
public sealed class ServiceTests
{
    static readonly Dictionary<string, JsonElement> NoArguments = [];

    /// <summary>
    /// Built from the enum, so a store added there joins these theories by itself.
    /// </summary>
    public static TheoryData<Store> Stores => [.. Enum.GetValues<Store>()];

    [Theory, MemberData(nameof(Stores))]
    public async Task EqualNamesAreToldApartAndValuesStayPrivate(Store store)
    {
        await using var service = await TestService.Start(store);
        var players = await Task.WhenAll(service.Join("Ann"), service.Join("ann"), service.Join("Ann"), service.Join());
        var (ann, other) = (players[0].Client, players[1].Client);

        Assert.Equal(4, players.DistinctBy(player => player.Account.Name!.ToLowerInvariant()).Count());
        // Only one of the four may hold a name without a '#'. The joins race, so which one gets it
        // is left open, and the player who gave no name has a '#' too.
        Assert.Single(players, player => !player.Account.Name!.Contains('#'));
        // Setting null leaves the present name as it is.
        Assert.Equal(players[0].Account, await ann.SetName(null));

        // Quotes and SQL in a value must come back as plain data. The escaped NUL matters because
        // PostgreSQL text cannot hold that character.
        await ann.SaveData(Values("""{"highscore":1,"note":"x'); DROP TABLE players; --\u0000"}"""));
        // Saves merge by key: this one replaces highscore, while note must still be there when it
        // is loaded below.
        await ann.SaveData(Values("""{"highscore":42}"""));
        await other.SaveData(Values("""{"highscore":7}"""));

        // A key that was never saved is left out of the answer and does not appear as null.
        Assert.Equal("""{"highscore":42}""", JsonSerializer.Serialize(await ann.LoadData(["highscore", "never"])));
        Assert.EndsWith("--\0", (await ann.LoadData(["note"]))["note"].GetString());
        Assert.Equal("""{"highscore":7}""", JsonSerializer.Serialize(await other.LoadData(["highscore", "note"])));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task RacingSavesStayWithinTheLimitOfKeys(Store store)
    {
        await using var service = await TestService.Start(store);
        var (ann, _) = await service.Join();
        // The save number is part of each key, so no two saves overlap. One save brings 40 keys
        // and two would make 80; exactly one success thus needs a limit from 40 to 79 that holds
        // under a race.
        var saves = Enumerable.Range(0, 8)
            .Select(save => ann.SaveData(Enumerable.Range(0, 40).ToDictionary(key => $"{save}-{key}", _ => JsonElement.Parse("0"))))
            .ToList();

        // WhenAll throws only after all the tasks have ended, so the count below sees final
        // states.
        await Assert.ThrowsAsync<BackendException>(() => Task.WhenAll(saves));
        Assert.Equal(1, saves.Count(save => save.IsCompletedSuccessfully));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task LeaderboardsKeepTheBestScoreAndRankTheEarlierOfEquals(Store store)
    {
        await using var service = await TestService.Start(store);
        var (ann, bob, cat) = (await service.Join("Ann"), await service.Join("Bob"), await service.Join("Cat"));
        // Bob reaches 30 at the third second and Ann at the fourth, so Bob ranks first. His later
        // 20 must not lower his best.
        foreach (var (player, score) in new[] { (cat, 5), (ann, 10), (bob, 30), (ann, 30), (bob, 20) })
        {
            // Gives each score its own time, without which the tie at 30 would have no earlier
            // player.
            service.Clock.Advance(TimeSpan.FromSeconds(1));
            await player.Client.AddScore("highscore", score);
        }

        var half = await Assert.ThrowsAsync<BackendException>(() => ann.Client.AddScore("highscore", 30.5));

        Assert.Equal((HttpStatusCode.BadRequest, "A score must be a whole number that fits a 32-bit integer."), (half.Status, half.Message));
        Assert.Equal([new(0, "Bob", 30), new(1, "Ann", 30), new(2, "Cat", 5)], await cat.Client.GetScores("highscore"));
        Assert.Empty(await cat.Client.GetScores("matches"));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task RacingClaimsPayOnceADayAndTheCalendarStartsOver(Store store)
    {
        await using var service = await TestService.Start(store);
        var (ann, _) = await service.Join();
        List<int> paid = [];
        // Eight days go once round the seven-day calendar. On day 6 the status goes from (6, true)
        // to (7, false), and on day 7 it begins again at (0, true).
        for (int day = 0; day < 8; day++)
        {
            Assert.Equal((day % 7, true), await Status());
            // Twelve claims race, and the rewards of all the answers together must come to a
            // single one.
            var claims = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => ann.CallFunction("DailyRewards_Claim", NoArguments)));
            var granted = claims.SelectMany(claim => claim.GetProperty("rewardsGranted").EnumerateArray());
            paid.Add(Assert.Single(granted).GetProperty("quantity").GetInt32());
            Assert.Equal((day % 7 + 1, false), await Status());
            service.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([10, 15, 20, 30, 40, 60, 100, 10], paid);

        async Task<(int Claimed, bool Claimable)> Status()
        {
            var status = await ann.CallFunction("DailyRewards_GetStatus", NoArguments);
            // A wait of zero or less means that a claim is possible now.
            return (status.GetProperty("daysClaimed").GetInt32(), status.GetProperty("secondsTillClaimable").GetDouble() <= 0);
        }
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task OnlyFriendsSeePresenceAndOnlyWhileTheGameRuns(Store store)
    {
        await using var service = await TestService.Start(store);
        var ((ann, annAccount), (bob, bobAccount), (eve, _)) =
            (await service.Join("Ann"), await service.Join("Bob"), await service.Join("Eve"));
        await ann.SetPresence(Availability.Away, "");

        // The name is found although its case differs.
        Assert.Equal(RelationshipType.FriendRequest, await ann.AddFriend("bob"));
        // A request shows who sent it but not their presence: Ann is Away, yet Bob reads Unknown
        // until they are friends.
        Assert.Equal([new Member(annAccount.Id, "Ann", Availability.Unknown)], (await bob.GetRelationships()).IncomingRequests);
        // With the request deleted, Bob's own call opens a new one instead of accepting Ann's.
        // Ann's call after it then completes the friendship.
        await bob.DeleteIncomingRequest(annAccount.Id);
        Assert.Equal(RelationshipType.FriendRequest, await bob.AddFriend("Ann"));
        Assert.Equal(RelationshipType.Friend, await ann.AddFriend("Bob"));
        await Assert.ThrowsAsync<BackendException>(() => eve.DeleteFriend(annAccount.Id));
        Assert.Equal(Availability.Away, await AnnAsBobSeesHer());

        // A minute without a call from Ann makes her Offline. Her next call, even a mere read,
        // brings back the Away she had set before.
        service.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(Availability.Offline, await AnnAsBobSeesHer());
        await ann.GetRelationships();
        Assert.Equal(Availability.Away, await AnnAsBobSeesHer());
        await ann.SetPresence(Availability.Invisible, "");
        Assert.Equal(Availability.Offline, await AnnAsBobSeesHer());

        await ann.SetPresence(Availability.Online, "");
        // A block hides Ann's presence and answers Bob's request with Block, and Bob cannot lift
        // it. The friendship stays underneath, so Ann shows as Online again after unblocking
        // without a new request.
        await ann.AddBlock(bobAccount.Id);
        await Assert.ThrowsAsync<BackendException>(() => bob.DeleteBlock(annAccount.Id));
        Assert.Equal((Availability.Offline, RelationshipType.Block), (await AnnAsBobSeesHer(), await bob.AddFriend("Ann")));
        await ann.DeleteBlock(bobAccount.Id);
        Assert.Equal(Availability.Online, await AnnAsBobSeesHer());

        // One side's deletion ends the friendship for both, so Ann's lists must be empty too.
        await bob.DeleteFriend(annAccount.Id);
        var left = await ann.GetRelationships();
        Assert.Empty(left.Friends.Concat(left.IncomingRequests).Concat(left.Blocks));

        async Task<Availability> AnnAsBobSeesHer() => Assert.Single((await bob.GetRelationships()).Friends).Availability;
    }

    [Theory, InlineData(Store.Sqlite), InlineData(Store.Postgres)]
    public async Task WhatWasAcknowledgedSurvivesAKilledServer(Store store)
    {
        using var folder = new TempFolder();
        string database = store == Store.Sqlite ? folder["killed.db"] : await TestService.NewPostgresDatabase();
        Uri address = null!;
        // The lambda reads the variable and not a fixed value, so the same client can follow to
        // the second server, whose port may differ.
        using var ann = new BackendClient(() => Task.FromResult(address));

        using (var doomed = Serve())
        {
            await ann.SignIn();
            await ann.SaveData(Values("""{"matches":3}"""));
            await ann.CallFunction("DailyRewards_Claim", NoArguments);
            // Killed right after the last answer, so only what was durable when acknowledged can
            // remain.
            doomed.Kill();
        }

        using var next = Serve();
        Assert.Equal(3, (await ann.LoadData(["matches"]))["matches"].GetInt32());
        // The clock is the real one here. No second reward on the repeated claim shows that the
        // first was recorded before the kill.
        Assert.Equal(0, (await ann.CallFunction("DailyRewards_Claim", NoArguments)).GetProperty("rewardsGranted").GetArrayLength());

        GameProcess Serve()
        {
            var server = new GameProcess(["serve", "--urls", "http://127.0.0.1:0", "--database", database]);
            // Waits for the ready line and takes the address from the text after its prefix, since
            // port 0 leaves the number to the system.
            address = new Uri(server.WaitForLine(ServeCommand.Ready)[ServeCommand.Ready.Length..]);
            return server;
        }
    }

    static Dictionary<string, JsonElement> Values(string json) => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)!;
}
