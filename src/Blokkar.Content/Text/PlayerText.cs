/*
 * Supplies the saving notice, the names of the three powers for sale, the two answers to the offer
 * and the terms of the purchase. Strings go in the order English, French, Italian, Spanish,
 * Vietnamese, and the French says "tu".
 */
namespace Blokkar.Content;

/// <summary>The words of the player's display and of the pads that sell powers.</summary>
public static class PlayerText
{
    /// <summary>
    /// Ends in the single character "…", not in three full stops as OnlineText.SigningIn does, so
    /// the font in use needs that glyph.
    /// </summary>
    public static readonly Phrase Saving = new("Saving…", "Sauvegarde…", "Salvataggio…", "Guardando…", "Đang lưu…");
    public static readonly Phrase SpeedPower = new("Super speed", "Super vitesse", "Super velocità", "Supervelocidad", "Siêu tốc độ");
    public static readonly Phrase JumpPower = new("Super jump", "Super saut", "Super salto", "Supersalto", "Siêu nhảy");
    public static readonly Phrase FlyPower = new("Flight", "Vol", "Volo", "Vuelo", "Bay");
    public static readonly Phrase Buy = new("Buy", "Acheter", "Compra", "Comprar", "Mua");
    public static readonly Phrase NotNow = new("Not now", "Plus tard", "Non ora", "Ahora no", "Để sau");

    public static readonly Phrase KeptForGood = new(
        "Yours for good, in every world.", "À toi pour toujours, dans tous les mondes.", "Tuo per sempre, in ogni mondo.",
        "Tuyo para siempre, en todos los mundos.", "Của bạn mãi mãi, ở mọi thế giới.");

    /// <summary>
    /// Flight needs terms of its own because it also turns the player's worlds creative, which
    /// KeptForGood does not mention. Showing the general text instead would hide that effect from
    /// the buyer.
    /// </summary>
    public static readonly Phrase FlightTerms = new(
        "Yours for good: here, and in your worlds, which all turn creative.",
        "À toi pour toujours : ici et dans tes mondes, qui passent tous en créatif.",
        "Tuo per sempre: qui e nei tuoi mondi, che diventano tutti creativi.",
        "Tuyo para siempre: aquí y en tus mundos, que pasan todos a creativo.",
        "Của bạn mãi mãi: ở đây và ở mọi thế giới, tất cả sẽ thành chế độ sáng tạo.");
}
