/*
 * Holds the fixed wording around adverts, consent and rating as Phrase values that other code
 * reads and shows. A phrase takes its five texts by position: English, French, Italian, Spanish,
 * Vietnamese. Nothing but that order tells the languages apart, so a new phrase must keep it.
 * Statuses is the exception in shape, an array looked up by the consent status.
 */
namespace Blokkar.Content;

/// <summary>The texts of adverts, of the consent form and of the rate popup.</summary>
public static class AdvertText
{
    public static readonly Phrase Advert = new("Advert", "Publicité", "Pubblicità", "Anuncio", "Quảng cáo");
    /// <summary>
    /// The text ends open and has no placeholder, so whatever comes after "in" must be appended by
    /// the code that shows it. The same goes for CoinsIn.
    /// </summary>
    public static readonly Phrase AdvertIn = new("Advert in", "Pub dans", "Spot tra", "Anuncio en", "Quảng cáo sau");
    public static readonly Phrase CoinsIn = new("Coins in", "Pièces dans", "Monete tra", "Monedas en", "Nhận xu sau");
    public static readonly Phrase Watch = new("Watch", "Voir", "Guarda", "Ver", "Xem");
    public static readonly Phrase Gift = new("A gift!", "Cadeau !", "Regalo!", "¡Regalo!", "Quà!");
    /// <summary>
    /// Names the loss as well as the action, so the player knows what closing costs. Keep both
    /// halves in a translation.
    /// </summary>
    public static readonly Phrase GiveUp = new(
        "Close without the reward", "Fermer sans récompense", "Chiudi senza premio", "Cerrar sin premio", "Đóng và bỏ phần thưởng");
    public static readonly Phrase NoVideo = new(
        "There is no video to watch.", "Aucune vidéo à regarder.", "Nessun video da guardare.", "No hay ningún vídeo.",
        "Không có video nào.");

    /// <summary>
    /// The pitches address the player with the formal "vous" in French, but with the familiar form
    /// in Italian and Spanish. Keep to this in new ones.
    /// </summary>
    public static readonly Phrase SkyPitch = new(
        "Build among the clouds", "Bâtissez dans les nuages", "Costruisci tra le nuvole", "Construye entre nubes", "Xây nhà trên mây");
    /// <summary>
    /// The prize of 15 is written into all five texts, so a change of the reward means editing each
    /// of them. ArenaText.CoinsWon takes its amount as an argument instead.
    /// </summary>
    public static readonly Phrase SnowballPitch = new(
        "Win and earn 15 coins", "Gagnez 15 pièces", "Vinci 15 monete", "Gana 15 monedas", "Thắng để nhận 15 xu");
    public static readonly Phrase FieryPitch = new(
        "Dare to cross the lava", "Osez braver la lave", "Osa sfidare la lava", "Atrévete con la lava", "Vượt qua dung nham");
    public static readonly Phrase GliderPitch = new(
        "How far can you fly?", "Jusqu'où volerez-vous ?", "Fin dove volerai?", "¿Hasta dónde volarás?", "Bạn bay được bao xa?");
    /// <summary>
    /// The number of rounds is part of the wording, as it is in ArenaText.HeldOut, so the two must
    /// change together.
    /// </summary>
    public static readonly Phrase ZombiesPitch = new(
        "Can you last ten rounds?", "Tiendrez-vous 10 manches ?", "Reggerai dieci round?", "¿Aguantas diez rondas?",
        "Trụ nổi mười vòng chứ?");

    /// <summary>
    /// ConsentBody quotes this label in each language to tell the player where to change the
    /// answer. Rename it there as well.
    /// </summary>
    public static readonly Phrase Privacy = new("Privacy", "Vie privée", "Privacy", "Privacidad", "Riêng tư");
    public static readonly Phrase ConsentTitle = new(
        "May we show adverts?", "Afficher des publicités ?", "Mostrare pubblicità?", "¿Mostrar anuncios?", "Cho phép quảng cáo?");
    /// <summary>
    /// Each language is two literals joined by a plus, and only the commas separate the languages.
    /// The first literal ends in a space, without which two sentences would run together. The text
    /// makes promises about data and about free choice, so it has to be revised whenever the
    /// handling of adverts changes.
    /// </summary>
    public static readonly Phrase ConsentBody = new(
        "They are about Blokkar itself, and short videos earn you gifts and coins. Nothing about you is sent to advertisers. " +
        "You can play either way, and change your answer under Privacy.",
        "Elles parlent de Blokkar, et de courtes vidéos rapportent cadeaux et pièces. Rien n'est transmis à des annonceurs. " +
        "Vous pouvez jouer dans les deux cas, et changer d'avis dans Vie privée.",
        "Parla solo di Blokkar, e brevi video ti danno regali e monete. Nulla viene inviato agli inserzionisti. " +
        "Puoi giocare comunque, e cambiare risposta in Privacy.",
        "Tratan de Blokkar, y los vídeos cortos dan regalos y monedas. No se envía nada a anunciantes. " +
        "Puedes jugar igualmente y cambiar tu respuesta en Privacidad.",
        "Quảng cáo chỉ nói về Blokkar, và video ngắn tặng bạn quà và xu. Không có gì được gửi cho nhà quảng cáo. " +
        "Chọn thế nào bạn cũng chơi được, và có thể đổi trong Riêng tư.");
    public static readonly Phrase Accept = new("Accept", "Accepter", "Accetta", "Aceptar", "Đồng ý");
    public static readonly Phrase Refuse = new("Refuse", "Refuser", "Rifiuta", "Rechazar", "Từ chối");
    public static readonly Phrase ChangeAnswer = new(
        "Change my answer", "Changer ma réponse", "Cambia risposta", "Cambiar mi respuesta", "Đổi câu trả lời");
    /// <summary>
    /// Forgetting is not the same as refusing: Statuses has one text for no answer and another for
    /// adverts that are off.
    /// </summary>
    public static readonly Phrase ForgetAnswer = new(
        "Forget my answer", "Oublier ma réponse", "Dimentica la risposta", "Olvidar mi respuesta", "Xóa câu trả lời");

    /// <summary>In the order of <see cref="ConsentStatus"/>.</summary>
    public static readonly Phrase[] Statuses =
    [
        new("No answer yet: no adverts.", "Pas de réponse : aucune publicité.", "Nessuna risposta: niente pubblicità.",
            "Sin respuesta: no hay anuncios.", "Chưa trả lời: không có quảng cáo."),
        new("Adverts are on.", "Publicités activées.", "Pubblicità attiva.", "Anuncios activados.", "Quảng cáo đang bật."),
        new("Adverts are off.", "Publicités désactivées.", "Pubblicità disattivata.", "Anuncios desactivados.", "Quảng cáo đang tắt."),
    ];

    public static readonly Phrase RateTitle = new(
        "Do you like Blokkar?", "Blokkar vous plaît ?", "Ti piace Blokkar?", "¿Te gusta Blokkar?", "Bạn thích Blokkar chứ?");
    /// <summary>
    /// This is a promise to the player, so it must be changed if ratings are ever sent anywhere.
    /// </summary>
    public static readonly Phrase RateNote = new(
        "Your stars stay on this device.", "Votre note reste sur cet appareil.", "Il voto resta su questo dispositivo.",
        "Tu nota se queda en este equipo.", "Đánh giá chỉ lưu trên máy này.");
    public static readonly Phrase Later = new("Later", "Plus tard", "Più tardi", "Más tarde", "Để sau");
    /// <summary>
    /// Translated by meaning and not by word: the Vietnamese text says "don't ask again".
    /// </summary>
    public static readonly Phrase Never = new("Never", "Jamais", "Mai", "Nunca", "Đừng hỏi nữa");
}
