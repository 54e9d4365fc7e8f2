namespace Blokkar;

/// <summary>Keeps its object above or below the player, at its own height.</summary>
public sealed class ShadersEnabler : Component
{
    public required Transform player;

    protected override void Update() => Transform.Position = player.Position with { Y = Transform.Position.Y };
}
