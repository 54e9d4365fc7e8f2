/*
 * Supplies the shop's section names, ownership marks, skin names, reward video texts and one hint
 * for each kind of goods. Most entries are only shown, but the English skin names also serve as
 * ownership keys, so they are data as well as text. Strings go in the order English, French,
 * Italian, Spanish, Vietnamese. The French hints say "vous", unlike those of the tutorial.
 */
namespace Blokkar.Content;

/// <summary>The texts of the shop.</summary>
public static class ShopText
{
    public static readonly Phrase Shop = new("Shop", "Boutique", "Negozio", "Tienda", "Cửa hàng");
    public static readonly Phrase Skins = new("Skins", "Tenues", "Costumi", "Aspectos", "Trang phục");
    public static readonly Phrase Dimensions = new("Dimensions", "Dimensions", "Dimensioni", "Dimensiones", "Thế giới");
    public static readonly Phrase Furniture = new("Furniture", "Meubles", "Mobili", "Muebles", "Nội thất");
    public static readonly Phrase Owned = new("Owned", "Acquis", "Tuo", "Tuyo", "Đã có");
    /// <summary>
    /// The French is feminine to agree with "tenue", while the Italian and Spanish are masculine
    /// for "costume" and "aspecto". It therefore fits skins, and may disagree with other goods.
    /// </summary>
    public static readonly Phrase Wearing = new("Wearing", "Portée", "Indossato", "Puesto", "Đang mặc");
    /// <summary>
    /// Begins with a slash, so it is a suffix that needs an amount before it: with 30 it reads "/30
    /// min".
    /// </summary>
    public static readonly Phrase Minutes = new("/{0} min", "/{0} min", "/{0} min", "/{0} min", "/{0} phút");
    public static readonly Phrase Lounge = new("Lounge", "Salon", "Salotto", "Salón", "Phòng khách");
    public static readonly Phrase Antique = new("Antique", "Ancien", "Antico", "Antiguo", "Đồ cổ");
    public static readonly Phrase Modern = new("Modern", "Moderne", "Moderno", "Moderno", "Hiện đại");

    // The skins, by number. Their English names are also the keys that say that they are owned.
    public static readonly Phrase Rambler = new("Rambler", "Randonneur", "Escursionista", "Excursionista", "Lữ khách");
    /// <summary>
    /// Changing the English "Miner" would change the key as well, and a purchase stored under the
    /// old key would no longer match. The other four strings can be reworded without that effect.
    /// The English names must also differ from one another, since two skins with the same name
    /// would share one key.
    /// </summary>
    public static readonly Phrase Miner = new("Miner", "Mineur", "Minatore", "Minero", "Thợ mỏ");
    public static readonly Phrase Gardener = new("Gardener", "Jardinier", "Giardiniere", "Jardinero", "Người làm vườn");
    public static readonly Phrase Captain = new("Captain", "Capitaine", "Capitano", "Capitán", "Thuyền trưởng");
    public static readonly Phrase Knight = new("Knight", "Chevalier", "Cavaliere", "Caballero", "Hiệp sĩ");
    public static readonly Phrase Wizard = new("Wizard", "Magicien", "Mago", "Mago", "Phù thủy");
    public static readonly Phrase Stargazer = new("Stargazer", "Astronome", "Astronomo", "Astrónomo", "Nhà thiên văn");
    public static readonly Phrase Automaton = new("Automaton", "Automate", "Automa", "Autómata", "Người máy");
    public static readonly Phrase Fox = new("Fox", "Renard", "Volpe", "Zorro", "Cáo");
    public static readonly Phrase Frost = new("Frost", "Givre", "Brina", "Escarcha", "Sương giá");

    /// <summary>
    /// The plus sign is part of the text, so the number goes in without one: 50 gives "Video: +50
    /// coins". The noun is a fixed plural, which suits amounts above one.
    /// </summary>
    public static readonly Phrase VideoForCoins = new(
        "Video: +{0} coins", "Vidéo : +{0} pièces", "Video: +{0} monete", "Vídeo: +{0} monedas", "Video: +{0} xu");
    public static readonly Phrase RemindMe = new(
        "Reward reminder", "Rappel de cadeau", "Promemoria premio", "Aviso de premio", "Nhắc nhận quà");
    /// <summary>
    /// The 12 is written into the text, so the delay of the actual reminder must be 12 hours too.
    /// Changing that delay means editing five strings.
    /// </summary>
    public static readonly Phrase ReminderSet = new(
        "Set for 12 hours", "Dans 12 heures", "Tra 12 ore", "En 12 horas", "Sau 12 giờ");
    /// <summary>
    /// Sends the player to an entry called Privacy on the home screen. The word used here in each
    /// language has to match the label there, or the direction leads nowhere.
    /// </summary>
    public static readonly Phrase VideosAreOff = new(
        "Videos are off: see Privacy on the home screen.", "Vidéos désactivées : voir Vie privée à l'accueil.",
        "Video spenti: vedi Privacy nel menu iniziale.", "Vídeos desactivados: ve a Privacidad en el inicio.",
        "Video đang tắt: xem Riêng tư ở màn hình chính.");

    /// <summary>
    /// Names two sources of coins, mini-games and time spent in worlds. Adding or dropping a source
    /// makes the hint out of date.
    /// </summary>
    public static readonly Phrase SkinsHint = new(
        "Earn coins in the mini-games, and for time spent in your worlds.", "Gagnez des pièces dans les mini-jeux et dans vos mondes.",
        "Guadagna monete nei minigiochi e nei tuoi mondi.", "Gana monedas en los minijuegos y en tus mundos.",
        "Kiếm xu trong trò chơi nhỏ và trong thế giới của bạn.");
    public static readonly Phrase DimensionsHint = new(
        "Begin a new world in a dimension that you have unlocked.", "Créez un monde dans une dimension débloquée.",
        "Crea un mondo in una dimensione sbloccata.", "Crea un mundo en una dimensión desbloqueada.",
        "Tạo thế giới mới ở vùng đất đã mở khóa.");
    public static readonly Phrase TexturesHint = new(
        "Choose a pack for a new world, or in the settings.", "Choisissez un pack pour un nouveau monde, ou dans les options.",
        "Scegli un pacchetto per un nuovo mondo o nelle opzioni.", "Elige un paquete para un mundo nuevo o en los ajustes.",
        "Chọn gói khi tạo thế giới hoặc trong cài đặt.");
    /// <summary>
    /// Tells buyers where a set turns up, since it is found among the creative blocks and not
    /// handed over as an item.
    /// </summary>
    public static readonly Phrase FurnitureHint = new(
        "Your sets are among the blocks of creative mode.", "Vos ensembles sont parmi les blocs du mode créatif.",
        "I tuoi set sono tra i blocchi della modalità creativa.", "Tus conjuntos están entre los bloques del modo creativo.",
        "Bộ đã mua nằm trong bảng khối của chế độ sáng tạo.");
}
