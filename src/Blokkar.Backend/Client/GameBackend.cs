using System.Security.Cryptography;
using System.Text;

namespace Blokkar.Backend;

/// <summary>Gives a run of the game its backend: a shared one, or its own, started in this process when first called.</summary>
public sealed class GameBackend
{
    readonly Lazy<Task<BackendServer>> ownServer;
    readonly BackendClient client;

    GameBackend(Uri? shared)
    {
        string folder = Path.Combine(App.DataFolder, "online");
        var options = new ServerOptions(Path.Combine(folder, "backend.db"), Clock: Time.Clock);
        ownServer = new Lazy<Task<BackendServer>>(() => Task.Run(() => BackendServer.Start(options)));

        // Each backend has a token file of its own, so that no token is ever shown to another. The game's own changes port every run.
        string owner = shared == null ? "own" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(shared.AbsoluteUri)))[..32];
        client = new BackendClient(async () => shared ?? (await ownServer.Value).Address, Path.Combine(folder, owner + ".token"));
    }

    /// <summary>Connects the running game's kit, until the run ends.</summary>
    public static void Attach(Uri? shared)
    {
        var backend = new GameBackend(shared);
        Online.Client = backend.client;
        App.Quitting += backend.Close;
    }

    /// <summary>Calls that are under way get a moment to land; a backend that hangs does not hold the game open.</summary>
    void Close()
    {
        SpinWait.SpinUntil(() => Workers.Pending == 0, TimeSpan.FromSeconds(1));
        client.Dispose();
        if (ownServer.IsValueCreated)
            Task.Run(StopOwnServer).Wait();
    }

    async Task StopOwnServer()
    {
        Task starting = ownServer.Value;
        await starting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (starting.IsCompletedSuccessfully)
            await (await ownServer.Value).DisposeAsync();
    }
}
