/*
 * Waits for sign-in, starts a fetch of the remote configuration and handles its completion event.
 * The handler first hands the whole configuration to the subscribers of VantelEvents, then copies
 * the values listed in configKeys into one dictionary per type. The getters read only those
 * dictionaries, so they give the default until a copy has been made.
 */
namespace VantelFramework;

/// <summary>
/// Fetches the remote configuration after sign-in, announces it, and keeps typed copies of the keys that a designer lists.
/// </summary>
public sealed class VantelRemoteConfig : VantelService<VantelRemoteConfig>
{
    public enum ConfigType { Bool, Int, Float, Long, String, Json }

    public sealed record ConfigKey(string Key, ConfigType Type);

    public List<ConfigKey> configKeys = [];

    readonly Dictionary<string, bool> boolConfigs = [];
    readonly Dictionary<string, int> intConfigs = [];
    readonly Dictionary<string, float> floatConfigs = [];
    readonly Dictionary<string, string> stringConfigs = [];

    public bool GetBool(string key, bool defaultValue = false) => boolConfigs.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => intConfigs.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => floatConfigs.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => stringConfigs.GetValueOrDefault(key, defaultValue);

    public void FetchRemoteConfig()
    {
        // Subscribed before the fetch starts, so that even an immediate completion is heard.
        Online.RemoteConfig.FetchCompleted += OnRemoteConfigFetched;
        Online.RemoteConfig.Fetch().Forget();
    }

    public void OnRemoteConfigFetched(bool succeeded)
    {
        // Leaves the event after one completion; otherwise the next FetchRemoteConfig would add a
        // second subscription and the values would be announced twice.
        Online.RemoteConfig.FetchCompleted -= OnRemoteConfigFetched;
        // Subscribers run before the typed copies are renewed, so inside this event they should
        // read from the config they are given and not from the getters.
        VantelEvents.OnRemoteConfigsFetched(Online.RemoteConfig.AppConfig);
        SaveAllConfigValues();
    }

    public void SaveAllConfigValues()
    {
        var config = Online.RemoteConfig.AppConfig;
        // A listed key that the configuration lacks is passed over, and a copy from an earlier
        // fetch stays in place.
        foreach (var (key, type) in configKeys.Where(entry => config.HasKey(entry.Key)))
        {
            try
            {
                Keep(config, key, type);
            }
            catch (Exception error)
            {
                // Caught per key, so that one unreadable value does not stop the keys after it.
                Log.Error($"Error fetching key '{key}': {error.Message}");
            }
        }
    }

    protected override void Start() => VantelEvents.AuthSuccess += FetchRemoteConfig;

    protected override void OnDisable()
    {
        VantelEvents.AuthSuccess -= FetchRemoteConfig;
        // A fetch may still be under way here; removing a handler that is not subscribed does
        // nothing.
        Online.RemoteConfig.FetchCompleted -= OnRemoteConfigFetched;
    }

    void Keep(AppConfig config, string key, ConfigType type)
    {
        switch (type)
        {
            case ConfigType.Bool: boolConfigs[key] = config.GetBool(key); break;
            case ConfigType.Int: intConfigs[key] = config.GetInt(key); break;
            case ConfigType.Float: floatConfigs[key] = config.GetFloat(key); break;
            // Shares the int table, so GetInt reads it. Only the low 32 bits are kept: 5000 stays
            // 5000, while 4294967297 becomes 1.
            case ConfigType.Long: intConfigs[key] = unchecked((int)config.GetLong(key)); break;
            case ConfigType.String: stringConfigs[key] = config.GetString(key); break;

            // The windows read their documents from the event.
            case ConfigType.Json: break;
            default: Log.Warning("Unsupported config type for key: " + key); break;
        }
    }
}
