namespace Blokkar;

/// <summary>A wand that, once, lifts a see-through copy of the block it strikes.</summary>
public sealed class WandTransporter : Component
{
    /// <summary>Carries a <see cref="CubePlacer"/>.</summary>
    public required Template transparentCube;

    /// <summary>The wand has fired.</summary>
    public bool stop;

    protected override void Update()
    {
        var player = GameManager.Instance!.localPlayer!;
        if (stop || !player.holdAttack || player.AimedBlock(player.reach, out _) is not { } block)
            return;
        var centre = (Vector3)block.globalWorldPosition + new Vector3(0.5f);
        var copy = transparentCube.Instantiate(centre, parent: Transform).Require<CubePlacer>();
        copy.type = block.type;
        copy.player = player;
        stop = true;
    }
}
