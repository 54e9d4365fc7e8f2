using System.Text.Json;
using Dapper;

namespace Blokkar.Backend;

/// <summary>Each player's own JSON values by key.</summary>
sealed class SavedValues(Database database)
{
    const int MostKeys = 64;

    public Task Save(string player, Dictionary<string, JsonElement> values)
    {
        // Racing saves lock their rows in the same order, and so cannot deadlock.
        var rows = values.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => new { player, name = Refusal.UnlessIdentifier(pair.Key, "key"), json = pair.Value.GetRawText() })
            .Take(MostKeys + 1).ToList();

        return database.Write(async (connection, transaction) =>
        {
            await connection.ExecuteAsync("""
                INSERT INTO saved_values (player, name, json) VALUES (@player, @name, @json)
                ON CONFLICT (player, name) DO UPDATE SET json = excluded.json
                """, rows, transaction);
            int count = await connection.ExecuteScalarAsync<int>(
                "SELECT COUNT(*) FROM saved_values WHERE player = @player", new { player }, transaction);
            return count <= MostKeys ? count : throw Refusal.BadRequest($"A player may save at most {MostKeys} keys.");
        });
    }

    public async Task<Dictionary<string, JsonElement>> Load(string player, IReadOnlyCollection<string?> keys)
    {
        var rows = await database.Query<(string Name, string Json)>("SELECT name, json FROM saved_values WHERE player = @player", new { player });
        return rows.Where(row => keys.Contains(row.Name)).ToDictionary(row => row.Name, row => JsonElement.Parse(row.Json));
    }
}
