/*
 * Keeps the preferences in one dictionary in memory, filled from the JSON file when the store is
 * first needed. Getters and setters go through the generic Get and Set, which tell integers,
 * floats and texts apart by the runtime type of the boxed value. A change only raises a flag;
 * SaveChanges then writes the whole dictionary, split into one section for each type, and Parse
 * joins the sections again on loading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blokkar.Platform;

/// <summary>
/// The preference store: integers, floats and texts by key. All changes of one frame are saved together at its end,
/// so that they are on disk whole or not at all.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    sealed class Store
    {
        public readonly string Path = System.IO.Path.Combine(App.DataFolder, FileName);
        public readonly Dictionary<string, object> Values;

        public Store() => Values = Files.Load(Path, Parse) ?? [];
    }

    /// <summary>Apart from the store, so that a frame can ask without loading the file.</summary>
    sealed class Changes
    {
        public bool Any;
    }

    static Dictionary<string, object> Values => Engine.State<Store>().Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, so such a value is stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Engine.State<Changes>().Any |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        Engine.State<Changes>().Any = true;
    }

    internal static void SaveChanges()
    {
        var changes = Engine.State<Changes>();
        if (!changes.Any)
            return;

        changes.Any = false;
        var file = new JsonObject { ["ints"] = Section<int>(), ["floats"] = Section<float>(), ["texts"] = Section<string>() };
        Files.Write(Engine.State<Store>().Path, file.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>
    /// A key held under another type counts as missing: after SetInt("a", 1), GetFloat("a", 5)
    /// gives 5.
    /// </summary>
    static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    /// <summary>
    /// Setting an equal value of the same type causes no save. A value of another type replaces the
    /// old one, so a key stands in one section only.
    /// </summary>
    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        Values[key] = value;
        Engine.State<Changes>().Any = true;
    }

    static JsonObject Section<T>() =>
        new(Values.Where(pair => pair.Value is T).Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)JsonValue.Create((T)pair.Value))));

    /// <summary>
    /// A missing section gives no entries; a value of the wrong type, or a key that stands in two
    /// sections, throws.
    /// </summary>
    static Dictionary<string, object> Parse(string text)
    {
        var file = JsonNode.Parse(text)!.AsObject();
        return Entries<int>("ints").Concat(Entries<float>("floats")).Concat(Entries<string>("texts")).ToDictionary();

        IEnumerable<(string, object)> Entries<T>(string section) where T : notnull =>
            (file[section]?.AsObject() ?? []).Select(pair => (pair.Key, (object)pair.Value!.GetValue<T>()));
    }
}
