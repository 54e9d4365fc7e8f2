namespace Blokkar;

/// <summary>A bare body, for an object that only needs to fall and stand on blocks.</summary>
public sealed class CollisionDetector : MobBase;

/// <summary>A bare body that names its box collider, which it leaves as the designer set it.</summary>
public sealed class CollisionGravityBasic : MobBase
{
    public required BoxCollider box;
}
