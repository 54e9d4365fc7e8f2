namespace Blokkar;

/// <summary>On a booster's companion: throws the player who stands on the block up, or on in the way that they look.</summary>
public sealed class BoosterBlock : Component
{
    const float RestSeconds = 0.4f;

    public float upwards;
    public float forwards;
    public required AudioClip sound;

    float readyAt;

    protected override void PhysicsStep()
    {
        if (Time.Now < readyAt || LocalPlayer.Current is not { isGrounded: true } player
            || Vector3Int.Floor(player.Transform.Position + Vector3.Down / 2) != Vector3Int.Floor(Transform.Position))
            return;

        readyAt = Time.Now + RestSeconds;
        var push = Vector3.Up * upwards + player.moveDir.Forward * forwards;
        player.AddForce(push.Normalized, push.Length());
        Audio.PlayAt(sound, Transform.Position);
    }
}
