using Blokkar.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Blokkar.Tests;

/// <summary>The game's side of the wire.</summary>
public sealed class OnlineKitTests
{
    static readonly Dictionary<string, object?> NoArguments = [];

    [Fact]
    public void TheAccountOutlivesARestartAndItsTokenIsKeptSecret()
    {
        using var game = new GameDriver();
        game.Await(Online.Authentication.SignInAnonymously());
        string? id = Online.Authentication.PlayerId;
        game.Await(Task.WhenAll(Enumerable.Range(1, 20).Select(n => Online.Cloud.Save(new Dictionary<string, object?> { ["n"] = n }))));
        game.Restart();
        game.Await(Online.Authentication.SignInAnonymously());

        Assert.Equal(id, Online.Authentication.PlayerId);
        Assert.Equal("20", game.Await(Online.Cloud.Load(["n"]))["n"]);

        game.Restart();
        string token = File.ReadAllText(TokenFile(game));
        var holders = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Where(f => File.ReadAllText(f).Contains(token));
        Assert.Equal(TokenFile(game), Assert.Single(holders));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(TokenFile(game)));
    }

    [Fact]
    public void AnUnknownTokenFailsOnceWithItsCode()
    {
        using var game = new GameDriver();
        game.Await(Online.Authentication.SignInAnonymously());
        game.Restart(() => File.WriteAllText(TokenFile(game), "forged\n\0"));

        var refusal = Assert.Throws<AuthenticationException>(() => game.Await(Online.Authentication.SignInAnonymously()));
        Assert.Equal((10007, false), (refusal.ErrorCode, Online.Authentication.IsSignedIn));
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
        using var impostor = Impostor(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(answer);
        });
        using var game = new GameDriver(backend: new Uri(impostor.Urls.First()));

        Assert.Equal(BackendError.Unreachable, Assert.Throws<BackendException>(() => game.Await(Online.Cloud.GetScores("highscore"))).Error);
    }

    [Fact]
    public void FramesGoOnWhileTheBackendHangs()
    {
        using var impostor = Impostor(context => Task.Delay(Timeout.Infinite, context.RequestAborted));
        using var game = new GameDriver(backend: new Uri(impostor.Urls.First())) { WaitsForWorkers = false };

        var signIn = Online.Authentication.SignInAnonymously();
        game.Step(100);

        Assert.False(signIn.IsCompleted);
    }

    [Fact]
    public void AClaimWhoseAnswerWasLostIsPaidByTheNextTryAndOnlyThen()
    {
        using var game = new GameDriver();
        var real = game.Await(Online.ProbeAddress());
        using var http = new HttpClient();
        bool losesAnswers = false;
        using var relay = Impostor(async context =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(real, context.Request.Path));
            foreach (string header in new[] { "Authorization", Wire.AttemptHeader })
                request.Headers.TryAddWithoutValidation(header, context.Request.Headers[header].ToString());
            string answer = await (await http.SendAsync(request)).Content.ReadAsStringAsync();
            await context.Response.WriteAsync(losesAnswers ? "" : answer);
        });
        using var client = new BackendClient(() => Task.FromResult(new Uri(relay.Urls.First())));
        Online.Client = client;
        game.Await(Online.Authentication.SignInAnonymously());

        losesAnswers = true;
        Assert.Throws<CloudFunctionException>(Claim);
        losesAnswers = false;

        Assert.DoesNotContain("\"rewardsGranted\":[]", Claim());
        Assert.Contains("\"rewardsGranted\":[]", Claim());

        string Claim() => game.Await(Online.Cloud.CallFunction<string>("DailyRewards_Claim", NoArguments));
    }

    static string TokenFile(GameDriver game) => Path.Combine(game.DataFolder, "online", "own.token");

    /// <summary>A web server that is not our backend.</summary>
    static WebApplication Impostor(RequestDelegate answer) => Task.Run(async () =>
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.Run(answer);
        await app.StartAsync();
        return app;
    }).Result;
}
