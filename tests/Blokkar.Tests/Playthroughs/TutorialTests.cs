using static Blokkar.TutorialGoal;

namespace Blokkar.Tests;

public sealed class TutorialTests
{
    const int Floor = Garden.Ground + 1;

    /// <param name="buttons">With a finger: the layout that aims with a crosshair and acts by buttons, chosen in the settings.</param>
    [Theory]
    [InlineData(InputScheme.Keyboard, "Mouse", false)]
    [InlineData(InputScheme.Gamepad, "Right stick", false)]
    [InlineData(InputScheme.Touch, "Drag", false)]
    [InlineData(InputScheme.Touch, "Drag", true)]
    public void AFirstLaunchTeachesEveryStepAndTheSecondOpensTheMainMenu(InputScheme scheme, string look, bool buttons)
    {
        using var game = GameDriver.In(GameContent.FirstScene, host => host with { InputScheme = scheme });
        var pupil = new Pupil(game);
        game.WaitUntil(() => game.Sees("I'm Nibbo"));
        game.Wait(1.5);
        Assert.True(Audio.ListenerVolume > 0 && game.Player.isGrounded);
        Show("welcome");
        pupil.Press("Let's go!");
        if (buttons)
            pupil.ChooseTouchButtons();

        game.Wait(8);
        Assert.True(pupil.Goal == Move && game.Sees(look));
        Show("move");
        game.WalkTo(new(0.5f, Floor, 1.5f));
        pupil.WaitFor(Break);
        Assert.Equal(buttons ? "Break" : null, pupil.Advice.Control?.Name);
        pupil.Dig(new(2.5f, Floor, 1.5f));
        pupil.WaitFor(Place);
        game.LookAt(new Vector3(2.5f, Floor, 3.5f));
        Show("place");
        pupil.Use(new(2.5f, Floor - 0.5f, 1.5f));
        pupil.WaitFor(CollectLog);
        Show("wood");
        pupil.DigAtArrow();

        pupil.WaitFor(OpenInventory);
        pupil.OpenInventory();
        pupil.WaitFor(OpenRecipes);
        pupil.FollowFingers();
        pupil.WaitFor(CraftTable);
        pupil.FollowFinger();
        Show("craft");
        pupil.FollowFingers();

        pupil.WaitFor(OpenTable);
        pupil.FollowFingers();
        pupil.Use(new(-1.5f, Floor, 2.5f));
        Show("table");
        pupil.Use(pupil.Advice.Place!.Value);
        Assert.Equal((OpenTable, TutorialText.OpenTableAgain), (pupil.Goal, pupil.Advice.Text));
        Show("table-again");
        pupil.Use(pupil.Advice.Place!.Value);
        pupil.WaitFor(CollectPickaxe);
        Show("pickaxe");
        pupil.FollowFingers();

        pupil.WaitFor(CollectStone);
        pupil.FollowFingers();
        pupil.DigAtArrow();
        pupil.OpenInventory();
        pupil.FollowFingers();

        pupil.WaitFor(Fight);
        pupil.FollowFingers();
        game.LookAt(new Vector3(2.5f, Floor, 5.5f));
        PlayerHealthHunger.health = 1;
        game.Step();
        Assert.InRange(PlayerHealthHunger.health, 4, 6);
        Show("fight");
        pupil.FightAtArrow();
        pupil.WaitFor(Hunt);
        Assert.Equal(game.Find<PlayerStats>().MaxHp, PlayerHealthHunger.health);
        pupil.FightAtArrow();

        game.WaitUntil(() => game.Sees("A whole world"));
        Show("farewell");
        pupil.Press("Main menu");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
        game.Step(2);
        Assert.Empty(Files.Folders(SavePaths.Root));
        Assert.Empty(game.Errors);

        game.Restart();
        game.Open(GameContent.FirstScene);
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);

        void Show(string step)
        {
            game.Wait(0.2);
            game.Showcase(scheme == InputScheme.Keyboard ? $"tutorial-{step}" : $"tutorial-{step}-{scheme}{(buttons ? "-buttons" : "")}");
        }
    }

    [Fact]
    public void ItCanBeReplayedFromTheMenuAndSkipped()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        CreativeSurvivalMode.creative = NiceMobBehaviour.killed = true;
        game.Click("Tutorial");
        game.WaitUntil(() => game.Sees("refresher"));
        game.Click("Let's go!");
        game.Press(Key.P);
        Assert.False(game.Player.csm.creativeMode || NiceMobBehaviour.killed);

        game.Press(Key.Escape);
        game.Click("Skip tutorial");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
    }
}
