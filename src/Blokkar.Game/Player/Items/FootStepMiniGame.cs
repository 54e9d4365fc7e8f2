namespace Blokkar;

/// <summary>The footsteps of a mini-game's player: one loop, whatever the ground.</summary>
public sealed class FootStepMiniGame : Component
{
    const float SprintPitch = 1.25f;

    public required AudioSource source;
    public required Player player;

    protected override void Update()
    {
        source.Enabled = player.hdislplay != 0 || (player.vdisplay != 0 && player.isGrounded);
        if (player.isSprinting)
            source.Pitch = SprintPitch;
    }
}
