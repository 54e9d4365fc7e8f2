/*
 * Carries the requests of one client: Send finds the address, adds token and body, and returns the
 * bytes of a successful answer, which Ask then parses as JSON. An error status is parsed too, and
 * its code and message are thrown. Token is shared by all requests and read anew for each, so it
 * must be set before those that need it.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Blokkar.Backend;

/// <summary>
/// Sends requests to one backend. Whatever goes wrong, on the wire or in the answer, becomes a <see cref="BackendException"/>.
/// </summary>
sealed class BackendConnection(Func<Task<Uri>> findAddress, TimeSpan patience) : IDisposable
{
    /// <summary>
    /// This is 4,194,304 bytes. A longer answer makes HttpClient throw an HttpRequestException,
    /// which Send reports as unreachable.
    /// </summary>
    const int LargestAnswer = 4 << 20;

    readonly CancellationTokenSource closed = new();

    /// <summary>
    /// Created by the first request. A timeout surfaces as an OperationCanceledException, just as
    /// closing does, so Send catches both alike.
    /// </summary>
    readonly Lazy<HttpClient> http = new(() => new HttpClient(WebRequest.NewHandler())
    {
        Timeout = patience,
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public string? Token { get; set; }

    public async Task<Uri> AddressOf(string path)
    {
        try
        {
            return new Uri((await findAddress()).AbsoluteUri.TrimEnd('/') + "/" + path);
        }
        catch (Exception error)
        {
            throw BackendException.Unreachable($"The backend did not start: {error.Message}");
        }
    }

    public async Task<T> Ask<T>(HttpMethod method, string path, object? body = null, string? attempt = null) =>
        Parse<T>(await Send(method, path, body, attempt));

    public async Task<byte[]> Send(HttpMethod method, string path, object? body = null, string? attempt = null)
    {
        using var request = new HttpRequestMessage(method, await AddressOf("v1/" + path));
        try
        {
            request.Content = body == null ? null : JsonContent.Create(body, options: Wire.Json);
            // Escaping leaves a Base64url token unchanged, but encodes characters that a header
            // cannot hold, which a damaged token file might contain.
            request.Headers.Authorization = Token == null ? null : new AuthenticationHeaderValue("Bearer", Uri.EscapeDataString(Token));
            if (attempt != null)
                request.Headers.Add(Wire.AttemptHeader, attempt);

            using var response = await http.Value.SendAsync(request, closed.Token);
            byte[] answer = await response.Content.ReadAsByteArrayAsync();
            if (response.IsSuccessStatusCode)
                return answer;

            // If the body is not an ErrorAnswer, such as an HTML page from a proxy, Parse throws
            // Nonsense and the status code is lost.
            var refusal = Parse<ErrorAnswer>(answer);
            throw new BackendException(response.StatusCode, (BackendError)refusal.Code, refusal.Message);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            throw BackendException.Unreachable($"The backend did not answer: {error.Message}");
        }
    }

    public static BackendException Nonsense() => BackendException.Unreachable("The backend's answer makes no sense.");

    /// <summary>Gives up on every request that is still waiting.</summary>
    public void Dispose()
    {
        // Cancelling comes first, to end the waiting requests. The token stays cancelled, so a
        // later Send fails as unreachable. Reading http.Value unchecked would create a client just
        // to dispose of it.
        closed.Cancel();
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    static T Parse<T>(byte[] answer)
    {
        try
        {
            // The JSON text "null" parses without an exception, so it needs its own check. An
            // empty body throws a JsonException.
            return JsonSerializer.Deserialize<T>(answer, Wire.Json) ?? throw Nonsense();
        }
        catch (JsonException)
        {
            throw Nonsense();
        }
    }
}
