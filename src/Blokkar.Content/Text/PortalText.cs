/*
 * Supplies the prompts for travelling by portal or star and the notes on belongings left behind in
 * a land. Two of the phrases contain {0}, which must survive in all five languages, or the
 * inserted text is lost in one of them.
 */
namespace Blokkar.Content;

/// <summary>The words of portals and stars.</summary>
public static class PortalText
{
    public static readonly Phrase WhereTo = new("Where to?", "Où aller ?", "Dove vuoi andare?", "¿Adónde vas?", "Đi đâu đây?");

    public static readonly Phrase StepIn = new(
        "Step into the portal to travel", "Entre dans le portail pour voyager", "Entra nel portale per viaggiare",
        "Entra en el portal para viajar", "Bước vào cổng để du hành");

    /// <summary>
    /// The Vietnamese reads "to reach: {0}", so the inserted text has to be a place for that
    /// sentence to hold.
    /// </summary>
    public static readonly Phrase UseStar = new(
        "Use the star to travel: {0}", "Utilise l'étoile pour voyager : {0}", "Usa la stella per viaggiare: {0}",
        "Usa la estrella para viajar: {0}", "Dùng ngôi sao để đến: {0}");

    public static readonly Phrase PocketsStay = new(
        "What you carry waits for you in this land.", "Ce que tu portes t'attend dans ce monde.",
        "Ciò che porti ti aspetta in questa terra.", "Lo que llevas te espera en esta tierra.", "Đồ bạn mang sẽ chờ bạn ở vùng đất này.");

    /// <summary>
    /// Here {0} stands inside the sentence, right after a preposition. With X it reads "Your things
    /// wait in X: take the portal."
    /// </summary>
    public static readonly Phrase ThingsWait = new(
        "Your things wait in {0}: take the portal.", "Tes affaires t'attendent en {0} : prends le portail.",
        "Le tue cose ti aspettano in {0}: prendi il portale.", "Tus cosas te esperan en {0}: toma el portal.",
        "Đồ của bạn đang chờ ở {0}: hãy đi qua cổng.");
}
