namespace Blokkar.Content;

/// <summary>The words on the inventory, the recipe books and the palette.</summary>
public static class InventoryText
{
    public static readonly Phrase Inventory = new("Inventory", "Inventaire", "Inventario", "Inventario", "Túi đồ");
    public static readonly Phrase Crafting = new("Crafting", "Fabrication", "Creazione", "Fabricación", "Chế tạo");
    public static readonly Phrase CraftingTable = new("Crafting table", "Établi", "Banco da lavoro", "Mesa de trabajo", "Bàn chế tạo");
    public static readonly Phrase Chest = new("Chest", "Coffre", "Baule", "Cofre", "Rương");
    public static readonly Phrase Recipes = new("Recipes", "Recettes", "Ricette", "Recetas", "Công thức");
    public static readonly Phrase Grid = new("Grid", "Grille", "Griglia", "Cuadrícula", "Lưới");
    public static readonly Phrase Craft = new("Craft", "Fabriquer", "Crea", "Fabricar", "Chế tạo");
    public static readonly Phrase AllBlocks = new("All blocks", "Tous les blocs", "Tutti i blocchi", "Todos los bloques", "Tất cả khối");
    public static readonly Phrase Houses = new("Houses", "Maisons", "Case", "Casas", "Nhà");

    public static readonly Phrase PickRecipe = new(
        "Pick a recipe from the middle row.", "Choisis une recette dans la rangée du milieu.", "Scegli una ricetta dalla riga centrale.",
        "Elige una receta de la fila central.", "Chọn một công thức ở hàng giữa.");

    public static readonly Phrase MoreAtTable = new(
        "Tools need a crafting table.", "Les outils demandent un établi.", "Per gli attrezzi serve un banco da lavoro.",
        "Las herramientas requieren una mesa de trabajo.", "Dụng cụ cần có bàn chế tạo.");

    public static readonly Phrase Full = new("Inventory full", "Inventaire plein", "Inventario pieno", "Inventario lleno", "Túi đồ đã đầy");

    public static readonly Phrase MouseHint = new(
        "Right click: split. Shift: move the stack.", "Clic droit : diviser. Maj : déplacer la pile.",
        "Clic destro: dividi. Maiusc: sposta la pila.", "Clic derecho: dividir. Mayús: mover la pila.",
        "Chuột phải: chia. Shift: chuyển cả chồng.");

    public static readonly Phrase PadHint = new(
        "Left trigger: split. Right trigger: move the stack.", "Gâchette gauche : diviser. Droite : déplacer la pile.",
        "Grilletto sinistro: dividi. Destro: sposta la pila.", "Gatillo izquierdo: dividir. Derecho: mover la pila.",
        "Cò trái: chia. Cò phải: chuyển cả chồng.");

    public static readonly Phrase TouchHint = new(
        "Hold a grid or chest cell to empty it.", "Maintiens une case pour la vider.", "Tieni premuta una casella per svuotarla.",
        "Mantén pulsada una casilla para vaciarla.", "Giữ một ô để lấy hết.");
}
