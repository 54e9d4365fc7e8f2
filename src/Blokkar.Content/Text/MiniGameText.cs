/*
 * Holds the start, win and replay words that mini-games share, with the arguments in the order
 * English, French, Italian, Spanish, Vietnamese.
 */
namespace Blokkar.Content;

/// <summary>The words that all mini-games share.</summary>
public static class MiniGameText
{
    public static readonly Phrase Go = new("Go!", "Partez !", "Via!", "¡Ya!", "Bắt đầu!");
    public static readonly Phrase YouWin = new("You win!", "Gagné !", "Hai vinto!", "¡Has ganado!", "Bạn thắng!");
    public static readonly Phrase PlayAgain = new("Play again", "Rejouer", "Gioca ancora", "Jugar otra vez", "Chơi lại");
}
