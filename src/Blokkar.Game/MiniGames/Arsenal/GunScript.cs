namespace Blokkar;

/// <summary>On the gun in the player's hand: fires its bullets.</summary>
public sealed class GunScript : Component
{
    public const string BulletPool = "bullet";

    public void throwBullet()
    {
        // The model's origin is between its feet, from where any shot below the horizon would take out the block underfoot.
        var player = GameManager.Instance.localPlayer!;
        var muzzle = player.objects.model.Position + Vector3.Up * player.eyeHeight;
        ObjectPooler.instance.SpawnFromPool(BulletPool, muzzle, Camera.Main!.Transform.Rotation);
    }
}
