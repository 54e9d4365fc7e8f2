/*
 * Supplies the spoken lines of a guided tour of the main menu, one Phrase for each stop, with a
 * greeting before and a farewell after. The strings run English, French, Italian, Spanish,
 * Vietnamese. None has a placeholder, so each can be shown just as it stands. The lines speak in
 * the first person and address the player informally, a tone that new ones should keep in all five
 * languages. Several describe what a menu page offers, so they depend on those pages staying as
 * described.
 */
namespace Blokkar.Content;

/// <summary>What Nibbo says in the main menu.</summary>
public static class GuideText
{
    public static readonly Phrase Hello = new(
        "Beep beep, there you are! This is the main menu. Let me show you round.",
        "Bip bip, te voilà ! Voici le menu principal. Je te fais visiter.",
        "Bip bip, eccoti qua! Questo è il menu principale. Ti faccio fare un giro.",
        "¡Bip bip, aquí estás! Este es el menú principal. Te lo enseño.",
        "Bíp bíp, bạn đây rồi! Đây là menu chính. Để mình dẫn bạn đi xem nhé.");

    /// <summary>
    /// Shares its name with MenuText.Worlds, which is the short heading; this is the speech about
    /// it. The two ways to play named here match MenuText.Survival and MenuText.Creative.
    /// </summary>
    public static readonly Phrase Worlds = new(
        "Your own worlds live here. Survive the night, or build freely in creative mode.",
        "Tes mondes sont ici. Survis à la nuit, ou construis librement en mode créatif.",
        "Qui trovi i tuoi mondi. Sopravvivi alla notte o costruisci in modalità creativa.",
        "Aquí viven tus mundos. Sobrevive a la noche o construye en modo creativo.",
        "Thế giới của bạn ở đây. Hãy sinh tồn qua đêm, hoặc thỏa sức xây ở chế độ sáng tạo.");

    /// <summary>
    /// Mentions snowballs, racing and gliding as examples, not as a full list: MenuText also titles
    /// a zombie game.
    /// </summary>
    public static readonly Phrase MiniGames = new(
        "Only got a minute? Throw snowballs, race or glide. I always crash.",
        "Juste une minute ? Boules de neige, course ou planeur. Moi, je m'écrase toujours.",
        "Hai solo un minuto? Palle di neve, corse o aliante. Io mi schianto sempre.",
        "¿Solo tienes un minuto? Lanza nieve, corre o planea. Yo siempre me estrello.",
        "Chỉ có một phút? Hãy ném tuyết, chạy đua hay lượn. Mình thì toàn rơi thôi.");

    public static readonly Phrase Shop = new(
        "Spend your coins here, on new looks and furniture. Ooh, shiny!",
        "Dépense tes pièces ici, en tenues et en meubles. Oh, ça brille !",
        "Spendi qui le tue monete, in nuovi look e mobili. Oh, luccica!",
        "Gasta aquí tus monedas en aspectos y muebles. ¡Oh, cómo brilla!",
        "Tiêu xu ở đây để có diện mạo và đồ đạc mới. Ôi, lấp lánh quá!");

    /// <summary>
    /// Promises a reward every day and places friends and mail beside it, so moving any of these to
    /// another page makes the line wrong.
    /// </summary>
    public static readonly Phrase Rewards = new(
        "Welcome back! A reward waits in here every day, next to your friends and mail.",
        "Te revoilà ! Une récompense t'attend ici chaque jour, avec tes amis et ton courrier.",
        "Che bello rivederti! Qui ogni giorno ti aspetta un premio, con amici e posta.",
        "¡Hola de nuevo! Aquí te espera un premio cada día, junto a tus amigos y tu correo.",
        "Mừng bạn trở lại! Mỗi ngày ở đây đều có quà, cùng bạn bè và hộp thư.");

    /// <summary>
    /// Not the label of the page, which is KitText.Settings. It also tells the player that the
    /// controls are listed there, as one of FlowText.Tips says of the game menu.
    /// </summary>
    public static readonly Phrase Settings = new(
        "Too loud? Too dark? Tune the game here. All the controls are listed too.",
        "Trop fort ? Trop sombre ? Règle le jeu ici. Toutes les commandes y sont aussi.",
        "Troppo forte? Troppo buio? Regola il gioco qui. Ci sono anche tutti i comandi.",
        "¿Muy alto? ¿Muy oscuro? Ajusta el juego aquí. También están todos los controles.",
        "Ồn quá? Tối quá? Hãy chỉnh ở đây. Mọi phím điều khiển cũng có trong này.");

    /// <summary>
    /// Takes for granted that the player has already seen the tour, so it does not fit a first
    /// visit.
    /// </summary>
    public static readonly Phrase Replay = new(
        "You know your way by now. If you ever forget something, visit me in my garden.",
        "Tu connais le chemin, maintenant. Un oubli ? Viens me voir dans mon jardin.",
        "Ormai conosci la strada. Se dimentichi qualcosa, vieni nel mio giardino.",
        "Ya conoces el camino. Si olvidas algo, ven a verme a mi jardín.",
        "Giờ bạn rành rồi. Nếu có quên gì, hãy ghé khu vườn của mình nhé.");

    /// <summary>
    /// Closes the tour and points at nothing on the screen, so it needs no menu entry beside it.
    /// </summary>
    public static readonly Phrase HaveFun = new(
        "That's all from me. Go and build something wonderful!",
        "C'est tout pour moi. Va construire des merveilles !",
        "Da parte mia è tutto. Vai a costruire qualcosa di splendido!",
        "Eso es todo. ¡Ve a construir algo maravilloso!",
        "Mình nói xong rồi. Hãy đi xây thứ gì đó thật tuyệt nhé!");
}
