namespace Blokkar;

/// <summary>Tells the rest of a world scene what kind of game it is.</summary>
public sealed class startGame : Component
{
    /// <summary>The open world scene is a mini-game; it is the glider course.</summary>
    public static bool miniGameStat, gliderStat;

    public bool isMiniGame;
    public bool gliderDamage;

    protected override void Start() => (miniGameStat, gliderStat) = (isMiniGame, gliderDamage);
}
