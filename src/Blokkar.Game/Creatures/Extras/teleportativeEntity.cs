/*
 * Waits a random time, casts a ray from a randomly picked point, moves the creature to where it
 * hits, and starts over.
 */
namespace Blokkar;

/// <summary>Makes a creature jump, now and then, to the ground under one of its ray points.</summary>
public sealed class teleportativeEntity : Component
{
    const float RayLength = 10;

    public float minTime, maxTime;
    public Transform[] rayPoint = [];
    public AudioClip[] clip = [];
    public required AudioSource source;

    public void CheckRaycast()
    {
        if (rayPoint.Length == 0)
            return;

        var point = Rng.Pick(rayPoint);
        // The ray follows the point's own downward axis, so a tilted point looks aslant. Without a
        // hit in reach the creature stays put, silently, until the next wait ends.
        if (!Physics.Raycast(point.Position, -point.Up, out var hit, RayLength))
            return;

        Transform.Position = hit.Point;
        if (clip.Length > 0)
            source.Play(Rng.Pick(clip));
    }

    protected override void Start() => StartRoutine(JumpNowAndThen());

    IEnumerator<Wait> JumpNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minTime, maxTime));
            CheckRaycast();
        }
    }
}
