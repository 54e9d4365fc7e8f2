namespace Blokkar;

/// <summary>The ring under a finger that is breaking a block, with a disc that grows as the break goes on.</summary>
public sealed class MobileUITap : Component
{
    public required UiRect m_UI;
    public required Transform m_Fill;
    public required Player player;
    public Vector3 finalSize = new(0.9f);

    /// <summary>How many times faster than the break the disc closes in on its final size.</summary>
    public float multiplicator;

    /// <summary>A held finger is marked.</summary>
    bool canBreak => m_UI.Object.Active;

    public void HoldTap(ActionContext context)
    {
        bool mayShow = !player.pcInput && !player.csm.creativeMode && player.canTouchVisualiser;
        if (context.Canceled || !mayShow)
        {
            m_UI.Object.Active = false;
        }
        else if (context.Performed && CameraLook.FollowedTouch is { } touch)
        {
            m_UI.Object.Active = true;
            m_UI.MoveTo(touch.Position);
        }
    }

    protected override void Update() => m_Fill.LocalScale = canBreak && player.isBreaking
        ? Vector3.Lerp(m_Fill.LocalScale, finalSize, Maths.Clamp01(multiplicator * Time.Delta / player.neededBlockCoup))
        : Vector3.Zero;
}
