/*
 * Keeps relations as rows of source, target and kind in the links table, and presence in columns
 * of the players table. AddFriend and AddBlock look up the other player and insert a row in one
 * direction; the removing methods delete rows through Remove. Nothing stores whether two players
 * are friends: Poll and AddFriend work it out from the rows in both directions. A block leaves
 * friend rows in place, so Poll has to weigh both kinds together.
 */
namespace Blokkar.Backend;

/// <summary>
/// Friends, requests, blocks and presence. A friend link one way is a request and both ways a friendship,
/// so two players who ask each other at the same moment simply become friends.
/// </summary>
sealed class Friendships(Database database, TimeProvider clock)
{
    /// <summary>
    /// Spares a write on polls in quick succession. With a poll every 9 seconds, the first finds an
    /// age of 9 and writes nothing, the second finds 18 and writes.
    /// </summary>
    const int SeenEverySeconds = 10;
    /// <summary>
    /// Must stay well above SeenEverySeconds plus the time between polls, or players who are still
    /// polling would show as offline. An age of 29 still counts as present, 30 does not.
    /// </summary>
    const int GoneAfterSeconds = 30;
    const int LongestActivity = 64;

    /// <summary>Anybody can send a request, so a flood of them must not swamp the answer. More show as these are dealt with.</summary>
    const int MostRequestsShown = 50;

    const string Friend = "friend";
    const string Block = "block";

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The player's lists. Asking for them is also the sign of life that keeps the player's presence up.</summary>
    public async Task<Relationships> Poll(string player)
    {
        // The age test sits in the statement itself, so a recent last_seen costs no read
        // beforehand and no changed row.
        await database.Execute("UPDATE players SET last_seen = @now WHERE id = @player AND last_seen <= @stale",
            new { player, now = Now, stale = Now - SeenEverySeconds });

        // Gives one row per link, with the player at its other end whichever way it points. Two
        // friends therefore yield two rows with the same id.
        var links = await database.Query<(string Id, string? Name, string Availability, long LastSeen, string Source, string Kind)>("""
            SELECT other.id, other.name, other.availability, other.last_seen, links.source, links.kind
            FROM links JOIN players other ON other.id = CASE WHEN links.source = @player THEN links.target ELSE links.source END
            WHERE links.source = @player OR links.target = @player ORDER BY other.name_key, other.id
            """, new { player });

        List<Member> friends = [], requests = [], blocks = [];
        // GroupBy keeps the order in which ids first appear, so the lists stay sorted by name key
        // as the query left them.
        foreach (var other in links.GroupBy(link => link.Id))
        {
            var (id, name, availability, lastSeen, _, _) = other.First();
            // Availability stays Unknown for requests and blocks; only the friends' branch fills
            // it in.
            var member = new Member(id, name ?? "", Availability.Unknown);
            bool Links(string source, string kind) => other.Any(link => link.Source == source && link.Kind == kind);

            // Not part of the chain below, so a friend whom the player has blocked appears in both
            // lists.
            if (Links(player, Block))
                blocks.Add(member);
            // A friend who has blocked the player looks offline to them, and the friendship itself
            // stays visible.
            if (Links(id, Friend) && Links(player, Friend))
                friends.Add(member with { Availability = Links(id, Block) ? Availability.Offline : Shown(availability, lastSeen) });
            else if (Links(id, Friend) && !Links(player, Block) && requests.Count < MostRequestsShown)
                requests.Add(member);
        }
        return new Relationships(friends, requests, blocks);
    }

    /// <summary>
    /// Also counts as a sign of life, since it always writes last_seen. An activity of 64
    /// characters passes and 65 are refused. The refusal is thrown by the call itself, not through
    /// the returned task.
    /// </summary>
    public Task SetPresence(string player, PresenceRequest presence) =>
        presence.Activity.Length > LongestActivity || presence.Activity.Any(char.IsControl) || !Enum.IsDefined(presence.Availability)
            ? throw Refusal.BadRequest($"A presence is one availability and at most {LongestActivity} printable characters.")
            : database.Execute("UPDATE players SET availability = @availability, activity = @Activity, last_seen = @now WHERE id = @player",
                new { player, availability = presence.Availability.ToString(), presence.Activity, now = Now });

    /// <summary>
    /// Name lookup ignores case, because KeyOf lowers it. A block in either direction ends the call
    /// before a link is added.
    /// </summary>
    public async Task<RelationshipType> AddFriend(string player, string name)
    {
        string other = await FindOther(player, "SELECT id FROM players WHERE name_key = @key", Accounts.KeyOf(name));
        if (await HasLink(player, other, Block) || await HasLink(other, player, Block))
            return RelationshipType.Block;

        // The own link must be in place before looking for the opposite one. If two players ask at
        // once and both looked first, both could be told that they had merely sent a request.
        await AddLink(player, other, Friend);
        return await HasLink(other, player, Friend) ? RelationshipType.Friend : RelationshipType.FriendRequest;
    }

    /// <summary>Ends a friendship, or a request either way.</summary>
    public Task Unfriend(string player, string other) => Remove("friend or request", """
        DELETE FROM links WHERE kind = 'friend' AND (source = @player AND target = @other OR source = @other AND target = @player)
        """, player, other);

    /// <summary>
    /// The NOT EXISTS keeps this from ending a friendship: once the player has a link back, no row
    /// matches and the answer is that there is no such request.
    /// </summary>
    public Task Decline(string player, string other) => Remove("request", """
        DELETE FROM links WHERE kind = 'friend' AND source = @other AND target = @player
        AND NOT EXISTS (SELECT 1 FROM links WHERE kind = 'friend' AND source = @player AND target = @other)
        """, player, other);

    /// <summary>
    /// Friend links survive, so lifting the block brings the friendship or request back into view.
    /// </summary>
    public async Task AddBlock(string player, string other) =>
        await AddLink(player, await FindOther(player, "SELECT id FROM players WHERE id = @key", other), Block);

    public Task Unblock(string player, string other) =>
        Remove("block", "DELETE FROM links WHERE kind = 'block' AND source = @player AND target = @other", player, other);

    /// <summary>Nobody can tell an invisible player, or one whose game has gone, from one who is offline.</summary>
    Availability Shown(string stored, long lastSeen) =>
        Enum.Parse<Availability>(stored) is var set and not Availability.Invisible && Now - lastSeen < GoneAfterSeconds
            ? set
            : Availability.Offline;

    async Task<string> FindOther(string player, string sql, string key) =>
        await database.Query<string>(sql, new { key = Refusal.UnlessIdentifier(key, "player's name or id") }) switch
        {
            [] => throw Refusal.NotFound("player"),
            [var id] when id == player => throw Refusal.BadRequest("That player is you."),
            var found => found[0],
        };

    /// <summary>
    /// Looks in one direction only; callers ask twice, with the ends swapped, where both matter.
    /// </summary>
    async Task<bool> HasLink(string source, string target, string kind) => (await database.Query<string>(
        "SELECT kind FROM links WHERE source = @source AND target = @target AND kind = @kind", new { source, target, kind })).Count > 0;

    /// <summary>
    /// Adding a link that exists changes nothing, so repeated requests and blocks succeed.
    /// </summary>
    Task AddLink(string source, string target, string kind) => database.Execute(
        "INSERT INTO links (source, target, kind) VALUES (@source, @target, @kind) ON CONFLICT DO NOTHING", new { source, target, kind });

    /// <summary>
    /// The count of deleted rows tells whether there was anything to remove, so a second identical
    /// removal ends in NotFound.
    /// </summary>
    async Task Remove(string what, string sql, string player, string other)
    {
        if (await database.Execute(sql, new { player, other = Refusal.UnlessIdentifier(other, "player's id") }) == 0)
            throw Refusal.NotFound(what);
    }
}
