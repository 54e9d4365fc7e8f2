/*
 * Offers the short button and setting labels that several screens need, so that a change of
 * wording here reaches all who use them; the strings run English, French, Italian, Spanish,
 * Vietnamese.
 */
namespace Blokkar.Content;

/// <summary>The words that many screens share.</summary>
public static class KitText
{
    public static readonly Phrase Back = new("Back", "Retour", "Indietro", "Volver", "Quay lại");
    public static readonly Phrase Cancel = new("Cancel", "Annuler", "Annulla", "Cancelar", "Hủy");
    public static readonly Phrase Close = new("Close", "Fermer", "Chiudi", "Cerrar", "Đóng");
    public static readonly Phrase Delete = new("Delete", "Supprimer", "Elimina", "Eliminar", "Xóa");
    public static readonly Phrase Done = new("Done", "Terminé", "Fatto", "Listo", "Xong");
    public static readonly Phrase Next = new("Next", "Suivant", "Avanti", "Siguiente", "Tiếp");
    /// <summary>
    /// French, Italian and Spanish answer "no" here and "yes" in On, so the pair suits a setting
    /// read as a yes or no question.
    /// </summary>
    public static readonly Phrase Off = new("Off", "Non", "No", "No", "Tắt");
    public static readonly Phrase On = new("On", "Oui", "Sì", "Sí", "Bật");
    public static readonly Phrase Play = new("Play", "Jouer", "Gioca", "Jugar", "Chơi");
    public static readonly Phrase Settings = new("Settings", "Options", "Opzioni", "Ajustes", "Cài đặt");
}
