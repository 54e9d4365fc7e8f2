namespace VantelFramework;

/// <summary>The framework's start-up events. They outlive scenes, so subscribers leave when they are disabled.</summary>
public sealed class VantelEvents : VantelService<VantelEvents>
{
    public static event Action? AuthSuccess;
    public static event Action? PlayerInitialized;
    public static event Action<AppConfig>? RemoteConfigsFetched;

    public static void OnAuthSuccess() => AuthSuccess?.Invoke();

    public static void OnPlayerInitialized() => PlayerInitialized?.Invoke();

    public static void OnRemoteConfigsFetched(AppConfig config) => RemoteConfigsFetched?.Invoke(config);
}
