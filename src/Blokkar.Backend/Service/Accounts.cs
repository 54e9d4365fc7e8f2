using System.Buffers.Text;
using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Blokkar.Backend;

/// <summary>Anonymous accounts and their names. Only a hash of each token is kept.</summary>
sealed partial class Accounts(Database database)
{
    const string GeneratedName = "Builder";

    public async Task<NewAccount> SignUp()
    {
        var account = new NewAccount(Guid.NewGuid().ToString("N"), Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32)));
        await database.Execute("INSERT INTO players (id, token_hash) VALUES (@Id, @hash)", new { account.Id, hash = Hash(account.Token) });
        return account;
    }

    public async Task<Account> Authenticate(string token) =>
        await database.Query<Account>("SELECT id, name FROM players WHERE token_hash = @hash", new { hash = Hash(token) }) is [var account]
            ? account
            : throw Refusal.InvalidToken();

    /// <summary>Gives the player the name, or with none keeps or generates one. A name that is taken gets a suffix.</summary>
    public async Task<Account> SetName(Account player, string? wanted)
    {
        if (wanted == null && player.Name != null)
            return player;
        if (wanted != null && !ValidName().IsMatch(wanted))
            throw Refusal.BadRequest("A name has 3 to 20 letters, digits or underscores.");

        for (int attempt = wanted == null ? 1 : 0; ; attempt++)
        {
            string name = (wanted ?? GeneratedName) + Suffix(attempt);
            try
            {
                // A generated name never replaces one that was chosen meanwhile.
                await database.Execute(
                    "UPDATE players SET name = @name, name_key = @key WHERE id = @Id AND (name IS NULL OR @chosen)",
                    new { player.Id, name, key = KeyOf(name), chosen = wanted != null });
                return (await database.Query<Account>("SELECT id, name FROM players WHERE id = @Id", new { player.Id }))[0];
            }
            catch (DbException error) when (Database.IsDuplicate(error))
            {
                // Taken: on to another suffix.
            }
        }
    }

    public static string KeyOf(string name) => name.ToLowerInvariant();

    /// <summary>None at first, then four digits, and more for a name so popular that those keep being taken.</summary>
    static string Suffix(int attempt) => attempt == 0 ? "" : "#" + RandomNumberGenerator.GetString("0123456789", 4 + attempt / 4);

    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    [GeneratedRegex(@"\A[A-Za-z0-9_]{3,20}\z")]
    private static partial Regex ValidName();
}
