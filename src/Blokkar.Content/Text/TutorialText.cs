/*
 * Supplies the greetings, the lesson titles and the wording that tells the player which control to
 * use. Control prompts are built from two parts: a pattern with {0}, such as Hold or WalkThere,
 * and the name of a control to put in it. Both parts must be taken in the same language, or the
 * sentence comes out mixed. The strings go in the order English, French, Italian, Spanish,
 * Vietnamese, and the French says "tu" throughout. The guide's spoken advice is in the other half
 * of this partial class.
 */
namespace Blokkar.Content;

/// <summary>The tutorial's welcome and farewell, the names of its lessons, and the words for its controls.</summary>
public static partial class TutorialText
{
    public static readonly Phrase Garden = new(
        "Nibbo's garden", "Le jardin de Nibbo", "Il giardino di Nibbo", "El jardín de Nibbo", "Khu vườn của Nibbo");

    public static readonly Phrase Awaited = new(
        "Nibbo is waiting for you in his garden.", "Nibbo t'attend dans son jardin.", "Nibbo ti aspetta nel suo giardino.",
        "Nibbo te espera en su jardín.", "Nibbo đang đợi bạn trong khu vườn.");

    /// <summary>
    /// Mentions five minutes and the skills dig, build and craft, so it needs another look when
    /// lessons are added or made longer. It introduces Nibbo by name, which makes it the greeting
    /// for a first visit.
    /// </summary>
    public static readonly Phrase Welcome = new(
        "Beep! I'm Nibbo. Give me five minutes, and I'll teach you to dig, build and craft.",
        "Bip ! Je suis Nibbo. En cinq minutes, je t'apprends à creuser, bâtir et fabriquer.",
        "Bip! Sono Nibbo. In cinque minuti ti insegno a scavare, costruire e creare.",
        "¡Bip! Soy Nibbo. En cinco minutos te enseño a cavar, construir y fabricar.",
        "Bíp! Mình là Nibbo. Chỉ năm phút, mình sẽ dạy bạn đào, xây và chế tạo.");

    /// <summary>
    /// For a player who returns: it leaves out the introduction and says that the garden has been
    /// tidied, which is true only if the garden was reset beforehand.
    /// </summary>
    public static readonly Phrase WelcomeBack = new(
        "Beep! Back for a refresher? I've tidied the garden for you.",
        "Bip ! Une petite révision ? J'ai rangé le jardin pour toi.",
        "Bip! Un ripasso? Ho sistemato il giardino per te.",
        "¡Bip! ¿Un repaso? He ordenado el jardín para ti.",
        "Bíp! Bạn muốn ôn lại à? Mình đã dọn vườn sẵn rồi.");

    /// <summary>
    /// Lists what has been learnt, and adds fighting to the three skills that Welcome announces. A
    /// player who skips the lessons has not earned this text.
    /// </summary>
    public static readonly Phrase Farewell = new(
        "You can dig, build, craft and fight. A whole world is waiting for you!",
        "Tu sais creuser, bâtir, fabriquer et te battre. Un monde entier t'attend !",
        "Sai scavare, costruire, creare e combattere. Un mondo intero ti aspetta!",
        "Ya sabes cavar, construir, fabricar y luchar. ¡Te espera un mundo entero!",
        "Bạn đã biết đào, xây, chế tạo và chiến đấu. Cả một thế giới đang chờ bạn!");

    public static readonly Phrase Begin = new("Let's go!", "C'est parti !", "Andiamo!", "¡Vamos!", "Đi thôi!");
    public static readonly Phrase Skip = new("Skip tutorial", "Passer le tutoriel", "Salta il tutorial", "Saltar tutorial", "Bỏ qua");
    public static readonly Phrase WellDone = new("Well done!", "Bravo !", "Ben fatto!", "¡Bien hecho!", "Giỏi lắm!");

    public static readonly Phrase FirstSteps = new("First steps", "Premiers pas", "Primi passi", "Primeros pasos", "Bước đầu tiên");
    /// <summary>
    /// The translations use the infinitive ("Creuser", "Cavar"), so this is the title of a lesson
    /// and not an order to the player. Build follows the same form.
    /// </summary>
    public static readonly Phrase Dig = new("Dig", "Creuser", "Scavare", "Cavar", "Đào");
    public static readonly Phrase Build = new("Build", "Bâtir", "Costruire", "Construir", "Xây");
    public static readonly Phrase Wood = new("Wood", "Du bois", "Legna", "Madera", "Gỗ");
    public static readonly Phrase Workshop = new("Your workshop", "À l'atelier", "Al lavoro", "Al taller", "Dựng xưởng");
    public static readonly Phrase FirstTool = new(
        "Your first tool", "Premier outil", "Primo attrezzo", "Tu herramienta", "Dụng cụ đầu tay");
    /// <summary>
    /// Means the work of mining, or "at the mine" in French, and not the possessive "mine".
    /// </summary>
    public static readonly Phrase Mine = new("Mining", "À la mine", "In miniera", "A la mina", "Khai mỏ");
    public static readonly Phrase UhOh = new("Uh-oh...", "Oh oh...", "Oh oh...", "Oh, oh...", "Ối chà...");
    public static readonly Phrase Fight = new("On guard!", "En garde !", "In guardia!", "¡En guardia!", "Coi chừng!");
    public static readonly Phrase Supper = new("Supper", "À table", "La cena", "La cena", "Bữa tối");

    /// <summary>
    /// With CubeButton in place of {0} this reads "Hold: Cube button". Press has no colon, so there
    /// the name runs on as part of the sentence.
    /// </summary>
    public static readonly Phrase Hold = new("Hold: {0}", "Maintiens : {0}", "Tieni premuto: {0}", "Mantén: {0}", "Giữ: {0}");
    public static readonly Phrase Press = new("Press {0}", "Appuie sur {0}", "Premi {0}", "Pulsa {0}", "Nhấn {0}");
    /// <summary>
    /// Takes the controls for walking, not the name of a place: with StickThenA it reads "Walk to
    /// the arrow: Left stick, then A".
    /// </summary>
    public static readonly Phrase WalkThere = new(
        "Walk to the arrow: {0}", "Va jusqu'à la flèche : {0}", "Vai alla freccia: {0}", "Ve hasta la flecha: {0}", "Đi tới mũi tên: {0}");
    /// <summary>
    /// "It" has no noun in the sentence, so the target must be pointed out or named elsewhere on
    /// the screen. The same goes for TapThere.
    /// </summary>
    public static readonly Phrase HoldFinger = new(
        "Hold a finger on it", "Garde le doigt dessus", "Tienici sopra un dito", "Mantén el dedo encima", "Giữ ngón tay lên đó");
    public static readonly Phrase TapThere = new("Tap it", "Touche du doigt", "Tocca col dito", "Toca con el dedo", "Chạm vào đó");
    public static readonly Phrase TapSpot = new("Tap the spot", "Touche l'endroit", "Tocca il punto", "Toca el lugar", "Chạm vào chỗ đó");
    /// <summary>
    /// The three button names describe the picture on the button. If a picture changes, its name
    /// here must change too, or the player will look for a button that is not there.
    /// </summary>
    public static readonly Phrase HammerButton = new("Hammer button", "Bouton marteau", "Tasto martello", "Botón del martillo", "Nút búa");
    public static readonly Phrase ArrowButton = new("Arrow button", "Bouton flèche", "Tasto freccia", "Botón de flecha", "Nút mũi tên");
    public static readonly Phrase CubeButton = new("Cube button", "Bouton cube", "Tasto cubo", "Botón del cubo", "Nút khối");
    /// <summary>
    /// Names the A button outright, so it fits only controllers that have a button with that
    /// letter.
    /// </summary>
    public static readonly Phrase StickThenA = new(
        "Left stick, then A", "Stick gauche, puis A", "Levetta sx, poi A", "Stick izquierdo y A", "Cần trái, rồi A");
}
