namespace Blokkar;

/// <summary>The point of a spear: a trigger tagged "Spear" that hurts creatures in the frames in which its thrust arms it.</summary>
public sealed class SpearDamageZone : Component
{
    public const string Tag = "Spear";

    /// <summary>The trigger, where it should exist only during a thrust.</summary>
    public Collider? zone;

    /// <summary>Set by the spear's animation.</summary>
    public bool thrusting;

    public bool canDamage;
    public float damage;

    protected override void OnEnable() => StartRoutine(Disarm());

    /// <summary>Contacts are reported in the physics step, and only as they begin: so the zone exists only during a thrust.</summary>
    protected override void PhysicsStep()
    {
        zone?.Enabled = thrusting;
        canDamage |= thrusting;
    }

    IEnumerator<Wait> Disarm()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            canDamage = false;
        }
    }
}
