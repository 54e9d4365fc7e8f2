namespace Blokkar.Platform;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that the object is built to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component in this branch, depth first, switched-off objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Object.GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component in this branch, depth first, switched-off objects included.</summary>
    public List<T> GetAllInChildren<T>() where T : class => [.. Branch().SelectMany(o => o.components).OfType<T>()];

    /// <summary>This object and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Branch() => Transform.Children.SelectMany(child => child.Object.Branch()).Prepend(this);

    /// <summary>The descendant at a path of names such as "Layout/Return", switched on or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => FindAmong(Transform.Children, path);

    internal static SceneObject? FindAmong(IReadOnlyList<Transform> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i].Object;
            if (name.SequenceEqual(candidate.Name) && (slash < 0 ? candidate : candidate.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }
}
