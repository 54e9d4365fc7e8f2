/*
 * Holds the wording of the controls page as Phrase values, with the texts in the order English,
 * French, Italian, Spanish, Vietnamese. There are three groups: the headings, the actions, and the
 * names of keys, buttons and gestures that go with them. The phrases do not say which control
 * performs which action, so a changed binding has to be matched by the code that pairs them.
 */
namespace Blokkar.Content;

/// <summary>The words of the controls page: what can be done, and the controls that have a name to translate.</summary>
public static class ControlsText
{
    public static readonly Phrase Controls = new("Controls", "Commandes", "Comandi", "Controles", "Điều khiển");
    public static readonly Phrase Keyboard = new("Keyboard", "Clavier", "Tastiera", "Teclado", "Bàn phím");
    /// <summary>
    /// Italian keeps the English word here and in Mouse, so equal texts do not mean that a
    /// translation was left out.
    /// </summary>
    public static readonly Phrase Gamepad = new("Gamepad", "Manette", "Gamepad", "Mando", "Tay cầm");

    /// <summary>
    /// Actions are infinitives in French and Spanish but commands to the player in Italian:
    /// "Marcher", "Moverse", "Muoviti". New actions should follow suit.
    /// </summary>
    public static readonly Phrase Move = new("Move", "Marcher", "Muoviti", "Moverse", "Di chuyển");
    public static readonly Phrase Look = new("Look", "Regarder", "Guarda", "Mirar", "Nhìn");
    public static readonly Phrase Jump = new("Jump", "Sauter", "Salta", "Saltar", "Nhảy");
    public static readonly Phrase Crouch = new("Crouch", "S'accroupir", "Abbassati", "Agacharse", "Cúi");
    public static readonly Phrase Sprint = new("Sprint", "Courir", "Corri", "Correr", "Chạy");
    /// <summary>
    /// One control does both things, so the two verbs share a label; Place does the same for
    /// putting down and using.
    /// </summary>
    public static readonly Phrase Break = new("Break, hit", "Casser, frapper", "Rompi, colpisci", "Romper, golpear", "Phá, đánh");
    public static readonly Phrase Place = new("Place, use", "Poser, utiliser", "Piazza, usa", "Colocar, usar", "Đặt, dùng");
    public static readonly Phrase ChooseItem = new("Choose an item", "Choisir un objet", "Scegli oggetto", "Elegir objeto", "Chọn đồ");
    public static readonly Phrase Inventory = new("Inventory", "Inventaire", "Inventario", "Inventario", "Túi đồ");
    public static readonly Phrase Drop = new("Drop", "Jeter", "Getta", "Soltar", "Vứt");
    public static readonly Phrase Mode = new("Change mode", "Changer de mode", "Cambia modalità", "Cambiar de modo", "Đổi chế độ");
    /// <summary>
    /// The mode in brackets marks an action of creative mode only, as in Blocks. It is part of each
    /// text, so it must be translated along with the verb.
    /// </summary>
    public static readonly Phrase Fly = new("Fly (creative)", "Voler (créatif)", "Vola (creativa)", "Volar (creativo)", "Bay (sáng tạo)");
    public static readonly Phrase Blocks = new(
        "Blocks (creative)", "Blocs (créatif)", "Blocchi (creativa)", "Bloques (creativo)", "Khối (sáng tạo)");
    public static readonly Phrase View = new("Change view", "Changer de vue", "Cambia visuale", "Cambiar de vista", "Đổi góc quay");
    public static readonly Phrase DebugMenu = new("Debug menu", "Menu de débogage", "Menu di debug", "Depuración", "Menu gỡ lỗi");
    public static readonly Phrase Screenshot = new("Screenshot", "Capture d'écran", "Schermata", "Captura", "Chụp màn hình");
    public static readonly Phrase Fullscreen = new("Full screen", "Plein écran", "Schermo intero", "Pantalla completa", "Toàn màn hình");

    public static readonly Phrase Mouse = new("Mouse", "Souris", "Mouse", "Ratón", "Chuột");
    public static readonly Phrase Space = new("Space", "Espace", "Spazio", "Espacio", "Phím cách");
    public static readonly Phrase LeftClick = new("Left click", "Clic gauche", "Clic sinistro", "Clic izquierdo", "Chuột trái");
    public static readonly Phrase RightClick = new("Right click", "Clic droit", "Clic destro", "Clic derecho", "Chuột phải");
    /// <summary>
    /// Covers two ways to choose a slot, the number keys and the mouse wheel. Only the word for the
    /// wheel differs between languages.
    /// </summary>
    public static readonly Phrase Wheel = new("1-9, wheel", "1-9, molette", "1-9, rotella", "1-9, rueda", "1-9, con lăn");
    /// <summary>
    /// The Italian "sx" and "dx" are the usual short forms of left and right, which keep the label
    /// narrow.
    /// </summary>
    public static readonly Phrase LeftStick = new("Left stick", "Stick gauche", "Levetta sx", "Stick izquierdo", "Cần trái");
    public static readonly Phrase RightStick = new("Right stick", "Stick droit", "Levetta dx", "Stick derecho", "Cần phải");
    /// <summary>
    /// "Pad" means the direction pad, which French, Italian and Spanish call a cross.
    /// </summary>
    public static readonly Phrase PadUp = new("Pad up", "Croix haut", "Croce su", "Cruz arriba", "Phím lên");
    public static readonly Phrase PadDown = new("Pad down", "Croix bas", "Croce giù", "Cruz abajo", "Phím xuống");
    public static readonly Phrase PadRight = new("Pad right", "Croix droite", "Croce destra", "Cruz derecha", "Phím phải");
    public static readonly Phrase Drag = new("Drag", "Glisser", "Trascina", "Arrastrar", "Kéo");
    public static readonly Phrase Hold = new("Hold", "Maintenir", "Tieni", "Mantener", "Giữ");
    public static readonly Phrase Tap = new("Tap", "Toucher", "Tocca", "Tocar", "Chạm");

    /// <summary>
    /// The only phrase here with a placeholder, so it must be formatted before it is shown. In all
    /// five languages {0} ends the sentence, and no full stop follows it.
    /// </summary>
    public static readonly Phrase StartWith = new(
        "To play this way, start the game with {0}", "Pour jouer ainsi, lance le jeu avec {0}", "Per giocare così, avvia il gioco con {0}",
        "Para jugar así, inicia el juego con {0}", "Để chơi kiểu này, hãy mở trò chơi với {0}");
}
