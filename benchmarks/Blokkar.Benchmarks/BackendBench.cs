/*
 * Times a backend server over loopback with its database in a temporary folder. All the clients
 * call at once, but each waits for its own reply before calling again, so at most 32 calls are in
 * flight. Sign-ins are timed as whole batches and give a rate, while leaderboard reads are timed
 * call by call and give a percentile. The scores go in between the two, so the sign-ins run before
 * the table is filled.
 */
using System.Diagnostics;
using Blokkar.Backend;

namespace Blokkar.Benchmarks;

/// <summary>The service on SQLite, with 32 clients on loopback.</summary>
sealed class BackendBench() : BenchGroup("backend")
{
    const int Clients = 32;
    const int CallsEach = 100;

    public override void Run() => Measure().Wait();

    async Task Measure()
    {
        using var folder = new TempFolder();
        await using var server = await BackendServer.Start(new ServerOptions(folder["bench.db"]));
        BackendClient[] clients = [.. Enumerable.Range(0, Clients).Select(_ => new BackendClient(() => Task.FromResult(server.Address)))];

        double milliseconds = Median(5, () => Milliseconds(() => CallFromAll(clients, client => client.SignIn()).Wait()));
        // A batch is 32 * 100 = 3200 calls, so a median of 1600 ms would give 2000 per second.
        Report("signups_per_s", Clients * CallsEach / milliseconds * 1000, "1/s");

        await AddScores(folder["bench.db"], 100_000);
        Report("leaderboard_p95_ms", Percentile(await CallFromAll(clients, client => client.GetScores("highscore")), 95), "ms");
        Array.ForEach(clients, client => client.Dispose());
    }

    /// <summary>Every client makes its calls one after another; gives the milliseconds that each call took.</summary>
    static async Task<IEnumerable<double>> CallFromAll(BackendClient[] clients, Func<BackendClient, Task> call) =>
        (await Task.WhenAll(clients.Select(async client =>
        {
            double[] times = new double[CallsEach];
            for (int i = 0; i < times.Length; i++)
            {
                long start = Stopwatch.GetTimestamp();
                await call(client);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            return times;
        }))).SelectMany(times => times);

    static async Task AddScores(string file, int count)
    {
        await using var database = await Database.Open(file);
        var random = new Random(1);
        // The fixed seed gives the same scores on every run. The list is built once, because a
        // lazy query would draw new numbers each time it is read.
        var rows = Enumerable.Range(0, count).Select(i => new { id = $"player{i}", score = random.Next(1_000_000) }).ToList();
        await database.Execute("INSERT INTO players (id, token_hash, name) VALUES (@id, @id, @id)", rows);
        await database.Execute("INSERT INTO scores (board, player, score, reached) VALUES ('highscore', @id, @score, 0)", rows);
    }
}
