namespace Blokkar.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void Tour()
    {
        using var game = GameDriver.In("Intro");
        game.Wait(1.3);
        game.Picture("intro");
        Prefs.SetInt("connexions", 99);
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        game.Wait(1);
        game.Picture("main-menu");
        game.Click("Mini-games"); game.Click("Zombie rounds"); game.Picture("minigame-menu"); game.Click("Back");
        game.Click("Play");
        game.Click("New world");
        game.Picture("world-create");
        game.Click("Land"); game.Picture("land"); game.Click("Superflat");
        game.Click("Create world"); game.Picture("joining");
        game.WaitUntil(() => Scenes.ActiveName == "Superflat");
        game.Wait(4);
        game.Await(game.World.SaveWorld());
        game.Open("MainMenu");
        game.Click("Play"); game.Click("My World"); game.Picture("world-list");
    }
}
