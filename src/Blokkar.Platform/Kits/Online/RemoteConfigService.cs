using System.Text.Json;

namespace Blokkar.Platform;

/// <summary>Fetches the values that the backend's operator has set.</summary>
public sealed class RemoteConfigService
{
    /// <summary>The last values that were fetched; none before the first success.</summary>
    public AppConfig AppConfig { get; internal set; } = new([]);

    /// <summary>Raised once for every fetch, with whether it succeeded.</summary>
    public event Action<bool>? FetchCompleted;

    public async Task Fetch()
    {
        bool succeeded = false;
        try
        {
            AppConfig = new AppConfig(await Online.Call(client => client.FetchConfig()));
            succeeded = true;
        }
        finally
        {
            FetchCompleted?.Invoke(succeeded);
        }
    }
}

/// <summary>Fetched values by key. A missing or null value reads as the fallback; one of another kind throws.</summary>
public sealed class AppConfig(Dictionary<string, JsonElement> values)
{
    public bool HasKey(string key) => values.ContainsKey(key);

    public bool GetBool(string key, bool fallback = false) => Find(key)?.GetBoolean() ?? fallback;

    public int GetInt(string key, int fallback = 0) => Find(key)?.GetInt32() ?? fallback;

    public long GetLong(string key, long fallback = 0) => Find(key)?.GetInt64() ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key)?.GetSingle() ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key) is { } value ? CloudService.AsText(value) : fallback;

    public string GetJson(string key, string fallback = "{}") => GetString(key, fallback);

    JsonElement? Find(string key) => values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
