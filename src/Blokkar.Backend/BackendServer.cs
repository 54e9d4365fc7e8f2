using System.Buffers;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Blokkar.Backend;

/// <param name="Database">A SQLite file, or a PostgreSQL connection string.</param>
/// <param name="Urls">Where to listen, separated by ';'. By default any free loopback port.</param>
/// <param name="ConfigFile">The remote configuration; by default the one that ships with the game.</param>
public sealed record ServerOptions(
    string Database, string Urls = "http://127.0.0.1:0", string? ConfigFile = null, TimeProvider? Clock = null);

/// <summary>The online service, running. It keeps nothing in memory, so any number of them can share one database.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly Database database;

    BackendServer(WebApplication app, Database database) => (this.app, this.database) = (app, database);

    public Uri Address => new(app.Urls.First());

    public static async Task<BackendServer> Start(ServerOptions options)
    {
        var config = RemoteConfig.Load(options.ConfigFile);
        var database = await Database.Open(options.Database);

        // An empty builder reads no settings from the environment or the working folder, and logs no requests.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(k => k.Limits.MaxRequestBodySize = Wire.LargestBody);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>()
            .AddSingleton<IMemoryPoolFactory<byte>, CollectedPools>();

        var app = builder.Build();
        app.Use(ExplainFailures);
        new Routes(database, options.Clock ?? TimeProvider.System, config).MapTo(app);
        await app.StartAsync();
        return new BackendServer(app, database);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await database.DisposeAsync();
    }

    static async Task ExplainFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            if (context.Request.ContentLength > Wire.LargestBody)
                throw new BadHttpRequestException(
                    $"A body may have at most {Wire.LargestBody} bytes.", StatusCodes.Status413PayloadTooLarge);
            await next(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            var failure = Explain(error);
            context.Response.StatusCode = (int)failure.Status;
            await context.Response.WriteAsJsonAsync(new ErrorAnswer(failure.ErrorCode, failure.Message), Wire.Json);
        }
    }

    static BackendException Explain(Exception error)
    {
        if (error is BackendException refusal)
            return refusal;
        if (error is BadHttpRequestException bad)
            return new BackendException((HttpStatusCode)bad.StatusCode, BackendError.BadRequest, bad.Message);

        Log.Error($"The backend failed: {error}");
        return new BackendException(HttpStatusCode.InternalServerError, BackendError.Internal, "The backend failed; its log says why.");
    }

    /// <summary>
    /// Connections' buffers from the shared array pool. The server's own pool pins its blocks for good, and in the game's process
    /// they lie among the chunks' pinned arrays, so that the space of every world left behind stays taken.
    /// </summary>
    sealed class CollectedPools : IMemoryPoolFactory<byte>
    {
        public MemoryPool<byte> Create(MemoryPoolOptions? options = null) => MemoryPool<byte>.Shared;
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
