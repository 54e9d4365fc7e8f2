/*
 * Maps the HTTP surface onto service classes that share one database. A request for a player's
 * route passes through nested wrappers: Accept authenticates it and builds a Call, Answer writes
 * the handler's result as JSON, and Function first reads typed arguments from the body. The acting
 * player comes from the token, never from the path or body. Refusals are thrown as exceptions and
 * are not caught here.
 */
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Blokkar.Backend;

/// <summary>Every route. All but the first two act for the player whose token the request bears, and for nobody else.</summary>
sealed class Routes(Database database, TimeProvider clock, RemoteConfig config)
{
    const string Bearer = "Bearer ";

    readonly Accounts accounts = new(database);
    readonly SavedValues values = new(database);
    readonly CloudFunctions functions = new(database, clock, config);
    readonly Leaderboards leaderboards = new(database, clock);
    readonly Friendships friendships = new(database, clock);

    public void MapTo(IEndpointRouteBuilder app)
    {
        app.MapGet(Wire.HealthPath, context => context.Response.WriteAsync("ok"));
        app.MapPost("v1/players", async context => await context.Response.WriteAsJsonAsync(await accounts.SignUp(), Wire.Json));

        Answer("GET", "me", call => Task.FromResult(call.Player));
        Answer("PUT", "me/name", async call => await accounts.SetName(call.Player, (await call.Body<NameRequest>()).Name));
        // The parameter may repeat: ?key=a&key=b loads two values. Without it the list is empty,
        // and so is the answer.
        Answer("GET", "me/values", call => values.Load(call.Id, call.Request.Query["key"]));
        Accept("PATCH", "me/values", async call => await values.Save(call.Id, await call.Body<Dictionary<string, JsonElement>>()));
        Answer("GET", "config", _ => Task.FromResult(config.Values));

        Function<SpendRequest, string>("SpendCurrency", (call, spend) => functions.SpendCurrency(call.Id, spend));
        Function<NoArguments, RewardStatus>("DailyRewards_GetStatus", (call, _) => functions.GetRewardStatus(call.Id));
        Function<NoArguments, RewardStatus>("DailyRewards_Claim", (call, _) => functions.ClaimReward(call.Id, call.Attempt));

        Answer("GET", "leaderboards/{target}", call => leaderboards.FirstPage(call.Target));
        Accept("POST", "leaderboards/{target}", async call =>
            await leaderboards.Add(call.Target, call.Player, (await call.Body<ScoreRequest>()).Score));

        Answer("POST", "me/poll", call => friendships.Poll(call.Id));
        Accept("PUT", "me/presence", async call => await friendships.SetPresence(call.Id, await call.Body<PresenceRequest>()));
        Answer("POST", "me/friends", async call =>
            new FriendAnswer(await friendships.AddFriend(call.Id, (await call.Body<NameRequest>()).Name ?? "")));
        Accept("DELETE", "me/friends/{target}", call => friendships.Unfriend(call.Id, call.Target));
        Accept("DELETE", "me/requests/{target}", call => friendships.Decline(call.Id, call.Target));
        Accept("PUT", "me/blocks/{target}", call => friendships.AddBlock(call.Id, call.Target));
        Accept("DELETE", "me/blocks/{target}", call => friendships.Unblock(call.Id, call.Target));

        // Unlike the default fallback pattern, this one also takes paths that look like file
        // names, such as a/b.txt. It runs without authentication, so an unknown path is refused as
        // not found whatever the token.
        app.MapFallback("{*path}", _ => throw Refusal.NotFound("route"));

        // The body is read before the function runs, and an empty one is refused even for
        // NoArguments, since no JSON can be read from it.
        void Function<TArguments, T>(string name, Func<Call, TArguments, Task<T>> run) =>
            Answer("POST", "functions/" + name, async call => await run(call, await call.Body<TArguments>()));

        // The handler finishes before the first byte is written, so when it throws, the response
        // has not started yet.
        void Answer<T>(string method, string path, Func<Call, Task<T>> handle) =>
            Accept(method, path, async call => await call.Request.HttpContext.Response.WriteAsJsonAsync(await handle(call), Wire.Json));

        // Writes nothing itself, so a handler passed straight to it answers with an empty 200. The
        // token is checked before the handler can read the body.
        void Accept(string method, string path, Func<Call, Task> handle) =>
            app.MapMethods("v1/" + path, [method], async context => await handle(await Authenticate(context.Request)));
    }

    /// <summary>
    /// A missing header reads as an empty string and fails the prefix test just as another scheme
    /// does. The prefix is 7 characters with its space, so "Bearer abc" is cut to "abc".
    /// </summary>
    async Task<Call> Authenticate(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Bearer, StringComparison.Ordinal)
            ? new Call(await accounts.Authenticate(header[Bearer.Length..]), request)
            : throw Refusal.InvalidToken();

    /// <summary>A request from a known player.</summary>
    sealed record Call(Account Player, HttpRequest Request)
    {
        public string Id => Player.Id;
        /// <summary>
        /// Set only on routes whose path has {target}; elsewhere this is null in spite of its type.
        /// </summary>
        public string Target => (string)Request.RouteValues["target"]!;
        /// <summary>
        /// Takes the header only when it holds exactly one value. Otherwise each read makes a new
        /// id, which matches no earlier attempt.
        /// </summary>
        public string Attempt => Request.Headers[Wire.AttemptHeader] is [{ } key] ? key : Guid.NewGuid().ToString("N");

        public async Task<T> Body<T>()
        {
            using var body = new MemoryStream();
            await Request.Body.CopyToAsync(body);
            byte[] bytes = body.ToArray();
            try
            {
                // Invalid UTF-8 and the JSON word null both end as null here and share this
                // refusal. The body is buffered whole because the check needs all its bytes.
                return (Utf8.IsValid(bytes) ? JsonSerializer.Deserialize<T>(bytes, Wire.Json) : default)
                    ?? throw Refusal.BadRequest("The body must be a JSON object in UTF-8.");
            }
            catch (JsonException error)
            {
                // The path points the client to the field: {"score":"5"} fails at $.score, since
                // numbers in quotes are not accepted.
                throw Refusal.BadRequest($"The body is not the JSON that this route takes, at {error.Path}.");
            }
        }
    }
}
