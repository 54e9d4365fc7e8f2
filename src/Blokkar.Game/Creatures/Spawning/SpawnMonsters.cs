namespace Blokkar;

/// <summary>Spawns the waves of the zombie rounds.</summary>
public sealed class SpawnMonsters : Component
{
    public static bool killMonsters;
}
