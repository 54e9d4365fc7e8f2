/*
 * Gives each of three bosses its displayed name in English, French, Italian, Spanish and
 * Vietnamese, in that order, and is internal, so other assemblies cannot name the class.
 */
namespace Blokkar.Content;

/// <summary>The names over the bosses' health bars.</summary>
static class CreatureText
{
    public static readonly Phrase BarrowKing = new("Barrow King", "Roi du tertre", "Re del tumulo", "Rey del túmulo", "Vua Gò Mộ");
    public static readonly Phrase AshWraith =
        new("Ash Wraith", "Spectre des cendres", "Spettro di cenere", "Espectro de ceniza", "Hồn Ma Tro Tàn");
    public static readonly Phrase NewtQueen =
        new("Newt Queen", "Reine des tritons", "Regina dei tritoni", "Reina de los tritones", "Nữ Hoàng Sa Giông");
}
