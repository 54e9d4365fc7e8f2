/*
 * Copies the flags that BotAi and BotHealth set into the animator every frame, with death
 * overriding the rest.
 */
namespace Blokkar;

/// <summary>Tells a racing bot's animator what the bot is doing.</summary>
public sealed class BotState : Component
{
    const float WalkPace = 0.9f;
    const float RunPace = 1.2f;

    public bool isWalking, isRunning, isJumping, isDead;
    public required Animator animator;

    protected override void Update()
    {
        if (isDead)
            isJumping = isWalking = isRunning = false;
        animator.SetBool("dead", isDead);
        animator.SetBool("Jump", isJumping);
        // During a jump the animator keeps its last speed.
        if (!isJumping)
            animator.SetFloat("speed", isWalking ? WalkPace : isRunning ? RunPace : 0);
    }
}
