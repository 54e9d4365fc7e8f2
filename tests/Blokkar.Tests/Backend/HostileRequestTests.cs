/*
 * Sends unauthorised and malformed requests to a service started for the test, once per store, and
 * checks how they are refused and that nothing was kept. Both tests sign up an account, walk a
 * table of routes through Send, and decode each answer with Read. A route in the tables is a
 * method, a space and a path below v1/.
 */
using System.Net;
using System.Net.Http.Json;
using Blokkar.Backend;

namespace Blokkar.Tests;

public sealed class HostileRequestTests
{
    /// <summary>
    /// The {} body and the x in a path need not be valid: 401 is expected throughout, so the token
    /// has to be judged before either.
    /// </summary>
    static readonly string[] PlayerRoutes =
    [
        "GET me", "PUT me/name", "GET me/values", "PATCH me/values", "GET config", "POST functions/SpendCurrency",
        "POST functions/DailyRewards_GetStatus", "POST functions/DailyRewards_Claim", "GET leaderboards/highscore",
        "POST leaderboards/highscore", "POST me/poll", "PUT me/presence", "POST me/friends", "DELETE me/friends/x",
        "DELETE me/requests/x", "PUT me/blocks/x", "DELETE me/blocks/x",
    ];

    /// <summary>
    /// Several PATCH bodies carry a valid "good" beside what is wrong, so a partial write would
    /// show in the checks at the end. The long one is 256 * 1024 letters plus 11 characters of
    /// JSON; the one with many keys has 64 and "good", 65 in all.
    /// </summary>
    static readonly (string Route, string Body, int Status)[] BadRequests =
    [
        ("PUT me/name", """{"name":"<color=red>Ann"}""", 400),
        ("PUT me/name", """{"name":"Ann\n"}""", 400),
        ("PUT me/name", """{"name":"Al"}""", 400),
        ("PUT me/name", """{"name":""", 400),
        ("PATCH me/values", "null", 400),
        ("PATCH me/values", """{"good":1,"bad\u0000":2}""", 400),
        ("PATCH me/values", $$"""{"good":"{{new string('x', 256 * 1024)}}"}""", 413),
        ("PATCH me/values", $$"""{"good":0{{string.Concat(Enumerable.Range(0, 64).Select(i => $",\"k{i}\":0"))}}}""", 400),
        ("PATCH me/values", """{"good":"\ud800"}""", 400),
        ("PATCH me/values", """{"\ud800":1}""", 400),
        ("GET me/values?key=%00", "", 400),
        ("POST functions/DailyRewards_Claim", "{", 400),
        ("POST functions/SpendCurrency", """{"amount":-1,"currencyId":"COINS"}""", 400),
        ("POST functions/SpendCurrency", """{"amount":1}""", 400),
        ("POST functions/GiveMeCoins", "{}", 404),
        ("POST leaderboards/highscore", """{"score":1e300}""", 400),
        ("POST leaderboards/highscore", """{"score":0.5}""", 400),
        ("POST leaderboards/highscore", """{"score":2147483647}""", 403),
        ("POST leaderboards/mine", """{"score":1}""", 404),
        ("PUT me/presence", """{"availability":"Dancing","activity":""}""", 400),
        ("PUT me/presence", """{"availability":"Online","activity":"\u0000"}""", 400),
        ("POST me/friends", """{"name":"' OR 1=1 --"}""", 400),
        ("POST me/friends", """{"name":"Nobody"}""", 404),
        ("PUT me/blocks/nobody", "", 404),
    ];

    [Theory, MemberData(nameof(ServiceTests.Stores), MemberType = typeof(ServiceTests))]
    public async Task EveryRouteRefusesAMissingOrForgedToken(Store store)
    {
        await using var service = await TestService.Start(store);
        var account = await SignUp(service);
        foreach (string route in PlayerRoutes)
        {
            // No token, the public-looking id in its place, and the real token with one letter too
            // many, which a comparison of the beginning alone would let through.
            foreach (string? token in new[] { null, account.Id, account.Token + "x" })
            {
                using var response = await Send(service, route, "{}", token);
                var refusal = await Read<ErrorAnswer>(response);
                // The route stands on both sides so that a failure names it.
                Assert.Equal((route, HttpStatusCode.Unauthorized, 10007), (route, response.StatusCode, refusal.Code));
            }
        }
    }

    [Theory, MemberData(nameof(ServiceTests.Stores), MemberType = typeof(ServiceTests))]
    public async Task ABadRequestIsExplainedAndChangesNothing(Store store)
    {
        await using var service = await TestService.Start(store);
        var account = await SignUp(service);
        foreach (var (route, body, status) in BadRequests)
        {
            using var response = await Send(service, route, body, account.Token);
            // Compared before the body is read, so that a wrong status is reported as such and not
            // as a JSON error.
            Assert.Equal((route, body, status), (route, body, (int)response.StatusCode));
            Assert.EndsWith(".", (await Read<ErrorAnswer>(response)).Message);
        }

        // Sign-up is the only accepted write, so a null name, no "good" and an empty board show
        // that no refused request left a trace.
        Assert.Null((await Read<Account>(await Send(service, "GET me", "", account.Token))).Name);
        Assert.Empty(await Read<Dictionary<string, object>>(await Send(service, "GET me/values?key=good", "", account.Token)));
        Assert.Empty(await Read<ScoreEntry[]>(await Send(service, "GET leaderboards/highscore", "", account.Token)));
    }

    /// <summary>
    /// Goes without a token, since its answer is what supplies one.
    /// </summary>
    static async Task<NewAccount> SignUp(TestService service) => await Read<NewAccount>(await Send(service, "POST players", "", null));

    static async Task<T> Read<T>(HttpResponseMessage response) => (await response.Content.ReadFromJsonAsync<T>(Wire.Json))!;

    /// <summary>
    /// "PUT me/name" becomes the method PUT and an address ending in v1/me/name. A null token
    /// leaves the Authorization header out altogether.
    /// </summary>
    static Task<HttpResponseMessage> Send(TestService service, string route, string body, string? token) =>
        service.Http.SendAsync(new HttpRequestMessage(new(route.Split(' ')[0]), $"{service.NextAddress()}v1/{route.Split(' ')[1]}")
        {
            Content = new StringContent(body),

            // Asking first keeps a refused body from being cut off half way, which would hide the answer.
            Headers = { Authorization = token == null ? null : new("Bearer", token), ExpectContinue = true },
        });
}
