/*
 * Plays the main menu through GameDriver and checks when the guide bot speaks, which controls it
 * points at and how the stored launch count moves. The tour must wait until the name panel has
 * gone, whether a name was confirmed or the panel dismissed. HearOut clicks through the lines and
 * returns one entry for each, null where no button lies under the finger. Bot is looked up at each
 * use, because the tests reopen the menu and restart the game.
 */
namespace Blokkar.Tests;

public sealed class GuideBotTests
{
    /// <summary>
    /// Single throws unless exactly one bot is live, so every read of Bot checks that too.
    /// </summary>
    static NibboBotMess Bot => Scenes.FindAll<NibboBotMess>().Single(bot => bot.IsLive);

    static int Launches => Prefs.GetInt(NibboBotMess.LaunchesKey);

    [Fact]
    public void TheTourFollowsTheNamePanelAndEachLaunchHasItsOwnLines()
    {
        using var game = GameDriver.In(MainMenuScene.Name);
        game.Wait(2);
        Assert.Equal((1, false), (Launches, NibboBotMess.IsSpeaking));
        game.Type("Username", "Robin");
        game.Click("Confirm");
        game.WaitUntil(() => game.Sees("Beep beep"));
        Assert.True(Bot.source.IsPlaying && !game.Sees("show you round"));
        game.Wait(1);
        Assert.True(!Bot.source.IsPlaying && game.Sees("show you round"));
        Assert.Equal([null, "Play", "Mini-games", "Shop", null], HearOut(game, picture: "guide-bot"));
        game.WaitUntil(() => Ui.FrontScope!.Object.Parent!.Name == "Prompts", "the consent form, which comes last");
        game.AcceptAdverts();

        // Opening the menu again without a restart is no new launch: the count stays at 1 and the
        // bot keeps quiet.
        game.Open(MainMenuScene.Name);
        game.Wait(1);
        Assert.Equal((1, false), (Launches, NibboBotMess.IsSpeaking));

        // One row for each restart. The empty row is the fourth launch, where the bot has nothing
        // left to say and HearOut returns at once.
        string?[][] later = [["Online", "Settings", null], ["Tutorial", null], []];
        foreach (var controls in later)
        {
            game.Restart();
            game.Open(MainMenuScene.Name);
            Assert.Equal(controls, HearOut(game));
        }
        Assert.Equal(4, Launches);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutTheBackendTheBotWaitsForThePanelToBeDismissed(bool triesAName)
    {
        // Nothing is expected to answer at this backend, so confirming a name fails and the panel
        // stays open.
        using var game = new GameDriver(host => host with { InputScheme = InputScheme.Gamepad }, backend: new("http://127.0.0.1:1"));
        game.AllowsExceptions = true;
        game.Open(MainMenuScene.Name);
        if (triesAName)
        {
            game.Choose("Suggest");
            game.Choose("Confirm");
            game.WaitUntil(() => game.Sees("Failed to update username"));
        }
        game.Wait(1);
        Assert.False(game.Sees("Beep"));

        game.Choose("Back");
        game.WaitUntil(() => game.Sees("show you round"));
        game.Press(PadButton.South);
        game.WaitUntil(() => game.Sees("Your own worlds"));
        game.Choose("Close guide");
        Assert.Equal((1, false), (Launches, NibboBotMess.IsSpeaking));
    }

    [Fact]
    public void OnATabletOnlyItsOwnBotCountsAndSpeaks()
    {
        using var game = new GameDriver(host => host with { Device = Device.Tablet });
        game.Open(MainMenuScene.Name);
        game.Click("Suggest");
        game.Showcase("username-suggested");
        game.Click("Confirm");
        game.WaitUntil(() => game.Sees("show you round"));
        Assert.Equal((1, true), (Launches, Bot.tablet));
    }

    /// <summary>Presses "Next", which reads "Done" at the last line, until the bot has left, and answers the control under its finger at each line.</summary>
    static List<string?> HearOut(GameDriver game, string? picture = null)
    {
        List<string?> controls = [];
        // The wait comes before each check of IsSpeaking, which gives the bot time to begin, to
        // change lines and to leave.
        for (game.Wait(1.2); NibboBotMess.IsSpeaking; game.Wait(1.2))
        {
            if (picture != null && controls.Count == 1)
                game.Showcase(picture);
            game.Step();
            // Read before the click below, which moves the bot on to its next line.
            var touched = Bot.arrow.IsLive ? Ui.ObjectAt(Bot.arrow.ScreenRect.Centre) : null;
            controls.Add(touched?.GetInParents<Button>()?.Object.Name);
            Assert.True(game.Sees(Bot.IsOnLastLine ? "Done" : "Next"));
            game.Click("Next");
        }
        return controls;
    }
}
