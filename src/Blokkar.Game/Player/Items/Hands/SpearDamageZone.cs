namespace Blokkar;

/// <summary>The point of a spear: a trigger tagged "Spear" that hurts creatures in the frames in which its thrust arms it.</summary>
public sealed class SpearDamageZone : Component
{
    public const string Tag = "Spear";

    public bool canDamage;
    public float damage;

    protected override void OnEnable() => StartRoutine(Disarm());

    IEnumerator<Wait> Disarm()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            canDamage = false;
        }
    }
}
