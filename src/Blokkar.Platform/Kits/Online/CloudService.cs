using System.Text.Json;

namespace Blokkar.Platform;

/// <summary>The player's saved values, the backend's functions, and the leaderboards.</summary>
public sealed class CloudService
{
    Task lastSave = Task.CompletedTask;

    /// <summary>Saves numbers, texts and plain records as they are now. Saves reach the backend in the order of asking.</summary>
    public Task Save(IReadOnlyDictionary<string, object?> values)
    {
        var (encoded, before) = (Encode(values), lastSave);
        var sent = new TaskCompletionSource();
        lastSave = sent.Task;
        return Online.Call(async client =>
        {
            try
            {
                await before;
                await client.SaveData(encoded);
            }
            finally
            {
                sent.SetResult();
            }
        });
    }

    /// <summary>
    /// The values after all earlier saves: a JSON string's own text, otherwise the JSON. Keys without a value are absent.
    /// </summary>
    public async Task<Dictionary<string, string>> Load(IEnumerable<string> keys)
    {
        var (wanted, saves) = (keys.ToArray(), lastSave);
        var found = await Online.Call(async client =>
        {
            await saves;
            return await client.LoadData(wanted);
        });
        return found.ToDictionary(pair => pair.Key, pair => AsText(pair.Value));
    }

    /// <summary>Calls a function and reads its answer as a text or a plain record.</summary>
    /// <remarks><inheritdoc cref="IBackendClient.CallFunction" path="/summary"/></remarks>
    /// <exception cref="CloudFunctionException">The call failed, or the answer is no such record.</exception>
    public async Task<T> CallFunction<T>(string name, IReadOnlyDictionary<string, object?> arguments, string? attempt = null)
    {
        var encoded = Encode(arguments);
        var answer = await Online.Call(
            client => client.CallFunction(name, encoded, attempt), failure => new CloudFunctionException(failure));
        try
        {
            return AsText(answer) is T text ? text : Json.Read<T>(answer.GetRawText());
        }
        catch (JsonException nonsense)
        {
            throw new CloudFunctionException(BackendException.Unreachable($"The answer of {name} makes no sense: {nonsense.Message}"));
        }
    }

    /// <summary>The leaderboard keeps each player's best.</summary>
    public Task AddPlayerScore(string leaderboard, double score) => Online.Call(client => client.AddScore(leaderboard, score));

    /// <summary>The leaderboard's first page, best first.</summary>
    public Task<ScoreEntry[]> GetScores(string leaderboard) => Online.Call(client => client.GetScores(leaderboard));

    internal static string AsText(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    static Dictionary<string, JsonElement> Encode(IReadOnlyDictionary<string, object?> values) =>
        values.ToDictionary(pair => pair.Key, pair => JsonElement.Parse(Json.Write(pair.Value)));
}
