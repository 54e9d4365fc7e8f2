/*
 * Holds the wording of the fights and of flying as Phrase values, each with its texts in the order
 * English, French, Italian, Spanish, Vietnamese. Most are shown as they stand, while CoinsWon and
 * Round carry numbered placeholders to be filled first. French sentences use the familiar "tu"
 * here, unlike those in AdvertText.
 */
namespace Blokkar.Content;

/// <summary>The words of the snowball fight, the zombie rounds, the explosives and the helicopter.</summary>
public static class ArenaText
{
    public static readonly Phrase Throw = new("Throw", "Lancer", "Lancia", "Lanzar", "Ném");
    public static readonly Phrase Fire = new("Fire", "Tirer", "Spara", "Disparar", "Bắn");
    /// <summary>
    /// This is dropping a bomb; ControlsText.Drop is throwing away an item, and several languages
    /// use another verb for it.
    /// </summary>
    public static readonly Phrase Drop = new("Drop", "Larguer", "Sgancia", "Soltar", "Thả bom");
    public static readonly Phrase TakeOff = new("Take off", "Décoller", "Decolla", "Despegar", "Cất cánh");
    public static readonly Phrase WatchToFly = new(
        "Watch a video to fly", "Une vidéo pour voler", "Un video per volare", "Un vídeo para volar", "Xem video để bay");
    /// <summary>
    /// Asks the player to allow adverts, whereas AdvertText.NoVideo reports that there is none to
    /// watch.
    /// </summary>
    public static readonly Phrase NoVideo = new(
        "Allow adverts to fly", "Autorise les pubs pour voler", "Consenti gli annunci per volare", "Permite anuncios para volar",
        "Cho phép quảng cáo để bay");
    public static readonly Phrase SlotPicksBomb = new(
        "The hotbar slot picks the bomb", "La case choisie décide de la bombe", "La casella scelta decide la bomba",
        "La casilla elegida decide la bomba", "Ô đang chọn quyết định loại bom");
    public static readonly Phrase CoinsWon = new("+{0} coins", "+{0} pièces", "+{0} monete", "+{0} monedas", "+{0} xu");

    public static readonly Phrase GetReady = new("Get ready", "Prépare-toi", "Preparati", "Prepárate", "Chuẩn bị");
    public static readonly Phrase Survive = new("Survive!", "Survis !", "Sopravvivi!", "¡Sobrevive!", "Sống sót!");
    public static readonly Phrase LastRound = new(
        "Last Round!", "Dernière vague !", "Ultima ondata!", "¡Última oleada!", "Đợt cuối!");
    /// <summary>
    /// The first argument is the current round and the second the total: 3 and 10 give "Round
    /// 3/10".
    /// </summary>
    public static readonly Phrase Round = new("Round {0}/{1}", "Vague {0}/{1}", "Ondata {0}/{1}", "Oleada {0}/{1}", "Đợt {0}/{1}");
    public static readonly Phrase HeldOut = new(
        "You held out for ten nights.", "Tu as tenu dix nuits.", "Hai resistito dieci notti.", "Has resistido diez noches.",
        "Bạn đã trụ được mười đêm.");
}
