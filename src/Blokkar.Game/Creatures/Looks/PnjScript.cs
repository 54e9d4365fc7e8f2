namespace Blokkar;

/// <summary>Drives the animator of a passive mob, and hands it to the mob, which speeds it up when it flees.</summary>
public sealed class PnjScript : Component
{
    public required NiceMobBehaviour nea;
    public required Animator animator;

    protected override void Start() => nea.anim = animator;

    protected override void Update() => animator.SetGait(nea.isMovingToTarget ? Gait.Walk : Gait.Stand);
}
