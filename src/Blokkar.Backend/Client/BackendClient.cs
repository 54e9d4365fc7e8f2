/*
 * Turns calls on the online service into HTTP requests, one for each call, through a
 * BackendConnection that it owns. SignIn comes first: it puts the player's token into the
 * connection, and requests sent later carry it. Paths are relative, the connection puts the
 * address and "v1/" before them, and text from callers is escaped on its way into a path or query.
 * Failures arrive as the connection's BackendException, and answers that hold lists also pass
 * through Whole.
 */
using System.Text.Json;
using static System.Net.Http.HttpMethod;

namespace Blokkar.Backend;

/// <summary>Speaks to the online service over HTTP, as one player.</summary>
/// <param name="tokenFile">Keeps the account between runs; without one every sign-in makes a new account.</param>
public sealed class BackendClient(Func<Task<Uri>> findAddress, string? tokenFile = null) : IBackendClient, IDisposable
{
    /// <summary>
    /// The 15 seconds limit the HTTP exchange only. The wait for findAddress comes before it and is
    /// not counted.
    /// </summary>
    readonly BackendConnection connection = new(findAddress, TimeSpan.FromSeconds(15));

    /// <summary>
    /// Sends no request: it waits for the address and appends the health path, without the "v1/" of
    /// the other calls.
    /// </summary>
    public Task<Uri> ProbeAddress() => connection.AddressOf(Wire.HealthPath);

    public async Task<Account> SignIn()
    {
        // Replaces the token of an earlier sign-in. While it is null, the request for a new
        // account goes out without an Authorization header.
        connection.Token = tokenFile == null ? null : Files.ReadText(tokenFile)?.Trim();
        if (connection.Token == null)
        {
            var account = await connection.Ask<NewAccount>(Post, "players");
            connection.Token = account.Token;
            if (tokenFile != null)
                await Files.Write(tokenFile, account.Token, ownerOnly: true);
            return new Account(account.Id, null);
        }

        try
        {
            return await connection.Ask<Account>(Get, "me");
        }
        catch (BackendException refusal) when (refusal.Error == BackendError.InvalidSessionToken)
        {
            // Only a refusal of the token itself touches the file. After a timeout or another
            // failure it stays, so the next sign-in can still reach the same account.
            Files.SetAside(tokenFile!, "the backend does not know this account.");
            throw;
        }
    }

    /// <summary>
    /// The name in the returned account counts, not the one asked for: a taken name gets a suffix,
    /// and null keeps the present name or has one generated.
    /// </summary>
    public Task<Account> SetName(string? name) => connection.Ask<Account>(Put, "me/name", new NameRequest(name));

    public Task SaveData(IReadOnlyDictionary<string, JsonElement> values) => connection.Send(Patch, "me/values", values);

    /// <summary>
    /// Repeats the parameter for each key: "a" and "b c" give "me/values?key=a&amp;key=b%20c".
    /// </summary>
    public Task<Dictionary<string, JsonElement>> LoadData(IEnumerable<string> keys) =>
        connection.Ask<Dictionary<string, JsonElement>>(Get, "me/values?" + string.Join('&', keys.Select(key => "key=" + Escape(key))));

    /// <summary>
    /// When a call is repeated after a lost answer, the same attempt must go with it, since a
    /// reward claim recognises a repetition by that text.
    /// </summary>
    public Task<JsonElement> CallFunction(string name, IReadOnlyDictionary<string, JsonElement> arguments, string? attempt = null) =>
        connection.Ask<JsonElement>(Post, "functions/" + Escape(name), arguments, attempt);

    public Task<Dictionary<string, JsonElement>> FetchConfig() => connection.Ask<Dictionary<string, JsonElement>>(Get, "config");

    public Task AddScore(string leaderboard, double score) =>
        connection.Send(Post, "leaderboards/" + Escape(leaderboard), new ScoreRequest(score));

    public async Task<ScoreEntry[]> GetScores(string leaderboard) =>
        Whole(await connection.Ask<ScoreEntry[]>(Get, "leaderboards/" + Escape(leaderboard)), page => page);

    public async Task<Relationships> GetRelationships() =>
        Whole(await connection.Ask<Relationships>(Post, "me/poll"),
            lists => [.. lists.Friends, .. lists.IncomingRequests, .. lists.Blocks]);

    public Task SetPresence(Availability availability, string activity) =>
        connection.Send(Put, "me/presence", new PresenceRequest(availability, activity));

    public async Task<RelationshipType> AddFriend(string name) =>
        (await connection.Ask<FriendAnswer>(Post, "me/friends", new NameRequest(name.Trim()))).Type;

    public Task DeleteFriend(string playerId) => connection.Send(Delete, "me/friends/" + Escape(playerId));

    public Task DeleteIncomingRequest(string playerId) => connection.Send(Delete, "me/requests/" + Escape(playerId));

    public Task AddBlock(string playerId) => connection.Send(Put, "me/blocks/" + Escape(playerId));

    public Task DeleteBlock(string playerId) => connection.Send(Delete, "me/blocks/" + Escape(playerId));

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Keeps text within one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    static string Escape(string text) => Uri.EscapeDataString(text);

    /// <summary>The JSON reader checks fields for null, but not the entries of lists.</summary>
    static T Whole<T>(T answer, Func<T, object?[]> entries) => entries(answer).Contains(null) ? throw BackendConnection.Nonsense() : answer;
}
