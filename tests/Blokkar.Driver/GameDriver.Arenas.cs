namespace Blokkar.Driver;

public sealed partial class GameDriver
{
    /// <summary>Starts a mini-game from its tile in the main menu, and plays until its countdown begins.</summary>
    /// <param name="seed">Of the game's randomness, which draws the bots and what they do.</param>
    public static GameDriver InMiniGame(string tile, int seed = 1)
    {
        var game = new GameDriver(host => host with { RandomSeed = seed });
        game.OpenMainMenu();
        game.Click("Mini-games");
        game.Click(tile);
        game.Click("Play");
        game.WaitUntilPlayable();
        return game;
    }

    /// <summary>Has the pool hand out a projectile, which flies the way the player looks.</summary>
    public TNTExplosion Launch(string tag, Vector3 from) =>
        Find<ObjectPooler>().SpawnFromPool(tag, from, Quaternion.Identity)!.Require<TNTExplosion>();
}
