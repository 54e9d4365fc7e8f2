/*
 * Picks one hint each frame and shows or hides the label to match.
 */
namespace Blokkar.Content;

/// <summary>Tells how to travel, while the player faces a portal or holds a star.</summary>
sealed class PortalHint(Player player, PortalGate? gate, Label label) : Component
{
    BlockType held;
    Phrase? ofHeldStar;

    protected override void LateUpdate()
    {
        // Looks the star up again only when the held type changes.
        if (player.inventory.slots[player.inventory.selectedSlotIndex].type is var type && type != held)
        {
            held = type;
            ofHeldStar = Destination.OfStar(type) is { } to && to.Scene != Scenes.ActiveName ? PortalText.UseStar.With(to.Land.Name) : null;
        }

        // A held star takes precedence over a noticed gate, and neither shows while the player
        // takes no input.
        var hint = !player.TakesInput ? null : ofHeldStar ?? (gate is { IsNoticed: true } ? PortalText.StepIn : null);
        label.Object.Active = hint != null;
        if (hint != null && !ReferenceEquals(hint, label.Phrase))
            label.Phrase = hint;
    }
}
