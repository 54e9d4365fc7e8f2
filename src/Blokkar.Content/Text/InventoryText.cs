/*
 * Collects the labels and the short usage hints for handling items and recipes, each as one Phrase
 * in the order English, French, Italian, Spanish, Vietnamese. The hints describe controls, colours
 * and positions that other code decides, so a change to the layout or to the input handling has to
 * be carried over here. Hints for mouse, gamepad and touch are separate fields, because each
 * device needs its own words.
 */
namespace Blokkar.Content;

/// <summary>The words on the inventory, the recipe books and the palette.</summary>
public static class InventoryText
{
    public static readonly Phrase Inventory = new("Inventory", "Inventaire", "Inventario", "Inventario", "Túi đồ");
    /// <summary>
    /// The noun for the activity, while Craft is the verb for doing it. The Vietnamese is the same
    /// for both, but the other four languages differ, so the two cannot be merged.
    /// </summary>
    public static readonly Phrase Crafting = new("Crafting", "Fabrication", "Creazione", "Fabricación", "Chế tạo");
    /// <summary>
    /// Shown as "Workbench" though the code says CraftingTable. MoreAtTable repeats the same noun
    /// in each language, so rename both together.
    /// </summary>
    public static readonly Phrase CraftingTable = new("Workbench", "Établi", "Banco da lavoro", "Mesa de trabajo", "Bàn chế tạo");
    public static readonly Phrase Chest = new("Chest", "Coffre", "Baule", "Cofre", "Rương");
    public static readonly Phrase Recipes = new("Recipes", "Recettes", "Ricette", "Recetas", "Công thức");
    public static readonly Phrase Craft = new("Craft", "Fabriquer", "Crea", "Fabricar", "Chế tạo");
    public static readonly Phrase AllBlocks = new("All blocks", "Tous les blocs", "Tutti i blocchi", "Todos los bloques", "Tất cả khối");

    /// <summary>
    /// Refers to the recipes by their place on the screen, so it holds only while they are in the
    /// middle row.
    /// </summary>
    public static readonly Phrase PickRecipe = new(
        "Pick a recipe from the middle row.", "Choisis une recette dans la rangée du milieu.", "Scegli una ricetta dalla riga centrale.",
        "Elige una receta de la fila central.", "Chọn một công thức ở hàng giữa.");

    public static readonly Phrase MoreAtTable = new(
        "Tools need a workbench.", "Les outils demandent un établi.", "Per gli attrezzi serve un banco da lavoro.",
        "Las herramientas requieren una mesa de trabajo.", "Dụng cụ cần có bàn chế tạo.");

    /// <summary>
    /// Explains a colour, so it must change with the colour that marks a missing ingredient.
    /// </summary>
    public static readonly Phrase RedIsMissing = new(
        "Red: an ingredient is missing.", "En rouge : il manque un ingrédient.", "In rosso: manca un ingrediente.",
        "En rojo: falta un ingrediente.", "Màu đỏ: còn thiếu nguyên liệu.");

    public static readonly Phrase TooHard = new(
        "Only a better pickaxe can collect this.", "Il faut une meilleure pioche pour le récolter.",
        "Serve un piccone migliore per raccoglierlo.", "Hace falta un pico mejor para recogerlo.", "Cần cuốc tốt hơn để lấy khối này.");

    public static readonly Phrase Full = new("Inventory full", "Inventaire plein", "Inventario pieno", "Inventario lleno", "Túi đồ đã đầy");

    /// <summary>
    /// The key has its local name: Maj in French, Maiusc in Italian, Mayús in Spanish, and Shift in
    /// Vietnamese as in English. PadHint tells the same two actions for a gamepad, so keep the pair
    /// in step.
    /// </summary>
    public static readonly Phrase MouseHint = new(
        "Right click: split. Shift: move the stack.", "Clic droit : diviser. Maj : déplacer la pile.",
        "Clic destro: dividi. Maiusc: sposta la pila.", "Clic derecho: dividir. Mayús: mover la pila.",
        "Chuột phải: chia. Shift: chuyển cả chồng.");

    /// <summary>
    /// By these words a stack of 8 goes down as 1 on the first click and the other 7 on the second.
    /// </summary>
    public static readonly Phrase LayHint = new(
        "Click: lay one. Click again: the rest.", "Clic : en poser un. Encore : le reste.", "Clic: posane uno. Ancora: il resto.",
        "Clic: poner uno. Otra vez: el resto.", "Nhấp: đặt một. Nhấp nữa: phần còn lại.");

    public static readonly Phrase TakeHint = new(
        "Shift: take all. Right click: take the last one.", "Maj : tout prendre. Clic droit : prendre le dernier.",
        "Maiusc: prendi tutto. Clic destro: prendi l'ultimo.", "Mayús: coger todo. Clic derecho: coger el último.",
        "Shift: lấy hết. Chuột phải: lấy cái cuối.");

    public static readonly Phrase OffHandHint = new(
        "Other hand: you build with what lies here.", "Autre main : tu construis avec ce qui est ici.",
        "Altra mano: costruisci con ciò che sta qui.", "Otra mano: construyes con lo que hay aquí.", "Tay phụ: bạn xây bằng thứ ở đây.");

    /// <summary>
    /// The triggers stand for the mouse actions in MouseHint: left for the right click that splits,
    /// right for Shift that moves the stack.
    /// </summary>
    public static readonly Phrase PadHint = new(
        "Left trigger: split. Right trigger: move the stack.", "Gâchette gauche : diviser. Droite : déplacer la pile.",
        "Grilletto sinistro: dividi. Destro: sposta la pila.", "Gatillo izquierdo: dividir. Derecho: mover la pila.",
        "Cò trái: chia. Cò phải: chuyển cả chồng.");

    public static readonly Phrase TouchHint = new(
        "Hold a grid or chest cell to empty it.", "Maintiens une case pour la vider.", "Tieni premuta una casella per svuotarla.",
        "Mantén pulsada una casilla para vaciarla.", "Giữ một ô để lấy hết.");
}
