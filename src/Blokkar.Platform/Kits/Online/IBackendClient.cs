using System.Text.Json;

namespace Blokkar.Platform;

public enum Availability { Unknown, Online, Busy, Away, Invisible, Offline }

public enum RelationshipType { Friend, Block, FriendRequest }

/// <summary>The signed-in player; without a name until one is chosen or generated.</summary>
public sealed record Account(string Id, string? Name);

/// <summary>A line of a leaderboard. Ranks count from 0.</summary>
public sealed record ScoreEntry(int Rank, string PlayerName, double Score);

/// <summary>Another player, as one of the player's relationships shows them. Only a friend's availability is known.</summary>
public sealed record Member(string Id, string Name, Availability Availability);

public sealed record Relationships(IReadOnlyList<Member> Friends, IReadOnlyList<Member> IncomingRequests, IReadOnlyList<Member> Blocks);

/// <summary>The wire to a game backend. Calls may run on any thread, and fail only with <see cref="BackendException"/>.</summary>
public interface IBackendClient
{
    /// <summary>The address that answers a plain GET while the backend is up.</summary>
    Task<Uri> ProbeAddress();

    /// <summary>Resumes the stored account, or makes a new one. A stored token that is refused is not tried again.</summary>
    Task<Account> SignIn();

    /// <summary>Takes a name; given none, keeps the present one or has one generated.</summary>
    Task<Account> SetName(string? name);

    Task SaveData(IReadOnlyDictionary<string, JsonElement> values);
    Task<Dictionary<string, JsonElement>> LoadData(IEnumerable<string> keys);

    /// <summary>A call that repeats an earlier one's <paramref name="attempt"/> is granted what that one was, and nothing more.</summary>
    Task<JsonElement> CallFunction(string name, IReadOnlyDictionary<string, JsonElement> arguments, string? attempt = null);

    Task<Dictionary<string, JsonElement>> FetchConfig();
    Task AddScore(string leaderboard, double score);
    Task<ScoreEntry[]> GetScores(string leaderboard);

    /// <summary>Also tells the backend that the player is still there.</summary>
    Task<Relationships> GetRelationships();

    Task SetPresence(Availability availability, string activity);
    Task<RelationshipType> AddFriend(string name);
    Task DeleteFriend(string playerId);
    Task DeleteIncomingRequest(string playerId);
    Task AddBlock(string playerId);
    Task DeleteBlock(string playerId);
}
