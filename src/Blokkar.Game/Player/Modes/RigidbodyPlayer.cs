namespace Blokkar;

/// <summary>Lets a rigid body carry the player, in levels made of colliders: it falls, and its contacts ground the player.</summary>
public sealed class RigidbodyPlayer : Component, ICollisionListener
{
    /// <summary>The level gets this long to appear under the body.</summary>
    const float SpawnSeconds = 4.5f;

    public required Player player;
    public required Rigidbody rb;

    bool spawned;

    public void OnCollisionStay(Collision collision) => player.isGrounded = true;

    public void OnCollisionExit(Collision collision) => player.isGrounded = false;

    protected override void Start() => CallAfter(SpawnSeconds, () => spawned = rb.UseGravity = true);

    protected override void Update()
    {
        if (PlayerHealthHunger.health == 0)
            SetFalling(false);
        else if (spawned)
            SetFalling(true);

        if (!player.csm.creativeMode)
            return;
        player.useRigidbody = !player.isFlying;
        SetFalling(player.useRigidbody);
    }

    void SetFalling(bool falling) => (rb.UseGravity, rb.IsKinematic) = (falling, !falling);
}
