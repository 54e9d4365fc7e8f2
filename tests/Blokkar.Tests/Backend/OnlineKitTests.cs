/*
 * Exercises the game's online calls from the player's side, with a GameDriver playing the game and
 * either its usual backend or a small local web server giving the answers. A test starts the
 * driver, hands the tasks of the static Online members to game.Await, and then checks the results
 * or the files in the data folder. Restarts show what is kept on disk, and their callback lets a
 * test alter the token or the clock before the next start. Because Online and the default proxy
 * are static, a test that replaces one of them affects whatever runs after it in the process.
 */
using System.Net;
using Blokkar.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using VantelFramework;

namespace Blokkar.Tests;

/// <summary>The game's side of the wire.</summary>
public sealed class OnlineKitTests
{
    [Fact]
    public void TheAccountOutlivesARestartAndItsTokenIsKeptSecret()
    {
        using var game = new GameDriver();
        game.Await(Online.Authentication.SignInAnonymously());
        string? id = Online.Authentication.PlayerId;
        // All twenty saves of one key are started before any is awaited, in the order 1 to 20. The
        // "20" loaded after the restart therefore requires that the last call wins, however the
        // requests overlap.
        game.Await(Task.WhenAll(Enumerable.Range(1, 20).Select(n => Online.Cloud.Save(new Dictionary<string, object?> { ["n"] = n }))));
        game.Restart();
        game.Await(Online.Authentication.SignInAnonymously());

        Assert.Equal(id, Online.Authentication.PlayerId);
        Assert.Equal("20", game.Await(Online.Cloud.Load(["n"]))["n"]);

        game.Restart();
        string token = File.ReadAllText(TokenFile(game));
        // The lock file is ruled out by name before the && would read it. Each other file is
        // searched, so a copy of the token in a log or a save fails the test.
        var holders = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != "in-use.lock" && File.ReadAllText(f).Contains(token));
        Assert.Equal(TokenFile(game), Assert.Single(holders));
        // Unix modes are not supported on Windows. The comparison is exact, so any right for group
        // or others fails as well.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(TokenFile(game)));
    }

    [Fact]
    public void AnUnknownTokenFailsOnceWithItsCode()
    {
        using var game = new GameDriver();
        game.Await(Online.Authentication.SignInAnonymously());
        // A line break and a NUL cannot stand in an HTTP header, yet the sign-in must still end in
        // the coded refusal below and not in a formatting error.
        game.Restart(() => File.WriteAllText(TokenFile(game), "forged\n\0"));

        var refusal = Assert.Throws<AuthenticationException>(() => game.Await(Online.Authentication.SignInAnonymously()));
        Assert.Equal((10007, false), (refusal.ErrorCode, Online.Authentication.IsSignedIn));
        // Nothing is repaired between the two attempts, so the first refusal must itself have
        // cleared the way for a new sign-in.
        game.Await(Online.Authentication.SignInAnonymously());
        Assert.True(Online.Authentication.IsSignedIn);
    }

    [Theory]
    [InlineData(200, "<html>Pay to continue</html>")]
    [InlineData(200, "[null]")]
    [InlineData(200, """[{"rank":0}]""")]
    [InlineData(502, "Bad gateway")]
    public void NonsenseIsAnOrdinaryFailure(int status, string answer)
    {
        // The server has to run before the driver is made, because its port is known only once it
        // has started.
        using var impostor = Impostor(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(answer);
        });
        using var game = new GameDriver(backend: new Uri(impostor.Urls.First()));

        var failure = Assert.Throws<BackendException>(() => game.Await(Online.Cloud.GetScores("highscore")));
        Assert.Equal(BackendError.Unreachable, failure.Error);
    }

    [Fact]
    public void FramesGoOnWhileTheBackendHangs()
    {
        // The delay ends only when the client drops the request, so no answer ever comes while the
        // game is waiting.
        using var impostor = Impostor(context => Task.Delay(Timeout.Infinite, context.RequestAborted));
        using var game = new GameDriver(backend: new Uri(impostor.Urls.First())) { WaitsForWorkers = false };

        var signIn = Online.Authentication.SignInAnonymously();
        game.Step(100);

        // A sign-in still pending proves that the hundred steps returned during the hang and not
        // after it.
        Assert.False(signIn.IsCompleted);
    }

    [Fact]
    public void SigningInTwiceAtOnceMakesOneAccount()
    {
        int signUps = 0;
        // Each request raises the count, whatever its path, so a final 1 means that both sign-ins
        // shared a single request.
        using var impostor = Impostor(context => context.Response.WriteAsync($$"""{"id":"{{++signUps}}","token":"t"}"""));
        using var game = new GameDriver(backend: new Uri(impostor.Urls.First()));

        game.Await(Task.WhenAll(Online.Authentication.SignInAnonymously(), Online.Authentication.SignInAnonymously()));

        Assert.Equal(1, signUps);
    }

    [Fact]
    public void TheOwnBackendIsNotReachedThroughTheSystemsProxy()
    {
        var usual = HttpClient.DefaultProxy;
        // The proxy points at a local port where no proxy is expected to listen, so a request sent
        // through it would fail. It is set before the driver exists, to catch clients created
        // during start-up too.
        HttpClient.DefaultProxy = new WebProxy("http://127.0.0.1:1");
        try
        {
            using var game = new GameDriver();
            game.Await(Online.Authentication.SignInAnonymously());
            Assert.True(Online.Authentication.IsSignedIn);
        }
        finally
        {
            // The default proxy belongs to the whole process and would otherwise leak into other
            // tests.
            HttpClient.DefaultProxy = usual;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AClaimWhoseAnswersWereLostIsPaidOnceAfterARestart(int daysLater)
    {
        using var game = new GameDriver();
        game.SignInAs("Robin");
        game.Open("DEMO");
        game.Wait(0.5);
        // The real address is fetched before Online.Client is replaced by the one that knows only
        // the relay.
        var real = game.Await(Online.ProbeAddress());
        using var http = new HttpClient();
        // Passes each claim on to the real backend and drops the reply, so the reward is booked
        // there while the game receives an empty answer.
        using var relay = Impostor(async context =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(real, context.Request.Path));
            request.Content = new StringContent("{}");
            request.Headers.Add("Authorization", "Bearer " + File.ReadAllText(TokenFile(game)));
            // The game's own attempt value is passed on unchanged, which lets the backend connect
            // this claim with a later repeat of it.
            request.Headers.Add(Wire.AttemptHeader, context.Request.Headers[Wire.AttemptHeader].ToString());
            await http.SendAsync(request);
        });
        using var unheard = new BackendClient(() => Task.FromResult(new Uri(relay.Urls.First())));
        Online.Client = unheard;

        // Two claims at once must not become two payments later. The coins stay at 0 because
        // neither call heard of a reward.
        game.Await(Task.WhenAll(DailyRewardsView.Instance.ClaimDailyReward(), DailyRewardsView.Instance.ClaimDailyReward()));
        Assert.Equal(0, game.Coins);

        // The first start collects the 10 coins and the second must add nothing. With daysLater at
        // 2 the clock is 2 and then 4 days on, and the count of claimed days still stays at 1.
        for (int start = 0; start < 2; start++)
        {
            game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(daysLater)));
            game.Open("DEMO");
            game.Wait(0.5);
            Assert.Equal((10, 1), (game.Coins, DailyRewardsView.Instance.daysClaimed));
        }
    }

    static string TokenFile(GameDriver game) => Path.Combine(game.DataFolder, "online", "own.token");

    /// <summary>A web server that is not our backend.</summary>
    static WebApplication Impostor(RequestDelegate answer) => Task.Run(async () =>
    {
        // Runs on the thread pool, so that blocking on Result cannot deadlock with a caller's
        // synchronization context. The empty builder brings no server, hence Kestrel is added by
        // hand; port 0 lets the system choose a free one.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.Run(answer);
        await app.StartAsync();
        return app;
    }).Result;
}
