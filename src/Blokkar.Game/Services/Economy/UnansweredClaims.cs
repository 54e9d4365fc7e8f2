using System.Text.Json;

namespace VantelFramework;

/// <summary>
/// Mail and achievement claims whose save has not been answered. The backend may have stored such a claim all the same, and its
/// document then says "claimed" for good; so the claim's coins are noted before the save, paid by the first answer that says it was
/// stored, or else by the next load of the document that shows it claimed. The note and the balance are both preferences, and so
/// are saved together.
/// </summary>
static class UnansweredClaims
{
    const string Key = "unanswered claims";

    /// <summary>Claims whose save is on its way: a document loaded meanwhile may not show them yet.</summary>
    sealed class Sending
    {
        public readonly HashSet<string> Claims = [];
    }

    /// <summary>A claim of rewards: its key among the notes, the coins it pays, how it is marked done or not, and how it pays.</summary>
    public sealed record Claim(string Key, IEnumerable<(string Currency, int Amount)> Coins, Action<bool> Mark, Action Pay);

    /// <summary>
    /// Marks the claims done at once, so that a second press finds them done, but pays them only once the backend has stored that.
    /// A claim that it could not store is taken back and pays nothing; if it was stored after all and only the answer was lost, the
    /// next load of the document pays it. Answers whether the save was stored, so that the caller can tell the player.
    /// </summary>
    public static async Task<bool> Make(IReadOnlyList<Claim> claims, Func<Task<bool>> save)
    {
        foreach (var claim in claims)
        {
            claim.Mark(true);
            Sent(claim.Key, claim.Coins);
        }
        bool stored = await save();

        // The wallet ends with its scene. An answer that comes after the player has left pays nothing now, and the note stays
        // for the next load of the document, which shows the claim stored.
        bool payable = VantelAPI.Instance != null;
        foreach (var claim in claims)
        {
            if (Answered(claim.Key, stored && payable))
                claim.Pay();
            else if (!stored)
                claim.Mark(false);
        }
        return stored;
    }

    /// <summary>Notes the coins that a claim will pay once the backend has stored it.</summary>
    static void Sent(string claim, IEnumerable<(string Currency, int Amount)> coins)
    {
        var noted = Noted();
        noted[claim] = [.. coins.Select(coin => new Coins(coin.Currency, coin.Amount))];
        Keep(noted);
        Engine.State<Sending>().Claims.Add(claim);
    }

    /// <summary>The save's answer has come. True when the claim is to be paid now and was not yet: the caller pays it.</summary>
    static bool Answered(string claim, bool payNow)
    {
        Engine.State<Sending>().Claims.Remove(claim);
        return payNow && Take(claim) != null;
    }

    /// <summary>After a document of one kind has loaded: pays those of its noted claims that it shows claimed, and forgets all.</summary>
    public static void Settle(string kind, Func<string, bool> isClaimed)
    {
        var sending = Engine.State<Sending>().Claims;
        foreach (var claim in Noted().Keys.Where(claim => claim.StartsWith(kind, StringComparison.Ordinal) && !sending.Contains(claim)))
        {
            if (Take(claim) is { } coins && isClaimed(claim[kind.Length..]))
                coins.ForEach(coin => VantelAPI.Instance.GainCurrency(coin.Currency, coin.Amount).Forget());
        }
    }

    static List<Coins>? Take(string claim)
    {
        var noted = Noted();
        if (!noted.Remove(claim, out var coins))
            return null;
        Keep(noted);
        return coins;
    }

    static Dictionary<string, List<Coins>> Noted()
    {
        try
        {
            return Prefs.Has(Key) ? JsonSerializer.Deserialize<Dictionary<string, List<Coins>>>(Prefs.GetString(Key)) ?? [] : [];
        }
        catch (JsonException error)
        {
            Log.Error("The unanswered claims could not be read: " + error.Message);
            return [];
        }
    }

    static void Keep(Dictionary<string, List<Coins>> noted)
    {
        if (noted.Count == 0)
            Prefs.Delete(Key);
        else
            Prefs.SetString(Key, JsonSerializer.Serialize(noted));
    }

    sealed record Coins(string Currency, int Amount);
}
