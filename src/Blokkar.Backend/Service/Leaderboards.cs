/*
 * Takes scores in and reads the top of a board back, with the rules split between C# and SQL. Add
 * checks board, score and name before it writes, so a refused post leaves no row; the upsert then
 * decides whether the score counts, and FirstPage orders what is stored.
 */
namespace Blokkar.Backend;

/// <summary>Each named player's best score on each board, a whole number; of equal scores the earlier ranks higher.</summary>
sealed class Leaderboards(Database database, TimeProvider clock)
{
    const int PageSize = 25;

    static readonly string[] Boards = ["highscore", "matches"];

    public Task Add(string board, Account player, double score)
    {
        board = Known(board);
        if (score is not (>= int.MinValue and <= int.MaxValue) || score != Math.Floor(score))
            throw Refusal.BadRequest("A score must be a whole number that fits a 32-bit integer.");

        // A board lists names, so a player without one has nothing to put there.
        if (string.IsNullOrEmpty(player.Name))
            throw Refusal.Forbidden("A player must choose a name before posting a score.");

        // An equal score fails the strict comparison and leaves the row alone, time included: 50
        // posted again after 50 keeps its first reached, and so its place among ties.
        return database.Execute("""
            INSERT INTO scores (board, player, score, reached) VALUES (@board, @player, @score, @now)
            ON CONFLICT (board, player) DO UPDATE SET score = excluded.score, reached = excluded.reached WHERE excluded.score > scores.score
            """, new { board, player = player.Id, score, now = clock.GetUtcNow().ToUnixTimeMilliseconds() });
    }

    public async Task<ScoreEntry[]> FirstPage(string board)
    {
        var rows = await database.Query<(string? Name, double Score)>("""
            SELECT players.name, scores.score FROM scores JOIN players ON players.id = scores.player
            WHERE scores.board = @board ORDER BY scores.score DESC, scores.reached LIMIT @PageSize
            """, new { board = Known(board), PageSize });
        // Rows arrive in order, so the index is the rank: it starts at 0, and equal scores still
        // get different ranks.
        return [.. rows.Select((row, rank) => new ScoreEntry(rank, row.Name ?? "", row.Score))];
    }

    static string Known(string board) => Boards.Contains(board) ? board : throw Refusal.NotFound("leaderboard");
}
