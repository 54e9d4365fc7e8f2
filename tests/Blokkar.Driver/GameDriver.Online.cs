using VantelFramework;

namespace Blokkar.Driver;

public sealed partial class GameDriver
{
    public int Coins
    {
        get => CurrencyManager.GetCurrency(CurrencyManager.Coins);
        set => Prefs.SetInt(CurrencyManager.Coins, value);
    }

    /// <summary>Makes the player one who chose a name long ago, so that the main menu does not ask for one.</summary>
    public void SignInAs(string name)
    {
        Await(Online.Authentication.SignInAnonymously());
        Await(Online.Authentication.UpdatePlayerName(name));
        Await(VantelCloudSave.SaveData(PlayerManager.UsernameKey, name));
        Prefs.SetString(VantelPickUsername.NameKey, name);
    }

    /// <summary>Checks that no label is clipped or overlaps another in any language or window size, and takes the picture.</summary>
    public void Showcase(string picture)
    {
        if (LayoutFaultsEverywhere() is { Count: > 0 } faults)
            throw new InvalidOperationException($"\"{picture}\": {string.Join("; ", faults)}");
        Picture(picture);
    }
}
