/*
 * Opens the username panel while hasPlayed reads 0, then stores 1, so later starts leave the panel
 * alone.
 */
namespace Blokkar;

/// <summary>Shows the username panel once an installation.</summary>
public sealed class UsernameHomeMade : Component
{
    const string PlayedKey = "hasPlayed";

    public required SceneObject usernameObj;

    protected override void Start()
    {
        if (Prefs.GetInt(PlayedKey) == 0)
            usernameObj.Active = true;
        Prefs.SetInt(PlayedKey, 1);
    }
}
