namespace Blokkar.Platform;

/// <summary>Carries its object to a destination over the walkable cells, jumping gaps and steps, and turns it the way it goes.</summary>
public sealed class NavAgent : Component
{
    /// <summary>How far from walkable floor the agent or its destination may be.</summary>
    const float SnapDistance = 3;
    const float TurnRate = 10;

    /// <summary>A search for a place out of reach is costly, so the same one is not repeated sooner than this.</summary>
    const float RetrySeconds = 1;

    readonly List<PathStep> path = [];
    int next;
    Vector3 legStart;
    float legDone;
    bool needsPath;
    float retryTime;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float StoppingDistance { get; set; }

    /// <summary>The longest jump, from the middle of one cell to the middle of another.</summary>
    public float JumpDistance { get; set; } = 4.2f;

    /// <summary>Names walkable cells that the agent keeps out of, such as those over lava.</summary>
    public Func<Vector3Int, bool>? Avoids { get; set; }

    /// <summary>A stopped agent keeps its path, and lands first if it is in the air.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public bool IsJumping => next < path.Count && path[next].IsJump && legDone > 0;

    /// <summary>
    /// What is left of the path, which ends as near to the destination as the agent can get; infinite while it is being
    /// found.
    /// </summary>
    public float RemainingDistance
    {
        get
        {
            if (needsPath)
                return float.PositiveInfinity;

            float remaining = -legDone;
            for (int i = next; i < path.Count; i++)
                remaining += Vector3.Distance(i == next ? legStart : path[i - 1].To, path[i].To);
            return remaining;
        }
    }

    /// <summary>Sends the agent off. The path is found in its next update on the ground.</summary>
    public void SetDestination(Vector3 destination)
    {
        bool arrived = Vector3.Distance(destination, Transform.Position) <= StoppingDistance;
        needsPath |= destination != Destination || (next >= path.Count && !arrived && Time.Now >= retryTime);
        Destination = destination;
    }

    protected override void Update()
    {
        if (needsPath && !IsJumping)
            FindPath();

        float stride = Speed * Time.Delta;
        while (stride > 0 && next < path.Count && (IsJumping || (!needsPath && !IsStopped && RemainingDistance > StoppingDistance)))
            stride -= Follow(path[next], stride);
    }

    void FindPath()
    {
        // Without floor nearby the agent waits: its chunk may still be loading.
        if (!NavGrid.TryFindNearest(Transform.Position, SnapDistance, out var start))
            return;

        bool onFloor = NavGrid.TryFindNearest(Destination, SnapDistance, out var end);
        var (first, last) = (Vector3Int.Floor(start), Vector3Int.Floor(end));
        Engine.State<PathFinder>().Find(first, last, this, path);
        if (onFloor && (path.Count > 0 ? Vector3Int.Floor(path[^1].To) : first) == last)
            path.Add(new PathStep(end, IsJump: false));

        Transform.Position = legStart = start;
        (next, legDone, needsPath, retryTime) = (0, 0, false, Time.Now + RetrySeconds);
    }

    /// <summary>Goes along a leg, and returns how much of the stride that took.</summary>
    float Follow(PathStep leg, float stride)
    {
        float length = Vector3.Distance(legStart, leg.To);
        float left = length - legDone;
        var heading = (leg.To - legStart).Flat;
        if (heading.LengthSquared() > 1e-4f)
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Look(heading), TurnRate * Time.Delta);

        if (stride >= left)
        {
            Transform.Position = legStart = leg.To;
            legDone = 0;
            next++;
            return left;
        }

        legDone += stride;
        float share = legDone / length;
        Transform.Position = leg.IsJump ? NavGrid.AlongJump(legStart, leg.To, share) : Vector3.Lerp(legStart, leg.To, share);
        return stride;
    }
}
