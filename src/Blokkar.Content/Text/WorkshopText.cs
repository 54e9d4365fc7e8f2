/*
 * Keeps the workshop's words as ready-made phrases, one static field for each text, in English,
 * French, Italian, Spanish and Vietnamese. Code refers to a phrase by its field, so the English
 * wording can change without touching the code that names the field, unlike in WordText, where the
 * English text is the key. The fields are set once, when the class is initialised, and hold no
 * state that changes afterwards. Some are templates whose {0} and {1} must be filled before they
 * are shown, and some belong in pairs or describe keys and mouse buttons, so they have to be
 * edited together with their partner or with the controls.
 */
namespace Blokkar.Content;

/// <summary>The words of the workshop: its exhibits' names, and their controls and notes.</summary>
public static class WorkshopText
{
    /// <summary>
    /// As in the phrases below, the order is English, French, Italian, Spanish, Vietnamese. The
    /// compiler sees five strings and cannot notice two languages in each other's place.
    /// </summary>
    public static readonly Phrase Workshop = new("Workshop", "Atelier", "Officina", "Taller", "Xưởng");

    public static readonly Phrase Controls = new("Controls", "Contrôles", "Controlli", "Controles", "Điều khiển");
    public static readonly Phrase HudHelpers = new("HUD helpers", "Aides du HUD", "Aiuti HUD", "Ayudas HUD", "Tiện ích HUD");
    public static readonly Phrase LightTable = new("Light table", "Nuancier", "Tabella luci", "Tabla de luz", "Bảng sáng");
    /// <summary>
    /// Only the English text speaks of tools; the other languages show the bare word "chunk", which
    /// keeps the label short.
    /// </summary>
    public static readonly Phrase ChunkTools = new("Chunk tools", "Chunks", "Chunk", "Chunks", "Chunk");
    public static readonly Phrase Items = new("Items", "Objets", "Oggetti", "Objetos", "Vật phẩm");
    public static readonly Phrase Terrain = new("Terrain", "Terrain", "Terreno", "Terreno", "Địa hình");
    public static readonly Phrase MenuKit = new("Menu kit", "Kit de menus", "Kit dei menu", "Kit de menús", "Bộ menu");
    public static readonly Phrase Adverts = new("Adverts", "Publicités", "Pubblicità", "Anuncios", "Quảng cáo");
    public static readonly Phrase FreeCamera = new("Free camera", "Caméra libre", "Vista libera", "Cámara libre", "Quay tự do");
    public static readonly Phrase Props = new("Props", "Décors", "Arredi", "Decorados", "Đạo cụ");
    public static readonly Phrase Capsule = new("Capsule", "Capsule", "Capsula", "Cápsula", "Viên nang");
    public static readonly Phrase Lights = new("Lights", "Lumières", "Luci", "Luces", "Đèn");
    public static readonly Phrase Pixels = new("Pixels", "Pixels", "Pixel", "Píxeles", "Điểm ảnh");
    /// <summary>
    /// The field speaks of rigs but the screen says "Dummies", so a search for the word a player
    /// sees does not lead to the field's name. The Vietnamese text says "trial creatures" rather
    /// than naming a mannequin.
    /// </summary>
    public static readonly Phrase CreatureRigs = new(
        "Dummies", "Mannequins", "Manichini", "Maniquíes", "Sinh vật thử");

    /// <summary>A line in each language, with the accents that it needs.</summary>
    public static readonly Phrase Sample = new(
        "Quick foxes jump over the wall!", "L'été, où ça ? À Noël, en forêt.", "Perché no? È già più in là.",
        "¿Qué soñó el pingüino? ¡Allí!", "Xây dựng thế giới đầy sắc màu");
    public static readonly Phrase Inputs = new("Inputs", "Saisies", "Input", "Entradas", "Nhập liệu");
    public static readonly Phrase Lists = new("Lists", "Listes", "Elenchi", "Listas", "Danh sách");

    /// <summary>{0} is a letter that the font does not have.</summary>
    public static readonly Phrase RichText = new(
        "<b>Rich</b> <color=yellow>text</color>, and {0} unknown", "<b>Texte</b> <color=yellow>riche</color>, et {0} inconnu",
        "<b>Testo</b> <color=yellow>ricco</color>, e {0} ignoto", "<b>Texto</b> <color=yellow>rico</color>, y {0} desconocido",
        "<b>Chữ</b> <color=yellow>đẹp</color>, và {0} lạ");
    /// <summary>
    /// A finished action, as are Confirmed and Disabled: the words report a state, whereas
    /// SpinTheCube and its like ask for one.
    /// </summary>
    public static readonly Phrase Clicked = new("Clicked", "Cliqué", "Cliccato", "Pulsado", "Đã bấm");
    /// <summary>
    /// The question and its reassurance are one phrase, so that each language can order and
    /// punctuate them itself. The second sentence is a promise to the player: it holds only while
    /// confirming has no lasting effect.
    /// </summary>
    public static readonly Phrase Really = new(
        "Really? Nothing will be lost.", "Vraiment ? Rien ne sera perdu.", "Davvero? Non si perde nulla.",
        "¿De verdad? No se perderá nada.", "Thật không? Không mất gì đâu.");
    public static readonly Phrase Confirmed = new("Confirmed", "Confirmé", "Confermato", "Confirmado", "Đã xác nhận");
    public static readonly Phrase Disabled = new("Disabled", "Désactivé", "Disattivato", "Desactivado", "Đã tắt");
    /// <summary>
    /// Commands take the infinitive in French and Spanish ("Tourner", "Girar") and the imperative
    /// in Italian ("Gira"), as in AddABrick and BuildAHouse. A new command reads at one with the
    /// rest if it does the same.
    /// </summary>
    public static readonly Phrase SpinTheCube = new("Spin the cube", "Tourner le cube", "Gira il cubo", "Girar el cubo", "Xoay khối");
    public static readonly Phrase Speed = new("Speed", "Vitesse", "Velocità", "Velocidad", "Tốc độ");
    /// <summary>
    /// Here the player is spoken to, so French uses the "vous" form and Spanish the "tú" form, as
    /// in PickARow, PinchToZoom, FreeCameraKeys and CapsuleKeys.
    /// </summary>
    public static readonly Phrase TypeHere = new("Type here", "Écrivez ici", "Scrivi qui", "Escribe aquí", "Gõ vào đây");
    /// <summary>
    /// The text describes its own layout, and the French even says that it stands on two lines. It
    /// is true only while the space beside the mesh is narrow enough to break it, so a shorter
    /// translation or a wider box would belie it.
    /// </summary>
    public static readonly Phrase MeshBesideText = new(
        "A mesh inside the interface, beside text that wraps.", "Un modèle dans l'interface, près d'un texte sur deux lignes.",
        "Un modello nell'interfaccia, accanto a un testo che va a capo.",
        "Un modelo en la interfaz, junto a un texto que salta de línea.", "Một khối 3D trong giao diện, cạnh dòng chữ tự xuống dòng.");
    public static readonly Phrase PickARow = new("Pick a row", "Choisissez une ligne", "Scegli una riga", "Elige una fila", "Chọn một hàng");
    /// <summary>
    /// {0} tells the rows apart: with 4 it gives "Row 4", "Ligne 4" and "Hàng 4".
    /// </summary>
    public static readonly Phrase Row = new("Row {0}", "Ligne {0}", "Riga {0}", "Fila {0}", "Hàng {0}");
    /// <summary>
    /// French, Italian and Spanish use the feminine ("Choisie", "Scelta", "Elegida") to agree with
    /// "ligne", "riga" and "fila" in Row. For something other than a row the ending may have to
    /// change.
    /// </summary>
    public static readonly Phrase Picked = new("Picked {0}", "Choisie : {0}", "Scelta: {0}", "Elegida: {0}", "Đã chọn {0}");

    public static readonly Phrase PinchToZoom = new(
        "Pinch to zoom", "Pincez pour zoomer", "Pizzica per lo zoom", "Pellizca para ampliar", "Chụm để thu phóng");
    /// <summary>
    /// {0} is the number of coins, and the noun beside it is fixed in the plural: 5 gives "Announce
    /// 5 coins" and "Annoncer 5 pièces". The phrase does not choose a form by the number, so it
    /// suits counts that take a plural.
    /// </summary>
    public static readonly Phrase AnnounceCoins = new(
        "Announce {0} coins", "Annoncer {0} pièces", "Annuncia {0} monete", "Anunciar {0} monedas", "Báo {0} xu");
    public static readonly Phrase HoveringStart = new(
        "Hovering start", "Départ en l'air", "Partenza in volo", "Inicio en el aire", "Bắt đầu lơ lửng");
    /// <summary>
    /// The opposite of ATablet. The two keep the same noun in each language, so that they read as
    /// two states of one choice.
    /// </summary>
    public static readonly Phrase NotATablet = new(
        "Not a tablet", "Pas une tablette", "Non è un tablet", "No es una tableta", "Không phải máy tính bảng");
    public static readonly Phrase ATablet = new("A tablet", "Une tablette", "Un tablet", "Una tableta", "Máy tính bảng");

    public static readonly Phrase Walk = new("Walk", "Marcher", "Cammina", "Caminar", "Đi bộ");
    public static readonly Phrase Sneak = new("Sneak", "Se cacher", "Furtivo", "Sigilo", "Lén lút");
    public static readonly Phrase Dig = new("Dig", "Creuser", "Scava", "Cavar", "Đào");
    public static readonly Phrase Playground = new("Playground", "Terrain de jeu", "Area giochi", "Patio de juegos", "Sân chơi");
    /// <summary>
    /// Shares its verb with ReviveInTheSky in each language, which leaves the place as the only
    /// difference between the two. Change the verb in both or in neither.
    /// </summary>
    public static readonly Phrase ReviveHere = new("Revive here", "Revivre ici", "Rinasci qui", "Revivir aquí", "Hồi sinh tại đây");
    public static readonly Phrase ReviveInTheSky = new(
        "Revive in the sky", "Revivre dans le ciel", "Rinasci in cielo", "Revivir en el cielo", "Hồi sinh trên trời");

    /// <summary>
    /// Ties the directions to the two lights: further right is more block light, further up more
    /// sky light. If the table is ever drawn with its axes exchanged, all five texts must follow,
    /// since nothing links them to the drawing.
    /// </summary>
    public static readonly Phrase LightAxes = new(
        "Right: block light. Up: sky light.", "À droite : lumière des blocs. En haut : celle du ciel.",
        "Destra: luce dei blocchi. Su: luce del cielo.", "Derecha: luz de bloques. Arriba: luz del cielo.",
        "Phải: ánh sáng khối. Lên: ánh sáng trời.");
    public static readonly Phrase Gamma = new("Gamma", "Gamma", "Gamma", "Gamma", "Gamma");
    public static readonly Phrase Sky = new("Sky", "Ciel", "Cielo", "Cielo", "Trời");
    /// <summary>
    /// The other languages use the plural, as they do for block light in LightAxes ("lumière des
    /// blocs", "luz de bloques"), so this word and that note agree.
    /// </summary>
    public static readonly Phrase Block = new("Block", "Blocs", "Blocchi", "Bloques", "Khối");

    public static readonly Phrase AddABrick = new(
        "Add a brick", "Ajouter une brique", "Aggiungi un mattone", "Añadir un ladrillo", "Thêm một viên gạch");
    public static readonly Phrase Combine = new("Combine", "Combiner", "Combina", "Combinar", "Gộp lại");
    /// <summary>
    /// The first half of a sentence that BringsItBack ends, hence the closing comma in each
    /// language. The key R is written into all five texts, so binding another key means editing
    /// each of them.
    /// </summary>
    public static readonly Phrase NotesTheChunk = new(
        "R notes the chunk,", "R note le chunk,", "R annota il chunk,", "R anota el chunk,", "R ghi nhớ chunk,");
    /// <summary>
    /// "It" is the chunk named in NotesTheChunk, and the French "le" and the Italian and Spanish
    /// "lo" agree with that word. Shown alone, the line would not say what comes back.
    /// </summary>
    public static readonly Phrase BringsItBack = new(
        "Y brings it back.", "Y le rétablit.", "Y lo ripristina.", "Y lo restaura.", "Y khôi phục lại.");
    public static readonly Phrase Wear = new("Wear", "Usure", "Usura", "Desgaste", "Độ mòn");

    public static readonly Phrase StackLayers = new("Stack layers", "Empiler les couches", "Impila strati", "Apilar capas", "Xếp các lớp");
    public static readonly Phrase BuildAHouse = new(
        "Build a house", "Bâtir une maison", "Costruisci una casa", "Construir una casa", "Xây một ngôi nhà");
    public static readonly Phrase RaiseWalls = new("Raise walls", "Monter des murs", "Alza i muri", "Levantar muros", "Dựng tường");
    public static readonly Phrase GlassHall = new("Glass hall", "Salle de verre", "Sala di vetro", "Sala de cristal", "Sảnh kính");
    public static readonly Phrase LowerTheSpawner = new(
        "Lower the spawner", "Baisser le spawner", "Abbassa lo spawner", "Bajar el spawner", "Hạ ổ sinh quái");
    public static readonly Phrase PaintTheNoise = new(
        "Paint the noise", "Peindre le bruit", "Dipingi il rumore", "Pintar el ruido", "Vẽ nhiễu");

    public static readonly Phrase Tips = new("Tips", "Astuces", "Consigli", "Consejos", "Mẹo");
    public static readonly Phrase Preview = new("Preview", "Aperçu", "Anteprima", "Vista previa", "Xem trước");
    /// <summary>
    /// {0} is the tip's place and {1} the number of tips: 3 and 10 give "Tip 3 of 10" and "Astuce 3
    /// sur 10". Vietnamese writes "Mẹo 3/10", so the word between the numbers belongs to the phrase
    /// and not to the caller.
    /// </summary>
    public static readonly Phrase TipOf = new("Tip {0} of {1}", "Astuce {0} sur {1}", "Consiglio {0} di {1}", "Consejo {0} de {1}", "Mẹo {0}/{1}");
    public static readonly Phrase Lobby = new("Lobby", "Salon", "Stanza", "Sala", "Phòng chờ");
    public static readonly Phrase DoubleClick = new("Double-click", "Double-clic", "Doppio clic", "Doble clic", "Nhấp đúp");
    public static readonly Phrase NoNetworkPlay = new(
        "No network play", "Pas de jeu en réseau", "Niente gioco in rete", "Sin juego en red", "Không chơi qua mạng");

    public static readonly Phrase IfRested = new("If rested", "Après la pause", "Dopo la pausa", "Tras la pausa", "Sau lúc nghỉ");
    public static readonly Phrase Video = new("Video", "Vidéo", "Video", "Vídeo", "Video");
    /// <summary>
    /// Forms a pair with HideBanner: both name the banner with the same noun in each language, and
    /// only the verb turns round.
    /// </summary>
    public static readonly Phrase ShowBanner = new(
        "Show banner", "Montrer la bannière", "Mostra il banner", "Mostrar el banner", "Hiện biểu ngữ");
    public static readonly Phrase HideBanner = new(
        "Hide banner", "Cacher la bannière", "Nascondi il banner", "Ocultar el banner", "Ẩn biểu ngữ");
    public static readonly Phrase Interstitial = new(
        "Interstitial", "Interstitielle", "Interstiziale", "Intersticial", "Quảng cáo chen");
    /// <summary>
    /// Builds on the words of Interstitial, and its adjective follows the noun's gender: feminine
    /// "retenue" in French, masculine "retenido" in Spanish. A new noun there calls for a look at
    /// the ending here.
    /// </summary>
    public static readonly Phrase HeldInterstitial = new(
        "Held interstitial", "Interstitielle retenue", "Interstiziale in attesa", "Intersticial retenido", "Quảng cáo chen chờ");
    public static readonly Phrase AddADaysReward = new(
        "Add a day's reward", "Ajouter un cadeau du jour", "Aggiungi il premio del giorno", "Añadir premio del día", "Thêm quà một ngày");
    public static readonly Phrase OpenTheDemo = new("Open the demo", "Ouvrir la démo", "Apri la demo", "Abrir la demo", "Mở bản demo");

    /// <summary>
    /// Lists controls that are bound elsewhere, so a changed binding has to be carried into five
    /// texts. WASD and Ctrl stay as they are, while Space and Escape take each language's own name,
    /// such as "Espace" and "Échap". The final "it" is the mouse.
    /// </summary>
    public static readonly Phrase FreeCameraKeys = new(
        "Fly with WASD, Space and Ctrl. The wheel sets the speed, the mouse builds, and Escape frees it.",
        "Volez avec WASD, Espace et Ctrl. La molette règle la vitesse, la souris construit, et Échap la libère.",
        "Vola con WASD, Spazio e Ctrl. La rotella regola la velocità, il mouse costruisce ed Esc lo libera.",
        "Vuela con WASD, Espacio y Ctrl. La rueda fija la velocidad, el ratón construye y Esc lo libera.",
        "Bay bằng WASD, Phím cách và Ctrl. Con lăn chỉnh tốc độ, chuột để xây, Esc để thả chuột.");
    /// <summary>
    /// The same promise as the end of FreeCameraKeys, in short. If Escape comes to do something
    /// else, both have to change.
    /// </summary>
    public static readonly Phrase EscapeFreesTheMouse = new(
        "Escape frees the mouse", "Échap libère la souris", "Esc libera il mouse", "Esc libera el ratón", "Esc để thả chuột");
    public static readonly Phrase FadingDay = new("Fading day", "Jour qui passe", "Giorno che passa", "Día que pasa", "Ngày trôi qua");

    public static readonly Phrase PropsNote = new(
        "Furniture, block lines and decorations. In the yard, a right click sets fire.",
        "Meubles, rangées de blocs et décorations. Dans la cour, un clic droit met le feu.",
        "Mobili, file di blocchi e decorazioni. Nel cortile, un clic destro appicca il fuoco.",
        "Muebles, hileras de bloques y adornos. En el patio, un clic derecho prende fuego.",
        "Nội thất, hàng khối và đồ trang trí. Trong sân, nhấp chuột phải để châm lửa.");
    /// <summary>
    /// Escape leaves here, where in FreeCameraKeys it only frees the mouse, so the ends of the two
    /// notes are not interchangeable.
    /// </summary>
    public static readonly Phrase CapsuleKeys = new(
        "Walk with WASD, jump with Space and fly with V. Escape leaves.",
        "Marchez avec WASD, sautez avec Espace et volez avec V. Échap pour sortir.",
        "Cammina con WASD, salta con Spazio e vola con V. Esc per uscire.",
        "Camina con WASD, salta con Espacio y vuela con V. Esc para salir.",
        "Đi bằng WASD, nhảy bằng Phím cách, bay bằng V. Esc để thoát.");

    public static readonly Phrase TurnTheSky = new("Turn the sky", "Tourner le ciel", "Ruota il cielo", "Girar el cielo", "Xoay bầu trời");
    public static readonly Phrase Moonlight = new("Moonlight", "Clair de lune", "Luce lunare", "Luz de luna", "Ánh trăng");
    public static readonly Phrase Lamp = new("Lamp", "Lampe", "Lampada", "Lámpara", "Đèn");
    public static readonly Phrase DepthFog = new("Depth fog", "Brume au loin", "Nebbia lontana", "Niebla lejana", "Sương xa");
    /// <summary>
    /// The translations name what the player sees, smoother edges, and not the technique. A literal
    /// rendering of the English would be longer and say less.
    /// </summary>
    public static readonly Phrase Supersample = new("Supersample", "Lissage", "Levigatura", "Suavizado", "Khử răng cưa");

    public static readonly Phrase LowResolution = new(
        "Low resolution", "Basse résolution", "Bassa risoluzione", "Baja resolución", "Độ phân giải thấp");
    /// <summary>
    /// True only while the island and the words are drawn into the same buffer; drawing the text at
    /// full resolution would make it false. French says "image" where the others say "buffer".
    /// </summary>
    public static readonly Phrase OneSmallBuffer = new(
        "The island and this text share one small buffer.", "L'île et ce texte partagent une petite image.",
        "L'isola e questo testo condividono un piccolo buffer.", "La isla y este texto comparten un pequeño búfer.",
        "Hòn đảo và dòng chữ này chung một bộ đệm nhỏ.");

    /// <summary>
    /// Covers a plain click, and FightOn the right button. The buttons are spelled out in each
    /// language, so exchanging them means editing both phrases.
    /// </summary>
    public static readonly Phrase ShoveAndSwing = new(
        "Click: shove and swing.", "Clic : pousser et frapper.", "Clic: spingi e colpisci.", "Clic: empujar y golpear.",
        "Nhấp: đẩy và vung tay.");
    public static readonly Phrase FightOn = new(
        "Right button: fight on.", "Clic droit : combat sans fin.", "Tasto destro: lotta ancora.", "Botón derecho: a luchar.",
        "Nút phải: đánh tiếp.");
    public static readonly Phrase HideTheSheep = new(
        "Hide the sheep", "Cacher le mouton", "Nascondi la pecora", "Esconder la oveja", "Giấu con cừu");
    /// <summary>
    /// An adjective and a noun, so it names a state, while HideTheSheep beside it is a command.
    /// Keep that difference when translating, since it tells the player whether the words describe
    /// or act.
    /// </summary>
    public static readonly Phrase DarkSky = new(
        "Dark sky", "Ciel sombre", "Cielo scuro", "Cielo oscuro", "Trời tối");
}
