using VantelFramework;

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
    bool already => Prefs.GetInt(powers) == 1;

    public void OnTriggerEnter(Collider other) => popUp.Active |= other.Object.Tag == "Player" && !already;

    public void SuperPower()
    {
        if (VantelAPI.Instance.GetCurrencyValue(CurrencyManager.Coins) < prices)
        {
            sound[1].Play();
            return;
        }
        sound[0].Play();
        Prefs.SetInt(powers, 1);
        SuperPowers.boughtPower = true;
        _ = VantelAPI.Instance.SpendCurrency(CurrencyManager.Coins, prices);
        popUp.Active = false;
    }
}
