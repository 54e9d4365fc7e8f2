namespace Blokkar;

/// <summary>A way to another dimension. A held star acts when it is used; a portal's screen calls <see cref="Teleport"/>.</summary>
public sealed class TeleportDimension : Component
{
    /// <summary>The scene to load.</summary>
    public required string worldToTel;

    bool wasAttacking;

    /// <summary>Saves the world and the player, then changes the scene. Worlds that keep no files have no other dimensions.</summary>
    public void Teleport()
    {
        if (!Scenes.Exists(worldToTel))
            Log.Error($"The portal leads to \"{worldToTel}\", but there is no such scene.");
        else if (worldToTel != Scenes.ActiveName)
            Scenes.Find<Traveller>()?.Depart(worldToTel);
    }

    // A press from before the star was taken in hand is not meant for it.
    protected override void Start()
    {
        if (LocalPlayer.Current is { } player)
            (player.holdPlace, wasAttacking) = (false, player.holdAttack);
    }

    protected override void Update()
    {
        if (LocalPlayer.Current is not { } player)
            return;

        var isUsed = player.pcInput ? Input.WasPressed(MouseButton.Right) : player.holdPlace || player.holdAttack && !wasAttacking;
        (player.holdPlace, wasAttacking) = (false, player.holdAttack);
        if (isUsed && player.TakesInput && !player.targetEntity && player.AimedBlock(player.reach, out _)?.type.IsUsable() != true)
            Teleport();
    }
}
