using System.Text.Json;

namespace VantelFramework;

/// <summary>Reads the JSON documents that come from the backend. A null where a text or a list belongs is an error.</summary>
static class Documents
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It holds no record.");

    /// <summary>The document under a key; null where there is none, or a broken one, which is logged after the given words.</summary>
    public static T? Read<T>(this AppConfig config, string key, string errorStart) where T : class
    {
        try
        {
            return config.HasKey(key) && config.GetJson(key) is { Length: > 0 } json ? Parse<T>(json) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"{errorStart} '{key}': {error.Message}");
            return null;
        }
    }
}
