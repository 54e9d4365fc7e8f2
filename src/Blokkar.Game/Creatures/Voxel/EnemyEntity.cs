namespace Blokkar;

/// <summary>The hostile creature of the block world.</summary>
public sealed class EnemyEntity : Component
{
    public float currentHp;
    public bool dead;
}
