/*
 * Runs one or two backend servers inside the test process, for tests that talk to them over HTTP.
 * Start picks the database and launches the servers on it with a shared manual clock, Join creates
 * players whose clients ask NextAddress where to call, and DisposeAsync takes everything down
 * again.
 */
using Blokkar.Backend;
using Npgsql;

namespace Blokkar.Tests;

public enum Store { Sqlite, Postgres, PostgresTwoInstances }

/// <summary>The running service on an empty database. With two instances, each player's calls alternate between them.</summary>
sealed class TestService : IAsyncDisposable
{
    readonly TempFolder folder = new();
    readonly List<BackendClient> clients = [];
    BackendServer[] servers = [];
    int calls;

    public ManualClock Clock { get; } = new();
    public HttpClient Http { get; } = new();

    public static async Task<TestService> Start(Store store)
    {
        var service = new TestService();
        string database = store == Store.Sqlite ? service.folder["test.db"] : await NewPostgresDatabase();
        var options = new ServerOptions(database, Clock: service.Clock);
        service.servers = await Task.WhenAll(
            Enumerable.Range(0, store == Store.PostgresTwoInstances ? 2 : 1).Select(_ => BackendServer.Start(options)));
        return service;
    }

    /// <summary>
    /// One counter serves all clients, so addresses alternate in the order they are asked for,
    /// whoever asks. With two servers, 1 % 2 gives the second and 2 % 2 the first. Joins may run in
    /// parallel, hence Interlocked here and the lock around the list.
    /// </summary>
    public Uri NextAddress() => servers[Interlocked.Increment(ref calls) % servers.Length].Address;

    /// <summary>A new player, signed in and named.</summary>
    public async Task<(BackendClient Client, Account Account)> Join(string? name = null)
    {
        var client = new BackendClient(() => Task.FromResult(NextAddress()));
        lock (clients)
            clients.Add(client);
        await client.SignIn();
        return (client, await client.SetName(name));
    }

    public async ValueTask DisposeAsync()
    {
        // Clients go before the servers they call, and the folder goes last because a server may
        // still hold the SQLite file in it.
        clients.ForEach(client => client.Dispose());
        Http.Dispose();
        foreach (var server in servers)
            await server.DisposeAsync();
        folder.Dispose();
    }

    public static async Task<string> NewPostgresDatabase()
    {
        string? cluster = Environment.GetEnvironmentVariable("BLOKKAR_TEST_POSTGRES");
        // Without a cluster the test is skipped on a developer's machine, but with CI set to
        // "true" it goes on and fails at the next line.
        Assert.SkipWhen(cluster == null && Environment.GetEnvironmentVariable("CI") != "true", "./test starts the cluster.");
        Assert.NotNull(cluster);

        // Only hex digits follow the prefix, so the name can stand unquoted in the statement,
        // which takes no parameters for names.
        string name = $"test_{Guid.NewGuid():N}";
        await using var source = NpgsqlDataSource.Create(cluster + ";Database=postgres");
        await source.CreateCommand($"CREATE DATABASE {name}").ExecuteNonQueryAsync();
        return $"{cluster};Database={name}";
    }
}
