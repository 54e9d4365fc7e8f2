/*
 * Supplies the fixed texts for signing in, being offline, naming the player, rankings, the gold
 * rush, rewards, mail and friends. There is no logic here: a screen picks a field, and the field
 * carries the same message in five languages. The strings are positional, in the order English,
 * French, Italian, Spanish, Vietnamese, so swapping two of them still compiles and shows the wrong
 * language. The French addresses the player as "vous", and new entries need the same tone.
 */
namespace Blokkar.Content;

/// <summary>The words of the online screens.</summary>
public static class OnlineText
{
    public static readonly Phrase Online = new("Online", "En ligne", "Online", "En línea", "Trực tuyến");
    public static readonly Phrase SigningIn = new("Signing in...", "Connexion...", "Accesso...", "Conectando...", "Đang đăng nhập...");
    public static readonly Phrase Offline = new(
        "You are offline", "Vous êtes hors ligne", "Sei offline", "Estás sin conexión", "Bạn đang ngoại tuyến");
    /// <summary>
    /// This makes a promise about storage: worlds and coins are on the device and play can go on.
    /// If either came to depend on the server, the wording would have to change in all five
    /// languages.
    /// </summary>
    public static readonly Phrase OfflineHelp = new(
        "The server cannot be reached. Your worlds and coins are on this device, so you can play on.",
        "Le serveur est injoignable. Vos mondes et vos pièces sont sur cet appareil : vous pouvez continuer à jouer.",
        "Il server non risponde. I tuoi mondi e le tue monete sono su questo dispositivo: puoi continuare a giocare.",
        "El servidor no responde. Tus mundos y monedas están en este dispositivo, así que puedes seguir jugando.",
        "Không thể kết nối máy chủ. Thế giới và xu của bạn nằm trên thiết bị này, nên bạn vẫn có thể chơi tiếp.");
    /// <summary>
    /// Says only that no reply came, and nothing about the outcome of the request. Where a reward
    /// is at stake, NotPaid is the more exact message.
    /// </summary>
    public static readonly Phrase NoAnswer = new(
        "The server did not answer.", "Le serveur n'a pas répondu.", "Il server non ha risposto.", "El servidor no respondió.",
        "Máy chủ không phản hồi.");
    /// <summary>
    /// True only while the reward has not been credited, because it tells the player that nothing
    /// has been paid yet. Code that credits first and asks the server afterwards could not use it.
    /// </summary>
    public static readonly Phrase NotPaid = new(
        "The server did not confirm the claim, so nothing has been paid yet.",
        "Le serveur n'a pas confirmé la demande : rien n'a encore été versé.",
        "Il server non ha confermato il ritiro: non è ancora stato pagato nulla.",
        "El servidor no confirmó el cobro, así que aún no se ha pagado nada.",
        "Máy chủ chưa xác nhận lượt nhận này, nên chưa trả gì cho bạn.");
    public static readonly Phrase TryAgain = new("Try again", "Réessayer", "Riprova", "Reintentar", "Thử lại");

    public static readonly Phrase ChooseName = new(
        "Choose your name", "Choisissez votre nom", "Scegli il tuo nome", "Elige tu nombre", "Chọn tên của bạn");
    /// <summary>
    /// A verb in the translations ("Proposer", "Sugerir"), so it suits an action that offers a
    /// name, not a label beside one.
    /// </summary>
    public static readonly Phrase SuggestName = new("Suggest", "Proposer", "Proponi", "Sugerir", "Gợi ý");
    /// <summary>
    /// Tells the player that the name will be visible to others, so it belongs where the name is
    /// still being chosen.
    /// </summary>
    public static readonly Phrase NameHelp = new(
        "Friends and leaderboards will know you by it.", "Il apparaîtra à vos amis et dans les classements.",
        "Lo vedranno gli amici e le classifiche.", "Aparecerá ante tus amigos y en las clasificaciones.",
        "Tên này hiện với bạn bè và trên bảng xếp hạng.");
    public static readonly Phrase Username = new("Username", "Pseudo", "Nome utente", "Nombre de usuario", "Tên người dùng");
    public static readonly Phrase Confirm = new("Confirm", "Valider", "Conferma", "Confirmar", "Xác nhận");

    /// <summary>
    /// Differs from Leaderboards by number in French, Italian and Spanish: "Classement" is one
    /// ranking, "Classements" several. The two are therefore not interchangeable, although the
    /// Vietnamese is nearly the same.
    /// </summary>
    public static readonly Phrase Ranks = new("Ranks", "Classement", "Classifica", "Clasificación", "Xếp hạng");
    public static readonly Phrase Leaderboards = new("Leaderboards", "Classements", "Classifiche", "Clasificaciones", "Bảng xếp hạng");
    public static readonly Phrase HighScore = new("High score", "Meilleur score", "Record", "Mejor puntuación", "Điểm cao nhất");
    public static readonly Phrase RoundsPlayed = new(
        "Rounds played", "Parties jouées", "Partite giocate", "Partidas jugadas", "Số ván đã chơi");

    public static readonly Phrase GoldRush = new("Gold rush", "Ruée vers l'or", "Corsa all'oro", "Fiebre del oro", "Cơn sốt vàng");
    /// <summary>
    /// The 10 is written into the sentence and not passed in, so it must be kept equal to the real
    /// value of a hit. As worded, 7 hits are worth 70 gold. A change of that value means editing
    /// five strings here.
    /// </summary>
    public static readonly Phrase GoldRushHelp = new(
        "Every hit on the ore is worth 10 gold.", "Chaque coup sur le minerai vaut 10 d'or.", "Ogni colpo al minerale vale 10 d'oro.",
        "Cada golpe a la mena vale 10 de oro.", "Mỗi cú đập vào quặng được 10 vàng.");
    public static readonly Phrase Start = new("Start", "Commencer", "Inizia", "Empezar", "Bắt đầu");
    public static readonly Phrase Finish = new("Finish", "Terminer", "Termina", "Terminar", "Kết thúc");

    public static readonly Phrase Achievements = new("Achievements", "Succès", "Obiettivi", "Logros", "Thành tích");
    public static readonly Phrase Claim = new("Claim", "Prendre", "Ritira", "Cobrar", "Nhận");

    public static readonly Phrase DailyRewards = new(
        "Daily rewards", "Cadeaux du jour", "Premi del giorno", "Premios diarios", "Quà hằng ngày");
    /// <summary>
    /// Promises that the reward grows with daily visits, so it holds only as long as the reward
    /// table rises from day to day.
    /// </summary>
    public static readonly Phrase DailyHelp = new(
        "Come back every day for a bigger reward.", "Revenez chaque jour pour un plus gros cadeau.",
        "Torna ogni giorno per un premio più ricco.",
        "Vuelve cada día por un premio mayor.", "Quay lại mỗi ngày để nhận quà lớn hơn.");

    public static readonly Phrase Mailbox = new("Mailbox", "Courrier", "Posta", "Buzón", "Hộp thư");
    public static readonly Phrase NoMail = new("No mail.", "Aucun courrier.", "Nessun messaggio.", "No hay mensajes.", "Không có thư.");
    public static readonly Phrase ClaimAll = new("Claim all", "Tout prendre", "Ritira tutto", "Cobrar todo", "Nhận tất cả");
    public static readonly Phrase DeleteAll = new("Delete all", "Tout supprimer", "Elimina tutto", "Eliminar todo", "Xóa tất cả");
    /// <summary>
    /// The translations say "messages", or "list" in Vietnamese, while Mailbox names the place as a
    /// whole. Using one for the other would read oddly outside English.
    /// </summary>
    public static readonly Phrase Inbox = new("Inbox", "Messages", "Messaggi", "Mensajes", "Danh sách");
    public static readonly Phrase Gifts = new("Gifts", "Cadeaux", "Regali", "Regalos", "Quà tặng");

    public static readonly Phrase Friends = new("Friends", "Amis", "Amici", "Amigos", "Bạn bè");
    /// <summary>
    /// Despite its name, this does not say that the list is empty: it invites the player to add
    /// someone by name. It still reads correctly beside a way to enter that name.
    /// </summary>
    public static readonly Phrase NoFriends = new(
        "Add a friend by their name.", "Ajoutez un ami par son nom.", "Aggiungi un amico con il suo nome.",
        "Añade a un amigo por su nombre.",
        "Thêm bạn bằng tên của họ.");
    public static readonly Phrase FriendsName = new(
        "Friend's name", "Nom de l'ami", "Nome dell'amico", "Nombre del amigo", "Tên của bạn bè");
    public static readonly Phrase Add = new("Add", "Ajouter", "Aggiungi", "Añadir", "Thêm");
    public static readonly Phrase Copy = new("Copy", "Copier", "Copia", "Copiar", "Chép");
    public static readonly Phrase Status = new("Status", "Statut", "Stato", "Estado", "Trạng thái");
    public static readonly Phrase Player = new("Player", "Joueur", "Giocatore", "Jugador", "Người chơi");
    /// <summary>
    /// Names its object in full, unlike Add or Block, so it can stand alone without a heading that
    /// says what is removed.
    /// </summary>
    public static readonly Phrase Remove = new("Remove friend", "Retirer l'ami", "Rimuovi amico", "Quitar amigo", "Hủy kết bạn");
    /// <summary>
    /// The verb, as in shutting a player out ("Bloquer", "Chặn"), and the counterpart of Unblock.
    /// It must not be reused for a building block, which is another word in the translations.
    /// </summary>
    public static readonly Phrase Block = new("Block", "Bloquer", "Blocca", "Bloquear", "Chặn");
    public static readonly Phrase Unblock = new("Unblock", "Débloquer", "Sblocca", "Desbloquear", "Bỏ chặn");
}
