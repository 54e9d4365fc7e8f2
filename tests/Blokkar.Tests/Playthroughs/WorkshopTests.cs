namespace Blokkar.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void EveryControlAnswersAndTheTextFitsInEveryLanguage()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("Play");
        Assert.True(game.Sees("Clicked"));
        game.Picture("workshop");
        Assert.Empty(game.LayoutFaultsEverywhere());

        game.Click("Delete");
        Assert.Throws<InvalidOperationException>(() => game.Click("Play"));
        game.Click("Delete");
        Assert.True(game.Sees("Confirmed"));

        game.Click("Language");
        Assert.True(game.Sees("Jouer") && game.Sees("Options"), "Both kinds of label follow the flag.");

        game.Choose("Lists");
        game.Choose("Row 12");
        Assert.True(game.Sees("Picked Row 12"));
        game.Picture("workshop-lists");
        Assert.Empty(game.LayoutFaultsEverywhere());
    }
}
