/*
 * Keeps the wording shown around play rather than in it: loading, pausing, leaving, dying and
 * failing to save. Every Phrase lists English, French, Italian, Spanish and Vietnamese in that
 * fixed order, and a new one must supply them the same way. The fields are independent constants
 * in effect, with no logic here that chooses between them; the screen that shows one decides when
 * its claim holds. Tips is the one array, for text where any entry will do.
 */
namespace Blokkar.Content;

/// <summary>The words of the loading overlay, the pause menu, the death screen and the notices.</summary>
public static class FlowText
{
    public static readonly Phrase Loading = new("Loading…", "Chargement…", "Caricamento…", "Cargando…", "Đang tải…");
    public static readonly Phrase GameMenu = new("Game menu", "Menu du jeu", "Menu di gioco", "Menú del juego", "Menu trò chơi");
    public static readonly Phrase Resume = new("Resume", "Reprendre", "Riprendi", "Continuar", "Chơi tiếp");
    public static readonly Phrase Retry = new("Retry", "Réessayer", "Riprova", "Reintentar", "Thử lại");
    public static readonly Phrase MainMenu = new("Main menu", "Menu principal", "Menu principale", "Menú principal", "Menu chính");
    public static readonly Phrase Photo = new("360° photo", "Photo à 360°", "Foto a 360°", "Foto de 360°", "Ảnh 360°");
    /// <summary>
    /// {0} names the saved picture: "beach.png" gives "Photo saved: beach.png". It stands last in
    /// all five languages, so a long name does not split the sentence.
    /// </summary>
    public static readonly Phrase PhotoSaved = new(
        "Photo saved: {0}", "Photo enregistrée : {0}", "Foto salvata: {0}", "Foto guardada: {0}", "Đã lưu ảnh: {0}");
    public static readonly Phrase SaveAndQuit = new(
        "Save and quit", "Sauver et quitter", "Salva ed esci", "Guardar y salir", "Lưu và thoát");
    /// <summary>
    /// Names the loss in the label itself, as the counterpart of SaveAndQuit. Leave says nothing
    /// about saving, so it cannot stand in for this one where progress is at stake.
    /// </summary>
    public static readonly Phrase LeaveUnsaved = new(
        "Leave without saving", "Quitter sans sauver", "Esci senza salvare", "Salir sin guardar", "Thoát không lưu");
    public static readonly Phrase Leave = new("Leave", "Quitter", "Esci", "Salir", "Thoát");
    /// <summary>
    /// A statement and not a question, despite its name: it says what is lost, and the choice has
    /// to come from the labels beside it. It is only true when something has changed since the last
    /// save.
    /// </summary>
    public static readonly Phrase LeaveQuestion = new(
        "What you did since the last save will be lost.",
        "Ce que tu as fait depuis la dernière sauvegarde sera perdu.",
        "Ciò che hai fatto dall'ultimo salvataggio andrà perso.",
        "Se perderá lo que hiciste desde el último guardado.",
        "Những gì bạn làm từ lần lưu cuối sẽ bị mất.");

    public static readonly Phrase KnockedOut = new("Knocked out!", "K.-O. !", "Al tappeto!", "¡Fuera de combate!", "Gục ngã rồi!");
    public static readonly Phrase Respawn = new("Respawn", "Réapparaître", "Rinasci", "Reaparecer", "Hồi sinh");
    /// <summary>
    /// Tells the player that the carried items are gone, so it must change if respawning ever keeps
    /// them.
    /// </summary>
    public static readonly Phrase RespawnCost = new(
        "You start again with empty pockets.", "Tu repars les poches vides.", "Ricominci con le tasche vuote.",
        "Vuelves con los bolsillos vacíos.", "Bạn sẽ bắt đầu lại với túi trống.");

    /// <summary>
    /// Promises that the previous save is intact. That holds only while a failed save leaves the
    /// older files as they were, so code that writes over them in place must not show this text.
    /// </summary>
    public static readonly Phrase SaveFailed = new(
        "Could not save: the disk refused a file. Your last save is unharmed.",
        "Sauvegarde impossible : le disque a refusé un fichier. La précédente est intacte.",
        "Impossibile salvare: il disco ha rifiutato un file. L'ultimo salvataggio è intatto.",
        "No se pudo guardar: el disco rechazó un archivo. El último guardado sigue intacto.",
        "Không lưu được: ổ đĩa đã từ chối một tệp. Bản lưu trước vẫn còn nguyên.");

    /// <summary>
    /// Each entry is complete in itself and can be shown alone and in any order. The entries state
    /// game rules, such as monsters leaving by morning and walls stopping their blows, so a change
    /// to those rules means a change here. readonly protects the array reference but not its
    /// elements: a caller that assigns to one changes it for all.
    /// </summary>
    public static readonly Phrase[] Tips =
    [
        new("Raise the render distance and the fog distance in the settings to see further.",
            "Augmente la distance d'affichage et celle du brouillard pour voir plus loin.",
            "Aumenta la distanza visiva e quella della nebbia per vedere più lontano.",
            "Sube la distancia de dibujado y la de la niebla para ver más lejos.",
            "Tăng tầm nhìn và khoảng cách sương mù trong cài đặt để nhìn xa hơn."),
        new("The game menu has a page with all the controls.", "Le menu du jeu a une page avec toutes les commandes.",
            "Il menu di gioco ha una pagina con tutti i comandi.", "El menú del juego tiene una página con todos los controles.",
            "Menu trò chơi có một trang ghi mọi nút điều khiển."),
        new("The rich shaders add sunlight and shadows.", "Les shaders riches ajoutent le soleil et les ombres.",
            "Gli shader ricchi aggiungono sole e ombre.", "Los shaders ricos añaden sol y sombras.",
            "Đổ bóng cao cấp thêm ánh nắng và bóng râm."),
        new("Monsters come at night and are gone by morning. They cannot strike through a wall.",
            "Les monstres viennent la nuit et partent au matin. Un mur arrête leurs coups.",
            "I mostri arrivano di notte e spariscono al mattino. Un muro ferma i loro colpi.",
            "Los monstruos llegan de noche y se van al amanecer. Un muro para sus golpes.",
            "Quái vật đến vào ban đêm và biến mất lúc sáng. Chúng không đánh xuyên tường được."),
        new("Craft a king's head from the recipe book and place it: a boss will rise.",
            "Fabrique une tête de roi avec le livre de recettes et pose-la : un boss surgira.",
            "Crea una testa di re dal ricettario e posala: sorgerà un boss.",
            "Fabrica una cabeza de rey con el recetario y colócala: surgirá un jefe.",
            "Chế tạo đầu vua theo sách công thức rồi đặt xuống: trùm sẽ xuất hiện."),
    ];
}
