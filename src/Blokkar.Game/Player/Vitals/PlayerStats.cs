namespace Blokkar;

/// <summary>The player's maxima, and the damage of what they hold.</summary>
public sealed class PlayerStats : Component
{
    public float MaxHp;
    public float maxHunger;

    /// <summary>What a melee hit takes from a creature.</summary>
    public float Damage;

    /// <summary>The number of breath bubbles.</summary>
    public int minBreath;
}
