namespace Blokkar.Platform;

/// <summary>Who the player is to the backend. Its calls fail with <see cref="AuthenticationException"/>.</summary>
public sealed class AuthenticationService
{
    Account? account;
    Task? signingIn;

    public bool IsSignedIn => account != null;
    public string? PlayerId => account?.Id;

    /// <summary>The name as the backend has it, with a suffix such as "#4821" where another player took it first.</summary>
    public string? PlayerName => account?.Name;

    /// <summary>Joins a sign-in that is under way, since a second one would make a second account.</summary>
    public Task SignInAnonymously() => signingIn is { IsCompleted: false } ? signingIn : signingIn = Keep(client => client.SignIn());

    /// <summary>The player's name, which is generated if there is none yet.</summary>
    public async Task<string> GetOrGeneratePlayerName() => (await Keep(client => client.SetName(null))).Name ?? "";

    public Task UpdatePlayerName(string name) => Keep(client => client.SetName(name));

    async Task<Account> Keep(Func<IBackendClient, Task<Account>> call) =>
        account = await Online.Call(call, failure => new AuthenticationException(failure));
}
