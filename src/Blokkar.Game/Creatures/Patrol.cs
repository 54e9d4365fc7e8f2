namespace Blokkar;

/// <summary>The marker that a wandering creature walks to, and the rest that it takes there before the marker moves on.</summary>
public sealed class Patrol
{
    /// <summary>A creature this near to the marker has arrived.</summary>
    public const float ArrivalDistance = 0.5f;

    readonly Component walker;
    bool stopFind;

    public Patrol(Component walker, float range)
    {
        this.walker = walker;
        RandomPoint(walker.Transform.Position, range);
    }

    public Transform pointTarget { get; } = new SceneObject("Patrol marker").Transform;

    public float Distance => Vector3.Distance(walker.Transform.Position, pointTarget.Position);

    /// <summary>Moves the marker to a random spot around a centre, at the creature's height.</summary>
    public void RandomPoint(Vector3 center, float range)
    {
        pointTarget.Position = center + Rng.InUnitSphere() * range;
        KeepLevel();
    }

    public void KeepLevel() => pointTarget.Position = pointTarget.Position with { Y = walker.Transform.Position.Y };

    /// <summary>Has the marker move on after a wait, unless a wait is running.</summary>
    public void MoveOnAfter(float seconds, float range) => MoveOnAfter(seconds, () => (walker.Transform.Position, range));

    /// <summary>Has the marker move on after a wait, unless a wait is running, to a spot drawn when the wait is over.</summary>
    public void MoveOnAfter(float seconds, Func<(Vector3 Centre, float Range)> draw)
    {
        if (!stopFind)
            walker.StartRoutine(findNewPoint(seconds, draw));
    }

    /// <summary>Removes the marker; for the creature's end.</summary>
    public void End() => pointTarget.Object.Destroy();

    public IEnumerator<Wait> findNewPoint(float seconds, Func<(Vector3 Centre, float Range)> draw)
    {
        stopFind = true;
        yield return Wait.Seconds(seconds);
        var (centre, range) = draw();
        RandomPoint(centre, range);
        stopFind = false;
    }
}
