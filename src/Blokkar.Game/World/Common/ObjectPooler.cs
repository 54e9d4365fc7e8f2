namespace Blokkar;

/// <summary>Rings of ready-made objects by tag. Handing one out reuses the oldest, whether or not that is still in use.</summary>
public sealed class ObjectPooler : Component
{
    public static ObjectPooler instance = null!;

    public List<Pool> pools = [];
    public readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];

    /// <summary>The object handed out last.</summary>
    public SceneObject? poolObj;

    public sealed record Pool(string tag, int size, Template prefab);

    /// <returns>The object handed out; null, with nothing changed, for a tag without a pool.</returns>
    public SceneObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var ring) || !ring.TryDequeue(out var spawned))
            return null;

        ring.Enqueue(poolObj = spawned);
        (spawned.Transform.Position, spawned.Transform.Rotation) = (position, rotation);
        spawned.Active = true;
        spawned.Get<IPool>()?.OnObjectSpawned();
        return spawned;
    }

    internal static Queue<SceneObject> SwitchedOffCopies(Template template, int count)
    {
        var copies = new Queue<SceneObject>(count);
        for (var i = 0; i < count; i++)
        {
            var copy = template.Instantiate();
            copy.Active = false;
            copies.Enqueue(copy);
        }

        return copies;
    }

    protected override void Wake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void Start()
    {
        foreach (var pool in pools)
            poolDictionary.Add(pool.tag, SwitchedOffCopies(pool.prefab, pool.size));
    }
}

/// <summary>A component of a pooled object that resets itself each time the object is handed out.</summary>
public interface IPool
{
    void OnObjectSpawned();
}
