namespace VantelFramework;

public static class VantelPelmUtils
{
    const int LongestWait = 60;

    /// <summary>
    /// Calls the function once more after the wait that a rate limit asked for; the default value if that is too long or fails.
    /// </summary>
    public static async Task<T?> RetryEconomyFunction<T>(Func<Task<T>> functionToRetry, int retryAfterSeconds)
    {
        if (retryAfterSeconds > LongestWait)
        {
            Log.Info("Economy returned a rate limit exception with an extended Retry After time "
                + $"of {retryAfterSeconds} seconds. Suggest manually retrying at a later time.");
            return default;
        }

        Log.Info($"Economy returned a rate limit exception. Retrying after {retryAfterSeconds} seconds");
        using var owner = new CancellationTokenHelper();
        try
        {
            if (retryAfterSeconds > 0)
                await VantelEconomy.Instance.Delay(retryAfterSeconds).WaitAsync(owner.cancellationToken);
            var result = await functionToRetry();
            Log.Info("Economy retry successfully completed");
            return result;
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                Log.Exception(error);
            return default;
        }
    }
}

/// <summary>Owns a cancellation source that ends with the open scene.</summary>
public sealed class CancellationTokenHelper : IDisposable
{
    readonly CancellationTokenSource source = CancellationTokenSource.CreateLinkedTokenSource(Scenes.Lifetime);

    public CancellationToken cancellationToken => source.Token;

    public void Dispose() => source.Dispose();
}
