namespace Blokkar;

/// <summary>Sends a navigation agent from one random point around a centre to the next.</summary>
public sealed class RandomMovement : Component
{
    const float SnapDistance = 1;

    public required Transform centrePoint;
    public float range;

    NavAgent agent = null!;

    public static bool RandomPoint(Vector3 center, float range, out Vector3 result) =>
        NavGrid.TryFindNearest(center + Rng.InUnitSphere() * range, SnapDistance, out result);

    protected override void Start() => agent = Require<NavAgent>();

    protected override void Update()
    {
        if (agent.RemainingDistance <= agent.StoppingDistance && RandomPoint(centrePoint.Position, range, out var point))
            agent.SetDestination(point);
    }
}
