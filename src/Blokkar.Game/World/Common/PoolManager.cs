/*
 * Wake fills a queue with switched-off copies; GetFromPool switches on the one that has waited
 * longest, and ReturnToPool puts it back at the end.
 */
namespace Blokkar;

/// <summary>A pool of copies of one template, which grows when it runs dry.</summary>
public sealed class PoolManager : Component
{
    public static PoolManager Instance = null!;

    public required Template propulseurPrefab;
    public int initialPoolSize = 50;

    Queue<SceneObject> pool = [];

    public SceneObject GetFromPool(Vector3 position)
    {
        // With 50 copies handed out and none returned, the 51st call instantiates another.
        var copy = pool.TryDequeue(out var oldest) ? oldest : propulseurPrefab.Instantiate();
        copy.Transform.Position = position;
        copy.Active = true;
        return copy;
    }

    public void ReturnToPool(SceneObject obj)
    {
        // Return an object once per handout: queued twice, it would go to two callers.
        obj.Active = false;
        pool.Enqueue(obj);
    }

    protected override void Wake()
    {
        Instance = this;
        pool = ObjectPooler.SwitchedOffCopies(propulseurPrefab, initialPoolSize);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
