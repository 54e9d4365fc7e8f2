namespace Blokkar;

/// <summary>Matches the breaking and footstep sounds to the blocks aimed at and stood on. The player switches them on and off.</summary>
public sealed class SFXManager : Component
{
    public required Player player;
    public required AudioSource footStep;
    public required AudioSource breakingSource;

    /// <summary>One of these plays when a block breaks.</summary>
    public AudioClip[] breakingSfx = [];

    /// <summary>One of these plays when a block is placed.</summary>
    public AudioClip[] placedSfx = [];

    protected override void Update()
    {
        Follow(breakingSource, player.csm.creativeMode ? null : Target()?.type.Gameplay().breakClip);
        Follow(footStep, player.isGrounded ? player.standBlockType.Gameplay().standClip : null);
    }

    Block? Target() =>
        player.AimedBlock(player.reach, out _) ?? (player.AimsWithCrosshair ? null : player.TargetedBlock(player.reach, out _));

    static void Follow(AudioSource source, AudioClip? clip)
    {
        if (source.Clip == clip)
            return;
        source.Clip = clip;
        if (clip == null)
            source.Stop();
        else
            source.Play();
    }
}
