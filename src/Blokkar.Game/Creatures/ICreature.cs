namespace Blokkar;

/// <summary>What weapons, loot, voices and skins need of a creature, whichever kind of body it has.</summary>
public interface ICreature
{
    /// <summary>Lowering it is how the creature is hurt.</summary>
    float currentHp { get; set; }

    /// <summary>Raised when the creature notices a hit.</summary>
    bool asTookDamage { get; set; }

    bool dead { get; }

    /// <summary>The normal skin, then the hurt one.</summary>
    Texture[] textures { get; }
}
