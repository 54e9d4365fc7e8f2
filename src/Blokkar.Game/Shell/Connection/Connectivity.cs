namespace Blokkar;

/// <summary>The probe that tells whether the online service can be reached.</summary>
public static class Connectivity
{
    /// <summary>The address that is asked. While it is null, that is the backend's own, so that no third party is contacted.</summary>
    public static Uri? ProbeAddress
    {
        get => Engine.State<Settings>().Address;
        set => Engine.State<Settings>().Address = value;
    }

    /// <summary>How long an answer may take before it counts as none.</summary>
    public static TimeSpan Timeout
    {
        get => Engine.State<Settings>().Timeout;
        set => Engine.State<Settings>().Timeout = value;
    }

    /// <summary>A routine that probes once and reports the outcome.</summary>
    public static IEnumerator<Wait> Probe(Action<bool> report)
    {
        bool? reached = null;
        Ask().Forget();
        yield return Wait.Until(() => reached is not null);
        report(reached == true);

        async Task Ask()
        {
            try
            {
                reached = await WebRequest.Succeeds(ProbeAddress ?? await Online.ProbeAddress(), Timeout);
            }
            catch (BackendException)
            {
                reached = false;
            }
        }
    }

    sealed class Settings
    {
        public Uri? Address;
        public TimeSpan Timeout = TimeSpan.FromSeconds(5);
    }
}
