/*
 * Labels the blueprint screens in English, French, Italian, Spanish and Vietnamese, with names for
 * three houses and words for placing them.
 */
namespace Blokkar.Content;

/// <summary>The words of house blueprints.</summary>
public static class HouseText
{
    public static readonly Phrase Blueprints = new("Blueprints", "Plans", "Progetti", "Planos", "Bản vẽ");
    public static readonly Phrase Cabin = new("Log cabin", "Cabane", "Capanna", "Cabaña", "Nhà gỗ");
    public static readonly Phrase BrickHouse = new("Brick house", "Maison en briques", "Casa di mattoni", "Casa de ladrillo", "Nhà gạch");
    public static readonly Phrase Tower = new("Watchtower", "Tour de guet", "Torre di guardia", "Atalaya", "Tháp canh");
    /// <summary>
    /// {0} is a block count: 120 gives "120 blocks". The noun does not change with the number, so
    /// the text reads well for zero and for two or more.
    /// </summary>
    public static readonly Phrase Blocks = new("{0} blocks", "{0} blocs", "{0} blocchi", "{0} bloques", "{0} khối");
    public static readonly Phrase Turn = new("Turn", "Tourner", "Ruota", "Girar", "Xoay");
    public static readonly Phrase BuildHere = new("Build", "Bâtir", "Crea", "Crear", "Xây");
    public static readonly Phrase StillNeeded = new("To place", "À poser", "Da posare", "Por colocar", "Cần đặt");
}
