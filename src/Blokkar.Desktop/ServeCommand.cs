/*
 * Defines the serve command and runs it. Create declares the options and turns the parsed values
 * into ServerOptions; Serve starts the backend, prints its address and waits for the interruption.
 * Its result becomes the exit code: 0 after an interruption, 1 after an error.
 */
using System.CommandLine;
using Blokkar.Backend;

namespace Blokkar.Desktop;

/// <summary>Runs the backend alone, without a window, until it is interrupted.</summary>
static class ServeCommand
{
    /// <summary>Printed before the address once requests are taken.</summary>
    public const string Ready = "Blokkar's backend is listening on ";

    public static Command Create()
    {
        // By default only this machine can connect, as the address is the loopback one.
        var urls = new Option<string>("--urls")
        {
            HelpName = "URL;...",
            Description = "Where to listen. Beyond this machine, put it behind TLS",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var database = new Option<string>("--database")
        {
            HelpName = "FILE|CONNECTION",
            Description = "A SQLite file, or a PostgreSQL connection string (\"Host=...;Database=...\")",
        };
        var config = new Option<string>("--config") { HelpName = "FILE", Description = "The remote configuration, as JSON" };

        var command = new Command("serve", "Run the backend alone, for several players to share") { urls, database, config };
        // Without a database option the data goes to a file in the default data folder. The
        // configuration has no default and may be null.
        command.SetAction((parsed, interrupted) => Serve(
            new ServerOptions(
                parsed.GetValue(database) ?? Path.Combine(LaunchOptions.DefaultDataFolder(), "shared-backend.db"),
                parsed.GetRequiredValue(urls), parsed.GetValue(config)),
            interrupted));
        return command;
    }

    static async Task<int> Serve(ServerOptions options, CancellationToken interrupted)
    {
        try
        {
            await using var server = await BackendServer.Start(options);
            Console.WriteLine(Ready + server.Address);
            // The delay ends only by cancellation. Suppressing its exception lets an interruption
            // reach the normal return, which also disposes of the server.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The backend cannot start: {error.Message}");
            return 1;
        }
    }
}
