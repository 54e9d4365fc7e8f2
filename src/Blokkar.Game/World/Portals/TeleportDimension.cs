namespace Blokkar;

/// <summary>A way to another dimension. On a held star it acts when the star is used; a portal's screen calls <see cref="Teleport"/>.</summary>
public sealed class TeleportDimension : Component
{
    /// <summary>The scene to load.</summary>
    public required string worldToTel;

    bool wasUsed;

    /// <summary>Saves the world and the player, then changes the scene. Worlds that keep no files have no other dimensions.</summary>
    public void Teleport()
    {
        if (!Scenes.Exists(worldToTel))
            Log.Error($"The portal leads to \"{worldToTel}\", but there is no such scene.");
        else if (worldToTel != Scenes.ActiveName)
            Scenes.Find<Traveller>()?.Depart(worldToTel);
    }

    // A request to place from before the star was taken in hand is not meant for it.
    protected override void Start() => LocalPlayer.Current?.holdPlace = false;

    protected override void Update()
    {
        if (LocalPlayer.Current is not { } player)
            return;

        var isUsed = player.pcInput ? Input.WasPressed(MouseButton.Right) : player.holdAttack || player.holdPlace;
        player.holdPlace = false;
        if (isUsed && !wasUsed && player.TakesInput && !player.targetEntity && player.AimedBlock(player.reach, out _)?.type.IsUsable() != true)
            Teleport();
        wasUsed = isUsed;
    }
}
