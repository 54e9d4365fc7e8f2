namespace Blokkar.Platform;

/// <summary>Content that game code asks for by path, made on first use.</summary>
public static class Resources
{
    sealed class Catalogue : Dictionary<string, Lazy<object>>;

    public static void Register(string path, Func<object> make) => Engine.State<Catalogue>()[path] = new Lazy<object>(make);

    /// <summary>The resource at the path; null where there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => Engine.State<Catalogue>().GetValueOrDefault(path)?.Value as T;
}
