/*
 * Puts the player at a chosen tutorial step, makes them do something unexpected, and checks that
 * the goal neither skips ahead nor gets stuck and that the advice fits. AtStep opens the scene,
 * lands the player and lets SkipTo advance the TutorialManager to the wanted goal. A Pupil then
 * reads the current goal and advice and acts on them, while the GameDriver handles input, items
 * and time. Skipped steps hand out nothing, so tests give the items they need.
 */
using static Blokkar.TutorialGoal;

namespace Blokkar.Tests;

/// <summary>The tutorial in the hands of a player who does not do as they are told.</summary>
public sealed class TutorialMishapTests
{
    /// <summary>
    /// The height at which the feet rest, on top of the ground blocks.
    /// </summary>
    const int Floor = Garden.Ground + 1;

    [Theory]
    [InlineData(CollectLog, BlockType.Log)]
    [InlineData(CraftTable, BlockType.CraftingTable)]
    [InlineData(CollectPickaxe, BlockType.WoodenPickaxe)]
    [InlineData(CollectStone, BlockType.Stone)]
    public void SeveralMatchingSlotsEndOneStep(TutorialGoal goal, BlockType item)
    {
        using var game = AtStep(goal);
        var manager = game.Find<TutorialManager>();
        int step = manager.tutoState;
        // Sand matches none of the goals, so it must leave the step alone.
        game.Give(BlockType.Sand);
        Assert.Equal(step, manager.tutoState);

        // Three gains of the same item, two of them in chosen slots. Were each one to end a step,
        // the number would rise by more than the single step asserted below.
        game.Put(20, item);
        game.Put(21, item);
        game.Give(item);
        game.Wait(1);
        Assert.Equal(step + 1, manager.tutoState);
    }

    [Fact]
    public void TheTableWaitsWhileThePlayerLooksAtTheSky()
    {
        using var game = AtStep(OpenTable);
        var pupil = new Pupil(game);
        game.Give(BlockType.CraftingTable);
        // The click at the sky sets placedBlock though no table stands, so that flag alone must
        // not end the step.
        pupil.Use(game.Position + new Vector3(0, 20, 1));
        Assert.True(game.Player.placedBlock && pupil.Goal == OpenTable);
    }

    /// <summary>The player looks at the sky, which has no block to stand a foe by, and then turns away from it.</summary>
    [Fact]
    public void TheGoblinTurnsUpInFrontAndTheCardSaysWhereItIsAsThePlayerTurns()
    {
        using var game = AtStep(Fight);
        var pupil = new Pupil(game);
        // Steeply upwards but leaning forwards, so the view still has a heading for the goblin to
        // appear in.
        game.LookAt(game.Player.cam.Position + new Vector3(1, 20, 3));
        // Fails if there is no goblin or more than one.
        var goblin = Assert.Single(Scenes.FindAll<EnemyEntity>());
        var ahead = goblin.Transform.Position - game.Position;
        Assert.InRange(ahead.Flat.Length(), 2, 5);
        Assert.InRange(Vectors.Angle(game.Player.objects.moveDirection.Forward, ahead.Flat), 0, 25);
        Assert.Equal(1, game.Carried(BlockType.IronSword));

        game.TakeInHand(BlockType.IronSword);
        // Each angle turns the view away from the goblin's direction: after 90 degrees to the
        // right it is on the left, and after 270 on the right.
        foreach (var (turn, text) in new[]
        {
            (0f, TutorialText.HitGoblin), (90f, TutorialText.GoblinOnLeft), (180f, TutorialText.GoblinBehind), (270f, TutorialText.GoblinOnRight),
        })
        {
            // Read anew each round, as is the goblin's position, so the angle is measured from
            // where both are now.
            var eyes = game.Player.cam.Position;
            game.LookAt(eyes + Rotations.Euler(0, turn, 0).Rotate(goblin.Transform.Position - eyes).Flat);
            var advice = pupil.Advice;
            Assert.Equal(text, advice.Text);
            Assert.InRange(Vector3.Distance(goblin.Transform.Position + Vector3.Up, advice.Place!.Value), 0, 0.5f);
            Assert.Equal(advice, game.Find<Signposts>().Advice);
            if (turn == 0)
                game.Picture("tutorial-goblin");
        }
    }

    [Fact]
    public void AClickAtTheSkyIsNotBuilding()
    {
        using var game = AtStep(Place);
        var pupil = new Pupil(game);
        game.Give(BlockType.Dirt);
        pupil.Use(game.Position + new Vector3(0, 20, 1));
        Assert.Equal(Place, pupil.Goal);
        // Two blocks ahead there is ground to build on, so the same click now ends the step.
        pupil.Use(game.Position + new Vector3(0, 0, 2));
        Assert.Equal(CollectLog, pupil.Goal);
    }

    [Fact]
    public void APlayerInAHoleIsToldTheWayOutAndOneBeyondTheBankIsFetched()
    {
        using var game = AtStep(CollectLog);
        var pupil = new Pupil(game);
        Assert.True(game.Sees("Walk to the arrow: W A S D"));
        // Each pass digs out the block underfoot. One block deep the usual advice stands; two deep
        // the way out comes first.
        foreach (var expected in new[] { TutorialText.ChopLog, TutorialText.ClimbOut })
        {
            game.Break(game.FeetCell + Vector3Int.Down);
            game.Wait(1);
            Assert.Equal(expected, pupil.Advice.Text);
        }
        game.Showcase("tutorial-hole");

        // Past the crest of the bank and twelve blocks up: the player must be back inside the
        // garden within five seconds, with full health.
        game.Teleport(new Vector3(Garden.Crest + 1, Floor + 12, 0));
        Assert.Equal(TutorialText.Fetched, pupil.Advice.Text);
        game.Wait(5);
        Assert.True(game.Position.Flat.Length() < Garden.Radius && PlayerHealthHunger.health == 20);
        Assert.NotNull(pupil.Advice.Place);
    }

    [Fact]
    public void AFullOffHandThatKeepsTheTableShutIsPointedOut()
    {
        using var game = AtStep(OpenTable);
        var pupil = new Pupil(game);
        var table = game.PlaceBlockAhead(BlockType.CraftingTable);
        // With the stick in the off hand, using the table does not open it, and the advice must
        // name the cause.
        game.Put(SlotIndex.OffHand, BlockType.Stick);
        pupil.Use(table.Centre);
        Assert.Equal((OpenTable, TutorialText.FreeOtherHand), (pupil.Goal, pupil.Advice.Text));

        pupil.OpenInventory();
        Assert.Equal(ControlsText.RightClick, pupil.Advice.How);
        game.Click(pupil.Advice.Control!, MouseButton.Right);
        pupil.FollowFingers();
        pupil.Use(table.Centre);
        // Even with the hand free the table has to be opened twice: the first time leaves the goal
        // as it is and asks for another, and the second moves on.
        Assert.Equal((OpenTable, TutorialText.OpenTableAgain), (pupil.Goal, pupil.Advice.Text));
        pupil.Use(table.Centre);
        Assert.Equal(CollectPickaxe, pupil.Goal);
    }

    [Fact]
    public void APlayerWhoDiesAndLosesEverythingIsLedBackToThePickaxe()
    {
        using var game = AtStep(CollectPickaxe);
        var pupil = new Pupil(game);
        PlayerHealthHunger.health = 0;
        game.Wait(2);
        game.Click("Respawn");
        game.Land();
        // The belongings are gone but the goal remains, so the advice has to lead through
        // gathering and crafting again.
        Assert.Equal(0, game.Carried(BlockType.Stick));
        // Obeys one piece of advice per pass; after thirty the test fails and quotes the advice it
        // was stuck on.
        for (int errands = 0; pupil.Goal == CollectPickaxe; errands++)
        {
            Assert.True(errands < 30, $"Still \"{pupil.Advice.Text}\"");
            var advice = pupil.Advice;
            // A control to press goes before everything else. Advice with neither a control, a
            // known text nor a place makes the player use a spot two blocks to the side.
            if (advice.Control != null)
                pupil.FollowFinger();
            else if (advice.Text == TutorialText.MoreWood)
                pupil.DigAtArrow();
            else if (advice.Text == TutorialText.OpenInventory)
                pupil.OpenInventory();
            else
                pupil.Use(advice.Place ?? game.Position + new Vector3(2, 0, 0));
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static GameDriver AtStep(TutorialGoal goal)
    {
        var game = GameDriver.In(TutorialScene.Name);
        game.SkipLoading();
        game.Land();
        SkipTo(game, goal);
        return game;
    }

    /// <summary>
    /// Moves on one step at a time until the goal comes up, so the goal must still lie ahead. The
    /// two frames at the end let the new step take effect.
    /// </summary>
    static void SkipTo(GameDriver game, TutorialGoal goal)
    {
        while (new Pupil(game).Goal != goal)
            game.Find<TutorialManager>().nextTuto();
        game.Step(2);
    }
}
