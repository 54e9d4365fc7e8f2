/*
 * Plays the tutorial from its welcome to the main menu, under each input scheme, as a hunt against
 * the clock, and as a replay that is skipped. A Pupil carries out what the advice says and waits
 * for the next goal, so the calls must follow the order of the lessons. The hunt test skips those
 * lessons through TutorialManager.nextTuto and hands over to a Hunter, whose view is compared with
 * the arrow in each pass. GameContent.FirstScene leads to the tutorial on a first launch and to
 * the main menu after it.
 */
using static Blokkar.TutorialGoal;

namespace Blokkar.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The height at which the feet rest, on top of the ground blocks.
    /// </summary>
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

        // Idling must not end the step, and the hint must name the way of looking around that
        // belongs to the input scheme.
        game.Wait(8);
        Assert.True(pupil.Goal == Move && game.Sees(look));
        Show("move");
        game.WalkTo(new(0.5f, Floor, 1.5f));
        pupil.WaitFor(Break);
        // Only the layout with buttons has a control to point at; with the others the advice
        // concerns the world alone.
        Assert.Equal(buttons ? "Break" : null, pupil.Advice.Control?.Name);
        pupil.Dig(new(2.5f, Floor, 1.5f));
        pupil.WaitFor(Place);
        game.LookAt(new Vector3(2.5f, Floor, 3.5f));
        Show("place");
        // Half a block below Floor is mid-height in the ground block, so the player aims at the
        // ground where they have just dug.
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
        // Sets the table down; from then on the advice gives its place.
        pupil.Use(new(-1.5f, Floor, 2.5f));
        Show("table");
        pupil.Use(pupil.Advice.Place!.Value);
        // The first opening leaves the goal unchanged and asks for a second, which moves on to the
        // pickaxe.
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

        // The screen of the stone is still open; the foe waits while it closes and the sword is taken in hand.
        pupil.WaitFor(Fight);
        Assert.Equal(TutorialText.CloseScreen, pupil.Advice.Text);
        pupil.FollowFinger();
        var health = PlayerHealthHunger.health;
        game.Wait(3);
        // No place to point at and no health lost in three seconds: the foe has not come yet.
        Assert.Equal((null, health), (pupil.Advice.Place, PlayerHealthHunger.health));
        pupil.FollowFingers();
        game.LookAt(new Vector3(2.5f, Floor, 5.5f));
        // Nearly dead: a single frame later the tutorial must have topped the health up to about
        // 5, so the lesson cannot easily end in death.
        PlayerHealthHunger.health = 1;
        game.Step();
        Assert.InRange(PlayerHealthHunger.health, 4, 6);
        Show("fight");
        pupil.FightAtArrow();
        pupil.WaitFor(Hunt);
        // Winning the fight restores full health before the hunt.
        Assert.Equal(game.Find<PlayerStats>().MaxHp, PlayerHealthHunger.health);
        pupil.FightAtArrow();

        game.WaitUntil(() => game.Sees("A whole world"));
        Show("farewell");
        pupil.Press("Main menu");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
        game.Step(2);
        // The tutorial must leave no world behind among the saves.
        Assert.Empty(Files.Folders(SavePaths.Root));
        Assert.Empty(game.Errors);

        // The same scene is opened again after a restart and must now go to the main menu, so the
        // finished tutorial has to be remembered across launches.
        game.Restart();
        game.Open(GameContent.FirstScene);
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);

        // Waits briefly so that the screen can settle. The names keep the runs apart:
        // "tutorial-move" with the keyboard, "tutorial-move-Touch-buttons" with the button layout.
        void Show(string step)
        {
            game.Wait(0.2);
            game.Showcase(scheme == InputScheme.Keyboard ? $"tutorial-{step}" : $"tutorial-{step}-{scheme}{(buttons ? "-buttons" : "")}");
        }
    }

    /// <summary>From the hunt's first frame, with the sword in hand: the arrow shows an animal in view whenever one is.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewcomerFinishesTheHuntWithinTwoMinutesWhereTheArrowPoints(int seed)
    {
        using var game = GameDriver.In(GameContent.FirstScene);
        var pupil = new Pupil(game);
        game.WaitUntil(() => game.Sees("I'm Nibbo"));
        pupil.Press("Let's go!");
        var manager = game.Find<TutorialManager>();
        // Goes on one step per frame, so that each lesson gets to start before the next is called.
        while (pupil.Goal != CollectStone)
        {
            manager.nextTuto();
            game.Step();
        }

        // The lessons before take a newcomer some minutes, in which the animals roam.
        game.FrameSeconds = 0.1;
        // At 0.1 seconds a frame, these four minutes take 2400 frames; the hunt keeps the same
        // frame length.
        game.Wait(240);
        while (pupil.Goal != Hunt)
        {
            // A remark goes by itself.
            if (pupil.Goal is not null)
                manager.nextTuto();
            game.Step();
        }
        game.Give(BlockType.IronSword);
        game.TakeInHand(BlockType.IronSword);

        var hunter = new Hunter(game, seed);
        var began = Time.Now;
        var (misledFor, longestMisled) = (0.0, 0.0);
        while (pupil.Goal == Hunt)
        {
            // Measured in game time, so the speed of the machine does not matter.
            Assert.True(Time.Now - began < 120, $"The hunt took over two minutes; the arrow was off for {longestMisled:0.0} s at most.");
            // Single also demands that exactly one card is live.
            var advice = Scenes.FindAll<LessonCard>().Single(card => card.IsLive).Advice;
            var pointed = Hunter.PointedAt(advice);
            // A place without an animal is accepted only once one has been killed.
            Assert.True(advice.Place is null || pointed is not null || NiceMobBehaviour.killed, $"The arrow points at no animal, at {advice.Place}.");
            bool isSeen = pointed is not null && hunter.CanSee(pointed);
            // A flicker of a frame or two goes unnoticed; an arrow that stays on a hidden animal while another is in view does not.
            bool isMisled = !isSeen && Scenes.FindAll<NiceMobBehaviour>().Any(animal => hunter.CanSee(animal.Object));
            // Adds up an unbroken spell and falls back to 0 as soon as the arrow is right. Two
            // misled passes in a row make 0.2 seconds and are let through; four make 0.4 and fail
            // the check after the loop.
            misledFor = isMisled ? misledFor + game.FrameSeconds : 0;
            longestMisled = Math.Max(longestMisled, misledFor);
            hunter.Play(advice);
        }
        Assert.InRange(longestMisled, 0, 0.3);
    }

    [Fact]
    public void ItCanBeReplayedFromTheMenuAndSkipped()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        // Leftovers of an earlier game: both flags are static, and starting the tutorial must
        // clear them.
        CreativeSurvivalMode.creative = NiceMobBehaviour.killed = true;
        game.Click("Tutorial");
        game.WaitUntil(() => game.Sees("refresher"));
        game.Click("Let's go!");
        // The key that switches to creative mode elsewhere must do nothing here.
        game.Press(Key.P);
        Assert.False(game.Player.csm.creativeMode || NiceMobBehaviour.killed);

        game.Press(Key.Escape);
        game.Click("Skip tutorial");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
    }
}
