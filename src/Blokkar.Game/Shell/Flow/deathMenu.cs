namespace Blokkar;

/// <summary>The choices of the death screen.</summary>
public sealed class deathMenu : Component
{
    /// <summary>Asks the player's vitals for a new life; they clear it.</summary>
    public static bool respawn;

    public void Respawn() => respawn = true;
}
