/*
 * Checks how the game notices a lost connection, using a small HTTP server on the loopback address
 * in place of a real one. The constructor starts the server, points Connectivity at it and runs
 * Serve in the background. Tests change status to choose the answer and watch the notices, while
 * callers records one connection per probe.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Blokkar.Tests;

public sealed class ConnectivityTests : IDisposable
{
    readonly GameDriver game = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only once the server has started.
    /// The probe address is therefore built after Start.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> callers = [];

    /// <summary>What the server answers; with null it never does.</summary>
    volatile string? status = "200 OK";

    public ConnectivityTests()
    {
        server.Start();
        Connectivity.ProbeAddress = new Uri($"http://{server.LocalEndpoint}/");
        Task.Run(Serve);
    }

    public void Dispose()
    {
        // The game goes first, so that it stops probing before the server closes.
        game.Dispose();
        server.Dispose();
        callers.ForEach(caller => caller.Dispose());
    }

    [Fact]
    public void RepeatedChecksLeaveOneChainOfProbes()
    {
        var check = new SceneObject("Probe").Add(new CheckWifi { countdown = 10, wifi = new SceneObject("Notice") });
        game.Wait(1);
        for (var i = 0; i < 3; i++)
        {
            check.check();
            game.Wait(1);
        }
        Assert.False(check.wifi.Active);

        status = "500 Broken";
        game.Wait(25);
        // One probe at the start, three from the calls to check, and two from the 10-second
        // countdown during the last 25 seconds. A second chain left running would add more.
        Assert.Equal(1 + 3 + 2, callers.Count);
        Assert.True(check.wifi.Active);
    }

    [Theory]
    [InlineData("503 Busy")]
    [InlineData(null)]
    public void AnErrorOrSilenceShowsTheNoticeAndTheNextPressProbesAgain(string? answer)
    {
        (status, Connectivity.Timeout) = (answer, TimeSpan.FromSeconds(0.1));
        game.OpenMainMenu();
        game.Click("Multiplayer");
        game.WaitUntil(() => game.Sees("does not answer"));
        Assert.Contains(UiSounds.Refuse, game.Heard);
        Assert.Empty(game.LayoutFaultsEverywhere());
        game.Click("Close");

        (status, Connectivity.Timeout) = ("200 OK", TimeSpan.FromSeconds(30));
        game.Click("Multiplayer");
        game.WaitUntil(() => game.Sees("no network play"));
    }

    [Fact]
    public void TheHomeScreensWarningOffersToStartTheMenuAfresh()
    {
        status = "503 Busy";
        game.OpenMainMenu();
        // Kept so that the test can tell the menu built by Reconnect from this one.
        var first = MenuManager.Instance;
        game.Click("No connection");

        status = "200 OK";
        game.Click("Reconnect");
        game.WaitUntil(() => MenuManager.Instance != first && game.Find<CheckWifi>().hasIntenet);
        Assert.False(game.Sees("No connection"));
    }

    /// <summary>
    /// Records each caller before deciding on an answer, so silent probes count too and stay open
    /// until Dispose. The request is read before replying, and "Connection: close" makes the next
    /// probe open a new connection. The loop ends when disposing of the server makes the accept
    /// throw.
    /// </summary>
    async Task Serve()
    {
        while (true)
        {
            var caller = await server.AcceptTcpClientAsync();
            callers.Add(caller);
            if (status is { } answer && await caller.Client.ReceiveAsync(new byte[1024]) > 0)
                await caller.Client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        }
    }
}
