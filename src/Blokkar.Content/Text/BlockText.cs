/*
 * Supplies the display name of a block or item in five languages. A family name joins a pattern,
 * which holds the noun and a {0}, with a qualifier for the material, creature or colour, language
 * by language. NameOf is the way in: it asks one lookup after another and returns the first name
 * found. The phrases are private to the class, so the lookups in its other parts can share them.
 */
namespace Blokkar.Content;

/// <summary>What blocks and items are called on screen. Names of a family are put together from a pattern and a qualifier.</summary>
public static partial class BlockText
{
    /// <summary>
    /// The place of {0} carries the word order: English puts the qualifier first, the other four
    /// put it after the noun. With OfOak this gives "Oak log", "Bûche de chêne", "Tronco di
    /// quercia", "Tronco de roble" and "Khúc gỗ sồi". That is also why English qualifiers begin
    /// with a capital and the others do not.
    /// </summary>
    static readonly Phrase LogOf = new("{0} log", "Bûche {0}", "Tronco {0}", "Tronco {0}", "Khúc gỗ {0}");
    static readonly Phrase LeavesOf = new("{0} leaves", "Feuillage {0}", "Fogliame {0}", "Follaje {0}", "Lá {0}");
    static readonly Phrase PlanksOf = new("{0} planks", "Planches {0}", "Assi {0}", "Tablones {0}", "Ván {0}");
    static readonly Phrase GrassOf = new("{0} grass", "Gazon {0}", "Prato {0}", "Césped {0}", "Cỏ {0}");
    static readonly Phrase OreOf = new("{0} ore", "Minerai {0}", "Minerale {0}", "Mineral {0}", "Quặng {0}");
    static readonly Phrase BlockOf = new("{0} block", "Bloc {0}", "Blocco {0}", "Bloque {0}", "Khối {0}");
    static readonly Phrase ConcreteOf = new("{0} concrete", "Béton {0}", "Cemento {0}", "Hormigón {0}", "Bê tông {0}");
    static readonly Phrase LightOf = new("{0} light", "Luminaire {0}", "Lume {0}", "Foco {0}", "Đèn {0}");
    static readonly Phrase SwordOf = new("{0} sword", "Épée {0}", "Spada {0}", "Espada {0}", "Kiếm {0}");
    static readonly Phrase PickaxeOf = new("{0} pickaxe", "Pioche {0}", "Piccone {0}", "Pico {0}", "Cuốc chim {0}");
    static readonly Phrase AxeOf = new("{0} axe", "Hache {0}", "Ascia {0}", "Hacha {0}", "Rìu {0}");
    static readonly Phrase ShovelOf = new("{0} shovel", "Pelle {0}", "Pala {0}", "Pala {0}", "Xẻng {0}");
    static readonly Phrase FalchionOf = new("{0} falchion", "Fauchon {0}", "Falcione {0}", "Alfanje {0}", "Đao {0}");
    static readonly Phrase StarOf = new("{0} star", "Étoile {0}", "Stella {0}", "Estrella {0}", "Ngôi sao {0}");
    static readonly Phrase EggOf = new("{0} egg", "Oeuf {0}", "Uovo {0}", "Huevo {0}", "Trứng {0}");
    static readonly Phrase HeadOf = new("{0} head", "Tête {0}", "Testa {0}", "Cabeza {0}", "Đầu {0}");
    /// <summary>
    /// The word for "crowned" agrees with the feminine noun for "head", so it belongs to the
    /// pattern and not to the qualifier. OfZombie gives "Zombie king's head" and "Tête couronnée de
    /// zombie".
    /// </summary>
    static readonly Phrase KingsHeadOf =
        new("{0} king's head", "Tête couronnée {0}", "Testa coronata {0}", "Cabeza coronada {0}", "Đầu vua {0}");

    /// <summary>
    /// In French, Italian and Spanish these qualifiers bring their own preposition, already
    /// shortened where a vowel follows, as in "d'or" and "d'oro". They need no agreement, so they
    /// fit a noun of any gender or number, such as "Épée" or "Planches".
    /// </summary>
    static readonly Phrase OfWood = new("Wooden", "en bois", "di legno", "de madera", "gỗ");
    static readonly Phrase OfStone = new("Stone", "en pierre", "di pietra", "de piedra", "đá");
    static readonly Phrase OfIron = new("Iron", "de fer", "di ferro", "de hierro", "sắt");
    static readonly Phrase OfGold = new("Gold", "d'or", "d'oro", "de oro", "vàng");
    static readonly Phrase OfDiamond = new("Diamond", "de diamant", "di diamante", "de diamante", "kim cương");
    static readonly Phrase OfEmerald = new("Emerald", "d'émeraude", "di smeraldo", "de esmeralda", "ngọc lục bảo");
    static readonly Phrase OfCinderite = new("Cinderite", "de cendrite", "di cinerite", "de cinerita", "hỏa thạch");
    static readonly Phrase OfVoidite = new("Voidite", "de néantite", "di vuotite", "de vacuita", "hư không");
    static readonly Phrase OfOak = new("Oak", "de chêne", "di quercia", "de roble", "sồi");
    static readonly Phrase OfSpruce = new("Spruce", "d'épicéa", "di abete", "de abeto", "vân sam");
    static readonly Phrase OfBirch = new("Birch", "de bouleau", "di betulla", "de abedul", "bạch dương");
    static readonly Phrase OfJungle = new("Jungle", "de la jungle", "della giungla", "de la selva", "rừng rậm");
    static readonly Phrase OfAcacia = new("Acacia", "d'acacia", "di acacia", "de acacia", "keo");
    static readonly Phrase OfCherry = new("Cherry", "de cerisier", "di ciliegio", "de cerezo", "anh đào");
    static readonly Phrase OfLavender = new("Lavender", "de lavande", "di lavanda", "de lavanda", "oải hương");
    /// <summary>
    /// English uses a bare singular, but the Romance languages need the plural with its article,
    /// merged with the preposition: "des fées", "delle fate".
    /// </summary>
    static readonly Phrase OfFairies = new("Fairy", "des fées", "delle fate", "de las hadas", "thần tiên");
    static readonly Phrase OfSky = new("Sky", "du ciel", "del cielo", "del cielo", "thiên giới");
    static readonly Phrase OfSun = new("Sun", "du soleil", "del sole", "del sol", "mặt trời");
    static readonly Phrase OfEmbers = new("Ember", "de braise", "di brace", "de brasa", "than hồng");
    static readonly Phrase OfZombie = new("Zombie", "de zombie", "di zombi", "de zombi", "thây ma");
    static readonly Phrase OfSkeleton = new("Skeleton", "de squelette", "di scheletro", "de esqueleto", "bộ xương");
    static readonly Phrase OfWraith = new("Wraith", "de spectre", "di spettro", "de espectro", "oan hồn");
    static readonly Phrase OfShade = new("Shade", "d'ombre", "d'ombra", "de sombra", "bóng ma");
    static readonly Phrase OfAxolotl = new("Axolotl", "d'axolotl", "di axolotl", "de ajolote", "kỳ giông");

    /// <summary>
    /// The colours are adjectives in the masculine singular. They agree with the nouns of BlockOf,
    /// ConcreteOf and LightOf, such as "Bloc", "Cemento" and "Foco", but not with feminine ones
    /// such as "Étoile" or "Tête"; those would need forms of their own.
    /// </summary>
    static readonly Phrase White = new("White", "blanc", "bianco", "blanco", "trắng");
    static readonly Phrase Grey = new("Grey", "gris", "grigio", "gris", "xám");
    static readonly Phrase Black = new("Black", "noir", "nero", "negro", "đen");
    static readonly Phrase Red = new("Red", "rouge", "rosso", "rojo", "đỏ");
    static readonly Phrase Orange = new("Orange", "orange", "arancione", "naranja", "cam");
    static readonly Phrase Yellow = new("Yellow", "jaune", "giallo", "amarillo", "vàng");
    static readonly Phrase Green = new("Green", "vert", "verde", "verde", "xanh lá");
    static readonly Phrase Blue = new("Blue", "bleu", "blu", "azul", "xanh dương");
    static readonly Phrase Purple = new("Purple", "violet", "viola", "morado", "tím");
    static readonly Phrase Pink = new("Pink", "rose", "rosa", "rosa", "hồng");

    /// <summary>
    /// A lookup answers null for a type it does not know, which passes the question on to the next.
    /// The first answer wins, so a type listed in two lookups takes its name from the earlier one.
    /// A type that all seven pass over throws, so a new BlockType needs an entry in one of them
    /// before its name is asked for.
    /// </summary>
    public static Phrase NameOf(BlockType type) =>
        Landscape(type) ?? Growth(type) ?? Building(type) ?? Furniture(type) ?? Gear(type) ?? Goods(type) ?? Creatures(type)
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The type has no name");
}
