namespace Blokkar;

/// <summary>The hidden reset: the seventh tap wipes the player's preferences and quits.</summary>
public sealed class RestoreUserName : Component
{
    const int HarmlessTaps = 6;

    public required ResetPrefs ResetPrefs;
    public int i;

    public void resett()
    {
        if (i < HarmlessTaps)
        {
            i++;
            return;
        }
        ResetPrefs.resetAll();
        App.Quit();
    }
}
