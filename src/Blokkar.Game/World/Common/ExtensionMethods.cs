namespace Blokkar;

/// <summary>Small conveniences on components, transforms, lists and texts.</summary>
public static class ExtensionMethods
{
    static readonly string[] UnsafeInNames = ["\n", "\t", "\\", "\"", "'", "[", "]"];

    /// <summary>Calls the action so many frames later, unless the object is switched off first; at once for 0 or less.</summary>
    public static void ExecuteAfterFrames(this Component mb, int delay, Action action)
    {
        if (delay <= 0)
            action();
        else
            mb.StartRoutine(After(Wait.Frames(delay), action));
    }

    /// <summary>Calls the action after some game time, unless the object is switched off first; never inside this call.</summary>
    public static void ExecuteAfterSeconds(this Component mb, float delay, Action action) =>
        mb.StartRoutine(After(Wait.Seconds(delay), action));

    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color with { A = alpha };

    public static int AsMultiplier(this bool value) => value ? 1 : -1;

    /// <summary>The first transform of that name, breadth first, starting with the parent itself.</summary>
    public static Transform? FindDeepChild(this Transform aParent, string aName)
    {
        var open = new Queue<Transform>([aParent]);
        while (open.TryDequeue(out var next))
        {
            if (next.Object.Name == aName)
                return next;
            foreach (var child in next.Children)
                open.Enqueue(child);
        }

        return null;
    }

    public static void AddXPosition(this Transform transform, float x) => transform.Position += new Vector3(x, 0, 0);
    public static void AddYPosition(this Transform transform, float y) => transform.Position += new Vector3(0, y, 0);
    public static void AddZPosition(this Transform transform, float z) => transform.Position += new Vector3(0, 0, z);
    public static void SetXPosition(this Transform transform, float x) => transform.Position = transform.Position with { X = x };
    public static void SetYPosition(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };
    public static void SetZPosition(this Transform transform, float z) => transform.Position = transform.Position with { Z = z };

    public static bool IsLayerInMask(this int mask, int layer) => Layers.Holds(mask, layer);

    public static T GetOrAddComponent<T>(this SceneObject go, bool searchChildren = false) where T : Component, new() =>
        (searchChildren ? go.GetInChildren<T>() : go.Get<T>()) ?? go.Add(new T());

    public static T GetRandom<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var k = list.Count - 1; k > 0; k--)
        {
            var j = Rng.Range(0, k + 1);
            (list[j], list[k]) = (list[k], list[j]);
        }
    }

    /// <summary>An array of exactly that length, starting with the sequence, which must fit.</summary>
    public static T[] ToArray<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var array = new T[count];
        foreach (var (index, item) in source.Index())
            array[index] = item;
        return array;
    }

    /// <summary>The text without the given parts; by default without line feeds, tabs, backslashes, quotes and square brackets.</summary>
    public static string Sanitize(this string str, IEnumerable<string>? invalidSubstrs = null) =>
        (invalidSubstrs ?? UnsafeInNames).Aggregate(str, (text, part) => text.Replace(part, ""));

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
