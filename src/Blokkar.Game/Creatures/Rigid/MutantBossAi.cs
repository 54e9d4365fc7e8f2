namespace Blokkar;

/// <summary>A boss.</summary>
public sealed class MutantBossAi : Component
{
    public float currentHp;
    public bool dead;
}
