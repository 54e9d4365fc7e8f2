namespace Blokkar;

/// <summary>Shuttles between its start and an end point, resting at each. It carries the player, and takes a bot out of the race.</summary>
public sealed class MovingPlatform : Component, ITriggerListener
{
    const float RestSeconds = 1;

    public required Transform endPos;
    public Vector3 target;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Freezes the platform.</summary>
    public bool moving2;

    Vector3 startPos;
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
        if (moving2)
            return;
        var before = Transform.Position;
        if (before == target && rest is not { IsRunning: true })
            rest = StartRoutine(call(before == endPos.Position ? startPos : endPos.Position));
        Transform.Position = Maths.MoveTowards(before, target, speed * Time.Delta);
        rider?.Carry(Transform.Position - before);
    }

    IEnumerator<Wait> call(Vector3 next)
    {
        yield return Wait.Seconds(RestSeconds);
        target = next;
    }
}
