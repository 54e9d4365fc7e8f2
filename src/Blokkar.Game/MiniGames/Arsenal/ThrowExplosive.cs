namespace Blokkar;

/// <summary>On an explosive in the player's hand: throws one like it.</summary>
public sealed class ThrowExplosive : Component
{
    /// <summary>Its name is the tag of its pool.</summary>
    public required Template explosive;

    public void throwTNT() => ObjectPooler.instance.SpawnFromPool(explosive.Name, Camera.Main!.Transform.Position, Quaternion.Identity);
}
