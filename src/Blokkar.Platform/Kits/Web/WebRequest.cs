using System.Net;

namespace Blokkar.Platform;

/// <summary>Plain web requests, for game code.</summary>
public static class WebRequest
{
    /// <summary>Sends a GET and answers whether a success status came back in time. The request ends with the scene.</summary>
    public static Task<bool> Succeeds(Uri address, TimeSpan timeout)
    {
        var (client, scene) = (Engine.State<Client>(), Scenes.Lifetime);
        return Workers.Track(Task.Run(async () =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(scene);
            limit.CancelAfter(timeout);
            try
            {
                using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token);
                return response.IsSuccessStatusCode;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or NotSupportedException)
            {
                return false;
            }
        }));
    }

    /// <summary>Follows no redirect, and never sends what is meant for this machine through the system's proxy.</summary>
    public static HttpMessageHandler NewHandler() =>
        new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy) };

    sealed class Client() : HttpClient(NewHandler());

    sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
