namespace Blokkar;

/// <summary>A pad in the world that offers a power for coins to the player who steps on it.</summary>
public sealed class PadTreasures : Component, ITriggerListener
{
    public required SceneObject popUp;
    public int prices;

    /// <summary>The preference key of the power: "speed", "jump" or "fly".</summary>
    public required string powers;

    /// <summary>The sounds of a purchase and of too few coins.</summary>
    public required AudioSource[] sound;

    /// <summary>The power is owned.</summary>
    bool already => Till.Owns(powers);

    public void OnTriggerEnter(Collider other) => popUp.Active |= other.Object.Tag == "Player" && !already;

    public void SuperPower()
    {
        if (!Till.Buy(powers, prices))
        {
            sound[1].Play();
            return;
        }
        sound[0].Play();
        SuperPowers.boughtPower = true;
        popUp.Active = false;
    }
}
