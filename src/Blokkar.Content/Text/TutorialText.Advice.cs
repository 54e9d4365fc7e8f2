/*
 * Supplies the lines that the guide speaks during the lessons, from the first stroll to
 * graduation. The fields run roughly in lesson order, but nothing here enforces it: the code that
 * shows them must choose the line that fits the player's situation. Several lines state facts,
 * such as an item given or a goblin on the left, and are right only when the game has made them
 * true. This is one half of a partial class, so a field name used in the half with the titles and
 * controls cannot be used again here.
 */
namespace Blokkar.Content;

// What Nibbo advises during the lessons.
public static partial class TutorialText
{
    public static readonly Phrase Stroll = new(
        "Look around, and take a stroll.", "Regarde autour de toi et promène-toi.", "Guardati intorno e fai due passi.",
        "Mira a tu alrededor y da un paseo.", "Hãy nhìn quanh và đi dạo một chút.");

    /// <summary>
    /// Promises that the player keeps the block. PlaceBlock relies on this when it speaks of "your
    /// block", so the broken block has to reach the inventory between the two.
    /// </summary>
    public static readonly Phrase BreakBlock = new(
        "Look down at the ground, and break a block. You get to keep it!", "Regarde le sol et casse un bloc. Il est à toi !",
        "Guarda a terra e rompi un blocco. È tuo!", "Mira al suelo y rompe un bloque. ¡Te lo quedas!",
        "Nhìn xuống đất và phá một khối. Nó sẽ là của bạn!");

    public static readonly Phrase PlaceBlock = new(
        "Now place your block wherever you like.", "Pose maintenant ton bloc où tu veux.", "Ora piazza il blocco dove vuoi.",
        "Ahora coloca tu bloque donde quieras.", "Giờ hãy đặt khối ở đâu tùy thích.");

    public static readonly Phrase ChopLog = new(
        "Everything starts with wood. Chop a log out of a tree.", "Tout commence par le bois. Coupe une bûche dans un arbre.",
        "Tutto inizia dal legno. Taglia un tronco da un albero.", "Todo empieza con madera. Corta un tronco de un árbol.",
        "Mọi thứ bắt đầu từ gỗ. Hãy chặt một khúc trên thân cây.");

    /// <summary>
    /// Says "another log", so it makes sense only after ChopLog has been followed at least once.
    /// </summary>
    public static readonly Phrase MoreWood = new(
        "You need more wood. Chop another log.", "Il te faut plus de bois. Coupe une autre bûche.",
        "Ti serve altro legno. Taglia un altro tronco.", "Necesitas más madera. Corta otro tronco.", "Bạn cần thêm gỗ. Hãy chặt khúc nữa.");

    /// <summary>
    /// Help for a player who has dug too deep, not a step of a lesson. It assumes that the sides of
    /// the hole can be dug and that a one-block step can be jumped.
    /// </summary>
    public static readonly Phrase ClimbOut = new(
        "Stuck in a hole? Dig steps into its side, and jump up them.", "Au fond d'un trou ? Creuse des marches et saute dessus.",
        "In fondo a una buca? Scava dei gradini e saltaci su.", "¿En un hoyo? Cava unos escalones y súbelos saltando.",
        "Kẹt dưới hố à? Hãy đào bậc thang rồi nhảy lên.");

    /// <summary>
    /// The English speaks of the return as already done, so it should appear with the move back to
    /// the garden and not as a warning beforehand.
    /// </summary>
    public static readonly Phrase Fetched = new(
        "Whoa, not so far! I've fetched you back to the garden.", "Holà, pas si loin ! Je te ramène au jardin.",
        "Ehi, non così lontano! Ti riporto in giardino.", "¡Eh, no tan lejos! Te traigo de vuelta al jardín.",
        "Ấy, đừng đi xa thế! Tôi đưa bạn về vườn rồi.");

    /// <summary>
    /// Concerns the second hand only, and the remedy it gives is to put the item in the inventory,
    /// which needs a free place there.
    /// </summary>
    public static readonly Phrase FreeOtherHand = new(
        "Free your other hand: put what it holds away in your inventory.", "Libère ton autre main : range son objet dans l'inventaire.",
        "Libera l'altra mano: riponi l'oggetto nell'inventario.", "Libera la otra mano: guarda su objeto en el inventario.",
        "Hãy cất món đồ ở tay kia vào túi.");

    public static readonly Phrase OpenInventory = new(
        "Open your inventory.", "Ouvre ton inventaire.", "Apri l'inventario.", "Abre tu inventario.", "Hãy mở túi đồ.");

    public static readonly Phrase OpenRecipes = new(
        "Open the recipes to see what you can make.", "Ouvre les recettes pour voir quoi fabriquer.",
        "Apri le ricette per vedere cosa puoi creare.", "Abre las recetas para ver qué puedes hacer.",
        "Mở công thức để xem bạn làm được gì.");

    /// <summary>
    /// Opens with praise, so it belongs after the task on the screen is done. Shown to a player who
    /// has merely opened the screen, it would approve of nothing.
    /// </summary>
    public static readonly Phrase CloseScreen = new(
        "Good! Now close this screen.", "Bien ! Ferme cet écran.", "Bene! Ora chiudi questa schermata.", "¡Bien! Cierra esta pantalla.",
        "Tốt! Giờ hãy đóng màn hình này.");

    /// <summary>
    /// The item name follows a colon, here and in the next prompts with {0}. It can thus be
    /// inserted as it stands, without an article or agreement in gender: with X, "Turn this column
    /// to: X".
    /// </summary>
    public static readonly Phrase FindRecipe = new(
        "Turn this column to: {0}", "Fais défiler jusqu'à : {0}", "Scorri la colonna fino a: {0}", "Gira la columna hasta: {0}",
        "Cuộn cột này đến: {0}");

    /// <summary>
    /// Comes after FindRecipe in use: that one brings the recipe into view, this one asks the
    /// player to select it.
    /// </summary>
    public static readonly Phrase PickRecipe = new(
        "Choose the recipe: {0}", "Choisis la recette : {0}", "Scegli la ricetta: {0}", "Elige la receta: {0}", "Chọn công thức: {0}");

    /// <summary>
    /// Claims that the ingredients are complete, so they must be checked before it is shown. While
    /// something is missing, a line such as MoreWood is the true one.
    /// </summary>
    public static readonly Phrase CraftIt = new(
        "You have all it takes. Craft: {0}", "Tu as tout ce qu'il faut. Fabrique : {0}", "Hai tutto il necessario. Crea: {0}",
        "Tienes todo lo necesario. Fabrica: {0}", "Bạn có đủ rồi. Chế tạo: {0}");

    public static readonly Phrase TakeInHand = new(
        "Take this in hand: {0}", "Prends ceci en main : {0}", "Prendi in mano: {0}", "Toma esto en la mano: {0}", "Hãy cầm lên: {0}");

    /// <summary>
    /// Refers to the bottom row of the open screen, so it fits only while the inventory is visible.
    /// TakeInHand covers the step after that.
    /// </summary>
    public static readonly Phrase MoveToHotbar = new(
        "Move this to the bottom row: {0}", "Mets ceci dans la rangée du bas : {0}", "Sposta nella riga in basso: {0}",
        "Pon esto en la fila de abajo: {0}", "Chuyển xuống hàng dưới cùng: {0}");

    /// <summary>
    /// The workbench is "mesa" in Spanish and "bàn" in Vietnamese here and in the two lines that
    /// follow. Use one noun throughout, or the player will look for a second object.
    /// </summary>
    public static readonly Phrase PlaceTable = new(
        "Set your workbench on the ground.", "Pose ton établi par terre.", "Posa il banco a terra.", "Coloca tu mesa en el suelo.",
        "Hãy đặt bàn xuống đất.");

    public static readonly Phrase OpenTable = new(
        "Use your workbench: it knows many more recipes.", "Utilise ton établi : il connaît bien plus de recettes.",
        "Usa il banco: conosce molte più ricette.", "Usa tu mesa: conoce muchas más recetas.", "Hãy dùng bàn: nó có thêm nhiều công thức.");

    /// <summary>
    /// Needed because the first use of a new workbench only sets it up, and the second opens it.
    /// Without this line a player who followed OpenTable would think that it had failed. The
    /// pronouns agree with the noun ("l'ouvrir", "abrirla"), so a new noun may need new pronouns.
    /// </summary>
    public static readonly Phrase OpenTableAgain = new(
        "A new workbench is set up by the first use. Use it once more to open it.",
        "Un nouvel établi s'installe au premier usage. Utilise-le encore une fois pour l'ouvrir.",
        "Un banco nuovo si prepara al primo uso. Usalo ancora una volta per aprirlo.",
        "Una mesa nueva se prepara con el primer uso. Úsala una vez más para abrirla.",
        "Bàn mới được dựng ở lần dùng đầu. Hãy dùng thêm lần nữa để mở.");

    /// <summary>
    /// The amounts are spelled out, so the gift must be exactly three planks and two sticks, and
    /// the pickaxe recipe must ask for no more. A change to either has to be repeated in five
    /// sentences.
    /// </summary>
    public static readonly Phrase Present = new(
        "A present! Three planks and two sticks: just right for a pickaxe.",
        "Cadeau ! Trois planches et deux bâtons : de quoi faire une pioche.",
        "Un regalo! Tre assi e due bastoni: giusti per un piccone.", "¡Un regalo! Tres tablones y dos palos: justo para un pico.",
        "Quà đây! Ba tấm ván và hai que: vừa đủ một cây cuốc.");

    /// <summary>
    /// Explains why hitting the boulder by hand yields nothing, and assumes that the player already
    /// owns the pickaxe made from the present.
    /// </summary>
    public static readonly Phrase MineRock = new(
        "Bare hands get nothing from rock. Mine the boulder with your pickaxe.", "À mains nues, la roche ne donne rien. Pioche le rocher.",
        "A mani nude la roccia non dà nulla. Piccona il masso.", "A mano, la roca no da nada. Pica la roca con tu pico.",
        "Tay không thì chẳng lấy được đá. Hãy dùng cuốc đào tảng đá.");

    /// <summary>
    /// Sends the player to the inventory and not to the workbench, so the smooth stone recipe has
    /// to be available there.
    /// </summary>
    public static readonly Phrase SmoothStone = new(
        "That gave cobblestone. Open your inventory to craft it into smooth stone.",
        "Voilà des pavés. Ouvre ton inventaire pour en faire de la pierre lisse.",
        "Ecco del pietrisco. Apri l'inventario per farne pietra liscia.",
        "Eso da adoquín. Abre tu inventario para hacer piedra lisa.",
        "Bạn được đá cuội. Mở túi đồ để chế thành đá nhẵn.");

    /// <summary>
    /// Announces the goblin and hands over the sword in one breath, so both the sword and the
    /// goblin should arrive with it.
    /// </summary>
    public static readonly Phrase Rustling = new(
        "Did you hear that? A goblin is after my flowers! Here, take my sword.",
        "Tu as entendu ? Un gobelin en veut à mes fleurs ! Prends mon épée.",
        "Hai sentito? Un goblin vuole i miei fiori! Prendi la mia spada.",
        "¿Has oído? ¡Un duende va a por mis flores! Toma mi espada.",
        "Nghe thấy không? Yêu tinh đang nhòm hoa của mình! Cầm lấy kiếm này.");

    /// <summary>
    /// Left and right are the player's own, so the side must be worked out from the way the player
    /// faces, and again after each turn. A side taken from the map would send the player the wrong
    /// way.
    /// </summary>
    public static readonly Phrase GoblinOnLeft = new(
        "It's on your left! Turn to face it.", "Il est à ta gauche ! Tourne-toi vers lui.", "È alla tua sinistra! Girati verso di lui.",
        "¡Está a tu izquierda! Gírate hacia él.", "Nó ở bên trái bạn! Quay sang phía nó đi.");

    public static readonly Phrase GoblinOnRight = new(
        "It's on your right! Turn to face it.", "Il est à ta droite ! Tourne-toi vers lui.", "È alla tua destra! Girati verso di lui.",
        "¡Está a tu derecha! Gírate hacia él.", "Nó ở bên phải bạn! Quay sang phía nó đi.");

    /// <summary>
    /// Covers the case where neither side is the better hint: the player is told to turn right
    /// round, with no direction given.
    /// </summary>
    public static readonly Phrase GoblinBehind = new(
        "It's behind you! Turn around.", "Il est derrière toi ! Retourne-toi.", "È dietro di te! Girati.",
        "¡Está detrás de ti! Date la vuelta.", "Nó ở sau lưng bạn! Quay lại đi.");

    /// <summary>
    /// Promises healing during the fight, so the lesson has to restore the player's health.
    /// PatchedUp is the line to say once that has happened.
    /// </summary>
    public static readonly Phrase HitGoblin = new(
        "Hit the goblin! Don't worry, I'll patch you up.", "Frappe le gobelin ! N'aie crainte, je te soigne.",
        "Colpisci il goblin! Niente paura, ti curo io.", "¡Golpea al duende! No temas, yo te curo.",
        "Đánh yêu tinh đi! Đừng lo, mình sẽ chữa cho.");

    public static readonly Phrase PatchedUp = new(
        "There: good as new!", "Et voilà, comme neuf !", "Ecco fatto, come nuovo!", "¡Listo, como nuevo!", "Xong, lành lặn như mới!");

    public static readonly Phrase Hunt = new(
        "Adventures make you hungry. Hunt an animal for its meat.", "L'aventure, ça creuse. Chasse un animal pour sa viande.",
        "L'avventura mette fame. Caccia un animale per la carne.", "La aventura da hambre. Caza un animal por su carne.",
        "Phiêu lưu thì mau đói. Hãy săn một con vật để lấy thịt.");

    /// <summary>
    /// Declares the lessons finished, so it must not appear while one is still open. A lesson added
    /// at the end has to come before it.
    /// </summary>
    public static readonly Phrase Graduated = new(
        "That was the last lesson. My circuits are glowing with pride!", "C'était la dernière leçon. Mes circuits rougissent de fierté !",
        "Era l'ultima lezione. I miei circuiti brillano d'orgoglio!", "Era la última lección. ¡Mis circuitos brillan de orgullo!",
        "Đó là bài cuối cùng. Mạch của mình sáng lên vì tự hào!");
}
