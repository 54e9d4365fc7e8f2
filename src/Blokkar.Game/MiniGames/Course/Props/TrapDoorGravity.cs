namespace Blokkar;

/// <summary>A floor that drops shortly after the player has touched it, and comes back.</summary>
public sealed class TrapDoorGravity : Component, ICollisionListener
{
    const float HoldSeconds = 0.8f;
    const float FallSeconds = 2;

    public required Rigidbody body;

    Vector3 startPos;

    public void OnCollisionEnter(Collision collision)
    {
        // A door that meets the player on its way down would drop again, untouched, after coming back.
        if (collision.HasTag("Player") && body.IsKinematic)
            StartRoutine(Drop());
    }

    protected override void Start()
    {
        SetFalling(false);
        startPos = Transform.Position;
    }

    IEnumerator<Wait> Drop()
    {
        yield return Wait.Seconds(HoldSeconds);
        SetFalling(true);
        yield return Wait.Seconds(FallSeconds);
        SetFalling(false);
        Transform.Position = startPos;
    }

    void SetFalling(bool falling) => (body.UseGravity, body.IsKinematic) = (falling, !falling);
}
