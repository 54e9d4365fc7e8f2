using System.Text.Json;
using Dapper;

namespace Blokkar.Backend;

/// <summary>Each player's own JSON values by key.</summary>
sealed class SavedValues(Database database)
{
    const int MostKeys = 64;

    public Task Save(string player, Dictionary<string, JsonElement> values)
    {
        var rows = values
            .Select(pair => new { player, name = Refusal.UnlessIdentifier(pair.Key, "key"), json = TextOf(pair.Value) })
            .Take(MostKeys + 1).ToList();

        return database.Write(async (connection, transaction) =>
        {
            // Locking the player makes racing saves take turns: they can neither deadlock nor pass the limit together.
            await connection.ExecuteAsync("UPDATE players SET last_seen = last_seen WHERE id = @player", new { player }, transaction);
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
        if (keys.Count > MostKeys)
            throw Refusal.BadRequest($"At most {MostKeys} keys can be loaded at once.");

        // Key by key, so that asking for one small value does not read all the large ones.
        Dictionary<string, JsonElement> found = [];
        foreach (string name in keys.Select(key => Refusal.UnlessIdentifier(key ?? "", "key")))
        {
            var rows = await database.Query<string>(
                "SELECT json FROM saved_values WHERE player = @player AND name = @name", new { player, name });
            if (rows is [var json])
                found[name] = JsonElement.Parse(json);
        }
        return found;
    }

    /// <summary>An escape can name half a character, which reads as JSON but could never be sent back.</summary>
    static string TextOf(JsonElement value)
    {
        try
        {
            return JsonSerializer.Serialize(value);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Refusal.BadRequest("A value holds text that is not valid Unicode.");
        }
    }
}
