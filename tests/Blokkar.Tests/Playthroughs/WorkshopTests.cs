/*
 * Plays the workshop scene through a GameDriver, finding controls by the labels on screen as a
 * player would. One test follows a fixed path of clicks through a dialog, a language change and a
 * list; the other opens the exhibits in turn. Both gather layout faults as texts and expect none.
 */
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
        // The first Delete leaves a question open, during which a click on Play must throw; the
        // second Delete answers it.
        Assert.Throws<InvalidOperationException>(() => game.Click("Play"));
        game.Click("Delete");
        Assert.True(game.Sees("Confirmed"));

        game.Click("Language");
        Assert.True(game.Sees("Jouer") && game.Sees("Options"), "Both kinds of label follow the flag.");

        game.Choose("Lists");
        game.Choose("Row 12");
        Assert.True(game.Sees("Choisie : Ligne 12"), "The workshop speaks French now.");
        game.Picture("workshop-lists");
        Assert.Empty(game.LayoutFaultsEverywhere());
    }

    [Fact]
    public void EveryExhibitFitsInEveryLanguageAndSize()
    {
        using var game = GameDriver.In("Workshop");
        // The query is lazy: the clicks happen when the final assertion calls ToList, while the
        // game is still undisposed.
        var faults = WorkshopScene.Exhibits.SelectMany(exhibit =>
        {
            game.Click(exhibit.Name.English);
            game.Wait(1);
            // ToList reads the faults now, while this exhibit is still open and before Escape or
            // the next click changes the screen.
            var found = game.LayoutFaultsEverywhere().Select(fault => $"{exhibit.Name.English}: {fault}").ToList();
            if (Input.CursorLocked)
            {
                // An exhibit that takes the mouse is left with Escape, for the main menu.
                game.Press(Key.Escape);
                game.Open(WorkshopScene.Name);
            }
            return found;
        });
        Assert.Empty(faults.ToList());
    }
}
