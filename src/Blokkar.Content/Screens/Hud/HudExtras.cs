/*
 * Adds two pieces of feedback to a player's rig: a label over the hotbar that fades through an
 * Animator, and a tinted image driven by a blinkEffect. AddTo builds both out of sight and hands
 * them to components that play them.
 */
namespace Blokkar.Content;

/// <summary>The held item's name over the hotbar, and the red flash of a hit.</summary>
static class HudExtras
{
    /// <summary>
    /// The second state has alpha 1 at 1.5 seconds and 0 at 2, so the fade takes the last half
    /// second.
    /// </summary>
    static readonly AnimatorLayer NameStates = new AnimatorLayer()
        .State("Hidden", AnimationClip.Rest)
        .State("1", new AnimationClip(2).Float<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (1.5f, 1), (2, 0)));

    public static void AddTo(PlayerRig rig)
    {
        var name = rig.Hotbar.Label("").At(Anchor.Bottom, 0, 44, 240, 12).Outlined().Named("Held item");
        name.Object.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        name.Object.Add(new ItemNameVisual
        {
            text = name,
            playerInventory = rig.Player.inventory,
            animator = name.Object.Add(new Animator(NameStates)),
        });

        var flash = rig.GameUi.Child("Damage flash").Add(new Image { Color = Color.Clear, BlocksPointer = false }).Object;
        flash.Add(new blinkEffect { isImage = true, startColor = Color.Clear, endColor = Color.Red with { A = 0.14f }, speed = 0.12f });
    }
}
