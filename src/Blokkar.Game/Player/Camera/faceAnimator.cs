namespace Blokkar;

/// <summary>Passes the camera's stride and hurts on to the player's model.</summary>
public sealed class faceAnimator : Component
{
    public required Animator animator;
    public required cameraAnim ca;

    protected override void Update()
    {
        if (ca.hit)
            animator.SetTrigger("hit");
        ca.hit = false;
        animator.SetInt("move", ca.move);
    }
}
