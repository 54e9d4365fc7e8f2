namespace Blokkar;

/// <summary>A pooled explosive or bullet. It flies the way the player looks, and changes the blocks that it hits.</summary>
public sealed class TNTExplosion : Component, IPool
{
    const float LifeSeconds = 3;
    const float ProbeStep = 0.2f;

    /// <summary>Changes only the block that it hits.</summary>
    public bool bullet;
    public required Rigidbody rb;

    /// <summary>The launch speed.</summary>
    public float force;

    /// <summary>What the blocks become.</summary>
    public BlockType type = BlockType.Air;
    public int radius;
    public Template? particle;

    Vector3 lastPosition;
    Routine? stopDestr;

    public void OnObjectSpawned()
    {
        rb.Velocity = Creatures.PlayerView * force;
        lastPosition = Transform.Position;

        // The pool may hand out one that is still in the air.
        StopRoutine(stopDestr);
        stopDestr = CallAfter(LifeSeconds, () => Object.Active = false);
    }

    /// <summary>Turns every solid block within the radius into <see cref="type"/>, as one edit.</summary>
    public void explose()
    {
        World.Instance.EditBlocks(SolidCellsAround(Vector3Int.Floor(Transform.Position)));
        Object.Active = false;
    }

    protected override void Update()
    {
        if (FirstSolidPoint() is not { } hit)
        {
            lastPosition = Transform.Position;
            return;
        }

        Transform.Position = hit;
        if (bullet)
        {
            World.Instance.SetBlock(hit, type);
            Object.Active = false;
        }
        else
        {
            particle?.Instantiate(hit);
            explose();
        }
    }

    /// <summary>Looks along the whole of this frame's flight, which may be longer than a wall is thick.</summary>
    Vector3? FirstSolidPoint()
    {
        int steps = 1 + (int)(Vector3.Distance(lastPosition, Transform.Position) / ProbeStep);
        for (int step = 1; step <= steps; step++)
        {
            var point = Vector3.Lerp(lastPosition, Transform.Position, (float)step / steps);
            if (World.Instance.IsSolid(point))
                return point;
        }

        return null;
    }

    IEnumerable<(Vector3Int, BlockType)> SolidCellsAround(Vector3Int centre) =>
        from offset in Cells.Box(new Vector3Int(-radius, -radius, -radius), new Vector3Int(radius, radius, radius))
        where offset.x * offset.x + offset.y * offset.y + offset.z * offset.z <= radius * radius && World.Instance.IsSolid(centre + offset)
        select (centre + offset, type);
}
