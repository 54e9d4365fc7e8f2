/*
 * Describes a power for sale and builds its pad in the world together with a hidden offer window
 * in the menus. AddTo ties the two together through a PadTreasures component, which receives the
 * window as its popUp and makes the sale when Buy is clicked.
 */
namespace Blokkar.Content;

/// <summary>A glowing pad that sells a power, with its offer.</summary>
/// <param name="Power">The power's preference key.</param>
public sealed record PowerPad(string Power, Phrase Title, int Price, Color Colour)
{
    public static readonly PowerPad Speed = new("speed", PlayerText.SpeedPower, 150, Color.Hex(0x4CC9F0));
    public static readonly PowerPad Jump = new("jump", PlayerText.JumpPower, 150, Color.Hex(0x8CE060));
    public static readonly PowerPad Fly = new("fly", PlayerText.FlyPower, 500, Color.Hex(0xFFC94A)) { Terms = PlayerText.FlightTerms };

    Phrase Terms { get; init; } = PlayerText.KeptForGood;

    /// <param name="position">The middle of the pad's underside.</param>
    public PadTreasures AddTo(PlayerRig rig, Vector3 position)
    {
        var pad = GlowPad.Add(Title, Colour, position).Named($"Pad of {Power}");

        // Or-assignment keeps flight allowed once the Fly pad is added, even if Speed or Jump
        // follows. Records compare by value, so an equal copy of Fly counts too.
        rig.Object.Require<SuperPowers>().allowsFlight |= this == Fly;
        // Assigned in the return statement, after the Buy button's lambda has captured it; the
        // lambda reads it on a click, by which time it is set.
        PadTreasures seller = null!;
        var offer = rig.Menus.Window($"Offer of {Power}", Title, 260, 104);
        offer.Frame.Purse().At(Anchor.TopRight, -6, -5);
        offer.Object.Add(new PlayerDialog { player = rig.Player });
        var scope = offer.Object.Require<FocusScope>();
        (scope.Cancel, scope.SpacePresses) = (() => offer.Object.Active = false, false);
        offer.Object.Active = false;
        offer.Body.Paragraph(Terms);
        var price = offer.Body.Row("Price").Sized(0, 12);
        price.Picture(Icons.Coin);
        price.Label($"{Price}").Sized(22, 12);
        var choices = offer.Body.Row();
        choices.Button(PlayerText.Buy, () => seller.SuperPower()).Primary();
        choices.Button(PlayerText.NotNow, () => offer.Object.Active = false);

        AudioSource[] sounds = [pad.Add(new AudioSource { Clip = UiSounds.Coin }), pad.Add(new AudioSource { Clip = UiSounds.Refuse })];
        return seller = pad.Add(new PadTreasures { popUp = offer.Object, powers = Power, prices = Price, sound = sounds });
    }
}
