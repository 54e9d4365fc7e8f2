using System.Net;
using System.Text.RegularExpressions;

namespace Blokkar.Backend;

/// <summary>The reasons for which the service turns a request down.</summary>
static partial class Refusal
{
    public static BackendException BadRequest(string reason) => new(HttpStatusCode.BadRequest, BackendError.BadRequest, reason);

    public static BackendException Forbidden(string reason) => new(HttpStatusCode.Forbidden, BackendError.BadRequest, reason);

    public static BackendException NotFound(string what) =>
        new(HttpStatusCode.NotFound, BackendError.NotFound, $"There is no such {what}.");

    public static BackendException InvalidToken() =>
        new(HttpStatusCode.Unauthorized, BackendError.InvalidSessionToken, "The session token is missing or not valid.");

    /// <summary>
    /// Keys and ids are short and plain, which also keeps out the characters that one store takes and the other does not.
    /// </summary>
    public static string UnlessIdentifier(string text, string what) =>
        Identifier().IsMatch(text) ? text : throw BadRequest($"A {what} has 1 to 64 letters, digits, '_', '-' or '#'.");

    [GeneratedRegex(@"\A[A-Za-z0-9_#-]{1,64}\z")]
    private static partial Regex Identifier();
}
