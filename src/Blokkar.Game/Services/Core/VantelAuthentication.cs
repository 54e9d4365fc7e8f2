namespace VantelFramework;

/// <summary>
/// Signs the player in when the scene starts, and tells the rest of the framework. The game plays on whether or not it works.
/// </summary>
public sealed class VantelAuthentication : VantelService<VantelAuthentication>
{
    public enum AuthenticationType { Anonymous }

    public bool dontDestrroy;
    public AuthenticationType AuthType;

    /// <summary>Raised when start-up has given up.</summary>
    public event Action? WentOffline;

    public async Task StartUp()
    {
        try
        {
            try
            {
                await InitializePlayerAccount();
            }
            catch (AuthenticationException failure)
            {
                await HandleAuthenticationException(failure);
            }
            catch (BackendException failure)
            {
                // The game's own backend may not start, as when the data folder cannot be written.
                Log.Error("The online service is unavailable: " + failure.Message);
                WentOffline?.Invoke();
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            WentOffline?.Invoke();
        }
    }

    public async Task InitializePlayerAccount()
    {
        await Online.Initialize();
        if (!IsDestroyed && !Online.Authentication.IsSignedIn)
            await SignInAsync();
        if (IsDestroyed)
            return;

        VantelEvents.OnAuthSuccess();
        await Task.WhenAll(VantelEconomy.Instance.RefreshEconomyConfiguration(), VantelEconomy.Instance.RefreshCurrencyBalances());
        if (IsDestroyed)
            return;

        VantelEvents.OnPlayerInitialized();
        Log.Info("Authentication: <color=green>SUCCESSFUL</color>");
    }

    public Task SignInAsync() => AuthType == AuthenticationType.Anonymous
        ? Online.Authentication.SignInAnonymously()
        : throw new NotImplementedException($"Authentication type {AuthType} is not implemented.");

    /// <summary>The kit drops a token that was refused, so one more try makes a new account.</summary>
    public async Task HandleAuthenticationException(AuthenticationException failure)
    {
        if (failure.Error == BackendError.InvalidSessionToken)
        {
            await InitializePlayerAccount();
            return;
        }
        Log.Error("Authentication failed: " + failure.Message);
        WentOffline?.Invoke();
    }

    protected override void Wake()
    {
        base.Wake();
        Object.SurvivesLoads |= dontDestrroy;
    }

    protected override void Start() => StartUp().Forget();
}
