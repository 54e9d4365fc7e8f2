using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokkar.Backend;

/// <summary>What server and client agree on, beside the kit's own records.</summary>
static class Wire
{
    public const string HealthPath = "health";
    public const int LargestBody = 256 * 1024;

    /// <summary>Names one attempt at a function, so that repeating a call whose answer was lost gets that answer again.</summary>
    public const string AttemptHeader = "Idempotency-Key";

    /// <summary>Strict both ways: a missing or null field is an error, not a default.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.Strict,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };
}

sealed record NewAccount(string Id, string Token);

sealed record NameRequest(string? Name);

sealed record ScoreRequest(double Score);

sealed record PresenceRequest(Availability Availability, string Activity);

sealed record FriendAnswer(RelationshipType Type);

sealed record ErrorAnswer(int Code, string Message);
