using System.Text.Json;

namespace Blokkar.Backend;

sealed record Reward(string Id, int Quantity);

sealed record RewardCalendar(int SecondsPerDay, Reward[][] DailyRewards);

/// <summary>The operator's JSON file of values by key. The daily rewards pay what its calendar shows.</summary>
sealed record RemoteConfig(Dictionary<string, JsonElement> Values, RewardCalendar? Calendar)
{
    /// <summary>Reads the file, or without one the configuration that ships with the game.</summary>
    /// <exception cref="JsonException">The file is no such configuration.</exception>
    public static RemoteConfig Load(string? path)
    {
        using var file = path == null
            ? typeof(RemoteConfig).Assembly.GetManifestResourceStream("remote-config.json")!
            : File.OpenRead(path);
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(file) ?? throw new JsonException("It holds no values.");
        var calendar = values.TryGetValue("DAILY_REWARDS_CONFIG", out var json) ? json.Deserialize<RewardCalendar>(Wire.Json) : null;
        return calendar is { SecondsPerDay: <= 0 } or { DailyRewards: [] }
            ? throw new JsonException("The daily rewards need at least one day, and a positive secondsPerDay.")
            : new RemoteConfig(values, calendar);
    }
}
