namespace Blokkar;

/// <summary>The passive creature of the block world.</summary>
public sealed class NiceMobBehaviour : Component
{
    public static bool killed;

    public float currentHp;
    public bool dead;
}
