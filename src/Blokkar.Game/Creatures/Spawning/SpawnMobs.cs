namespace Blokkar;

/// <summary>On the world's object: drops a monster onto the ground near the player, again and again, while the sky is dark.</summary>
public sealed class SpawnMobs : Component
{
    const float DarkSky = 0.25f;
    const float RayLength = 50;
    const int Hostile = 0;

    public required Transform Player;
    public Template[] enemiePrefab = [];

    /// <summary>Half the width of the square around the player.</summary>
    public float range;

    /// <summary>The layers that the ground ray ignores.</summary>
    public int layer_mask;
    public float timeToWaitBeforeSpawn;

    World world = null!;
    Routine? waiting;

    public void SpawnMob(int mobType)
    {
        var origin = Player.LocalPosition + new Vector3(Rng.Range(-range, range), 0, Rng.Range(-range, range));
        // A showroom has no player, so there the marker that stands for one gives the height too.
        origin.Y = GameManager.Instance.localPlayer?.Transform.Position.Y ?? Player.Position.Y;
        if (mobType == Hostile && enemiePrefab.Length > 0 && Physics.Raycast(origin, -Transform.Up, out var hit, RayLength, ~layer_mask))
            Rng.Pick(enemiePrefab).Instantiate(hit.Point);
    }

    protected override void Start() => world = Require<World>();

    protected override void Update()
    {
        if (world.skyLightMultiplier <= DarkSky && waiting is not { IsRunning: true })
            waiting = StartRoutine(WaitingForSpawn(timeToWaitBeforeSpawn, Hostile));
    }

    public IEnumerator<Wait> WaitingForSpawn(float timeToWait, int mobType)
    {
        yield return Wait.Seconds(timeToWait);
        SpawnMob(mobType);
    }
}
