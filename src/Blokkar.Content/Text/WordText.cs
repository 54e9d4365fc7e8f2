namespace Blokkar.Content;

/// <summary>
/// Translations of the texts that the rules write in English. Each stands under its English text as word id, so that a text that
/// is missing here still shows, in English.
/// </summary>
public static class WordText
{
    public static readonly Phrase[] All =
    [
        new("Select", "Choisir", "Scegli", "Elegir", "Chọn"),
        new("Watch Ad", "Voir la pub", "Guarda spot", "Ver anuncio", "Xem quảng cáo"),
        new("Day {0}", "Jour {0}", "Giorno {0}", "Día {0}", "Ngày {0}"),
        new("Time before next ad : {0}", "Prochaine pub dans : {0}", "Prossimo spot tra: {0}", "Próximo anuncio en: {0}",
            "Quảng cáo tiếp theo sau: {0}"),
        new("Stage {0}/23", "Étape {0}/23", "Tappa {0}/23", "Etapa {0}/23", "Chặng {0}/23"),
        new("No Update Available", "Aucune mise à jour", "Nessun aggiornamento", "No hay actualizaciones", "Không có bản cập nhật"),

        OnlineText.Online,
        new("Away", "Absent", "Assente", "Ausente", "Vắng mặt"),
        new("Invisible", "Invisible", "Invisibile", "Invisible", "Ẩn"),
        new("Offline", "Hors ligne", "Offline", "Desconectado", "Ngoại tuyến"),
        new("Blocked", "Bloqué", "Bloccato", "Bloqueado", "Đã chặn"),
        new("{0} sent you a friend request!", "{0} vous demande en ami !", "{0} ti ha chiesto l'amicizia!",
            "¡{0} te ha enviado una solicitud de amistad!", "{0} đã gửi lời mời kết bạn!"),
        new("Enter a valid name", "Entrez un nom valide", "Inserisci un nome valido", "Escribe un nombre válido", "Nhập một tên hợp lệ"),
        new("Friend request sent!", "Demande d'ami envoyée !", "Richiesta di amicizia inviata!", "¡Solicitud de amistad enviada!",
            "Đã gửi lời mời kết bạn!"),
        new("Invalid friend request", "Demande d'ami invalide", "Richiesta non valida", "Solicitud no válida",
            "Lời mời kết bạn không hợp lệ"),

        new("Username cannot be empty.", "Le pseudo ne peut pas être vide.", "Il nome non può essere vuoto.",
            "El nombre no puede estar vacío.", "Tên không được để trống."),
        new("Username must be between {0} and {1} characters.", "Le pseudo doit compter de {0} à {1} caractères.",
            "Il nome deve avere da {0} a {1} caratteri.", "El nombre debe tener entre {0} y {1} caracteres.",
            "Tên phải dài từ {0} đến {1} ký tự."),
        new("Username can only contain letters, numbers, and underscores.",
            "Le pseudo ne peut contenir que des lettres, des chiffres et des tirets bas.",
            "Il nome può contenere solo lettere, numeri e trattini bassi.", "El nombre solo puede tener letras, números y guiones bajos.",
            "Tên chỉ được gồm chữ cái, chữ số và dấu gạch dưới."),
        new("Failed to update username. Please try again.", "Le pseudo n'a pas pu être changé. Réessayez.",
            "Impossibile cambiare il nome. Riprova.", "No se pudo cambiar el nombre. Inténtalo de nuevo.", "Không đổi được tên. Hãy thử lại."),
    ];

    public static void Register()
    {
        foreach (var phrase in All)
            Localisation.Register(phrase.English, phrase);
    }
}
