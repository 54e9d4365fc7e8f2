namespace Blokkar;

/// <summary>A weighted choice of creature. An entry without a template spawns nothing.</summary>
public record Entity(Template? prefab, float Chance = 100)
{
    /// <summary>The creature hunts the player, and so is never put down near where a player arrives.</summary>
    public bool hostile { get; init; }
}

/// <summary>A weighted choice of creature for the night.</summary>
public sealed record NightEntity(Template? prefab, float Chance = 100) : Entity(prefab, Chance);
