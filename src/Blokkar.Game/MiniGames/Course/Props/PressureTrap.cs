namespace Blokkar;

/// <summary>A plate that fires an arrow whenever the player steps on it.</summary>
public sealed class PressureTrap : Component, ITriggerListener
{
    public required Transform spawnPos;
    public required Template arroww;
    public float force;

    /// <summary>The player stands on the plate.</summary>
    public bool triggerr;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != "Player")
            return;
        triggerr = true;
        ProjectileEnemy.Launch(arroww, spawnPos, force, turned: true);
    }

    public void OnTriggerExit(Collider other) => triggerr &= other.Object.Tag != "Player";
}
