using System.Globalization;

namespace VantelFramework;

/// <summary>The player's values in the cloud. Failures are logged, never thrown.</summary>
public sealed class VantelCloudSave : VantelService<VantelCloudSave>
{
    public static Task SaveData(IReadOnlyDictionary<string, object?> values) => TrySave(values);

    public static Task SaveData<T>(string key, T value) => TrySave(key, value);

    /// <summary>Saves as <see cref="SaveData"/> does, and tells whether the backend has the values.</summary>
    internal static async Task<bool> TrySave(IReadOnlyDictionary<string, object?> values)
    {
        try
        {
            await Online.Cloud.Save(values);
            return true;
        }
        catch (Exception error)
        {
            Log.Error("Error saving data: " + error);
            return false;
        }
    }

    /// <inheritdoc cref="TrySave(IReadOnlyDictionary{string, object?})"/>
    internal static Task<bool> TrySave<T>(string key, T value) => TrySave(new Dictionary<string, object?> { [key] = value });

    /// <summary>The stored values as text; null when the load failed.</summary>
    public static async Task<Dictionary<string, string>?> LoadData(IEnumerable<string> keys)
    {
        try
        {
            return await Online.Cloud.Load(keys);
        }
        catch (Exception error)
        {
            Log.Error("Error loading data: " + error);
            return null;
        }
    }

    /// <summary>The default value where the key is absent, the load failed or the value is no such thing.</summary>
    public static async Task<T?> LoadData<T>(string key) => (await TryLoad<T>(key)).Value;

    /// <summary>Tells a key that was never saved, which is known to be empty, from one that could not be read.</summary>
    internal static async Task<(bool Known, T? Value)> TryLoad<T>(string key) => await LoadData([key]) switch
    {
        null => (false, default),
        var found => found.TryGetValue(key, out string? text) ? TryConvert<T>(text) : (true, default),
    };

    internal static (bool Known, T? Value) TryConvert<T>(string text)
    {
        try
        {
            bool isPlain = typeof(T).IsPrimitive || typeof(T) == typeof(string);
            return (true, isPlain ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture) : Documents.Parse<T>(text));
        }
        catch (Exception error)
        {
            Log.Error($"Failed to convert value to type {typeof(T).Name}: {error.Message}");
            return (false, default);
        }
    }
}
