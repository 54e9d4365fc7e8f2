/*
 * Picks a one-sentence usage hint for a block type, or none. The hints are private and built once,
 * so Of is the only way to them and hands out the same shared objects on each call.
 */
namespace Blokkar.Content;

/// <summary>What an item is good for, where its name does not tell.</summary>
public static class ItemUseText
{
    static readonly Phrase OfTorch = new(
        "Its light falls downwards: set it high on a wall.", "Sa lumière descend : place-la haut sur un mur.",
        "La sua luce scende: mettila in alto su un muro.", "Su luz cae hacia abajo: ponla alta en una pared.",
        "Ánh sáng rọi xuống: hãy gắn cao trên tường.");

    static readonly Phrase OfTable = new(
        "Place it and use it to make tools.", "Pose-le et utilise-le pour faire des outils.", "Posalo e usalo per creare attrezzi.",
        "Colócala y úsala para hacer herramientas.", "Đặt xuống rồi dùng để chế tạo dụng cụ.");

    static readonly Phrase OfBed = new(
        "Use it at night to sleep until morning.", "Utilise-le la nuit pour dormir jusqu'au matin.",
        "Usalo di notte per dormire fino al mattino.", "Úsala de noche para dormir hasta la mañana.", "Dùng ban đêm để ngủ đến sáng.");

    static readonly Phrase OfCampFire = new(
        "Use it by day to rest until nightfall.", "Utilise-le le jour pour attendre la nuit.", "Usalo di giorno per aspettare la notte.",
        "Úsala de día para esperar la noche.", "Dùng ban ngày để nghỉ đến tối.");

    static readonly Phrase OfFood = new(
        "Take it in hand to eat it.", "Prends-le en main pour le manger.", "Prendilo in mano per mangiarlo.",
        "Tómalo en la mano para comerlo.", "Cầm trên tay để ăn.");

    /// <summary>
    /// The arms are tried from top to bottom. Torch, CraftingTable and CampFire match by exact
    /// value; beds are matched by a test, so one hint serves all kinds. A type that is none of
    /// these gets the food hint if its food value is above 0, so 2 gives OfFood and 0 falls through
    /// to null. Callers must handle null, which means that there is nothing to explain.
    /// </summary>
    public static Phrase? Of(BlockType type) => type switch
    {
        BlockType.Torch => OfTorch,
        BlockType.CraftingTable => OfTable,
        BlockType.CampFire => OfCampFire,
        _ when type.IsBed() => OfBed,
        _ when FoodValues.Of(type) > 0 => OfFood,
        _ => null,
    };
}
