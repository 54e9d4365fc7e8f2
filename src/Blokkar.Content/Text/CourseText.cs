/*
 * Holds the fixed wording of two mini-games as ready-made Phrase objects, built once by the static
 * initialisers and shared by every reader. Each Phrase takes its five strings by position:
 * English, French, Italian, Spanish, Vietnamese. All five are plain strings, so the compiler will
 * not notice two that are swapped. No field reads another, so their order is free; the obstacle
 * course's words come first and the glider's start at Landed.
 */
namespace Blokkar.Content;

/// <summary>The words of the obstacle course and the glider course.</summary>
public static class CourseText
{
    public static readonly Phrase Skip = new("Skip stage", "Passer", "Salta tappa", "Saltar etapa", "Bỏ qua màn");
    public static readonly Phrase Oops = new("Oops!", "Oups !", "Ops!", "¡Uy!", "Ối!");
    public static readonly Phrase BackToCheckpoint = new(
        "Back to the last checkpoint…", "Retour à la dernière étape…", "Si torna all'ultima tappa…", "De vuelta al último control…",
        "Quay lại điểm lưu gần nhất…");
    public static readonly Phrase SprintHint = new(
        "Sprint to jump further", "Cours pour sauter plus loin", "Scatta per saltare più lontano", "Corre para saltar más lejos",
        "Chạy nhanh để nhảy xa hơn");
    public static readonly Phrase YourName = new("Your name", "Ton nom", "Il tuo nome", "Tu nombre", "Tên của bạn");
    public static readonly Phrase Racer = new("Racer", "Coureur", "Corridore", "Corredor", "Tay đua");
    public static readonly Phrase StartOver = new("Start over", "Recommencer", "Ricomincia", "Desde cero", "Chơi từ đầu");
    public static readonly Phrase BestRacers = new("Best racers", "Les meilleurs", "I migliori", "Los mejores", "Giỏi nhất");
    public static readonly Phrase Complete = new(
        "Course complete", "Parcours terminé", "Percorso completato", "Circuito completado", "Đã hoàn thành");
    /// <summary>
    /// {0} is the finishing place as a bare number: 3 gives "Finish! Place 3". The wording avoids
    /// ordinals such as "3rd", whose ending would change with the number. A string that lost its
    /// {0} would no longer tell the place in that language.
    /// </summary>
    public static readonly Phrase Placed = new(
        "Finish! Place {0}", "Arrivée ! Place {0}", "Traguardo! Posto {0}", "¡Meta! Puesto {0}", "Về đích! Hạng {0}");

    public static readonly Phrase Landed = new("Landed!", "Atterri !", "Atterrato!", "¡En tierra!", "Đã hạ cánh!");
    public static readonly Phrase Crashed = new("Crashed into a tree!", "Dans un arbre !", "Schianto su un albero!", "¡Contra un árbol!", "Đâm vào cây!");
    public static readonly Phrase NewRecord = new("New record!", "Record battu !", "Nuovo record!", "¡Nuevo récord!", "Kỷ lục mới!");
    public static readonly Phrase BestTime = new("Best time", "Record", "Record", "Récord", "Kỷ lục");
    /// <summary>
    /// {0} is the prize: 50 gives "Reach the sea to win 50 coins." The noun is a fixed plural, so
    /// the sentence suits amounts above one.
    /// </summary>
    public static readonly Phrase ReachTheSea = new(
        "Reach the sea to win {0} coins.", "Atteins la mer pour gagner {0} pièces.", "Raggiungi il mare per vincere {0} monete.",
        "Llega al mar para ganar {0} monedas.", "Bay tới biển để nhận {0} xu.");

    /// <summary>
    /// The last sentence promises a trade of height for speed, so it has to change along with the
    /// way the glider flies.
    /// </summary>
    public static readonly Phrase HowToGlide = new(
        "Steer forwards to fly down to the sea, and stay up as long as you can. Looking down is faster, but costs height.",
        "Avance pour atteindre la mer et reste en l'air le plus longtemps possible. Piquer accélère, mais fait descendre.",
        "Vai avanti per arrivare al mare e resta in aria più che puoi. Guardare in basso dà velocità, ma toglie quota.",
        "Avanza para llegar al mar y aguanta en el aire cuanto puedas. Mirar abajo acelera, pero cuesta altura.",
        "Tiến lên để bay ra tới biển và ở trên không càng lâu càng tốt. Nhìn xuống sẽ nhanh hơn nhưng mất độ cao.");
}
