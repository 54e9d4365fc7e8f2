/*
 * Calls backend functions through Online.Cloud. SpendCurrency goes through the shared Call method,
 * which switches LoadingGO on before the request and off once it ends, whether it succeeded or
 * threw.
 */
namespace VantelFramework;

/// <summary>Calls the backend's functions, showing an indicator meanwhile.</summary>
public sealed class VantelCloudCode : VantelService<VantelCloudCode>
{
    public required SceneObject LoadingGO;

    public async Task SpendCurrency(string id, int amount)
    {
        try
        {
            await Call<string>("SpendCurrency", new Dictionary<string, object?> { ["amount"] = amount, ["currencyId"] = id });
        }
        catch (Exception error)
        {
            Log.Error((error is CloudFunctionException ? "Cloud Code error: " : "Unexpected error: ") + error.Message);
            // The rethrow lets the caller learn that the spending failed; without it the awaited
            // task would look successful.
            throw;
        }
    }

    /// <summary>The backend is not told of gains.</summary>
    public Task GainCurrency(string id, int amount)
    {
        LoadingGO.Active = false;
        return Task.CompletedTask;
    }

    internal async Task<T> Call<T>(string function, Dictionary<string, object?> arguments, string? attempt = null)
    {
        LoadingGO.Active = true;
        try
        {
            return await Online.Cloud.CallFunction<T>(function, arguments, attempt);
        }
        finally
        {
            // In a finally block, so that a failed call does not leave the indicator on the
            // screen.
            LoadingGO.Active = false;
        }
    }
}
