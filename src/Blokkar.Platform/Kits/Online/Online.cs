namespace Blokkar.Platform;

/// <summary>The game-backend kit. Its calls run off the main thread, and always complete on it in a later frame.</summary>
public static class Online
{
    sealed class State
    {
        public IBackendClient? Client;
    }

    /// <summary>The host supplies it. Without one every call fails as unreachable.</summary>
    public static IBackendClient? Client { get => Engine.State<State>().Client; set => Engine.State<State>().Client = value; }

    public static AuthenticationService Authentication => Engine.State<AuthenticationService>();
    public static CloudService Cloud => Engine.State<CloudService>();
    public static RemoteConfigService RemoteConfig => Engine.State<RemoteConfigService>();
    public static FriendsService Friends => Engine.State<FriendsService>();

    /// <summary>Readies the kit, which starts the game's own backend if that is the one in use.</summary>
    public static Task Initialize() => ProbeAddress();

    /// <summary>The address that answers a plain GET while the backend is up.</summary>
    public static Task<Uri> ProbeAddress() => Call(client => client.ProbeAddress());

    internal static Task Call(Func<IBackendClient, Task> call, Func<BackendException, Exception>? asKind = null) => Call(async client =>
    {
        await call(client);
        return true;
    }, asKind);

    internal static async Task<T> Call<T>(Func<IBackendClient, Task<T>> call, Func<BackendException, Exception>? asKind = null)
    {
        var client = Client;
        int frame = Time.FrameCount;
        try
        {
            return await Workers.Track(Task.Run(() => call(client ?? throw BackendException.Unreachable("There is no backend."))));
        }
        catch (BackendException failure) when (asKind != null)
        {
            throw asKind(failure);
        }
        finally
        {
            while (Time.FrameCount == frame)
                await Task.Yield();
        }
    }
}
