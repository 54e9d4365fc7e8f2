namespace Blokkar.Content;

/// <summary>The words of portals and stars.</summary>
public static class PortalText
{
    public static readonly Phrase WhereTo = new("Where to?", "Où aller ?", "Dove vuoi andare?", "¿Adónde vas?", "Đi đâu đây?");

    public static readonly Phrase StepIn = new(
        "Step into the portal to travel", "Entre dans le portail pour voyager", "Entra nel portale per viaggiare",
        "Entra en el portal para viajar", "Bước vào cổng để du hành");

    public static readonly Phrase UseStar = new(
        "Use the star to travel: {0}", "Utilise l'étoile pour voyager : {0}", "Usa la stella per viaggiare: {0}",
        "Usa la estrella para viajar: {0}", "Dùng ngôi sao để đến: {0}");

    public static readonly Phrase PocketsTravel = new(
        "What you carry comes with you.", "Ce que tu portes te suit.", "Ciò che porti viene con te.",
        "Lo que llevas va contigo.", "Đồ bạn mang sẽ đi cùng bạn.");

    public static readonly Phrase YouAreHere = new("You are here.", "Tu es ici.", "Sei qui.", "Estás aquí.", "Bạn đang ở đây.");

    public static readonly Phrase NeedsStar = new(
        "Bring: {0}. Craft it at a table from 4 {1} and 1 {2}.", "Apporte : {0}. À fabriquer à l'établi avec 4 {1} et 1 {2}.",
        "Porta: {0}. Si crea al banco con 4 {1} e 1 {2}.", "Trae: {0}. Se fabrica en la mesa con 4 {1} y 1 {2}.",
        "Cần: {0}. Chế tạo tại bàn từ 4 {1} và 1 {2}.");
}
