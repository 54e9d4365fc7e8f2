namespace Blokkar;

/// <summary>Lights a touch button's two images while it is held, or, as a toggle, while the player crouches, flies or sprints.</summary>
public sealed class selectedUI : Component, IPointerHandler
{
    public bool useToggle;
    public bool crouch;
    public bool sprint;
    public bool fly;
    public required Image[] images;

    /// <summary>Off and on for the first image, then off and on for the second.</summary>
    public required Sprite[] sprites;

    public Player? player;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!useToggle)
            Show(on: true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!useToggle)
            Show(on: false);
    }

    protected override void Update()
    {
        // The player may start after the HUD does.
        player ??= GameManager.Instance?.localPlayer;
        if (player is null)
            return;
        if (useToggle && (crouch || fly || sprint))
            Show(crouch ? player.isCrouching : fly ? player.isFlying : player.isSprinting);
        if (crouch)
            useToggle = !player.isFlying;
    }

    void Show(bool on) => (images[0].Sprite, images[1].Sprite) = on ? (sprites[1], sprites[3]) : (sprites[0], sprites[2]);
}
