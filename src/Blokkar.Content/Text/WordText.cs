/*
 * Holds the translations of texts that other code writes as plain English strings, and hands them
 * to Localisation. All is built once, when the class is first used; Register then walks it and
 * files each phrase under its own English wording. That wording therefore does two jobs, as the
 * text for English and as the key for the other four languages. The key is the bare template with
 * its placeholders unfilled: "Day {0}", not "Day 3". Two entries are phrases owned by OnlineText
 * and FlowText, so their wording is kept in one place. Register has to run before this list can
 * supply a translation.
 */
namespace Blokkar.Content;

/// <summary>
/// Translations of the texts that the rules write in English. Each stands under its English text as word id, so that a text that
/// is missing here still shows, in English.
/// </summary>
public static class WordText
{
    /// <summary>
    /// The arguments run English, French, Italian, Spanish, Vietnamese; since they are five plain
    /// strings, a swapped pair compiles and shows the wrong language. Editing an English text
    /// changes its key, so the code that asks for it must change to the same characters, down to
    /// the space before the colon in "Time before next ad : {0}" and the curly quotes around a
    /// world's name. In the notices of damaged files {0} is the world, {1} the name the damaged
    /// data was kept under and {2} the file. The settings notice hence uses {1} alone, and
    /// renumbering it would show the wrong argument.
    /// </summary>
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
        FlowText.SaveFailed,
        new("Could not save: the data folder is read-only. Your last save is unharmed.",
            "Sauvegarde impossible : le dossier des données est protégé en écriture. La précédente est intacte.",
            "Impossibile salvare: la cartella dei dati è di sola lettura. L'ultimo salvataggio è intatto.",
            "No se pudo guardar: la carpeta de datos es de solo lectura. El último guardado sigue intacto.",
            "Không lưu được: thư mục dữ liệu chỉ cho phép đọc. Bản lưu trước vẫn còn nguyên."),
        new("Could not save: the disk is full. Your last save is unharmed.",
            "Sauvegarde impossible : le disque est plein. La précédente est intacte.",
            "Impossibile salvare: il disco è pieno. L'ultimo salvataggio è intatto.",
            "No se pudo guardar: el disco está lleno. El último guardado sigue intacto.",
            "Không lưu được: ổ đĩa đã đầy. Bản lưu trước vẫn còn nguyên."),
        new("Could not save: another program holds a file. Your last save is unharmed.",
            "Sauvegarde impossible : un autre programme bloque un fichier. La précédente est intacte.",
            "Impossibile salvare: un altro programma blocca un file. L'ultimo salvataggio è intatto.",
            "No se pudo guardar: otro programa bloquea un archivo. El último guardado sigue intacto.",
            "Không lưu được: một chương trình khác đang giữ tệp. Bản lưu trước vẫn còn nguyên."),
        new("Could not save: a folder stands where a file of the save belongs. Your last save is unharmed.",
            "Sauvegarde impossible : un dossier occupe la place d'un fichier de la sauvegarde. La précédente est intacte.",
            "Impossibile salvare: una cartella occupa il posto di un file del salvataggio. L'ultimo salvataggio è intatto.",
            "No se pudo guardar: una carpeta ocupa el lugar de un archivo del guardado. El último guardado sigue intacto.",
            "Không lưu được: một thư mục nằm ở chỗ của một tệp lưu. Bản lưu trước vẫn còn nguyên."),
        new("The record of the world “{0}” was damaged. It was kept beside it as “{1}”, and the world's terrain was restored from its player file.",
            "La fiche du monde «\u00A0{0}\u00A0» était abîmée. Elle a été gardée à côté sous le nom «\u00A0{1}\u00A0», et le terrain du monde a été rétabli grâce à son fichier de joueur.",
            "La scheda del mondo “{0}” era danneggiata. È stata conservata accanto come “{1}”, e il terreno del mondo è stato ripristinato dal suo file del giocatore.",
            "La ficha del mundo «{0}» estaba dañada. Se guardó al lado como «{1}», y el terreno del mundo se recuperó de su archivo de jugador.",
            "Bản ghi của thế giới “{0}” bị hỏng. Nó được giữ bên cạnh với tên “{1}”, và địa hình của thế giới đã được khôi phục từ tệp người chơi."),
        new("The record of the world “{0}” was damaged. It was kept beside it as “{1}”. No copy of its terrain is left: you will be asked before it opens on new terrain.",
            "La fiche du monde «\u00A0{0}\u00A0» était abîmée. Elle a été gardée à côté sous le nom «\u00A0{1}\u00A0». Il ne reste aucune copie de son terrain\u00A0: on te demandera avant de l'ouvrir sur un nouveau terrain.",
            "La scheda del mondo “{0}” era danneggiata. È stata conservata accanto come “{1}”. Non resta alcuna copia del suo terreno: ti sarà chiesto prima di aprirlo su un nuovo terreno.",
            "La ficha del mundo «{0}» estaba dañada. Se guardó al lado como «{1}». No queda copia de su terreno: se te preguntará antes de abrirlo en un terreno nuevo.",
            "Bản ghi của thế giới “{0}” bị hỏng. Nó được giữ bên cạnh với tên “{1}”. Không còn bản sao địa hình: bạn sẽ được hỏi trước khi mở trên địa hình mới."),
        new("The block edits of the world “{0}” were damaged. They were kept beside them as “{1}”; the world opens on its own terrain without them.",
            "Les modifications de blocs du monde «\u00A0{0}\u00A0» étaient abîmées. Elles ont été gardées à côté sous le nom «\u00A0{1}\u00A0»\u00A0; le monde s'ouvre sur son terrain, sans elles.",
            "Le modifiche ai blocchi del mondo “{0}” erano danneggiate. Sono state conservate accanto come “{1}”; il mondo si apre sul suo terreno, senza di esse.",
            "Los cambios de bloques del mundo «{0}» estaban dañados. Se guardaron al lado como «{1}»; el mundo se abre en su terreno, sin ellos.",
            "Các thay đổi khối của thế giới “{0}” bị hỏng. Chúng được giữ bên cạnh với tên “{1}”; thế giới mở trên địa hình của nó mà không có chúng."),
        new("The player file of the world “{0}” was damaged. It was kept beside it as “{1}”; you start again at the spawn with empty pockets.",
            "Le fichier de joueur du monde «\u00A0{0}\u00A0» était abîmé. Il a été gardé à côté sous le nom «\u00A0{1}\u00A0»\u00A0; tu repars du point d'apparition, les poches vides.",
            "Il file del giocatore del mondo “{0}” era danneggiato. È stato conservato accanto come “{1}”; ricominci dal punto di partenza con le tasche vuote.",
            "El archivo de jugador del mundo «{0}» estaba dañado. Se guardó al lado como «{1}»; vuelves al punto de aparición con los bolsillos vacíos.",
            "Tệp người chơi của thế giới “{0}” bị hỏng. Nó được giữ bên cạnh với tên “{1}”; bạn bắt đầu lại ở điểm xuất phát với túi trống."),
        new("The settings file was damaged. It was kept beside it as “{1}”; the settings are back to their defaults.",
            "Le fichier des réglages était abîmé. Il a été gardé à côté sous le nom «\u00A0{1}\u00A0»\u00A0; les réglages sont revenus à leurs valeurs d'origine.",
            "Il file delle impostazioni era danneggiato. È stato conservato accanto come “{1}”; le impostazioni sono tornate a quelle iniziali.",
            "El archivo de ajustes estaba dañado. Se guardó al lado como «{1}»; los ajustes han vuelto a los de origen.",
            "Tệp cài đặt bị hỏng. Nó được giữ bên cạnh với tên “{1}”; các cài đặt đã trở về mặc định."),
        new("The file “{2}” was damaged. It was kept beside its place as “{1}”.",
            "Le fichier «\u00A0{2}\u00A0» était abîmé. Il a été gardé à côté sous le nom «\u00A0{1}\u00A0».",
            "Il file “{2}” era danneggiato. È stato conservato accanto come “{1}”.",
            "El archivo «{2}» estaba dañado. Se guardó al lado como «{1}».",
            "Tệp “{2}” bị hỏng. Nó được giữ bên cạnh với tên “{1}”."),
    ];

    /// <summary>
    /// Takes each key from the phrase's own English text instead of a second, separately written
    /// id, so the two cannot drift apart, and an entry added to All needs no further step here.
    /// Nothing checks for repeats: two entries with the same English text would both be sent under
    /// one key, so keep the English texts distinct. If this is the first use of the class, All is
    /// built on the way, which also initialises OnlineText and FlowText; an exception in one of
    /// those initialisers would surface from this call.
    /// </summary>
    public static void Register()
    {
        // The entry for "Watch Ad" goes in under the key "Watch Ad" and carries "Voir la pub" for
        // French. Templates go in with their numbers open, so one entry serves different limits:
        // with 3 and 16 the French username rule reads "Le pseudo doit compter de 3 à 16
        // caractères." The total in "Stage {0}/23" is instead part of the key and of each
        // translation, so another total means a new key and five edited texts. For the shared
        // phrases the key is read from OnlineText and FlowText, so a rewording there moves the key
        // here too.
        foreach (var phrase in All)
            Localisation.Register(phrase.English, phrase);
    }
}
