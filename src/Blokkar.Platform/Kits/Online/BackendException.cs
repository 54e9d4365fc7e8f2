using System.Net;

namespace Blokkar.Platform;

public enum BackendError
{
    /// <summary>No answer came, or none that made sense.</summary>
    Unreachable = 1,
    BadRequest = 2,
    NotFound = 3,
    Internal = 4,
    InvalidSessionToken = 10007,
}

/// <summary>A call to the backend failed.</summary>
public class BackendException(HttpStatusCode status, BackendError error, string message) : Exception(message)
{
    public HttpStatusCode Status => status;
    public BackendError Error => error;
    public int ErrorCode => (int)error;

    public static BackendException Unreachable(string reason) => new(HttpStatusCode.ServiceUnavailable, BackendError.Unreachable, reason);
}

/// <summary>Signing in or naming the player failed.</summary>
public sealed class AuthenticationException(BackendException cause) : BackendException(cause.Status, cause.Error, cause.Message);

/// <summary>A cloud function failed.</summary>
public sealed class CloudFunctionException(BackendException cause) : BackendException(cause.Status, cause.Error, cause.Message);

/// <summary>A call of the friends service failed.</summary>
public sealed class FriendsException(BackendException cause) : BackendException(cause.Status, cause.Error, cause.Message);
