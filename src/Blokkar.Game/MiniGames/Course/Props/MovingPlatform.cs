namespace Blokkar;

/// <summary>Shuttles between two points, resting at each. It carries the player, and takes a bot out of the race.</summary>
public sealed class MovingPlatform : Component, ITriggerListener
{
    const float RestSeconds = 1;

    /// <summary>Places closer than the root of this count as one.</summary>
    const float SamePlace = 1e-10f;

    /// <summary>The platform that moved last stands on its end point.</summary>
    public static bool canAdvance;

    public required Transform endPos;
    public Vector3 target;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Freezes the platform.</summary>
    public bool moving2;

    /// <summary><see cref="canAdvance"/>, as this platform last found it.</summary>
    public bool advanceNotStat;

    Vector3 startPos;

    /// <summary>The platform has arrived, and its next target is due.</summary>
    bool hasTarget;
    Routine? rest;
    VoxelBody? rider;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Player")
            rider = other.Require<Player>();
        else if (other.Object.Tag == "Bot")
            other.Object.Active = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object == rider?.Object)
            rider = null;
    }

    protected override void Start() => target = startPos = Transform.Position;

    protected override void Update()
    {
        advanceNotStat = canAdvance;
        if (moving2)
            return;

        if (hasTarget)
        {
            if (rest is not { IsRunning: true })
                rest = StartRoutine(call(StandsOn(endPos.Position) ? startPos : endPos.Position));
            hasTarget = false;
            Advance();
        }
        else
        {
            hasTarget = StandsOn(target);
        }

        Advance();
        canAdvance = StandsOn(endPos.Position);
    }

    bool StandsOn(Vector3 place) => Vector3.DistanceSquared(Transform.Position, place) < SamePlace;

    void Advance()
    {
        var before = Transform.Position;
        Transform.Position = Maths.MoveTowards(before, target, speed * Time.Delta);
        rider?.Carry(Transform.Position - before);
    }

    IEnumerator<Wait> call(Vector3 next)
    {
        yield return Wait.Seconds(RestSeconds);
        target = next;
    }
}
