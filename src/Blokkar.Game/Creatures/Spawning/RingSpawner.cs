namespace Blokkar;

/// <summary>One weighted set of creatures to spawn.</summary>
public sealed record EntityMiniGame(params Entity[] entity)
{
    /// <summary>
    /// While this many creatures are about, a ring spawner sends no more from this set, and once one is gone it waits at least a
    /// whole interval before the next: a breather after each kill. The night's spawner counts only its hunters.
    /// </summary>
    public int MostAlive { get; init; } = int.MaxValue;
}

/// <summary>Spawns creatures, at intervals, in a ring around the player and above the player's height.</summary>
public abstract class RingSpawner : Component
{
    public required Transform Player;
    public EntityMiniGame[] _entities = [];
    public float TimeBetweenSpawn;
    public float elapsed;
    public float minDistance = 5;
    public float maxDistance = 10;

    /// <summary>The set to draw from now; null when there is no such set.</summary>
    protected EntityMiniGame? Set => SetIndex >= 0 && SetIndex < _entities.Length ? _entities[SetIndex] : null;

    Entity[] Entries => Set?.entity ?? [];

    protected virtual int SetIndex => 0;

    /// <summary>The running sums of the current set: each set has its own.</summary>
    public WeightTable CalculateEntityWeights() => WeightTable.Of(Entries, entry => entry.Chance);

    public int GetRandomEntityIndex() => CalculateEntityWeights().Pick(Rng.Double);

    /// <summary>Lets the timer run for a frame, and spawns a drawn creature when it is due and there is room.</summary>
    protected void RunTimer(float height, bool hasRoom = true, Action<SceneObject>? sent = null)
    {
        elapsed += Time.Delta;
        if (elapsed < TimeBetweenSpawn || !hasRoom)
            return;

        elapsed = 0;
        if (Entries.Length > 0)
            SpawnInRing(Entries[GetRandomEntityIndex()].prefab, height, sent);
    }

    /// <summary>Creates a creature at a random spot of the ring, and hands it to <paramref name="sent"/> before its first frame.</summary>
    protected void SpawnInRing(Template? creature, float height, Action<SceneObject>? sent = null)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        float distance = Rng.Range(minDistance, maxDistance);
        if (creature?.Instantiate(Player.Position + new Vector3(cos * distance, height, sin * distance)) is { } spawned)
            sent?.Invoke(spawned);
    }
}
